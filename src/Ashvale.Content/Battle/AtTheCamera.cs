namespace Ashvale.Content.Battle;

/// <summary>Keeps a node of a scene on the main camera, which outlives the scene.</summary>
public sealed class AtTheCamera : Component
{
    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
        {
            Node.Position = camera.Node.Position;
            Node.Rotation = camera.Node.Rotation;
        }
    }
}
