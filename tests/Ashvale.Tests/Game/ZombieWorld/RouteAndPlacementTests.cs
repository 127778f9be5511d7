/*
 * Covers the helpers that decide where zombies go: route followers, route managers, spawn point
 * targets, height zones and detour points. Each test places bare nodes at simple coordinates, so
 * the expected position or choice can be worked out by hand. AddRoute supplies the straight
 * 40-unit routes used by the mover and manager tests.
 */
using RProject;

namespace Ashvale.Tests;

public sealed class RouteAndPlacementTests : WorldTest
{
    [Fact]
    public void AMoverBrakesOverTheLastTenthAndReportsTheEndOnce()
    {
        RRoute route = AddRoute(FlyRouteManager.instance.Node, Vector3.Zero);
        route.CalculateSegments();
        int finishes = 0;
        MovingOnRRoute mover = new Node("Mover").Add<MovingOnRRoute>();
        (mover.Route, mover.AutoBrake, mover.Speed, mover.Accelerate, mover.MinSpeed) = (route, true, 4f, 2f, 1f);
        mover.OnFinishedRRoute = () => finishes++;

        StepSeconds(3f);
        // Speed climbs from 0 by 2 a second: 4 units in the first 2 s, then 4 more in the third
        // second at full speed.
        AssertNear(Vector3.Forward * 8f, mover.Node.Position, 0.15f);
        // From 8 to 36 takes 7 s, and the last 4 units take at most 4 s at the minimum speed of 1.
        // The time left over would expose a second report.
        StepSeconds(15f);

        AssertNear(Vector3.Forward * 40f, mover.Node.Position);
        Assert.Equal(1, finishes);
        Assert.Equal(1f, mover.curSpeed, 0.1f);
    }

    [Fact]
    public void AManagerAnswersTheNearestStartAndFallsBackOnItsFirstRoute()
    {
        CrawlRouteManager routes = CrawlRouteManager.instance;
        routes.Init();
        Assert.Null(routes.GetRoute(routes.findNearestRoot(Vector3.Zero)));

        RRoute first = AddRoute(routes.Node, Vector3.Left);
        AddRoute(routes.Node, Vector3.Right);
        // Init runs again now that the manager has routes beneath it.
        routes.Init();

        Assert.Equal(1, routes.findNearestRoot(Vector3.Right * 5f));
        // Both starts are 1 unit from the origin, and the tie goes to the lower index.
        Assert.Equal(0, routes.findNearestRoot(Vector3.Zero));
        Assert.Equal(-1, routes.findNearestRoot(Vector3.Up * 20_000f));
        // Index 5 is past the two routes, so the first one is returned.
        Assert.Same(first, routes.GetRoute(5));
    }

    [Fact]
    public void ASpawnPointHandsOutEveryTargetOncePerCycle()
    {
        ZombiePlacement door = new Node("Door").Add<ZombiePlacement>();
        Assert.Null(door.GetTargetShouldBeGo());

        door.Target = [new Node("A"), new Node("B"), new Node("C")];
        for (int cycle = 0; cycle < 10; cycle++)
        {
            // Three calls per cycle must give three different targets; their order within the
            // cycle is left open.
            Assert.Equal(3, door.Target.Select(_ => door.GetTargetShouldBeGo()).Distinct().Count());
        }
    }

    [Fact]
    public void AHeightZoneLiftsAZombieUntilItLeaves()
    {
        var zone = new Node("Zone");
        zone.Add<BoxCollider>(box => (box.IsTrigger, box.Size) = (true, new Vector3(4f)));
        zone.Add<MapHieghtController>().heightPlus = 1.5f;
        // The crate also lies in the zone but has no height controller, so the zone has to cope
        // with colliders it cannot lift.
        new Node("Crate").Add<BoxCollider>();
        Node zombie = new Node("Zombie").Add<ZombieHieghtController>().Node;
        zombie.Add<BoxCollider>();

        StepSeconds(3f);
        AssertNear(Vector3.Up * 1.5f, zombie.Position, 0.02f);

        zone.Position = Vector3.Right * 20f;
        StepSeconds(0.5f);
        AssertNear(Vector3.Zero, zombie.Position);
    }

    [Fact]
    public void DetoursTakeTurnsAndLeaveOutThePointsBehindTheWalker()
    {
        static DummyTarget At(float z) => new Node("Point") { Position = Vector3.Forward * z }.Add<DummyTarget>();
        DummyTargetManager detours = DummyTargetManager.instance;
        (detours.listDummyPath1, detours.listDummyPath2) = ([At(9f), At(3f)], [At(5f), At(4f), At(2f)]);
        // Each call asks the manager anew and so uses up one turn.
        IEnumerable<float> Next() => detours.getListTarget(At(5f).Node, At(0f).Node).Select(to => to.Node.Position.Z);

        // The walker goes from z 5 to z 0. The second list answers first and loses its point at 5,
        // where the walker stands; the first list then loses the one at 9, which lies behind.
        Assert.Equal([4f, 2f], Next());
        Assert.Equal([3f], Next());
    }

    private static RRoute AddRoute(Node family, Vector3 start) =>
        Spline.Through(new Node("Route", family), start, start + Vector3.Forward * 40f).Node.Add<RRoute>();
}
