namespace Ashvale.Content.Kit;

/// <summary>The nodes of one built creature that a template needs to know.</summary>
public sealed class CreatureBody(Creature creature, Node root, Node[] bones, SkinnedMeshRenderer renderer)
{
    public SkinnedMeshRenderer Renderer => renderer;

    /// <summary>The path below the root of each of the renderer's bones.</summary>
    public string[] BonePaths => creature.Skeleton.Paths;

    public ClipPlayer Player => root.Require<ClipPlayer>();

    public Node Head => Bone(creature.HeadBone);

    public Node Mouth => Head.Require(Creature.MouthName);

    public Node LeftHand => Bone(Biped.Hand(Side.Left));

    public Node RightHand => Bone(Biped.Hand(Side.Right));

    public Node Bone(string name) => bones[creature.Skeleton.IndexOf(name)];
}
