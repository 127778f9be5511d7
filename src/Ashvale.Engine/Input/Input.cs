namespace Ashvale.Engine;

/// <summary>The keyboard, the mouse and the touches as they stand for the whole of this frame.</summary>
public static partial class Input
{
    private static readonly SwitchBank Keys = new(Enum.GetValues<Key>().Length);
    private static readonly SwitchBank Buttons = new(Enum.GetValues<MouseButton>().Length);

    static Input() => World.OnReset(Reset);

    /// <summary>While this has a listener, such as a modal dialogue, key presses reach nothing else.</summary>
    public static event Action<Key>? KeyIntercepted;

    /// <summary>In pixels from the bottom left. It stands still while the mouse is captured.</summary>
    public static Vector2 MousePosition { get; private set; }

    /// <summary>How far the mouse moved since the last frame, in pixels, with y up.</summary>
    public static Vector2 MouseDelta { get; private set; }

    public static float Wheel { get; private set; }

    /// <summary>The characters typed since the last frame.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>
    /// Whether the host hides the cursor and reports motion alone. A change cancels the mouse's touch.
    /// </summary>
    public static bool MouseCaptured
    {
        get;
        set
        {
            if (field != value)
            {
                CancelMouseTouch();
            }

            field = value;
        }
    }

    /// <summary>Whether any key or mouse button went down in this frame.</summary>
    public static bool AnyWentDown => Keys.AnyWentDown || Buttons.AnyWentDown;

    public static bool WentDown(Key key) => Keys.WentDown((int)key);

    public static bool WentUp(Key key) => Keys.WentUp((int)key);

    public static bool IsDown(MouseButton button) => Buttons.IsDown((int)button);

    public static bool WentDown(MouseButton button) => Buttons.WentDown((int)button);

    public static bool WentUp(MouseButton button) => Buttons.WentUp((int)button);

    internal static void BeginFrame()
    {
        Keys.BeginFrame();
        Buttons.BeginFrame();
        MouseDelta = pendingMotion;
        Wheel = pendingWheel;
        Typed = pendingText;
        ClearPendingTotals();
        while (Events.TryPeek(out var next) && TryApply(next))
        {
            Events.Dequeue();
        }

        FollowMouseWithTouch();
    }

    private static void Reset()
    {
        KeyIntercepted = null;
        Keys.Reset();
        Buttons.Reset();
        Events.Clear();
        Fingers.Clear();
        ClearPendingTotals();
        MouseCaptured = false;
        MousePosition = default;
        MouseDelta = default;
        Wheel = 0;
        Typed = "";
    }
}
