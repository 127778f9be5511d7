/*
 * Makes the walkers' nine gaits, each a cycle of two steps, and adds them to the ClipSet given to
 * RegisterGaits. A gait is built in layers on a held stance: Striding moves the trunk, Swing the
 * arms, Jolted adds a limp where there is one, and Stepping takes the distance and one Stride for
 * each foot. The three runs share Running. Other creatures' clips use Striding and Swing too, so a
 * change to either reaches beyond the walkers.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Creatures.Stances;
using static Ashvale.Content.Kit.Side;

namespace Ashvale.Content.Creatures;

// In every gait the left foot lands at 0 and the right at about one half.
internal static partial class WalkerClips
{
    /// <summary>
    /// Each speed serves three clips of different lengths, so walkers on different variants of a
    /// gait keep pace with one another.
    /// </summary>
    private const float WalkSpeed = 1;
    private const float FastSpeed = 1.6f;
    private const float RunSpeed = 3;

    /// <summary>
    /// What any body does over two steps: the weight shifts, the hips turn against the chest, and it bobs.
    /// </summary>
    /// <param name="lowAt">When the body is lowest after a footfall.</param>
    public static Motion Striding(Pose stance, float roll, float twist, float bob, float lowAt = 0.06f) => Motion
        .Hold(stance)
        .Swaying(
            Pose.Rest.Hips(-0.012f * roll, 0, 0).Tilt(0, 0, -roll * 0.7f).Back(0, 0, roll * 2).Head(0, 0, -roll * 0.6f),
            peak: 0.27f)
        .Swaying(Pose.Rest.Tilt(0, twist).Back(0, -twist * 1.7f).Head(0, twist * 0.6f))
        .Swaying(Pose.Rest.Hips(0, -bob, 0).Back(bob * 110).Head(bob * 60).Jaw(bob * 130), times: 2, peak: lowAt);

    /// <summary>The arms' swing against the legs.</summary>
    public static Pose Swing(float left, float right) =>
        Pose.Rest.Arm(Left, -left, 0, -left * 0.5f, palmDown: 0).Arm(Right, right, 0, right * 0.5f, palmDown: 0);

    private static void RegisterGaits(ClipSet clips) => clips
        .Move("Walk1", 1.3f, WalkSpeed, Shamble)
        .Move("Walk2", 1.2f, WalkSpeed, DragLeg)
        .Move("Walk3", 1.2f, WalkSpeed, Grope)
        .Move("Fast1", 0.95f, FastSpeed, Lurch)
        .Move("Fast2", 0.9f, FastSpeed, Hobble)
        .Move("Fast3", 0.95f, FastSpeed, Stalk)
        .Move("Run1", 0.72f, RunSpeed, Sprint)
        .Move("Run2", 0.7f, RunSpeed, Charge)
        .Move("Run3", 0.74f, RunSpeed, Flail);

    /// <summary>
    /// The numbers after the side in Stride.Foot are when the foot lands, how much of the cycle it
    /// stays down, and its lift. Here the left is down from 0 to 0.62 and the right from 0.53 to
    /// 1.11, which wraps round to 0.11, so the steps overlap. The jolt at 0.53 falls with the right
    /// foot, and the two must be changed together.
    /// </summary>
    private static Motion Shamble(float distance) =>
        Striding(
            Stand.Hips(0, -0.06f, 0).Back(20, 0, -7).Head(-20, 0, 20).Arm(Left, 34, 8, 52, turnIn: 20)
                .Hand(Left, 40, 0.4f),
            roll: 3.6f,
            twist: 7,
            bob: 0.016f)
            .Swaying(Swing(7, 17), peak: 0.04f)
            .Jolted(Pose.Rest.Hips(0, -0.02f, 0).Back(7, 0, -5).Head(6, 0, -9), at: 0.53f, lasting: 0.35f)
            .Stepping(
                distance, Stride.Foot(Left, 0, 0.62f, 0.06f), Stride.Foot(Right, 0.53f, 0.58f, 0.04f, splay: -10));

    /// <summary>
    /// The right leg drags: it lifts 0.004 against the left's 0.08, and trails at a z of -0.17 with
    /// the foot splayed. It bears the body for 0.46 of the cycle against the left's 0.68, and the
    /// jolt at 0.58 drops the weight on it as it lands.
    /// </summary>
    private static Motion DragLeg(float distance) =>
        Striding(
            Stand.Hips(-0.03f, -0.07f, 0).Tilt(9, 14, 3).Back(16, -6, 7).Head(-20, -8, -20)
                .Arm(Left, 56, 14, 48, palmDown: 80).Hand(Left, 30, 0.4f).Shoulder(Right, -12).Arm(Right, 18, 6, 6)
                .Foot(Right, 0, 0, splay: 34),
            roll: 4.2f, twist: 5, bob: 0.012f)
            .Swaying(Swing(9, 12), peak: 0.1f)
            .Jolted(Pose.Rest.Hips(0, -0.045f, 0).Back(11, 0, -12).Head(4, 0, -8), at: 0.58f, lasting: 0.42f)
            .Stepping(
                distance,
                Stride.Foot(Left, 0, 0.68f, 0.08f, outward: 0.09f, z: 0.04f),
                Stride.Foot(Right, 0.58f, 0.46f, 0.004f, outward: 0.17f, z: -0.17f, splay: 42) with
                {
                    HeelStrike = -14,
                    ToeOff = 44,
                    Sweep = 0.07f,
                });

    /// <summary>
    /// The hands have opposite signs within one sway, so they work by turns and not together.
    /// </summary>
    private static Motion Grope(float distance) =>
        Striding(Reach.Hips(0, -0.05f, 0).Tilt(3).Back(10).Head(-10, 0, -15), roll: 4.5f, twist: 5, bob: 0.014f)
            .Swaying(Swing(8, 9).Hand(Left, 14, 0.25f).Hand(Right, -14, -0.25f), peak: 0.2f)
            .Stepping(
                distance,
                Stride.Foot(Left, 0, 0.6f, 0.045f, outward: 0.13f, splay: 16),
                Stride.Foot(Right, 0.48f, 0.6f, 0.05f, outward: 0.13f));

    private static Motion Lurch(float distance) =>
        Striding(
            Stand.Hips(0, -0.09f, 0).Tilt(13, -6).Back(20, -12).Head(-30, 16, 8).Jaw(6)
                .Shoulder(Right, 10, 20).Arm(Right, 58, 22, 48, palmDown: 70).Hand(Right, 24, 0.4f)
                .Arm(Left, 26, 14, 42),
            roll: 3.5f, twist: 8, bob: 0.024f)
            .Swaying(Swing(26, 8))
            .Jolted(Pose.Rest.Back(8).Head(7), at: 0, lasting: 0.4f)
            .Stepping(distance, Stride.Foot(Left, 0, 0.54f, 0.08f), Stride.Foot(Right, 0.52f, 0.54f, 0.07f));

    /// <summary>
    /// The limp is on the left, down for 0.44 of the cycle against 0.6 for the right. The right
    /// foot comes down early, at 0.42, to take the weight, and stays until 1.02, so the steps
    /// overlap by just 0.02.
    /// </summary>
    private static Motion Hobble(float distance) =>
        Striding(
            Stand.Hips(0.02f, -0.1f, 0).Tilt(14, -12).Back(22, 4, -12).Head(-32, 6, 24)
                .Arm(Left, 48, 10, 95, turnIn: 35).Hand(Left, 55, 0.55f).Arm(Right, 34, 18, 14),
            roll: 4, twist: 6, bob: 0.018f)
            .Swaying(Swing(6, 30))
            .Jolted(Pose.Rest.Hips(0, -0.05f, 0).Back(8, 0, 12).Head(6, 0, 8), at: 0, lasting: 0.42f)
            .Stepping(
                distance,
                Stride.Foot(Left, 0, 0.44f, 0.03f, outward: 0.15f, z: -0.08f, splay: 30) with
                {
                    HeelStrike = -10,
                    Sweep = 0.06f,
                },
                Stride.Foot(Right, 0.42f, 0.6f, 0.1f, outward: 0.09f));

    /// <summary>
    /// Striding turns the hips by the twist of 9, the back by -15.3 and the head by 5.4. These add
    /// up to -0.9, so the face stays almost straight ahead while the hips turn.
    /// </summary>
    private static Motion Stalk(float distance) =>
        Striding(
            Stand.Hips(0, -0.14f, -0.03f).Tilt(18).Back(24).Head(-44).Jaw(9)
                .Arm(Left, 58, 34, 62, palmDown: 80).Arm(Right, 64, 30, 56, palmDown: 80).Hands(-12, 0.3f),
            roll: 3, twist: 9, bob: 0.02f)
            .Swaying(Swing(16, 16))
            .Stepping(
                distance,
                Stride.Foot(Left, 0, 0.56f, 0.09f, outward: 0.14f),
                Stride.Foot(Right, 0.5f, 0.56f, 0.08f, outward: 0.14f));

    /// <summary>
    /// Swing gives the left arm -44 and the right 48, with half as much at each elbow, so the arms
    /// pump against each other.
    /// </summary>
    private static Motion Sprint(float distance) =>
        Running(
            Stand.Tilt(17).Back(16).Head(-32, 0, 6).Jaw(14).Arm(Left, 26, 16, 72).Arm(Right, 30, 20, 62).Hands(5, 0.3f),
            Swing(44, 48),
            distance);

    private static Motion Charge(float distance) =>
        Running(
            Reach.Tilt(18).Back(14).Head(-32, 0, -10).Jaw(17).Arm(Left, 72, 24, 44, palmDown: 80)
                .Arm(Right, 66, 28, 50, palmDown: 80).Hands(10, 0.35f),
            Swing(10, 10),
            distance);

    private static Motion Flail(float distance) =>
        Running(
            Stand.Tilt(24, 0, 4).Back(20, 0, -10).Head(-44, 0, 26).Jaw(12).Arm(Left, -8, 22, 18).Arm(Right, 10, 30, 22),
            Swing(22, 38),
            distance)
            .Swaying(Pose.Rest.Head(0, 8, 10), peak: 0.2f);

    /// <summary>
    /// Both feet leave the ground twice in a cycle: the left is down from 0 to 0.35 and the right
    /// from 0.52 to 0.86. The body is lowest at 0.16, near the middle of the left foot's time on
    /// the ground, where a walk has 0.06. The negative peak brings the arms to their full swing
    /// just ahead of the footfall.
    /// </summary>
    private static Motion Running(Pose stance, Pose swing, float distance) =>
        Striding(stance.Hips(0, -0.085f, 0.02f), roll: 2.2f, twist: 11, bob: 0.035f, lowAt: 0.16f)
            .Swaying(swing, peak: -0.08f)
            .Stepping(
                distance,
                Stride.Foot(Left, 0, 0.35f, 0.24f, outward: 0.09f, z: -0.08f) with { ToeOff = 55, HeelStrike = 5 },
                Stride.Foot(Right, 0.52f, 0.34f, 0.2f, outward: 0.1f, z: -0.08f) with { ToeOff = 55, HeelStrike = 5 });
}
