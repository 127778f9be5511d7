/*
 * Lends poses and motions to the clip classes of the bosses and registers nothing itself. Its
 * methods take the caller's stance and replace parts of it, so what they leave alone, such as
 * planted feet, comes from that stance. The gaits build on WalkerClips.Striding and finish with
 * two Tread strides, while Staggering and Dying run through timed keys. They return a Motion that
 * the caller can extend further, as RockyClips does with Plodding.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Kit.Side;

namespace Ashvale.Content.Creatures;

/// <summary>What the three bosses do alike, each from a stance of its own.</summary>
internal static class GiantClips
{
    /// <summary>
    /// Sideways distance of one foot from the middle, so standing feet are 0.46 apart. Tread takes
    /// off 0.04, which puts walking feet at 0.19 to each side.
    /// </summary>
    private const float FeetApart = 0.23f;

    /// <summary>Feet wide apart and knees bent, under a great weight.</summary>
    public static Pose Planted { get; } = Pose.Rest.Hips(0, -0.07f, -0.03f).Step(Left, 0.06f).Step(Right, -0.07f);

    /// <summary>
    /// An offset to shake by, built on Pose.Rest so that it adds to whatever pose is playing.
    /// </summary>
    private static Pose Quake => Pose.Rest.Back(3, 3, 3).Head(5, 9, 7).Jaw(5)
        .Arm(Left, 4, 4, 7, palmDown: 0).Arm(Right, 4, 4, 7, palmDown: 0);

    /// <summary>
    /// Fixes the width and the splay, leaving the caller how far forward the foot is and how high
    /// its heel.
    /// </summary>
    public static Pose Step(this Pose pose, Side side, float z, float heel = 0) =>
        pose.Foot(side, FeetApart, z, heel, splay: 20);

    public static Stride Tread(Side side, float lands, float duty, float lift) =>
        Stride.Foot(side, lands, duty, lift, outward: FeetApart - 0.04f, z: -0.03f, splay: 15) with { Sweep = 0.025f };

    /// <summary>
    /// The bounds from and to are fractions of the clip: 0.5 to 0.75 of a clip 2 long is the
    /// stretch from 1 to 1.5.
    /// </summary>
    public static Motion Quaking(this Motion motion, int times, float from = 0, float to = 1) =>
        motion.Shuddering(Quake, times, from, to);

    /// <summary>
    /// Two breaths go to one shift of the weight from side to side.
    /// </summary>
    public static Motion Breathing(Pose stance) => Motion.Hold(stance)
        .Swaying(Pose.Rest.Hips(0.02f, 0, 0).Back(0, 4, -2).Head(0, -12, 3))
        .Swaying(
            Pose.Rest.Hips(0, 0.008f, 0).Back(-3).Head(3).Jaw(5).Shoulder(Left, 3).Shoulder(Right, 3),
            times: 2,
            peak: 0.1f);

    /// <summary>The whole frame drops onto each foot as it lands, and the head nods after it.</summary>
    public static Motion Plodding(Pose stance, float distance, float swing)
    {
        // The thud is played at 0 and 0.5, the moments at which the two Treads below land; move
        // them together or the body drops out of step.
        Pose thud = Pose.Rest.Hips(0, -0.028f, 0).Back(4).Head(5).Jaw(6);
        return WalkerClips.Striding(stance, roll: 4, twist: 8, bob: 0.012f)
            .Swaying(WalkerClips.Swing(swing, swing), peak: 0.03f)
            .Jolted(thud, at: 0, lasting: 0.3f)
            .Jolted(thud, at: 0.5f, lasting: 0.3f)
            .Stepping(distance, Tread(Left, 0, 0.6f, 0.09f), Tread(Right, 0.5f, 0.6f, 0.09f));
    }

    /// <summary>
    /// The feet land half a cycle apart, so a duty below 0.5 leaves both in the air for a while:
    /// 0.4 gives two flights of 0.1 of the cycle each.
    /// </summary>
    public static Motion Running(Pose stance, Pose swing, float distance, float duty) =>
        WalkerClips.Striding(stance, roll: 2.6f, twist: 8, bob: 0.03f, lowAt: 0.16f)
            .Swaying(swing, peak: -0.06f)
            .Stepping(distance, Tread(Left, 0, duty, 0.17f), Tread(Right, 0.5f, duty, 0.17f));

    public static Pose Gathered(Pose stance) => stance.Hips(0, -0.15f, -0.07f).Tilt(18).Back(26).Head(-8).Jaw(-12)
        .Arm(Left, 42, 20, 85, turnIn: 35).Arm(Right, 42, 20, 85, turnIn: 35);

    /// <summary>
    /// Tilt(0) takes away the stance's own lean before the back bends the other way.
    /// </summary>
    public static Pose Roaring(Pose stance) => stance.Hips(0, -0.09f, 0.03f).Tilt(0).Back(-10).Head(-8).Jaw(22)
        .Shoulder(Left, 10, -8).Shoulder(Right, 10, -8)
        .Arm(Left, 58, 66, 62, palmDown: 20).Arm(Right, 62, 68, 58, palmDown: 20);

    public static Pose Reeling(Pose stance) => stance.Hips(0, -0.06f, -0.1f).Tilt(-8, 8).Back(-14, 12, 5).Head(-20, 18)
        .Jaw(20)
        .Arm(Left, 50, 50, 50).Arm(Right, 20, 62, 40);

    /// <summary>Driven back over a distance, in the skeleton's units, with a cycle of two steps or more.</summary>
    public static Motion Staggering(Pose stance, Pose end, float distance, int cycles)
    {
        Pose shielding = stance.Hips(0, -0.12f, -0.08f).Tilt(14, -8).Back(18, -12).Head(-4, -14)
            .Arm(Left, 85, 25, 85, turnIn: 50).Arm(Right, 20, 45, 40);
        // The sway is timed to the feet. Its peak is a fraction of the clip, so 0.75 / cycles
        // falls at 0.75 of the first cycle, just after the right foot lands at 0.7, and moves the
        // hips to the right, over it. The minus sign on distance drives the feet backwards. A
        // cycles of 0 would make the peak infinite.
        return Motion.Keys(
            (0, stance), (0.1f, Reeling(stance)), (0.3f, Reeling(stance).Back(-6, -8, -5)), (0.6f, shielding),
            (1, end))
            .Swaying(Pose.Rest.Hips(0.025f, 0, 0).Tilt(0, 0, -3), cycles, peak: 0.75f / cycles)
            .Stumbling(-distance, cycles, Tread(Left, 0.2f, 0.55f, 0.08f), Tread(Right, 0.7f, 0.55f, 0.08f));
    }

    /// <summary>Reels, drops to its knees, bellows at the sky and falls on its face.</summary>
    /// <param name="depth">How far its belly or chest keeps its hips off the floor.</param>
    public static Motion Dying(Pose stance, Skeleton skeleton, float depth)
    {
        // Height of the root above the floor in the skeleton's start pose. Hips moves the root
        // from there, so -hips * 0.44 leaves it at 56% of its height, and depth - hips leaves it
        // exactly at depth. Pass the skeleton that the stance is played on.
        float hips = skeleton[Biped.Root].Start.Y;
        Pose tottering = stance.Hips(-0.05f, -0.11f, -0.14f).Tilt(12, -14, 6).Back(20, -12, 8).Head(10, -16)
            .Step(Right, -0.3f)
            .Arm(Left, 30, 30, 30).Arm(Right, 55, 15, 100, turnIn: 50);
        Pose kneeling = stance.Hips(0, -hips * 0.44f, 0.02f).Tilt(12).Back(22).Head(14).Jaw(4)
            .Arm(Left, 45, 42, 60).Arm(Right, 45, 42, 60).Step(Left, -0.34f, heel: 70).Step(Right, -0.36f, heel: 70);
        Pose bellowing = kneeling.Tilt(-4).Back(-20).Head(-30).Jaw(24).Arm(Left, 55, 70, 45).Arm(Right, 70, 75, 55);
        Pose fallen = stance.Hips(0, depth - hips, 0.34f).Tilt(84, -4).Back(4).Head(-28, 45).Jaw(10)
            .Arm(Left, 4, 110, 35, turnIn: -75).Arm(Right, 8, 50, 15, turnIn: 50)
            .Leg(Left, 8, 12, 14, toes: 55).Leg(Right, 10, 18, 24, toes: 55);
        // The quaking ends at 0.7, before the fall is over; the small bounce starts at 0.8, just
        // as the fallen pose is reached, and the equal last keys then keep the body down.
        return Motion.Keys(
                (0, stance), (0.06f, Reeling(stance)), (0.22f, tottering), (0.34f, kneeling), (0.46f, bellowing),
                (0.6f, bellowing.Back(-12)), (0.7f, kneeling.Tilt(30).Arm(Left, 70, 55, 60).Arm(Right, 70, 55, 60)),
                (0.8f, fallen), (1, fallen))
            .Quaking(22, from: 0.38f, to: 0.7f)
            .Jolted(Pose.Rest.Hips(0, 0.04f, 0).Head(-10), at: 0.8f, lasting: 0.1f);
    }
}
