/*
 * Paints the shared surfaces from layers of noise. Each painter is handed to a Tiling, which calls
 * it once for every pixel and shades the result by the heights it returns. To repeat without a
 * seam, a pattern must fit a whole number of times into the tile, and unequal counts across and up
 * stretch its marks into grain or runs. The painters use the helper functions at the end but read
 * no static field of this class; keep it so, because they run on worker threads, perhaps while the
 * class is still being initialised, and a worker waiting for that could hang the loading.
 */
using static Ashvale.Content.Kit.Noise;
using static Ashvale.Engine.Maths;

namespace Ashvale.Content.Kit.Sets;

/// <summary>The textures that many sets share. Most are pale, to be tinted by a coating.</summary>
public static class Tilings
{
    public static Tiling Plain { get; } = new("plain", 1, 1, (_, _) => new Texel(Colour.White), pixels: 4);

    /// <summary>Scuffed and chipped paint.</summary>
    public static Tiling Worn { get; } = new("worn", 1.5, 1.5, (u, v) =>
    {
        float patches = TilingFractal(u, v, 7, 7, 6, 7);
        // Both noises at 0.6 give 0.66, where a chip just begins; at 0.63 they give 0.69, a full
        // chip. The narrow ramp keeps its edge sharp.
        float chips = Ramp(0.66f, 0.69f, TilingFractal(u, v, 30, 22, 4, 2) * 0.55f + patches * 0.55f);
        Colour paint = Grey(0.62f + TilingFractal(u, v, 24, 3, 5, 3) * 0.3f + patches * 0.2f);
        return new Texel(Colour.Lerp(paint, Colour.Hex(0x84705c), chips * 0.6f), -chips * 0.3f);
    });

    /// <summary>
    /// The two stretched noises cross as threads, 128 to the metre, which leaves just two pixels
    /// for each at this size.
    /// </summary>
    public static Tiling Weave { get; } = new("weave", 1, 1, (u, v) => new Texel(Grey(
        0.62f + TilingFractal(u, v, 5, 5, 5, 4) * 0.36f
            + (TilingValue(u, v, 128, 8) + TilingValue(u, v, 8, 128)) * 0.05f)),
        pixels: 256);

    /// <summary>Bare weathered wood, with its grain along v.</summary>
    public static Tiling Wood { get; } = new("wood", 0.8, 2.4, (u, v) =>
    {
        // Shifting u by a slow noise bends the grain, which would otherwise run dead straight.
        float grain = TilingFractal(u + TilingValue(u, v, 4, 5, 1) * 0.04f, v, 48, 3, 4, 5);
        float split = Ramp(0.3f, 0.24f, grain);
        return new Texel(
            Grey((0.5f + grain * 0.5f + TilingFractal(u, v, 3, 6, 3) * 0.2f) * (1 - split * 0.5f)), -split);
    });

    public static Tiling Rust { get; } = new("rust", 2, 2, (u, v) =>
    {
        float grain = TilingFractal(u, v, 90, 90, 2, 3);
        float eaten = Ramp(0.55f, 0.66f, TilingFractal(u, v, 6, 5, 6, 11));
        float runs = Ramp(0.45f, 0.8f, TilingFractal(u, v, 40, 2, 4, 12));
        Colour paint = Colour.Lerp(Grey(0.8f + grain * 0.1f), Colour.Hex(0x8a6a50), runs * 0.4f);
        // The eaten patches go on last, so they hide the runs, and they lie lower than the paint.
        return new Texel(Colour.Lerp(paint, Colour.Hex(0x7a5640).Shaded(0.6f + grain * 0.6f), eaten), -eaten * 0.5f);
    });

    /// <summary>Poured concrete with the seams and tie holes of its shuttering.</summary>
    public static Tiling Concrete { get; } = new("concrete", 4, 4, (u, v) =>
    {
        // Panels are 2 m wide and 1 m high. The distance is in parts of a panel, so upright seams
        // come out twice as wide as level ones.
        float seam = Ramp(0.012f, 0.002f, CellEdge(u * 2, v * 4));
        // One hole sits in the middle of each square metre, so two to a panel, and fades out about
        // 3 cm from its centre.
        float hole = Ramp(0.05f, 0.03f, new Vector2(Fraction(u * 4) - 0.5f, Fraction(v * 4) - 0.5f).Length() * 1.6f);
        float crack = Cracks(u, v, 4, 8) * Ramp(0.48f, 0.58f, TilingFractal(u, v, 3, 3, 2, 9));
        float tone = 0.38f + TilingFractal(u, v, 6, 6, 6, 1) * 0.26f + TilingFractal(u, v, 200, 200, 2, 2) * 0.12f
            + Hash((int)(u * 2), (int)(v * 4)) * 0.06f;
        // Clamped so that a crack crossing a seam or a hole is no deeper or darker than either
        // alone.
        float sunk = Maths.Clamp01(seam + hole + crack);
        return new Texel(Streaked(Grey(tone * (1 - sunk * 0.4f)), u, v, 0.45f), -sunk * 0.6f, 0.4f);
    }, pixels: 1024);

