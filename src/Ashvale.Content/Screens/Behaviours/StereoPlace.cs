namespace Ashvale.Content.Screens;

/// <summary>
/// Stands a flat widget somewhere else in stereo, where its screen hangs in the room and an eye's canvas is narrower
/// than the window's. Flat, it is where it was.
/// </summary>
public sealed class StereoPlace : Component
{
    private Vector2 flatAnchor;
    private Vector3 flatPosition;

    public Place InStereo { get; set; }

    protected override void OnCreate() =>
        (flatAnchor, flatPosition) = (Node.Require<Widget>().Anchor, Node.LocalPosition);

    protected override void OnLateUpdate()
    {
        Widget widget = Node.Require<Widget>();
        bool stereo = Screen.Stereo;
        widget.Anchor = stereo ? InStereo.Anchor : flatAnchor;
        Node.LocalPosition = stereo ? new Vector3(InStereo.Offset, flatPosition.Z) : flatPosition;
    }
}
