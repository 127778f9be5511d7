namespace Ashvale.Engine;

/// <summary>A glyph and the rectangle that its image covers in a text.</summary>
public readonly record struct PlacedGlyph(Glyph Glyph, Rect Area);
