/*
 * Turns a BattlePlan into the nodes and components that a battle runs on. Build sets the layer
 * rules, then hangs the managers, doors, routes, standing points and interface on one stage node.
 * The private helpers each turn one piece of the plan into placed nodes, mostly through Point, and
 * hand those nodes to the component that uses them. The butcher's part is left out when the plan
 * has none.
 */
using Ashvale.Content.Effects;
using RProject;

namespace Ashvale.Content.Battle;

/// <summary>Builds what every battle scene has beside its scenery.</summary>
public static class BattleStage
{
    private const float StandSpacing = 0.8f;
    /// <summary>
    /// The grid below counts its lines and columns from -1, which centres it on the origin for
    /// three a side. Another count needs another start.
    /// </summary>
    private const int StandsPerSide = 3;

    public static void Build(BattlePlan plan)
    {
        BattleLayers.Apply();
        var stage = new Node("Battle");
        new Node("TargetPositionZombie", stage).Add<TargetPositionZombie>();
        new Node("InitPosZombie", stage).Add<InitPosZombie>();
        // This node has no parent, so moving or removing the stage does not affect it.
        new Node("Walls").Add<FastColliderWallGroup>();
        new Node("TrailEffect", stage).Add<Pool>(pool => pool.Name = "TrailEffect");
        BattleEffects.Build(stage);
        Surfaces.Horizon(stage);

        // The nodes keep the order of plan.Doors, so an index into zombieSpawnPoints means the
        // same door as in the plan.
        Node[] doors = [.. plan.Doors.Select(door => SpawnPoint(stage, door))];
        new Node("Gameplay", stage).Add<Gameplay>(battle => battle.zombieSpawnPoints = doors);
        new Node("GameplayEvent", stage).Add<GameplayEvent>();

        Routes<CrawlRouteManager>(stage, plan.CrawlRoutes, Quaternion.FromEuler(0, 0, 180));
        Routes<FlyRouteManager>(stage, plan.FlyRoutes, Quaternion.Identity);
        Routes<TrollRouteManager>(stage, plan.TrollRoutes, Quaternion.Identity);
        if (plan.Butcher is { } butcher)
        {
            Butcher(stage, butcher);
        }

        StandPoints(stage);
        Tanks.Supply(stage);
        CashNumbers.Build(stage);
        PlayerTemplate.BuildGunPlacement(stage);
        ActionBar.Build(stage);
        Screens.BattleInterface.Build(stage);
    }

    private static Node Point(string name, Node parent, Vector3 position, float yaw = 0) =>
        new(name, parent) { LocalPosition = position, LocalEuler = new Vector3(0, yaw, 0) };

    /// <summary>
    /// Zero degrees is +Z and 90 is +X, which is why X comes first. A door at (10, 0, 0) without a
    /// yaw of its own passes (-10, 0, 0) and gets -90, facing the origin.
    /// </summary>
    private static float YawOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.RadToDeg;

    private static Node SpawnPoint(Node stage, Entrance door)
    {
        float yaw = door.Yaw ?? YawOf(-door.Position);
        Node point = Point("Door", stage, door.Position, yaw);
        // The scale carries the spread, width on X and length on Z, and is not meant to resize
        // anything visible.
        point.LocalScale = new Vector3(door.Spread.X, 1, door.Spread.Y);
        point.Add<ZombiePlacement>(placement =>
        {
            placement.appearanceType = door.Kind;
            placement.zombieRotate = yaw;
            // Ledges hang on the stage and not on the door, whose yaw and scale would otherwise
            // distort their positions.
            placement.Target = [.. door.Ledges.Select(ledge => Waypoint(stage, ledge))];
        });
        return point;
    }

    private static Node Waypoint(Node stage, Ledge ledge) =>
        Point("Ledge", stage, ledge.Position, ledge.Yaw)
            .Add<ZombieWayPoint>(
                point => point.ActionType = ledge.HasRailing ? WayPointAction.StepUpFence : WayPointAction.JumNow)
            .Node;

    /// <summary>
    /// The manager is added even when there are no routes. The knots are turned after
    /// Spline.Through, because the new route node has no children before it; crawlers get half a
    /// turn about Z, so that they hang upside down.
    /// </summary>
    private static void Routes<TManager>(Node stage, Vector3[][] routes, Quaternion upright)
        where TManager : Component, new()
    {
        var family = new Node(typeof(TManager).Name, stage);
        family.Add<TManager>();
        foreach (Vector3[] points in routes)
        {
            var route = new Node("Route", family);
            Spline.Through(route, points);
            route.Children.ForEach(knot => knot.LocalRotation = upright);
            route.Add<RRoute>();
        }
    }

    private static void Butcher(Node stage, ButcherStage points)
    {
        // He starts only once he has come down to the ground.
        const float drop = 0.05f;
        var node = new Node("Butcher stage", stage);
        node.Add<ButcherPositionManager>(manager =>
        {
            manager.AppearPos = Point("Landing", node, points.Landing + Vector3.Up * drop);
            manager.GunAttackPos = [.. points.GunPoints.Select(point => Point("Gun point", node, point))];
            manager.MovingCheckPoint = [.. points.MiddlePoints.Select(point => Point("Middle point", node, point))];
            // The sum of the gun points has the same direction as their average: (-5, 0, 20) and
            // (5, 0, 20) add up to (0, 0, 40), a yaw of 0. Aggregate throws on an empty array, so
            // a butcher stage needs at least one gun point.
            manager.DrewBackDir = Point("Retreat", node, default, YawOf(points.GunPoints.Aggregate(Vector3.Add)));
            manager.Target = Point("Target", node, default);
        });
    }

    private static void StandPoints(Node stage)
    {
        var grid = new Node("PositionCharaterStand", stage);
        // The nine points run from the far line to the near one and from left to right: the first
        // is at (-0.8, 0, 0.8), the fifth at the origin.
        Node[] points =
        [
            .. from line in Enumerable.Range(-1, StandsPerSide)
               from column in Enumerable.Range(-1, StandsPerSide)
               select Point("Stand", grid, new Vector3(column, 0, -line) * StandSpacing),
        ];
        grid.Add<PointStandOnScene>(stands => stands.arrPointStand = points);
    }
}
