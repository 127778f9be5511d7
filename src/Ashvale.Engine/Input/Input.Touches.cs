namespace Ashvale.Engine;

public static partial class Input
{
    private const int MouseFinger = 0;

    private static readonly List<Touch> Fingers = [];

    /// <summary>The fingers on the screen. The left mouse button is one, unless it was pressed on a widget.</summary>
    public static IReadOnlyList<Touch> Touches => Fingers;

    /// <summary>Takes back the touch that the left button began, because something else has used the press.</summary>
    internal static void DropMouseTouch()
    {
        int index = IndexOfFinger(MouseFinger);
        if (index >= 0)
        {
            Fingers.RemoveAt(index);
        }
    }

    private static void CancelMouseTouch()
    {
        int index = IndexOfFinger(MouseFinger);
        if (index >= 0)
        {
            Fingers[index] = Fingers[index] with { Phase = TouchPhase.Canceled };
        }
    }

    private static void AgeTouches()
    {
        for (int i = Fingers.Count - 1; i >= 0; i--)
        {
            if (Fingers[i].IsOver)
            {
                Fingers.RemoveAt(i);
                continue;
            }

            Fingers[i] = Fingers[i] with { Phase = TouchPhase.Stationary, Delta = default };
        }
    }

    private static void FollowMouseWithTouch()
    {
        if (WentDown(MouseButton.Left))
        {
            Fingers.Insert(0, new Touch(MouseFinger, TouchPhase.Began, MousePosition, default, 1));
        }
        else if (IndexOfFinger(MouseFinger) >= 0)
        {
            TrySetFinger(MouseFinger, MousePosition, IsDown(MouseButton.Left));
        }
    }

    private static bool TrySetFinger(int finger, Vector2 position, bool down)
    {
        int index = IndexOfFinger(finger);
        if (index < 0)
        {
            if (down)
            {
                Fingers.Add(new Touch(finger, TouchPhase.Began, position, default, 1));
            }

            return true;
        }

        var touch = Fingers[index];
        if (touch.Phase == TouchPhase.Began || touch.IsOver)
        {
            return false;
        }

        var delta = touch.Delta + position - touch.Position;
        var heldPhase = delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
        Fingers[index] = touch with { Phase = down ? heldPhase : TouchPhase.Ended, Position = position, Delta = delta };
        return true;
    }

    private static int IndexOfFinger(int finger)
    {
        for (int i = 0; i < Fingers.Count; i++)
        {
            if (Fingers[i].Finger == finger)
            {
                return i;
            }
        }

        return -1;
    }
}
