using System.IO.Compression;
using System.Text;

namespace Ashvale.Engine;

/// <summary>Named resources downloaded as one zip archive; an entry's name is its file name without ending.</summary>
public sealed class ResourceBundle
{
    private const int MaxUnpackedBytes = 32 * 1024 * 1024;

    private static readonly string[] TextEndings = ["", ".txt", ".tsv"];

    private readonly Dictionary<string, string?> texts = [];

    /// <summary>The bundle in the given bytes; none when they are not an archive of a sane size.</summary>
    public static ResourceBundle? Unpack(byte[] bytes)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(bytes));
            var bundle = new ResourceBundle();
            long room = MaxUnpackedBytes;
            foreach (ZipArchiveEntry entry in archive.Entries)
            {
                if (entry.Length < 0 || (room -= entry.Length) < 0)
                {
                    throw new InvalidDataException("It unpacks to more than the size limit.");
                }

                bool isText = TextEndings.Contains(Path.GetExtension(entry.Name));
                bundle.texts[Path.GetFileNameWithoutExtension(entry.Name)] = isText ? ReadText(entry) : null;
            }

            return bundle;
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            Log.Warning($"A downloaded bundle is unreadable: {error.Message}");
            return null;
        }
    }

    public bool Has(string name) => texts.ContainsKey(name);

    /// <summary>The entry's text; none when it is absent or not a text.</summary>
    public string? LoadText(string name) => texts.GetValueOrDefault(name);

    private static string ReadText(ZipArchiveEntry entry)
    {
        using Stream stream = entry.Open();
        byte[] bytes = new byte[entry.Length];
        stream.ReadExactly(bytes);
        return Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
    }
}
