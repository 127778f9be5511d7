namespace RProject;

/// <summary>Loads scenes by their id, at once or behind the loading view.</summary>
public class SceneManager : Component
{
    /// <summary>The splash goes with its scene, so there is nothing to hide.</summary>
    public void HideSplash()
    {
    }

    public void LoadScene(SceneID scene) => SceneLoader.Load(scene.ToString());

    public void LoadSceneWithLoading(SceneID scene) => LoadingManager.instance.LoadToScene(scene);

    public int GetCurrentScene() => Enum.TryParse(SceneLoader.Current, out SceneID scene) ? (int)scene : 0;
}
