/*
 * Checks creature bodies and their clips by posing them and measuring where bones, feet and gear
 * end up. Some tests build a body straight from a Bestiary creature; those about movement go
 * through Playing, which builds the body, loads a clip by its path under ClipSet.Root and returns
 * a function that poses the body at a fraction of the clip. Time is set by hand, so positions must
 * be read after that function is called.
 */
using Ashvale.Content.Creatures;
using Ashvale.Content.Kit;

namespace Ashvale.Tests;

public class CreatureTests : WorldTest
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the clips are registered before a test
    /// looks one up by path.
    /// </summary>
    public CreatureTests() => CreatureClips.Register();

    [Fact]
    public void ABakedBodyIsInSixPiecesThatFollowTheirOwnBones()
    {
        Creature walker = Bestiary.Policeman;
        CreatureBody body = walker.BuildUnder(new Node("Walker"), "Mesh");
        (BodyPart Part, string Bone)[] pieces =
        [
            (BodyPart.Head, Biped.Head),
            (BodyPart.Body, Biped.Spine2),
            (BodyPart.LeftHand, Biped.Hand(Side.Left)),
            (BodyPart.RightHand, Biped.Hand(Side.Right)),
            (BodyPart.LeftFoot, Biped.Foot(Side.Left)),
            (BodyPart.RightFoot, Biped.Foot(Side.Right)),
        ];

        Mesh whole = walker.Model.Mesh;
        foreach (MeshData mesh in (MeshData[])[whole.Data, whole.Middle!.Data, whole.Far!.Data])
        {
            // Weights that did not add up to one would pull a skinned vertex towards or away from
            // the origin.
            Assert.All(mesh.BoneWeights, weight => Assert.Equal(1, Vector4.Sum(weight.Weights), 1e-3f));
            foreach ((BodyPart part, string bone) in pieces)
            {
                int index = walker.Skeleton.IndexOf(bone);
                // The number of the BodyPart is also the index of its submesh, so the two must
                // stay in step.
                Assert.Contains(mesh.Submeshes[(int)part], vertex => mesh.BoneWeights[vertex].B0 == index);
                // At rest a bind pose undoes its bone's world matrix, so the point must come back
                // unchanged.
                AssertNear(
                    Vector3.One, Vector3.Transform(Vector3.One, mesh.BindPoses[index] * body.Bone(bone).LocalToWorld));
            }
        }
    }

    [Fact]
    public void BonesPointAtTheirChildrenAndTheTrunkLiesAcross()
    {
        CreatureBody body = Bestiary.Machinist.BuildUnder(new Node("Walker"), "Mesh");
        string[] trunk = [Biped.Pelvis, Biped.Spine, Biped.Spine1, Biped.Spine2, Biped.Head];
        string[] children = [Biped.Spine, Biped.HeadNub, Biped.Calf(Side.Left), Biped.Hand(Side.Right)];

        Assert.All(trunk, bone => AssertNear(Vector3.Right, body.Bone(bone).Forward));
        // A child's local position, taken without its length, is the direction in which its parent
        // points.
        Assert.All(children, bone => AssertNear(Vector3.Left, body.Bone(bone).LocalPosition.Normalized()));
    }

    [Theory]
    [InlineData("Walk/Walk1", 1)]
    [InlineData("Walk/Walk2", 1)]
    [InlineData("Walk/Walk3", 1)]
    [InlineData("Walk/Fast1", 1.6f)]
    [InlineData("Walk/Fast2", 1.6f)]
    [InlineData("Walk/Fast3", 1.6f)]
    [InlineData("Walk/Run1", 3)]
    [InlineData("Shield/Move", 1)]
    [InlineData("Venom/Walk", 1)]
    [InlineData("Boomer/Move", 1.3f)]
    public void AFootOnTheFloorKeepsPaceWithIt(string path, float speed)
    {
        const int Samples = 60;
        Creature creature = path.StartsWith("Boomer") ? Bestiary.Boomer : Bestiary.Homeless;
        (CreatureBody body, float length, Action<float> show) = Playing(creature, path);
        Node foot = body.Bone(Biped.Foot(Side.Left));
        List<Vector3> trail = [];
        for (int i = 0; i <= Samples; i++)
        {
            show(i / (float)Samples);
            // The clip walks on the spot, so the ground covered is added by hand. At speed 1.6 a
            // clip of one second has moved 0.8 ahead by sample 30 of 60.
            trail.Add(foot.Position + Vector3.Forward * speed * length * i / Samples);
        }

        // The left foot lands at the start, and lies flat in the middle of its stance.
        List<Vector3> flat = speed > 2 ? trail[5..12] : trail[8..16];
        // The ranges leave out their ends: samples 5 to 11 for a run, 8 to 15 for slower gaits.
        Assert.All(flat, at => AssertNear(flat[0], at, 0.02f));
        Assert.Equal(Biped.AnkleHeight * creature.Skeleton.Scale, flat[0].Y, 0.02f);
        // The last pose must match the first apart from the ground covered, or the foot would jump
        // when the clip loops.
        AssertNear(trail[0] + Vector3.Forward * speed * length, trail[^1], 0.01f);
    }

    [Fact]
    public void EntrancesEndStandingOnTheRootAndDeathsEndOnTheFloor()
    {
        // The root is cut off here because Playing puts it back.
        string[] names = [.. Resources.Paths.Select(path => path[ClipSet.Root.Length..])];
        foreach (string path in names.Where(name => name.StartsWith("Walk/Appear") || name.StartsWith("Walk/Dead")))
        {
            (CreatureBody body, _, Action<float> show) = Playing(Bestiary.Homeless, path);
            show(0);
            float start = body.Bone(Biped.Footsteps).Position.Length();
            show(1);

            AssertNear(Vector3.Zero, body.Bone(Biped.Footsteps).Position);
            float head = body.Head.Position.Y;
            // A death needs only a head near the floor; an entrance needs a raised head and a
            // start more than 1.4 from the origin.
            Assert.True(path.Contains("Dead") ? head is > 0 and < 0.3f : head > 1.4f && start > 1.4f, path);
        }
    }

    [Theory]
    [InlineData("Walk/JumpDown", -1.5f)]
    [InlineData("Walk/JumpFence", 0)]
    public void AJumpEndsWithItsFootstepsOnTheLandingSpot(string path, float drop)
    {
        (CreatureBody body, _, Action<float> show) = Playing(Bestiary.Homeless, path);

        show(1);

        AssertNear(new Vector3(0, drop, 2.2f), body.Bone(Biped.Footsteps).Position);
        // After the drop of 1.5 the root is expected at a height of -1.5 + 0.92 = -0.58.
        AssertNear(new Vector3(0, drop + 0.92f, 2.2f), body.Bone(Biped.Root).Position, 0.05f);
    }

    [Fact]
    public void AShieldFacesAheadInTheHand()
    {
        (CreatureBody body, _, Action<float> show) = Playing(Bestiary.Machinist, "Shield/Move");
        Node shield = Gear.BuildShield(new Node("Shield", body.RightHand) { LocalRotation = Gear.TurnInHand }, 4).Node;

        show(0.4f);

        AssertNear(Vector3.Forward, shield.Forward, 0.15f);
        AssertNear(Vector3.Up, shield.Up, 0.15f);
        AssertNear(new Vector3(0, 1, 0.45f), shield.Position, 0.12f);
    }

    [Fact]
    public void ACopyOfTheSpitterKeepsItsOwnGaitAndSharesTheRest()
    {
        CreatureBody template = Bestiary.Venom.BuildUnder(new Node("Venom"), "Mesh");
        // Set before the template is copied, since the test is whether the copy carries the
        // substitutes along.
        template.Player.Substitutes = VenomClips.Substitutes();
        ClipPlayer player = template.Player.Node.Instantiate().Require<ClipPlayer>();
        static Clip Load(string path) => Resources.Require<Clip>(ClipSet.Root + path);

        Assert.Same(Load("Venom/Walk"), player.Add(Load("Walk/Walk2")).Clip);
        Assert.Same(Load("Walk/Throw"), player.Add(Load("Walk/Throw")).Clip);
    }

    private static (CreatureBody Body, float Length, Action<float> Show) Playing(Creature creature, string path)
    {
        CreatureBody body = creature.BuildUnder(new Node(creature.Name), "Mesh");
        ClipState state = body.Player.Add(Resources.Require<Clip>(ClipSet.Root + path));
        // Clamped, so that fraction 1 holds the last pose instead of wrapping round to the first.
        state.Wrap = ClipWrap.Clamp;
        body.Player.Play(state.Name);
        return (body, state.Length, Show);

        void Show(float fraction)
        {
            state.Time = state.Length * fraction;
            body.Player.Sample();
        }
    }
}
