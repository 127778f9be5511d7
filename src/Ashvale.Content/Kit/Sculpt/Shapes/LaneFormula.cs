namespace Ashvale.Content.Kit;

/// <summary>A number for each of eight points, of which only the first <paramref name="count"/> matter.</summary>
internal delegate Lanes LaneFormula(in Points points, int count);
