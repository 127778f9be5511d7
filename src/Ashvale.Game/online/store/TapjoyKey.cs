namespace RProject;

/// <summary>The offer wall's ids, as the key table gives them; empty for a row that it lacks.</summary>
public static class TapjoyKey
{
    public static string APP_ID_ANDROID = "";
    public static string SECRET_ID_ANDROID = "";
    public static string APP_ID_IOS = "";
    public static string SECRET_ID_IOS = "";

    static TapjoyKey() => World.OnReset(() => APP_ID_ANDROID = SECRET_ID_ANDROID = APP_ID_IOS = SECRET_ID_IOS = "");

    public static void LoadParam()
    {
        APP_ID_ANDROID = Read(TapjoyKeyID.APP_ID_ANDROID);
        SECRET_ID_ANDROID = Read(TapjoyKeyID.SECRET_ID_ANDROID);
        APP_ID_IOS = Read(TapjoyKeyID.APP_ID_IOS);
        SECRET_ID_IOS = Read(TapjoyKeyID.SECRET_ID_IOS);
    }

    private static string Read(TapjoyKeyID id) => ConfigManager.instance.configTapjoyKey.GetValue((int)id) ?? "";
}
