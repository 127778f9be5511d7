namespace Ashvale.Content.Screens;

/// <summary>Shrinks a marker in the scene that comes near, so that it grows no further on the screen.</summary>
internal sealed class StaysSmallUpClose : Component
{
    private const float Nearest = 4f;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
        {
            float distance = Vector3.Distance(Node.Position, camera.Node.Position);
            Node.LocalScale = new Vector3(MathF.Min(1f, distance / Nearest));
        }
    }
}
