namespace RProject;

/// <summary>Loads the rail road.</summary>
public class RailRoadLoading(LoadingManager manager) : BattleLoading(manager, SceneID.RailRoad);
