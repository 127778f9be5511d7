/*
 * Gives zombie tests a shared yard with a wall, a raised ledge with a ramp, one door and routes
 * for crawlers, flyers, trolls and the Butcher. The constructor enters a battle built by
 * BuildArena, and only then initialises the troll routes, which must exist by that time. Tests
 * call Spawn to let a zombie in through the single door.
 */
using Ashvale.Content.Battle;
using RProject;

namespace Ashvale.Tests;

/// <summary>Zombies on a bare yard with one wall, one ledge and the routes of every kind.</summary>
public abstract class ArenaTest : ZombieTest
{
    protected static readonly Vector3 Ledge = new(-8, 1.8f, 6);

    protected ArenaTest()
    {
        EnterEmptyBattle(BuildArena);
        TrollRouteManager.instance.Init();
        HoldBattleOpen();
    }

    protected ZombieBase Spawn(
        ZombieModel kind,
        AppearanceType entrance = AppearanceType.Normal,
        Vector3? at = null,
        Action<ZombieTraveler>? adjust = null)
    {
        // Every spawn reuses this door and sets both its place and its entrance, so nothing
        // carries over from an earlier call.
        Node door = Battle.zombieSpawnPoints[0];
        door.Position = at ?? new Vector3(0, 0, 10);
        door.Require<ZombiePlacement>().appearanceType = entrance;
        return LetIn(kind, 0, adjust);
    }

    private static void BuildArena()
    {
        var yard = new Node("Yard");
        Surfaces.Box(yard, new Vector3(0, -0.5f, 10), new Vector3(60, 1, 60), EffectType.Ground);
        // The wall stands from the ground to height 2. The ramp climbs from z 16 to z 12, where it
        // meets the ledge's far edge at the same height; a gap there would cut the ledge off.
        yard.Add<NavigationGround>().Surface = new SurfacePlan()
            .Floor(-20, -5, 20, 35)
            .Block(new Vector3(5, 1, 5), new Vector3(4, 2, 0.4f))
            .Floor(-10, Ledge.Z - 0.2f, -6, 12, Ledge.Y)
            .Ramp(new Vector3(-8, 0, 16), new Vector3(-8, Ledge.Y, 12), 2)
            .Build();
        BattleStage.Build(new BattlePlan
        {
            Doors = [new(new Vector3(0, 0, 10)) { Spread = new Vector2(0.1f) }],
            CrawlRoutes = [[new(0, 3.5f, 12), new(1, 3.5f, 7), new(0, 3.5f, 2.5f)]],
            FlyRoutes = [[new(0, 5, 12), new(2, 3, 7), new(0, 2, 2)]],
            TrollRoutes =
            [
                [new(-3, 0, 25), new(-2, 0, 14), new(0, 0, 4)],
                [new(3, 0, 25), new(2, 0, 14), new(0, 0, 4)],
            ],
            Butcher = new ButcherStage(
                new Vector3(-3, 0, 24),
                [new(-10, 0, 19), new(-5, 0, 20), new(0, 0, 21), new(5, 0, 20), new(10, 0, 19)],
                [new(-3, 0, 17), new(0, 0, 15), new(3, 0, 17)]),
        });
    }
}
