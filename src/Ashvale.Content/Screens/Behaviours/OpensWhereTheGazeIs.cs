namespace Ashvale.Content.Screens;

/// <summary>
/// Turns the dock of a screen that stands in the room towards the gaze whenever one of the screen's panels opens,
/// so that a panel opened from the top of the view, or while the head looks aside, opens before the eyes.
/// </summary>
public sealed class OpensWhereTheGazeIs : Component
{
    // A panel opened while looking steeply down at the city would reach below where the head can turn.
    private const float SteepestPitch = 40;
    private const float HighestPitch = -30;

    // The part of the held screens' distance at which the panels stand.
    private const float Nearer = 0.8f;

    private bool wasOpen;

    /// <summary>The screen whose panels, its children, open and close.</summary>
    public Node Screen { get; set; } = null!;

    protected override void OnLateUpdate()
    {
        bool open = false;
        foreach (Node panel in Screen.Children)
        {
            open |= panel.ActiveSelf;
        }

        // It stands at the eye, which swings with the head, so that its panels keep their depth, drawn in towards it:
        // they open over the screens held before the eyes, which would otherwise share that depth, and stay nearer
        // than those while turned some 35 degrees from the gaze.
        if (Camera.Main is { } eye)
        {
            (Node.Position, Node.LocalScale) = (eye.Node.Position, new Vector3(Nearer));
        }

        if (open && !wasOpen && Camera.Main is { } camera)
        {
            Vector3 gaze = camera.Node.Euler;
            float pitch = Maths.Clamp(Maths.DeltaAngle(0, gaze.X), HighestPitch, SteepestPitch);
            Node.Rotation = Quaternion.FromEuler(pitch, gaze.Y, 0);
        }

        wasOpen = open;
    }
}
