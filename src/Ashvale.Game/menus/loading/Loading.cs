namespace RProject;

/// <summary>A scene change cut into numbered steps, of which the loading manager runs one per frame.</summary>
public class Loading(LoadingManager manager)
{
    public LoadingManager manager { get; } = manager;

    public int currentStep { get; private set; }

    public int numberLoadingSteps { get; protected set; } = 100;

    public virtual void RunStep(int step) => currentStep = step;

    /// <summary>Called when another load takes this one's place before it has ended.</summary>
    public virtual void Abandon()
    {
    }

    protected static void SwitchScene(SceneID scene) => SceneLoader.Load(scene.ToString());
}
