/*
 * Spawns zombies from the loaded templates through the pool named by PoolName, and tracks the
 * initialised ones in zombiesSpawned. OnStart finds the pool, so it must run before the first
 * spawn. Counting, killing and lightning work on zombiesSpawned, whereas Zombies reads the pool
 * itself and so also finds instances that were spawned without Init. Each way of returning or
 * destroying zombies has to keep that list in step with the pool.
 */
namespace RProject;

/// <summary>Hands out a battle's zombies and takes them back. Everything that can be shot hangs below it.</summary>
public sealed partial class ZombiePoolManager : Component
{
    public const string PoolName = "Zombie";

    private const int LethalDamage = 10_000_000;

    public Pool? pool;
    /// <summary>
    /// Holds the zombies spawned with needInit. An instance spawned without it is missing here
    /// until the caller tracks it.
    /// </summary>
    public List<ZombieBase> zombiesSpawned = [];
    public List<ZombieBase> listZombies = [];
    public List<ZombiePartDetectOnHit> hitLighting = [];
    public Node? environment;
    public FastColliderWallGroup? fastColliderWallGroup;
    public FastCollider[]? zombieFastColliders;
    public FastCollider[]? otherFastColliders;
    public FastCollider[]? temp;
    public List<FastCollider> otherCols = [];
    public List<FastCollider> zombieCols = [];

    /// <summary>The zombies that are out of the pool. The list is refilled at every read.</summary>
    public List<ZombieBase> Zombies
    {
        get
        {
            // Callers share one list, so a second read changes what an earlier caller still holds.
            // Copy it before keeping it.
            listZombies.Clear();
            IReadOnlyList<Node> spawned = pool?.Spawned ?? [];
            for (int i = 0; i < spawned.Count; i++)
            {
                if (spawned[i].Get<ZombieBase>() is { } zombie)
                {
                    listZombies.Add(zombie);
                }
            }

            return listZombies;
        }
    }

    /// <summary>Destroys every zombie, and whatever zombies have thrown and left behind.</summary>
    public void ClearPool()
    {
        zombiesSpawned.Clear();
        pool?.Clear();
        OBThrowByZombie.ClearTweener();
        // Thrown objects are searched for among the children, inactive ones included, because
        // zombiesSpawned does not track them.
        foreach (OBThrowByZombie thrown in Node.GetAllInChildren<OBThrowByZombie>(includeInactive: true))
        {
            thrown.Node.Destroy();
        }
    }

    /// <summary>None for a kind whose template is not loaded.</summary>
    public Node? SpawnZombieType(
        ZombieModel zombieType, ZombieSpawned zombie, Vector3 position, bool needInit, float biasHealth)
    {
        // Tested before the pool, so an unloaded kind gives null even where a missing pool would
        // throw.
        if (zombiePrefabs[(int)zombieType] is not { } template)
        {
            return null;
        }

        Pool source = pool ?? throw new InvalidOperationException($"There is no pool named \"{PoolName}\".");
        Node instance = source.Spawn(template, position, template.LocalRotation);
        // Without Init the zombie stays out of zombiesSpawned, so neither KillAllActiveZombies nor
        // the lightning search will reach it.
        if (needInit)
        {
            ZombieBase spawned = instance.Require<ZombieBase>();
            spawned.Init(zombie, biasHealth);
            zombiesSpawned.Add(spawned);
        }

        return instance;
    }

    /// <summary>As <see cref="SpawnZombieType"/>, but the instance waits inactive.</summary>
    public Node? CacheZombieType(
        ZombieModel zombieType, ZombieSpawned zombie, Vector3 position, bool needInit, float biasHealth)
    {
        Node? instance = SpawnZombieType(zombieType, zombie, position, needInit, biasHealth);
        instance?.SetActive(false);
        return instance;
    }

    public void DeSpawnZombie(Node instance)
    {
        // The zombie leaves the list only if the pool accepts it back, so a second call for the
        // same instance does no harm to the list when the pool refuses it.
        if (pool is not null && pool.Despawn(instance, keepActive: true))
        {
            zombiesSpawned.Remove(instance.Require<ZombieBase>());
        }
    }

    public void DeSpawnAllZombie()
    {
        zombiesSpawned.Clear();
        pool?.DespawnAll();
    }

