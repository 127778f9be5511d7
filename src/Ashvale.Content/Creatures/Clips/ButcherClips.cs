/*
 * Describes the Butcher's clips and registers them against his skeleton. Most are keyed poses
 * derived from Stand, Guard or Brandish, with gaits, roars and reactions borrowed from GiantClips
 * and WalkerClips. Key times are fractions of a clip, whereas a clip's length and its event are in
 * seconds. Distances given in metres are divided by the skeleton's scale before they reach a
 * motion.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Creatures.GiantClips;
using static Ashvale.Content.Kit.Side;

namespace Ashvale.Content.Creatures;

/// <summary>The Butcher is quick for his bulk. While he cannot be hurt, he keeps the cleaver before his face.</summary>
internal static class ButcherClips
{
    /// <summary>
    /// Run and Charge share this speed and a length of 0.8 seconds, so they differ in pose and arm
    /// swing but not in pace.
    /// </summary>
    private const float RunSpeed = 4.5f;

    private static readonly Pose Stand = Planted.Tilt(1).Back(8).Head(-6, 0, 7)
        .Arm(Left, 8, 32, 36).Hand(Left, 10, 0.45f)
        .Arm(Right, 2, 32, 52, turnIn: -22, palmDown: 15).Hand(Right, 0, 1);

    /// <summary>
    /// The pose behind Run and WalkBack, with the right hand planted at face height in front of
    /// him.
    /// </summary>
    private static readonly Pose Guard = Stand.Back(12).Head(-4)
        .Shoulder(Right, 6, 14).Arm(Right, 50, 40, 70, turnIn: 40, palmDown: 0).Arm(Left, 10, 36, 70)
        .Plant(Biped.Hand(Right), new Vector3(0.24f, 1, 0.6f), pitch: -92, yaw: -72);

    /// <summary>
    /// Howl ends on this pose and Charge runs in it, so the cleaver is already raised when the one
    /// follows the other.
    /// </summary>
    private static readonly Pose Brandish = Stand.Back(-4, 8, 5).Head(-2, -8).Jaw(18)
        .Shoulder(Right, 14).Arm(Right, 118, 48, 50, palmDown: 30).Arm(Left, 30, 44, 50)
        .Hand(Left, -10, 0.2f) + Wrist(30);

    /// <summary>
    /// A small drop of the paunch, kept as an offset from rest so that it can be added to any pose
    /// and multiplied: twice for the fall to the knee, three times for the landing.
    /// </summary>
    private static readonly Pose Wobble = Pose.Rest.Shift(ButcherFigure.Paunch, 0, -0.016f, 0);

    private static Skeleton Bones => Bestiary.Butcher.Skeleton;

    public static void Register() => new ClipSet("Butcher", Bones)
        .Add("Idle", 2.5f, () => Breathing(Stand)
        .Jolted(Pose.Rest.Head(0, 10, -22) + Wrist(-18), at: 0.55f, lasting: 0.35f))
        .Move("Run", 0.8f, RunSpeed, distance => Run(Guard.Tilt(7), WalkerClips.Swing(30, 2), distance))
        .Move("Charge", 0.8f, RunSpeed,
            distance => Run(Brandish.Tilt(12).Head(-10), WalkerClips.Swing(34, 10), distance))
        .Move("WalkBack", 1.3f, -1.25f, distance => Plodding(Guard, distance, swing: 3))
        .Add("Throw", 1.8f, () => Lobs(windUp: 0.2f, 0.5f))
        .Add("ThrowThree", 3, () => Lobs(windUp: 0.1f, 0.3f, 0.5f, 0.7f))
        .Add("Knife", 1.8f, Chop)
        .Add("HitDown", 2.4f, DropToKnee)
        .Add("HitBack", 1.4f, () => Staggering(Stand, Stand, 2.5f / Bones.Scale, cycles: 2))
        .Add("Howl", 2.8f, Howl, new ClipEvent("MoveAttack", 2.1f))
        .Add("Appear", 4.4f, Appear)
        .Add("Dead", 3, () => Dying(Stand, Bones, depth: 0.33f));

    /// <summary>Tips the blade forward, into line with the forearm.</summary>
    private static Pose Wrist(float angle) => Pose.Rest.Turn(Biped.Hand(Right), angle);

    /// <summary>
    /// One stroke of the blade along the other arm, from 0 to 1. Stroke 0 gives the right arm 62,
    /// 24 and 74, stroke 1 gives 36, 46 and 44, and the left arm keeps still. Howl and Appear key
    /// the two ends in turn.
    /// </summary>
    private static Pose Whetting(float stroke) => Stand.Back(14).Head(-8, 0, -10)
        .Arm(Left, 52, 26, 68, turnIn: 50)
        .Arm(Right, 62 - stroke * 26, 24 + stroke * 22, 74 - stroke * 30, turnIn: 38 - stroke * 40, palmDown: 70);

    /// <summary>
    /// The hips are lowered for the run, and the paunch drops twice in a cycle, once for each step.
    /// </summary>
    private static Motion Run(Pose stance, Pose swing, float distance) =>
        Running(stance.Hips(0, -0.09f, 0), swing, distance, duty: 0.35f).Swaying(Wobble, times: 2, peak: 0.24f);

    /// <summary>
    /// Builds a throw for each release time, given as a fraction of the clip. With a wind-up of 0.2
    /// and a release at 0.5, he rummages at 0.14, is cocked at 0.3 and 0.41, lets go at 0.5 and is
    /// spent at 0.58. To keep the keys in order, the first release must come later than 1.7
    /// wind-ups, releases must lie more than 1.4 wind-ups apart, and the last must leave 0.4 of one
    /// before the end.
    /// </summary>
    private static Motion Lobs(float windUp, params float[] releases)
    {
        Pose rummaging = Stand.Back(10, -16, 8).Head(8, -14).Arm(Left, -8, 34, 62, turnIn: 30);
        Pose cocked = Stand.Hips(-0.03f, -0.08f, -0.08f).Tilt(-4, -14).Back(-8, -22, -8).Head(6, 32)
            .Shoulder(Left, 14, -10).Arm(Left, 112, 58, 84, palmDown: 70).Hand(Left, -20, 0.5f);
        Pose loosed = Stand.Hips(0, -0.09f, 0.05f).Tilt(8, 10).Back(8, 14, -5).Head(-14, -20).Jaw(16)
            .Shoulder(Left, 10, 14).Arm(Left, 132, 24, 22, palmDown: 85).Hand(Left, 10, -0.1f);
        Pose spent = loosed.Back(18, 22).Head(-22, -26).Jaw(2).Arm(Left, 62, 22, 30);
        IEnumerable<(float, Pose)> throws = releases.SelectMany<float, (float, Pose)>(at =>
            [(at - windUp, cocked), (at - windUp * 0.45f, cocked + Pose.Rest.Back(-3, -5)), (at, loosed),
                (at + windUp * 0.4f, spent)]);
        return Motion.Keys([(0, Stand), (windUp * 0.7f, rummaging), .. throws, (1, Stand)]);
    }

    private static Motion Chop()
    {
        Pose raised = Brandish.Hips(0.03f, -0.05f, -0.08f).Tilt(-5, 14).Back(-12, 18, 10).Head(14, -28)
            .Arm(Right, 140, 36, 60, palmDown: 20);
        Pose struck = Stand.Hips(0, -0.14f, 0.16f).Tilt(12, -12).Back(14, -20).Head(-22, 26).Jaw(22)
            .Shoulder(Right, 4, 18).Arm(Right, 100, 16, 14, palmDown: -20).Arm(Left, -14, 40, 50)
            .Step(Right, 0.34f) + Wrist(42);
        Pose spent = struck.Hips(0, -0.2f, 0.18f).Tilt(18, -16).Back(24, -26, -6).Head(-34, 34).Jaw(4)
            .Arm(Right, 58, 14, 12, across: 14, palmDown: -20);
        // The raised arm creeps further back until 0.35 and then falls by 0.44, about 0.16 seconds
        // of the clip's 1.8. The spent pose is held to 0.66, so that the blow has weight before he
        // recovers.
        return Motion.Keys(
            (0, Stand), (0.24f, raised), (0.35f, raised + Pose.Rest.Back(-4, 5)), (0.44f, struck), (0.52f, spent),
            (0.66f, spent), (1, Stand));
    }

    private static Motion DropToKnee()
    {
        Pose down = Stand.Hips(0, -0.36f, -0.1f).Tilt(16).Back(22, 0, 6).Head(14).Jaw(10)
            .Arm(Left, 44, 24, 60, turnIn: 40).Arm(Right, 34, 38, 36, palmDown: 15).Step(Left, 0.12f)
            .Step(Right, -0.44f, heel: 68);
        // He reels, is down by 0.26, shakes his head to either side and throws it back before
        // rising. The paunch is jolted at 0.25, as the knee lands; move the two together.
        return Motion.Keys(
                (0, Stand), (0.08f, Reeling(Stand)), (0.26f, down), (0.5f, down.Head(6, 22, 10)),
                (0.6f, down.Head(2, -22, -10)), (0.72f, down.Head(-28)), (1, Stand))
            .Jolted(Wobble * 2, at: 0.25f, lasting: 0.12f);
    }

    /// <summary>
    /// The roar is held from 0.17 to 0.44 and the quaking covers it. Two strokes of whetting
    /// follow, done by 0.73. The clip's MoveAttack event at 2.1 of 2.8 seconds is 0.75, just as he
    /// starts to raise the cleaver.
    /// </summary>
    private static Motion Howl() => Motion.Keys(
            (0, Stand), (0.08f, Gathered(Stand)), (0.17f, Roaring(Stand)), (0.44f, Roaring(Stand).Head(-4, 14)),
            (0.56f, Whetting(0)), (0.62f, Whetting(1)), (0.67f, Whetting(0)), (0.73f, Whetting(1)), (1, Brandish))
        .Quaking(22, from: 0.14f, to: 0.52f);

    private static Motion Appear()
    {
        // The hips are put back to rest height, because in the air no bent legs carry him.
        Pose leaping = Brandish.Hips(0, 0, 0).Arm(Left, 40, 80, 40).Leg(Left, 55, 18, 85).Leg(Right, 25, 18, 70);
        Pose falling = leaping.Leg(Left, 18, 12, 26).Leg(Right, 10, 12, 22);
        Pose landed = Stand.Hips(0, -0.36f, -0.1f).Tilt(26).Back(24).Head(-6).Arm(Left, 50, 30, 20)
            .Arm(Right, 30, 55, 40);
        // He arrives from 6 up and 3 behind and lands at 0.227, almost exactly one second into the
        // clip. The falling key at 0.21, the landed key at 0.25 and the jolt at 0.23 are set round
        // that moment, so a new landing time means moving all of them.
        return Motion.Keys(
                (0, leaping), (0.21f, falling), (0.25f, landed), (0.33f, landed.Head(-40)), (0.41f, Gathered(Stand)),
                (0.47f, Roaring(Stand)), (0.64f, Roaring(Stand).Head(-4, -14)), (0.715f, Whetting(0)),
                (0.755f, Whetting(1)), (0.785f, Whetting(0)), (0.825f, Whetting(1)), (1, Stand))
            .Quaking(34, from: 0.44f, to: 0.7f)
            .Jolted(Wobble * 3, at: 0.23f, lasting: 0.1f)
            .Arriving(new Vector3(0, 6, -3) / Bones.Scale, leaves: 0, lands: 0.227f, arc: 1.5f / Bones.Scale);
    }
}
