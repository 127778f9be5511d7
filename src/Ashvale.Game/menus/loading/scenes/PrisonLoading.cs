namespace RProject;

/// <summary>Loads the prison, the one scene with routes for the troll.</summary>
public class PrisonLoading(LoadingManager manager) : BattleLoading(manager, SceneID.Prison)
{
    private const int TrollRoutesStep = 94;

    public override void RunStep(int step)
    {
        base.RunStep(step);
        if (step == TrollRoutesStep)
        {
            TrollRouteManager.instance.Init();
        }
    }
}
