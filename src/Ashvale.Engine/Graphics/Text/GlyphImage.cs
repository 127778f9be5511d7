namespace Ashvale.Engine;

/// <summary>Where a glyph's distance field lies in the atlas.</summary>
public sealed record GlyphImage(Texture Page, Rect Uv);