    /// <summary>
    /// Destroys the instances where DeSpawnAllZombie hands them back to the pool for reuse.
    /// </summary>
    public void DeSpawnAll()
    {
        zombiesSpawned.Clear();
        // The loop walks a copy, so it does not matter if destroying an instance changes the
        // pool's own list.
        foreach (Node instance in pool?.Spawned.ToArray() ?? [])
        {
            instance.DestroyNow();
        }
    }

    public int NumOfActiveZombie() =>
        zombiesSpawned.Count(zombie => zombie.GetLivingState() == ZombieLivingState.ZOMBIE_LIVING);

    public void KillAllActiveZombies()
    {
        // FindAll copies the matches first, so a zombie may leave zombiesSpawned while it is being
        // hit.
        foreach (ZombieBase zombie in zombiesSpawned.FindAll(IsInAction))
        {
            Vector3 at = zombie.Node.Position;
            zombie.BeHitSkill(
                ZombiePart.None, AnimSkill.Fire, LethalDamage, at, at, Skill_Type.None, false, null, null);
        }
    }

    public FastCollider[] GetActiveFastColliders() => Node.GetAllInChildren<FastCollider>();

    public FastCollider[]? GetZombieFastColliders() => zombieFastColliders;

    public FastCollider[]? GetEnvironmentFastColliders() => otherFastColliders;

    /// <summary>Called when hit volumes appear or vanish. The queries search anew, so nothing is kept.</summary>
    public void CacheActiveColliders()
    {
    }

    /// <summary>The targets of a lightning shot, leaping to the nearest each time. The list is reused.</summary>
    public List<ZombiePartDetectOnHit> GetListColliderLighting(
        ZombiePartDetectOnHit firstHit, int numberHit, float distance)
    {
        // Marks from the previous shot must go first, or the zombies it struck would be passed
        // over. The lighting flag is what stops a shot from returning to a zombie.
        hitLighting.Clear();
        zombiesSpawned.ForEach(static zombie => zombie.lighting = false);
        // Scenery has no zombie to mark. A hit that is neither scenery nor part of a zombie is
        // left out of the result, but the leaps still start from it.
        if (firstHit.part is ZombiePart.Enviroment or ZombiePart.Stone)
        {
            hitLighting.Add(firstHit);
        }
        else if (firstHit.zombieRoot?.Get<ZombieBase>() is { } first)
        {
            first.lighting = true;
            hitLighting.Add(firstHit);
        }

        Vector3 from = firstHit.Node.Position;
        // Counting starts at 1 because the first hit uses up one target: numberHit 3 allows two
        // leaps. The chain ends early when no unmarked zombie is within distance of the last one.
        for (int leap = 1; leap < numberHit && NearestUnmarked(from, distance) is { } next; leap++)
        {
            next.lighting = true;
            hitLighting.Add(next.bodyPart ?? next.Node.GetInChildren<ZombiePartDetectOnHit>()!);
            from = next.Node.Position;
        }

        return hitLighting;
    }

    protected override void OnStart()
    {
        zombiesSpawned.Clear();
        pool = Pool.Find(PoolName);
        if (pool is null)
        {
            Log.Warning("ZombiePools not found");
        }
    }

    // A bat never leaves the initialised state while it flies.
    private static bool IsInAction(ZombieBase zombie) =>
        zombie.GetLivingState()
        == (zombie is ZombieDesmodus ? ZombieLivingState.ZOMBIE_INITIALIZED : ZombieLivingState.ZOMBIE_LIVING);

    /// <summary>
    /// Reach shrinks to the distance of the best zombie so far, so one comparison tests both range
    /// and nearness. With reach 10 and zombies at 7, 4 and 6, it picks the one at 4. A zombie
    /// exactly at the limit is not taken.
    /// </summary>
    private ZombieBase? NearestUnmarked(Vector3 from, float reach)
    {
        ZombieBase? nearest = null;
        foreach (ZombieBase zombie in zombiesSpawned)
        {
            float distance = Vector3.Distance(zombie.Node.Position, from);
            if (!zombie.lighting && distance < reach)
            {
                (nearest, reach) = (zombie, distance);
            }
        }

        return nearest;
    }
}
