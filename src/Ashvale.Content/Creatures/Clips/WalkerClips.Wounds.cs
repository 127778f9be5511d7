/*
 * Makes the walkers' answers to blows, shock and fire, their deaths, and the fall that leaves them
 * crawling, and adds them to the ClipSet given to RegisterHits and RegisterDeaths. The hits start
 * and end in Stand, four of them by way of Flinch, so other clips can carry on from there. The
 * deaths start in Stand and give their final pose to the last two keys, so that the body lies
 * still to the end.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Creatures.Stances;
using static Ashvale.Content.Kit.Side;

namespace Ashvale.Content.Creatures;

internal static partial class WalkerClips
{
    /// <summary>
    /// HitBurn and DeadBurn both go from Stand into this pose, so a change shows in the living and
    /// the dying alike.
    /// </summary>
    private static Pose Beating => Stand.Tilt(-2).Back(-8).Head(-20).Jaw(20)
        .Arm(Left, 110, 30, 100, turnIn: 25).Arm(Right, 95, 45, 85, turnIn: 20).Hands(10, 0.1f);

    /// <summary>The blow lands at once; the body sags, and is slow to come back.</summary>
    public static Motion Flinch(Pose stance, Pose struck, Pose sagging) =>
        Motion.Keys((0, stance), (0.14f, struck), (0.48f, sagging), (1, stance));

    /// <summary>
    /// HitShoulder draws the blow on the right shoulder, which agrees with HitRight, the first name
    /// of the pair.
    /// </summary>
    private static void RegisterHits(ClipSet clips) => clips
        .Add("HitHead", 0.7f, HitHead)
        .Add("HitBody", 0.7f, HitBody)
        .Pair("HitRight", "HitLeft", 0.7f, HitShoulder)
        .Add("HitLeg", 0.7f, HitLeg)
        .Add("HitShock", 0.9f, HitShock)
        .Add("HitBurn", 1.4f, HitBurn);

    private static void RegisterDeaths(ClipSet clips) => clips
        .Add("DeadBack", 1.8f, DeadBack)
        .Add("DeadForward", 1.8f, DeadForward)
        .Add("DeadCrumple", 1.8f, DeadCrumple)
        .Add("DeadSpin", 1.8f, DeadSpin)
        .Add("DeadBurn", 2.2f, DeadBurn)
        .Add("FallToCrawl", 1.2f, FallToCrawl);

    private static Motion HitHead()
    {
        Pose struck = Stand.Hips(0, -0.04f, -0.06f).Tilt(-2).Back(-14, 6).Head(-48, 14, -10).Jaw(18)
            .Arm(Left, 32, 22, 45).Arm(Right, 26, 26, 40);
        // As the hips sag back to -0.12 the right foot goes back to -0.24, so that it is behind
        // them to catch the weight.
        return Flinch(
            Stand,
            struck,
            Stand.Hips(0.02f, -0.08f, -0.12f).Back(4).Head(-14, -8, 24).Foot(Right, 0.15f, -0.24f, splay: 20));
    }

    private static Motion HitBody()
    {
        Pose struck = Stand.Hips(0, -0.08f, -0.15f).Tilt(8).Back(40).Head(-8).Jaw(16)
            .Shoulder(Left, 12, 22).Shoulder(Right, 10, 22).Arm(Left, 62, 12, 40).Arm(Right, 56, 16, 34);
        return Flinch(
            Stand,
            struck,
            Stand.Hips(0, -0.11f, -0.16f).Tilt(12).Back(30).Head(-22).Arm(Left, 40, 8, 60, turnIn: 40)
                .Foot(Left, 0.14f, -0.2f));
    }

    private static Motion HitShoulder()
    {
        Pose struck = Stand.Hips(0.02f, -0.05f, -0.07f).Tilt(2, 14).Back(4, 40, -6).Head(-14, -10, 16).Jaw(14)
            .Shoulder(Right, 12, -20).Arm(Right, -22, 42, 40).Arm(Left, 42, 6, 45);
        return Flinch(
            Stand,
            struck,
            Stand.Hips(0.03f, -0.08f, -0.1f).Tilt(6, 12).Back(18, 20).Head(-16, -24)
                .Foot(Right, 0.17f, -0.25f, splay: 28));
    }

    private static Motion HitLeg()
    {
        Pose struck = Stand.Hips(0.05f, -0.17f, -0.02f).Tilt(14, 10, -8).Back(24, 0, -10).Head(-24, 0, 4).Jaw(12)
            .Arm(Left, 40, 42, 40).Arm(Right, 44, 24, 26).Foot(Right, 0.15f, -0.22f, heel: 50);
        // The sag is built from struck and not from Stand, so the right foot stays back on its
        // toes while the hips sink from -0.17 to -0.27. The leg gives way after the blow, not with
        // it.
        return Flinch(Stand, struck, struck.Hips(0.04f, -0.27f, -0.03f).Back(32, 0, -6).Head(-38));
    }

    private static Motion HitShock()
    {
        Pose rigid = Stand.Hips(0, 0.01f, 0.02f).Tilt(-3).Back(-16).Head(-24).Jaw(22)
            .Shoulder(Left, 16).Shoulder(Right, 16).Arm(Left, -6, 34, 34).Arm(Right, 2, 30, 52).Hands(-30, -0.25f)
            .Foot(Left, 0.14f, 0.03f, heel: 20).Foot(Right, 0.15f, -0.05f, heel: 24, splay: 16);
        // Two equal keys lock the body from 0.1 to 0.7. The shudder runs on to 0.85, so it ends
        // while the body is already easing back to Stand.
        return Motion.Keys((0, Stand), (0.1f, rigid), (0.7f, rigid), (1, Stand))
            .Shuddering(Tremor * 1.4f, 8, to: 0.85f);
    }

    private static Motion HitBurn()
    {
        Pose left = Beating.Hips(-0.06f, -0.07f, -0.04f).Back(6, -30, 12).Arm(Right, 70, 10, 115, turnIn: 50);
        Pose right = Beating.Hips(0.06f, -0.09f, -0.06f).Back(20, 32, -12).Arm(Left, 60, 10, 110, turnIn: 50)
            .Foot(Right, 0.2f, -0.22f);
        // The back is thrown from -30 to 32 and to -30 again, and each side folds the opposite arm
        // in, so the body beats at itself by turns.
        return Motion.Keys((0, Stand), (0.15f, Beating), (0.34f, left), (0.54f, right), (0.74f, left), (1, Stand))
            .Shuddering(Tremor * 1.5f, 6);
    }

    private static Motion DeadBack()
    {
        Pose struck = Stand.Hips(0, -0.04f, -0.1f).Tilt(-8).Back(-16).Head(-36).Jaw(18).Arm(Left, 50, 30, 35)
            .Arm(Right, 42, 36, 30);
        Pose toppling = struck.Hips(0, -0.3f, -0.42f).Tilt(-36, 6).Back(8).Head(6).Arm(Left, 85, 40, 30)
            .Arm(Right, 70, 30, 40)
            .Foot(Left, 0.14f, 0.03f, heel: -25).Foot(Right, 0.16f, -0.22f);
        Pose down = DeadOnBack.Back(16).Head(22).Arm(Left, 55, 60, 30).Arm(Right, 45, 35, 35).Leg(Left, 30, 10, 30)
            .Leg(Right, 38, 16, 62);
        // The jolt lifts the hips by 0.035 at 0.46, just after the back is down at 0.43, and so
        // looks like a bounce. DeadForward, DeadCrumple and DeadSpin set theirs 0.01 to 0.02 after
        // the body is down. Move a landing key and its jolt must move with it.
        return Motion.Keys(
            (0, Stand), (0.1f, struck), (0.3f, toppling), (0.43f, down), (0.6f, DeadOnBack), (1, DeadOnBack))
            .Jolted(Pose.Rest.Hips(0, 0.035f, 0), at: 0.46f, lasting: 0.13f);
    }

    private static Motion DeadForward()
    {
        Pose struck = Stand.Back(-6).Head(-28).Jaw(16).Arm(Left, 10, 22, 36).Arm(Right, 6, 24, 30);
        return Motion.Keys(
            (0, Stand), (0.08f, struck), (0.28f, Kneeling), (0.42f, Kneeling.Back(24).Head(24)), (0.56f, Pitching),
            (0.66f, DeadOnFace), (1, DeadOnFace))
            .Jolted(Pose.Rest.Hips(0, 0.03f, 0).Leg(Left, 0, 0, 35, toes: 0), at: 0.67f, lasting: 0.2f);
    }

    /// <summary>
    /// The step between Kneeling and DeadOnFace for both DeadForward and DeadBurn: the hips go
    /// forward and down ahead of the knees' collapse, so the body topples and does not simply sink.
    /// </summary>
    private static Pose Pitching => Kneeling.Hips(0, -0.55f, 0.42f).Tilt(46).Back(10).Head(-14, 24)
        .Arm(Left, 40, 50, 30).Arm(Right, 20, 20, 15);

    private static Motion DeadCrumple()
    {
        Pose giving = Stand.Hips(0.04f, -0.36f, -0.04f).Tilt(6, 14, -5).Back(24).Head(26, 0, -18).Arm(Left, 14, 22, 14)
            .Arm(Right, 10, 26, 10)
            .Foot(Left, 0.14f, 0.03f, heel: 25, splay: 20).Foot(Right, 0.15f, -0.05f, heel: 35, splay: 25);
        Pose sitting = giving.Hips(0.1f, -0.72f, -0.16f).Tilt(4, 20, -20).Back(40, 0, -12).Head(30, 0, -20)
            .Arm(Right, 30, 45, 20);
        // Built from Rest and not from sitting, so the planted feet and other settings of the
        // standing pose do not carry over. The lean still follows on from the earlier poses, -5,
        // -20 and then -86, and the hips drift the same way, 0.04, 0.1 and 0.2, so the body folds
        // to one side without a turn back.
        Pose heap = Pose.Rest.Hips(0.2f, -0.79f, -0.2f).Tilt(0, 28, -86).Back(34, 14).Head(16, 0, -22).Jaw(8)
            .Arm(Left, 52, -14, 50, turnIn: 30).Arm(Right, 84, 0, 30).Hands(20, 0.35f).Leg(Left, 68, -14, 95)
            .Leg(Right, 42, 0, 80);
        return Motion.Keys(
            (0, Stand), (0.18f, giving), (0.33f, sitting), (0.41f, sitting.Back(48, 0, -20)), (0.6f, heap), (1, heap))
            .Jolted(Pose.Rest.Head(0, 0, 16), at: 0.62f, lasting: 0.15f);
    }

    private static Motion DeadSpin()
    {
        Pose struck = Stand.Hips(0.02f, -0.05f, -0.08f).Tilt(0, 28).Back(-6, 42).Head(-22, 20).Jaw(18)
            .Arm(Left, 50, 30, 40).Arm(Right, -20, 60, 30);
        Pose turning = struck.Hips(0.14f, -0.24f, -0.2f).Tilt(20, 95, -6).Back(12, 26).Arm(Left, 30, 70, 20)
            .Arm(Right, 10, 50, 20)
            .Foot(Left, 0.02f, 0.03f, heel: 45, splay: -70).Foot(Right, 0.15f, -0.3f, splay: 80);
        // The turn goes on in one direction, 28, 95 and then 128, and the hips drift to 0.55
        // across and 0.45 back, so the body comes to rest away from where it stood.
        Pose down = DeadOnFace.Hips(0.55f, -0.825f, -0.45f).Tilt(88, 128);
        return Motion.Keys(
            (0, Stand), (0.1f, struck), (0.3f, turning), (0.5f, down.Back(-16).Leg(Left, -10, 12, 45)), (0.66f, down),
            (1, down))
            .Jolted(Pose.Rest.Hips(0, 0.03f, 0), at: 0.52f, lasting: 0.13f);
    }

    private static Motion DeadBurn()
    {
        Pose screaming = Kneeling.Back(-24).Head(-34).Jaw(24).Arm(Left, 130, 35, 60).Arm(Right, 115, 45, 75)
            .Hands(10, 0.5f);
        // The shudder stops at 0.75, between Pitching at 0.72 and DeadOnFace at 0.81, so the body
        // no longer shakes once it is down.
        return Motion.Keys(
                (0, Stand), (0.1f, Beating), (0.22f, Beating.Back(14, 30, -12)),
                (0.33f, Beating.Hips(0, -0.16f, 0.04f).Back(8, -30, 12)),
                (0.47f, screaming), (0.6f, screaming.Back(6).Head(0)), (0.72f, Pitching), (0.81f, DeadOnFace),
                (1, DeadOnFace))
            .Shuddering(Tremor * 1.4f, 10, to: 0.75f);
    }

    private static Motion FallToCrawl()
    {
        Pose swept = Stand.Hips(0, -0.16f, -0.08f).Tilt(32, 0, -8).Back(4).Head(-34).Jaw(18).Arm(Left, 85, 35, 35)
            .Arm(Right, 95, 30, 30).Leg(Right, -25, 10, 50);
        Pose flat = Prone.Hips(0, -0.83f, -0.22f).Tilt(88).Back(-6).Head(-24, 20).Leg(Left, -14, 10, 50)
            .Leg(Right, -12, 8, 30);
        // The last key is Prone itself and not flat, so a clip that starts from Prone can take
        // over without a jump.
        return Motion.Keys((0, Stand), (0.18f, swept), (0.42f, flat), (0.6f, flat.Leg(Left, -2, 12, 16)), (1, Prone));
    }
}
