/*
 * Exercises walkable surfaces, path finding, agents and crowd avoidance, partly through simulated
 * walks and partly by comparing Crowd with a plain calculation. The walking tests lay a surface
 * with Lay, add agents with Agent, advance the world with Run and compare the end with AssertAt.
 * Run's callback watches what must hold on the way, since an end position alone would not show a
 * collision or a wrong turn. Random layouts use fixed seeds, so a failure repeats.
 */
namespace Ashvale.Tests;

public class NavigationTests : WorldTest
{
    private static SurfacePlan Yard() => new SurfacePlan().Floor(-20, -20, 20, 20);

    /// <summary>
    /// The gallery lies 3 above the yard over x from -5 to 5, and its one way down is the ramp,
    /// whose foot is at x = 11.
    /// </summary>
    private static SurfacePlan YardWithGallery() => Yard()
        .Floor(-5, 10, 5, 14, height: 3)
        .Ramp(new Vector3(11, 0, 12), new Vector3(5, 3, 12), width: 2);

    private static WalkableSurface Lay(SurfacePlan plan)
    {
        var surface = plan.Build();
        new Node("Ground").Add<NavigationGround>().Surface = surface;
        return surface;
    }

    private static NavigationAgent Agent(Vector3 from, Vector3 to, int priority = 50)
    {
        var agent = new Node("Agent") { Position = from }.Add<NavigationAgent>();
        (agent.Speed, agent.Acceleration, agent.Radius, agent.Priority) = (2, 4, 0.3f, priority);
        agent.SetDestination(to);
        return agent;
    }

    private static void Run(float seconds, Action? eachStep = null)
    {
        for (var i = 0; i < seconds / Time.FixedDelta; i++)
        {
            World.Step(Time.FixedDelta);
            eachStep?.Invoke();
        }
    }

    private static void AssertAt(Vector3 expected, NavigationAgent agent) =>
        Assert.True(Vector3.Distance(expected, agent.Node.Position) < 0.02f, $"{agent.Node.Position}, not {expected}");

    /// <summary>
    /// The block reaches x = 1 and the nearest free point is 1.4, a clearance of 0.4. So x = 1.2
    /// lies 0.2 inside the cut: a search of 0.1 fails and one of 0.3 finds the edge. A block only
    /// 0.2 high, or one whose underside is at 2.5, cuts nothing out.
    /// </summary>
    [Theory]
    [InlineData(0, 2, false)]
    [InlineData(0, 0.2f, true)]
    [InlineData(2.5f, 3, true)]
    public void OnlyWhatStandsInTheWayIsCutOutWithItsClearance(float bottom, float top, bool walkable)
    {
        var surface = Yard().Block(new Vector3(0, (bottom + top) / 2, 0), new Vector3(2, top - bottom, 2)).Build();

        Assert.Equal(walkable, surface.TryNearest(new Vector3(1.2f, 0, 0), 0.1f, out _));
        Assert.True(surface.TryNearest(new Vector3(1.2f, 0, 0), 0.3f, out var nearest));
        Assert.Equal(walkable ? 1.2f : 1.4f, nearest.X, 0.01f);
    }

