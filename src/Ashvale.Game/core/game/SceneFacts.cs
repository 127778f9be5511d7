namespace RProject;

/// <summary>What each scene is for, said once: which are battles, and where a developer start may open.</summary>
public static class SceneFacts
{
    /// <summary>The battles run from this scene to <see cref="LastBattle"/>; the tables name them by number.</summary>
    public const SceneID FirstBattle = SceneID.Hospital;

    public const SceneID LastBattle = SceneID.Biolab;

    public static bool IsBattle(this SceneID scene) => scene is >= FirstBattle and <= LastBattle;

    /// <summary>The battle that a developer start opens when asked for this scene; else the hospital.</summary>
    public static SceneID FastLoginDestination(this SceneID scene) =>
        scene is SceneID.Bridge or SceneID.Subway_Station or SceneID.City_Corner or SceneID.Slum or SceneID.Biolab
            ? scene
            : SceneID.Hospital;
}
