namespace Ashvale.Content.Kit;

/// <summary>The skeleton of everything that has two arms and two legs, and its bones' names.</summary>
public static class Biped
{
    public const string Root = "Bip001";
    public const string Footsteps = "Bip001 Footsteps";
    public const string Pelvis = "Bip001 Pelvis";
    public const string Spine = "Bip001 Spine";
    public const string Spine1 = "Bip001 Spine1";
    public const string Spine2 = "Bip001 Spine2";
    public const string Neck = "Bip001 Neck";
    public const string Head = "Bip001 Head";
    public const string HeadNub = "Bip001 HeadNub";
    public const string Jaw = "Bip001 Jaw";

    public const float AnkleHeight = 0.085f;
    public const float HipHeight = 0.93f;

    /// <summary>Arms are sculpted held out this many degrees, so that they do not melt into the trunk.</summary>
    public const float ArmSpread = 45;

    /// <summary>From the head bone to the middle of the head, for a head of life size.</summary>
    public static readonly Vector3 HeadCentre = new(0, 0.066f, 0.02f);

    /// <summary>The jaw's hinge, from the middle of a head of life size.</summary>
    public static readonly Vector3 JawHinge = new(0, -0.024f, 0);

    /// <summary>Whether a bone is one that every biped has, rather than a growth of one kind's own.</summary>
    public static bool Has(string bone) => bone.StartsWith(Root, StringComparison.Ordinal);

    public static string Thigh(Side side) => Named(side, "Thigh");

    public static string Calf(Side side) => Named(side, "Calf");

    public static string Foot(Side side) => Named(side, "Foot");

    public static string Clavicle(Side side) => Named(side, "Clavicle");

    public static string UpperArm(Side side) => Named(side, "UpperArm");

    public static string Forearm(Side side) => Named(side, "Forearm");

    public static string Hand(Side side) => Named(side, "Hand");

    /// <summary>One chain of three joints, from the knuckle outwards, curls all four fingers.</summary>
    public static string Finger(Side side, int joint) => Named(side, joint == 0 ? "Finger1" : $"Finger1{joint}");

    /// <summary>Where a height on an ordinary man's trunk is on this one.</summary>
    public static float TrunkHeight(Proportions shape, float y) =>
        AnkleHeight + (HipHeight - AnkleHeight) * shape.Legs + (y - HipHeight) * shape.Torso;

    /// <param name="girth">The trunk's radius, which keeps a wide belly from following the arms.</param>
    /// <param name="extras">Further bones, such as a tail or a sac that swells.</param>
    public static Skeleton Skeleton(Proportions shape, float girth = 0.11f, params IEnumerable<Bone> extras) => new(
        [.. Trunk(shape, girth), .. Leg(shape).Concat(Arm(shape)).SelectMany(OnBothSides), .. extras],
        new Limb(Foot(Side.Left), BendsForward: true, 0.06f),
        new Limb(Foot(Side.Right), BendsForward: true, 0.06f),
        new Limb(Hand(Side.Left), BendsForward: false, 0.045f),
        new Limb(Hand(Side.Right), BendsForward: false, 0.045f))
    {
        Footsteps = Footsteps,
        Scale = shape.Scale,
    };

    /// <summary>The name of any bone that comes in pairs.</summary>
    public static string Named(Side side, string part) => $"Bip001 {(side == Side.Left ? 'L' : 'R')} {part}";

    /// <summary>A bone of the right side and its twin.</summary>
    public static Bone[] OnBothSides(Bone right) =>
        right.Paired(right.Name.Replace(" R ", " L "), right.Parent!.Replace(" R ", " L "));

    private static Bone[] Trunk(Proportions shape, float girth)
    {
        Vector3 At(float y, float z = 0) => new(0, TrunkHeight(shape, y), z);

        Vector3 neck = At(1.48f, -0.02f);
        Vector3 head = At(1.59f - shape.Stoop * 0.4f, 0.012f + shape.Stoop);
        Vector3 crown = head + Vector3.Up * 0.17f * shape.Head;
        Vector3 hinge = head + (HeadCentre + JawHinge) * shape.Head;
        return
        [
            new(Root, null, At(0.96f), At(0.96f)),
            new(Footsteps, Root, Vector3.Zero, Vector3.Zero),
            new(Pelvis, Root, At(0.96f), At(1.03f), girth),
            new(Spine, Pelvis, At(1.03f), At(1.15f), girth),
            new(Spine1, Spine, At(1.15f), At(1.3f), girth),
            new(Spine2, Spine1, At(1.3f), At(1.42f), MathF.Max(girth, 0.125f)) { Slack = 0.03f },
            new(Neck, Spine2, neck, neck + new Vector3(0, 0.11f, 0.032f), 0.05f) { Slack = 0.04f },
            new(Head, Neck, head, crown, 0.05f) { Slack = 0.06f },
            new(HeadNub, Head, crown, crown),
            new(Jaw, Head, hinge, hinge) { Slack = 0.04f },
        ];
    }

    private static Bone[] Leg(Proportions shape)
    {
        float apart = 0.095f * shape.Hips;
        var hip = new Vector3(apart, TrunkHeight(shape, HipHeight), 0);
        var ankle = new Vector3(apart + 0.04f, AnkleHeight, -0.015f);
        var knee = new Vector3(apart + 0.022f, float.Lerp(ankle.Y, hip.Y, 0.51f), 0.015f);
        return
        [
            new(Thigh(Side.Right), Spine, hip, knee, 0.075f),
            new(Calf(Side.Right), Thigh(Side.Right), knee, ankle, 0.06f),
            new(Foot(Side.Right), Calf(Side.Right), ankle, new Vector3(ankle.X + 0.008f, 0.02f, 0.16f), 0.058f),
        ];
    }

    private static IEnumerable<Bone> Arm(Proportions shape)
    {
        const Side Right = Side.Right;
        var shoulder = new Vector3(0.18f * shape.Shoulders, TrunkHeight(shape, 1.415f), -0.012f);
        Vector3 along = Quaternion.FromEuler(0, 0, ArmSpread).Rotate(Vector3.Down);
        Vector3 elbow = shoulder + along * 0.3f * shape.Arms;
        Vector3 wrist = elbow + along * 0.275f * shape.Arms;
        Vector3 Digit(float reach) => wrist + along * reach * shape.Hands;

        yield return new Bone(
            Clavicle(Right), Neck, shoulder - new Vector3(0.15f, -0.04f, 0) * shape.Shoulders, shoulder, 0.04f);
        Bone[] hanging =
        [
            new(UpperArm(Right), Clavicle(Right), shoulder, elbow, 0.052f) { Slack = 0.025f },
            new(Forearm(Right), UpperArm(Right), elbow, wrist, 0.045f) { Slack = 0.045f },
            new(Hand(Right), Forearm(Right), wrist, Digit(0.088f), 0.045f) { Slack = 0.07f },
            new(Finger(Right, 0), Hand(Right), Digit(0.088f), Digit(0.128f)) { Slack = 0.05f },
            new(Finger(Right, 1), Finger(Right, 0), Digit(0.128f), Digit(0.155f)) { Slack = 0.05f },
            new(Finger(Right, 2), Finger(Right, 1), Digit(0.155f), Digit(0.18f)) { Slack = 0.05f },
            new(Named(Right, "Finger1Nub"), Finger(Right, 2), Digit(0.18f), Digit(0.19f)),
        ];
        foreach (Bone bone in hanging)
        {
            yield return bone with { Neutral = Quaternion.FromEuler(0, 0, -ArmSpread) };
        }
    }
}
