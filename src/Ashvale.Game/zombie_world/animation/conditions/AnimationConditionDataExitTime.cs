namespace RProject;

/// <summary>Holds once a state has run for so many seconds.</summary>
public sealed record AnimationConditionDataExitTime(int stateID, float exitTime) : AnimationConditionData;
