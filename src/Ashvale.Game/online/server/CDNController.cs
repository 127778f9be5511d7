/*
 * Keeps a disk cache of images up to date with a server and puts cached images into the textures
 * in use. downloadPack starts a routine that reads the pack list, fetches the server's version
 * list once, and downloads those images of the pack whose cached file has a different time.
 * updateTextures is a separate step that only reads the cache, so it should follow the downloads
 * if their images are to be shown. The file's last write time serves as its version, with no
 * separate index.
 */
using System.Text.Json.Nodes;

namespace RProject;

/// <summary>Downloads newer images from the content server into a cache, and swaps them into textures.</summary>
public class CDNController : SingletonMono<CDNController>
{
    public static readonly IReadOnlyList<string> TextureProperties = [MaterialNames.Texture, MaterialNames.NormalMap];

    private const string PackList = "Config/CDN";
    /// <summary>
    /// Only textures whose names begin with this are replaced from the cache.
    /// </summary>
    private const string ReplaceableMark = "CDN@";

    /// <summary>
    /// File names are appended to this directly, so it has to end in a slash.
    /// </summary>
    public string serverUrl = "";

    /// <summary>The text of the build description, when the scene gives one.</summary>
    public string? buildInfo;
    public JsonNode? jsonInfo;

    /// <summary>
    /// The share done of each running pack, from 0 to 1. An entry exists only while its pack is
    /// downloading, which is also what keeps it from being started twice.
    /// </summary>
    private readonly Dictionary<string, float> packDownloading = [];
    private bool textureUpdating;
    private CDNPackInfo[]? packInfo;
    /// <summary>
    /// Stays null when the version list could not be fetched, so the next pack tries again; once
    /// loaded it is kept.
    /// </summary>
    private CDNData[]? data;

    /// <summary>A resource path as a flat name, without its root and its ending.</summary>
    public static string GetResourceName(string path, string root)
    {
        // The path must begin with the root, as only its length is cut off. With root "Art/",
        // "Art/ui/main menu.png" becomes "ui_main_menu". A dot in first place is not taken for an
        // ending.
        string name = path[root.Length..];
        int dot = name.LastIndexOf('.');
        return (dot > 0 ? name[..dot] : name).Replace('/', '_').Replace(' ', '_');
    }

    public void downloadPack(string pack)
    {
        if (packDownloading.TryAdd(pack, 0))
        {
            StartRoutine(DownloadPack(pack));
        }
    }

    /// <summary>
    /// A pack without an entry counts as finished and gives 1, and so does one that was never
    /// requested.
    /// </summary>
    public float getDownloadingProgress(string pack) => packDownloading.GetValueOrDefault(pack, 1);

    public bool isDownloading() => packDownloading.Count > 0;

    public void updateTextures()
    {
        if (!textureUpdating)
        {
            StartRoutine(UpdateTextures());
        }
    }

    public bool isUpdating() => textureUpdating;

    /// <summary>
    /// Text that does not parse leaves the earlier description in place.
    /// </summary>
    public void LoadInfos() => jsonInfo = Json.ParseObject(buildInfo) ?? jsonInfo;

