/*
 * Holds the joint positions, bone names and bone tree that the bat is sculpted on and bound to.
 * The limb points describe the positive X side, which the bones call Right, and Paired supplies
 * the left bones from the right ones. Bones joins trunk, wings and legs once, when the class is
 * initialised. BatFigure sculpts from the same points, so moving one moves flesh and bone
 * together.
 */
using Ashvale.Content.Kit;

namespace Ashvale.Content.Creatures;

/// <summary>
/// The bat's bones. It is sculpted upright round its chest, with its wings spread flat to either side.
/// </summary>
internal static class BatSkeleton
{
    public const string Root = "Bone001";
    public const string Chest = "Bone004";
    public const string Neck = "Bone005";
    public const string Head = "Bone007_delete";
    public const string Jaw = "Bat Jaw";

    public static readonly Vector3 Shoulder = new(0.085f, 0.07f, 0);
    public static readonly Vector3 Elbow = new(0.25f, 0.03f, 0);
    public static readonly Vector3 Wrist = new(0.42f, 0.26f, 0);
    public static readonly Vector3 Knuckle = new(0.68f, 0.3f, 0);
    public static readonly Vector3[] FingerTips = [new(0.92f, 0.14f, 0), new(0.76f, -0.17f, 0), new(0.47f, -0.3f, 0)];
    public static readonly Vector3 Hip = new(0.045f, -0.2f, 0);
    public static readonly Vector3 Knee = new(0.12f, -0.29f, 0.04f);
    public static readonly Vector3 Ankle = new(0.1f, -0.41f, 0);
    public static readonly Vector3 Nape = new(0, 0.17f, 0.05f);
    /// <summary>
    /// Must stay below Nape, since static fields are set from top to bottom.
    /// </summary>
    public static readonly Vector3 JawHinge = Nape + new Vector3(0, -0.01f, 0.03f);

    /// <summary>
    /// Number of joint 0 in each wing. Eight joints a side give Bone016 to Bone023 on the left and
    /// Bone029 to Bone036 on the right.
    /// </summary>
    private const int LeftWing = 16;
    private const int RightWing = 29;

    /// <summary>
    /// Its initialiser reads the points above through Trunk, Wings and Legs. Placed higher up, it
    /// would build the skeleton from points that are still zero and a FingerTips that is still
    /// null.
    /// </summary>
    public static Skeleton Bones { get; } = new([.. Trunk(), .. Wings(), .. Legs()]);

    /// <summary>
    /// A wing's bones are numbered from the collar bone: 1 is the arm, 2 the forearm and 3 the wrist.
    /// </summary>
    public static string Wing(Side side, int joint) => $"Bone{(side == Side.Left ? LeftWing : RightWing) + joint:000}";

    public static string Leg(Side side, string part) => $"Bat {side} {part}";

    private static Bone[] Trunk() =>
    [
        new(Root, null, new(0, -0.03f, 0), new(0, -0.03f, 0)),
        new("Bone002", Root, new(0, -0.2f, 0), new(0, -0.13f, 0), 0.06f),
        new("Bone003", "Bone002", new(0, -0.13f, 0), new(0, -0.04f, 0), 0.075f),
        new(Chest, "Bone003", new(0, -0.04f, 0), new(0, 0.05f, 0), 0.11f),
        new(Neck, Chest, new(0, 0.1f, 0.01f), new(0, 0.14f, 0.03f), 0.05f),
        new("Bone006", Neck, new(0, 0.14f, 0.03f), Nape),
        new(Head, "Bone006", Nape, Nape + new Vector3(0, 0.07f, 0.08f)) { Slack = 0.02f },
        new(Jaw, Head, JawHinge, JawHinge),
    ];

    private static IEnumerable<Bone> Wings()
    {
        Vector3 palm = Vector3.Lerp(Wrist, Knuckle, 0.5f);
        (int Parent, Vector3 Start, Vector3 End)[] joints =
        [
            (-1, new(0.02f, 0.07f, 0), Shoulder), (0, Shoulder, Elbow), (1, Elbow, Wrist), (2, Wrist, palm),
            (3, palm, Knuckle), (4, Knuckle, FingerTips[0]), (3, Wrist, FingerTips[1]), (2, Wrist, FingerTips[2]),
        ];
        // Parent -1 stands for the chest, where both wings are rooted.
        string Parent(Side side, int joint) => joint < 0 ? Chest : Wing(side, joint);
        // An entry's place in joints is its number in Wing, and parents refer to those numbers, so
        // inserting or reordering entries renames bones and breaks the links. Entry 6 starts at
        // the wrist yet hangs from joint 3, the palm.
        return joints.SelectMany((joint, i) =>
            new Bone(Wing(Side.Right, i), Parent(Side.Right, joint.Parent), joint.Start, joint.End, i == 0 ? 0 : 0.03f)
                .Paired(Wing(Side.Left, i), Parent(Side.Left, joint.Parent)));
    }

    /// <summary>
    /// Both thighs share Bone002 as parent, while each calf must name the thigh of its own side.
    /// </summary>
    private static Bone[] Legs() =>
    [
        .. new Bone(Leg(Side.Right, "Thigh"), "Bone002", Hip, Knee, 0.03f) { Slack = 0.03f }
            .Paired(Leg(Side.Left, "Thigh"), "Bone002"),
        .. new Bone(Leg(Side.Right, "Calf"), Leg(Side.Right, "Thigh"), Knee, Ankle, 0.025f) { Slack = 0.04f }
            .Paired(Leg(Side.Left, "Calf"), Leg(Side.Left, "Thigh")),
    ];
}
