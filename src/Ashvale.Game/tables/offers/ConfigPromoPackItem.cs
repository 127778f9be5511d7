namespace RProject;

/// <summary>The items of the older promotion tables.</summary>
public sealed class ConfigPromoPackItem() : PackItemTable<PromoPackItemRecord_>("ConfigPromoPackItem");
