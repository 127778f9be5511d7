/*
 * Gathers the ports, file names and hosts used to reach the servers. The hosts are properties
 * because they come from the settings at run time, and the game server's names all lead to
 * SERVER_IP.
 */
namespace RProject;

/// <summary>The addresses and file names of the game server and the content server.</summary>
public static class NetworkInfos
{
    public const string SERVER_LOGIC_PORT = "8080";
    public const string SERVER_EVENT_PORT = "8081";
    public const string SERVER_LOGPAYMENT_PORT = "8082";
    public const string CDN_FILE_GAME_CONST = "gameConst";
    public const string CDN_FILE_GAME_EVENT_HALLOWEEN16_CONST = "gameEventConst";
    public const string OBJ_FILE_EXTENSION = ".rwobj";
    public const string FILE_LOG_TRACKING_CONTROLLER = "dnaController.rwctrl";

    public static string SERVER_IP => GameSettings.GameServerHost;

    public static string SERVER_PAYMENT_IP => SERVER_IP;

    public static string SERVER_LOGIC_DOMAIN => SERVER_IP;

    public static string SERVER_EVENT_DOMAIN => SERVER_IP;

    /// <summary>
    /// Ends in a slash, so a file name can follow directly; it is empty when no content host is
    /// set.
    /// </summary>
    public static string CDN_SERVER => GameSettings.Address(GameSettings.ContentServerHost, "StaticCDNDev/");
}
