namespace Ashvale.Engine;

/// <summary>
/// The named values that the shaders read. A material may carry others, which change nothing on screen.
/// </summary>
public static class MaterialNames
{
    public const string Texture = "_MainTex";

    /// <summary>Scale in x and y, offset in z and w.</summary>
    public const string TextureTransform = "_MainTex_ST";
    public const string NormalMap = "_BumpMap";
    public const string Lightmap = "_LightMap";
    public const string Colour = "_Color";

    /// <summary>Light that the surface gives off, tinted by its texture.</summary>
    public const string Emission = "_EmissionColor";

    /// <summary>A brightness that multiplies the result; mid grey leaves an unlit surface as it is.</summary>
    public const string Energy = "_EmisColor";

    /// <summary>A brightness that multiplies the result; white leaves it as it is.</summary>
    public const string Highlight = "_Emission";
    public const string Gloss = "_Shininess";
    public const string Sheen = "_Sheen";

    /// <summary>How much has dissolved, from 0 to 1.</summary>
    public const string Dissolve = "_Cutoff";

    /// <summary>A second name for the dissolve; the greater of the two counts.</summary>
    public const string DissolveAmount = "_Amount";

    /// <summary>How far the burning edge has come, on the scale of the dissolve.</summary>
    public const string DissolveEdge = "_Blood";
    public const string DissolveColour = "_BColor";

    /// <summary>How much of a lit surface has turned to ice, from 0 to 1.</summary>
    public const string Frozen = "_Frozen";

    /// <summary>How much of a figure's painted glow shows, from 0 to 1; all of it unless set.</summary>
    public const string Glow = "_Glow";

    /// <summary>
    /// Multiplies the colour of a figure's first dyed cloth, as far as its vertices let a look recolour it, and as
    /// strongly as its alpha says.
    /// </summary>
    public const string Dye = "_Dye";

    /// <summary>The same for a figure's second dyed cloth.</summary>
    public const string SecondDye = "_SecondDye";

    /// <summary>The same for a figure's skin.</summary>
    public const string SkinTone = "_SkinTone";
    public const string BlurDistance = "_SampleDist";
    public const string BlurStrength = "_SampleStrength";
}
