/*
 * Breaks a text into lines and places its glyphs, and keeps the result until an input changes. Set
 * compares the inputs with the last ones, then runs BreakLines and PlaceGlyphs in that order,
 * because the second needs the lines and the Size that the first works out. Both measure with
 * AdvanceOf, so the pen ends a line at the width that FitLine found.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Ashvale.Engine;

/// <summary>A text broken into lines and glyphs, in a box whose bottom left is the origin. Meant to be kept.</summary>
public sealed class TextLayout
{
    /// <summary>From here on, scripts have no spaces and a line may break after any character.</summary>
    private const int FirstIdeograph = 0x2E80;

    private readonly List<PlacedGlyph> glyphs = [];
    private readonly List<(Range Characters, float Width)> lines = [];
    /// <summary>
    /// The font is null at first, so the first Set with a font does lay the text out.
    /// </summary>
    private (Font Font, string Text, float Size, float WrapWidth, TextAlign Align) source;

    public Vector2 Size { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>
    /// A view of the list's own storage: take it afresh after a Set that changes anything.
    /// </summary>
    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>Lays a text out, unless it is laid out so already.</summary>
    public TextLayout Set(
        Font font, string? text, float size, float wrapWidth = float.PositiveInfinity, TextAlign align = TextAlign.Left)
    {
        // A wrap width of zero, below zero or NaN means no wrapping. NaN must not be kept, as it
        // never equals itself and would force a new layout on each call.
        var wanted = (font, text ?? "", size, wrapWidth > 0 ? wrapWidth : float.PositiveInfinity, align);
        if (source != wanted)
        {
            source = wanted;
            BreakLines();
            PlaceGlyphs();
        }

        return this;
    }

    /// <summary>
    /// The distance from a point of the box to the nearest outline, positive inside: for painting signs.
    /// </summary>
    public float DepthAt(Vector2 point)
    {
        // The answer for a point that lies in no glyph's area.
        float depth = -source.Size;
        foreach ((Glyph glyph, Rect area) in Glyphs)
        {
            if (area.Contains(point))
            {
                Vector2 inGlyph = (point - new Vector2(area.X, area.Y)) / source.Size;
                depth = Math.Max(depth, glyph.DepthAt(inGlyph + new Vector2(glyph.Box.X, glyph.Box.Y)) * source.Size);
            }
        }

        return depth;
    }

    private void BreakLines()
    {
        lines.Clear();
        float widest = 0;
        // The end itself counts as a start, so an empty text has one line and "a\n" has two.
        for (int start = 0; start <= source.Text.Length;)
        {
            (int end, int next, float width) = FitLine(start);
            lines.Add((start..end, width));
            widest = Math.Max(widest, width);
            start = next;
        }

        Size = new Vector2(widest, lines.Count * Font.LineHeight * source.Size);
    }

    private (int End, int Next, float Width) FitLine(int start)
    {
        string text = source.Text;
        (int, int, float)? lastBreak = null;
        float width = 0;
        int at = start;
        while (at < text.Length && text[at] != '\n')
        {
            Rune.DecodeFromUtf16(text.AsSpan(at), out Rune rune, out int length);
            float advance = AdvanceOf(rune);
            if (rune.Value == ' ')
            {
                // The line ends before the space and the next starts after it. If letters and
                // spaces are 0.5 wide and the limit is 1.8, "ab cd" breaks when "c" would reach
                // 2.0, and the first line is 1.0 wide.
                lastBreak = (at, at + 1, width);
            }
            else if (width + advance > source.WrapWidth && at > start)
            {
                // A word too long for a line is cut here. Needing one character before the cut
                // keeps BreakLines moving forward.
                return lastBreak ?? (at, at, width);
            }

            width += advance;
            at += length;
            if (rune.Value >= FirstIdeograph)
            {
                lastBreak = (at, at, width);
            }
        }

        // Steps over the newline, or past the end of the text, which ends the loop in BreakLines.
        return (at, at + 1, width);
    }

    private void PlaceGlyphs()
    {
        glyphs.Clear();
        float size = source.Size;
        float top = Size.Y;
        foreach ((Range characters, float width) in lines)
        {
            top -= Font.LineHeight * size;
            // The alignment's values 0, 1 and 2 count halves of the spare width: with 0.4 to
            // spare, a line starts at 0, 0.2 or 0.4.
            var pen = new Vector2((Size.X - width) * (int)source.Align / 2, top + Font.Descent * size);
            foreach (Rune rune in source.Text.AsSpan(characters).EnumerateRunes())
            {
                if (!Rune.IsControl(rune) && source.Font.GlyphFor(rune.Value) is { IsBlank: false, Box: var box } glyph)
                {
                    var area =
                        new Rect(pen.X + box.X * size, pen.Y + box.Y * size, box.Width * size, box.Height * size);
                    glyphs.Add(new PlacedGlyph(glyph, area));
                }

                pen.X += AdvanceOf(rune);
            }
        }
    }

    private float AdvanceOf(Rune rune) =>
        Rune.IsControl(rune) ? 0 : source.Font.GlyphFor(rune.Value).Advance * source.Size;
}