    [Fact]
    public void PathsThroughClutterStayOnTheSurfaceAndAgentsFollowThem()
    {
        var random = new Random(7);
        float Any(float limit) => ((random.NextSingle() * 2) - 1) * limit;
        var plan = Yard();
        for (var i = 0; i < 60; i++)
        {
            plan.Block(new Vector3(Any(18), 1, Any(18)), new Vector3(2.5f + Any(2), 2, 0.8f), Any(180));
        }

        var surface = Lay(plan);
        var corners = new List<Vector3>();
        var walked = 0;
        for (var i = 0; i < 40; i++)
        {
            surface.TryNearest(new Vector3(Any(20), 0, Any(20)), 9, out var from);
            surface.TryNearest(new Vector3(Any(20), 0, Any(20)), 9, out var to);
            if (!surface.FindPath(from, to, corners))
            {
                continue;
            }

            // FindPath leaves the start out of corners, so it is put in front: corners a, b give
            // the legs from-a and a-b.
            var legs = corners.Prepend(from).Zip(corners).ToList();
            var length = legs.Sum(leg => Vector3.Distance(leg.First, leg.Second));
            Assert.InRange(length, 0, (Vector3.Distance(from, to) * 1.3f) + 6);
            // Twenty points along each leg, its start included, must lie within 0.02 of the
            // surface; the end of a leg is checked as the start of the next.
            Assert.All(
                legs.SelectMany(leg =>
                    Enumerable.Range(0, 20).Select(k => Vector3.Lerp(leg.First, leg.Second, k / 20f))),
                point => Assert.True(surface.TryNearest(point, 0.02f, out _)));

            var agent = Agent(from, to);
            // Allows a fifth more than the time at full speed, and 2 seconds for starting and
            // braking: 10 units at speed 2 get 8 seconds.
            Run((length / agent.Speed * 1.2f) + 2);
            AssertAt(to, agent);
            Assert.False(agent.HasPath);
            // Gone at once, or it would stand in the way of the next agent.
            agent.Node.DestroyNow();
            walked++;
        }

        // Pairs without a path are skipped, so this keeps the test from passing on a handful of
        // walks.
        Assert.InRange(walked, 30, 40);
    }

    [Fact]
    public void AnAgentOnAGalleryTakesTheRampToGetBeneathIt()
    {
        Lay(YardWithGallery());
        var agent = Agent(new Vector3(0, 3, 12), new Vector3(0, 0, 12));
        var farthest = 0f;

        // The largest x reached tells the route: about 11 means down by the ramp's foot, while a
        // straight drop would leave it near 0.
        Run(16, () => farthest = MathF.Max(farthest, agent.Node.Position.X));

        AssertAt(new Vector3(0, 0, 12), agent);
        Assert.InRange(farthest, 10, 12);
    }

    [Fact]
    public void AnUnreachableDestinationLeadsAsNearAsPossible()
    {
        // The wall is wider than the yard, so nothing leads round it. Its near face is at z = 4.5,
        // and with 0.4 of clearance the path ends at 4.1, level with the goal's x.
        var surface = Yard().Block(new Vector3(0, 1, 5), new Vector3(50, 2, 1)).Build();
        var corners = new List<Vector3>();

        Assert.False(surface.FindPath(Vector3.Zero, new Vector3(3, 0, 10), corners));
        Assert.True(Vector3.Distance(new Vector3(3, 0, 4.1f), corners[^1]) < 0.01f);
    }

    [Fact]
    public void StoppingKeepsThePathAndDisablingDropsIt()
    {
        Lay(Yard());
        // Starts half a unit above the floor: a stopped agent is still set down on it.
        var agent = Agent(new Vector3(0, 0.5f, 0), new Vector3(0, 0, 10));
        agent.Stop();
        Run(1);
        AssertAt(Vector3.Zero, agent);

        // Beyond the yard's edge at 20. Walking 30 units at speed 2 takes 15 seconds, so arriving
        // within 11 shows that the agent was first put back on the surface and still had its path.
        agent.Node.Position = new Vector3(30, 0, 10);
        agent.Resume();
        Run(11);
        AssertAt(new Vector3(0, 0, 10), agent);

        agent.SetDestination(Vector3.Zero);
        agent.Stop();
        agent.Enabled = false;
        Assert.False(agent.SetDestination(Vector3.Zero));
        agent.Enabled = true;
        Assert.False(agent.HasPath || agent.IsStopped);
    }

