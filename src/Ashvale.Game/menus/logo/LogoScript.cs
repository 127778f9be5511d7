namespace RProject;

/// <summary>Loads the splash scene in the background and lets it in as soon as it is ready.</summary>
public class LogoScript : Component
{
    protected override void OnStart() => StartRoutine(LoadSplash());

    private static IEnumerator<Wait> LoadSplash()
    {
        // The loading view, which comes with the splash scene, is the place to wait for the content.
        SceneLoad load = SceneLoader.LoadInBackground(nameof(SceneID.Splash), waitsForAssets: false);
        load.AllowActivation = false;
        while (!load.IsDone)
        {
            load.AllowActivation = load.Progress >= SceneLoad.ReadyProgress;
            yield return Wait.NextFrame;
        }
    }
}
