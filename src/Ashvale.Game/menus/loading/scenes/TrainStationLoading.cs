namespace RProject;

/// <summary>Loads the subway station.</summary>
public class TrainStationLoading(LoadingManager manager) : BattleLoading(manager, SceneID.Subway_Station, "EF");
