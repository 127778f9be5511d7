namespace Ashvale.Content.Screens;

/// <summary>
/// Gives a canvas hung before the camera the size of what both eyes see at its distance, so that widgets held to
/// its edges stay in sight of each eye. Out of stereo it keeps the size it was given.
/// </summary>
internal sealed class FitsTheEye : Component
{
    private Vector2 flatSize;

    protected override void OnStart() => flatSize = Node.Require<Canvas>().Size;

    protected override void OnLateUpdate()
    {
        Canvas canvas = Node.Require<Canvas>();
        if (!Screen.Stereo || Camera.Main is not { } camera)
        {
            canvas.Size = flatSize;
            return;
        }

        float distance = Vector3.Dot(Node.Position - camera.Node.Position, camera.Node.Forward);
        float height = 2 * distance * MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2);
        float width = height * camera.Aspect / 2 - camera.EyeSeparation;
        canvas.Size = new Vector2(width, height) / Node.WorldScale.X;
    }
}
