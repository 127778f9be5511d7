/*
 * Paints the hospital's three repeating surfaces point by point. Each Tiling is given a function
 * from (u, v), the position within one repeat, to a Texel. PaintWall hands the lower part to
 * PaintDado and the rest to PaintPlaster, then stains both alike. Hashes of cell numbers make
 * tiles differ, while the noise uses tiling variants so that patterns can meet across repeats.
 */
using Ashvale.Content.Kit.Sets;
using static Ashvale.Content.Kit.Noise;
using static Ashvale.Content.Kit.Sets.Tilings;
using static Ashvale.Engine.Maths;

namespace Ashvale.Content.Scenes;

/// <summary>The hospital's floor, walls and ceiling.</summary>
internal static class HospitalTilings
{
    public const float StoreyHeight = 3.9f;
    public const float DadoHeight = 1.6f;
    public const float CeilingTile = 0.8f;

    public static Tiling Floor { get; } = new("hospital floor", 4.2, 4.2, PaintFloor, pixels: 1024) { Sheen = 1 };

    /// <summary>
    /// One repeat is exactly a storey high, so v * StoreyHeight is the height above the floor. The
    /// dado and the stains rely on that.
    /// </summary>
    public static Tiling Wall { get; } = new("hospital wall", 5.2, StoreyHeight, PaintWall, pixels: 1024);

    public static Tiling Ceiling { get; } = new("hospital ceiling", CeilingTile * 4, CeilingTile * 4, (u, v) =>
    {
        float edge = CellEdge(u * 4, v * 4);
        float damp = TilingFractal(u, v, 5, 5, 5, 6);
        Colour tile = Colour.Hex(0xa8a898)
            .Shaded(0.75f + Hash((int)(u * 4), (int)(v * 4)) * 0.2f + TilingValue(u, v, 128, 128) * 0.18f);
        tile = Colour.Lerp(
            tile, Colour.Hex(0x6a5430), Ramp(0.54f, 0.58f, damp) * (0.7f - Ramp(0.58f, 0.66f, damp) * 0.3f));
        return new Texel(edge < 0.022f ? Colour.Hex(0x70746e) : tile.Shaded(0.45f + 0.55f * Ramp(0.022f, 0.05f, edge)));
    });

    private static Texel PaintFloor(float u, float v)
    {
        (int column, int row) = ((int)(u * 8), (int)(v * 8));
        float edge = CellEdge(u * 8, v * 8);
        float dirt = TilingFractal(u, v, 6, 6, 6, 1);
        float grain = TilingFractal(u, v, 128, 128, 2, 2);
        // About a third of the tiles crack. The seed column + row * 8 differs for each of the 64
        // tiles, so cracks don't run on from one tile into the next.
        float height =
            Ramp(0.004f, 0.03f, edge) - (Hash(column, row, 4) > 0.62f ? Cracks(u, v, 7, column + row * 8) : 0);
        float broken = Hash(column, row, 7) > 0.9f ? Ramp(0.5f, 0.49f, TilingFractal(u, v, 14, 14, 3, 5)) : 0;

        // Eight tiles a side is an even number, which keeps the chequer pattern unbroken where the
        // texture repeats.
        Colour colour = Colour.Hex((column + row) % 2 == 0 ? 0x8e9080 : 0x4a625e)
            .Shaded(0.82f + Hash(column, row) * 0.2f + grain * 0.16f);
        colour = Colour.Lerp(colour, Colour.Hex(0x40382a),
            (Ramp(0.45f, 0.75f, dirt + Ramp(0.15f, 0, edge) * 0.1f) + 1 - height) * 0.65f);
        colour = Colour.Lerp(colour, Colour.Hex(0x4a463e).Shaded(0.6f + grain * 0.7f), broken);
        return new Texel(
            colour, height * 0.6f - broken, Maths.Clamp01(height) * (1 - broken) * (1 - Ramp(0.4f, 0.7f, dirt) * 0.7f));
    }

