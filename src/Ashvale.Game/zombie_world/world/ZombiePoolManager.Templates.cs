/*
 * Loads, keeps and drops the templates from which the pool manager spawns. LoadZombiePrefabs walks
 * Kinds and LoadZombiePrefab fills the slot of one kind, which SpawnZombieType later reads. Both
 * arrays are indexed by the number of the kind, and an empty template slot means that the kind
 * cannot be spawned.
 */
namespace RProject;

public sealed partial class ZombiePoolManager
{
    /// <summary>The kinds that can be spawned, and whether every endless battle loads them.</summary>
    public static readonly (ZombieModel Kind, string Path, bool IsInEndless)[] Kinds =
    [
        (ZombieModel.Homeless, "Prefab/Zombie/MaleZombieHigh", true),
        (ZombieModel.Machinist, "Prefab/Zombie/MaleZombieMachinist", true),
        (ZombieModel.Venom, "Prefab/Zombie/MaleZombieVenom", true),
        (ZombieModel.Policeman, "Prefab/Zombie/ZombiePoliceman", true),
        (ZombieModel.Dog, "Prefab/Zombie/MaleZombieDog", true),
        (ZombieModel.Boomer, "Prefab/Zombie/Z_Bombmer", true),
        (ZombieModel.Desmodus, "Prefab/Zombie/Z_Desmodus", true),
        (ZombieModel.CrawlCeiling, "Prefab/Zombie/MaleZombieCrawl", false),
        (ZombieModel.Toad, "Prefab/Zombie/Z_Toad", true),
        (ZombieModel.Scientist, "Prefab/Zombie/Z_Scientist", true),
        (ZombieModel.Rocky, "Prefab/Zombie/MaleZombieBoss1", false),
        (ZombieModel.Troll, "Prefab/Zombie/Z_Troll", false),
        (ZombieModel.Butcher, "Prefab/Zombie/Z_Boss_Butcher", false),
    ];

    /// <summary>By kind: copies of the resources with their meshes cut, kept outside the world.</summary>
    public Node?[] zombiePrefabs = new Node?[(int)ZombieModel.Count];

    public Node?[] zombiePrefabsAsset = new Node?[(int)ZombieModel.Count];

    /// <summary>
    /// With checkAvailable, an endless battle loads the kinds marked for it, and other kinds load
    /// if the battle can spawn them.
    /// </summary>
    public void LoadZombiePrefabs(bool checkAvailable)
    {
        bool isEndless = RSystem.instance.missiontype == MissionType.Endless;
        foreach (var (kind, path, isInEndless) in Kinds)
        {
            LoadZombiePrefab(kind, path, checkAvailable, isEndless && isInEndless);
        }
    }

    public void LoadZombiePrefab(ZombieModel zombieType, string resourcePath, bool checkAvailable, bool isEndless)
    {
        // A template that still exists is kept, so repeated calls are cheap. A destroyed one fails
        // the Exists test and is loaded again.
        if (zombiePrefabs[(int)zombieType].Exists() || (checkAvailable && !isEndless && !IsInBattle(zombieType)))
        {
            return;
        }

        if (Resources.Load<Node>(resourcePath) is not { } asset)
        {
            // The slot stays empty, so spawning this kind later gives null instead of an
            // exception.
            Log.Error($"There is no zombie template at \"{resourcePath}\".");
            return;
        }

        // Both slots are filled after InitMeshes has returned, so a failure in it leaves the kind
        // unloaded and a later call tries again.
        Node template = World.BuildDormant(() => asset.Instantiate());
        template.Require<ZombieBase>().InitMeshes();
        zombiePrefabsAsset[(int)zombieType] = asset;
        zombiePrefabs[(int)zombieType] = template;
    }

    /// <summary>Requests the bodies of some loaded kinds, and whatever they wear, throw and lose.</summary>
    public void RequestAssetsOf(IEnumerable<ZombieModel> kinds)
    {
        foreach (ZombieModel kind in kinds)
        {
            zombiePrefabs[(int)kind]?.RequestAssets();
            // Runs even for a kind without a template, whose body request is skipped.
            ZombiePartModelData.instance.RequestAssets(kind);
        }
    }

    /// <summary>Drops the templates that the coming battle does not need.</summary>
    public void ClearZombiePrefabs()
    {
        for (int kind = 0; kind < zombiePrefabs.Length; kind++)
        {
            if (zombiePrefabs[kind] is { } template && !IsInBattle((ZombieModel)kind))
            {
                template.Destroy();
                // An emptied slot lets LoadZombiePrefab build the template again.
                zombiePrefabs[kind] = null;
            }
        }
    }

    private static bool IsInBattle(ZombieModel kind) => Gameplay.instance.MaxZombieSpawnInBattle(kind) > 0;
}
