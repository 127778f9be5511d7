/*
 * Builds the clips of the set "Scientist" around one stance, Scheming, which is a reworked
 * Stances.Stand. Walk, Fast and Run share Creep and differ in their distance, duty and lean.
 * Twitch and Wringing are offsets that get added to the stance, Wringing both at rest and on the
 * move. Lob returns to Scheming at its end, while Choke ends in the shared pose DeadOnFace.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Creatures.Stances;
using static Ashvale.Content.Kit.Side;

namespace Ashvale.Content.Creatures;

/// <summary>The scientist creeps on tiptoe, wrings his hands, twitches, and lobs flasks with his left.</summary>
internal static class ScientistClips
{
    /// <summary>
    /// The planted feet come from Stand, as no Foot call replaces them here.
    /// </summary>
    private static readonly Pose Scheming = Stand
        .Hips(0, -0.06f, -0.03f).Tilt(4).Back(14).Head(-16, 0, -14)
        .Shoulder(Left, 14, 10).Shoulder(Right, 11, 10)
        .Arm(Left, 8, 20, 104, turnIn: 22, palmDown: 80).Arm(Right, 4, 22, 92, turnIn: 26, palmDown: 80)
        .Hands(48, 0.3f);

    private static readonly Pose Twitch = Pose.Rest.Head(-4, 16, 30).Shoulder(Left, 8).Jaw(10);
    /// <summary>
    /// The hands get opposite signs, so one closes while the other opens: on top of the curl of 0.3
    /// in Scheming, the peak gives 0.6 on the left and 0 on the right.
    /// </summary>
    private static readonly Pose Wringing = Pose.Rest.Hand(Left, 12, 0.3f).Hand(Right, -12, -0.3f).Jaw(4);

    /// <summary>
    /// Duty falls as the gait gets faster. At 0.6 and 0.52 the feet overlap on the ground; at 0.38
    /// both are in the air for 0.24 of the cycle.
    /// </summary>
    public static void Register() => new ClipSet("Scientist", Bestiary.Scientist.Skeleton)
        .Add("Idle", 3, Idle)
        .Move("Walk", 1.05f, 1, distance => Creep(distance, duty: 0.6f, lean: 0))
        .Move("Fast", 0.8f, 1.6f, distance => Creep(distance, duty: 0.52f, lean: 6))
        .Move("Run", 0.62f, 3, distance => Creep(distance, duty: 0.38f, lean: 14))
        .Add("Attack", 2.2f, Lob)
        .Add("Dead", 2, Choke);

    private static Motion Idle() => Motion.Hold(Scheming)
        .Swaying(Pose.Rest.Hips(0.02f, 0, 0).Back(0, 6, -3))
        .Swaying(Wringing, times: 4)
        .Jolted(Twitch, at: 0.4f, lasting: 0.3f);

    /// <summary>
    /// The head takes back what the lean adds, so the gaze keeps its height: a lean of 14 makes the
    /// tilt 4 + 14 = 18 and the head -16 - 14 = -30. The nod runs twice a cycle, once for each
    /// step.
    /// </summary>
    private static Motion Creep(float distance, float duty, float lean) =>
        WalkerClips.Striding(Scheming + Pose.Rest.Tilt(lean).Head(-lean), roll: 1.6f, twist: 6, bob: 0.022f)
            .Swaying(WalkerClips.Swing(7, 7) + Wringing)
            .Swaying(Pose.Rest.Back(4).Head(-9), times: 2)
            .Stepping(
                distance,
                Stride.Foot(Left, 0, duty, 0.15f, outward: 0.08f, z: -0.03f, splay: 14) with
                {
                    HeelStrike = -22,
                    ToeOff = 50,
                },
                Stride.Foot(Right, 0.5f, duty, 0.15f, outward: 0.08f, z: -0.03f, splay: 14) with
                {
                    HeelStrike = -22,
                    ToeOff = 50,
                });

    private static Motion Lob()
    {
        // The left hand curls to 0.7 here as if around a flask and keeps that through gloating and
        // wound.
        Pose fetching = Scheming.Back(20, -14).Head(10, -24).Arm(Left, -16, 20, 72, turnIn: 45, palmDown: 0)
            .Hand(Left, 20, 0.7f);
        Pose gloating = Scheming.Back(0, -10).Head(-18, -26, 10).Jaw(16).Arm(Left, 70, 40, 80, palmDown: 0)
            .Hand(Left, 0, 0.7f);
        Pose wound = gloating.Hips(-0.03f, -0.07f, -0.12f).Tilt(-6, -18).Back(-12, -30).Head(6, 42)
            .Arm(Left, 105, 62, 92, across: -25, palmDown: 40).Arm(Right, 60, 10, 60);
        // The left hand opens to 0.2, so the flask should appear to leave it around 0.62. The
        // right foot steps forward against the throwing arm, and spent takes over both feet.
        Pose thrown = Scheming.Hips(0, -0.1f, 0.16f).Tilt(12, 12).Back(14, 20).Head(-26, -28).Jaw(20)
            .Arm(Left, 128, 12, 36, palmDown: 80).Hand(Left, 20, 0.2f).Arm(Right, -15, 24, 60)
            .Foot(Right, 0.14f, 0.34f).Foot(Left, 0.14f, 0.03f, heel: 30);
        Pose spent = thrown.Tilt(18, 16).Back(24, 24).Head(-42, -32).Arm(Left, 50, 0, 30, across: 20)
            .Hand(Left, 30, 0.3f);
        return Motion.Keys(
            (0, Scheming), (0.17f, fetching), (0.25f, fetching), (0.38f, gloating), (0.53f, wound), (0.62f, thrown),
            (0.73f, spent), (1, Scheming));
    }

    private static Motion Choke()
    {
        // Both reeling and kneeling derive from this pose and leave the arms alone, so the hands
        // stay up until the final fall.
        Pose clutching = Scheming.Back(-14).Head(-30).Jaw(26).Arm(Left, 52, 26, 128, turnIn: 40)
            .Arm(Right, 46, 28, 132, turnIn: 42).Hands(20, 0.6f);
        Pose reeling = clutching.Hips(0.04f, -0.14f, -0.04f).Back(28, 20, -10).Head(4);
        // The same hips and feet as in Stances.Kneeling, written out again; a change there does
        // not reach this pose.
        Pose kneeling = clutching.Hips(0, -0.46f, 0.2f).Back(-20).Foot(Left, 0.14f, -0.22f, heel: 72)
            .Foot(Right, 0.15f, -0.26f, heel: 72);
        // The tremor stops at 0.75, before the body comes to rest at 0.78, so the dead pose does
        // not shake.
        return Motion.Keys(
            (0, Scheming), (0.1f, clutching), (0.26f, reeling), (0.44f, kneeling), (0.6f, kneeling.Back(20)),
            (0.78f, DeadOnFace), (1, DeadOnFace))
            .Shuddering(Tremor, 11, to: 0.75f);
    }
}
