using Ashvale.Content.Campaign;
using Ashvale.Workbench.Play;
using RProject;

namespace Ashvale.Workbench.Bench;

/// <summary>A battle in the hospital with a set number of walkers, each replaced as it falls.</summary>
internal sealed class Crowd
{
    private const int Mission = 2;
    private const int PlainDoors = 2;
    private const int Health = 200;
    private const int GatheringFrames = 600;

    private static readonly ZombieModel[] Kinds = [ZombieModel.Homeless, ZombieModel.Machinist, ZombieModel.Policeman];

    private readonly int size;
    private readonly Fighter fighter = new(Skill.Good with { PanicDistance = 0 });
    private int spawned;

    /// <summary>Launches the game and lets the crowd gather. No shot is fired yet.</summary>
    public Crowd(Driver driver, int size)
    {
        this.size = size;
        var menus = new Menus(driver);
        menus.Launch(() => HeadStart.Before(Mission, GunIds.AK47));
        Game.PlayMap(Mission);
        driver.WaitFor("the battle's templates", () => Game.zombilePool.zombiePrefabs[(int)Kinds[^1]] is not null);
        Game.zombilePool.RequestAssetsOf(Kinds);
        Game.EventBus.unregister(typeof(ZombieTravelEvent), Battle.OnZombieTravelEvent);
        driver.WaitFor("the battle", () => Game is { isLoading: false, isGameStarted: true });
        MapZombieGenerator.instance.isRunning = false;
        Battle.isCheatInvisble = true;

        // However many frames the load took, the crowd gathers and fights with the same dice from here on.
        Dice.Seed(1);
        for (int frame = 1; frame <= GatheringFrames; frame++)
        {
            TopUp(size * frame / GatheringFrames);
            driver.Step();
        }
    }

    private static RSystem Game => RSystem.instance;

    private static Gameplay Battle => Gameplay.instance;

    /// <summary>How many walkers have entered, those that gathered included.</summary>
    public int Spawned => spawned;

    /// <summary>Shoots into the crowd. A frame in which a walker enters or dies does not count as steady.</summary>
    /// <param name="noteFrame">Told each frame's milliseconds once it has been timed.</param>
    /// <exception cref="PlayException">Nobody was killed, so the frames are not those of a fight.</exception>
    public FrameLog Fight(int frames, Action runFrame, Action<double>? noteFrame = null)
    {
        var log = new FrameLog(frames);
        Action frame = () =>
        {
            TopUp(size);
            runFrame();
        };
        for (int i = 0; i < frames; i++)
        {
            int spawnedBefore = spawned;
            fighter.Act();
            log.Record(frame);
            noteFrame?.Invoke(log.Last);
            if (spawned != spawnedBefore || Battle.currZombieAlive != size)
            {
                log.MarkEventful();
            }
        }

        return spawned > size ? log : throw new PlayException("Nobody in the crowd was killed.");
    }

    private void TopUp(int alive)
    {
        for (int missing = alive - Battle.currZombieAlive; missing > 0; missing--, spawned++)
        {
            ZombieModel kind = Kinds[spawned % Kinds.Length];
            var walker = new ZombieTraveler
            {
                type = kind,
                id = (int)kind * 100,
                spawnPoint = spawned % PlainDoors,
                hp = Health,
                size = 1.2f,
                fat = 1,
                speed = 1,
                damage = 1,
            };
            Battle.SpawnZombie(new ZombieSpawned { zombieConfig = walker });
        }
    }
}
