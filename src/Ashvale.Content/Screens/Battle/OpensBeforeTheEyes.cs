namespace Ashvale.Content.Screens;

/// <summary>
/// Puts a screen's middle under the player's gaze whenever the view on this node opens, and brings it back before
/// the eyes should the head turn far from it, as it may while a slain boss bursts behind a result.
/// </summary>
public sealed class OpensBeforeTheEyes : Component
{
    private const float Distance = 1.3f;

    // Of an eye's view, so that a narrow window's eye sees the whole panel with a margin: it stands farther off.
    private const float WidestShare = 0.9f;

    // Any steeper, and the head could not turn far enough to reach the buttons.
    private const float SteepestPitch = 55;

    // Past this the gaze has left the panel; it then comes back until it is nearly straight ahead.
    private const float FarthestAway = 40;
    private const float NearEnough = 2;
    private const float ReturnsPerSecond = 5;

    private bool returning;

    public Node Screen { get; set; } = null!;

    /// <summary>The width of the widest thing on the screen, in metres.</summary>
    public float Width { get; set; }

    protected override void OnEnable()
    {
        returning = false;
        if (Camera.Main is { } camera)
        {
            Place(camera.Node, Gaze(camera.Node));
        }
    }

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        Quaternion gaze = Gaze(camera.Node);
        float away = Vector3.Angle(Screen.Forward, gaze.Rotate(Vector3.Forward));
        returning = away > FarthestAway || (returning && away > NearEnough);
        if (returning)
        {
            float share = 1 - MathF.Exp(-ReturnsPerSecond * Time.UnscaledDelta);
            Place(camera.Node, Quaternion.Slerp(Screen.Rotation, gaze, share));
        }
    }

    private static Quaternion Gaze(Node camera)
    {
        Vector3 gaze = camera.Euler;
        float pitch = Maths.Clamp(Maths.DeltaAngle(0, gaze.X), -SteepestPitch, SteepestPitch);
        return Quaternion.FromEuler(pitch, gaze.Y, 0);
    }

    private void Place(Node camera, Quaternion rotation)
    {
        Camera lens = camera.Require<Camera>();
        float aspect = lens.Aspect / (Ashvale.Engine.Screen.Stereo ? 2 : 1);
        float across = WidestShare * aspect * MathF.Tan(lens.FieldOfView * Maths.DegToRad / 2);
        float distance = Math.Max(Distance, (Width + lens.EyeSeparation) / 2 / across);
        Screen.Rotation = rotation;
        Screen.Position = camera.Position + Screen.Forward * distance;
    }
}
