namespace RProject;

/// <summary>Marks a node whose animator reports events; it has no behaviour of its own.</summary>
public sealed class AnimatorEvents : Component;
