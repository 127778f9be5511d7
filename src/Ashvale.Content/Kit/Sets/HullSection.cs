namespace Ashvale.Content.Kit.Sets;

/// <summary>One cross-section of a smooth body.</summary>
public readonly record struct HullSection(double Z, double Width, double Bottom, double Top);
