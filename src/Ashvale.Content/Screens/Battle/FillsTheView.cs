namespace Ashvale.Content.Screens;

/// <summary>Scales a unit quad before the camera so that it just covers the picture.</summary>
internal sealed class FillsTheView : Component
{
    private const float Overlap = 1.04f;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
        {
            float height = Overlap * 2f * Node.LocalPosition.Z * MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2f);
            Node.LocalScale = new Vector3(height * camera.Aspect / (Screen.Stereo ? 2f : 1f), height, 1f);
        }
    }
}
