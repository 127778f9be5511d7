namespace RProject;

/// <summary>One recommended offer.</summary>
public sealed class RecommendRecord : OfferRow;
