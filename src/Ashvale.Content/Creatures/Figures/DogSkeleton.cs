/*
 * Lays out the dog's joints and the bone tree that its flesh is bound to. The public points are
 * shared with DogFigure, which models muscles and paws through the same joints, so a change here
 * moves skeleton and shape together. Trunk gives the central bones and Legs the right-hand ones,
 * which are doubled for both sides when Bones is built. Lengths run forwards along positive z,
 * with the right side at positive x.
 */
using Ashvale.Content.Kit;

namespace Ashvale.Content.Creatures;

/// <summary>The dog's bones: a biped's on all fours, with a longer neck, hocks and a tail.</summary>
internal static class DogSkeleton
{
    public const string Neck1 = "Bip001 Neck1";
    public const string Tail = "Bip001 Tail";
    public const string Tail1 = "Bip001 Tail1";

    /// <summary>
    /// Static initialisers run from top to bottom, so these points must stay above Bones, and Poll
    /// above JawHinge; a point declared later would still be zero when read.
    /// </summary>
    public static readonly Vector3 Hip = new(0.085f, 0.6f, -0.36f);
    public static readonly Vector3 Stifle = new(0.115f, 0.39f, -0.24f);
    public static readonly Vector3 Hock = new(0.115f, 0.21f, -0.45f);
    public static readonly Vector3 HindPaw = new(0.115f, 0.035f, -0.41f);
    public static readonly Vector3 Shoulder = new(0.115f, 0.56f, 0.27f);
    public static readonly Vector3 Elbow = new(0.135f, 0.38f, 0.16f);
    public static readonly Vector3 Wrist = new(0.125f, 0.13f, 0.22f);
    public static readonly Vector3 ForePaw = new(0.125f, 0.035f, 0.245f);
    /// <summary>
    /// The top of the neck and the origin of the head's own coordinates in DogFigure.
    /// </summary>
    public static readonly Vector3 Poll = new(0, 0.76f, 0.47f);
    public static readonly Vector3 JawHinge = Poll + new Vector3(0, -0.04f, 0.04f);

    /// <summary>
    /// The trunk goes first so that leg bones find their parents already listed. The bend flags
    /// follow the joints: the stifle, at z -0.24, lies ahead of hip and hock, whereas the elbow, at
    /// 0.16, lies behind shoulder and wrist.
    /// </summary>
    public static Skeleton Bones { get; } = new(
        [.. Trunk(), .. Legs().SelectMany(Biped.OnBothSides)],
        new Limb(HorseLink(Side.Left), BendsForward: true, 0.04f),
        new Limb(HorseLink(Side.Right), BendsForward: true, 0.04f),
        new Limb(Biped.Hand(Side.Left), BendsForward: false, 0.04f),
        new Limb(Biped.Hand(Side.Right), BendsForward: false, 0.04f))
    {
        Footsteps = Biped.Footsteps,
        Scale = 1.1f,
    };

    /// <summary>
    /// The extra hind bone between calf and foot, from hock to paw. Both the limbs and Legs take
    /// the name from here, so they cannot drift apart.
    /// </summary>
    public static string HorseLink(Side side) => Biped.Named(side, "HorseLink");

    /// <summary>
    /// Each bone names a parent higher in the list. Root, Footsteps and Jaw start and end at the
    /// same point, as they mark a place and span no flesh.
    /// </summary>
    private static Bone[] Trunk() =>
    [
        new(Biped.Root, null, new(0, 0.62f, -0.1f), new(0, 0.62f, -0.1f)),
        new(Biped.Footsteps, Biped.Root, Vector3.Zero, Vector3.Zero),
        new(Biped.Pelvis, Biped.Root, new(0, 0.63f, -0.38f), new(0, 0.64f, -0.28f), 0.085f),
        new(Biped.Spine, Biped.Pelvis, new(0, 0.64f, -0.28f), new(0, 0.63f, -0.12f), 0.09f),
        new(Biped.Spine1, Biped.Spine, new(0, 0.63f, -0.12f), new(0, 0.59f, 0.05f), 0.125f),
        new(Biped.Spine2, Biped.Spine1, new(0, 0.59f, 0.05f), new(0, 0.59f, 0.2f), 0.145f),
        new(Biped.Neck, Biped.Spine2, new(0, 0.66f, 0.26f), new(0, 0.71f, 0.37f), 0.09f) { Slack = 0.02f },
        new(Neck1, Biped.Neck, new(0, 0.71f, 0.37f), Poll, 0.075f) { Slack = 0.025f },
        new(Biped.Head, Neck1, Poll, Poll + new Vector3(0, -0.02f, 0.34f)) { Slack = 0.025f },
        new(Biped.Jaw, Biped.Head, JawHinge, JawHinge),
        new(Tail, Biped.Pelvis, new(0, 0.67f, -0.44f), new(0, 0.64f, -0.6f), 0.025f) { Slack = 0.04f },
        new(Tail1, Tail, new(0, 0.64f, -0.6f), new(0, 0.7f, -0.8f), 0.02f) { Slack = 0.06f },
    ];

    /// <summary>
    /// Written for the right side only; every name and parent uses Right so that the doubling can
    /// produce the left. Hind legs hang from the spine and forelegs from the neck, not from the
    /// pelvis and upper spine.
    /// </summary>
    private static Bone[] Legs()
    {
        const Side Right = Side.Right;
        // One toe step of 0.03. The hind foot takes two steps and its toe a third, from z -0.41 to
        // -0.32; the front digits take one each, from 0.245 to 0.335.
        Vector3 toe = Vector3.Forward * 0.03f;
        string Named(string part) => Biped.Named(Right, part);
        return
        [
            new(Biped.Thigh(Right), Biped.Spine, Hip, Stifle, 0.07f),
            new(Biped.Calf(Right), Biped.Thigh(Right), Stifle, Hock, 0.04f),
            new(HorseLink(Right), Biped.Calf(Right), Hock, HindPaw, 0.03f),
            new(Biped.Foot(Right), HorseLink(Right), HindPaw, HindPaw + toe * 2),
            new(Named("Toe0"), Biped.Foot(Right), HindPaw + toe * 2, HindPaw + toe * 3),
            new(Biped.Clavicle(Right), Biped.Neck, new(0.05f, 0.7f, 0.2f), Shoulder),
            new(Biped.UpperArm(Right), Biped.Clavicle(Right), Shoulder, Elbow, 0.055f),
            new(Biped.Forearm(Right), Biped.UpperArm(Right), Elbow, Wrist, 0.036f),
            new(Biped.Hand(Right), Biped.Forearm(Right), Wrist, ForePaw, 0.034f),
            new(Named("Finger0"), Biped.Hand(Right), ForePaw, ForePaw + toe),
            new(Named("Finger01"), Named("Finger0"), ForePaw + toe, ForePaw + toe * 2),
            new(Named("Finger0Nub"), Named("Finger01"), ForePaw + toe * 2, ForePaw + toe * 3),
        ];
    }
}
