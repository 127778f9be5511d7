/*
 * Finds the bones of each supported skeleton and turns them into a tree of BoneInfo with joint
 * limits, capsule widths and densities. FindBones fills the node fields by fixed paths for the
 * current boneType. PrepareBones then reads those fields and appends to the bones list, which the
 * collider code walks. PrepareBones also sets the world axes that the hinges and the collider code
 * use, so it has to follow FindBones.
 */
namespace RProject;

public sealed partial class ZombieRagdoll
{
    private const string RootName = "Root";
    private const string SpineName = "Middle Spine";
    private const float RootDensity = 2.5f;
    /// <summary>
    /// A girth of zero tells AddBone to leave colliderType null, and BuildCapsules then skips the
    /// bone.
    /// </summary>
    private const float NoCapsule = 0f;

    public Node? root;
    public Node? leftHips;
    public Node? leftKnee;
    public Node? leftFoot;
    public Node? rightHips;
    public Node? rightKnee;
    public Node? rightFoot;
    public Node? leftArm;
    public Node? leftElbow;
    public Node? leftHand;
    public Node? rightArm;
    public Node? rightElbow;
    public Node? rightHand;
    public Node? middleSpine;
    public Node? head;

    private void FindBones(Node zombie)
    {
        switch (boneType)
        {
            case RagdollBoneType.HumanBone or RagdollBoneType.Dog:
                FindLeggedBones(zombie, boneType == RagdollBoneType.Dog);
                break;
            case RagdollBoneType.FlyHead:
                FindFlyingHeadBones(zombie);
                break;
            case RagdollBoneType.Desmodus:
                FindBatBones(zombie);
                break;
        }
    }

    /// <summary>
    /// Humans and dogs share the naming scheme and differ in the neck, feet and hands. A missing
    /// node makes everything looked up beneath it null instead of failing.
    /// </summary>
    private void FindLeggedBones(Node zombie, bool isDog)
    {
        root = zombie.Find("Bip001");
        Node? spine = root?.Find("Bip001 Pelvis/Bip001 Spine");
        middleSpine = spine?.Find("Bip001 Spine1/Bip001 Spine2");
        Node? neck = middleSpine?.Find("Bip001 Neck");
        head = neck?.Find(isDog ? "Bip001 Neck1/Bip001 Head" : "Bip001 Head");

        // Each list is one path downwards, and its last node becomes the limb's end. The hand
        // field therefore holds a fingertip node, and the lower arm's capsule reaches that far.
        string[] foot = isDog ? ["HorseLink", "Foot", "Toe0"] : ["Foot"];
        string[] hand = isDog
            ? ["Hand", "Finger0", "Finger01", "Finger0Nub"]
            : ["Hand", "Finger1", "Finger11", "Finger12", "Finger1Nub"];
        (leftHips, leftKnee, leftFoot) = FindLimb(spine, "L", ["Thigh"], "Calf", foot);
        (rightHips, rightKnee, rightFoot) = FindLimb(spine, "R", ["Thigh"], "Calf", foot);
        (leftArm, leftElbow, leftHand) = FindLimb(neck, "L", ["Clavicle", "UpperArm"], "Forearm", hand);
        (rightArm, rightElbow, rightHand) = FindLimb(neck, "R", ["Clavicle", "UpperArm"], "Forearm", hand);
    }

    /// <summary>
    /// Finds the upper, middle and end nodes of a limb, each searched from the one before, so a
    /// break leaves the rest null.
    /// </summary>
    private static (Node?, Node?, Node?) FindLimb(Node? trunk, string side, string[] top, string middle, string[] end)
    {
        // For side "L" the top names Clavicle and UpperArm become "Bip001 L Clavicle/Bip001 L
        // UpperArm".
        Node? Below(Node? start, params string[] names) =>
            start?.Find(string.Join('/', names.Select(name => $"Bip001 {side} {name}")));

        Node? upper = Below(trunk, top);
        Node? lower = Below(upper, middle);
        return (upper, lower, Below(lower, end));
    }

    /// <summary>
    /// This skeleton has no knees, feet, elbows or hands, so those fields are not set here.
    /// </summary>
    private void FindFlyingHeadBones(Node zombie)
    {
        root = zombie.Find("ZM_0003_BoneRoot");
        leftHips = root?.Find("Bone008/Bone017");
        rightHips = root?.Find("Bone008/Bone017(mirrored)");
        middleSpine = root?.Find("Bone008/Bone029");
        head = root?.Find("Bone008/Bone001/Bone002");
        leftArm = head?.Find("Bone035");
        rightArm = head?.Find("Bone035(mirrored)");
    }

    private void FindBatBones(Node zombie)
    {
        root = zombie.Find("Bone001");
        middleSpine = root?.Find("Bone002/Bone003/Bone004");
        leftHips = middleSpine?.Find("Bone016/Bone017/Bone018/Bone019");
        rightHips = middleSpine?.Find("Bone029/Bone030/Bone031/Bone032");
        head = middleSpine?.Find("Bone005/Bone006/Bone007_delete");
        // In this skeleton the arm nodes lie beneath the hip nodes, so a missing hip also loses
        // the arm on its side.
        leftArm = leftHips?.Find("Bone020/Bone021");
        rightArm = rightHips?.Find("Bone033/Bone034");
    }

