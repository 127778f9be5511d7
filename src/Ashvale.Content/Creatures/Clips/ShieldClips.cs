/*
 * Builds the clips of the set "Shield", in which the right wrist is planted at a point in space
 * instead of following the body. Holding makes a stance with the wrist at such a point, and Guard
 * is the one that the clips start from. When the body moves, the shield stays behind unless the
 * pose gives it a new point through Holding or shifts it with Nudge. The left arm stays free for
 * swings and balance.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Creatures.Stances;
using static Ashvale.Content.Kit.Side;

namespace Ashvale.Content.Creatures;

/// <summary>A walker behind a shield, which its right fist holds before its chest.</summary>
internal static class ShieldClips
{
    /// <summary>The stance that shields are fitted to the hand in.</summary>
    public static Pose Guard { get; } = Holding(
        Stand.Hips(0, -0.08f, -0.02f).Tilt(6, -8).Back(14, -10).Head(-18, 16, 8).Arm(Left, 12, 20, 45),
        new(0.1f, 1.13f, 0.38f));

    public static void Register() => new ClipSet("Shield", Man)
        .Add("Idle", 3, Idle)
        .Move("Move", 1.15f, 1, Advance)
        .Add("Attack", 1.4f, Bash)
        .Add("Hit", 0.6f, Hit);

    /// <summary>
    /// Arm gives the elbow its bend and Hand closes the fist, then Plant settles where the wrist is
    /// and how it is turned. Body moves made before this call do not shift the wrist, so choose its
    /// point to suit them.
    /// </summary>
    private static Pose Holding(Pose pose, Vector3 wrist, float lean = 0, float turn = 0) => pose
        .Shoulder(Right, 2, 16).Arm(Right, 40, 25, 85, turnIn: 55, palmDown: 0).Hand(Right, 0, 0.95f)
        .Plant(Biped.Hand(Right), wrist, lean, turn, -90, -90);

    /// <summary>Moves and turns the shield, on top of a stance that holds it.</summary>
    private static Pose Nudge(Vector3 by, float lean, float turn) =>
        Pose.Rest.Plant(Biped.Hand(Right), by, lean, turn) + Pose.Rest.Plant(Biped.Hand(Right), Vector3.Zero) * -1;

    /// <summary>
    /// The nudge of 0.025 matches the sideways move of the hips, so the shield goes along with the
    /// body.
    /// </summary>
    private static Motion Idle() => Motion.Hold(Guard)
        .Swaying(Pose.Rest.Hips(0.025f, 0, 0).Back(0, 2, -5).Head(0, -7, 8) + Nudge(new(0.025f, 0, 0), 0, 4))
        .Swaying(Pose.Rest.Back(2).Jaw(5) + Nudge(new(0, -0.012f, 0), 2, 0), times: 2);

    /// <summary>
    /// The second amount given to Swing is 0, and Nudge moves the shield in its place. The right
    /// foot lands at 0.48 and the left stays down until 0.6, so the feet overlap.
    /// </summary>
    private static Motion Advance(float distance) => WalkerClips.Striding(Guard, roll: 3, twist: 4, bob: 0.015f)
        .Swaying(WalkerClips.Swing(16, 0) + Nudge(new(-0.03f, 0, 0.015f), 0, 5), peak: 0.2f)
        .Swaying(Nudge(new(0, -0.02f, 0), 2, 0), times: 2, peak: 0.12f)
        .Stepping(
            distance,
            Stride.Foot(Left, 0, 0.6f, 0.05f, outward: 0.13f, z: -0.08f),
            Stride.Foot(Right, 0.48f, 0.6f, 0.06f, z: -0.03f));

    private static Motion Bash()
    {
        Pose drawn = Holding(
            Guard.Hips(0.03f, -0.12f, -0.13f).Tilt(2, 12).Back(4, 20).Head(-8, -26).Jaw(12),
            new(0.2f, 1.2f, 0.14f),
            -10,
            24);
        // The wrist goes from 0.14 to 0.95 ahead within 0.15 of the clip, while the hips follow
        // from -0.13 to 0.26.
        Pose thrust = Holding(
            Guard.Hips(0, -0.13f, 0.26f).Tilt(16, -18).Back(14, -20).Head(-28, 32).Jaw(18),
            new(0.04f, 1.3f, 0.95f),
            10,
            -8)
            .Arm(Left, -20, 30, 35).Foot(Right, 0.14f, 0.44f).Foot(Left, 0.14f, 0.03f, heel: 26);
        // The nudge lowers the shield from thrust to a height of 1.18 and draws it back to 0.87
        // before the return to Guard.
        return Motion.Keys(
            (0, Guard), (0.3f, drawn), (0.45f, thrust), (0.62f, thrust + Nudge(new(0, -0.12f, -0.08f), 4, 0)),
            (1, Guard));
    }

    private static Motion Hit()
    {
        // The wrist gives way from 0.38 to 0.24, roughly as the hips are pushed back, so the
        // shield does not hang in front of a retreating body.
        Pose struck = Holding(
            Guard.Hips(0, -0.07f, -0.11f).Tilt(-2).Back(-4, 8).Head(-32, 8).Jaw(16).Arm(Left, 20, 40, 50),
            new(0.17f, 1.2f, 0.24f),
            -14,
            18);
        return WalkerClips.Flinch(
            Guard, struck, Guard.Hips(0, -0.13f, -0.07f).Back(22, -6) + Nudge(new(0, -0.06f, -0.03f), 4, 0));
    }
}
