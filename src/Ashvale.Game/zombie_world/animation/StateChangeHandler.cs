namespace RProject;

/// <summary>Hears that an animation manager has left one state for another.</summary>
public delegate void StateChangeHandler(AnimationInfo previous, AnimationInfo current);
