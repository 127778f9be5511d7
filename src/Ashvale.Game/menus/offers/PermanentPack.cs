namespace RProject;

/// <summary>The state of the permanent offers.</summary>
public sealed class PermanentPack : RecommendPack;
