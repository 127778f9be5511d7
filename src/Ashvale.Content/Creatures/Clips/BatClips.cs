using Ashvale.Content.Kit;
using static Ashvale.Content.Creatures.BatSkeleton;
using static Ashvale.Content.Kit.Side;

namespace Ashvale.Content.Creatures;

/// <summary>The bat hangs between its wings, so that they show their full spread from in front.</summary>
internal static class BatClips
{
    private static readonly Pose Hover = Body(pitch: 24).Legs(20);

    public static void Register() => new ClipSet("Bat", Bones)
        .Add("Idle", 0.5f, () => Motion.Hold(Hover).Flapping(1, 1))
        .Add("Move", 0.45f, () => Motion.Hold(Body(pitch: 46).Legs(-8)).Flapping(1, 1.15f))
        .Add("Attack", 1.2f, Dart)
        .Add("Hit", 0.5f, Hit)
        .Add("Dead", 1, Crumple);

    /// <summary>Leans the body into its flight while the face stays on the prey.</summary>
    private static Pose Body(float pitch, float y = 0, float z = 0, float gape = 0) => Pose.Rest
        .Shift(Root, 0, y, z).Turn(Root, pitch).Turn(Neck, -pitch * 0.35f).Turn(Head, -pitch * 0.6f).Turn(Jaw, gape);

    private static Pose Legs(this Pose pose, float forward) => ((Side[])[Left, Right]).Aggregate(pose, (posed, side) =>
        posed.Turn(Leg(side, "Thigh"), -forward).Turn(Leg(side, "Calf"), -forward * 0.3f));

    /// <summary>Sweeps one joint of both wings towards the belly, and raises it towards the head.</summary>
    private static Pose Wings(int joint, float sweep, float raise = 0) => Pose.Rest
        .Turn(Wing(Left, joint), 0, sweep, -raise).Turn(Wing(Right, joint), 0, -sweep, raise);

    // The beat runs out along the wing as a wave, and each downstroke lifts the body.
    private static Motion Flapping(this Motion body, int beats, float strength) => body
        .Swaying(Wings(1, 30, -14) * strength, beats, 0.5f / beats)
        .Swaying(Wings(2, 14, -4) * strength, beats, 0.6f / beats)
        .Swaying(Wings(3, 20, -8) * strength, beats, 0.7f / beats)
        .Swaying(Wings(5, 16) * strength, beats, 0.8f / beats)
        .Swaying(Pose.Rest.Shift(Root, 0, 0.04f, 0).Turn(Root, -4).Turn(Head, 4)
        .Turn(Jaw, 5) * strength, beats, 0.6f / beats);

    private static Motion Dart()
    {
        Pose reared = Body(-8, 0.2f, -0.28f, gape: 16).Legs(45) + Wings(1, -22, 20);
        Pose striking = Body(30, -0.08f, 0.7f, gape: 22).Legs(85) + Wings(1, -30, 14) + Wings(3, -12);
        Pose bitten = Body(18, -0.1f, 0.62f, gape: -30).Legs(50) + Wings(1, 25) + Wings(3, 22);
        return Motion.Keys((0, Hover), (0.24f, reared), (0.33f, reared), (0.45f, striking), (0.54f, bitten), (1, Hover))
            .Flapping(3, 0.7f);
    }

    private static Motion Hit() => WalkerClips
        .Flinch(Hover, Body(-25, 0.04f, -0.2f, gape: 18).Turn(Root, -25, 15, 24)
        .Legs(55) + Wings(1, 35) + Wings(3, 30), Body(30, -0.13f, -0.1f))
        .Flapping(1, 0.7f);

    private static Motion Crumple()
    {
        Pose stricken = Body(-35, 0.06f, -0.15f, gape: 20) + Wings(1, -25, 20);
        Pose limp = Body(-70, -0.2f, -0.2f).Turn(Head, 25, 30)
            .Legs(50) + Wings(1, 40, -10) + Wings(2, 25) + Wings(3, 35, -30);
        return Motion.Keys((0, Hover), (0.18f, stricken), (0.7f, limp), (1, limp));
    }
}
