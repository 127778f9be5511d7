namespace RProject;

/// <summary>The recommended packs of one kind.</summary>
public sealed class ConfigRecommendPack() : PackTable<RecommendPackRecord>("ConfigRecommendPack");
