namespace RProject;

/// <summary>One recommended pack.</summary>
public sealed class RecommendPackRecord : PackRow;