    private static Texel PaintWall(float u, float v)
    {
        float y = v * StoreyHeight;
        float decay = TilingFractal(u, v, 6, 5, 6, 3);
        float grain = TilingFractal(u, v, 150, 110, 2, 4);
        Texel bare = y < DadoHeight ? PaintDado(u, y, grain) : PaintPlaster(u, v, decay, grain);
        float runs = Ramp(0.45f, 0.85f, TilingFractal(u, v, 60, 2, 4, 5) + Ramp(2.3f, StoreyHeight, y) * 0.25f);
        // Only the colour is replaced, so the relief from the dado or plaster survives. Runs
        // thicken towards the ceiling, and the second term adds grime near the floor: with decay
        // at 0.5 it fades out at y = 0.7.
        return bare with
        {
            Colour = Colour.Lerp(
            bare.Colour, Colour.Hex(0x453a26), runs * 0.6f + Ramp(0.7f, 0, y + decay - 0.5f) * 0.55f)
        };
    }

    private static Texel PaintDado(float u, float y, float grain)
    {
        const int Columns = 26;
        const int Rows = 8;
        (int column, int row) = ((int)(u * Columns), (int)(y / DadoHeight * Rows));
        // The noise is sampled once per tile, at its column's centre, so a tile is either wholly
        // there or wholly gone, leaving a bed at height -1.
        if (TilingFractal((column + 0.5f) / Columns, row / 19f, 7, 5, 2, 9) + Hash(column, row, 3) * 0.22f > 0.8f)
        {
            return new Texel(Colour.Hex(0x655e50).Shaded(0.65f + grain * 0.4f + MathF.Sin(y * 215) * 0.1f), -1);
        }

        float face = Ramp(0.015f, 0.075f, CellEdge(u * Columns, y / DadoHeight * Rows));
        Colour glaze = Colour.Hex(row == Rows - 1 ? 0x2c4a50 : 0x62988c).Shaded(0.8f + Hash(column, row) * 0.3f);
        return new Texel(Colour.Lerp(Colour.Hex(0x2c322a), glaze, face), face);
    }

    private static Texel PaintPlaster(float u, float v, float decay, float grain)
    {
        // Both ramps read the same decay, so brick can only show inside peeled areas: paint below
        // 0.585, bare plaster from 0.592, masonry from 0.667.
        float peeled = Ramp(0.585f, 0.592f, decay);
        float fallen = Ramp(0.66f, 0.667f, decay);
        int course = (int)(v * 40);
        float along = u * 18 + course % 2 * 0.5f;
        // Holding one coordinate at 0.5 measures the distance to joints in the other direction
        // only. The factor 3 makes up for bricks being about three times as long as high, so both
        // joints look equally wide.
        float brick = Ramp(0.04f, 0.14f, Math.Min(CellEdge(0.5f, v * 40), CellEdge(along, 0.5f) * 3));

        Colour colour = Colour.Hex(0xb8b69c).Shaded(0.92f + grain * 0.12f + Ramp(0.56f, 0.585f, decay) * 0.12f);
        colour = Colour.Lerp(colour, Colour.Hex(0x858070).Shaded(0.8f + grain * 0.35f), peeled);
        Colour masonry = Colour.Lerp(
            Colour.Hex(0x403a32), Colour.Hex(0x7c4834).Shaded(0.7f + Hash((int)along, course) * 0.5f), brick);
        colour = Colour.Lerp(colour, masonry, fallen).Shaded(1 - Cracks(u, v, 4, 8) * Ramp(0.45f, 0.55f, decay) * 0.5f);
        // Paint is at 0 and bare plaster at -1. Where all has fallen, a brick's face is at 0.6 - 1
        // - 1 = -1.4 and the mortar at -2.
        return new Texel(colour, fallen * (brick * 0.6f - 1) - peeled);
    }
}
