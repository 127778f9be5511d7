namespace RProject;

/// <summary>Loads the laboratory.</summary>
public class BiolabLoading(LoadingManager manager) : BattleLoading(manager, SceneID.Biolab, "EF");
