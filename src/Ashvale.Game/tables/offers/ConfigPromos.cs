namespace RProject;

/// <summary>The offers of the older promotion tables.</summary>
public sealed class ConfigPromos() : OfferTable<PromosRecord_>("ConfigPromos");
