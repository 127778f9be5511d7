/*
 * Gives battle tests their ways into a fight and the means to aim, shoot and place zombies. A test
 * calls Launch and Play for a real mission, or EnterRange for a bare floor with one door, and then
 * Stand and Shoot. The waits step the game until its own state says that it is ready, so no test
 * needs to know how long a load takes. Player, Gun and Battle are looked up at each use and so
 * follow a change of battle.
 */
using Ashvale.Content.Battle;
using Ashvale.Content.Campaign;
using RProject;

namespace Ashvale.Tests;

/// <summary>A test of the whole game, started as a player starts it, that fights battles.</summary>
public abstract class BattleTest : InstalledGameTest
{
    protected const int FirstMission = 1;

    protected static PlayerController Player => Game.player;

    protected static GunController Gun => Player.gun;

    protected static Gameplay Battle => Gameplay.instance;

    /// <summary>
    /// A battle without a cash reward has no such entry and counts as 0.
    /// </summary>
    protected static int Cash => Battle.getReward(eTypeLuckyGift.GameMoney, 0)?.number ?? 0;

    /// <summary>Puts a zombie that barely moves on the range, and waits until it has entered.</summary>
    protected static ZombieBase Stand(float x, float z, int health = 100_000, ZombieModel kind = ZombieModel.Homeless)
    {
        // Every call moves the same spawn point, so several zombies can stand apart although the
        // range has one door.
        Battle.zombieSpawnPoints[0].Position = new Vector3(x, 0, z);
        var arrival = new ZombieSpawned { zombieConfig = Traveller(kind, health) };
        Battle.SpawnZombie(arrival);
        StepSeconds(0.4f);
        return arrival.zombieBase!;
    }

    /// <summary>
    /// A speed of 0.001 keeps the zombie almost where it was put, so a later shot still finds it
    /// there.
    /// </summary>
    protected static ZombieTraveler Traveller(ZombieModel kind, int health) =>
        new() { type = kind, id = (int)kind * 100, hp = health, size = 1.2f, fat = 1, speed = 0.001f, damage = 1 };

    protected static Vector3 CentreOf(ZombiePartDetectOnHit? part) =>
        part!.fastCollider!.colliderNodes[0].GetWorldCenter();

    protected static void Aim(Vector3 point) => VRController.instance.viewer.LookAt(point);

    protected static void Shoot(Vector3 point)
    {
        // The new aim gets two frames before the click, and the shot six to strike.
        Aim(point);
        Step(2);
        Input.Tap(MouseButton.Left);
        Step(6);
    }

    protected void Launch()
    {
        StartAfresh();
        Step();
        AwaitMap();
    }

    protected void AwaitMap() =>
        StepUntil(() => Game.gameCurState == GameState.GAME_STATE_MAP && !Game.isLoading, what: "the map");

    protected void AwaitBattle()
    {
        // Waits first for the load to begin. Without this the battle just left, with idle hands
        // and no load, would pass for the new one.
        StepUntil(() => Game.isLoading, what: "the load");
        StepUntil(() => !Game.isLoading && Gun.handStatus == TwoHandStatus.Idle, what: "the battle");
    }

    protected void Play(int mission)
    {
        // A multiplier of 1 makes cash add up to the plain amounts that tests expect.
        Game.CashMultiplier = 1;
        Game.PlayMap(mission);
        AwaitBattle();
    }

    /// <summary>Starts a battle on an empty floor to which no zombie comes by itself.</summary>
    protected void EnterRange(int gun = GunIds.M1911, Action? prepare = null)
    {
        Launch();
        Game.userData.inventory[gun] = 0;
        Game.userData.equipedItems[0] = gun;
        Game.AddGameMoneyInvi(1);
        prepare?.Invoke();
        EnterEmptyBattle(() =>
        {
            // The box is 1 high and centred half a unit below zero, so its top lies at height 0,
            // and its 80 by 80 cover the walkable floor from -40 to 40.
            Surfaces.Box(null, Vector3.Down / 2, new Vector3(80, 1, 80), EffectType.Ground)
                .Add<NavigationGround>(ground => ground.Surface = new SurfacePlan().Floor(-40, -40, 40, 40).Build());
            BattleStage.Build(new BattlePlan { Doors = [new(new Vector3(0, 0, 10)) { Spread = new(0.001f) }] });
        });
    }

    /// <summary>Starts a battle in a scene of the test's own, without tanks or scheduled zombies.</summary>
    protected void EnterEmptyBattle(Action buildScene)
    {
        // The scene has to be registered before PlayMap, which loads it.
        SceneLoader.Register(nameof(SceneID.Hospital), buildScene);
        Game.CashMultiplier = 1;
        Game.PlayMap(FirstMission);
        AwaitRange();
    }

    protected void AwaitRange()
    {
        // A changed mainUIEvent is the sign that the new battle has come up.
        GameplayEvent? before = Game.mainUIEvent;
        StepUntil(() => Game.mainUIEvent != before, what: "the range");
        // Taken off before the wait for the gun, so that no scheduled traveller can spawn in the
        // meantime.
        Game.EventBus.unregister(typeof(ZombieTravelEvent), Battle.OnZombieTravelEvent);
        StepUntil(() => !Game.isLoading && Gun.handStatus == TwoHandStatus.Idle, what: "the gun");
        REnvironment.instance.DespawnAll();
    }
}
