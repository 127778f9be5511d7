namespace Ashvale.Content.Kit.Sets;

/// <summary>One point of a tiling texture.</summary>
/// <param name="Height">Relief, painted into the colour as if lit from above; a step of 1 is a bold edge.</param>
/// <param name="Alpha">Gloss on an opaque texture, opacity on a see-through one.</param>
public readonly record struct Texel(Colour Colour, float Height = 0, float Alpha = 1);
