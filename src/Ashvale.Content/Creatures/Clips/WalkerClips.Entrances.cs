/*
 * Makes the walkers' jumps, hops, climbs and scene entrances, and adds them to the ClipSet given
 * to RegisterEntrances. For a jump, Leap poses the body on the spot, then Leaving carries it away
 * from the origin or Arriving brings it in from an offset that is used up by the end time.
 * ClimbUp, CreepOut and Clamber instead place the body key by key with Over, while hands and feet
 * are set at points in the scene. Times are fractions of the clip, and the entrances end in Stand
 * at the origin.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Creatures.Stances;
using static Ashvale.Content.Kit.Side;

namespace Ashvale.Content.Creatures;

// Scenes are built round these distances: each entrance starts where the window, the tube or the ledge stands.
internal static partial class WalkerClips
{
    /// <summary>
    /// How far behind the origin the window entrances begin. DiveAndRoll and Tumble split it
    /// between two paths, which must still add up to it.
    /// </summary>
    private const float WindowStart = -2.8f;
    private const float WindowPlane = -1.5f;
    private const float Sill = 1;

    private static Pose Springing => Stand.Hips(0, -0.02f, 0.08f).Tilt(18).Back(4).Head(-24).Arm(Left, 110, 20, 30)
        .Arm(Right, 100, 26, 35)
        .Foot(Left, 0.14f, 0.03f, heel: 45).Foot(Right, 0.15f, -0.05f, heel: 45);

    private static Pose Vaulting => Tucked.Tilt(20, -20, 24).Arm(Left, 30, 16, 8).Arm(Right, 70, 70, 30)
        .Leg(Left, 105, -15, 100).Leg(Right, 92, 28, 95);

    /// <summary>
    /// HopUp and HopDown are one Hop cut at 0.43, inside the stretch from about 0.35 to 0.46 where
    /// Leap holds the tuck, so the second starts in the pose where the first ends. ClimbDown is
    /// ClimbUp run from 1 to 0 and Hang holds its first frame, so a change to ClimbUp reaches all
    /// three. The path given to a Leap starts 0.02 before the feet leave and ends when they land;
    /// change these times together.
    /// </summary>
    private static void RegisterEntrances(ClipSet clips) => clips
        .Add("JumpDown", 1.3f, () => Leap(Tucked, 0.22f, 0.66f).Leaving(new(0, -1.5f, 2.2f), 0.2f, 0.66f, arc: 0.65f))
        .Add("JumpFence", 1.6f, () => Leap(Vaulting, 0.22f, 0.64f).Leaving(new(0, 0, 2.2f), 0.2f, 0.64f, arc: 0.75f))
        .Add("HopUp", 0.55f, () => Hop().Between(0, 0.43f))
        .Add("HopDown", 0.75f, () => Hop().Between(0.43f, 1))
        .Add("ClimbDown", 2.2f, () => ClimbUp().Between(1, 0))
        .Add("Hang", 2, () => Motion.Hold(ClimbUp().At(0)).Swaying(Pose.Rest.Head(-4, 12)))
        .Add("AppearClimbUp", 2.6f, ClimbUp)
        .Add("AppearCreepOut", 2.8f, CreepOut)
        .Add("AppearFallDown", 1.8f, FallDown)
        .Pair("AppearJumpLeft", "AppearJumpRight", 1.5f, LeapFromTheSide)
        .Add("AppearWindow1", 1.9f, DiveAndRoll)
        .Add(
            "AppearWindow2",
            1.9f,
            () => Leap(Vaulting, 0.18f, 0.56f).Arriving(new(0, 0, WindowStart), 0.16f, 0.56f, arc: 0.7f))
        .Add("AppearWindow3", 1.9f, Clamber)
        .Add("AppearWindow4", 1.9f, Tumble)
        .Add("AppearTube", 2.2f, BurstOut)
        .Add(
            "AppearContainer",
            1.9f,
            () => Leap(Tucked, 0.2f, 0.58f).Arriving(new(0, 2.2f, -2), 0.18f, 0.58f, arc: 0.95f))
        .Add(
            "AppearRailing",
            2.2f,
            () => Leap(Vaulting, 0.18f, 0.62f).Arriving(new(0, 3, -2.2f), 0.16f, 0.62f, arc: 1.85f));

    /// <summary>A leap on the spot, for a path to carry.</summary>
    private static Motion Leap(Pose inTheAir, float leaves, float lands) => Motion.Keys(
        (0, Stand), (leaves * 0.6f, Crouch), (leaves, Springing),
        (float.Lerp(leaves, lands, 0.3f), inTheAir), (float.Lerp(leaves, lands, 0.58f), inTheAir),
        (lands - 0.02f, Falling),
        (lands + 0.06f, Landed), (lands + 0.14f, Landed.Head(-58).Jaw(12)), (1, Stand));

    /// <summary>
    /// With no offset to cover, Arriving adds just the arc, so the hop comes down where it began.
    /// </summary>
    private static Motion Hop() => Leap(Tucked, 0.22f, 0.64f).Arriving(default, 0.2f, 0.64f, arc: 0.45f);

    private static Motion FallDown() => Motion
        .Keys(
            (0, Tucked), (0.2f, Falling), (0.34f, Falling), (0.41f, Landed.Head(-10)), (0.56f, Landed.Head(-14)),
            (0.68f, Landed.Head(-60).Jaw(18)), (1, Stand))
        .Arriving(new(0, 4.5f, 0), 0, 0.35f, arc: 0.85f);

    /// <summary>
    /// The body comes in from 2.5 to one side, and the jolt, set at the landing time of 0.56,
    /// throws the hips a further 0.12 the same way.
    /// </summary>
    private static Motion LeapFromTheSide() => Leap(Tucked.Tilt(16, -35, 20).Head(-26, 30), 0.16f, 0.56f)
        .Arriving(new(2.5f, 0, 0), 0.14f, 0.56f, arc: 0.4f)
        .Jolted(Pose.Rest.Hips(-0.12f, 0, 0).Back(0, 0, 14), at: 0.56f, lasting: 0.35f);

    /// <summary>
    /// The ledge is at floor height and the body starts 1.9 below it. The palms have the same
    /// points in hanging and pressing while Over raises the body, so the hands keep their hold as
    /// it is pulled up. Then kneeUp moves them in and sets the right foot on Edge, where up leaves
    /// it.
    /// </summary>
    private static Motion ClimbUp()
    {
        const float Edge = -0.52f;
        Pose hanging = Falling.Hips(0, 0, 0).Back(2).Head(-30).Palm(Left, 0.27f, 0, Edge - 0.1f)
            .Palm(Right, 0.25f, 0, Edge - 0.1f).Hands(0, 0.15f);
        Pose pressing = hanging.Tilt(28).Back(30).Head(-46).Jaw(16).Leg(Left, 34, 8, 40).Leg(Right, 60, 20, 90);
        Pose kneeUp = pressing.Tilt(56).Back(22).Palm(Left, 0.27f, 0, -0.12f)
            .Foot(Right, 0.24f, Edge, heel: 20, splay: 30).Leg(Left, 30, 6, 50);
        Pose up = Landed.Palm(Right, 0.2f, 0, 0.14f).Foot(Right, 0.24f, Edge, heel: 40, splay: 30)
            .Foot(Left, 0.14f, 0.03f, splay: 24);
        return Motion.Keys(
            (0, hanging.Over(0, -1.9f, -0.9f)), (0.2f, hanging.Back(14).Over(0.03f, -1.42f, -0.88f)),
            (0.4f, pressing.Over(0, -0.92f, -0.86f)),
            (0.58f, kneeUp.Over(-0.04f, -0.55f, -0.66f)), (0.76f, up.Over(0, 0, -0.14f)), (1, Stand));
    }

    private static Motion CreepOut()
    {
        // The three places lie along one line, so a hand that keeps its value stays planted as the
        // body passes. In the first step the left stays at -1.35 while the body goes from -2 to
        // -1.65 and the right reaches from -1.75 to -0.98; then they change over. The roll changes
        // sign with each step.
        Pose Clawing(float at, float left, float right, float roll) =>
            Prone.Tilt(82, 0, roll).Back(-18, 0, -roll * 2).Palm(Left, 0.3f, 0, left).Palm(Right, 0.3f, 0, right)
                .Over(0, 0, at);

        Pose rising = OnAllFours.Palm(Left, 0.26f, 0, 0.1f).Palm(Right, 0.25f, 0, -0.05f).Over(0, 0, -0.35f);
        return Motion.Keys(
            (0, Clawing(-2, -1.35f, -1.75f, 6)), (0.14f, Clawing(-1.65f, -1.35f, -0.98f, -6)),
            (0.28f, Clawing(-1.28f, -0.6f, -0.98f, 6)),
            (0.42f, Clawing(-0.9f, -0.6f, -0.25f, -6)), (0.58f, rising), (0.76f, Landed), (1, Stand));
    }

    private static Motion DiveAndRoll()
    {
        Pose diving = Falling.Tilt(82).Back(4).Head(-24).Arm(Left, 160, 10, 25).Arm(Right, 150, 14, 35)
            .Leg(Left, 5, 6, 25).Leg(Right, 15, 6, 45);
        Pose ball = Tucked.Back(55).Head(35).Arm(Left, 70, 15, 90).Arm(Right, 70, 15, 90).Leg(Left, 115, 10, 130)
            .Leg(Right, 110, 10, 130);
        // The tilt climbs through 82, 125, 190 and 280, and this full turn added to Landed and
        // Stand lets it go on climbing. Without it the body would unroll backwards from 280. The
        // last pose still looks the same as Stand.
        Pose over = Pose.Rest.Tilt(360);
        return Motion.Keys(
                (0, Stand), (0.08f, Crouch), (0.14f, Springing), (0.27f, diving),
                (0.43f, diving.Hips(0, -0.25f, 0).Tilt(125).Back(25)),
                (0.52f, ball.Hips(0, -0.42f, 0).Tilt(190)), (0.6f, ball.Hips(0, -0.76f, 0).Tilt(280)),
                (0.72f, Landed + over), (1, Stand + over))
            .Arriving(new(0, 0, WindowStart + 0.8f), 0.12f, 0.46f, arc: 0.55f)
            .Arriving(new(0, 0, -0.8f), 0.46f, 0.7f);
    }

    private static Motion Clamber()
    {
        Pose gripping = Stand.Tilt(20).Head(-34).Palm(Left, 0.26f, Sill, WindowPlane)
            .Palm(Right, 0.26f, Sill, WindowPlane)
            .Foot(Left, 0.14f, -2.05f).Foot(Right, 0.15f, -2.3f, heel: 30);
        // Built from gripping, so the palms stay on the sill while the body is lifted over it and
        // the left foot comes up beside them.
        Pose perched = gripping.Hips(0, -0.58f, -0.1f).Tilt(52).Back(26).Head(-60).Jaw(16)
            .Foot(Left, 0.12f, WindowPlane - 0.1f, lift: Sill, splay: 25).Leg(Right, 60, 14, 110);
        Pose start = Reach.Foot(Left, 0.14f, WindowStart).Foot(Right, 0.15f, -2.3f);
        return Motion.Keys(
            (0, start.Over(0, 0, WindowStart + 0.15f)), (0.17f, gripping.Over(0, 0, -2.02f)),
            (0.36f, perched.Over(0, Sill, -1.62f)),
            (0.44f, perched.Over(0, Sill, -1.5f)), (0.56f, Tucked.Over(0, 0.6f, -0.8f)),
            (0.66f, Falling.Over(0, 0.05f, -0.2f)), (0.75f, Landed), (1, Stand));
    }

    /// <summary>
    /// The flight covers all but 0.25 of the way and ends at 0.43, when the body is flat; the rest
    /// is a slide along the ground until 0.52.
    /// </summary>
    private static Motion Tumble()
    {
        Pose sprawling = Falling.Tilt(72, 0, 14).Back(18).Head(-40).Arm(Left, 120, 45, 40).Arm(Right, 90, 60, 50)
            .Leg(Left, 20, 14, 70).Leg(Right, -5, 10, 40);
        Pose flat = Prone.Tilt(90).Back(-4).Head(-20, 30).Leg(Left, -20, 12, 70).Leg(Right, -15, 8, 40);
        return Motion.Keys(
            (0, Reach), (0.07f, Crouch), (0.12f, Springing), (0.24f, sprawling), (0.43f, flat), (0.52f, Prone),
            (0.66f, OnAllFours), (0.8f, Landed), (1, Stand))
            .Arriving(new(0, 0, WindowStart + 0.25f), 0.1f, 0.43f, arc: 0.62f)
            .Arriving(new(0, 0, -0.25f), 0.43f, 0.52f);
    }

    /// <summary>
    /// The path does not begin until 0.23, so the body first pounds away in one place, 1.5 back and
    /// 0.3 up, and then breaks out.
    /// </summary>
    private static Motion BurstOut()
    {
        Pose drawn = Stand.Tilt(-2).Back(-8).Head(-4).Jaw(18).Arm(Left, 100, 25, 115).Arm(Right, 105, 25, 110)
            .Hands(0, 1);
        Pose pounding = drawn.Back(12).Head(-18).Arm(Left, 85, 14, 70).Arm(Right, 90, 14, 65);
        return Motion.Keys(
                (0, drawn), (0.06f, pounding), (0.14f, drawn.Hips(0, -0.14f, -0.08f)), (0.23f, pounding.Tilt(16)),
                (0.34f, Tucked), (0.46f, Falling),
                (0.54f, Landed), (0.66f, Landed.Head(-58).Jaw(14)),
                (0.82f, Stand.Back(-10).Head(-20).Jaw(22).Arm(Left, 0, 40, 50).Arm(Right, 0, 44, 45)), (1, Stand))
            .Arriving(new(0, 0.3f, -1.5f), 0.23f, 0.48f, arc: 0.22f);
    }
}
