namespace RProject;

/// <summary>The items of the recommended packs of one kind.</summary>
public sealed class ConfigRecommendPackItem() : PackItemTable<RecommendPackItemRecord>("ConfigRecommendPackItem");
