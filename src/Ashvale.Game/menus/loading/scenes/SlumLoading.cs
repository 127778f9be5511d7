namespace RProject;

/// <summary>Loads the slum.</summary>
public class SlumLoading(LoadingManager manager) : BattleLoading(manager, SceneID.Slum, "EF");
