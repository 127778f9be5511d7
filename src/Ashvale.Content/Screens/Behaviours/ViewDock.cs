using RProject;

namespace Ashvale.Content.Screens;

/// <summary>Holds a node of the world at an edge of the map's fixed view, in canvas units like a flat widget.</summary>
/// <remarks>Its parent stands at the camera. In stereo the head can turn, so it keeps a wide view's place.</remarks>
public sealed class ViewDock : Component
{
    private const float Distance = 0.4f;

    private static readonly Vector2 Reference = new(Screen.DefaultWidth, Screen.DefaultHeight);

    /// <summary>A point of the view, in fractions from its bottom left.</summary>
    public Vector2 Anchor { get; set; }

    public Vector2 Offset { get; set; }

    protected override void OnStart() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        OvrRaycastSystem lens = VRController.instance.raycast;
        Vector2 window = Screen.Stereo ? Reference : Screen.Size;
        float fieldOfView = window.X > window.Y ? lens.fieldOfViewMapLandscape : lens.fieldOfViewMapPortrait;
        float metresPerPixel = 2 * Distance * MathF.Tan(fieldOfView / 2 * Maths.DegToRad) / window.Y;
        float unit = metresPerPixel * Math.Min(window.X / Reference.X, window.Y / Reference.Y);
        var position = new Vector3((Anchor - new Vector2(0.5f)) * window * metresPerPixel + Offset * unit, Distance);
        Quaternion towardsEye = Quaternion.Looking(position, Node.Parent!.DirectionToLocal(Vector3.Up));
        Node.SetLocal(position, Screen.Stereo ? towardsEye : Quaternion.Identity, new Vector3(unit));
    }
}
