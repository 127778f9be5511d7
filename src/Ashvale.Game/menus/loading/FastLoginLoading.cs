/*
 * Runs a developer's load as numbered steps, with LoadingManager calling RunStep as its counter
 * rises. Configuration, zombie models and animations come first, step 90 switches to the scene
 * that FastLogin names, and step 99 enters the action phase. Since the class is not a
 * BattleLoading, the manager neither holds the last step for the player nor raises OnLoadedBattle
 * at the end.
 */
namespace RProject;

/// <summary>A developer's load straight into a battle scene, without the splash and the map.</summary>
public class FastLoginLoading(LoadingManager manager) : Loading(manager)
{
    public override void RunStep(int step)
    {
        base.RunStep(step);
        // Only the matching arm is evaluated, so no singleton is touched here before its step.
        // Numbers without an arm pass idly, and an arm for 0 would not run, as currentStep already
        // starts there.
        Action? action = step switch
        {
            2 => ConfigManager.instance.Init,
            3 => ZombieModelData.instance.Init,
            4 => () => ZombieModelData.instance.InitZombieModel(ZombieModel.Homeless),
            6 => ZombieModelData.instance.InitZombie_Spider,
            7 => ZombieModelData.instance.InitZombie_Desmodus,
            8 => ZombieModelData.instance.InitZombie_Rocky,
            9 => ZombieModelData.instance.InitZombie_Dog,
            10 => () => ZombieModelData.instance.InitZombieModel(ZombieModel.Machinist),
            12 => () => ZombieModelData.instance.InitZombieModel(ZombieModel.Venom),
            13 => () => ZombieModelData.instance.InitZombieModel(ZombieModel.Policeman),
            14 => ZombieModelData.instance.InitZombie_Boomer,
            15 => ZombieModelData.instance.InitZombie_Toad,
            20 => RSystem.instance.animLoader.LoadAll,
            30 => HoleManager.instance.Init,
            40 => ZombieModelData.instance.InitMaterial,
            89 => FastColliderWallGroup.instance.InitMe,
            90 => () => SwitchScene(FastLogin.instance.sceneID.FastLoginDestination()),
            91 => CrawlRouteManager.instance.Init,
            92 => FlyRouteManager.instance.Init,
            96 => ZombiePartModelData.instance.InitPoliceman,
            97 => ZombiePartModelData.instance.InitHomeless,
            98 => ZombiePartModelData.instance.InitMachinist,
            99 => () => RSystem.instance.SwitchState(GameState.GAME_STATE_ACTION_PHRASE),
            _ => null,
        };
        action?.Invoke();
    }
}
