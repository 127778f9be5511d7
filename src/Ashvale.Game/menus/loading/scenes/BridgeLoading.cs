namespace RProject;

/// <summary>Loads the bridge.</summary>
public class BridgeLoading(LoadingManager manager) : BattleLoading(manager, SceneID.Bridge, "EF");
