/*
 * Builds the clips of the set "Dog" from small helpers that extend Pose. Fore and Hind plant the
 * paws at points on the ground, while Forelegs and Hindlegs release them and turn the joints
 * instead, for poses with paws in the air. Stand plants all four paws, and most poses here start
 * from it, so the choice between the two pairs of helpers decides whether a paw stays put when the
 * body moves. Gallop drives the same joints with strides.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Creatures.DogSkeleton;
using static Ashvale.Content.Kit.Side;

namespace Ashvale.Content.Creatures;

/// <summary>The dog gallops low to the ground, crouches, and springs at the face.</summary>
internal static class DogClips
{
    /// <summary>
    /// The paws are staggered by a few hundredths fore and aft, so the legs of a pair do not stand
    /// level.
    /// </summary>
    private static readonly Pose Stand = Pose.Rest.Hips(0, -0.04f, 0).Tilt(3).Crane(8, -28).Wag(-14)
        .Fore(Left, 0.05f).Fore(Right, -0.03f).Hind(Left, -0.04f).Hind(Right, 0.05f);

    public static void Register() => new ClipSet("Dog", Bones)
        .Add("Idle", 2, Idle)
        .Move("Move", 0.46f, 3.5f, Gallop)
        .Add("Attack", 1.2f, Spring)
        .Add("Hit", 0.5f, Hit)
        .Add("Dead", 1.2f, KeelOver);

    /// <summary>Lowers the neck, and nods and turns the head on it.</summary>
    private static Pose Crane(this Pose pose, float neck, float nod, float yaw = 0, float roll = 0) =>
        pose.Turn(Neck1, neck, yaw / 2).Turn(Biped.Head, nod, yaw / 2, roll);

    /// <summary>
    /// Both tail joints get the full angles, unlike the yaw in Crane, which is halved between neck
    /// and head.
    /// </summary>
    private static Pose Wag(this Pose pose, float up, float aside = 0) => pose.Turn(Tail, up, aside)
        .Turn(Tail1, up, aside);

    /// <summary>Rounds the back, which draws the hind legs under the chest.</summary>
    private static Pose Arch(this Pose pose, float angle) =>
        pose.Turn(Biped.Pelvis, -angle).Turn(Biped.Spine1, angle).Turn(Biped.Spine2, angle * 0.5f);

    /// <summary>
    /// A z of 0 plants the hand at the Wrist point itself, mirrored for the left side; a positive z
    /// moves it forward.
    /// </summary>
    private static Pose Fore(this Pose pose, Side side, float z) =>
        pose.Plant(Biped.Hand(side), On(side, Wrist) + Vector3.Forward * z);

    /// <summary>
    /// What gets planted is the hock, not the paw, so raising the heel must move the hock around a
    /// paw that stays still. Adding the turned shank and subtracting the unturned one gives that
    /// shift, which is zero at heel 0. An upright shank 0.2 long, turned by 30 degrees, lowers the
    /// hock by about 0.027 and moves it 0.1 along the ground.
    /// </summary>
    private static Pose Hind(this Pose pose, Side side, float z, float heel = 0) =>
        pose.Plant(HorseLink(side),
            On(side, Hock) + Vector3.Forward * z + Over(Hock - HindPaw, heel) - (Hock - HindPaw), heel);

    /// <summary>
    /// Aggregate passes the pose through both sides. The side's sign parts the legs: a reach of 20
    /// turns the left upper arm by -26 and the right by -14, and a fold of 60 bends the hand by 25
    /// + 36 = 61. Release comes first because Stand plants the hands.
    /// </summary>
    private static Pose Forelegs(this Pose pose, float reach, float fold) => ((Side[])[Left, Right])
        .Aggregate(pose, (posed, side) => posed
        .Release(Biped.Hand(side))
        .Turn(Biped.UpperArm(side), -reach + 6 * (int)side, 0, 10 * (int)side)
        .Turn(Biped.Forearm(side), -fold)
        .Turn(Biped.Hand(side), 25 + fold * 0.6f));

    /// <summary>
    /// A trail of 45 turns the left thigh by 40 and the right by 50, with -22.5 at the calf and
    /// 31.5 at the hock; a negative trail swings the legs forward.
    /// </summary>
    private static Pose Hindlegs(this Pose pose, float trail) => ((Side[])[Left, Right])
        .Aggregate(pose, (posed, side) => posed
        .Release(HorseLink(side))
        .Turn(Biped.Thigh(side), trail + 5 * (int)side)
        .Turn(Biped.Calf(side), -trail * 0.5f)
        .Turn(HorseLink(side), trail * 0.7f));

    /// <summary>
    /// Takes a point given for the right side and flips its X for the left.
    /// </summary>
    private static Vector3 On(Side side, Vector3 right) => right with { X = right.X * (int)side };

    private static Vector3 Over(Vector3 shank, float heel) => Quaternion.FromEuler(heel, 0, 0).Rotate(shank);

    private static Motion Idle() => Motion.Hold(Stand)
        .Swaying(Pose.Rest.Hips(0.012f, 0, 0).Crane(0, 0, 14, 6).Wag(0, 14))
        .Swaying(Pose.Rest.Hips(0, 0.005f, 0.004f).Jaw(5), times: 5)
        .Jolted(Pose.Rest.Hips(0, 0, 0.04f).Crane(-6, -10).Jaw(18), at: 0.55f, lasting: 0.16f);

    /// <summary>
    /// Both hind legs land early in the cycle, at 0 and 0.09, and both forelegs around its middle,
    /// at 0.48 and 0.58, which makes it a gallop and not a trot. The strides name the same joints
    /// that Stand plants.
    /// </summary>
    private static Motion Gallop(float distance)
    {
        // Rocking returns the wrist's place relative to the paw for a given heel angle, so the
        // wrist swings over the paw while that stays down.
        Stride Front(Side side, float lands) =>
            new(Biped.Hand(side), On(side, Wrist with { X = 0.09f, Z = 0.26f }), lands, 0.29f, 0.2f)
            {
                HeelStrike = 30,
                ToeOff = 85,
                Rocking = heel => Over(Wrist - ForePaw, heel),
            };
        Stride Rear(Side side, float lands) =>
            new(HorseLink(side), On(side, Hock with { Z = -0.4f }), lands, 0.29f, 0.15f)
            {
                HeelStrike = 35,
                ToeOff = 55,
                Rocking = heel => Over(Hock - HindPaw, heel),
            };
        return Motion.Hold(Stand.Hips(0, -0.06f, 0).Tilt(1).Crane(10, -28).Wag(4))
            .Swaying(Pose.Rest.Arch(15).Wag(-14), peak: 0.92f)
            .Swaying(Pose.Rest.Tilt(7).Crane(-4, -6).Jaw(-8), peak: 0.66f)
            .Swaying(Pose.Rest.Hips(0, 0.025f, 0.02f), peak: 0.42f)
            .Stepping(distance, Rear(Left, 0), Rear(Right, 0.09f), Front(Right, 0.48f), Front(Left, 0.58f));
    }

    private static Motion Spring()
    {
        // The hind paws stay planted with turned heels while the hips sink back over them.
        Pose crouched = Stand.Hips(0, -0.19f, -0.13f).Tilt(7).Arch(6).Crane(0, -48).Jaw(-6).Wag(18)
            .Hind(Left, -0.04f, -30).Hind(Right, 0.05f, -30);
        Pose launched = Stand.Hips(0, 0.2f, 0.2f).Tilt(-38).Crane(10, 4).Jaw(22).Forelegs(20, 60).Hindlegs(45);
        Pose biting = launched.Hips(0, 0.58f, 0.6f).Tilt(-30).Crane(14, -2, 0, 20).Jaw(26).Forelegs(70, 5).Hindlegs(50);
        Pose dropping = biting.Hips(0, 0.3f, 0.52f).Tilt(8).Crane(-4, -26, 20, -10).Jaw(-20).Forelegs(40, 0)
            .Hindlegs(-10);
        // Starts again from Stand, so all four paws are planted once more, 0.24 to 0.34 ahead; the
        // last key draws them back.
        Pose landed = Stand.Hips(0, -0.14f, 0.26f).Tilt(8).Fore(Left, 0.34f).Fore(Right, 0.28f).Hind(Left, 0.24f)
            .Hind(Right, 0.3f);
        // The jaw snaps from 26 to -22 between 0.44 and 0.49, while the rest of the body holds the
        // bite.
        return Motion.Keys(
            (0, Stand), (0.17f, crouched), (0.28f, crouched.Hips(0, -0.21f, -0.16f)), (0.36f, launched),
            (0.44f, biting), (0.49f, biting.Jaw(-22)), (0.59f, dropping), (0.69f, landed), (1, Stand));
    }

    private static Motion Hit() => WalkerClips.Flinch(
        Stand,
        Stand.Hips(0.04f, -0.05f, -0.11f).Tilt(-6, 10, -10).Arch(10).Crane(-18, -14, 40, 20).Jaw(18).Wag(-35),
        Stand.Hips(0.02f, -0.13f, -0.06f).Crane(24, -10, -12).Wag(-30));

    private static Motion KeelOver()
    {
        Pose yelping = Stand.Hips(0, 0.04f, -0.08f).Tilt(-20, 0, 10).Crane(-20, -20).Jaw(22).Forelegs(20, 50);
        // Starts from Pose.Rest, so that it takes over none of the paw plants in Stand.
        Pose lying = Pose.Rest.Hips(-0.2f, -0.48f, -0.05f).Tilt(0, 12, 86).Crane(10, -12, -14).Jaw(4).Forelegs(22, 8)
            .Hindlegs(12);
        // The last two keys are equal and keep the body still, apart from one kick laid over them
        // just after it lands.
        return Motion.Keys((0, Stand), (0.16f, yelping), (0.5f, lying), (1, lying))
            .Jolted(Pose.Rest.Hips(0, 0.04f, 0).Hindlegs(25), at: 0.52f, lasting: 0.25f);
    }
}
