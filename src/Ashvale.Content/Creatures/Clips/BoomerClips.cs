/*
 * Describes the boomer's four clips and registers them under one name against his skeleton. Each
 * clip starts from the Stand pose and layers swaying, shuddering or stepping over it, so a change
 * to Stand reaches them all. Key times are fractions of a clip's length, not seconds. The belly is
 * a bone of its own, which the clips swell and shift apart from the trunk.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Kit.Side;

namespace Ashvale.Content.Creatures;

/// <summary>The boomer leans back against his belly, waddles, and swells until he bursts.</summary>
internal static class BoomerClips
{
    private const string Belly = BoomerFigure.Belly;

    private static readonly Pose Stand = Pose.Rest
        .Hips(0, -0.04f, -0.02f).Tilt(-3).Back(-3).Head(6, 0, 8)
        .Arm(Left, 8, 44, 34).Arm(Right, 12, 42, 28).Hands(14, 0.3f)
        .Foot(Left, 0.23f, 0.02f, splay: 24).Foot(Right, 0.23f, -0.02f, splay: 24);

    public static void Register() => new ClipSet("Boomer", Bestiary.Boomer.Skeleton)
        .Add("Idle", 2.5f, Idle)
        .Move("Move", 0.8f, 1.3f, Waddle)
        .Add("Hit", 0.6f, Hit)
        .Add("Dead", 1.5f, Fuse);

    private static Motion Idle() => Motion.Hold(Stand)
        .Swaying(Pose.Rest.Hips(0.025f, 0, 0).Tilt(0, 3, -2).Head(0, -8, 6))
        .Swaying(Pose.Rest.Swell(Belly, 0.035f).Back(-2).Jaw(6), times: 2);

    /// <summary>
    /// Tilt and twist sway once in a cycle, while the hips' dip and the belly's drop come twice,
    /// once for each step. The belly peaks at 0.16 and the hips at 0.06, so the fat lags behind the
    /// body. The feet land half a cycle apart.
    /// </summary>
    private static Motion Waddle(float distance) => Motion.Hold(Stand.Hips(0, -0.06f, 0))
        .Swaying(
            Pose.Rest.Hips(-0.045f, 0, 0).Tilt(0, 0, 8).Head(0, 0, -12).Arm(Left, 0, -8, 0, palmDown: 0)
                .Arm(Right, 0, 8, 0, palmDown: 0),
            peak: 0.27f)
        .Swaying(Pose.Rest.Tilt(0, 12).Head(0, -10) + WalkerClips.Swing(14, 14))
        .Swaying(Pose.Rest.Hips(0, -0.015f, 0).Jaw(6), times: 2, peak: 0.06f)
        .Swaying(Pose.Rest.Shift(Belly, 0, -0.022f, 0).Swell(Belly, 0.02f), times: 2, peak: 0.16f)
        .Stepping(
            distance,
            Stride.Foot(Left, 0, 0.56f, 0.07f, outward: 0.21f, splay: 24) with { Sweep = 0.05f },
            Stride.Foot(Right, 0.5f, 0.56f, 0.07f, outward: 0.21f, splay: 24) with { Sweep = 0.05f });

    private static Motion Hit() => WalkerClips
        .Flinch(
            Stand,
            Stand.Hips(0, -0.03f, -0.08f).Tilt(-11).Head(-18).Jaw(18).Arm(Left, 40, 58, 40).Arm(Right, 34, 62, 44),
            Stand.Hips(0, -0.08f, -0.04f).Tilt(2))
        .Shuddering(Pose.Rest.Swell(Belly, 0.09f).Shift(Belly, 0, 0.02f, 0), 4);

    /// <summary>
    /// He first cramps and draws the belly in, which makes the swelling after it look larger.
    /// </summary>
    private static Motion Fuse()
    {
        Pose cramped = Stand.Hips(0, -0.12f, -0.04f).Back(14).Head(16).Arm(Left, 44, 36, 60).Arm(Right, 48, 36, 56)
            .Swell(Belly, -0.05f);
        Pose bursting = Stand.Hips(0, 0, 0).Tilt(-9).Back(-16).Head(-26).Jaw(26)
            .Arm(Left, 0, 98, 14).Arm(Right, 6, 104, 18).Hands(-25, -0.25f)
            .Foot(Left, 0.23f, 0.02f, heel: 22, splay: 24).Foot(Right, 0.23f, -0.02f, heel: 22, splay: 24);
        // The belly grows by 0.2, 0.3 and then 0.55, with the last leap in the final fifth of the
        // clip, 0.3 of its 1.5 seconds. It ends at full size and does not return to Stand. The
        // shudder's range runs to 1.2, past the end, so that he is still shaking on the last
        // frame.
        return Motion.Keys(
            (0, Stand), (0.16f, cramped), (0.5f, bursting.Swell(Belly, 0.2f)), (0.8f, bursting.Swell(Belly, 0.3f)),
            (1, bursting.Swell(Belly, 0.55f)))
            .Shuddering(Stances.Tremor * 0.7f + Pose.Rest.Swell(Belly, 0.06f), 10, from: 0.15f, to: 1.2f);
    }
}
