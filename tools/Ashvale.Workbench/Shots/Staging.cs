/*
 * Brings the game through its own loading and map into a battle, then cuts off the schedule that
 * would send zombies. EnterEmptyBattle must run first, since LetIn spawns into the battle it
 * leaves running.
 */
using Ashvale.Content.Campaign;
using RProject;

namespace Ashvale.Workbench.Shots;

/// <summary>A real battle in which nobody comes but those whom a picture calls in.</summary>
internal static class Staging
{
    private static RSystem Game => RSystem.instance;

    private static Gameplay Battle => Gameplay.instance;

    public static void EnterEmptyBattle(Studio studio, SceneID scene, int gun = GunIds.M1911)
    {
        SceneLoader.Load(0);
        studio.Step();
        studio.StepUntil(() => Game.gameCurState == GameState.GAME_STATE_MAP && !Game.isLoading);
        Game.userData.dialogues = -1;
        // The gun is put in the inventory and the first slot before the mission starts, so that
        // the battle begins with it.
        Game.userData.inventory[gun] = 0;
        Game.userData.equipedItems[0] = gun;
        Game.PlayMap(City.Missions.First(mission => mission.Site.Scene == scene).Id);
        studio.StepUntil(() => Game.mainUIEvent.Exists());
        // Done once the battle's interface exists but before the game counts as started, so that
        // no scheduled zombie slips in.
        Game.EventBus.unregister(typeof(ZombieTravelEvent), Battle.OnZombieTravelEvent);
        studio.StepUntil(() => Game.isGameStarted && !Game.isLoading);
        studio.Step(2f);
        Battle.isCheatInvisble = true;

        // One more than ever dies, so that no result panel covers a death.
        Battle.currZombieAlive = 2;
    }

    public static ZombieBase LetIn(
        ZombieModel kind, int door, bool withShield = true, float speed = 1.6f, int hp = 1000, float size = 1.2f,
        bool withHat = true)
    {
        // SpawnZombie fills in the record's zombieBase, which is then returned. The hat applies
        // only to a Machinist and the shield only to a Policeman; for other kinds the flags change
        // nothing.
        var record = new ZombieSpawned
        {
            zombieConfig = new ZombieTraveler
            {
                type = kind,
                id = (int)kind * 100,
                spawnPoint = door,
                hp = hp,
                size = size,
                fat = 1,
                speed = speed,
                hat = kind == ZombieModel.Machinist && withHat ? 100 : 0,
                shield = kind == ZombieModel.Policeman && withShield ? 9000 : 0,
            },
        };
        Battle.SpawnZombie(record);
        return record.zombieBase!;
    }
}
