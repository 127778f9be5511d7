/*
 * Fetches remote configuration, replacement game tables and reachability answers, in routines that
 * wait for one web request each. Results land in shared fields of RSystem, and a flag is raised
 * where another step has to know that the attempt is over. ApplyConfigLogHandler, which the main
 * loop calls during the save check, is such a step. DownloadConfig leads through DownloadText to
 * SetCommonConfig, and CheckInternetConnection falls back to CheckInternetInChina when its own
 * request fails.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace RProject;

// Downloads and connection tests. None is started by the game's own flow.
public partial class RSystem
{
    private const string BuildDescription = "Version/Build";

    /// <summary>Downloaded tables, which take the place of the shipped ones.</summary>
    public ResourceBundle? binaryController;
    public List<string>? deltaDNATrackingCountries;
    public bool enableDNALogTrackingCtrl;
    public bool isCompletedDownloadConfigCtrl;
    public bool isNetworkAvailable;
    public bool isDownloadConfig;
    public int serverVersion;
    public bool isHasPopup;
    public string imageURL = "";
    public string destURL = "";
    public int buildVersion;

    public bool HasInternetStatus() => Device.IsOnline;

    public void DownloadConfig(string serverLink) => StartRoutine(DownloadText(serverLink));

    /// <summary>
    /// Takes this platform's entry of each setting: from "version": [7, 8, 9] an iPhone reads index
    /// 1, so 8. Null or empty text leaves the fields as they were.
    /// </summary>
    public void SetCommonConfig(string? strData)
    {
        if (string.IsNullOrEmpty(strData))
        {
            return;
        }

        int platform = Device.Platform switch
        {
            DevicePlatform.Android => 0,
            DevicePlatform.IPhone => 1,
            DevicePlatform.WindowsPhone => 2,
            _ => -1,
        };
        JsonObject? config = Json.ParseObject(strData);
        serverVersion = Json.Int(Json.At(config?["version"], platform));
        isHasPopup = Json.Bool(Json.At(config?["popup"], platform));
        imageURL = Json.Text(Json.At(config?["imageurl"], platform));
        destURL = Json.Text(Json.At(config?["desturl"], platform));

        var build = new BuildConfig();
        build.LoadConfig(BuildDescription, Resources.LoadText(BuildDescription));
        string version = build.currentConfigStore.buildVersion;
        // TryParse yields 0 on failure, so the field is assigned only on success.
        if (int.TryParse(version, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number))
        {
            buildVersion = number;
        }
        else
        {
            Log.Warning($"The build description's build_version \"{version}\" is not a whole number, " +
                $"so the build number stays {buildVersion}.");
        }
    }

    public IEnumerator<Wait> DownloadLogConfigController()
    {
        using var request = WebRequest.Get(NetworkInfos.CDN_SERVER + NetworkInfos.FILE_LOG_TRACKING_CONTROLLER);
        yield return request.UntilDone();

        // The answer must split at ';' into exactly two parts: "US,CA;enable" gives the countries
        // US and CA and turns tracking on. Any other second word leaves the flag as it was,
        // because of the |=.
        if (request.Error is null && request.Text.Split(';') is [string countries, string word])
        {
            deltaDNATrackingCountries = [.. countries.Split(',')];
            enableDNALogTrackingCtrl |= word == "enable";
        }

        // Set after a failure too: it says that the attempt is over, while
        // enableDNALogTrackingCtrl says whether tracking was granted.
        isCompletedDownloadConfigCtrl = true;
    }

    /// <summary>Starts analytics late, when the downloaded log control names the player's country.</summary>
    public void ApplyConfigLogHandler()
    {
        if (isCompletedDownloadConfigCtrl
            && AutoDetectCountry.instance.completedGetCountryCode
            && enableDNALogTrackingCtrl
            && !deltaDNATrackingManager.isInitiate
            && (IsTracked(countryAutoDetect) || IsTracked(userData.countryCode)))
        {
            deltaDNATrackingManager.Init();
        }
    }

    public IEnumerator<Wait> DownloadBinaryData()
    {
        string file = NetworkInfos.CDN_FILE_GAME_CONST + NetworkInfos.OBJ_FILE_EXTENSION;
        using var request = WebRequest.Get($"{NetworkInfos.CDN_SERVER}{dataControlVersion}/{file}");
        yield return request.UntilDone();

        // A failed request leaves null here, and ConfigManager is then not reloaded.
        binaryController = request.Error is null ? ResourceBundle.Unpack(request.Bytes) : null;
        if (binaryController is not null)
        {
            ConfigManager.instance.UnLoad();
            ConfigManager.instance.Init();
        }
    }

    public IEnumerator<Wait> CheckInternetConnection()
    {
        using var request = WebRequest.Get(GameSettings.ReachabilityUrl);
        yield return request.UntilDone();

        if (request.Error is null)
        {
            OnNetworkReached();
        }
        else
        {
            // The second test runs as a routine of its own, so the assignment below does not wait
            // for its answer.
            StartRoutine(CheckInternetInChina());
        }

        AssignABTypes(forceOffline: false);
    }

    public IEnumerator<Wait> CheckInternetInChina()
    {
        using var request = WebRequest.Get(GameSettings.ReachabilityUrlInChina);
        yield return request.UntilDone();

        // Cleared only after the request has ended, so an earlier value holds while it runs.
        isNetworkAvailable = false;
        if (request.Error is null)
        {
            OnNetworkReached();
        }
    }

    private IEnumerator<Wait> DownloadText(string serverLink)
    {
        using var request = WebRequest.Get(serverLink);
        yield return request.UntilDone();

        if (request.Error is not null)
        {
            CDebug.Log(request.Error);
        }
        else if (ServerConfigManager.instance.InitData(request.Text))
        {
            SetCommonConfig(ServerConfigManager.instance.commonconfig);
        }

        // Set on success and failure alike, as it marks the end of the attempt.
        isDownloadConfig = true;
    }

    /// <summary>
    /// False for an unknown country and before the country list has arrived, so neither can start
    /// analytics.
    /// </summary>
    private bool IsTracked(string country) =>
        country.Length > 0 && deltaDNATrackingCountries?.Contains(country) == true;

    private void OnNetworkReached()
    {
        isNetworkAvailable = true;
        CheckBackupDataBoostProblem();
        HandlePushLogToServer_BoostItemMonitor();
    }
}
