/*
 * Builds the clips of the set "Toad" from poses in which Limbs plants both hands and both feet,
 * even in mid-air. Squat is the resting pose: Idle sways around it, and Hop coils from it and
 * lands back in it. The throat swells by way of a bone that ToadFigure names.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Kit.Side;

namespace Ashvale.Content.Creatures;

/// <summary>The toad gulps and hops. It hops on the spot: the game lifts it.</summary>
internal static class ToadClips
{
    private const string Throat = ToadFigure.Throat;

    private static readonly Pose Squat = Pose.Rest.Hips(0, -0.04f, 0).Limbs(ToadFigure.Wrist, 0, ToadFigure.Ankle, 0);

    /// <summary>
    /// Hop is registered with Add and not with Move, so it receives no distance.
    /// </summary>
    public static void Register() => new ClipSet("Toad", Bestiary.Toad.Skeleton)
        .Add("Idle", 2, Idle)
        .Add("Move", 1, Hop)
        .Add("Dead", 0.5f, () => Motion.Keys((0, Squat), (1, Squat.Tilt(-12).Jaw(25).Swell(Throat, 0.8f))));

    /// <summary>
    /// Places the right hand and foot, with their fingers and toes pointed so far down, and mirrors them.
    /// </summary>
    private static Pose Limbs(this Pose pose, Vector3 wrist, float fingers, Vector3 ankle, float toes) =>
        ((Side[])[Left, Right]).Aggregate(pose, (posed, side) => posed
            .Turn(Biped.Thigh(side), -40, 0, 22 * (int)side, 38 * (int)side)
            .Turn(Biped.UpperArm(side), 0, 0, 0, -35 * (int)side)
            .Plant(Biped.Hand(side), wrist with { X = wrist.X * (int)side }, fingers)
            .Plant(Biped.Foot(side), ankle with { X = ankle.X * (int)side }, toes));

    /// <summary>
    /// The throat fills twice while the body turns once.
    /// </summary>
    private static Motion Idle() => Motion.Hold(Squat)
        .Swaying(Pose.Rest.Swell(Throat, 0.16f).Hips(0, 0.01f, 0).Jaw(-4).Head(-3), times: 2)
        .Swaying(Pose.Rest.Tilt(0, 3, 2).Head(0, 6, 3));

    private static Motion Hop()
    {
        Pose coiled = Squat.Hips(0, -0.12f, -0.04f).Tilt(6).Head(-8).Jaw(-10).Swell(Throat, 0.2f);
        // Starts from Pose.Rest because Limbs gives new points to all four limbs, with the ankles
        // stretched back to -0.68; the next two poses draw them in to -0.5 and -0.42.
        Pose stretched = Pose.Rest.Hips(0, 0.2f, 0.12f).Tilt(-20).Head(10).Jaw(6).Swell(Throat, -0.1f)
            .Limbs(new(0.34f, 0.5f, 0.25f), 60, new(0.28f, 0.07f, -0.68f), 105);
        Pose soaring = Pose.Rest.Hips(0, 0.12f, 0.05f).Tilt(-8).Head(4).Jaw(20)
            .Limbs(new(0.52f, 0.5f, 0.45f), -35, new(0.5f, 0.2f, -0.5f), 70);
        Pose diving = Pose.Rest.Hips(0, 0.12f, 0).Tilt(16).Head(-14).Jaw(12)
            .Limbs(new(0.33f, 0.14f, 0.42f), -15, new(0.38f, 0.3f, -0.42f), 35);
        // Back on Squat, so hands and feet land where they pushed off.
        Pose squashed = Squat.Hips(0, -0.13f, 0.03f).Tilt(9).Head(-4).Jaw(-12).Swell(Throat, 0.3f);
        // Cycle gets no key at 1: from squashed at 0.89 the motion runs on into the first key,
        // which is a half-sunk Squat so that the landing flows into the next coil.
        return Motion.Cycle((0, Squat.Hips(0, -0.08f, 0)), (0.1f, coiled), (0.25f, stretched), (0.5f, soaring),
            (0.77f, diving), (0.89f, squashed));
    }
}