    [Fact]
    public void AgentsPassEachOtherAndAnObstacleWithoutTouching()
    {
        Lay(Yard());
        var obstacle = new Node("Post") { Position = new Vector3(0, 0, 4) }.Add<NavigationObstacle>();
        var north = Agent(new Vector3(0, 0, -8), new Vector3(0, 0, 8));
        var south = Agent(new Vector3(0, 0, 8), new Vector3(0, 0, -8));

        Run(11, () =>
        {
            Assert.True(Vector3.Distance(north.Node.Position, south.Node.Position) > 0.55f);
            Assert.True(Vector3.Distance(north.Node.Position, obstacle.Node.Position) > 0.75f);
        });

        AssertAt(new Vector3(0, 0, 8), north);
        AssertAt(new Vector3(0, 0, -8), south);
    }

    /// <summary>
    /// A large agent that others make way for, as a boss is, whose path runs through a drum's disc or ends in the room
    /// kept round it: it steers round the drum and comes to rest as near its destination as the room lets it.
    /// </summary>
    [Theory]
    [InlineData(0, 6, 0, 6)]
    [InlineData(1.5f, 0, 1.831f, 0)]
    public void AnAgentOthersMakeWayForGoesRoundWhatStandsAndArrivesBesideIt(float x, float z, float endX, float endZ)
    {
        Lay(Yard());
        var drum = new Node("Drum").Add<NavigationObstacle>();
        drum.Radius = 0.38f;
        var agent = Agent(new Vector3(0, 0, -6), new Vector3(x, 0, z), priority: 0);
        agent.Radius = 1.25f;
        // The second case asks for x = 1.5, which is inside this room, so the agent has to stop at
        // its rim, near 1.831, and still count as arrived.
        var room = agent.Radius + drum.Radius + Crowd.Clearance - 0.01f;

        Run(10, () => Assert.True(Vector3.Distance(agent.Node.Position, drum.Node.Position) > room));

        Assert.True(agent.HasArrived);
        AssertAt(new Vector3(endX, 0, endZ), agent);
    }

    /// <summary>
    /// An agent pressed against the room round a drum that stands across its way, dead ahead or nearly so, as the
    /// Butcher came to be on his way to a middle point: it goes round the drum on its goal's side, or from a
    /// standstill dead ahead on its left, and arrives.
    /// </summary>
    [Theory]
    [InlineData(1.25f, 0, -1)]
    [InlineData(1.25f, 0.1f, 1)]
    [InlineData(1.25f, -0.4f, -1)]
    [InlineData(0.3f, 0.05f, 1)]
    public void AnAgentPressedAgainstWhatStandsAcrossItsWayGoesRoundIt(float radius, float x, int side)
    {
        Lay(Yard());
        var drum = new Node("Drum").Add<NavigationObstacle>();
        drum.Radius = 0.38f;
        var room = radius + drum.Radius + Crowd.Clearance;
        // Solves for the z that puts the agent on the rim of the room at this x, then 0.005
        // further back, so that it starts pressed against it without being inside.
        var start = new Vector3(x, 0, -MathF.Sqrt((room * room) - (x * x)) - 0.005f);
        var agent = Agent(start, new Vector3(0, 0, 6), priority: 0);
        (agent.Radius, agent.Speed, agent.Acceleration) = (radius, 4.5f, 9);
        var widest = 0f;

        Run(6, () =>
        {
            Assert.True(Vector3.Distance(agent.Node.Position, drum.Node.Position) > room - 0.01f);
            // Multiplying by side makes the expected side positive; going round the other way
            // would leave widest near its start and fail the range below.
            widest = MathF.Max(widest, agent.Node.Position.X * side);
        });

        Assert.True(agent.HasArrived, $"at {agent.Node.Position}");
        AssertAt(new Vector3(0, 0, 6), agent);
        Assert.InRange(widest, room * 0.9f, room + 0.5f);
    }

