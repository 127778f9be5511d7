/*
 * Makes noise that joins up at the edges of a tile by wrapping each column and row before hashing
 * it, so cells on opposite edges share their numbers. TilingFractal layers TilingValue at doubling
 * counts, and TilingCellular searches the nine cells round a point. The counts must be positive,
 * because Wrap takes a remainder by them.
 */
namespace Ashvale.Content.Kit;

// The tiling forms take texture coordinates and repeat every 1 in both; the counts are features per tile.
public static partial class Noise
{
    public static float TilingValue(float u, float v, int across, int down, int seed = 0)
    {
        float x = u * across;
        float y = v * down;
        int column = (int)MathF.Floor(x);
        int row = (int)MathF.Floor(y);
        float tx = Maths.Ramp(0, 1, x - column);
        float ty = Maths.Ramp(0, 1, y - row);
        int left = Wrap(column, across);
        int top = Wrap(row, down);
        int right = left + 1 == across ? 0 : left + 1;
        int bottom = top + 1 == down ? 0 : top + 1;
        return float.Lerp(
            float.Lerp(Hash(left, top, seed), Hash(right, top, seed), tx),
            float.Lerp(Hash(left, bottom, seed), Hash(right, bottom, seed), tx),
            ty);
    }

    public static float TilingFractal(float u, float v, int across, int down, int octaves = 4, int seed = 0)
    {
        float sum = 0;
        float total = 0;
        float weight = 1;
        for (int octave = 0; octave < octaves; octave++)
        {
            // Shifting moves each octave's lattice off the others, and costs nothing in tiling
            // because the pattern repeats every 1.
            float shiftedU = u + octave * 0.37f;
            float shiftedV = v + octave * 0.61f;
            // Doubling keeps the counts whole, so every octave still tiles. Seed 2 at octave 3
            // hashes with 35; seeds share no octave until there are more than 16.
            sum += weight * TilingValue(shiftedU, shiftedV, across << octave, down << octave, seed * 16 + octave);
            total += weight;
            weight *= Persistence;
        }

        // Dividing by the summed weights keeps the result in 0..1; octaves must be at least 1, or
        // this is 0/0.
        return sum / total;
    }

    /// <summary>Cellular noise whose distances are measured in cells.</summary>
    public static NoiseCell TilingCellular(float u, float v, int across, int down, int seed = 0)
    {
        var point = new Vector2(u * across, v * down);
        int left = (int)MathF.Floor(point.X) - 1;
        int top = (int)MathF.Floor(point.Y) - 1;
        NoiseCell found = NoiseCell.None;
        for (int i = 0; i < 9; i++)
        {
            int x = left + i % 3;
            int y = top + i / 3;
            int column = Wrap(x, across);
            int row = Wrap(y, down);
            // The hash uses the wrapped cell but the position the unwrapped one: with 4 across,
            // cell 4 borrows column 0's numbers yet stays at 4, next to the point.
            var site = new Vector2(x + Hash(column, row, seed * 3), y + Hash(column, row, seed * 3 + 1));
            found = found.With(Vector2.Distance(point, site), Hash(column, row, seed * 3 + 2));
        }

        return found;
    }

    private static int Wrap(int index, int count)
    {
        // The remainder keeps the sign of index, so -1 of 4 gives -1, which becomes 3.
        int wrapped = index % count;
        return wrapped < 0 ? wrapped + count : wrapped;
    }
}
