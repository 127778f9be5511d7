namespace Ashvale.Engine;

/// <summary>A shading model with its named values, shared by every renderer that uses it.</summary>
public sealed class Material(Shading shading = Shading.Unlit, Blend blend = Blend.Opaque)
{
    public const int TransparentQueue = 3000;

    /// <summary>The queue of marks that lie on solid surfaces, under every other see-through thing.</summary>
    public const int DecalQueue = 2500;

    public string Name { get; set; } = "";

    public Shading Shading { get; set; } = shading;

    public Blend Blend { get; set; } = blend;

    /// <summary>See-through things are drawn by sorting order, then by this, then from far to near.</summary>
    public int RenderQueue { get; set; } = shading == Shading.Scenery ? DecalQueue : TransparentQueue;

    public bool TwoSided { get; set; } = shading is Shading.Unlit or Shading.Text && blend != Blend.Opaque;

    /// <summary>Whether it shows through whatever stands before it, as a marker does.</summary>
    public bool AlwaysVisible { get; set; }

    public bool Fogged { get; set; } = true;

    public MaterialValues Values { get; private set; } = new();

    public Texture? Texture
    {
        get => GetTexture(MaterialNames.Texture);
        set => Set(MaterialNames.Texture, value);
    }

    public Texture? NormalMap
    {
        get => GetTexture(MaterialNames.NormalMap);
        set => Set(MaterialNames.NormalMap, value);
    }

    public Texture? Lightmap
    {
        get => GetTexture(MaterialNames.Lightmap);
        set => Set(MaterialNames.Lightmap, value);
    }

    public Colour Colour
    {
        get => GetColour(MaterialNames.Colour, Colour.White);
        set => Set(MaterialNames.Colour, value);
    }

    public Colour Emission
    {
        get => GetColour(MaterialNames.Emission);
        set => Set(MaterialNames.Emission, value);
    }

    /// <summary>The strength of highlights on a lit surface without a gloss map, from 0 to 1.</summary>
    public float Gloss
    {
        get => GetFloat(MaterialNames.Gloss);
        set => Set(MaterialNames.Gloss, value);
    }

    /// <summary>How strongly level scenery mirrors the lamps, as a wet floor does.</summary>
    public float Sheen
    {
        get => GetFloat(MaterialNames.Sheen);
        set => Set(MaterialNames.Sheen, value);
    }

    public Vector2 TextureScale
    {
        get => new(TextureTransform.X, TextureTransform.Y);
        set => Set(MaterialNames.TextureTransform, TextureTransform with { X = value.X, Y = value.Y });
    }

    public Vector2 TextureOffset
    {
        get => new(TextureTransform.Z, TextureTransform.W);
        set => Set(MaterialNames.TextureTransform, TextureTransform with { Z = value.X, W = value.Y });
    }

    public bool IsSeeThrough => Blend is Blend.Alpha or Blend.Additive;

    private Vector4 TextureTransform => Values.GetVector(MaterialNames.TextureTransform, new Vector4(1, 1, 0, 0));

    public void Set(string name, float value) => Values.Set(name, value);

    public void Set(string name, Vector4 value) => Values.Set(name, value);

    public void Set(string name, Colour value) => Values.Set(name, value);

    public void Set(string name, Texture? value) => Values.Set(name, value);

    public float GetFloat(string name, float fallback = 0) => Values.GetFloat(name, fallback);

    public Colour GetColour(string name, Colour fallback = default) => Values.GetColour(name, fallback);

    public Texture? GetTexture(string name) => Values.GetTexture(name);

    /// <summary>Changes to the shading model that game data calls by this name.</summary>
    public void UseShader(string name) => Shading = name switch
    {
        "Mobile/Diffuse" => Shading.Lit,
        "IE/RadialBlurFilter" => Shading.RadialBlur,
        _ => throw new ArgumentException($"There is no shader named \"{name}\".", nameof(name)),
    };

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.Values = new MaterialValues();
        copy.Values.CopyFrom(Values);
        return copy;
    }
}
