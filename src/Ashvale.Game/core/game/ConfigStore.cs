/*
 * Holds the build values of one store, starting from BuildConfig's defaults until BuildConfig
 * reads a store element over them.
 */
namespace RProject;

/// <summary>How the game is built for one store.</summary>
public class ConfigStore
{
    /// <summary>
    /// Read from the settings whenever a ConfigStore is constructed, unlike the other defaults,
    /// which are compile-time constants.
    /// </summary>
    public string bundleIdentifier = BuildConfig.DEFAULT_BUNDLE_IDENTIFER;
    public string bundleVersion = BuildConfig.DEFAULT_BUNDLE_VERSION;
    public string bundleVersionCode = BuildConfig.DEFAULT_BUNDLE_VERSION_CODE;
    public string buildName = BuildConfig.DEFAULT_BUILD_NAME;
    public string buildVersion = BuildConfig.DEFAULT_VERSION;
    public int deviceFilter = BuildConfig.DEFAULT_DEVICE_FILTER;
    public bool isDebug = BuildConfig.DEFAULT_DEBUG;
    public string timeStamp = BuildConfig.DEFAULT_TIME_STAMP;
    public int splitBuild = BuildConfig.DEFAULT_SPLIT_BUILD;
    public int isLowRes = BuildConfig.DEFAULT_LOW_RES;
}
