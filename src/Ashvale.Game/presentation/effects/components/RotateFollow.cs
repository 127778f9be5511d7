namespace RProject;

/// <summary>Turns its node's roll into a yaw.</summary>
public sealed class RotateFollow : Component
{
    public Vector3 vUp;
    public Vector3 vRight;
    public Vector3 vForward;
    public float angle;

    protected override void OnUpdate()
    {
        if (Camera.Main is null)
        {
            return;
        }

        (vForward, vUp, vRight) = (Node.Forward, Node.Up, Node.Right);
        angle = Vector3.Angle(vRight, new Vector3(vForward.Z, 0, -vForward.X));
        if (Vector3.Angle(vRight, Vector3.Up) > 90)
        {
            angle = 360 - angle;
        }

        Node.LocalEuler = new Vector3(0, angle, 0);
    }
}
