namespace RProject;

/// <summary>One thing that a shot struck, and how far along the shot.</summary>
public struct BulletHit(Node hitObject, Vector3 hitPosition, float distance)
{
    public Node hitObject = hitObject;
    public Vector3 hitPosition = hitPosition;
    public float distance = distance;
}
