namespace Ashvale.Content.Screens;

/// <summary>
/// The dot of the gaze on the map, while the gaze and not the cursor is the pointer. It stands where the gaze meets
/// what a tap would act on, so each eye sees it over that same thing, whatever the thing's depth.
/// </summary>
public sealed class GazeDot : Component
{
    /// <summary>How far it stands when the gaze meets nothing: as far as the buttons before the eyes.</summary>
    public const float RestingDistance = 0.4f;

    /// <summary>Its width, in metres for each metre of distance, so that it keeps one size in the eye.</summary>
    public const float Width = 0.018f;

    protected override void OnLateUpdate()
    {
        Canvas canvas = Node.Require<Canvas>();
        canvas.Enabled = Input.MouseCaptured && Camera.Main is not null;
        if (!canvas.Enabled)
        {
            return;
        }

        Node eye = Camera.Main!.Node;
        Vector3 point = Pointer.GazePoint ?? eye.Position + eye.Forward * RestingDistance;
        float distance = Vector3.Dot(point - eye.Position, eye.Forward);
        Node.Position = point;
        Node.Rotation = eye.Rotation;
        Node.LocalScale = new Vector3(distance * Width / canvas.Size.X);
    }
}
