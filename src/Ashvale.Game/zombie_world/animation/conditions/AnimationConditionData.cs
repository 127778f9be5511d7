namespace RProject;

/// <summary>One term of a transition's condition.</summary>
public interface AnimationConditionData;
