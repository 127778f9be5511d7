/*
 * Finds a character's glyph by asking one installed font after another. The folders are scanned
 * once, when the class is first used, into a map from file name to path; a font is opened only
 * when a search reaches it. FindGlyph tries the caller's names, then the fallbacks, then the whole
 * map, and holds the lock throughout because Open changes the shared cache.
 */
namespace Ashvale.Engine;

/// <summary>The TrueType fonts in the usual folders of Linux, Windows and macOS.</summary>
internal static class InstalledFonts
{
    /// <summary>Fonts that cover many scripts, tried before the rest.</summary>
    private static readonly string[] Fallbacks =
    [
        "DejaVuSans", "DroidSansFallbackFull", "wqy-microhei", "NanumGothic", "msyh", "YuGothR", "malgun", "LeelawUI",
        "Arial Unicode",
    ];

    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, string> PathsByName = Scan();
    /// <summary>
    /// Keyed by path. A null marks a font that could not be opened, so it is not tried or logged
    /// again.
    /// </summary>
    private static readonly Dictionary<string, TrueTypeFile?> Opened = [];

    public static Glyph? FindGlyph(int character, string[] preferred)
    {
        lock (Gate)
        {
            // The query is lazy: it stops at the first font with the character and leaves later
            // ones unopened. It must be run to its result inside the lock.
            return preferred.Concat(Fallbacks).Concat(PathsByName.Keys)
                .Select(name => Open(name)?.ReadGlyph(character))
                .FirstOrDefault(glyph => glyph is not null);
        }
    }

    private static TrueTypeFile? Open(string name)
    {
        if (!PathsByName.TryGetValue(name, out string? path))
        {
            return null;
        }

        if (!Opened.TryGetValue(path, out TrueTypeFile? file))
        {
            Opened[path] = file = TrueTypeFile.TryOpen(path);
        }

        return file;
    }

    private static Dictionary<string, string> Scan()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string[] folders =
        [
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts), "/usr/share/fonts", "/usr/local/share/fonts",
            Path.Combine(home, ".local", "share", "fonts"), "/System/Library/Fonts", "/Library/Fonts",
        ];
        var options = new EnumerationOptions
        {
            RecurseSubdirectories = true,
            MatchCasing = MatchCasing.CaseInsensitive,
        };
        var paths = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (string folder in folders.Where(Directory.Exists))
        {
            foreach (string path in Directory.EnumerateFiles(folder, "*.tt?", options).Order(StringComparer.Ordinal))
            {
                // The first file of a name wins, so earlier folders take precedence, and the
                // sorting makes the choice repeatable within a folder.
                paths.TryAdd(Path.GetFileNameWithoutExtension(path), path);
            }
        }

        return paths;
    }
}
