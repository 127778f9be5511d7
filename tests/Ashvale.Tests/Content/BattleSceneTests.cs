/*
 * Raises battle scenes and checks that their doors, routes, boss points and tanks can be reached
 * and seen by the player. The helper checks add sentences to a shared list instead of stopping, so
 * one run reports a scene's faults together in a single assertion at the end. Distances and paths
 * are measured to the world's origin, where the player stands, and sight is measured from a point
 * above it. A second test raises the scenes together and looks for each kind of obstacle.
 */
using Ashvale.Content.Battle;
using Ashvale.Content.Campaign;
using Ashvale.Content.Scenes;
using RProject;

namespace Ashvale.Tests;

/// <summary>The content check of the scenes: a fault is named by its scene and its door or route.</summary>
public sealed class BattleSceneTests : WorldTest
{
    /// <summary>
    /// Two metres straight above the origin, so horizontal angles taken from the origin are the
    /// same as from the eye.
    /// </summary>
    private static readonly Vector3 Eye = new(0, 2, 0);

    private readonly List<string> faults = [];

    public static TheoryData<SceneID> Scenes => [.. BattleSites.All.Select(site => site.Scene)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void DoorsRoutesAndTanksFitTheScenery(SceneID id)
    {
        GameTest.Boot();
        BattleScene scene = BattleScene.All.Single(scene => scene.Site.Scene == id);
        BattlePlan plan = scene.Raise();
        // Asserted at once rather than gathered, because the loop below uses a door's index to
        // look up its counterpart in the site.
        Assert.Equal(scene.Site.Doors.Select(door => door.Kind), plan.Doors.Select(door => door.Kind));

        foreach ((int i, Entrance door) in plan.Doors.Index())
        {
            CheckWalkable(door.Position, $"door {i}");
            Array.ForEach(door.Ledges, ledge => CheckWalkable(ledge.Position, $"the ledge of door {i}"));
            // Compares two truths, so it fails both for a ledge that the campaign does not expect
            // and for one that is missing.
            Check(door.Ledges.Length > 0 == scene.Site.Doors[i].OnLedge,
                $"the campaign is wrong about door {i}'s ledge");
            // Only the first two doors must be at least 7 m away; those with a higher index pass
            // whatever their distance.
            Check(i > 1 || door.Position.Length() >= 7, $"door {i} is too near for a boss");
            if (door.Kind != AppearanceType.Normal)
            {
                CheckInView(door.Position + Vector3.Up * 1.6f, $"door {i}");
            }
        }

        // The index runs on through the joined lists: crawl routes first, then fly routes, then
        // troll routes. With 2 crawl routes, route 2 in a message is the first fly route.
        foreach ((int i, Vector3[] route) in plan.CrawlRoutes.Concat(plan.FlyRoutes).Concat(plan.TrollRoutes).Index())
        {
            CheckInView(route[^1] + Vector3.Up * 0.01f, $"the end of route {i}");
            Check(route[^1].Flat().Length() < 6.5f, $"route {i} ends far from the player");
        }

        Vector3[] tanks =
        [
            .. Rows("Map/ConfigEnvironmentPosition", id, sceneColumn: 1)
                .Select(row => new Vector3(row[2], row[3], row[4])),
        ];

        // The butcher keeps out of a tank as out of any other disc, and would never reach a point beside one.
        float tankRoom = new ZombieBossButcher().AGENT_RADIUS + Crowd.Clearance
            + Resources.Require<Node>(Tanks.FuelPath).Require<NavigationObstacle>().Radius;
        // A plan without a butcher's stage gives an empty array, so the loop is skipped.
        foreach (Vector3 point in plan.Butcher is { } stage ? [stage.Landing, .. stage.GunPoints, .. stage.MiddlePoints]
            : (Vector3[])[])
        {
            CheckWalkable(point, $"the butcher's point {point}");
            // Adding Eye lifts the point by 2 m, so sight is tested at that height and not at the
            // ground.
            CheckInView(point + Eye, $"the butcher's point {point}");
            Check(tanks.All(tank => Vector3.Distance(tank.Flat(), point.Flat()) > tankRoom),
                $"a tank stands at the butcher's point {point}");
        }

        // A missing stage counts as passing here; whether there should be one is checked
        // separately below.
        Check(plan.Butcher?.GunPoints.All(point => point.Length() >= 17) ?? true, "a gun point is nearer than 17 m");
        Check(plan.FlyRoutes.Length > 0, "bats have no route");
        // Holds both ways, as do the two checks after it: the named scenes must have the routes or
        // stage, and other scenes must not.
        Check(plan.CrawlRoutes.Length > 0 == id is SceneID.Hospital or SceneID.Prison, "crawl routes are amiss");
        Check(plan.TrollRoutes.Length > 0 == (id == SceneID.Prison), "the troll's routes are amiss");
        Check(plan.Butcher is not null == (id == SceneID.City_Corner), "the butcher's stage is amiss");
        foreach (Vector3 tank in tanks)
        {
            CheckWalkable(tank, $"the tank at {tank}");
            CheckInView(tank + Vector3.Up, $"the tank at {tank}");
        }

        Assert.True(faults.Count == 0, $"{id}: {string.Join("; ", faults)}");

        void CheckInView(Vector3 point, string what)
        {
            // The row holds the lowest and highest yaw, then the lowest and highest pitch, in
            // degrees. Single makes the test fail when a scene has no row or more than one.
            float[] limits = Rows("Map/ConfigSceneRotate", id, sceneColumn: 0).Single();
            // Yaw is 0 along positive Z and grows towards positive X, so a point at X 5 and Z 5
            // lies at 45 degrees.
            float yaw = MathF.Atan2(point.X, point.Z) * Maths.RadToDeg;
            float pitch = MathF.Asin((point - Eye).Normalized().Y) * Maths.RadToDeg;
            bool within = yaw >= limits[1] && yaw <= limits[2] && pitch >= limits[3] && pitch <= limits[4];
            int scenery = Layers.Mask((int)RLayer.Ground, (int)RLayer.Roof);
            Check(within, $"{what} is outside the look limits");
            // The ray stops at the point itself, so scenery behind it does not count. Callers
            // raise points off the ground, or the ground could block its own point.
            Check(!Physics.Raycast(new Ray(Eye, point - Eye), out _, Vector3.Distance(point, Eye), scenery),
                $"{what} is hidden");
        }
    }

    [Fact]
    public void TheScenesUseEveryKindOfObstacle()
    {
        GameTest.Boot();
        // The scenes are raised into the same world without clearing it, so the searches below see
        // the obstacles of them together.
        Array.ForEach([.. BattleScene.All], scene => scene.Raise());
        Assert.Equal(
            [ObstacleDoor.DownEffect.Open, ObstacleDoor.DownEffect.Down],
            World.FindComponents<ObstacleDoor>().Select(door => door.downEffect).Distinct().Order());
        Assert.All(
            (Type[])[typeof(ObstacleFence), typeof(ObstacleScrollDoor), typeof(ObjWindow), typeof(ObjTube)],
            type => Assert.Contains(World.FindComponents<Component>(), type.IsInstanceOfType));
    }

    /// <summary>
    /// Skips the heading line and reads each cell as a number, so a table used here cannot hold
    /// text below its heading.
    /// </summary>
    private static IEnumerable<float[]> Rows(string table, SceneID scene, int sceneColumn) =>
        Resources.LoadText($"Config/{table}")!.Trim().Split('\n').Skip(1)
            .Select(line => Array.ConvertAll(line.Split('\t'), float.Parse))
            .Where(row => row[sceneColumn] == (int)scene);

    private void Check(bool holds, string fault)
    {
        if (!holds)
        {
            faults.Add(fault);
        }
    }

    /// <summary>
    /// Asks for two things: ground within 0.25 m of the point, and a path from the point to the
    /// origin. A spot on an island of walkable ground passes the first and fails the second.
    /// </summary>
    private void CheckWalkable(Vector3 point, string what)
    {
        WalkableSurface ground = World.FindComponent<NavigationGround>()!.Surface!;
        Check(ground.TryNearest(point, 0.25f, out _), $"{what} is off the walkable surface");
        Check(ground.FindPath(point, Vector3.Zero, []), $"{what} has no path to the player");
    }
}