    public static Tiling Brick { get; } = new("brick", 3.2, 3.2, (u, v) =>
    {
        int row = (int)(v * 32);
        // Bricks are about 27 cm by 10 cm, and odd rows move by half a brick. The number of rows
        // must stay even for the bond to carry on into the next tile.
        float along = u * 12 + row % 2 * 0.5f;
        float grain = TilingFractal(u, v, 160, 160, 2, 4);
        // Passing 0.5 for one axis takes it out of the measure. The 2.7 is a brick's length over
        // its height, which makes upright and level joints equally wide.
        float face = Ramp(0.04f, 0.14f, Math.Min(CellEdge(0.5f, v * 32), CellEdge(along, 0.5f) * 2.7f) - grain * 0.05f);
        // In an odd row the brick cut by the tile's edge is number 12 at one end and 0 at the
        // other; the remainder gives both halves one colour.
        float fired = Hash((int)along % 12, row);
        Colour brick = Colour.Lerp(Colour.Hex(0x70463a), Colour.Hex(0xa87658), fired).Shaded(0.75f + grain * 0.4f);
        Colour colour = Colour.Lerp(Colour.Hex(0x625c52), brick, face);
        colour = Colour.Lerp(colour, Colour.Hex(0x9a9488), Ramp(0.58f, 0.75f, TilingFractal(u, v, 5, 4, 5, 6)) * 0.5f);
        return new Texel(Streaked(colour, u, v, 0.5f), face * 0.7f);
    }, pixels: 1024);

    public static Tiling Asphalt { get; } = new("asphalt", 6, 6, (u, v) =>
    {
        float grit = TilingFractal(u, v, 300, 300, 2, 3);
        float age = TilingFractal(u, v, 5, 5, 6, 8);
        NoiseCell slab = TilingCellular(u + TilingFractal(u, v, 24, 24, 3, 1) * 0.03f, v + grit * 0.003f, 9, 9, 2);
        // Slab edges crack only where age is above 0.5; the same age makes the surface paler and
        // duller.
        float crack = Ramp(0.035f, 0.008f, slab.Edge) * Ramp(0.5f, 0.6f, age);
        return new Texel(
            Grey((0.17f + grit * 0.12f + age * 0.16f) * (1 - crack * 0.6f)), grit * 0.4f - crack, 0.9f - age * 0.7f);
    }, pixels: 1024)
    { Sheen = 0.8f };

    /// <summary>Steel sheet with upright ribs.</summary>
    public static Tiling Corrugated { get; } = new("corrugated", 2.4, 2.4, (u, v) =>
    {
        float wave = MathF.Sin(u * MathF.Tau * 16);
        float rust = Ramp(0.5f, 0.68f, TilingFractal(u, v, 10, 3, 6, 5));
        // The relief alone would change the brightness by less than a tenth, so the wave is
        // painted into the colour too.
        Colour colour = Colour.Lerp(Grey(0.8f), Colour.Hex(0x8a5434), rust * 0.85f).Shaded(0.82f + wave * 0.2f);
        return new Texel(Streaked(colour, u, v, 0.3f), wave);
    });

    /// <summary>
    /// Sums and differences of u and v turn the grid to run diagonally. Alpha is 1 on the wire and
    /// 0 in the holes, about 8.5 cm apart.
    /// </summary>
    public static Tiling ChainLink { get; } = new("chain-link", 0.6, 0.6, (u, v) =>
        new Texel(Grey(0.8f), 0, Ramp(0.09f, 0.04f, CellEdge((u + v) * 5, (u - v + 1) * 5))), pixels: 256)
    { Blend = Blend.Alpha };

    /// <summary>A dirty pane.</summary>
    public static Tiling Glass { get; } = new("glass", 2, 2, (u, v) =>
        new Texel(Colour.White, 0, 0.16f + Ramp(0.4f, 0.8f, TilingFractal(u, v, 14, 3, 5, 2)) * 0.4f), pixels: 256)
    { Blend = Blend.Alpha };

    public static Colour Grey(float brightness) => new(brightness, brightness, brightness);

    /// <summary>
    /// Rounds down rather than towards zero, so -0.25 gives 0.75 and patterns carry on unbroken
    /// below 0.
    /// </summary>
    public static float Fraction(float value) => value - MathF.Floor(value);

    /// <summary>The distance to the nearest line of a grid of unit cells, from 0 to 0.5.</summary>
    public static float CellEdge(float x, float y) =>
        0.5f - Math.Max(Math.Abs(Fraction(x) - 0.5f), Math.Abs(Fraction(y) - 0.5f));

    /// <summary>1 along hairlines that wander across the tile, 0 elsewhere.</summary>
    public static float Cracks(float u, float v, int across, int seed) =>
        Ramp(0.006f, 0, Math.Abs(TilingFractal(u, v, across, across, 5, seed) - 0.5f));

    /// <summary>A colour with the marks of dirty water that has run down it.</summary>
    public static Colour Streaked(Colour colour, float u, float v, float amount) =>
        Colour.Lerp(colour, Colour.Hex(0x3c3426), Ramp(0.45f, 0.85f, TilingFractal(u, v, 56, 2, 4, 5)) * amount);
}
