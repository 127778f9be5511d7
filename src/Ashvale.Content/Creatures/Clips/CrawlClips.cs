/*
 * Builds the clips of the set "Crawl" on the shared skeleton Man, with Stances.Prone as the pose
 * that all of them start from. Register hands ClipSet a function for each clip; Idle and Drag hold
 * Prone and add sways to it, while Claw and Dead move through timed key poses and Hit leaves its
 * timing to WalkerClips.Flinch. Prone plants both palms on the floor, so a pose that lifts a hand
 * has to release it first.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Creatures.Stances;
using static Ashvale.Content.Kit.Side;

namespace Ashvale.Content.Creatures;

/// <summary>A walker that has lost a leg and drags itself on.</summary>
internal static class CrawlClips
{
    /// <summary>
    /// Claw is written for the right hand alone, and Pair lets that one function serve both attack
    /// names.
    /// </summary>
    public static void Register() => new ClipSet("Crawl", Man)
        .Add("Idle", 2.5f, Idle)
        .Move("Move", 1.6f, 0.4f, Drag)
        .Pair("AttackRight", "AttackLeft", 1.3f, Claw)
        .Add("Hit", 0.6f, Hit)
        .Add("Dead", 1.2f, Dead);

    private static Motion Idle() => Motion.Hold(Prone)
        .Swaying(Pose.Rest.Back(0, 7, 4).Head(0, 10, 10))
        .Swaying(Pose.Rest.Back(3).Jaw(6).Leg(Left, 0, 0, 8, toes: 0), times: 2);

    /// <summary>
    /// The palms do the stepping, so the legs get no stride and merely trail along with the sway.
    /// The closing "with" applies to the finished motion, not to the last stride.
    /// </summary>
    private static Motion Drag(float distance) => Motion.Hold(Prone)
        .Swaying(
            Pose.Rest.Tilt(0, 7).Back(0, 0, -17).Head(0, -8, 10).Shoulder(Left, 14).Shoulder(Right, -14)
                .Leg(Left, 0, -7, -12, toes: 0).Leg(Right, 0, 5, 6, toes: 0))
        .Swaying(Pose.Rest.Back(-7).Head(5).Jaw(7).Hips(0, 0, 0.025f), times: 2, peak: 0.25f)
        .Stepping(
            distance,
            Stride.Palm(Left, 0, 0.66f, 0.13f, 0.3f, 0.4f),
            Stride.Palm(Right, 0.52f, 0.66f, 0.1f, 0.32f, 0.38f)) with
    { Sinks = false };

    private static Motion Claw()
    {
        // Release frees the right hand from the floor point that Prone gave it; without it the arm
        // angles would compete with that plant.
        Pose reared = Prone.Hips(0, -0.78f, -0.22f).Tilt(64).Back(-38, 22).Head(-40, -14).Jaw(18)
            .Release(Biped.Hand(Right)).Arm(Right, 165, 35, 65).Hand(Right, -25, 0.1f);
        Pose struck = reared.Hips(0, -0.78f, -0.08f).Tilt(68).Back(-30, -16).Head(-50, 12)
            .Arm(Right, 105, 10, 28, palmDown: 85).Hand(Right, 10, 0.4f);
        // At 0.6 the palm is planted again, at 0.7 ahead against Prone's 0.34, and slides home by
        // 1.
        return Motion.Keys(
            (0, Prone), (0.3f, reared), (0.45f, struck),
            (0.6f, Prone.Hips(0, -0.815f, -0.12f).Back(-14).Palm(Right, 0.14f, 0, 0.7f)), (1, Prone));
    }

    private static Motion Hit() =>
        WalkerClips.Flinch(
            Prone,
            Prone.Hips(0, -0.81f, -0.31f).Back(-40, 14).Head(-62, 20).Jaw(18),
            Prone.Back(-8).Head(-26, -10, 14));

    private static Motion Dead()
    {
        Pose reaching = Prone.Back(-42).Head(-56).Jaw(22).Release(Biped.Hand(Right)).Arm(Right, 105, 16, 40)
            .Hand(Right, 10, 0.4f);
        // Replaces the hips of DeadOnFace, whose 0.62 forward would make the body jump ahead:
        // -0.25 is where Prone already lies.
        Pose still = DeadOnFace.Hips(0, -0.825f, -0.25f).Arm(Right, 172, 14, 8);
        return Motion.Keys((0, Prone), (0.18f, reaching), (0.36f, reaching.Back(-34)), (0.62f, still), (1, still));
    }
}