    // The address is set here so that a download may begin in the frame of the first use.
    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        serverUrl = GameSettings.Address(GameSettings.TextureServerHost, "RW1/", "8080");
    }

    /// <summary>
    /// Splits a table into tab-separated cells, skipping blank lines, // comments and rows with
    /// fewer than two cells, so callers can read cells 0 and 1 unchecked.
    /// </summary>
    private static IEnumerable<string[]> Rows(string text) => text
        .Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
        .Where(line => !line.StartsWith("//", StringComparison.Ordinal))
        .Select(line => line.Split('\t'))
        .Where(cells => cells.Length >= 2);

    /// <summary>
    /// The upper bound, 315537897599 seconds, is the last that fits a DateTime; without it, Cache
    /// could overflow or throw when it converts to ticks. Rows that fail become null and are
    /// filtered out by the caller.
    /// </summary>
    private static CDNData? ReadVersion(string[] cells) =>
        long.TryParse(cells[1], out long time) && time >= 0 && time <= DateTime.MaxValue.Ticks / TimeSpan.TicksPerSecond
            ? new CDNData(cells[0], time)
            : null;

    /// <summary>None without a data folder, and for a name that could lead out of it.</summary>
    private static string? CachePath(string name) =>
        Application.DataPath is { } folder && name.IndexOfAny(['/', '\\', ':', '\0']) < 0
            ? Path.Combine(folder, name + "@rw1.png")
            : null;

    private static void WriteToCache(string path, byte[] image, DateTime version)
    {
        try
        {
            // The image is written first and stamped after. If stamping fails, the file keeps
            // another time and is downloaded again next time. A date the file system cannot hold
            // raises an ArgumentException, which is caught below.
            AtomicFile.Write(path, image);
            File.SetCreationTimeUtc(path, version);
            File.SetLastWriteTimeUtc(path, version);
        }
        catch (Exception error) when (AtomicFile.IsDiskFault(error) || error is ArgumentException)
        {
            Log.Warning($"{path} could not be cached: {error.Message}");
        }
    }

    private static void LoadCachedImage(Texture texture)
    {
        string? path = CachePath(texture.Name);
        if (!File.Exists(path))
        {
            CDebug.Log("file doens't cached =>" + texture.Name);
            return;
        }

        try
        {
            // Decoding comes before Replace, so a file that cannot be read or decoded leaves the
            // texture's present image alone.
            texture.Replace(PngReader.Decode(File.ReadAllBytes(path)));
        }
        catch (Exception error) when (AtomicFile.IsDiskFault(error) || error is InvalidDataException)
        {
            CDebug.Log("cached error :" + error.Message);
        }
    }

    private IEnumerator<Wait> DownloadPack(string pack)
    {
        // Read once and shared by later packs. The first remaining row holds the column titles and
        // is skipped.
        packInfo ??=
            [.. Rows(Resources.LoadText(PackList) ?? "").Skip(1).Select(row => new CDNPackInfo(row[0], row[1]))];
        if (data is null)
        {
            yield return Wait.For(StartRoutine(DownloadVersions()));
        }

        HashSet<string> names = [.. packInfo.Where(info => info.pack == pack).Select(info => info.name)];
        int handled = 0;
        foreach (CDNData image in data?.Where(image => names.Contains(image.name)) ?? [])
        {
            yield return Wait.For(StartRoutine(Cache(image)));
            // Failed and already cached images count as handled too. With 4 names in the pack the
            // first gives 0.25; names missing from the version list are never counted, so the
            // value may not reach 1 before the entry is removed. The cast prevents integer
            // division.
            packDownloading[pack] = (float)++handled / names.Count;
        }

        packDownloading.Remove(pack);
    }

    private IEnumerator<Wait> DownloadVersions()
    {
        using var request = WebRequest.Get(serverUrl + "data.txt");
        yield return request.UntilDone();

        if (request.Error is not null)
        {
            CDebug.Log("version file error :" + Log.Quote(request.Error));
            yield break;
        }

        data = [.. Rows(request.Text).Select(ReadVersion).OfType<CDNData>()];
    }

    private IEnumerator<Wait> Cache(CDNData image)
    {
        // The server counts seconds from the year 1, as DateTime does its ticks: 62135596800 is
        // the start of 1970.
        var version = new DateTime(image.time * TimeSpan.TicksPerSecond, DateTimeKind.Utc);
        string? path = CachePath(image.name);
        CDebug.Log("We will cached file " + path);
        // Any difference in time triggers a download, so a server that goes back to an older
        // version is followed as well. An image without a cache path is skipped.
        if (path is null || (File.Exists(path) && File.GetLastWriteTimeUtc(path) == version))
        {
            yield break;
        }

        using var request = WebRequest.Get($"{serverUrl}{image.name}.png");
        yield return request.UntilDone();

        if (request.Error is not null)
        {
            CDebug.Log("Download error :" + Log.Quote(request.Error));
            yield break;
        }

        CDebug.Log("Downloaded new file " + image.name);
        WriteToCache(path, request.Bytes, version);
    }

    private IEnumerator<Wait> UpdateTextures()
    {
        textureUpdating = true;
        // The set holds each texture once, however many materials share it, and OfType drops the
        // empty slots. Inactive objects are included, so they show the new image when they appear.
        HashSet<Texture> textures = [.. World.FindComponents<Renderer>(includeInactive: true)
            .SelectMany(renderer => renderer.Materials)
            .SelectMany(material => TextureProperties.Select(material.GetTexture))
            .OfType<Texture>()];
        foreach (Texture texture in textures)
        {
            if (texture.Name.StartsWith(ReplaceableMark, StringComparison.Ordinal))
            {
                LoadCachedImage(texture);
            }

            // At most one texture is handled per frame, which spreads reading and decoding over
            // time.
            yield return Wait.NextFrame;
        }

        textureUpdating = false;
    }

    /// <summary>Which pack a texture belongs to.</summary>
    public record CDNPackInfo(string name, string pack);

    /// <summary>The version of a texture on the server, in seconds since the year 1.</summary>
    public record CDNData(string name, long time);
}
