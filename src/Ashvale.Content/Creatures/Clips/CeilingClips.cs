/*
 * Describes the ceiling crawler's clips and registers them against its skeleton. They are built on
 * Splayed, a crouch on all fours, and written as if it stood on a floor, so down in these poses
 * means towards the surface it clings to. Spurs makes offsets for its two pairs of spurs, which
 * the clips add to whole poses or sway on their own. Key times are fractions of a clip's length.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Kit.Side;

namespace Ashvale.Content.Creatures;

/// <summary>The ceiling crawler, as if on the floor: its route turns it upside down.</summary>
internal static class CeilingClips
{
    /// <summary>
    /// These four distances serve both the Splayed pose and the strides in Scuttle, so that hands
    /// and feet land near where the resting pose has them. Changing one moves both.
    /// </summary>
    private const float HandsApart = 0.5f;
    private const float HandsAhead = 0.58f;
    private const float FeetApart = 0.5f;
    private const float FeetBehind = -0.72f;

    // Its knees and elbows stand out and up, like a spider's.
    private static readonly Pose Splayed = Pose.Rest
        .Hips(0, -0.6f, -0.32f).Tilt(84).Back(4).Head(-72).Jaw(-6)
        .Palm(Left, HandsApart, 0, HandsAhead, elbowOut: 80)
        .Palm(Right, HandsApart, 0, HandsAhead - 0.06f, elbowOut: 80).Hands(0, 0.06f)
        .Foot(Left, FeetApart, FeetBehind, heel: 40, splay: 55)
        .Foot(Right, FeetApart, FeetBehind + 0.08f, heel: 40, splay: 55)
        .Turn(Biped.Thigh(Left), -30, 0, -20, -80).Turn(Biped.Thigh(Right), -30, 0, 20, 80);

    public static void Register() => new ClipSet("Ceiling", Bestiary.CeilingCrawler.Skeleton)
        .Add("Idle", 2, Idle)
        .Move("Move", 0.7f, 1.5f, Scuttle)
        .Add("Attack", 1.4f, Lash)
        .Add("Hit", 0.6f, Hit)
        .Add("Dead", 1.2f, CurlUp);

    /// <summary>Swings each pair of spurs towards the head, and outwards.</summary>
    private static Pose Spurs(float front, float hind, float spread = 0) => Pose.Rest
        .Turn(CeilingCrawlerFigure.Spur(Left, 0), front, spread)
        .Turn(CeilingCrawlerFigure.Spur(Right, 0), front, -spread)
        .Turn(CeilingCrawlerFigure.Spur(Left, 1), hind, spread)
        .Turn(CeilingCrawlerFigure.Spur(Right, 1), hind, -spread);

    /// <summary>
    /// The jolt turns the head aside for a moment at 0.3, which breaks up the even sway, while the
    /// spurs tremble throughout.
    /// </summary>
    private static Motion Idle() => Motion.Hold(Splayed)
        .Swaying(Pose.Rest.Hips(0.03f, 0.015f, 0).Back(0, 0, 5) + Spurs(6, -6))
        .Jolted(Pose.Rest.Head(0, 45).Jaw(12), at: 0.3f, lasting: 0.5f)
        .Shuddering(Spurs(6, 6, 6), 5);

    private static Motion Scuttle(float distance)
    {
        // Both hind feet share one stride and differ only in side and landing time. They land a
        // little nearer the hands than in Splayed, at -0.62 instead of -0.72.
        Stride Hind(Side side, float lands) =>
            Stride.Foot(side, lands, 0.55f, 0.14f, FeetApart, FeetBehind + 0.1f, splay: 55) with
            {
                HeelStrike = -25,
                ToeOff = 55,
            };

        // Front left and hind right swing one way, front right and hind left the other, so the
        // spurs work in diagonal pairs as the limbs do.
        Pose paddling = Pose.Rest
            .Turn(CeilingCrawlerFigure.Spur(Left, 0), -14).Turn(CeilingCrawlerFigure.Spur(Right, 0), 14)
            .Turn(CeilingCrawlerFigure.Spur(Left, 1), 14).Turn(CeilingCrawlerFigure.Spur(Right, 1), -14);
        // Left hand and right foot land at 0 and 0.06, right hand and left foot at 0.5 and 0.56: a
        // trot, with each foot just behind its diagonal hand. The hips rise twice in a cycle, once
        // for each pair.
        return Motion.Hold(Splayed)
            .Swaying(Pose.Rest.Tilt(0, -10).Back(0, 0, -24).Head(0, 0, 14).Hips(0.03f, 0, 0) + paddling)
            .Swaying(Pose.Rest.Hips(0, 0.02f, 0).Jaw(6), times: 2, peak: 0.3f)
            .Stepping(
                distance,
                Stride.Palm(Left, 0, 0.55f, 0.17f, HandsApart - 0.04f, HandsAhead - 0.14f),
                Stride.Palm(Right, 0.5f, 0.55f, 0.17f, HandsApart - 0.04f, HandsAhead - 0.14f),
                Hind(Right, 0.06f),
                Hind(Left, 0.56f));
    }

    private static Motion Lash()
    {
        // Splayed holds the palms to the floor, so the hands are freed before the arms are raised.
        // The struck pose is made from this one and keeps them free.
        Pose reared = Splayed.FreeHands().Hips(0, -0.45f, -0.5f).Tilt(30).Back(-18).Head(-26).Jaw(18)
            .Arm(Left, 70, 62, 80, palmDown: 80).Arm(Right, 76, 58, 74, palmDown: 80)
            .Hands(-20, 0) + Spurs(-18, -10, 20);
        Pose struck = reared.Hips(0, -0.36f, -0.12f).Tilt(50).Back(8).Head(-66)
            .Arm(Left, 138, 14, 30, palmDown: 70).Arm(Right, 132, 16, 34, palmDown: 70)
            .Hands(20, 0.5f) + Spurs(62, 45, -30);
        // The rear deepens until 0.34 and the blow lands at 0.45, about 0.15 seconds later in a
        // clip of 1.4. By 0.68 the palms are down again, with the hips a little low, before it
        // settles.
        return Motion.Keys(
            (0, Splayed), (0.24f, reared), (0.34f, reared + Pose.Rest.Back(-6)), (0.45f, struck),
            (0.68f, Splayed.Hips(0, -0.66f, -0.2f)), (1, Splayed));
    }

    /// <summary>
    /// It recoils up and back with the spurs flung wide, then sinks below its usual crouch before
    /// it recovers.
    /// </summary>
    private static Motion Hit() => WalkerClips.Flinch(
        Splayed,
        Splayed.Hips(0.04f, -0.55f, -0.45f).Back(-16, 10, 14).Head(-70, 24).Jaw(18) + Spurs(-22, -18, 16),
        Splayed.Hips(0, -0.7f, -0.38f).Head(-52));

    private static Motion CurlUp()
    {
        Pose arched = Splayed.Hips(0, -0.52f, -0.34f).Back(-30).Jaw(22) + Spurs(-25, -20, 25);
        Pose limp = Splayed.Hips(0, -0.88f, -0.3f).Tilt(90).Back(2).Head(-20, 55).Hands(0, 0.7f) + Spurs(18, -8, 24);
        // The limp pose is keyed at both 0.55 and 1, so the body stays down, its hips sunk from
        // -0.6 to -0.88. The spurs go on twitching but stop at 0.95, which leaves the last frame
        // still.
        return Motion.Keys((0, Splayed), (0.18f, arched), (0.55f, limp), (1, limp))
            .Shuddering(Spurs(14, 14, 10), 8, to: 0.95f);
    }
}
