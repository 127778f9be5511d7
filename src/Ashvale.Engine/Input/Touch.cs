namespace Ashvale.Engine;

/// <summary>
/// One finger on the screen, in pixels from the bottom left; it is still listed in the frame it ends.
/// </summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta, int TapCount)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
