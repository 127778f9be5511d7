namespace RProject;

/// <summary>A developer's load straight into a battle scene, without the splash and the map.</summary>
public class FastLoginLoading(LoadingManager manager) : Loading(manager)
{
    private static SceneID Destination => FastLogin.instance.sceneID
        is SceneID.Bridge or SceneID.Subway_Station or SceneID.City_Corner or SceneID.Slum or SceneID.Biolab
        ? FastLogin.instance.sceneID
        : SceneID.Hospital;

    public override void RunStep(int step)
    {
        base.RunStep(step);
        Action? action = step switch
        {
            2 => ConfigManager.instance.Init,
            3 => ZombieModelData.Init,
            4 => () => ZombieModelData.InitZombieModel(ZombieModel.Homeless),
            6 => ZombieModelData.InitZombie_Spider,
            7 => ZombieModelData.InitZombie_Desmodus,
            8 => ZombieModelData.InitZombie_Rocky,
            9 => ZombieModelData.InitZombie_Dog,
            10 => () => ZombieModelData.InitZombieModel(ZombieModel.Machinist),
            12 => () => ZombieModelData.InitZombieModel(ZombieModel.Venom),
            13 => () => ZombieModelData.InitZombieModel(ZombieModel.Policeman),
            14 => ZombieModelData.InitZombie_Boomer,
            15 => ZombieModelData.InitZombie_Toad,
            20 => RSystem.instance.animLoader.LoadAll,
            30 => HoleManager.instance.Init,
            40 => ZombieModelData.InitMaterial,
            89 => FastColliderWallGroup.instance.InitMe,
            90 => () => SwitchScene(Destination),
            91 => CrawlRouteManager.instance.Init,
            92 => FlyRouteManager.instance.Init,
            96 => ZombiePartModelData.InitPoliceman,
            97 => ZombiePartModelData.InitHomeless,
            98 => ZombiePartModelData.InitMachinist,
            99 => () => RSystem.instance.SwitchState(GameState.GAME_STATE_ACTION_PHRASE),
            _ => null,
        };
        action?.Invoke();
    }
}
