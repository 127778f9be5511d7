namespace RProject;

/// <summary>The battle scene that a developer start opens; the splash or the map means a normal start.</summary>
public class FastLogin : SingletonMono<FastLogin>
{
    public SceneID sceneID;
}
