/*
 * Collects boxes and texts as its methods are called and draws them in that order when the overlay
 * is painted. BeginFrame must come before the frame's calls, since it empties the list and settles
 * where the running press began, which buttons, sliders and windows then test. Callers keep the
 * state: a slider's value, a scroll offset or a window's rectangle is returned and has to be
 * passed in again next frame. Areas count y downwards, while the mouse and the draw list count it
 * upwards, so positions are flipped on the way in and out.
 */
namespace Ashvale.Engine;

/// <summary>
/// The developer tools' interface, described anew in each <c>OnPanel</c>, in pixels from the top left.
/// </summary>
public static class Panel
{
    public const float DefaultFontSize = 16;

    private const float Padding = 6;
    private const float KnobWidth = 10;
    private const float PixelsPerNotch = 48;

    private static readonly Colour Ground = new(0.06f, 0.06f, 0.07f, 0.82f);
    private static readonly Colour Raised = new(0.22f, 0.22f, 0.25f, 0.92f);
    private static readonly Colour Lit = new(0.38f, 0.38f, 0.42f, 0.95f);
    private static readonly List<Item> Items = [];
    private static readonly List<TextLayout> Layouts = [];
    private static Vector2 origin;
    private static Vector2? pressedAt;
    private static bool draggingWindow;

    static Panel()
    {
        RenderFrame.DrawingOverlay += Paint;
        World.OnReset(() =>
        {
            Items.Clear();
            pressedAt = null;
        });
    }

    /// <summary>The colour of the text that follows, until the end of the frame.</summary>
    public static Colour Colour { get; set; } = Colour.White;

    private static Vector2 Cursor => FlipY(Input.MousePosition);

    public static void Label(Rect area, string text, float fontSize = DefaultFontSize) =>
        Items.Add(new Item(Placed(area), Colour.Clear, Lay(text, fontSize, 0), Colour, new Vector2(0, 0.5f)));

    /// <returns>Whether it was clicked in this frame.</returns>
    public static bool Button(Rect area, string text)
    {
        area = Placed(area);
        bool hovered = !Input.MouseCaptured && area.Contains(Cursor);
        Items.Add(new Item(area, hovered ? Lit : Raised, Lay(text, DefaultFontSize, 0), Colour, new Vector2(0.5f)));
        return hovered && WasPressed(area) && Input.WentUp(MouseButton.Left);
    }

    /// <returns>The value after this frame's dragging.</returns>
    public static float Slider(Rect area, float value, float min, float max)
    {
        area = Placed(area);
        // What counts is where the press began, so a drag goes on when the cursor leaves the
        // track.
        if (WasPressed(area))
        {
            value = Maths.Lerp(min, max, (Cursor.X - area.X) / area.Width);
        }

        // The knob's left edge travels the width less the knob, which keeps it inside: in a track
        // 210 wide, the midpoint value puts it 100 from the left.
        float knob = area.X + (area.Width - KnobWidth) * Maths.InverseLerp(min, max, value);
        Items.Add(new Item(area, Raised));
        Items.Add(new Item(area with { X = knob, Width = KnobWidth }, Colour));
        return value;
    }

    /// <summary>Wrapped text that the wheel scrolls.</summary>
    /// <returns>The scroll offset after this frame.</returns>
    public static Vector2 TextArea(Rect area, string text, Vector2 scroll = default)
    {
        area = Placed(area);
        TextLayout layout = Lay(text, DefaultFontSize, area.Width - 2 * Padding);
        float turned = area.Contains(Cursor) ? Input.Wheel * PixelsPerNotch : 0;
        // A text 500 high in an area 200 high scrolls from 0 to 300; a text that fits stays at 0.
        scroll.Y = Maths.Clamp(scroll.Y - turned, 0, Math.Max(0, layout.Size.Y - area.Height));
        Items.Add(new Item(area, Ground, layout, Colour, Vector2.UnitY, new Vector2(Padding, scroll.Y)));
        return scroll;
    }

    /// <summary>A box whose contents are placed from its own top left.</summary>
    /// <returns>Its rectangle after this frame's dragging.</returns>
    public static Rect Window(Rect area, string title, bool draggable, Action contents)
    {
        if (Input.WentDown(MouseButton.Left))
        {
            draggingWindow = WasPressed(area);
        }
        else if (draggable && draggingWindow && Input.IsDown(MouseButton.Left))
        {
            area = area with { X = area.X + Input.MouseDelta.X, Y = area.Y - Input.MouseDelta.Y };
        }

        Items.Add(new Item(area, Ground, Lay(title, DefaultFontSize, 0), Colour, new Vector2(0.5f, 1)));
        origin = area.Min;
        contents();
        origin = default;
        return area;
    }

    internal static bool Covers(Vector2 pixel)
    {
        foreach (Item item in Items)
        {
            // Labels have a clear ground and so do not keep the pointer from what lies behind
            // them.
            if (item.Ground.A > 0 && item.Area.Contains(FlipY(pixel)))
            {
                return true;
            }
        }

        return false;
    }

    internal static void BeginFrame()
    {
        Items.Clear();
        origin = default;
        Colour = Colour.White;
        if (Input.WentDown(MouseButton.Left) && !Input.MouseCaptured)
        {
            pressedAt = Cursor;
        }
        else if (!Input.IsDown(MouseButton.Left) && !Input.WentUp(MouseButton.Left))
        {
            // Reached only after the frame of the release, because Button needs the starting point
            // in the very frame the mouse goes up.
            pressedAt = null;
        }
    }

    private static bool WasPressed(Rect area) => pressedAt is { } point && area.Contains(point);

    private static Vector2 FlipY(Vector2 point) => new(point.X, Screen.Height - point.Y);

    private static Rect Placed(Rect area) => area with { X = area.X + origin.X, Y = area.Y + origin.Y };

    /// <summary>
    /// Sets the layout at the index the next item will get, so it must be called before that item
    /// is added and once at most for it. With 3 items and 1 layout, the list grows to 4 and index 3
    /// is used. Later frames reuse the layouts.
    /// </summary>
    private static TextLayout Lay(string text, float fontSize, float wrapWidth)
    {
        while (Layouts.Count <= Items.Count)
        {
            Layouts.Add(new TextLayout());
        }

        return Layouts[Items.Count].Set(Font.Regular, text, fontSize, wrapWidth);
    }

    private static void Paint(DrawList list)
    {
        foreach (Item item in Items)
        {
            // The area's lower edge becomes its y: on a screen 1080 high, y 10 and height 20 give
            // 1050.
            Rect area = item.Area with { Y = Screen.Height - item.Area.Max.Y };
            list.Clip = item.Ground.A > 0 ? area : null;
            list.Quad(area, item.Ground);
            if (item.Text is { } text)
            {
                // Align shares out the room left around the text: 0 is left or bottom, 0.5 the
                // middle, 1 right or top. A scroll offset then moves the text up.
                list.Text(text, area.Min + (area.Size - text.Size) * item.Align + item.Offset, item.Ink);
            }
        }

        list.Clip = null;
    }

    private readonly record struct Item(
        Rect Area,
        Colour Ground,
        TextLayout? Text = null,
        Colour Ink = default,
        Vector2 Align = default,
        Vector2 Offset = default);
}
