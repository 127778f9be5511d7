namespace Ashvale.Content.Screens;

/// <summary>Puts a screen's middle under the player's gaze whenever the view on this node opens.</summary>
public sealed class OpensBeforeTheEyes : Component
{
    private const float Distance = 1.3f;

    // Any steeper, and the head could not turn far enough to reach the buttons.
    private const float SteepestPitch = 55;

    public Node Screen { get; set; } = null!;

    protected override void OnEnable()
    {
        if (Camera.Main is { } camera)
        {
            Vector3 gaze = camera.Node.Euler;
            float pitch = Maths.Clamp(Maths.DeltaAngle(0, gaze.X), -SteepestPitch, SteepestPitch);
            Screen.Rotation = Quaternion.FromEuler(pitch, gaze.Y, 0);
            Screen.Position = camera.Node.Position + Screen.Forward * Distance;
        }
    }
}
