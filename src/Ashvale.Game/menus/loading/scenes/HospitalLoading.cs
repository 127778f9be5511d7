namespace RProject;

/// <summary>Loads the hospital.</summary>
public class HospitalLoading(LoadingManager manager) : BattleLoading(manager, SceneID.Hospital);
