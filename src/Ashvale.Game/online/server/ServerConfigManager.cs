using System.Globalization;
using System.Text.Json.Nodes;

namespace RProject;

/// <summary>Keeps the remote configuration, and a clock that runs on from the last time the server gave.</summary>
public class ServerConfigManager : SingletonMono<ServerConfigManager>
{
    public const string NoEvent = "noevent";

    private const string TimeFormat = "yyyy/MM/dd HH:mm:ss";
    private const int FirstYearOfFileTimes = 1601;

    public string data = "";
    public JsonNode? resultLevel1;
    public string commonconfig = "";
    public string servertime = "";
    public string eventconfig = "";
    public long lServerTimeFromStartUp;
    public float fTimeFromGetServerTime;
    public DateTime startSpecEvent;
    public DateTime endSpecEvent;
    public bool isSpecEventValid;

    public string serverLink =>
        GameSettings.Address(NetworkInfos.SERVER_EVENT_DOMAIN, "checkConfig", NetworkInfos.SERVER_EVENT_PORT);

    /// <summary>The server's time now, in whole seconds since it was given, as a file time.</summary>
    public long lServerTime =>
        lServerTimeFromStartUp + (long)(Time.RealNow - fTimeFromGetServerTime) * TimeSpan.TicksPerSecond;

    /// <summary>A local time in an exact format; none when it is malformed or has no file time.</summary>
    public static DateTime? ReadTime(JsonNode? node, string format = TimeFormat) =>
        DateTime.TryParseExact(
            Json.Text(node), format, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime time)
        && time.Year > FirstYearOfFileTimes
            ? time
            : null;

    /// <summary>Takes a configuration whole, or returns false and keeps the old one when any of it is bad.</summary>
    public bool InitData(string data)
    {
        JsonObject? config = Json.ParseObject(data);
        JsonNode? special = config?["speceventconfig"];
        DateTime? start = ReadTime((special as JsonObject)?["startSpecEvent"]);
        DateTime? end = ReadTime((special as JsonObject)?["endSpecEvent"]);
        bool hasWindow = special is not null && Json.Text(special) != NoEvent;
        if (config is null
            || ReadTime(config["servertime"]) is not { } now
            || (hasWindow && (start is null || end is null)))
        {
            Log.Warning("The remote configuration is malformed, so the previous one stays.");
            return false;
        }

        this.data = data;
        resultLevel1 = config;
        commonconfig = config["commonconfig"]?.ToJsonString() ?? "";
        eventconfig = config["eventconfig"]?.ToJsonString() ?? "";
        servertime = Json.Text(config["servertime"]);
        SetClock(now);
        startSpecEvent = start ?? startSpecEvent;
        endSpecEvent = end ?? endSpecEvent;
        isSpecEventValid |= hasWindow;
        return true;
    }

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        SetClock(RUtil.LocalNow);
    }

    private void SetClock(DateTime now)
    {
        lServerTimeFromStartUp = now.ToFileTime();
        fTimeFromGetServerTime = Time.RealNow;
    }
}
