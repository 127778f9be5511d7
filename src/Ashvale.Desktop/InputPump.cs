/*
 * Each poll lets the window library gather its events and passes them on to the engine's Input:
 * cursor first, then buttons, wheel, keys and typed text. MouseButtons must act both before and
 * after the events are gathered, so Poll puts its two calls around the library's. The last cursor
 * position and the keys that were down are kept between polls, because motion, presses and
 * releases are found by comparing with them. Capture decides whether motion moves a pointer or is
 * passed on as a relative turn.
 */
using Raylib_cs;

namespace Ashvale.Desktop;

/// <summary>Feeds the window's mouse and keys to the engine's <see cref="Input"/>.</summary>
internal sealed class InputPump
{
    /// <summary>
    /// Worked out once, for every engine key. Enum.Parse throws on a name it does not find, so a
    /// new Key needs either the same name in KeyboardKey or a case of its own in SourcesOf.
    /// </summary>
    private static readonly (Key Key, KeyboardKey[] Sources)[] KeyMap =
        [.. Enum.GetValues<Key>().Select(key => (key, SourcesOf(key)))];

    /// <summary>
    /// Runs parallel to KeyMap: entry i is the state of KeyMap[i] at the last poll.
    /// </summary>
    private readonly bool[] keysDown = new bool[KeyMap.Length];
    private readonly MouseButtons buttons = new();
    private readonly HashSet<KeyboardKey> struck = [];
    private Vector2 cursor;
    private bool captured;

    public bool CloseRequested { get; private set; }

    public void Poll()
    {
        buttons.BeforePoll();
        Raylib.PollInputEvents();
        CloseRequested |= Raylib.WindowShouldClose();
        PollCursor();
        buttons.AfterPoll();
        Input.Scroll(Raylib.GetMouseWheelMove());
        PollKeys();
    }

    public void Capture(bool wanted)
    {
        if (wanted == captured)
        {
            return;
        }

        captured = wanted;
        if (!captured)
        {
            Raylib.EnableCursor();
            return;
        }

        // Capturing moves the cursor to the middle, which is no turn of the player's head; a move made from there
        // before the next poll is one, and counts.
        Raylib.DisableCursor();
        cursor = Raylib.GetMousePosition();
    }

    /// <summary>Lets go of everything, for a window that will not hear of the releases.</summary>
    public void ReleaseAll()
    {
        // A key still held at the next poll then counts as a new press.
        Array.Clear(keysDown);
        Input.ReleaseAll();
    }

    internal static KeyboardKey[] SourcesOf(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 =>
            [KeyboardKey.Zero + (key - Key.Digit0), KeyboardKey.Kp0 + (key - Key.Digit0)],
        Key.Enter => [KeyboardKey.Enter, KeyboardKey.KpEnter],
        Key.Shift => [KeyboardKey.LeftShift, KeyboardKey.RightShift],
        Key.Control => [KeyboardKey.LeftControl, KeyboardKey.RightControl],
        Key.Alt => [KeyboardKey.LeftAlt, KeyboardKey.RightAlt],
        Key.Menu => [KeyboardKey.KeyboardMenu],
        _ => [Enum.Parse<KeyboardKey>(key.ToString())],
    };

    private void PollCursor()
    {
        Vector2 position = Raylib.GetMousePosition();
        Vector2 motion = position - cursor;
        cursor = position;
        if (motion == Vector2.Zero)
        {
            return;
        }

        // The window counts y downwards and the engine upwards: in a window 720 high, a y of 100
        // becomes 620.
        if (!captured)
        {
            Input.MoveMouseTo(Screen.WindowToOverlay(new Vector2(position.X, Screen.Height - position.Y)));
        }
        else
        {
            Input.MoveMouseBy(new Vector2(motion.X, -motion.Y));
        }
    }

    private void PollKeys()
    {
        // The queue keeps a key that went down and up again since the last poll.
        struck.Clear();
        for (int key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            struck.Add((KeyboardKey)key);
        }

        for (int i = 0; i < KeyMap.Length; i++)
        {
            PollKey(KeyMap[i].Key, KeyMap[i].Sources, ref keysDown[i]);
        }

        for (int character = Raylib.GetCharPressed(); character != 0; character = Raylib.GetCharPressed())
        {
            Input.Type(char.ConvertFromUtf32(character));
        }
    }

    private void PollKey(Key key, KeyboardKey[] sources, ref bool wasDown)
    {
        bool down = false;
        bool wasStruck = false;
        foreach (KeyboardKey source in sources)
        {
            down |= Raylib.IsKeyDown(source);
            wasStruck |= struck.Contains(source);
        }

        // A key tapped between two polls is struck but not down, so it passes both this test and
        // the next, and is pressed and released within one poll.
        if (!wasDown && (down || wasStruck))
        {
            Input.Press(key);
        }

        if (!down && (wasDown || wasStruck))
        {
            Input.Release(key);
        }

        wasDown = down;
    }
}
