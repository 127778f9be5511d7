namespace Ashvale.Content.Screens;

/// <summary>Shows the picture on its node while the gaze, and not the cursor, is the pointer.</summary>
public sealed class GazeDot : Component
{
    protected override void OnLateUpdate() => Node.Require<Picture>().Enabled = Input.MouseCaptured;
}
