/*
 * Spawns environment objects from pooled templates and bursts them. CreateEnvironment asks the
 * position table for a spot in the current scene, SpawnItem takes a node from the pool and lists
 * its hit collider in fastColliderSpawned, and DestroyEnvironment sets off the burst and returns
 * the node through Despawn. The zombie pool's collider cache is refreshed after a random placement
 * or a burst.
 */
namespace RProject;

/// <summary>Places the fuel tanks and nitrogen canisters of a battle and bursts them.</summary>
public sealed class REnvironment : SingletonMono<REnvironment>
{
    public Pool? environmentPool;

    /// <summary>One template per <see cref="eEnvironment"/>.</summary>
    public List<Node> templates = [];
    public List<FastCollider> fastColliderSpawned = [];

    /// <summary>Places one object on a spot of the current scene that the position table names.</summary>
    public void CreateEnvironment()
    {
        var game = RSystem.instance;
        if (ConfigManager.instance.configEnvironmentPosition.GetRadomPosition((ushort)game.curSceneID) is { } spot)
        {
            CreateEnvironment(spot.typeEnviroment, spot.position);
        }

        // This runs even when the table has no spot for the scene.
        game.zombilePool.CacheActiveColliders();
    }

    /// <summary>
    /// The object gets a random turn about the vertical axis; this overload leaves the collider
    /// cache as it is.
    /// </summary>
    public void CreateEnvironment(eEnvironment value, Vector3 pos) =>
        SpawnItem((int)value, pos, Quaternion.FromEuler(0, Dice.Range(0, 360), 0))
            .Require<ControlDynamicObject>()
            .Init(ControlDynamicObject.eDynamicObject.Environment);

    /// <summary>
    /// The index is a position in templates, so that list must keep the order of the enum's values.
    /// Only items with a hit receiver are listed as colliders.
    /// </summary>
    public Node SpawnItem(int index, Vector3 position, Quaternion quaternion)
    {
        var pool = environmentPool ?? throw new InvalidOperationException("This scene has no environment pool");
        var item = pool.Spawn(templates[index], position, quaternion);
        if (item.Get<ZombiePartDetectOnHit>() is { } receiver)
        {
            receiver.Init();
            fastColliderSpawned.Add(item.Require<FastCollider>());
        }

        return item;
    }

    /// <summary>
    /// A type without a case here neither bursts nor leaves the map; only the cache is refreshed.
    /// </summary>
    public void DestroyEnvironment(Node environment, ControlDynamicObject.eTypeDynamicObject typeDynamicObject)
    {
        var game = RSystem.instance;
        switch (typeDynamicObject)
        {
            case ControlDynamicObject.eTypeDynamicObject.LiquidNitrogen:
                game.player.UseNovaSpAb(environment.Position);
                Despawn(environment);
                break;
            case ControlDynamicObject.eTypeDynamicObject.FuelTank:
                BattleCues.Play(EffectID.Grenades_Explose);
                game.player.UseFireEnvirSpAb(environment.Position);
                Despawn(environment);
                break;
        }

        game.zombilePool.CacheActiveColliders();
    }

    public void Despawn(Node obj)
    {
        // The collider leaves the list before its node goes back to the pool, so the list holds no
        // pooled object.
        if (obj.Get<ZombiePartDetectOnHit>()?.fastCollider is { } volume)
        {
            fastColliderSpawned.Remove(volume);
        }

        environmentPool?.Despawn(obj);
    }

    public void DespawnAll()
    {
        fastColliderSpawned.Clear();
        if (environmentPool.Exists())
        {
            environmentPool.DespawnAll();
        }
    }

    /// <summary>
    /// Only the active nodes directly under this node's first child count.
    /// </summary>
    public bool StillHaveObjectOnMap() =>
        Node.Children.Count > 0 && Node.Children[0].Children.Any(item => item.ActiveSelf);

    /// <summary>Does nothing: calling it only makes sure that the instance exists.</summary>
    public void ShowMe()
    {
    }
}
