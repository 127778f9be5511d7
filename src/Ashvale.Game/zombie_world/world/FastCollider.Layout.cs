/*
 * Builds a zombie's hit volumes from its skeleton. AddColliderFast clears what an earlier layout
 * left, then places the head, trunk, arms and legs through AddAcross and AddAlong. Both end in
 * Add, which puts a volume and a hit receiver on the bone and points them back to this node as the
 * zombie's root.
 */
namespace RProject;

public sealed partial class FastCollider
{
    /// <summary>
    /// The two ends nearly coincide, so the head capsule is almost a sphere of radiusHead.
    /// </summary>
    private const float HeadLength = 0.0001f;
    private const float TrunkWidth = 0.24f;
    private const float TrunkPadding = 0.01f;

    /// <summary>When false, every hit on the model counts as one on the lower body.</summary>
    public bool isPart = true;

    public float radiusLeg = 0.07f;
    public float radiusArm = 0.05f;
    public float radiusHead = 0.1090137f;
    public float radiusBody = 0.08f;
    public int countNode;

    /// <summary>Lays out the capsules and hit receivers of the biped on this node, in place of any it has.</summary>
    public void AddColliderFast()
    {
        Node? skeleton = Node.Find(ZombieBone.GetNameByBonePartName(BonePartName.Root));
        if (Node.Get<ZombieBase>() is null || skeleton is null)
        {
            return;
        }

        zombieRoot = Node;
        countNode = 0;
        // The old components must be gone at once: GetOrAdd below would otherwise find them and
        // add the new capsules to the old ones.
        foreach (Component old in skeleton.GetAllInChildren<Component>(includeInactive: true))
        {
            if (old is FastCollider or ZombiePartDetectOnHit or BoxCollider)
            {
                old.DestroyNow();
            }
        }

        // Half the span moves the capsule to the middle of the head: a span of 0.2 gives an offset
        // of -0.1 along the bone's X axis.
        float toCrown = Span(BonePartName.Head, BonePartName.HeadTop);
        AddAcross(BonePartName.Head, HeadLength, -toCrown / 2f, radiusHead, ZombiePart.Head);
        AddTrunk();
        AddAlong(BonePartName.UpperArmLeft, BonePartName.ForeArmLeft, radiusArm, ZombiePart.LeftArmUpper);
        AddAlong(BonePartName.ForeArmLeft, BonePartName.LeftHand, radiusArm, ZombiePart.LeftArmBelow);
        AddAlong(BonePartName.UpperArmRight, BonePartName.ForeArmRight, radiusArm, ZombiePart.RightArmUpper);
        AddAlong(BonePartName.ForeArmRight, BonePartName.RightHand, radiusArm, ZombiePart.RightArmBelow);
        AddAlong(BonePartName.ThighLeft, BonePartName.KneeLeft, radiusLeg, ZombiePart.LeftLegUpper);
        AddAlong(BonePartName.KneeLeft, BonePartName.AnkleLeft, radiusLeg, ZombiePart.LeftLegBelow);
        AddAlong(BonePartName.ThighRight, BonePartName.KneeRight, radiusLeg, ZombiePart.RightLegUpper);
        AddAlong(BonePartName.KneeRight, BonePartName.AnkleRight, radiusLeg, ZombiePart.RightLegBelow);
    }

    private void AddTrunk()
    {
        // A radius of at least half the widest gap between neighbouring trunk bones lets their
        // capsules meet, and the padding makes them overlap. With a gap of 0.2 and a radius of
        // 0.08, the result is 0.1 + 0.01 = 0.11.
        float longest = MathF.Max(
            Span(BonePartName.Pelvis, BonePartName.AbdominalLowCenter),
            MathF.Max(
                Span(BonePartName.AbdominalLowCenter, BonePartName.AbdominalCenter),
                Span(BonePartName.AbdominalCenter, BonePartName.BackCenter)));
        radiusBody = MathF.Max(radiusBody, longest / 2f) + TrunkPadding;

        AddAcross(BonePartName.Pelvis, TrunkWidth, 0f, radiusBody, ZombiePart.BodyBelow);
        AddAcross(BonePartName.AbdominalLowCenter, TrunkWidth, 0f, radiusBody, ZombiePart.BodyBelow);
        AddAcross(BonePartName.AbdominalCenter, TrunkWidth, 0.01f, radiusBody, ZombiePart.BodyBelow);
        AddAcross(BonePartName.BackCenter, TrunkWidth, 0.01f, radiusBody, ZombiePart.BodyUpper);
        // A second capsule in the same volume as the one before. A bone has one receiver, whose
        // part is overwritten by each call, so capsules that share a bone must name the same part.
        AddAcross(BonePartName.BackCenter, TrunkWidth, -0.1f, radiusBody, ZombiePart.BodyUpper);
    }

    /// <summary>
    /// The axis runs along the bone's Z, centred on the offset: a length of 0.24 puts the ends at
    /// 0.12 and -0.12, and the radius reaches beyond them.
    /// </summary>
    private void AddAcross(BonePartName bone, float length, float offset, float radius, ZombiePart part) =>
        Add(bone, new Vector3(offset, 0f, length / 2f), new Vector3(offset, 0f, -length / 2f), radius, part);

    /// <summary>
    /// The child must hang directly from the bone, since its local position is used as a point in
    /// the bone's space.
    /// </summary>
    private void AddAlong(BonePartName bone, BonePartName child, float radius, ZombiePart part) =>
        Add(bone, Vector3.Zero, Bone(child).LocalPosition, radius, part);

    private void Add(BonePartName name, Vector3 first, Vector3 last, float radius, ZombiePart part)
    {
        Node bone = Bone(name);
        FastCollider volume = bone.GetOrAdd<FastCollider>();
        volume.zombieRoot = Node;
        // Replaces the name that AddCapsule gave from the volume's own count with a number that
        // runs through the whole body.
        volume.AddCapsule(first, last, radius).name = $"Node {countNode++}";

        ZombiePartDetectOnHit receiver = bone.GetOrAdd<ZombiePartDetectOnHit>();
        receiver.part = isPart ? part : ZombiePart.BodyBelow;
        receiver.zombieRoot = Node;
    }

    private float Span(BonePartName from, BonePartName to) => Vector3.Distance(Bone(from).Position, Bone(to).Position);

    private Node Bone(BonePartName name) => Node.Require(ZombieBone.GetNameByBonePartName(name));
}
