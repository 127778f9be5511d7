/*
 * Checks text layout by its outcome: how many lines a string breaks into within a width measured
 * from the same font, and whether DepthAt leaves the hole of a ring open.
 */
namespace Ashvale.Tests;

public sealed class TextLayoutTests
{
    [Theory]
    [InlineData("hold the line", "hold the", 2)]
    [InlineData("one\n\nthree", "three three", 3)]
    [InlineData("0000000", "000", 3)]
    [InlineData("生生生生生", "生生", 3)]
    [InlineData("\ud83d broken", "\ud83d broken", 1)]
    public void Lines_break_to_fit(string text, string widestThatFits, int lines)
    {
        float width = Font.Regular.Measure(widestThatFits, 20).X + 0.5f;
        TextLayout layout = new TextLayout().Set(Font.Regular, text, 20, width);

        Assert.Equal(lines, layout.LineCount);
        Assert.InRange(layout.Size.X, 1, width);
    }

    [Theory]
    [InlineData("O")]
    [InlineData("Ö")]
    public void A_ring_is_read_with_its_hole(string letter)
    {
        const int Size = 100;
        TextLayout layout = new TextLayout().Set(Font.Bold, letter, Size);
        bool[] inked = [.. Enumerable.Range(-5, Size).Select(x => layout.DepthAt(new Vector2(x, 0.6f * Size)) > 0)];

        // Crossing a ring goes outside, stroke, hole, stroke, outside: four changes, where a
        // filled-in letter gives two.
        Assert.Equal(4, inked.Zip(inked.Skip(1)).Count(pair => pair.First != pair.Second));
    }
}
