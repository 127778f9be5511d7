/*
 * Prepares effects, sounds, configuration, animations and zombie models in numbered steps, then
 * switches to the map at 91 and enters its state at 98. LoadingManager picks this loader when the
 * map is asked for while the splash scene is current.
 */
namespace RProject;

/// <summary>The load from the splash scene to the map, which prepares what lives for the whole run.</summary>
public class FirstLoading(LoadingManager manager) : Loading(manager)
{
    public float paramX { get; private set; }

    public override void RunStep(int step)
    {
        base.RunStep(step);
        RSystem system = RSystem.instance;
        // Step 5 is idle when configMission is already set. Step 10 creates the animation loader
        // if there is none, so 11 to 13 must stay after it.
        Action? action = step switch
        {
            1 => PrepareEffects,
            5 when ConfigManager.instance.configMission is null => ConfigManager.instance.Init,
            10 => (system.animLoader ??= new AnimationLoader()).LoadAllVariables,
            11 => system.animLoader.LoadAllAnimation,
            12 => system.animLoader.LoadAllStates,
            13 => system.animLoader.LoadAllTransitions,
            20 => ZombieModelData.instance.Init,
            26 => ZombieModelData.instance.InitMaterial,
            81 => ZombiePartModelData.instance.InitHomeless,
            82 => ZombiePartModelData.instance.InitMachinist,
            83 => ZombiePartModelData.instance.InitPoliceman,
            91 => () => SwitchScene(SceneID.Map),
            98 => EnterMap,
            _ => null,
        };
        action?.Invoke();
    }

    /// <summary>
    /// Runs at the manager's first hand-over step, which waits while Bakery is busy. An exception
    /// in one Init skips those after it, as the manager logs it and moves on.
    /// </summary>
    private static void EnterMap()
    {
        RSystem system = RSystem.instance;
        system.SwitchState(GameState.GAME_STATE_MAP);
        system.achievementManager.Init();
        system.questManager.Init();
        system.dailyQuestManager.Init(false);
        system.eventQuestManager.Init(false);
    }

    private void PrepareEffects()
    {
        paramX = 0;
        Tween.Value(0, 1, 0, value => paramX = value);
        EffectPoolManager.instance.InitAllResource();
        SoundManager.instance.InitAllResource();
    }
}
