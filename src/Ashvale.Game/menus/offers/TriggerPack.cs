namespace RProject;

/// <summary>The state of the trigger offers.</summary>
public sealed class TriggerPack : RecommendPack;