    [Fact]
    public void ABlockedAgentComesToRestAndGoesOnWhenTheWayClears()
    {
        // The strip is 0.8 wide, so an agent 0.6 across has no way past a plug in the middle.
        Lay(new SurfacePlan().Floor(-0.4f, -10, 0.4f, 10));
        var obstacle = new Node("Plug").Add<NavigationObstacle>();
        var agent = Agent(new Vector3(0, 0, -4), new Vector3(0, 0, 4));
        var (last, still, longest) = (Vector3.Zero, 0f, 0f);

        Run(8, () =>
        {
            // Exact equality is meant: the slightest movement sets the count back to 0, so longest
            // is one unbroken rest.
            still = agent.Node.Position == last ? still + Time.FixedDelta : 0;
            (last, longest) = (agent.Node.Position, MathF.Max(longest, still));
        });
        Assert.True(last.Z < -0.5f && longest > 1, $"at {last}, still for {longest}");

        obstacle.Enabled = false;
        Run(5);
        AssertAt(new Vector3(0, 0, 4), agent);
    }

    [Fact]
    public void ACrowdGetsThroughAGateWithoutAllocating()
    {
        // The blocks end at x = -1.5 and 1.5, leaving a gate 3 wide for a hundred agents that
        // start between z = 4 and 13.
        Lay(Yard().Block(new(-11.5f, 1, 0), new(20, 2, 1)).Block(new(11.5f, 1, 0), new(20, 2, 1)));
        var agents = Enumerable.Range(0, 100)
            .Select(i => Agent(new((i % 10) - 5, 0, 4 + (i / 10)), new((i % 10 * 3) - 15, 0, (i / 10) - 19)))
            .ToList();
        // These first seconds are not measured, so that one-off allocations of starting up do not
        // count.
        Run(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(70);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4096);
        Assert.All(agents, agent => Assert.True(agent.Node.Position.Z < -5, $"{agent.Node.Position}"));
    }

    /// <summary>Counting such a disc's cells used to wrap round, and the step then ran for minutes.</summary>
    [Fact]
    public void ADiscTooWideToCountItsCellsFailsTheStepAtOnceInTheFirstWalkersTurn()
    {
        Lay(Yard());
        var before = Agent(new Vector3(-4, 0, 0), new Vector3(-4, 0, 9));
        var walkers = Enumerable.Range(0, 10).Select(i => Agent(new(i - 5, 0, -5), new(i - 5, 0, 5))).ToList();
        Run(1);
        // Stopped at full speed, it has still to brake and so moves in the failing step. That
        // shows the step had begun, while the walkers' unchanged places show that it threw before
        // moving them.
        before.Stop();
        var places = walkers.Append(before).ToDictionary(agent => agent, agent => agent.Node.Position);

        new Node("Wall").Add<NavigationObstacle>().Radius = 1e5f;

        Assert.Throws<OverflowException>(() => World.Step(Time.FixedDelta));
        Assert.NotEqual(places[before], before.Node.Position);
        Assert.All(walkers, agent => Assert.Equal(places[agent], agent.Node.Position));
    }

    [Fact]
    public void AnAgentInADenseCrowdRespectsItsNearestNeighboursNearestFirst()
    {
        var random = new Random(3);
        var discs = new List<NavigationDisc>();
        for (var i = 0; i < 400; i++)
        {
            var spot = new Vector3((random.NextSingle() * 14) - 7, 0, (random.NextSingle() * 14) - 7);
            var disc = new Node("Disc") { Position = spot }.Add<NavigationObstacle>();
            disc.Radius = 0.2f + (random.NextSingle() * 0.5f);
            discs.Add(disc);
        }

        var crowd = new Crowd();
        crowd.Gather(discs);
        for (var i = 0; i < 50; i++)
        {
            var at = new Vector3((random.NextSingle() * 16) - 8, 0, (random.NextSingle() * 16) - 8);
            var self = new Crowd.Member(new Node("Self"), at, Vector2.Zero, 0.3f, 2, 50, GivesWay: false);
            // The expected answer worked out the slow way: measure every disc, subtract both radii
            // and the clearance, drop gaps of 1.2 or more and sort. A disc of radius 0.5 at
            // distance 2 has a gap of 1.2 less the clearance, so it counts.
            var nearest = discs
                .Select(disc => (Offset: Planar.Of(disc.Node.Position - at), Contact: 0.3f + disc.Radius))
                .Select(other => (other.Offset, Contact: other.Contact + Crowd.Clearance))
                .Select(other => (other.Offset, Gap: other.Offset.Length() - other.Contact))
                .Where(other => other.Gap < 1.2f)
                .OrderBy(other => other.Gap)
                .Take(Crowd.MostNeighbours)
                .Select(other => other.Offset);

            var found = crowd.Around(self, new Crowd.Neighbour[Crowd.MostNeighbours]).ToArray();

            Assert.Equal(nearest, found.Select(neighbour => neighbour.Offset));
        }
    }

