namespace Ashvale.Engine;

/// <summary>A node's place relative to its parent.</summary>
public readonly record struct LocalPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static LocalPose Of(Node node) => new(node.LocalPosition, node.LocalRotation, node.LocalScale);

    public void ApplyTo(Node node) => node.SetLocal(Position, Rotation, Scale);
}
