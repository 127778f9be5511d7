namespace RProject;

/// <summary>One pack in the older promotion tables.</summary>
public sealed class PromoPackRecord_ : PackRow;
