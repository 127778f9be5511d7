namespace Ashvale.Content.Kit.Sets;

/// <summary>What a piece of scenery is made of.</summary>
public sealed record Coating(Tiling Tiling, Impact Impact = Impact.Stone)
{
    public Colour Tint { get; init; } = Colour.White;

    /// <summary>Whether it shows its tint whatever light falls on it. It lights nothing: add a lamp for that.</summary>
    public bool Glows { get; init; }

    /// <summary>A further tint by position in the world, for stains. It is sampled at the vertices.</summary>
    public Func<Vector3, Colour>? Stain { get; init; }

    /// <summary>Worn paint, for any prop.</summary>
    public static Coating Paint(int rgb) => new Coating(Tilings.Worn).Tinted(rgb);

    public static Coating Metal(int rgb) => new Coating(Tilings.Worn, Impact.Metal).Tinted(rgb);

    public static Coating Cloth(int rgb) => new Coating(Tilings.Weave).Tinted(rgb);

    public static Coating Glow(int rgb) => new(Tilings.Plain) { Tint = Colour.Hex(rgb), Glows = true };

    public Coating Tinted(int rgb) => this with { Tint = Colour.Hex(rgb) };

    public Coating Shaded(double brightness) => this with { Tint = Tint.Shaded((float)brightness) };

    /// <summary>Soaked with blood in patches, over roughly the given share.</summary>
    public Coating Bloodied(float share = 0.4f) => this with
    {
        Stain = point => Colour.Lerp(
            Colour.White, Colour.Hex(0x6a1a16), Maths.Ramp(0.62f, 0.74f, Noise.Fractal(point * 3, 3) + share * 0.3f)),
    };
}
