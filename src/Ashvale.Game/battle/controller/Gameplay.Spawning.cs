/*
 * Brings zombies from travel into battle. OnZombieTravelEvent puts an arrived traveller in the
 * queue of its spawn point, and one routine per point, started by StartSpawning, takes them out
 * and calls SpawnZombie. That takes an instance from the pool, counts it and lets StartZombieType
 * place it according to its kind. A traveller that cannot be spawned is dropped and marked, so
 * that TestWinAfterDrop can still end the battle.
 */
namespace RProject;

public sealed partial class Gameplay
{
    private const float SlowMotionSpeed = 0.02f;
    private const float JumperScale = 1.2f;
    private const float ButcherSpeed = 4.5f;
    private const float ButcherYaw = 53;
    private const int ButcherFirstTarget = 2;

    /// <summary>Where a zombie waits between leaving the pool and entering the battle.</summary>
    public static readonly Vector3 ZOMBIE_HIDDEN_PLACE = new(1000);

    /// <summary>The kinds whose templates a battle loads. Nothing limits spawning by these numbers.</summary>
    private readonly Dictionary<ZombieModel, int> maxSpawnZombie = new()
    {
        [ZombieModel.Homeless] = 2,
        [ZombieModel.CrawlCeiling] = 1,
        [ZombieModel.Rocky] = 1,
        [ZombieModel.Dog] = 1,
        [ZombieModel.Machinist] = 1,
        [ZombieModel.Desmodus] = 1,
        [ZombieModel.Venom] = 1,
        [ZombieModel.Policeman] = 1,
        [ZombieModel.Boomer] = 1,
        [ZombieModel.Troll] = 1,
        [ZombieModel.Toad] = 1,
        [ZombieModel.Butcher] = 1,
        [ZombieModel.Scientist] = 1,
    };

    /// <summary>
    /// Kept so that spawning can be stopped without ending this object's other routines.
    /// </summary>
    private readonly List<Routine> spawnRoutines = [];
    /// <summary>
    /// Set by Drop and cleared once TestWinAfterDrop has acted on it.
    /// </summary>
    private bool hasDroppedTraveller;

    /// <summary>How many instances of each kind have been taken from the pool.</summary>
    public Dictionary<ZombieModel, int> curSpawnedZombie = NoneSpawned();

    /// <summary>
    /// Kinds missing from the table give 0.
    /// </summary>
    public int MaxZombieSpawnInBattle(ZombieModel zombieType) => maxSpawnZombie.GetValueOrDefault(zombieType);

    public void ClearCurSpawnedZombie()
    {
        curSpawnedZombie = NoneSpawned();
        // After a clear the troll counts as taken once, unlike in the field's initial value.
        curSpawnedZombie[ZombieModel.Troll] = 1;
    }

    public void SlowMotionZombies()
    {
        // Only the idle state may begin, so a slow motion under way is not started again.
        if (zombiesState == eZombiesState.None)
        {
            zombiesState = eZombiesState.BeginSlow;
        }
    }

    /// <summary>
    /// Reaches only zombies already in battle; StartZombieType slows those that enter later.
    /// </summary>
    public void SlowMotionZombie() => zombies.ForEach(zombie => zombie.SetSlowMotion(SlowMotionSpeed));

    public void RemoveZombie() => Game.zombilePool.Zombies.FirstOrDefault()?.Despawn();

    public void StopSpawnRoutines() => spawnRoutines.ForEach(StopRoutine);

    public void OnZombieTravelEvent(Event e)
    {
        var travel = (ZombieTravelEvent)e;
        if (Game.isGameFinished() || travel.reason != ZombieTravelEvent.Reason.ReachTarget)
        {
            return;
        }

        var traveller = travel.zombie!;
        // StartSpawning fills spawnPoints, so before it has run every index is out of range and
        // the traveller is dropped.
        if (traveller.spawnPoint < 0 || traveller.spawnPoint >= spawnPoints.Count)
        {
            CDebug.Log("PAUSE PLEASE");
            Drop($"Error: No spawn point {traveller.spawnPoint} for zombie {traveller.type}");
            return;
        }

        var queue = spawnPoints[traveller.spawnPoint];
        // These two kinds enter along routes and not through the opening, so they keep their size.
        if (traveller.type is not (ZombieModel.CrawlCeiling or ZombieModel.Desmodus)
            && IsJump(queue.place.appearanceType))
        {
            // The jump must fit the opening, which is built to the spawn point's scale.
            traveller.size = queue.place.Node.LocalScale.Y * JumperScale;
        }

        // Only queued here; the point's routine spawns it when there is room.
        queue.zombies.Add(new ZombieSpawned { zombieConfig = traveller });
    }

