namespace Ashvale.Content.Kit.Sets;

/// <summary>A doorway or window in a wall.</summary>
/// <param name="Along">The distance of its middle from the wall's start.</param>
public readonly record struct Opening(double Along, double Width, double Top, double Sill = 0);
