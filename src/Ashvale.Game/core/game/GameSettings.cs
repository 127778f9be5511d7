namespace RProject;

/// <summary>What a deployment supplies in settings.json. With an empty host, nothing is ever sent to it.</summary>
public static class GameSettings
{
    public static string ApplicationId => Settings.Get("applicationId");

    public static string SupportMailbox => Settings.Get("supportMailbox");

    /// <summary>Without a port: each of the game server's services has its own.</summary>
    public static string GameServerHost => Settings.Get("gameServerHost");

    public static string ContentServerHost => Settings.Get("contentServerHost");

    /// <summary>Without a port: textures are served on 8080.</summary>
    public static string TextureServerHost => Settings.Get("textureServerHost");

    public static string CountryLookupHost => Settings.Get("countryLookupHost");

    public static string ReachabilityUrl => Settings.Get("reachabilityUrl");

    public static string ReachabilityUrlInChina => Settings.Get("reachabilityUrlInChina");

    public static string AnalyticsKey => Settings.Get("analyticsKey");

    public static string AnalyticsCollectHost => Settings.Get("analyticsCollectHost");

    public static string AnalyticsEngageHost => Settings.Get("analyticsEngageHost");

    public static string AttributionKey => Settings.Get("attributionKey");

    public static string VideoPublisherId => Settings.Get("videoPublisherId");

    public static string LeaderboardId => Settings.Get("leaderboardId");

    /// <summary>The developers' hidden touch sequences in a battle, such as "Up,Left,Down"; empty for none.</summary>
    public static string WinSequence => Settings.Get("winSequence");

    public static string NoHarmSequence => Settings.Get("noHarmSequence");

    /// <summary>The address of a path on a host; empty, which no request accepts, when the host is not set.</summary>
    public static string Address(string host, string path, string? port = null, string scheme = "http") =>
        host.Length == 0 ? "" : $"{scheme}://{host}{(port is null ? "" : ":" + port)}/{path}";
}
