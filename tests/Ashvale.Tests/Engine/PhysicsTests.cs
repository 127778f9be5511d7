/*
 * Tests ray and sphere casts, triggers, rigid bodies, joints and rehearsals of the solver in a
 * small world built from At and Floor. Tumble and BendKnee each reset the world, play one fixed
 * scene and return where it ended, so that two runs can be compared exactly. Listener writes down
 * the callbacks in order, which lets tests check both which came and how often.
 */
namespace Ashvale.Tests;

public sealed class PhysicsTests : WorldTest
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);

    /// <summary>
    /// Casts replace its contents, so it can be passed again without clearing.
    /// </summary>
    private readonly List<RayHit> hits = [];

    [Fact]
    public void CastsFindEveryShapeWhereItIsNowNearestFirst()
    {
        var capsule = At(0, 0, 9).Add<CapsuleCollider>(c => (c.Axis, c.Height) = (2, 4));
        var box = At(0, 0, 50).Add<BoxCollider>(c => c.IsTrigger = true);
        var sphere = At(0, 0, 3).Add<SphereCollider>();
        // The ray starts inside these two, and the hits below leave them out.
        At(0, 0, 0).Add<BoxCollider>();
        At(0, 0, 0).Add<SphereCollider>();
        Physics.RaycastAll(Ahead, hits);
        // Moved between two casts, to show that the second sees the new pose. The quarter turn
        // lays the doubled width along the ray, so the box at 6 begins at 5.
        box.Node.SetLocal(new Vector3(0, 0, 6), Quaternion.FromEuler(0, 90, 0), new Vector3(2, 1, 1));

        Physics.RaycastAll(Ahead, hits);

        Assert.Equal([sphere, box, capsule], hits.Select(hit => hit.Collider));
        Assert.Equal([2.5, 5, 7], hits.Select(hit => Math.Round(hit.Distance, 3)));
        Assert.All(hits, hit => AssertNear(Vector3.Back, hit.Normal));

        box.Node.Layer = 5;
        Assert.True(Physics.Raycast(Ahead, out var masked, mask: Layers.Mask(5)));
        Assert.Same(box, masked.Collider);
        Assert.False(Physics.Raycast(Ahead, out _, maxDistance: 2));
    }

    /// <summary>
    /// The box's near side is at x - 0.5. At 0.8 that is 0.3, within the radius of 0.5; at 1.1 it
    /// is 0.6. At (0.9, 0.9) both sides are 0.4 off, but the edge is 0.57 away, so the round sphere
    /// misses.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 0f, true)]
    [InlineData(1.1f, 0f, false)]
    [InlineData(0.9f, 0.9f, false)]
    public void SphereCastsRoundTheEdgesOfABox(float x, float y, bool touches)
    {
        At(x, y, 5).Add<BoxCollider>();

        Assert.Equal(touches, Physics.SphereCastAll(Ahead, 0.5f, hits));
        Assert.All(hits, hit => AssertNear(new Vector3(0.3f, 0, 4.5f), hit.Point));
    }

    [Fact]
    public void TriggersEnterAndExitOncePerPairAndObeyTheLayerMatrix()
    {
        var zone = At(0, 0, 0).Add<BoxCollider>(c => c.IsTrigger = true).Node.Add<Listener>();
        var visitor = At(5, 0, 0).Add<SphereCollider>().Node.Add<Listener>();
        At(0, 0, 0).Add<BoxCollider>().Node.Layer = 3;
        // The box on layer 3 lies in the zone too; without this the zone would hear one more
        // enter.
        Physics.SetLayersTouch(3, 0, false);

        // Box and sphere reach 0.5 each, so they touch up to a distance of 1: 0.9 enters, 0 stays
        // in without a second call, 1.1 leaves and 0 enters again.
        foreach (float x in new[] { 0.9f, 0, 1.1f, 0 })
        {
            visitor.Node.Position = new Vector3(x, 0, 0);
            Step(4);
        }

        // A pooled object's next life is a new visit.
        visitor.Node.SetActive(false);
        visitor.Node.SetActive(true);
        Step(4);

        Assert.Equal(["enter", "exit", "enter", "enter"], zone.Heard);
        Assert.Equal(zone.Heard, visitor.Heard);
    }

    [Fact]
    public void AForceActsForOneStepAndABodyComesToRestOnTheFloor()
    {
        Floor();
        var node = At(0, 3, 0);
        node.Add<BoxCollider>(c => c.Centre = new Vector3(0, 1, 0));
        var listener = node.Add<Listener>();
        var body = node.Add<RigidBody>(b => b.Mass = 2);

        body.AddForce(new Vector3(100, 0, 0));
        for (int step = 0; step < 10; step++)
        {
            Physics.Step(Time.FixedDelta);
        }

        // A force of 100 on a mass of 2 over one step of 0.02 gives a speed of 1; kept for all ten
        // steps it would give 10. Gravity acts in all ten.
        AssertNear(Vector3.Right + Physics.Gravity * (10 * Time.FixedDelta), body.Velocity, 0.01f);

        StepSeconds(3);
        Assert.Equal(0.5f, body.CentreOfMass.Y, 0.03f);
        Assert.Equal(["touch"], listener.Heard);
    }

    [Theory]
    [InlineData("nothing", false)]
    [InlineData("the shelf's layer", true)]
    [InlineData("the layer matrix", true)]
    public void AFallingBodyLandsOnAShelfOnlyOnceItsLayerTouchesTheBodys(string change, bool lands)
    {
        var shelf = At(0, -0.5f, 0);
        shelf.Layer = 5;
        shelf.Add<BoxCollider>(c => c.Size = new Vector3(100, 1, 100));
        Physics.SetLayersTouch(5, 0, false);
        var body = At(0, 3, 0).Add<BoxCollider>().Node.Add<RigidBody>();
        // The change comes while the body is in the air, so contacts must follow a layer altered
        // in mid-simulation.
        StepSeconds(0.3f);

        if (change == "the shelf's layer")
        {
            shelf.Layer = 0;
        }
        else if (change == "the layer matrix")
        {
            Physics.SetLayersTouch(5, 0, true);
        }

        StepSeconds(1.5f);
        float height = body.CentreOfMass.Y;
        Assert.True(lands ? MathF.Abs(height - 0.5f) < 0.05f : height < -5, $"The body ended at {height} m.");
    }

    [Fact]
    public void AColliderIsCarriedByTheNearestRunningBodyAboveItAsBodiesAndParentsChange()
    {
        var outer = At(0, 0, 0).Add<RigidBody>(b => b.IsKinematic = true);
        var middle = new Node("Middle", outer.Node);
        var collider = new Node("Limb", middle).Add<BoxCollider>();
        var other = At(5, 0, 0).Add<RigidBody>(b => b.IsKinematic = true);
        Assert.Same(outer, Physics.BodyOf(collider));

        var inner = middle.Add<RigidBody>(b => b.IsKinematic = true);
        Assert.Same(inner, Physics.BodyOf(collider));
        // A disabled body no longer carries, so the search goes on to the next one up.
        inner.Enabled = false;
        Assert.Same(outer, Physics.BodyOf(collider));
        collider.Node.SetParent(other.Node);
        Assert.Same(other, Physics.BodyOf(collider));
        other.Node.SetParent(middle);
        Assert.Same(other, Physics.BodyOf(collider));
        other.Node.SetActive(false);
        collider.Node.SetParent(null);
        Assert.Null(Physics.BodyOf(collider));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(20f)]
    public void AJointBendsOneWayOnlyAndTheSameEveryTime(float swing)
    {
        var first = BendKnee(swing, push: -1);
        Assert.InRange(first.X, 40, 90);
        Assert.Equal(first, BendKnee(swing, push: -1));
        // DeltaAngle turns a reading such as 355 into -5, so the small give past straight can be
        // tested as one range.
        Assert.InRange(Maths.DeltaAngle(0, BendKnee(swing, push: 1).X), -5, 10);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARehearsalLeavesNothingBehindAndChangesNoFall(bool whileFalling)
    {
        var plain = Tumble(rehearses: false, whileFalling);
        var rehearsed = Tumble(rehearses: true, whileFalling);

        Assert.Equal(plain, rehearsed);
        Assert.Null(World.Find("Rehearsal floor"));
        Assert.Null(World.Find("Rehearsal trunk"));
        // Looks down from far below the scene, where nothing of a rehearsal may remain to be hit.
        Assert.False(Physics.Raycast(new Ray(new Vector3(0, -4990, 0), Vector3.Down), out _));
    }

    // The scene's solver starts at once, while the rehearsal aside is likely still running: it must wait for it.
    [Fact]
    public void ARehearsalAsideIsOverBeforeTheSolverRunsAndChangesNoFall()
    {
        var plain = Tumble(rehearses: false, whileFalling: false);
        Task aside = Physics.StartRehearsalAside();
        var rehearsed = Tumble(rehearses: false, whileFalling: false);

        // Nobody awaited the task, so its being finished shows that the solver did.
        Assert.True(aside.IsCompletedSuccessfully);
        Assert.Equal(plain, rehearsed);
    }

    [Fact]
    public void ACrowdOfMovingVolumesAllocatesNothing()
    {
        Floor();
        // Twenty columns 1.5 apart in 15 rows. The cast runs along the first column only, hence
        // the 15 hits at the end.
        var crowd = Enumerable.Range(0, 300).Select(i => At(i % 20 * 1.5f, 0.4f, i / 20 * 1.5f + 2)).ToArray();
        Array.ForEach(crowd, node => node.Add<BoxCollider>(c => c.IsTrigger = true).Node.Add<Listener>());
        // A steady step allocates in every run of ten; a one-off (a first call compiled again once it runs hot, on a
        // busy machine) in one at most.
        var allocated = new List<long>(40);
        for (int frame = 0; frame < 40; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var node in crowd)
            {
                node.Position += new Vector3(0, 0, 0.005f);
            }

            Physics.Step(Time.FixedDelta);
            Physics.SphereCastAll(Ahead, 0.2f, hits);
            allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }

        // The first ten frames are left out, as first calls and growing lists may allocate in
        // them.
        long[] runs = [.. allocated.Skip(10).Chunk(10).Select(run => run.Sum())];
        Assert.Contains(0, runs);
        Assert.True(runs.Count(bytes => bytes > 0) <= 1, $"Allocated {string.Join(", ", runs)} bytes in runs of ten.");
        Assert.Equal(15, hits.Count);
    }

    private static Node At(float x, float y, float z) => new("Thing") { Position = new Vector3(x, y, z) };

    private static void Floor() => At(0, -0.5f, 0).Add<BoxCollider>(c => c.Size = new Vector3(100, 1, 100));

    /// <summary>A box dropped on its corner, rehearsed for before it is made or while it falls.</summary>
    private static (Vector3 Position, Quaternion Rotation) Tumble(bool rehearses, bool whileFalling)
    {
        // Starts from a reset world, or what an earlier run left could change the outcome.
        World.Reset();
        Floor();
        if (rehearses && !whileFalling)
        {
            Physics.Rehearse();
        }

        var box = At(0, 2, 0);
        box.Euler = new Vector3(30, 20, 40);
        box.Add<BoxCollider>();
        box.Add<RigidBody>();
        StepSeconds(0.5f);
        if (rehearses && whileFalling)
        {
            Physics.Rehearse();
        }

        StepSeconds(1);
        return (box.Position, box.Rotation);
    }

    /// <summary>
    /// Pushes a weightless calf hung from a much heavier thigh for one step, then returns its local
    /// angles after half a second. The check on its position shows that the joint held, staying one
    /// below the thigh while it turned.
    /// </summary>
    private static Vector3 BendKnee(float swing, float push)
    {
        World.Reset();
        var thigh = At(0, 0, 0).Add<RigidBody>(b => (b.UseGravity, b.Mass) = (false, 100));
        var calf = new Node("Calf", thigh.Node) { LocalPosition = Vector3.Down };
        calf.Add<CapsuleCollider>(c => (c.Centre, c.Height, c.Radius) = (Vector3.Down / 2, 1, 0.1f));
        var body = calf.Add<RigidBody>(b => b.UseGravity = false);
        // Twist may go to -80 but not above 0, which is what makes the knee bend one way.
        calf.Add<SwingTwistJoint>(j => (j.ConnectedBody, j.LowTwist, j.HighTwist, j.Swing1) = (thigh, -80, 0, swing));

        body.AddForce(new Vector3(0, 0, 100 * push));
        StepSeconds(0.5f);

        AssertNear(Vector3.Down, calf.LocalPosition, 0.02f);
        return calf.LocalEuler;
    }

    private sealed class Listener : Component, ITriggerListener, ICollisionListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Collider other) => Heard.Add("enter");

        public void OnTriggerExit(Collider other) => Heard.Add("exit");

        public void OnCollisionEnter(Collider other) => Heard.Add("touch");
    }
}
