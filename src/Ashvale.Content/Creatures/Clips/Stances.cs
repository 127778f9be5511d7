/*
 * Holds the poses that several clip classes share, together with the skeleton Man. They are
 * properties set once, when the class is first used, in the order in which they are written, so
 * Stand must stay above Reach, Crouch and the others that derive from it, or they would read it
 * before it is set. Poses built on Stand keep what they do not replace, such as its planted feet
 * or hanging arms; those built on Pose.Rest start clean. Tremor differs from the rest: it is an
 * offset to add, not a pose to take up.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Kit.Side;

namespace Ashvale.Content.Creatures;

/// <summary>The poses that the clips of man-sized bipeds come back to.</summary>
internal static class Stances
{
    /// <summary>
    /// One instance, shared by the "Crawl" and "Shield" sets.
    /// </summary>
    public static Skeleton Man { get; } = Biped.Skeleton(new Proportions());

    /// <summary>Slumped, one shoulder dropped, staring from under the brow.</summary>
    public static Pose Stand { get; } = Pose.Rest
        .Hips(0.01f, -0.045f, -0.02f).Tilt(6, 0, 2).Back(17, 4, -4).Head(-17, -4, 11)
        .Shoulder(Left, 3, 10).Arm(Left, 20, 7, 26).Hand(Left, 12, 0.35f)
        .Shoulder(Right, -5, 8).Arm(Right, 16, 9, 14).Hand(Right, 6, 0.2f)
        .Foot(Left, 0.14f, 0.03f).Foot(Right, 0.15f, -0.05f, splay: 16);

    /// <summary>Both arms out for the prey.</summary>
    public static Pose Reach { get; } = Stand
        .Shoulder(Left, 8, 16).Arm(Left, 74, 10, 30, palmDown: 80).Hand(Left, 14, 0.25f)
        .Shoulder(Right, 4, 14).Arm(Right, 64, 14, 38, palmDown: 70).Hand(Right, 22, 0.35f)
        .Jaw(5);

    /// <summary>About to spring.</summary>
    public static Pose Crouch { get; } = Stand
        .Hips(0, -0.3f, -0.13f).Tilt(28).Back(22).Head(-42)
        .Arm(Left, 0, 18, 40).Arm(Right, -8, 20, 34);

    /// <summary>Just landed, one hand on the floor.</summary>
    public static Pose Landed { get; } = Stand
        .Hips(0, -0.53f, -0.16f).Tilt(44, 8).Back(28, -10).Head(-38)
        .Arm(Left, 20, 45, 40).Palm(Right, 0.17f, 0, 0.4f).Hand(Right, 0, -0.1f)
        .Foot(Left, 0.14f, 0.03f, splay: 24).Foot(Right, 0.15f, -0.05f, heel: 28, splay: 26);

    /// <summary>In the air, legs drawn up.</summary>
    public static Pose Tucked { get; } = Stand
        .Hips(0, -0.12f, 0).Tilt(14).Back(24).Head(-30).Jaw(10)
        .Arm(Left, 70, 48, 45).Arm(Right, 55, 58, 35).Hands(-10, 0.1f)
        .Leg(Left, 98, 12, 122).Leg(Right, 74, 14, 128);

    /// <summary>Coming down, arms trailing overhead.</summary>
    public static Pose Falling { get; } = Stand
        .Hips(0, -0.03f, 0).Tilt(4).Back(10).Head(2).Jaw(10)
        .Arm(Left, 35, 105, 40).Arm(Right, 25, 92, 55).Hands(20, 0.1f)
        .Leg(Left, 26, 8, 36).Leg(Right, 12, 9, 30);

    /// <summary>On the belly, propped on the hands.</summary>
    public static Pose Prone { get; } = Pose.Rest
        .Hips(0, -0.815f, -0.25f).Tilt(80, 0, 3).Back(-26).Head(-52, 0, 8).Jaw(4)
        .Palm(Left, 0.32f, 0, 0.42f).Palm(Right, 0.3f, 0, 0.34f).Hands(0, 0.12f)
        .Leg(Left, -4, 12, 16, toes: 55).Leg(Right, -6, 6, 8, toes: 60);

    /// <summary>
    /// The palms are planted while the legs are set by angles alone, so moving the hips carries the
    /// knees along but leaves the hands in place. The head's -58 takes back most of the 82 that
    /// tilt and back add up to, which keeps the face up.
    /// </summary>
    public static Pose OnAllFours { get; } = Pose.Rest
        .Hips(0, -0.48f, -0.2f).Tilt(72).Back(10).Head(-58)
        .Palm(Left, 0.26f, 0, 0.36f).Palm(Right, 0.25f, 0, 0.3f)
        .Leg(Left, 84, 8, 108, toes: 45).Leg(Right, 66, 8, 92, toes: 45);

    /// <summary>
    /// The hips come forward to 0.2 while the feet stay behind at -0.22 and -0.26 with raised
    /// heels, which brings the knees down. The arms are those of Stand.
    /// </summary>
    public static Pose Kneeling { get; } = Stand
        .Hips(0, -0.46f, 0.2f).Tilt(2).Back(12).Head(10, 0, 14)
        .Foot(Left, 0.14f, -0.22f, heel: 72).Foot(Right, 0.15f, -0.26f, heel: 72);

    /// <summary>
    /// Built on Pose.Rest, so the feet are not held to the floor points of Stand. The hips lie 0.6
    /// behind the starting place, as the body topples backwards.
    /// </summary>
    public static Pose DeadOnBack { get; } = Pose.Rest
        .Hips(0, -0.835f, -0.6f).Tilt(-89, 6).Back(2, 0, 6).Head(2, 42).Jaw(10)
        .Arm(Left, -6, 78, 16, turnIn: -70).Arm(Right, -6, 32, 18, turnIn: 55).Hands(5, 0.3f)
        .Leg(Left, 2, 14, 8, toes: 35).Leg(Right, 12, 26, 30, toes: 35);

    /// <summary>
    /// The mirror case, with the hips 0.62 ahead. That suits a fall from standing or kneeling; a
    /// body that already lies down needs hips of its own, as CrawlClips gives it.
    /// </summary>
    public static Pose DeadOnFace { get; } = Pose.Rest
        .Hips(0, -0.825f, 0.62f).Tilt(88, -5).Back(2, 0, -6).Head(-12, 68).Jaw(6)
        .Arm(Left, 8, 118, 45, turnIn: -75).Arm(Right, 8, 22, 12, turnIn: 50).Hands(0, 0.2f)
        .Leg(Left, 0, 9, 6, toes: 60).Leg(Right, 3, 22, 20, toes: 55);

    /// <summary>Looseness in every joint, to shake by.</summary>
    public static Pose Tremor { get; } = Pose.Rest
        .Back(9, 9, 7).Head(20, 24, 16).Jaw(9).Arm(Left, 16, 12, 22, palmDown: 0).Arm(Right, 16, 12, 22, palmDown: 0);
}
