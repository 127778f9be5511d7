using RProject;

namespace Ashvale.Content.Screens;

/// <summary>Holds a node of the world at an edge of the map's fixed view, in canvas units like a flat widget.</summary>
/// <remarks>
/// Its parent stands at the camera. In stereo it keeps to the part of an eye's view that both eyes see, laid out as a
/// flat canvas is there. It stays square to the view, for a plane turned to face the eye would reach past the edge.
/// </remarks>
public sealed class ViewDock : Component
{
    /// <summary>How far before the eye the docks stand.</summary>
    public const float Distance = 0.4f;

    private static readonly Vector2 Reference = new(Screen.DefaultWidth, Screen.DefaultHeight);

    /// <summary>A point of the view, in fractions from its bottom left.</summary>
    public Vector2 Anchor { get; set; }

    public Vector2 Offset { get; set; }

    /// <summary>The anchor and offset that it takes in stereo, where an eye's view is too narrow for those.</summary>
    public (Vector2 Anchor, Vector2 Offset)? InStereo { get; set; }

    /// <summary>The view that a canvas on the dock has, in canvas units: in stereo, what both eyes see.</summary>
    public Vector2 SeenSize { get; private set; }

    protected override void OnStart() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        OvrRaycastSystem lens = VRController.instance.raycast;
        float fieldOfView = Screen.Width > Screen.Height ? lens.fieldOfViewMapLandscape : lens.fieldOfViewMapPortrait;
        float metresPerPixel = 2 * Distance * MathF.Tan(fieldOfView / 2 * Maths.DegToRad) / Screen.OverlaySize.Y;
        Vector2 window = Screen.Stereo ? SharedByBothEyes(metresPerPixel) : Screen.Size;
        float widest = Screen.Stereo ? Canvas.WidestInStereo : Reference.X;
        float unit = metresPerPixel * Math.Min(window.X / widest, window.Y / Reference.Y);
        SeenSize = window * metresPerPixel / unit;
        (Vector2 anchor, Vector2 offset) = Screen.Stereo && InStereo is { } stereo ? stereo : (Anchor, Offset);
        var position = new Vector3((anchor - new Vector2(0.5f)) * window * metresPerPixel + offset * unit, Distance);
        Node.SetLocal(position, Quaternion.Identity, new Vector3(unit));
    }

    // Each eye stands half the eye separation to one side, so that much of its view's width is lost at each edge.
    private static Vector2 SharedByBothEyes(float metresPerPixel)
    {
        float separation = Camera.Main?.EyeSeparation ?? 0;
        return Screen.OverlaySize - new Vector2(separation / metresPerPixel, 0);
    }
}
