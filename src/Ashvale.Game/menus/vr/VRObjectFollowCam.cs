namespace RProject;

/// <summary>Drags its node round so that it never lies more than a right angle from the view.</summary>
public class VRObjectFollowCam : Component
{
    private const float RightAngle = 90;

    public float snapAngle = 90;
    public float THRESHOLD = 0.1f;

    protected override void OnUpdate()
    {
        if (Camera.Main?.Node is not { } camera)
        {
            return;
        }

        Vector3 heading = Node.Forward.Flat();
        float excess = Vector3.Angle(camera.Forward.Flat(), heading) - RightAngle;
        if (excess > 0)
        {
            Node.Turn(new Vector3(0, Vector3.Angle(heading, camera.Right) < RightAngle ? -excess : excess, 0));
        }
    }
}
