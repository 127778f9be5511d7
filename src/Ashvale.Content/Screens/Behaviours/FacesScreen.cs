namespace Ashvale.Content.Screens;

/// <summary>Keeps its node parallel to the picture, so that a wide lens does not skew its lettering.</summary>
public sealed class FacesScreen : Component
{
    protected override void OnLateUpdate() => Node.Rotation = Camera.Main?.Node.Rotation ?? Node.Rotation;
}
