namespace RProject;

/// <summary>One offer in the older promotion tables.</summary>
public sealed class PromosRecord_ : OfferRow;
