/*
 * Runs the battle's schedule. setLevel picks the defended location, builds its nests and starts
 * the first wave; OnUpdate then advances the clock and Release posts each zombie on the event bus
 * when its time comes. zombieIndex and timer belong together and are reset by StartWave. When the
 * schedule is used up, an endless battle starts another wave, and any other battle stays at its
 * end.
 */
namespace RProject;

public sealed partial class MapZombieGenerator
{
    public const int LEVEL_DURATION_DEFAULT = 60;

    private const float AllSpawnedLead = 2f;

    public MapZombieLocation? defendLocation;
    public bool isRunning;

    /// <summary>How many zombies of the schedule have been released.</summary>
    public int zombieIndex;

    /// <summary>The schedule's clock, in seconds.</summary>
    public float timer;
    public bool allSpawned;

    /// <summary>Some zombie of the last schedule had a shield or a hat.</summary>
    public bool hasShield;

    /// <summary>
    /// One event object serves every release, so its zombie changes with the next one.
    /// </summary>
    private readonly ZombieTravelEvent targetEvent = new(ZombieTravelEvent.Reason.ReachTarget);
    private readonly HashSet<ZombieModel> zombieModels = [];
    private EventBus? eventBus;

    public void attachEvent(EventBus bus) => eventBus = bus;

    /// <summary>The bus outlives every battle, so it stays attached.</summary>
    public void detachEvent()
    {
    }

    /// <summary>Ends any running schedule and, with <paramref name="run"/>, starts that of a mission.</summary>
    public void setLevel(int missionId, bool run)
    {
        isRunning = run;
        zombies.Clear();
        nestAttacks.Clear();
        Array.ForEach(levels, location => location.reset());
        defendLocation = run ? Array.Find(levels, location => location.id == missionId) : null;
        // Reached when stopping, and also when no location has the mission's id; OnUpdate then
        // idles because there is no location.
        if (defendLocation is not { } target)
        {
            return;
        }

        target.isBossOut = false;
        if (target.isEndless())
        {
            target.scene.orientation = Dice.Range(0f, 360f);
        }

        BuildNests(target);
        // These must be set before StartWave, which uses them for the first wave and then grows
        // them for the next.
        rotateTime = 0f;
        hpTimes = speedTimes = 1f;
        StartWave(target);
        RSystem.instance.currentMapDuration = target.scene.duration * 60f;
        allSpawned = false;
        // Taken from the first wave; later waves of an endless battle do not update it or
        // zombieModels.
        hasShield = zombies.Exists(zombie => zombie.shield > 0 || zombie.hat > 0);
        zombieModels.Clear();
        zombieModels.UnionWith(zombies.Select(zombie => zombie.type));
    }

    public MapZombieLocation? getDefendLocation() => defendLocation;

    public bool isReachEnd() => defendLocation != null && !defendLocation.isEndless() && zombieIndex >= zombies.Count;

    public int getZombieSpawned() => zombieIndex;

    public List<ZombieTraveler> getZombies() => zombies;

    public bool hasZombieModel(ZombieModel kind) => zombieModels.Contains(kind);

    protected override void OnUpdate()
    {
        if (!instance.Exists())
        {
            instance = this;
            return;
        }

        if (!isRunning || defendLocation == null || zombies.Count == 0)
        {
            return;
        }

        timer += Time.Delta;
        // Releases at most one zombie per frame, so zombies due together come out over successive
        // frames.
        if (zombieIndex < zombies.Count)
        {
            Release(defendLocation);
        }
        else if (defendLocation.isEndless())
        {
            StartWave(defendLocation);
        }
    }

    private void StartWave(MapZombieLocation target)
    {
        GenerateSchedule(target);
        zombieIndex = 0;
        // Starting at the first arrival skips the empty wait, so the first zombie is due at the
        // next update.
        timer = zombies.Count > 0 ? zombies[0].timeReach : 0f;
        if (zombies.Count == 0)
        {
            Log.Error($"Mission {target.id} has no zombies to schedule.");
        }
    }

    private void Release(MapZombieLocation target)
    {
        ZombieTraveler next = zombies[zombieIndex];
        // If the last zombie is due at 120 s, this is posted once, from 118 s on.
        if (!allSpawned && !target.isEndless() && timer >= zombies[^1].timeReach - AllSpawnedLead)
        {
            allSpawned = true;
            eventBus?.post(new ZombieTravelEvent(ZombieTravelEvent.Reason.AllSpawned));
        }

        if (timer >= next.timeReach)
        {
            targetEvent.zombie = next;
            // Counted before the post, so listeners see a number that includes this zombie.
            zombieIndex++;
            eventBus?.post(targetEvent);
        }
    }
}
