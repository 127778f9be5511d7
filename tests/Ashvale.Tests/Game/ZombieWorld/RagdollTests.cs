/*
 * Drops a humanoid ragdoll on flat ground and checks the physics from the first push to the
 * cleanup. The constructor builds the ground, the scaled and turned figure and a ragdoll over its
 * skeleton, but no test has bodies to simulate until it calls CreateRagdoll. Tests then step the
 * world and compare bone positions, bone lengths and the solver's step counters with earlier
 * readings.
 */
using Ashvale.Content.Battle;
using Ashvale.Content.Creatures;
using RProject;

namespace Ashvale.Tests;

public sealed class RagdollTests : WorldTest
{
    /// <summary>
    /// Reach from the foot node along its local left, used to test the far end of the foot as well
    /// as the joint.
    /// </summary>
    private const float FootLength = 0.17f;

    private readonly Node figure;
    private readonly ZombieRagdoll ragdoll;

    public RagdollTests()
    {
        BattleLayers.Apply();
        // The box is 2 high and centred at -1, so its top lies at height 0, which the height
        // ranges below rely on.
        Surfaces.Box(null, Vector3.Down, new Vector3(80f, 2f, 80f), EffectType.Ground);
        figure = new Node("Figure") { Layer = (int)RLayer.Zombie };
        Bestiary.Homeless.BuildUnder(figure, "Body");
        figure.LocalScale = new Vector3(1.2f);
        figure.LocalEuler = new Vector3(0f, 140f, 0f);
        ragdoll = new ZombieRagdoll(figure.Add<Puppet>(puppet => puppet.Enabled = false), RagdollBoneType.HumanBone);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(3000f)]
    [InlineData(9000f)]
    public void ARagdollTopplesStaysWholeAndComesToRest(float force)
    {
        // The lengths are taken before the bodies exist, so drift is measured against the posed
        // skeleton.
        float[] lengths = BoneLengths();
        var shot = new RagdollEffect();
        shot.SetForceEffect(Vector3.Forward * force, ragdoll.middleSpine!.Position);
        ragdoll.CreateRagdoll();
        ragdoll.ApplyRagdollEffect(shot);
        Assert.Equal(15, ragdoll.bones.Count);
        Assert.Equal(20f, ragdoll.rootBone!.summedMass, 1e-3f);

        for (int frame = 0; frame < 300; frame++)
        {
            Step();
            // Checked after each step, because a joint that stretches and springs back would pass
            // a check at the end.
            Assert.All(BoneLengths().Zip(lengths), pair => Assert.Equal(pair.Second, pair.First, 0.15f));
        }

        Assert.All(ragdoll.bones, bone => Assert.InRange(bone.anchor.Position.Y, 0f, 0.7f));
        Assert.All(
            [ragdoll.leftFoot!, ragdoll.rightFoot!],
            foot => Assert.InRange(foot.PointToWorld(Vector3.Left * FootLength).Y, -0.02f, 0.7f));
        Assert.All(ragdoll.bones, bone => Assert.InRange(bone.bodies!.Velocity.Length(), 0f, 0.2f));
        // A harder shot must carry the body farther: force 0 allows -0.7, 3000 needs more than
        // -0.2 and 9000 more than 0.8.
        Assert.True(ragdoll.root!.Position.Z > force / 6000f - 0.7f);
    }

    [Fact]
    public void ASettledRagdollSleepsUntilItIsHit()
    {
        ragdoll.CreateRagdoll();
        int rested = Physics.SolverSteps.Rested;
        StepUntil(() => Physics.SolverSteps.Rested > rested, seconds: 8, what: "the solver to let the ragdoll be");
        Vector3[] settled = Positions();
        int solved = Physics.SolverSteps.Solved;
        StepSeconds(1f);
        // Sleep means no solving at all, so the counter and the positions must match exactly, with
        // no tolerance.
        Assert.Equal(solved, Physics.SolverSteps.Solved);
        Assert.Equal(settled, Positions());

        ragdoll.middleSpine!.Get<RigidBody>()!.AddForce(Vector3.Up * 6000f);
        StepSeconds(0.2f);
        Assert.True(Physics.SolverSteps.Solved > solved, "The solver slept through the hit.");
        Assert.True(ragdoll.middleSpine.Position.Y > settled[Index(ragdoll.middleSpine)].Y + 0.2f);
    }

    [Fact]
    public void CleanupLeavesTheSkeletonAsItWas()
    {
        (LocalPose, int, int)[] Snapshot() =>
            [.. figure.SelfAndDescendants().Select(node => (LocalPose.Of(node), node.Layer, node.Components.Count))];

        // Pose, layer and component count per node reveal anything the ragdoll leaves on the
        // skeleton.
        var before = Snapshot();
        ragdoll.CreateRagdoll();
        StepSeconds(1f);
        ragdoll.Cleanup();
        Step();

        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void BalancedGravityHoldsARagdollUp()
    {
        // One unit up, the feet hang clear of the ground, so only the balancing can keep the head
        // at its height.
        figure.Position = Vector3.Up;
        float height = ragdoll.head!.Position.Y;
        ragdoll.CreateRagdoll();
        for (int step = 0; step < 50; step++)
        {
            ragdoll.BalanceGraviy(0.01f);
            World.Step(Time.FixedDelta);
        }

        Assert.Equal(height, ragdoll.head.Position.Y, 0.1f);
    }

    private Vector3[] Positions() => [.. ragdoll.bones.Select(bone => bone.anchor.Position)];

    private int Index(Node anchor) => ragdoll.bones.FindIndex(bone => bone.anchor == anchor);

    /// <summary>
    /// The first bone is skipped as the one without a parent, which leaves 14 lengths for 15 bones.
    /// </summary>
    private float[] BoneLengths() =>
        [.. ragdoll.bones.Skip(1).Select(bone => Vector3.Distance(bone.anchor.Position, bone.parent!.anchor.Position))];
}
