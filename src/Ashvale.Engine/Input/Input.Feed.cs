namespace Ashvale.Engine;

// What a host or a bot tells the engine between frames. Events wait in a queue, and a frame takes them only as far as
// none hides an earlier one: a press and release that arrive together are seen in two frames, where they happened.
public static partial class Input
{
    private static readonly Queue<Happening> Events = new();
    private static Vector2 pendingMotion;
    private static float pendingWheel;
    private static string pendingText = "";

    private enum Source
    {
        Key,
        Button,
        Cursor,
    }

    public static void Press(Key key) => Events.Enqueue(new(Source.Key, (int)key, true));

    public static void Release(Key key) => Events.Enqueue(new(Source.Key, (int)key, false));

    public static void Press(MouseButton button) => Events.Enqueue(new(Source.Button, (int)button, true));

    public static void Release(MouseButton button) => Events.Enqueue(new(Source.Button, (int)button, false));

    public static void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    public static void Tap(MouseButton button)
    {
        Press(button);
        Release(button);
    }

    /// <summary>Places the free cursor, in pixels from the bottom left.</summary>
    public static void MoveMouseTo(Vector2 position) => Events.Enqueue(new(Source.Cursor, 0, false, position));

    /// <summary>Reports motion of the captured mouse, with y up. It never waits behind other events.</summary>
    public static void MoveMouseBy(Vector2 delta) => pendingMotion += delta;

    public static void Scroll(float notches) => pendingWheel += notches;

    public static void Type(string text) => pendingText += text;

    public static void Type(char character) => pendingText += character;

    /// <summary>Lets go of every key and button, as when the window loses the focus.</summary>
    public static void ReleaseAll()
    {
        foreach (var key in Enum.GetValues<Key>())
        {
            Release(key);
        }

        foreach (var button in Enum.GetValues<MouseButton>())
        {
            Release(button);
        }
    }

    private static bool TryApply(Happening happening) => happening.Source switch
    {
        Source.Key => TrySetKey((Key)happening.Index, happening.Down),
        Source.Button => Buttons.TrySet(happening.Index, happening.Down),
        _ => TryPlaceCursor(happening.Position),
    };

    private static bool TrySetKey(Key key, bool down)
    {
        if (down && KeyIntercepted is { } modal)
        {
            modal(key);
            return true;
        }

        return Keys.TrySet((int)key, down);
    }

    private static bool TryPlaceCursor(Vector2 position)
    {
        if (MouseCaptured || position == MousePosition)
        {
            return true;
        }

        if (WentDown(MouseButton.Left) || WentUp(MouseButton.Left))
        {
            return false;
        }

        MouseDelta += position - MousePosition;
        MousePosition = position;
        return true;
    }

    private static void ClearPendingTotals()
    {
        pendingMotion = default;
        pendingWheel = 0;
        pendingText = "";
    }

    private readonly record struct Happening(Source Source, int Index, bool Down, Vector2 Position = default);
}
