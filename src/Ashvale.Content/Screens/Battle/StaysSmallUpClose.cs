namespace Ashvale.Content.Screens;

/// <summary>
/// Shrinks a marker in the scene that comes near, so that it grows no further on the screen, and lets one that is far
/// off shrink more slowly than the scene does, so that it can still be read.
/// </summary>
internal sealed class StaysSmallUpClose : Component
{
    private const float Nearest = 4f;

    /// <summary>Beyond the nearest distance the marker grows by one for this many metres.</summary>
    private const float Growth = 12f;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
        {
            float distance = Vector3.Distance(Node.Position, camera.Node.Position);
            float scale = distance < Nearest ? distance / Nearest : 1f + (distance - Nearest) / Growth;
            Node.LocalScale = new Vector3(scale);
        }
    }
}
