/*
 * Empties the zombie, mesh and explorer pools, lets go of the battle's sounds and unloads the
 * animations before step 50 switches the scene; step 99 then enters the map state.
 */
namespace RProject;

/// <summary>The load from a battle back to the map.</summary>
public class MapLoading(LoadingManager manager) : Loading(manager)
{
    public override void RunStep(int step)
    {
        base.RunStep(step);
        RSystem system = RSystem.instance;
        // The animation data goes in the reverse of the order in which FirstLoading loads it:
        // transitions, states, then animations.
        Action? action = step switch
        {
            1 => ClearZombies,
            2 => system.meshPool.DespawnAll,
            3 => system.explorerPool.DespawnAll,
            4 => BattleSounds.LetGoOfTheBattle,
            20 => system.animLoader.UnLoadAllTransitions,
            30 => system.animLoader.UnLoadAllStates,
            40 => system.animLoader.UnLoadAllAnimation,
            50 => () => SwitchScene(SceneID.Map),
            99 => () => RSystem.instance.SwitchState(GameState.GAME_STATE_MAP),
            _ => null,
        };
        action?.Invoke();
    }

    private static void ClearZombies()
    {
        RSystem system = RSystem.instance;
        // A pool found by name is stored in RSystem, so later users get it too.
        if (!system.zombilePool.Exists())
        {
            system.zombilePool = World.Find("System")!.Require("ZombiePoolManager").Require<ZombiePoolManager>();
        }

        system.zombilePool.ClearPool();
    }
}
