/*
 * Reads the build description from XML into one ConfigStore per store id and picks the current
 * one. Both LoadConfig overloads end in Load, which first resets everything through InitData and
 * then hands the text to ParseXMLContent. A failure is logged rather than thrown, and whatever was
 * set up to that point stays.
 */
using System.Xml;
using System.Xml.Linq;

namespace RProject;

/// <summary>The build description: a record per store, and which of them this build is for.</summary>
public class BuildConfig
{
    public const string DEFAULT_BUNDLE_VERSION = "1.0.0";
    public const string DEFAULT_BUNDLE_VERSION_CODE = "1";
    public const string DEFAULT_BUILD_NAME = "Rotwood";
    public const string DEFAULT_VERSION = "000";
    public const int DEFAULT_DEVICE_FILTER = 0;
    public const bool DEFAULT_DEBUG = false;
    public const int DEFAULT_SPLIT_BUILD = 0;
    public const int DEFAULT_LOW_RES = 0;
    public const string DEFAULT_TIME_STAMP = "0.0";

    public Dictionary<string, ConfigStore> dicConfigStore = [];
    public ConfigStore currentConfigStore = new();

    /// <summary>
    /// A property and not a constant, because the id comes from the settings at run time.
    /// </summary>
    public static string DEFAULT_BUNDLE_IDENTIFER => GameSettings.ApplicationId;

    public void InitData()
    {
        dicConfigStore = Enum.GetNames<Store>().ToDictionary(name => name, _ => new ConfigStore());
        currentConfigStore = dicConfigStore[nameof(Store.GOOGLE_DAYDREAM)];
    }

    /// <summary>Reads the text of the named resource; without one the defaults stay.</summary>
    public void LoadConfig(string resourceName, string? text) => Load(resourceName, () => text);

    /// <summary>
    /// A file that does not exist counts as no text: the defaults stay and nothing is logged.
    /// </summary>
    public void LoadConfig(string filePath) =>
        Load(filePath, () => File.Exists(filePath) ? File.ReadAllText(filePath) : null);

    public void ParseXMLContent(XDocument xmlDoc)
    {
        XElement root = xmlDoc.Root ?? throw new FormatException("The document is empty.");
        foreach (XElement store in root.Elements("store"))
        {
            ReadStore(store);
        }

        // Comes after the stores so that an id added by the text can be chosen. An unknown id
        // keeps the present choice, but a missing curstore element throws.
        currentConfigStore = dicConfigStore.GetValueOrDefault(Text(root, "curstore"), currentConfigStore);
    }

    public void ReadDataField(XDocument xmlDoc, string fieldName, ref string sResult)
    {
        // When the element is missing, sResult keeps the caller's value.
        if (xmlDoc.Root?.Element(fieldName) is { } element)
        {
            sResult = element.Value;
            return;
        }

        Log.Info($"Field {fieldName} not found!");
    }

    private static string Text(XElement parent, string name) =>
        parent.Element(name)?.Value ?? throw new FormatException($"<{parent.Name}> has no <{name}>.");

    private void Load(string source, Func<string?> read)
    {
        // Runs before the read, so dicConfigStore and currentConfigStore are filled even if the
        // source is absent or broken.
        InitData();
        try
        {
            if (read() is { } text)
            {
                ParseXMLContent(XDocument.Parse(text));
            }
        }
        catch (Exception error)
            when (error is XmlException or FormatException or OverflowException || AtomicFile.IsDiskFault(error))
        {
            Log.Error($"Fail to read configuration file: {source} {error}");
        }
    }

    private void ReadStore(XElement element)
    {
        string id = Text(element, "ID");
        // An id outside the Store enum gets a new entry, while a known or repeated one is
        // overwritten in place, field by field.
        dicConfigStore.TryAdd(id, new ConfigStore());
        ConfigStore store = dicConfigStore[id];
        store.bundleIdentifier = Text(element, "bundle_identifier");
        store.bundleVersion = Text(element, "bundle_version");
        store.bundleVersionCode = Text(element, "bundle_version_code");
        store.buildName = Text(element, "apk_name");
        store.buildVersion = Text(element, "build_version");
        store.deviceFilter = int.Parse(Text(element, "device_filter"));
        // Takes true or false in any letter case; a 1 or 0 throws FormatException.
        store.isDebug = bool.Parse(Text(element, "is_debug"));
        // This element and low_res may be absent, which keeps the store's value; one that is
        // present but not a number still throws.
        store.splitBuild = (int?)element.Element("split_build") ?? store.splitBuild;
        store.isLowRes = (int?)element.Element("low_res") ?? store.isLowRes;
        store.timeStamp = Text(element, "time_stamp");
    }
}
