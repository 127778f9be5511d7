namespace Ashvale.Engine;

/// <summary>How a material turns light into colour. Textures hold display colours, which the shaders square.</summary>
public enum Shading
{
    /// <summary>Texture times vertex colour times colour, as it stands, faded by the fog.</summary>
    Unlit,

    /// <summary>Lit by a key from nearby lamps and two rims, on vertex normals. Texture alpha is opacity.</summary>
    Lit,

    /// <summary>
    /// As <see cref="Lit"/>, with glow in the texture's alpha and an object-space normal and gloss map.
    /// </summary>
    Figure,

    /// <summary>A tiling texture times baked light, stored as sqrt(light / 4) in a lightmap or the vertices.</summary>
    Scenery,

    /// <summary>The texture's alpha is the distance field of glyphs.</summary>
    Text,

    /// <summary>A camera's post effect: the picture smeared away from its centre.</summary>
    RadialBlur,
}
