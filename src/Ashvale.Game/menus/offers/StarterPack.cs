namespace RProject;

/// <summary>The state of the starter offers.</summary>
public sealed class StarterPack : RecommendPack;
