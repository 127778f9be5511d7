/*
 * Loads a template once per resource path, keeps it in a dictionary, and spawns its instances from
 * the pool named by PoolName. Preloading, health bars and bullet holes all go through SpawnEff,
 * and instances come back through DeSpawnEff, at once or from a timed routine. Callers must be
 * ready for null, which is the answer when there is no pool or no template.
 */
namespace RProject;

/// <summary>Hands out pooled instances of effect templates by resource path, and takes them back.</summary>
public sealed class EffectPoolManager : SingletonMono<EffectPoolManager>
{
    public const string PoolName = "EffectPoolManager";

    private const string HealthBarPath = "Prefab/UI/HPBarZB";
    private const string BulletHolePath = "Prefab/UI/HoleBulletEff";
    private const int InstancesPerAbilityStep = 5;

    private static readonly string[] FixedEffects =
        ["Effects/sacredGround", "Effects/FX Explosion Fireball Upward Small Ver 2", "Effects/EF_ExplosionStone_01"];

    public Pool? pool;
    public Dictionary<string, Node> poolPathResource = [];
    /// <summary>
    /// Maps an owner to the health bar last spawned for it; the value is null if that spawn failed.
    /// </summary>
    public Dictionary<Node, Node?> diczbGO = [];

    /// <summary>Whether a scene has set up the pool that effects come from.</summary>
    public static bool HasPool => Pool.Find(PoolName) is not null;

    public Node? SpawnEff(string effPath)
    {
        pool ??= Pool.Find(PoolName);
        if (pool is null)
        {
            CDebug.LogWarning("EffectPoolManager not found");
            return null;
        }

        // The cached reference can outlive the pool itself, so a pool that no longer exists yields
        // null.
        if (!pool.Exists())
        {
            return null;
        }

        // Only a warning that the path was not loaded beforehand; TemplateAt still loads it below.
        if (!poolPathResource.ContainsKey(effPath))
        {
            CDebug.LogWarning(effPath);
        }

        return TemplateAt(effPath) is { } template ? pool.Spawn(template) : null;
    }

    /// <summary>Spawns instances ahead of need. They stay out until something takes them back.</summary>
    public void InitEff(string path, int num = 1)
    {
        string failure = "Cannot init eff :" + path;
        try
        {
            if (TemplateAt(path) is null)
            {
                return;
            }

            // The text changes before the loop so that the log tells a failed load from a failed
            // spawn.
            failure = "Init SpawnEff " + path + " exception";
            for (int i = 0; i < num; i++)
            {
                SpawnEff(path);
            }
        }
        catch (Exception exception)
        {
            CDebug.Log(failure);
            Log.Exception(exception);
        }
    }

    public void InitOneTime(string path, int num)
    {
        // Any earlier successful load of the path counts, including one made by SpawnEff, and then
        // num is ignored.
        if (!poolPathResource.ContainsKey(path))
        {
            InitEff(path, num);
        }
    }

    public void InitAllResource()
    {
        CDebug.Log("Preloading the effects");
        foreach (string path in FixedEffects)
        {
            InitEff(path);
        }

        ConfigManager tables = ConfigManager.instance;
        if (tables.configEff is null || tables.configSkillSpAbEff is null)
        {
            tables.Init();
        }

        InitsEff(tables.configEff?.GetAllConfig() ?? []);
        InitsEff(tables.configSkillSpAbEff?.GetAllConfig() ?? []);
        // The instances spawned above are still out; taking them all back leaves them in the pool
        // for reuse. It also takes back whatever else the pool had out.
        pool?.DespawnAll();
    }

    public void InitsEff(List<EffConfig> rows)
    {
        foreach (EffConfig row in rows.Where(row => row.type == "eff"))
        {
            InitEff(row.path, row.num);
        }
    }

    public void InitsEff(List<SkillSpAbEffConfig> rows)
    {
        foreach (SkillSpAbEffConfig row in rows)
        {
            foreach (string step in (string[])[row.Step1, row.Step2, row.Step3, row.Step4, row.Step5, row.Step6])
            {
                // A row asks for five instances of each of its six steps, so up to 30 in all.
                InitEff(row.Folder + step, InstancesPerAbilityStep);
            }
        }
    }

    /// <summary>Takes an instance back. Anything that the pool has not handed out is destroyed at once.</summary>
    public void DeSpawnEff(Node? transform)
    {
        // Without a pool the instance is left as it is, not destroyed.
        if (pool is null || transform is null)
        {
            return;
        }

        if (pool.IsSpawned(transform))
        {
            pool.Despawn(transform);
        }
        else if (transform.Exists())
        {
            CDebug.LogWarning(transform.Name);
            transform.DestroyNow();
        }
    }

    public void DeSpawnEffByTime(Node transform, float time) => StartRoutine(DeSpawnLater(transform, time));

    public Node? GetHPBarFree(Node go)
    {
        Node? bar = diczbGO.GetValueOrDefault(go);
        // A bar is reused only while it exists and is active; otherwise a new one replaces the
        // entry. A failed spawn stores null, so the next call tries again.
        return bar.Exists() && bar.IsActive ? bar : diczbGO[go] = SpawnEff(HealthBarPath);
    }

    public Node? ShowHoldBullet(Vector3 pos, float r, float destroyTime, float delay)
    {
        Node? hole = SpawnEff(BulletHolePath);
        if (hole is not null)
        {
            StartRoutine(ShowHoleLater(pos, r, destroyTime, delay, hole));
        }

        return hole;
    }

    public void ShowHoldBullet(Vector3 pos, float r, float destroyTime, Node? holeGO)
    {
        if (holeGO.Exists())
        {
            holeGO.Require<HoleBulletEff>().ShowMe(pos, r, destroyTime);
        }
    }

    public void LoadingSceneEnd()
    {
        if (RSystem.instance.curSceneID == SceneID.Map)
        {
            diczbGO.Clear();
        }
    }

    protected override void OnStart()
    {
        Node.KeepAcrossScenes();
        // A pool found now replaces the cached one; if none is found, the one that SpawnEff may
        // have cached stays.
        pool = Pool.Find(PoolName) ?? pool;
        LoadingManager.instance.LoadingSceneEnd += LoadingSceneEnd;
    }

    private Node? TemplateAt(string path)
    {
        // A failed load is not recorded, so the next request for that path tries to load it again.
        if (!poolPathResource.TryGetValue(path, out Node? template) && (template = Resources.Load<Node>(path)) != null)
        {
            poolPathResource[path] = template;
        }

        return template;
    }

    private IEnumerator<Wait> DeSpawnLater(Node instance, float seconds)
    {
        yield return Wait.Seconds(seconds);
        // The instance may have been destroyed or hidden during the wait, and is then left alone.
        if (instance.Exists() && instance.IsActive)
        {
            DeSpawnEff(instance);
        }
    }

    private IEnumerator<Wait> ShowHoleLater(Vector3 pos, float r, float destroyTime, float delay, Node hole)
    {
        if (delay != 0)
        {
            yield return Wait.Seconds(delay);
        }

        ShowHoldBullet(pos, r, destroyTime, hole);
    }
}
