namespace Ashvale.Content.Screens;

/// <summary>Lets its node's collider stop the gaze only while the group that it belongs to can be seen.</summary>
public sealed class SolidWhileShown : Component
{
    public CanvasGroup Group { get; set; } = null!;

    protected override void OnLateUpdate() => Node.Require<Collider>().Enabled = Group.Alpha > 0;
}
