using System.Collections.Concurrent;

namespace Ashvale.Engine;

/// <summary>A typeface of the machine's, which borrows from its other fonts the characters that it lacks.</summary>
public sealed class Font
{
    /// <summary>From one baseline to the next, in units of the type's height.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>From the bottom of a line to its baseline; it centres capitals in the line.</summary>
    public const float Descent = 0.24f;

    private const float MissingAdvance = 0.55f;

    private readonly ConcurrentDictionary<int, Glyph> glyphs = new();
    private readonly Func<int, Glyph> load;

    private Font(params string[] preferredFiles) =>
        load = character => InstalledFonts.FindGlyph(character, preferredFiles) ?? Missing(character);

    public static Font Regular { get; } = new(
        "DejaVuSansCondensed", "RobotoCondensed-Regular", "LiberationSansNarrow-Regular", "segoeui", "Arial",
        "NotoSans-Regular", "LiberationSans-Regular", "DejaVuSans");

    public static Font Bold { get; } = new(
        "DejaVuSansCondensed-Bold", "RobotoCondensed-Bold", "LiberationSansNarrow-Bold", "segoeuib", "Arial Bold",
        "arialbd", "NotoSans-Bold", "LiberationSans-Bold", "DejaVuSans-Bold");

    public Glyph GlyphFor(int character) => glyphs.GetOrAdd(character, load);

    /// <summary>The width and height of a text. To draw it too, keep a <see cref="TextLayout"/>.</summary>
    public Vector2 Measure(string text, float size, float wrapWidth = float.PositiveInfinity) =>
        new TextLayout().Set(this, text, size, wrapWidth).Size;

    /// <summary>A hollow box, for a character that no font of the machine has.</summary>
    private static Glyph Missing(int character)
    {
        if (character <= char.MaxValue && (char.IsWhiteSpace((char)character) || char.IsControl((char)character)))
        {
            return new Glyph(MissingAdvance / 2, []);
        }

        Vector2[] outer = [new(0.08f, 0), new(0.08f, 0.7f), new(0.47f, 0.7f), new(0.47f, 0)];
        Vector2[] inner = [new(0.14f, 0.06f), new(0.41f, 0.06f), new(0.41f, 0.64f), new(0.14f, 0.64f)];
        return new Glyph(MissingAdvance, [.. Loop(outer), .. Loop(inner)]);
    }

    private static IEnumerable<(Vector2, Vector2)> Loop(Vector2[] corners) =>
        corners.Select((corner, i) => (corner, corners[(i + 1) % corners.Length]));
}
