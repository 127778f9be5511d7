namespace Ashvale.Content.Kit;

/// <summary>Everyday materials for sculptures. Colours are 0xRRGGBB.</summary>
public static class Finish
{
    private const int BareSteel = 0xa8acb0;
    private const int Rust = 0x5e3820;
    private const int Dirt = 0x362e24;

    public static Surface Plain(int rgb, float gloss = 0.1f) => _ => Paint.Of(rgb, gloss);

    public static Surface Glowing(int rgb, float glow = 1) => _ => Paint.Of(rgb, 0.2f, glow);

    /// <summary>Two colours in blotches of a size.</summary>
    public static Surface Mottled(int dark, int light, float size, float gloss = 0.1f) =>
        spot => Paint.Of(dark, gloss).Mix(light, Maths.Ramp(0.3f, 0.7f, spot.Mottle(size)));

    /// <summary>Blued or painted steel, worn bright on its edges and scratched.</summary>
    public static Surface Metal(int rgb, float wear = 0.7f, float rust = 0.3f, float gloss = 0.65f) => spot =>
    {
        float blotch = spot.Mottle(0.035f);
        float scratch = Maths.Ramp(0.84f, 0.9f, spot.Streaks(0.002f, 0.0016f, 0.03f)) * 0.4f;
        float rusted = Maths.Ramp(0.78f - rust * 0.4f, 0.9f - rust * 0.4f, blotch) * MathF.Min(1, rust * 2);
        return Paint.Of(rgb, gloss)
            .Shaded(0.8f + blotch * 0.4f)
            .Mix(Paint.Of(Rust), rusted)
            .Mix(Paint.Of(BareSteel, 0.95f), MathF.Max(EdgeWear(spot), scratch) * wear);
    };

    /// <summary>Moulded plastic or rubber, scuffed paler on its edges.</summary>
    public static Surface Polymer(int rgb, float gloss = 0.2f) =>
        spot => Paint.Of(rgb, gloss).Shaded(0.82f + spot.Mottle(0.006f) * 0.3f + EdgeWear(spot) * 0.35f);

    /// <summary>Wood with its grain along z.</summary>
    public static Surface Wood(int dark, int light, float gloss = 0.4f) => spot =>
    {
        float grain = Noise.Fractal(spot.Position * new Vector3(220, 220, 14));
        return Paint.Of(dark, gloss).Mix(light, MathF.Min(1, grain + EdgeWear(spot) * 0.25f));
    };

    public static Surface Leather(int rgb, float gloss = 0.35f) => spot => Paint.Of(rgb, gloss)
        .Shaded(0.7f + spot.Mottle(0.015f) * 0.55f)
        .Mix(0x8a7660, EdgeWear(spot) * 0.3f);

    /// <summary>Cloth, faded on its ridges and soiled in patches.</summary>
    public static Surface Fabric(int rgb, float dirt = 0.5f) => spot =>
    {
        float soil = Maths.Ramp(0.4f, 0.72f, spot.Mottle(0.11f, 3, 5) + (1 - spot.Openness) * 0.2f);
        return Paint.Of(rgb, 0.03f)
            .Shaded(0.84f + spot.Mottle(0.012f, 0, 2) * 0.28f + MathF.Max(spot.Curvature, 0) * 0.25f)
            .Mix(Dirt, soil * dirt);
    };

    /// <summary>Lets a look recolour it as its first dyed cloth, or with 2, as its second.</summary>
    public static Surface Dyed(this Surface cloth, int slot = 1) => spot => cloth(spot).Dyed(slot);

    /// <summary>1 on the edges that handling would rub, in patches; 0 on the flats.</summary>
    public static float EdgeWear(Spot spot) =>
        Maths.Ramp(0.22f, 0.5f, spot.Curvature + (spot.Mottle(0.006f, 1, 2) - 0.5f) * 0.5f);
}
