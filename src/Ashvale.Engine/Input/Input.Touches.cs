namespace Ashvale.Engine;

public static partial class Input
{
    private static readonly List<Touch> Fingers = [];

    /// <summary>The fingers on the screen: only the left mouse button, unless it was pressed on a widget.</summary>
    public static IReadOnlyList<Touch> Touches => Fingers;

    /// <summary>Takes back the touch that the left button began, because something else has used the press.</summary>
    internal static void DropMouseTouch() => Fingers.Clear();

    private static void CancelMouseTouch()
    {
        if (Fingers is [var touch])
        {
            Fingers[0] = touch with { Phase = TouchPhase.Canceled };
        }
    }

    private static void FollowMouseWithTouch()
    {
        if (Fingers is [{ IsOver: true }])
        {
            Fingers.Clear();
        }

        if (WentDown(MouseButton.Left))
        {
            Fingers.Add(new Touch(0, TouchPhase.Began, MousePosition, default, 1));
        }
        else if (Fingers is [var touch])
        {
            Vector2 delta = MousePosition - touch.Position;
            TouchPhase held = delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
            TouchPhase phase = IsDown(MouseButton.Left) ? held : TouchPhase.Ended;
            Fingers[0] = touch with { Phase = phase, Position = MousePosition, Delta = delta };
        }
    }
}
