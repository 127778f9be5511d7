/*
 * Joins Android's system bar flags into one value and passes it to the device layer; HideNavUI is
 * the entry that tests for Android first.
 */
namespace RProject;

/// <summary>Hides a phone's system bars. Other devices have none.</summary>
public static class DisableSystemUI
{
    public const int SYSTEM_UI_FLAG_HIDE_NAVIGATION = 2;
    public const int SYSTEM_UI_FLAG_FULLSCREEN = 4;
    public const int SYSTEM_UI_FLAG_LAYOUT_STABLE = 256;
    public const int SYSTEM_UI_FLAG_LAYOUT_HIDE_NAVIGATION = 512;
    public const int SYSTEM_UI_FLAG_LAYOUT_FULLSCREEN = 1024;
    public const int SYSTEM_UI_FLAG_IMMERSIVE = 2048;
    public const int SYSTEM_UI_FLAG_IMMERSIVE_STICKY = 4096;

    public static void HideNavUI()
    {
        if (Device.Platform == DevicePlatform.Android)
        {
            Hide();
        }
    }

    /// <summary>
    /// Does not test the platform itself, and does nothing when no SetSystemBarFlags handler is
    /// set. The plain IMMERSIVE flag is left out, so the value is 2 + 4 + 256 + 512 + 1024 + 4096 =
    /// 5894.
    /// </summary>
    public static void Hide() => Device.SetSystemBarFlags?.Invoke(
        SYSTEM_UI_FLAG_HIDE_NAVIGATION | SYSTEM_UI_FLAG_FULLSCREEN | SYSTEM_UI_FLAG_LAYOUT_STABLE
        | SYSTEM_UI_FLAG_LAYOUT_HIDE_NAVIGATION | SYSTEM_UI_FLAG_LAYOUT_FULLSCREEN | SYSTEM_UI_FLAG_IMMERSIVE_STICKY);
}
