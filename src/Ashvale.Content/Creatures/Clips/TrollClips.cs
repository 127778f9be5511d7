/*
 * Builds the Troll's clips from a few poses and puts them in one ClipSet through Register. Each
 * entry has a name, a length and a function that makes the motion; the Move entries add a speed
 * and hand their function a distance. Three poses join the clips: Stand, to which Howl, Skid,
 * Swipe and Slam return; Charging, which Charge holds and from which Slam and ClutchArm start; and
 * Nursing, where ClutchArm ends and on which MoveBack runs. Change one of them and the clips on
 * both sides of the join follow.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Creatures.GiantClips;
using static Ashvale.Content.Kit.Side;

namespace Ashvale.Content.Creatures;

/// <summary>The Troll stoops like an ape, and rears to his full height only to roar or to strike.</summary>
internal static class TrollClips
{
    /// <summary>
    /// MoveBack uses this negated, so a change here alters the run and the retreat together.
    /// </summary>
    private const float RunSpeed = 4.5f;

    /// <summary>Where in the run the left foot lands, in time with the sound of it.</summary>
    private const float LeftFootfall = 0.75f;

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay above Charging, which
    /// is built from it.
    /// </summary>
    private static readonly Pose Stand = Planted.Hips(0, -0.09f, -0.06f).Tilt(10).Back(16, -3, -3).Head(-22, 3, 4)
        .Arm(Left, 24, 20, 38).Hand(Left, 10, 0.35f).Arm(Right, 22, 24, 36).Hand(Right, 12, 0.55f);

    // The fist stands beside the head and not over it, where the player would lose sight of it.
    private static readonly Pose Charging = Stand.Hips(0.02f, -0.15f, -0.14f).Tilt(2, 8).Back(2, 6, 4).Head(2, -12)
        .Jaw(12)
        .Shoulder(Right, 4).Arm(Right, 78, 66, 82, palmDown: 40).Hand(Right, 20, 1)
        .Arm(Left, 14, 26, 46).Hand(Left, -15, 0.15f).Step(Right, -0.26f);

    /// <summary>
    /// Slam and ClutchArm both lead out of the charge, so PowHit and PowFail each carry this at 0
    /// to stop the effect that Hit calls for.
    /// </summary>
    private static readonly ClipEvent ChargeEnds = new("StopEffectIncrease", 0);

    private static Skeleton Bones => Bestiary.Troll.Skeleton;

    public static void Register() => new ClipSet("Troll", Bones)
        .Add("Idle", 3, () => Breathing(Stand))
        .Move("Move", 2, 1.5f, distance => Plodding(Stand, distance, swing: 18))
        .Move("Run", 0.7f, RunSpeed, Stampede)
        .Add("Howl", 2.6f, Howl)
        .Add("Arrive", 1, Skid)
        .Add("Attack", 2.2f, Swipe)
        .Add("Hit", 1.2f, () => Staggering(Stand, Charging, 3.6f / Bones.Scale, cycles: 2),
            new ClipEvent("PlayEffectIncrease", 0.9f))
        .Add("Charge", 1, () => Motion.Hold(Charging).Swaying(Pose.Rest.Back(-2).Jaw(6)).Quaking(7))
        .Add("PowHit", 2.2f, Slam, ChargeEnds)
        .Add("PowFail", 1.8f, ClutchArm, ChargeEnds)
        .Move("MoveBack", 0.8f, -RunSpeed,
            distance => Running(Nursing(), WalkerClips.Swing(3, 3), distance, duty: 0.44f))
        .Add("Dead", 3.5f, () => Dying(Stand, Bones, depth: 0.2f));

    private static Pose Nursing() => Stand.Tilt(14, 8).Back(20, 10, -6).Head(-22, -8)
        .Arm(Right, 34, 14, 78, turnIn: 50).Hand(Right, 35, 0.4f).Arm(Left, 62, 8, 62, across: 16, turnIn: 60)
        .Hand(Left, 15, 0.5f);

    private static Motion Stampede(float distance)
    {
        Pose stance = Stand.Hips(0, -0.12f, 0).Tilt(20).Back(18).Head(-30).Jaw(12).Arm(Left, 34, 26, 62)
            .Arm(Right, 34, 28, 58);
        Motion run = Running(stance, WalkerClips.Swing(32, 28), distance, duty: 0.44f);
        // The run is delayed until its start falls on LeftFootfall: time 0.75 reads it at 0, and
        // time 0 reads it at Repeat(-0.75, 1), which is 0.25. Repeat keeps the time inside the
        // cycle, so the loop still closes. The lambda calls the unshifted run, not the copy it
        // belongs to.
        return run with { At = time => run.At(Maths.Repeat(time - LeftFootfall, 1)) };
    }

    private static Motion Howl()
    {
        Pose roaring = Roaring(Stand).Hands(-15, 0.2f);
        Pose baying = roaring.Hips(0, -0.12f, 0.08f).Tilt(12).Back(8).Arm(Left, -5, 52, 55).Arm(Right, -5, 52, 55);
        return Motion.Keys(
                (0, Stand), (0.11f, Gathered(Stand)), (0.22f, roaring.Head(-26)), (0.42f, roaring.Head(-20)),
                (0.56f, baying.Head(-22, 20, 8)), (0.76f, baying.Head(-22, -20, -8)), (1, Stand))
            .Quaking(22, from: 0.18f, to: 0.88f);
    }

    private static Motion Skid()
    {
        // The left foot steps out to 0.3 here, and lurching is built from this pose, so the foot
        // stays put while the hips swing over it from -0.16 to 0.05.
        Pose braking = Stand.Hips(0, -0.2f, -0.16f).Tilt(-4).Back(6).Head(-4).Jaw(14).Arm(Left, 40, 48, 40)
            .Arm(Right, 30, 52, 40).Step(Left, 0.3f);
        Pose lurching = braking.Hips(0, -0.2f, 0.05f).Tilt(20).Back(22).Head(-38).Arm(Left, 52, 26, 36)
            .Arm(Right, 48, 28, 36);
        return Motion.Keys((0, braking.Tilt(10)), (0.2f, braking), (0.52f, lurching), (1, Stand));
    }

    private static Motion Swipe()
    {
        Pose wound = Stand.Hips(0.06f, -0.11f, -0.1f).Tilt(2, 20).Back(0, 26, 8).Head(0, -42).Jaw(12)
            .Shoulder(Right, 10, -12).Arm(Right, 40, 78, 56).Hand(Right, -25, 0.1f).Arm(Left, 14, 36, 40);
        Pose struck = Stand.Hips(0, -0.16f, 0.24f).Tilt(16, -12).Back(12, -16).Head(-26, 24).Jaw(22)
            .Shoulder(Right, 4, 18).Arm(Right, 98, 30, 20, palmDown: 20).Hand(Right, 10, 0.25f).Arm(Left, 0, 34, 50)
            .Step(Right, 0.42f).Step(Left, 0.06f, heel: 22);
        Pose spent = struck.Hips(-0.04f, -0.19f, 0.25f).Tilt(20, -22).Back(18, -32, -6).Head(-30, 42).Jaw(6)
            .Arm(Right, 88, 4, 48, across: 24, turnIn: 50).Hand(Right, 30, 0.6f);
        // The wind-up takes 0.4 of the clip and the blow 0.095, from 0.4 to 0.495. The small turn
        // added to wound keeps the body moving up to the blow, and the repeated spent key holds
        // the follow-through from 0.58 to 0.7.
        return Motion.Keys(
            (0, Stand), (0.27f, wound), (0.4f, wound + Pose.Rest.Back(-3, 7)), (0.495f, struck), (0.58f, spent),
            (0.7f, spent), (1, Stand));
    }

    private static Motion Slam()
    {
        Pose reared = Charging.Hips(0, -0.04f, -0.1f).Tilt(-6, 10).Back(-14, 12, 8).Head(12, -20).Jaw(22)
            .Arm(Right, 150, 28, 55);
        // The right foot keeps the -0.26 it has in Charging, with its heel raised, so the left
        // foot steps forward and the rear one does not slide.
        Pose landed = Charging.Hips(0, -0.3f, 0.26f).Tilt(32, -12).Back(26, -18, -8).Head(-52, 24).Jaw(22)
            .Shoulder(Right, 0, 18).Arm(Right, 100, 12, 12, palmDown: 10).Arm(Left, -10, 46, 55).Step(Left, 0.44f)
            .Step(Right, -0.26f, heel: 34);
        return Motion.Keys((0, Charging), (0.18f, reared), (0.25f, reared + Pose.Rest.Back(-4)), (0.35f, landed),
            (0.62f, landed.Jaw(4)), (1, Stand))
            .Quaking(18, from: 0.33f, to: 0.62f);
    }

    private static Motion ClutchArm()
    {
        Pose stung = Reeling(Charging).Arm(Right, 60, 85, 30).Hand(Right, -30, -0.2f);
        Pose doubled = Nursing().Hips(0.03f, -0.22f, -0.14f).Back(30, 14, -10).Head(-4, 16).Jaw(20);
        return Motion.Keys(
            (0, Charging), (0.1f, stung), (0.34f, doubled), (0.62f, doubled.Back(10, 4).Head(-36, -10)),
            (1, Nursing()))
            .Quaking(14, from: 0.2f, to: 0.9f);
    }
}