    public void SpawnZombie(ZombieSpawned zom)
    {
        // Returns before any counter changes.
        if (Game.player.AlreadyDead())
        {
            return;
        }

        var traveller = zom.zombieConfig;
        // An entry that already has its instance skips the pool and is not counted as taken again.
        if (!zom.zombieTrans.Exists())
        {
            if (SpawnInitZombieType(zom, traveller.type) is not { } instance)
            {
                // Dropped before the counters below rise; otherwise a zombie that never appeared
                // would count as alive and block the win.
                Drop($"Error: No zombie {traveller.type}");
                return;
            }

            zom.zombieTrans = instance;
            zom.zombieBase = instance.Require<ZombieBase>();
            curSpawnedZombie[traveller.type]++;
        }

        // Raised together with the list entry, because ReallyDead lowers this count only for
        // zombies it finds in the list.
        currZombieAlive++;
        currZombieActive++;
        zom.zombieBase!.zombieInfo = zom;
        traveller.appear = true;
        zombies.Add(zom.zombieBase);
        StartZombieType(zom.zombieTrans, traveller.type, traveller.spawnPoint, traveller.speed);
    }

    public Node? SpawnInitZombieType(ZombieSpawned zombie, ZombieModel zombieType)
    {
        // Endless battles take their health factor from the current endless stage, others from the
        // battle's own setting.
        float biasHealth = IsEndlessType ? CurrEndlessBiasHealth : currBattle.biasHealthZombie;
        return Game.zombilePool.SpawnZombieType(zombieType, zombie, ZOMBIE_HIDDEN_PLACE, true, biasHealth);
    }

    public void StartZombieType(Node zombieTranform, ZombieModel zombieType, int index, float moveSpeed)
    {
        // Waits out of sight until its entrance is set up, also when the instance did not come
        // fresh from the pool.
        zombieTranform.Position = ZOMBIE_HIDDEN_PLACE;
        var zombie = zombieTranform.Require<ZombieBase>();
        // Drawn for every kind, though the troll and the butcher ignore it and route travellers
        // use it only to find the nearest route.
        var position = getPositionComing(out var appearance, out float yaw, out var waypoint, index);
        switch (zombieType)
        {
            case ZombieModel.Homeless or ZombieModel.Machinist or ZombieModel.Policeman:
                ((ZombieWalkingBase)zombie).SetWayPoint(waypoint);
                Enter(zombie, moveSpeed, zombieType, appearance, position, yaw);
                break;
            case ZombieModel.Rocky or ZombieModel.Dog or ZombieModel.Venom
                or ZombieModel.Boomer or ZombieModel.Toad or ZombieModel.Scientist:
                Enter(zombie, moveSpeed, zombieType, appearance, position, yaw);
                break;
            case ZombieModel.CrawlCeiling:
                ((ZombieCrawlCeiling)zombie).SetRoute(CrawlRouteManager.instance.findNearestRoot(position));
                Enter(zombie, moveSpeed, zombieType);
                break;
            case ZombieModel.Desmodus:
                ((ZombieDesmodus)zombie).SetRoute(FlyRouteManager.instance.findNearestRoot(position));
                Enter(zombie, moveSpeed, zombieType);
                break;
            case ZombieModel.Troll:
                // The troll enters with the default position and yaw, and with the voice of a
                // Homeless.
                Enter(zombie, moveSpeed, ZombieModel.Homeless);
                break;
            case ZombieModel.Butcher:
                ((ZombieBossButcher)zombie).CurTargetIndex = ButcherFirstTarget;
                // The butcher has a place, speed and yaw of his own, so moveSpeed is not used. The
                // scene must have a ButcherPositionManager.
                position = ButcherPositionManager.instance!.AppearPos.Position;
                Enter(zombie, ButcherSpeed, ZombieModel.Homeless, AppearanceType.Normal, position, ButcherYaw);
                break;
        }

        // A zombie that arrives during slow motion has to be slowed here, since the call for the
        // whole list has already passed.
        if (zombiesState == eZombiesState.SlowMotion)
        {
            zombie.SetSlowMotion(SlowMotionSpeed);
        }

        // Comes last, when route, speed and entrance are set.
        zombie.startZombieOnMap();
    }

    /// <summary>Draws a spot inside a spawn point's area and tells how a zombie enters there.</summary>
    public Vector3 getPositionComing(out AppearanceType AppType, out float zombieRotate, out Node? Waypoint, int index)
    {
        // Filled on first use with the points in their own order.
        if (indexPositions.Count == 0)
        {
            FillIndexPositions();
        }

        // An index past the end uses the first entry.
        var point = zombieSpawnPoints[indexPositions[index < indexPositions.Count ? index : 0]];
        var placement = point.Require<ZombiePlacement>();
        AppType = placement.appearanceType;
        zombieRotate = placement.zombieRotate;
        // Half of the draws swap this window jump for the other one, for variety at the same
        // opening.
        if (AppType == AppearanceType.Jump_Window_1 && Dice.Range(0, 100) < 50)
        {
            AppType = AppearanceType.Jump_Window_4;
        }

        Waypoint = placement.GetTargetShouldBeGo();
        // The offsets follow the point's own axes, so the area turns with it. A half width of 2
        // spreads zombies from 2 to the left to 2 to the right.
        return point.Position
            + point.Right * Dice.Range(-placement.GetHalfWidth(), placement.GetHalfWidth())
            + point.Forward * Dice.Range(-placement.GetHalfLength(), placement.GetHalfLength());
    }

