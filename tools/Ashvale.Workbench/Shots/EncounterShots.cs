using Ashvale.Content.Campaign;
using RProject;

namespace Ashvale.Workbench.Shots;

/// <summary>Each kind as the player meets it: coming in, drawing near, attacking and dying.</summary>
internal sealed class EncounterShots : IShotSet
{
    private static readonly (ZombieModel Kind, SceneID Scene, int Door)[] Encounters =
    [
        (ZombieModel.Homeless, SceneID.Hospital, 2), (ZombieModel.Machinist, SceneID.Biolab, 2),
        (ZombieModel.Policeman, SceneID.Prison, 4), (ZombieModel.Venom, SceneID.Slum, 3),
        (ZombieModel.Scientist, SceneID.Biolab, 0), (ZombieModel.Boomer, SceneID.Subway_Station, 0),
        (ZombieModel.CrawlCeiling, SceneID.Hospital, 0), (ZombieModel.Dog, SceneID.RailRoad, 0),
        (ZombieModel.Toad, SceneID.Subway_Station, 0), (ZombieModel.Desmodus, SceneID.Bridge, 0),
        (ZombieModel.Rocky, SceneID.Bridge, 0), (ZombieModel.Butcher, SceneID.City_Corner, 0),
        (ZombieModel.Troll, SceneID.Prison, 0),
    ];

    public IEnumerable<Shot> Shots =>
    [
        .. Encounters.Select(encounter => new Shot($"encounter-{encounter.Kind}".ToLowerInvariant(), studio =>
        {
            EnterEmptyBattle(studio, encounter.Scene);
            Watch(studio, LetIn(encounter.Kind, encounter.Door));
        })),
        new("boss-finale", Finale),
    ];

    private static RSystem Game => RSystem.instance;

    private static Gameplay Battle => Gameplay.instance;

    private static void EnterEmptyBattle(Studio studio, SceneID scene)
    {
        SceneLoader.Load(0);
        studio.Step();
        studio.StepUntil(() => Game.gameCurState == GameState.GAME_STATE_MAP && !Game.isLoading);
        Game.PlayMap(City.Missions.First(mission => mission.Site.Scene == scene).Id);
        studio.StepUntil(() => Game.mainUIEvent.Exists());
        Game.EventBus.unregister(typeof(ZombieTravelEvent), Battle.OnZombieTravelEvent);
        studio.StepUntil(() => Game.isGameStarted && !Game.isLoading);
        studio.Step(2f);
        Battle.isCheatInvisble = true;
        Battle.currZombieAlive = 1;
    }

    private static ZombieBase LetIn(ZombieModel kind, int door)
    {
        var record = new ZombieSpawned
        {
            zombieConfig = new ZombieTraveler
            {
                type = kind,
                id = (int)kind * 100,
                spawnPoint = door,
                hp = 1000,
                size = 1.2f,
                fat = 1,
                speed = 1.6f,
                hat = kind == ZombieModel.Machinist ? 100 : 0,
                shield = kind == ZombieModel.Policeman ? 9000 : 0,
            },
        };
        Battle.SpawnZombie(record);
        return record.zombieBase!;
    }

    /// <summary>From the shot that kills a boss to the result.</summary>
    private static void Finale(Studio studio)
    {
        EnterEmptyBattle(studio, SceneID.Bridge);
        ZombieBase boss = LetIn(ZombieModel.Rocky, 0);
        studio.Step(1);
        studio.StepUntil(() => boss.Node.Position.Length() < 10 && !boss.isProtected());
        VRController.instance.viewer.LookAt(boss.bodyPart!.Node.Position);
        boss.BeHit(1_000_000, ZombiePart.Head, boss.getTopPosition(), boss.Node.Position, false, false);
        studio.Tiles(4, 3);
        for (int i = 1; i <= 12; i++)
        {
            studio.Step(1.25f);
            studio.Snap($"{i * 1.25f} s");
        }
    }

    private static void Watch(Studio studio, ZombieBase zombie)
    {
        void Snap(float after, string caption)
        {
            studio.Step(after);
            if (!zombie.isDespawned && zombie.Node.LocalScale.X > 0.1f)
            {
                VRController.instance.viewer.LookAt(zombie.bodyPart!.Node.Position);
            }

            studio.Step();
            studio.Snap(caption);
        }

        bool IsAttacking() => zombie.isDeadAlready
            || zombie.stateManager?.currentState is ZombieState.Attack or ZombieState.Throw;

        studio.Tiles(3, 3);
        Snap(0.9f, "enters");
        Snap(2.5f, "comes on");
        studio.StepUntil(IsAttacking);
        Snap(0.45f, "attacks");
        Snap(0.7f, "");
        Snap(0.6f, "");
        studio.StepUntil(() => !zombie.isProtected());
        if (!zombie.isDead())
        {
            zombie.BeHit(1_000_000, ZombiePart.Head, zombie.getTopPosition(), zombie.Node.Position, false, false);
        }

        bool isBoss = Game.boss == zombie;
        Snap(0.5f, "dies");
        Snap(isBoss ? 4.2f : 0.9f, "");
        Snap(isBoss ? 1.8f : 0.95f, "");
        Snap(isBoss ? 0.7f : 0.25f, "");
    }
}
