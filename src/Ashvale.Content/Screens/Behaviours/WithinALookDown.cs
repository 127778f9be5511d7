using RProject;

namespace Ashvale.Content.Screens;

/// <summary>
/// Moves a widget of a screen that hangs in the room, in stereo, across the middle of the view's width with its lower
/// edge some degrees under the middle of the view, so that a look straight down reaches it while the screen still
/// stands in the room. Flat, it is where it was.
/// </summary>
/// <remarks>The screen spans the whole height of the view, so the degrees are turned into a fraction of it.</remarks>
public sealed class WithinALookDown : Component
{
    private Vector2 flatAnchor;
    private Vector3 flatPosition;

    public float Degrees { get; set; }

    /// <summary>How far its middle lies right of the view's, in canvas units; it must still span the middle.</summary>
    public float Aside { get; set; }

    protected override void OnCreate() =>
        (flatAnchor, flatPosition) = (Node.Require<Widget>().Anchor, Node.LocalPosition);

    protected override void OnLateUpdate()
    {
        Widget widget = Node.Require<Widget>();
        if (!Screen.Stereo)
        {
            (widget.Anchor, Node.LocalPosition) = (flatAnchor, flatPosition);
            return;
        }

        OvrRaycastSystem lens = VRController.instance.raycast;
        float fieldOfView = Screen.Width > Screen.Height ? lens.fieldOfViewMapLandscape : lens.fieldOfViewMapPortrait;
        float under = MathF.Tan(Degrees * Maths.DegToRad) / MathF.Tan(fieldOfView / 2 * Maths.DegToRad);
        widget.Anchor = new Vector2(0.5f, (1 - under) / 2);
        Vector2 offset = (widget.Pivot - new Vector2(0.5f, 0)) * widget.Size + new Vector2(Aside, 0);
        Node.LocalPosition = new Vector3(offset, flatPosition.Z);
    }
}