    [Fact]
    public void ASwerveIsGivenUpEarlyOnlyWhenWeighingEveryNeighbourWouldGiveItUp()
    {
        var random = new Random(5);
        Vector2 Any(float size) => new((random.NextSingle() - 0.5f) * size, (random.NextSingle() - 0.5f) * size);
        var (kept, givenUp) = (0, 0);
        for (var i = 0; i < 4000; i++)
        {
            Crowd.Neighbour[] around = [.. Enumerable.Range(0, random.Next(1, Crowd.MostNeighbours + 1))
                .Select(_ => new Crowd.Neighbour(Any(3), Any(1), 0.4f + random.NextSingle() * 0.5f, 0, 1))];
            var (velocity, horizon) = (Any(3), 0.1f + random.NextSingle());
            var (cost, least) = (random.NextSingle(), random.NextSingle() * 2.6f);

            var weighed = cost + (Crowd.CollisionWeight * Crowd.Danger(velocity, horizon, around));
            var quick = Crowd.CostWithDanger(velocity, horizon, around, cost, least);

            if (weighed < least)
            {
                Assert.Equal(weighed, quick);
                kept++;
            }
            else
            {
                // A swerve given up may carry a partial cost, so only its being no better than
                // least is checked.
                Assert.True(quick >= least, $"{quick} under {least}");
                givenUp++;
            }
        }

        // Without this the test could pass while trying just one of the two branches.
        Assert.True(kept > 500 && givenUp > 500, $"{kept} kept, {givenUp} given up");
    }

    [Fact]
    public void ASurfaceMadeAsideIsWaitedForByItsFirstReaderAndItsFailureIsThrownThere()
    {
        var surface = Yard().Build();
        using var gate = new ManualResetEventSlim();
        int made = 0;
        var ground = new Node("Ground").Add<NavigationGround>();
        // Opens the gate from another thread after 200 ms. Had MakeSurface run the work itself, it
        // would have blocked until then and made would be 1 below.
        _ = Task.Delay(200).ContinueWith(_ => gate.Set(), TaskScheduler.Default);
        ground.MakeSurface(() =>
        {
            gate.Wait();
            Interlocked.Increment(ref made);
            return surface;
        });
        Assert.Equal(0, Volatile.Read(ref made));

        // The first agent to look for its footing waits for the surface, and so walks on it from the start.
        var agent = Agent(new Vector3(0, 0, 0), new Vector3(0, 0, 4));
        Run(0.5f);
        Assert.Same(surface, Navigation.Surface);
        Assert.Equal(1, made);
        Assert.InRange(agent.Node.Position.Z, 0.1f, 4);

        // A failed making does not throw from MakeSurface; the exception is kept and reaches
        // whoever reads Surface.
        ground.MakeSurface(() => throw new InvalidOperationException("No floor."));
        Assert.Equal("No floor.", Assert.Throws<InvalidOperationException>(() => ground.Surface).Message);
    }
}
