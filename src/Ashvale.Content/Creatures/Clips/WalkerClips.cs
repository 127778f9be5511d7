/*
 * Builds the motions of the upright walker and registers them by name. Register opens one ClipSet,
 * adds the idle, the attacks, the throw and the roar, then hands the same set to the registrars
 * for gaits, hits, deaths and entrances. Apart from the idle, which holds one pose, the motion
 * methods here string poses derived from Stand on keys whose times are fractions of the clip, from
 * 0 to 1. Poses built on Pose.Rest serve as small offsets for sways, jolts and shudders laid over
 * the main motion.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Creatures.Stances;
using static Ashvale.Content.Kit.Side;

namespace Ashvale.Content.Creatures;

/// <summary>Everything that a zombie on two legs does.</summary>
internal static partial class WalkerClips
{
    public static void Register()
    {
        var clips = new ClipSet("Walk", Man);
        // Pair takes two names and one method. Slash and Rake are written with the right arm
        // striking, so the left-hand names have no poses of their own, and an edit to either
        // method reaches both clips.
        clips.Add("Idle", 3, Idle)
            .Pair("AttackRightDown", "AttackLeftDown", 1.4f, Slash)
            .Pair("AttackRightUp", "AttackLeftUp", 1.4f, Rake)
            .Add("AttackHead", 1.4f, Bite)
            .Add("Throw", 1.8f, Spit)
            .Add("Roar", 1.6f, Roar);
        RegisterGaits(clips);
        RegisterHits(clips);
        RegisterDeaths(clips);
        RegisterEntrances(clips);
    }

    private static Motion Idle() => Motion.Hold(Stand)
        .Swaying(Pose.Rest.Hips(0.03f, 0, 0).Tilt(0, 3, 2.5f).Back(0, 2, -6).Head(0, -6, 7))
        .Swaying(
            Pose.Rest.Hips(0, 0.006f, 0).Back(2.5f).Head(-3).Jaw(4).Arm(Left, 4, 1, 4, palmDown: 0),
            times: 2,
            peak: 0.15f)
        .Jolted(Pose.Rest.Head(-5, 14, -16).Shoulder(Right, 9).Hand(Right, 10, 0.4f), at: 0.62f, lasting: 0.2f);

    private static Motion Roar()
    {
        Pose roaring = Stand.Back(-14).Head(-28).Jaw(26).Arm(Left, 10, 48, 55).Arm(Right, 10, 52, 50);
        // The same pose at 0.34 and 0.72 holds the roar between those times. The shudder runs from
        // 0.3 to 0.8, so it overlaps both ends of the hold and he never stands frozen in it.
        return Motion.Keys((0, Stand), (0.18f, Crouch), (0.34f, roaring), (0.72f, roaring), (1, Stand))
            .Shuddering(Pose.Rest.Head(3, 6, 4), times: 10, from: 0.3f, to: 0.8f);
    }

    private static Motion Slash()
    {
        Pose raised = Stand.Hips(0.04f, -0.04f, -0.08f).Tilt(-2, 16).Back(-8, 26, 8).Head(4, -34).Jaw(12)
            .Shoulder(Right, 20, -8).Arm(Right, 128, 42, 62, palmDown: 70).Hand(Right, -25, 0.1f)
            .Arm(Left, 55, 14, 40);
        Pose struck = Stand.Hips(-0.02f, -0.13f, 0.22f).Tilt(16, -10).Back(18, -18).Head(-30, 22).Jaw(14)
            .Shoulder(Right, 6, 24).Arm(Right, 88, 8, 30, across: -8, palmDown: 85).Hand(Right, 15, 0.45f)
            .Arm(Left, 0, 22, 45)
            .Foot(Left, 0.14f, 0.4f).Foot(Right, 0.15f, -0.05f, heel: 24, splay: 16);
        // Starting from struck instead of Stand keeps the planted feet, so they do not slide
        // during the follow-through.
        Pose spent = struck.Hips(-0.04f, -0.17f, 0.25f).Tilt(22, -18).Back(28, -30, -6).Head(-34, 30).Jaw(2)
            .Arm(Right, 58, -8, 30, across: 28).Hand(Right, 30, 0.6f);
        // The small offset at 0.33 keeps the raised arm drifting before the blow, which then lands
        // within 0.11 of the clip. The repeated spent pose holds the follow-through from 0.56 to
        // 0.68.
        return Motion.Keys(
            (0, Stand), (0.24f, raised), (0.33f, raised + Pose.Rest.Back(-3, 5)), (0.44f, struck), (0.56f, spent),
            (0.68f, spent), (1, Stand));
    }

    /// <summary>
    /// Timed almost like Slash but swept the other way: the right arm's first angle climbs from -14
    /// through 96 to 128, where in Slash it falls from 128 through 88 to 58.
    /// </summary>
    private static Motion Rake()
    {
        Pose wound = Stand.Hips(0.05f, -0.15f, -0.06f).Tilt(16, 18).Back(22, 28, -10).Head(-34, -38).Jaw(6)
            .Shoulder(Right, -4, -14).Arm(Right, -14, 48, 38, palmDown: 0).Hand(Right, -20, 0.15f)
            .Arm(Left, 70, 10, 45);
        Pose struck = Stand.Hips(-0.01f, -0.08f, 0.22f).Tilt(10, -10).Back(6, -16, 6).Head(-14, 20).Jaw(14)
            .Shoulder(Right, 10, 24).Arm(Right, 96, 10, 22, across: -6, palmDown: -20).Hand(Right, 10, 0.35f)
            .Arm(Left, -5, 24, 40)
            .Foot(Left, 0.14f, 0.38f).Foot(Right, 0.15f, -0.05f, heel: 28, splay: 16);
        Pose spent = struck.Hips(-0.04f, -0.06f, 0.24f).Tilt(4, -18).Back(-6, -30, 10).Head(-4, 34)
            .Arm(Right, 128, 0, 48, across: 26, turnIn: 25, palmDown: 0).Hand(Right, 30, 0.6f);
        return Motion.Keys(
            (0, Stand), (0.24f, wound), (0.33f, wound + Pose.Rest.Back(2, 6)), (0.44f, struck), (0.56f, spent),
            (0.66f, spent), (1, Stand));
    }

    private static Motion Bite()
    {
        Pose reared = Stand.Hips(0, -0.06f, -0.12f).Tilt(-4).Back(-12).Head(-6, 0, -10).Jaw(20)
            .Arm(Left, -22, 30, 40).Arm(Right, -18, 34, 36).Hands(-15, 0);
        Pose lunged = Stand.Hips(0, -0.1f, 0.32f).Tilt(24).Back(16).Head(-42, 0, 22).Jaw(22)
            .Arm(Left, -12, 26, 20).Arm(Right, -8, 28, 24).Hands(10, 0.5f)
            .Foot(Right, 0.14f, 0.46f).Foot(Left, 0.14f, 0.03f, heel: 30);
        Pose shut = lunged.Head(-30, 0, 18).Jaw(-14);
        // The jaw snaps shut in 0.05 of the clip, against 0.14 for the lunge before it. The next
        // two keys turn the head to opposite sides, 30 and then -22, to shake the prey while the
        // feet stay planted.
        return Motion.Keys(
            (0, Stand), (0.28f, reared), (0.42f, lunged), (0.47f, shut),
            (0.58f, shut.Back(12, 16).Head(-26, 30, -14)), (0.68f, shut.Back(10, -8).Head(-26, -22, 16)), (1, Stand));
    }

    private static Motion Spit()
    {
        Pose heaving = Stand.Hips(0, -0.11f, -0.06f).Back(34).Head(4).Jaw(-8).Arm(Left, 34, 22, 85, turnIn: 50)
            .Arm(Right, 30, 24, 80, turnIn: 50);
        Pose reared = Stand.Hips(0, -0.05f, -0.05f).Tilt(-8).Back(-22).Head(-20).Jaw(-10)
            .Shoulder(Left, 14).Shoulder(Right, 14).Arm(Left, -10, 48, 60).Arm(Right, -14, 52, 55).Hands(-20, 0);
        Pose spewing = Stand.Hips(0, -0.14f, 0.1f).Tilt(22).Back(22).Head(-50).Jaw(26)
            .Arm(Left, -18, 34, 25).Arm(Right, -14, 36, 28).Hands(10, 0.7f).Foot(Left, 0.16f, 0.26f);
        // The shudder starts at 0.5, just after the spewing pose is reached at 0.49. The second
        // spewing key changes head and jaw alone, so the trunk stays bent while they ease.
        return Motion.Keys(
            (0, Stand), (0.15f, heaving), (0.38f, reared), (0.49f, spewing), (0.68f, spewing.Head(-36).Jaw(14)),
            (1, Stand))
            .Shuddering(Tremor * 0.5f, 14, from: 0.5f, to: 0.8f);
    }
}
