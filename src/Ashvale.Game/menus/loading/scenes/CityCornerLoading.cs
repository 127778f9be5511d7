namespace RProject;

/// <summary>Loads the city corner.</summary>
public class CityCornerLoading(LoadingManager manager) : BattleLoading(manager, SceneID.City_Corner);
