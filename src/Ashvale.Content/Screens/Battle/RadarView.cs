using RProject;

namespace Ashvale.Content.Screens;

/// <summary>
/// Turns the radar the way the player looks, keeps its picture square in the top left corner, and spans its view as
/// wide as the player's, so that a blip inside it is a zombie on the screen.
/// </summary>
internal sealed class RadarView : Component
{
    private const float Size = 156f;
    private const float Margin = 24f;
    private const int SightSteps = 24;

    // A slightly wider or narrower view is not worth a new mesh.
    private const float SightTolerance = 0.25f;

    private float shownHalfWidth = float.NaN;

    public Camera Lens { get; set; } = null!;

    /// <summary>The view's wedge, drawn out to <see cref="SightReach"/> from the centre.</summary>
    public MeshRenderer Sight { get; set; } = null!;

    public float SightReach { get; set; }

    /// <summary>A wedge of the given half width in degrees, from the centre on ahead.</summary>
    public static MeshData Wedge(float halfWidth, float reach)
    {
        var positions = new Vector3[SightSteps + 2];
        var triangles = new int[3 * SightSteps];
        for (int step = 0; step <= SightSteps; step++)
        {
            float bearing = (2f * step / SightSteps - 1f) * halfWidth * Maths.DegToRad;
            positions[step + 1] = new Vector3(MathF.Sin(bearing), 0f, MathF.Cos(bearing)) * reach;
        }

        for (int step = 0; step < SightSteps; step++)
        {
            (triangles[3 * step], triangles[3 * step + 1], triangles[3 * step + 2]) = (0, step + 1, step + 2);
        }

        return new MeshData { Positions = positions, Uv = new Vector2[positions.Length], Submeshes = [triangles] };
    }

    protected override void OnLateUpdate()
    {
        RSystem game = RSystem.instance;
        Lens.Enabled = game.player.Exists() && !game.isLoading && !game.pauseMenuOpened && !game.isGameEnded;
        Vector2 eye = Screen.Size * new Vector2(Screen.Stereo ? 0.5f : 1f, 1f);
        if (Camera.Main is { } camera)
        {
            Node.Forward = camera.Node.Forward.Flat();
            SpanSight(camera, eye.X / eye.Y);
        }

        float canvasWidth = Screen.Stereo ? Canvas.WidestInStereo : Screen.DefaultWidth;
        Vector2 unit = new Vector2(MathF.Min(eye.X / canvasWidth, eye.Y / Screen.DefaultHeight)) / eye;
        Lens.Viewport = new Rect(Margin * unit.X, 1f - (Margin + Size) * unit.Y, Size * unit.X, Size * unit.Y);
    }

    private void SpanSight(Camera camera, float aspect)
    {
        float halfHeight = MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2f);
        float halfWidth = MathF.Atan(halfHeight * aspect) * Maths.RadToDeg;
        if (MathF.Abs(halfWidth - shownHalfWidth) < SightTolerance)
        {
            return;
        }

        shownHalfWidth = halfWidth;
        Sight.Mesh!.Data = Wedge(halfWidth, SightReach);
    }
}