    /// <summary>A bone that the skeleton lacks is left out, with all that would hang from it.</summary>
    private void PrepareBones()
    {
        if (root is null)
        {
            return;
        }

        // The hinges below copy these axes, so they must be converted to world space first.
        worldRight = root.DirectionToWorld(right);
        worldUp = root.DirectionToWorld(up);
        worldForward = root.DirectionToWorld(forward);
        // The root has to be in the list before the others, since AddBone finds a parent by name
        // among the bones already added.
        rootBone = new BoneInfo(RootName, root) { density = RootDensity };
        bones.Add(rootBone);

        // Twists from -20 to 70 degrees and swings by 30; the hinges derived from it keep its axes
        // and change only the limits.
        var hip = new Hinge(worldRight, worldForward, -20f, 70f, 30f);
        Hinge spine = hip with { Low = -20f, High = 20f, Swing = 10f };
        Hinge neck = hip with { Low = -40f, High = 25f, Swing = 25f };
        // These two have no limbs to chain, so the hips, spine and head all hang directly from the
        // root.
        if (boneType is RagdollBoneType.FlyHead or RagdollBoneType.Desmodus)
        {
            AddPair("Hips", leftHips, rightHips, RootName, hip, 0.1f, 1.5f);
            AddBone(SpineName, middleSpine, RootName, spine, 0.15f, 0.5f);
            AddBone("Head", head, RootName, neck, NoCapsule, 1f);
            return;
        }

        Hinge ankle = hip with { Low = -90f, High = 0f, Swing = 0f };
        // A dog's knee bends one way, from -80 to 0 degrees; the others' goes 40 degrees either
        // way. Neither swings.
        Hinge knee = boneType == RagdollBoneType.Dog
            ? ankle with { Low = -80f }
            : ankle with { Low = -40f, High = 40f };
        // From here the order matters: each parent is added before its children, as in Hips, Knee,
        // Foot, and the spine before the arms and head.
        AddPair("Hips", leftHips, rightHips, RootName, hip, 0.3f, 1.5f);
        AddPair("Knee", leftKnee, rightKnee, "Hips", knee, 0.25f, 1.5f);
        AddPair("Foot", leftFoot, rightFoot, "Knee", ankle, 0.25f, 1.5f);
        AddBone(SpineName, middleSpine, RootName, spine, NoCapsule, 2.5f);
        // Arms and elbows turn about other axes than the legs, so they get hinges of their own.
        AddPair("Arm", leftArm, rightArm, SpineName, new Hinge(worldUp, worldForward, -70f, 10f, 50f), 0.25f, 1f);
        AddPair("Elbow", leftElbow, rightElbow, "Arm", new Hinge(worldForward, worldUp, -90f, 0f, 0f), 0.2f, 1f);
        AddPair("Hand", leftHand, rightHand, "Elbow", ankle with { Swing = 10f }, 0.25f, 1.5f);
        AddBone("Head", head, SpineName, neck, NoCapsule, 1f);
    }

    /// <summary>
    /// Both sides share the same limits, and the side in the name lets AddBone attach each to its
    /// own limb.
    /// </summary>
    private void AddPair(string name, Node? onLeft, Node? onRight, string parent, Hinge hinge, float girth, float mass)
    {
        AddBone($"Left {name}", onLeft, parent, hinge, girth, mass);
        AddBone($"Right {name}", onRight, parent, hinge, girth, mass);
    }

    private void AddBone(string name, Node? anchor, string parentName, Hinge hinge, float girth, float mass)
    {
        // "Left Knee" with parent "Hips" looks for "Left Hips", while "Left Arm" finds "Middle
        // Spine" by its plain name.
        string onSameSide = $"{name.Split(' ')[0]} {parentName}";
        BoneInfo? parent = bones.Find(bone => bone.name == parentName || bone.name == onSameSide);
        // A skipped bone never enters the list, so its children find no parent and are skipped in
        // turn, while the other side is unaffected.
        if (anchor is null || parent is null)
        {
            return;
        }

        var added = new BoneInfo(name, anchor)
        {
            parent = parent,
            axis = hinge.TwistAxis,
            normalAxis = hinge.SwingAxis,
            minLimit = hinge.Low,
            maxLimit = hinge.High,
            swingLimit = hinge.Swing,
            colliderType = girth == NoCapsule ? null : typeof(CapsuleCollider),
            radiusScale = girth == NoCapsule ? 1f : girth,
            density = mass,
        };
        // The link is kept in both directions: the capsules count children, and the end pads look
        // at the parent.
        parent.children.Add(added);
        bones.Add(added);
    }

    /// <summary>A joint's axes in the world and its limits in degrees.</summary>
    private readonly record struct Hinge(Vector3 TwistAxis, Vector3 SwingAxis, float Low, float High, float Swing);
}
