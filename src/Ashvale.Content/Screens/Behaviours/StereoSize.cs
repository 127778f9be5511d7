namespace Ashvale.Content.Screens;

/// <summary>
/// Gives a flat widget another size in stereo, where an eye's canvas is narrower than the window's. The corner or
/// edge by which it hangs from its parent stays where it was.
/// </summary>
public sealed class StereoSize : Component
{
    private Vector2 flat;
    private Vector3 flatPosition;

    public Vector2 InStereo { get; set; }

    protected override void OnCreate() => (flat, flatPosition) = (Node.Require<Widget>().Size, Node.LocalPosition);

    protected override void OnLateUpdate()
    {
        Widget widget = Node.Require<Widget>();
        Vector2 size = Screen.Stereo ? InStereo : flat;
        widget.Size = size;
        Node.LocalPosition = flatPosition + new Vector3((widget.Pivot - widget.Anchor) * (size - flat), 0);
    }
}