    /// <summary>
    /// Every real kind needs its key, as SpawnZombie increments the entry and a missing key would
    /// throw. None and Count are not kinds.
    /// </summary>
    private static Dictionary<ZombieModel, int> NoneSpawned() =>
        Enum.GetValues<ZombieModel>()
            .Where(kind => kind is not (ZombieModel.None or ZombieModel.Count))
            .ToDictionary(kind => kind, _ => 0);

    /// <summary>
    /// The ranges depend on the order of the enum; a value inserted between their ends becomes a
    /// jump.
    /// </summary>
    private static bool IsJump(AppearanceType type) =>
        type is AppearanceType.Jump
            or (>= AppearanceType.Jump_Window_1 and <= AppearanceType.Jump_Window_4)
            or (>= AppearanceType.Jump_Tube and <= AppearanceType.Jump_Lancan);

    /// <summary>
    /// The voice is passed apart from the zombie because the bosses enter with that of a Homeless.
    /// </summary>
    private static void Enter(
        ZombieBase zombie,
        float speed,
        ZombieModel voice,
        AppearanceType appearance = AppearanceType.Normal,
        Vector3 position = default,
        float yaw = 0)
    {
        zombie.originalSpeed = speed;
        zombie.StartAction(appearance, position, yaw);
        SoundManager.instance.ZombieAppear(voice);
    }

    private void FillIndexPositions() => indexPositions = [.. Enumerable.Range(0, zombieSpawnPoints.Length)];

    private void StartSpawning()
    {
        // Old routines are stopped before their handles are cleared; otherwise they would run on
        // and empty the new queues twice as fast.
        StopSpawnRoutines();
        spawnRoutines.Clear();
        spawnPoints.Clear();
        for (int i = 0; i < zombieSpawnPoints.Length; i++)
        {
            // The queue is added before its routine starts, because the routine looks it up by
            // this index.
            spawnPoints.Add(new SpawnPointQueue(i) { place = zombieSpawnPoints[i].Require<ZombiePlacement>() });
            spawnRoutines.Add(StartRoutine(SpawnZombieCour(i)));
        }
    }

    private IEnumerator<Wait> SpawnZombieCour(int spawnPointIndex)
    {
        // Travellers may queue up before the start, but none enters until the game has begun.
        while (!Game.isGameStarted)
        {
            yield return Wait.NextFrame;
        }

        var queue = spawnPoints[spawnPointIndex];
        do
        {
            // The count is checked before WaitsForRoom, which reads the first entry. A blocked
            // first zombie holds up those behind it, so the order of arrival is kept.
            if (!Game.player.isDead() && queue.Count() > 0 && !WaitsForRoom(queue))
            {
                var first = queue.zombies[0];
                // Taken out before spawning, so one that fails is not tried again on each frame.
                queue.zombies.RemoveAt(0);
                SpawnZombie(first);
            }

            // Lets at most one zombie per point enter in a frame.
            yield return Wait.NextFrame;
        }
        while (!Game.isGameFinished());
    }

    /// <summary>Whether the first at a door travels a route whose start another of its kind still takes up.</summary>
    private static bool WaitsForRoom(SpawnPointQueue queue)
    {
        ZombieModel kind = queue.zombies[0].zombieConfig.type;
        Vector3 door = queue.place.Node.Position;
        // Only the two route travellers can be held back; for other kinds the route is null and
        // the answer is false.
        RRoute? route = kind switch
        {
            ZombieModel.CrawlCeiling => RouteFrom(CrawlRouteManager.instance, door),
            ZombieModel.Desmodus => RouteFrom(FlyRouteManager.instance, door),
            _ => null,
        };
        return route.Exists() && ZombieQueueingBase.IsStartTaken(kind, route);
    }

    private static RRoute? RouteFrom<T>(RouteManager<T> routes, Vector3 door)
        where T : RouteManager<T>, new() => routes.GetRoute(routes.findNearestRoot(door));

    private void Drop(string reason)
    {
        Log.Error(reason);
        // Only marks the loss; the win is tested later, in TestWinAfterDrop.
        hasDroppedTraveller = true;
    }

    /// <summary>A dropped traveller may have been the last, and then no death is left to end the battle.</summary>
    private void TestWinAfterDrop()
    {
        // Waits until all queues are empty, since a queued zombie can still enter and its death
        // will test the win.
        if (!hasDroppedTraveller || Game.isGameFinished() || spawnPoints.Exists(static queue => queue.Count() > 0))
        {
            return;
        }

        // Cleared first, so each drop leads to one test and not to one on every call.
        hasDroppedTraveller = false;
        TestWin();
    }
}
