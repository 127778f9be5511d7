namespace RProject;

/// <summary>Turns its parent's roll into its own yaw.</summary>
/// <remarks>
/// The axes are read without the yaw that this sets, which would otherwise feed back: under a view pitched beyond
/// 45 degrees the yaw would grow from frame to frame and then flick between two angles, and the buttons on the node
/// with it, out from under a steady gaze.
/// </remarks>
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

        Quaternion unturned = Node.Parent?.Rotation ?? Quaternion.Identity;
        (vForward, vUp, vRight) = (unturned.Rotate(Vector3.Forward), unturned.Rotate(Vector3.Up),
            unturned.Rotate(Vector3.Right));
        angle = Vector3.Angle(vRight, new Vector3(vForward.Z, 0, -vForward.X));
        if (Vector3.Angle(vRight, Vector3.Up) > 90)
        {
            angle = 360 - angle;
        }

        Node.LocalEuler = new Vector3(0, angle, 0);
    }
}
