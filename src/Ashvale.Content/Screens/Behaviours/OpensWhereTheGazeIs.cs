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

        if (open && !wasOpen && Camera.Main is { } camera)
        {
            Vector3 gaze = camera.Node.Euler;
            float pitch = Maths.Clamp(Maths.DeltaAngle(0, gaze.X), HighestPitch, SteepestPitch);
            Node.Rotation = Quaternion.FromEuler(pitch, gaze.Y, 0);
        }

        wasOpen = open;
    }
}
