namespace RProject;

/// <summary>A cut-off part with a skeleton of its own.</summary>
public sealed class DropPart : Component
{
    public SkinnedMeshRenderer meshRender = null!;
    public Node root = null!;

    /// <summary>Poses the part like the skeleton below a node, so that it starts where it was on the body.</summary>
    public void MapToParentBones(Node parent)
    {
        foreach (Node bone in root.SelfAndDescendants())
        {
            CopyPose(parent, bone);
        }

        foreach (Node bone in meshRender.Bones.OfType<Node>())
        {
            CopyPose(Node, bone);
        }
    }

    private void CopyPose(Node skeleton, Node bone)
    {
        if (skeleton.Find(Utils.GetGameObjectRelativeName(bone, Node).TrimStart('/')) is { } twin)
        {
            LocalPose.Of(twin).ApplyTo(bone);
        }
    }
}
