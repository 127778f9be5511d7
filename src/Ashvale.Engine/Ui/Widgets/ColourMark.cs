using System.Globalization;
using System.Text.RegularExpressions;

namespace Ashvale.Engine;

/// <summary>A change of colour before a visible character of a label; no colour means the label's own.</summary>
internal readonly partial record struct ColourMark(int Glyph, Colour? Colour)
{
    /// <summary>Lists the marks of a text, and returns the text without them.</summary>
    public static string Extract(string text, List<ColourMark> marks)
    {
        marks.Clear();
        return text.Contains('[') ? Strip(text, marks) : text;
    }

    private static string Strip(string text, List<ColourMark> marks)
    {
        int removed = 0;
        return Mark().Replace(text, match =>
        {
            int glyph = text.Take(match.Index).Count(character => !char.IsWhiteSpace(character)) - removed;
            bool isColour = int.TryParse(match.ValueSpan[1..^1], NumberStyles.HexNumber, null, out int rgb);
            marks.Add(new ColourMark(glyph, isColour ? Engine.Colour.Hex(rgb) : null));
            removed += match.Length;
            return "";
        });
    }

    [GeneratedRegex(@"\[([0-9A-Fa-f]{6}|-)\]")]
    private static partial Regex Mark();
}
