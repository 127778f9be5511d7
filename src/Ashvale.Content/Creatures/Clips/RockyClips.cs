/*
 * Builds the clips of the set "Rocky" on the skeleton that Bestiary holds for him. Idle, Move, Hit
 * and Dead pass his Stand to the shared motions of GiantClips, while Smash, with the left arm, and
 * Hurl, with the right, have key poses of their own. Both of those begin and end on Stand, the
 * pose that Idle breathes around.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Creatures.GiantClips;
using static Ashvale.Content.Kit.Side;

namespace Ashvale.Content.Creatures;

/// <summary>Rocky lists under the weight of his stone arm, and needs his whole back to swing it.</summary>
internal static class RockyClips
{
    /// <summary>
    /// Planted supplies the feet; the calls here change just the body and arms above them.
    /// </summary>
    private static readonly Pose Stand = Planted.Tilt(6, 0, 1).Back(12, 4, 5).Head(-16, -4, -6)
        .Arm(Left, 20, 19, 24, palmDown: 20).Shoulder(Right, 3).Arm(Right, 16, 26, 44).Hand(Right, 10, 0.55f);

    /// <summary>
    /// Read from Bestiary at each use, so the initializer of Stand does not depend on it.
    /// </summary>
    private static Skeleton Bones => Bestiary.Rocky.Skeleton;

    /// <summary>
    /// The extra jolt in Move comes at 0 alone, when the left foot lands, so he lurches on one step
    /// of the two. Staggering counts in the skeleton's units, hence the division: at a scale of 2,
    /// 3.2 becomes 1.6.
    /// </summary>
    public static void Register() => new ClipSet("Rocky", Bones)
        .Add("Idle", 3, () => Breathing(Stand))
        .Move("Move", 1.7f, 1.3f, distance => Plodding(Stand, distance, swing: 13)
            .Jolted(Pose.Rest.Back(3, 0, 6), at: 0, lasting: 0.45f))
        .Add("Attack", 2, Smash)
        .Add("Throw", 2.6f, Hurl)
        .Add("Hit", 1.8f, () => Staggering(Stand, Stand, 3.2f / Bones.Scale, cycles: 2))
        .Add("Dead", 3.5f, () => Dying(Stand, Bones, depth: 0.2f));

    private static Motion Smash()
    {
        Pose heaved = Stand.Hips(-0.03f, -0.06f, -0.1f).Tilt(-4, -14).Back(-12, -18, -12).Head(10, 28, 8).Jaw(16)
            .Shoulder(Left, 16, -6).Arm(Left, 135, 38, 68).Arm(Right, 45, 34, 50);
        // The left foot steps from 0.06 in Planted to 0.46, under the blow; buried takes over both
        // feet from here.
        Pose struck = Stand.Hips(0, -0.15f, 0.26f).Tilt(16, 14).Back(14, 20, 4).Head(-30, -28).Jaw(20)
            .Shoulder(Left, 4, 18).Arm(Left, 108, 22, 14).Arm(Right, -14, 36, 50).Step(Left, 0.46f)
            .Step(Right, -0.07f, heel: 26);
        Pose buried = struck.Hips(0, -0.22f, 0.28f).Tilt(24, 14).Back(24, 22, 8).Head(-40, -28).Jaw(4)
            .Arm(Left, 94, 18, 10);
        // The quake sets in at 0.5, right after the blow at 0.49, and outlasts the hold on buried,
        // which runs from 0.55 to 0.7.
        return Motion.Keys(
                (0, Stand), (0.28f, heaved), (0.4f, heaved + Pose.Rest.Back(-5, -4)), (0.49f, struck),
                (0.55f, buried), (0.7f, buried), (1, Stand))
            .Quaking(14, from: 0.5f, to: 0.75f);
    }

    private static Motion Hurl()
    {
        Pose stooped = Stand.Hips(0.04f, -0.14f, -0.08f).Tilt(16, -8).Back(16, -8, -6).Head(-20, 12)
            .Arm(Right, 52, 22, 40);
        Pose cocked = Stand.Hips(0.05f, -0.08f, -0.13f).Tilt(-5, 20).Back(-12, 24, 10).Head(10, -40, -6).Jaw(10)
            .Shoulder(Right, 14, -10).Arm(Right, 115, 55, 75, palmDown: 70).Hand(Right, -20, 0.35f)
            .Arm(Left, -4, 34, 24);
        // The right hand, curled by 0.35 in cocked, opens to 0 here, which marks 0.6 as the moment
        // of release.
        Pose loosed = Stand.Hips(0, -0.1f, 0.12f).Tilt(10, -10).Back(8, -16, 6).Head(-16, 22).Jaw(22)
            .Shoulder(Right, 12, 14).Arm(Right, 132, 24, 24, palmDown: 85).Hand(Right, 0, 0).Arm(Left, 0, 28, 30)
            .Step(Left, 0.32f).Step(Right, -0.07f, heel: 24);
        Pose spent = loosed.Hips(0, -0.16f, 0.17f).Tilt(20, -16).Back(22, -24).Head(-36, 34).Jaw(6)
            .Arm(Right, 62, 10, 26, across: 14);
        // The fourth key adds to cocked instead of replacing its back, so the back winds up
        // further, from -12 to -17 and from 24 to 30.
        return Motion.Keys(
            (0, Stand), (0.14f, stooped), (0.38f, cocked), (0.51f, cocked + Pose.Rest.Back(-5, 6)), (0.6f, loosed),
            (0.7f, spent), (1, Stand));
    }
}
