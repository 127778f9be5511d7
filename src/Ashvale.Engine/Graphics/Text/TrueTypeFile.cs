/*
 * Reads glyphs straight from a memory-mapped font. TryOpen returns a file only after ReadDirectory
 * has noted where the tables start and FindCharacterMap has chosen a character map, so ReadGlyph
 * can rely on both. ReadGlyph turns a character into a glyph index, gathers the outline's edges
 * and adds the advance, with lengths divided by UnitsPerEm.
 */
using System.Buffers.Binary;
using System.IO.MemoryMappedFiles;
using System.Text;

namespace Ashvale.Engine;

/// <summary>Reads advances and outlines from a TrueType font, or from the first font of a collection.</summary>
internal sealed partial class TrueTypeFile
{
    private static readonly string[] NeededTables = ["cmap", "head", "hhea", "hmtx", "loca", "glyf"];

    // Mapped rather than read, because looking for one rare character may open every font of the machine.
    private readonly MemoryMappedViewAccessor bytes;
    private readonly Dictionary<string, int> tables = [];
    /// <summary>
    /// An offset from the start of the file; 0 until a map is found.
    /// </summary>
    private int characterMap;

    private TrueTypeFile(MemoryMappedViewAccessor bytes) => this.bytes = bytes;

    private float UnitsPerEm => U16(tables["head"] + 18);

    /// <summary>Null when the file cannot be read or holds no TrueType outlines.</summary>
    public static TrueTypeFile? TryOpen(string path)
    {
        // An empty file, which cannot be mapped, and an offset beyond the view both raise an
        // ArgumentException, so they end here as well.
        try
        {
            // The view stays usable after the map object is disposed.
            using var map = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
            var file = new TrueTypeFile(map.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read));
            return file.ReadDirectory() ? file : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"The font {path} cannot be read: {error.Message}");
            return null;
        }
    }

    /// <summary>Null when the font lacks the character.</summary>
    public Glyph? ReadGlyph(int character)
    {
        int index = U16(characterMap) == 12 ? FindInGroups(character) : FindInSegments(character);
        // Index 0 stands for a missing character; null lets the search go on to the next font.
        if (index == 0)
        {
            return null;
        }

        var edges = new List<(Vector2, Vector2)>();
        AddOutline(index, Matrix3x2.CreateScale(1 / UnitsPerEm), edges, depth: 0);
        // Glyphs beyond the last metric share its advance: with 3 metrics, glyph 10 uses number 2.
        int metric = Math.Min(index, U16(tables["hhea"] + 34) - 1);
        return new Glyph(U16(tables["hmtx"] + 4 * metric) / UnitsPerEm, [.. edges]);
    }

    private bool ReadDirectory()
    {
        int start = Tag(0) == "ttcf" ? I32(12) : 0;
        for (int i = 0; i < U16(start + 4); i++)
        {
            int record = start + 12 + 16 * i;
            // Table offsets count from the start of the file, even in a collection, so start is
            // not added.
            tables[Tag(record)] = I32(record + 8);
        }

        return NeededTables.All(tables.ContainsKey) && FindCharacterMap();
    }

    private bool FindCharacterMap()
    {
        int table = tables["cmap"];
        for (int i = 0; i < U16(table + 2); i++)
        {
            int record = table + 4 + 8 * i;
            int map = table + I32(record + 4);
            bool unicode = U16(record) == 0 || (U16(record) == 3 && U16(record + 2) is 1 or 10);
            // A map of format 12 replaces one of format 4, which can only hold characters up to
            // 65535.
            if (unicode && (U16(map) == 12 || (U16(map) == 4 && characterMap == 0)))
            {
                characterMap = map;
            }
        }

        return characterMap != 0;
    }

    /// <summary>
    /// Groups are sorted and hold a first character, a last one and the first one's glyph. If 100
    /// to 199 start at glyph 500, character 105 is glyph 505.
    /// </summary>
    private int FindInGroups(int character)
    {
        int count = I32(characterMap + 12);
        for (int group = characterMap + 16; count-- > 0 && I32(group) <= character; group += 12)
        {
            if (character <= I32(group + 4))
            {
                return I32(group + 8) + character - I32(group);
            }
        }

        return 0;
    }

    /// <summary>
    /// The segments lie in four columns of equal size: ends, starts, deltas and ranges, with two
    /// spare bytes after the ends. The first segment that ends at or after the character decides.
    /// </summary>
    private int FindInSegments(int character)
    {
        int columnSize = U16(characterMap + 6);
        for (int end = characterMap + 14; end < characterMap + 14 + columnSize; end += 2)
        {
            if (character > U16(end))
            {
                continue;
            }

            int first = U16(end + columnSize + 2);
            int delta = U16(end + 2 * columnSize + 2);
            int range = end + 3 * columnSize + 2;
            // A range of 0 means that the delta alone gives the glyph; otherwise it is a distance
            // in bytes from its own place to a list of indices.
            int index = character < first ? 0
                : U16(range) == 0 ? character
                : U16(range + U16(range) + 2 * (character - first));
            // The sum wraps at 65536, which allows for negative deltas: 65 + 65507 gives 36.
            return index == 0 ? 0 : (ushort)(index + delta);
        }

        return 0;
    }

    private string Tag(int at) => Encoding.ASCII.GetString([U8(at), U8(at + 1), U8(at + 2), U8(at + 3)]);

    private byte U8(int at) => bytes.ReadByte(at);

    /// <summary>
    /// Fonts store the high byte first: the bytes 4 and 0 mean 1024.
    /// </summary>
    private ushort U16(int at) => BinaryPrimitives.ReverseEndianness(bytes.ReadUInt16(at));

    private short I16(int at) => (short)U16(at);

    private int I32(int at) => BinaryPrimitives.ReverseEndianness(bytes.ReadInt32(at));
}
