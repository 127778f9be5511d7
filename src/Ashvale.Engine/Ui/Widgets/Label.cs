namespace Ashvale.Engine;

/// <summary>Text in a rectangle, shrunk if it would not fit. "[RRGGBB]" colours what follows it, up to "[-]".</summary>
public sealed class Label : Graphic
{
    private const float ShrinkStep = 0.94f;
    private const float SmallestShare = 0.4f;

    private static int edition;

    private readonly TextLayout layout = new();
    private readonly List<ColourMark> marks = [];
    private (string Text, Font Font, float FontSize, TextAlign Align, bool Wraps, Vector2 Room, int Edition) laidOut;

    static Label() => World.OnReset(() => Translate = null);

    /// <summary>Turns a label's text into the words that are shown.</summary>
    public static Func<string, string>? Translate
    {
        get;
        set
        {
            field = value;
            TranslateAgain();
        }
    }

    /// <summary>As it was set, before translation.</summary>
    public string Text { get; set; } = "";

    public Font Font { get; set; } = Font.Regular;

    public float FontSize { get; set; } = 20;

    public TextAlign Align { get; set; } = TextAlign.Centre;

    /// <summary>Where the text lies in a rectangle that is higher than it: 0 at the bottom, 1 at the top.</summary>
    public float Rise { get; set; } = 0.5f;

    public bool Wraps { get; set; }

    /// <summary>The colour of a copy drawn just below, which keeps the text readable on any ground.</summary>
    public Colour Shadow { get; set; }

    /// <summary>The words that the player reads, with their colour marks.</summary>
    public string ShownText => Text.Length > 0 && Translate is { } translate ? translate(Text) : Text;

    /// <summary>Makes every label ask for its translation anew, after a change of language.</summary>
    public static void TranslateAgain() => edition++;

    internal override void Paint(DrawList list, Rect area, Colour colour)
    {
        LayOut(area.Size);
        Vector2 corner = area.Min + (area.Size - layout.Size) * new Vector2((int)Align / 2f, Rise);
        if (Shadow.A > 0)
        {
            list.Text(layout, corner + new Vector2(0.04f, -0.07f) * FontSize, Shadow.WithAlpha(Shadow.A * colour.A));
        }

        ReadOnlySpan<PlacedGlyph> glyphs = layout.Glyphs;
        Colour current = colour;
        int first = 0;
        foreach (ColourMark mark in marks)
        {
            int end = Math.Min(mark.Glyph, glyphs.Length);
            list.Text(glyphs[first..end], corner, current);
            current = mark.Colour?.WithAlpha(colour.A) ?? colour;
            first = end;
        }

        list.Text(glyphs[first..], corner, current);
    }

    private void LayOut(Vector2 room)
    {
        var wanted = (Text, Font, FontSize, Align, Wraps, room, edition);
        if (wanted == laidOut)
        {
            return;
        }

        laidOut = wanted;
        string words = ColourMark.Extract(ShownText, marks);
        float wrapWidth = Wraps ? room.X : float.PositiveInfinity;
        float size = FontSize;
        do
        {
            layout.Set(Font, words, size, wrapWidth, Align);
            size *= ShrinkStep;
        }
        while (Overflows(room) && size > FontSize * SmallestShare);
    }

    // A side of no length sets no limit, and one line may be a little higher than its rectangle.
    private bool Overflows(Vector2 room) =>
        (room.X > 0 && layout.Size.X > room.X) || (room.Y > 0 && layout.LineCount > 1 && layout.Size.Y > room.Y);
}
