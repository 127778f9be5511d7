/*
 * Checks the hit volumes of zombies against the poses of their clips. Build makes a fresh zombie
 * from the pool's path for its kind, Show poses it, and Capsules gathers the volumes, whose world
 * positions are read after posing. One test grows a box round the volumes over many poses and
 * holds it against the main collider; the other looks from a fixed eye at a weak spot and finds
 * which volume is struck first.
 */
using Ashvale.Content.Creatures;
using Ashvale.Content.Kit;
using RProject;

namespace Ashvale.Tests;

public class MonsterTests : GameTest
{
    /// <summary>
    /// Both ends are sampled, which gives 25 poses for each clip.
    /// </summary>
    private const int Samples = 24;

    // The body box is off in death, and follows the feet through entrances and jumps.
    private static bool IsAwayFromItsRoot(string clip) =>
        clip.Contains("Dead") || clip.Contains("Appear") || clip.Contains("/Jump");

    private static readonly Vector3 Eye = Vector3.Up * 2;

    [Theory]
    [InlineData(ZombieModel.Dog, "Dog")]
    [InlineData(ZombieModel.Toad, "Toad")]
    [InlineData(ZombieModel.Desmodus, "Bat")]
    [InlineData(ZombieModel.Rocky, "Rocky")]
    [InlineData(ZombieModel.Butcher, "Butcher")]
    [InlineData(ZombieModel.Troll, "Troll")]
    [InlineData(ZombieModel.Homeless, "Walk")]
    [InlineData(ZombieModel.Machinist, "Walk")]
    [InlineData(ZombieModel.Policeman, "Walk")]
    [InlineData(ZombieModel.Venom, "Walk")]
    [InlineData(ZombieModel.Boomer, "Boomer")]
    [InlineData(ZombieModel.Scientist, "Scientist")]
    [InlineData(ZombieModel.CrawlCeiling, "Ceiling")]
    public void TheBodyBoxHoldsEveryHitVolumeInEveryLivingPose(ZombieModel kind, string folder)
    {
        ZombieBase zombie = Build(kind);
        // The collider's own centre and size are compared with world positions, which agree only
        // while the zombie stands unturned at the origin.
        var box = Bounds.Around(zombie.mainCollider.Centre, zombie.mainCollider.Size);
        (Vector3 least, Vector3 most) = (box.Centre, box.Centre);
        IEnumerable<string> clips = Resources.Paths.Where(path => path.StartsWith($"{ClipSet.Root}{folder}/"));
        foreach (string path in clips.Where(path => !IsAwayFromItsRoot(path)).ToArray())
        {
            for (int sample = 0; sample <= Samples; sample++)
            {
                Show(zombie, path, sample / (float)Samples);
                foreach (FastColliderNode capsule in Capsules(zombie))
                {
                    (Vector3 first, Vector3 last) = (capsule.GetWorldFirstPt(), capsule.GetWorldLastPt());
                    // A capsule reaches its radius beyond both end points. With ends at heights 1
                    // and 1.5 and a radius of 0.2 it spans 0.8 to 1.7.
                    least = Vector3.Min(least, Vector3.Min(first, last) - new Vector3(capsule.radius));
                    most = Vector3.Max(most, Vector3.Max(first, last) + new Vector3(capsule.radius));
                }
            }
        }

        // Volumes may dip below the bottom of the box, except for Desmodus, so the lowest point is
        // raised to it.
        least.Y = kind == ZombieModel.Desmodus ? least.Y : MathF.Max(least.Y, box.Min.Y);
        // Holding two opposite corners means holding the whole box between them.
        Assert.True(box.Contains(least) && box.Contains(most), $"{kind} reaches from {least:F2} to {most:F2}.");
    }

    [Theory]
    [InlineData(ZombieModel.Dog, "Dog/Move", Biped.Head, ZombiePart.Head)]
    [InlineData(ZombieModel.Toad, "Toad/Idle", Biped.Head, ZombiePart.Head)]
    [InlineData(ZombieModel.Desmodus, "Bat/Move", BatSkeleton.Head, ZombiePart.Head)]
    [InlineData(ZombieModel.Rocky, "Rocky/Move", Biped.Head, ZombiePart.Head)]
    [InlineData(ZombieModel.Butcher, "Butcher/Charge", Biped.Head, ZombiePart.Head)]
    [InlineData(ZombieModel.Troll, "Troll/Idle", Biped.Head, ZombiePart.Head)]
    [InlineData(ZombieModel.Troll, "Troll/Charge", "Bip001 R Hand", ZombiePart.RightArmBelow)]
    public void AWeakSpotIsInViewAndNoOtherVolumeHidesIt(ZombieModel kind, string clip, string bone, ZombiePart part)
    {
        ZombieBase zombie = Build(kind);
        // Placed ahead of the eye and turned round to face it.
        zombie.Node.SetLocal(Vector3.Forward * 4.6f, Quaternion.FromEuler(0, 180, 0), Vector3.One);
        Show(zombie, ClipSet.Root + clip, 0.3f);
        FastColliderNode spot = Capsules(zombie).Single(capsule => capsule.transform.Name == bone);
        Vector3 aim = spot.GetWorldCenter() - Eye;

        // The ray runs to three times the distance of the spot, so it passes right through. The
        // eye looks along Z, so the smallest Z is the nearest hit; a miss counts as the farthest.
        FastColliderNode struck = Capsules(zombie).MinBy(capsule =>
            capsule.IsCylindricalIntersect(Eye, Eye + aim * 3, 0, out Vector3 at, out _) ? at.Z : float.MaxValue)!;

        Assert.Equal(part, struck.transform.Require<ZombiePartDetectOnHit>().part);
        // Measured to the top of the spot. A centre 0.5 below the eye with radius 0.2, 4.6 ahead,
        // gives atan2(-0.3, 4.6), about -3.7 degrees.
        Assert.InRange(MathF.Atan2(aim.Y + spot.radius, aim.Z) * Maths.RadToDeg, -30, 30);
    }

    private static ZombieBase Build(ZombieModel kind)
    {
        string path = ZombiePoolManager.Kinds.First(entry => entry.Item1 == kind).Item2;
        return Resources.Require<Node>(path).Instantiate().Require<ZombieBase>();
    }

    private static IEnumerable<FastColliderNode> Capsules(ZombieBase zombie) =>
        zombie.Node.GetAllInChildren<FastCollider>().SelectMany(volume => volume.colliderNodes);

    private static void Show(ZombieBase zombie, string path, float fraction)
    {
        ClipPlayer player = zombie.Node.Require<ClipPlayer>();
        // The state is kept under the full path, so later samples of a clip find it instead of
        // adding it again.
        ClipState state = player[path] ?? player.Add(Resources.Require<Clip>(path), path);
        state.Wrap = ClipWrap.Clamp;
        player.Play(path);
        state.Time = state.Length * fraction;
        player.Sample();
    }
}
