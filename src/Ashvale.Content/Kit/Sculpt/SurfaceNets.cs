/*
 * Builds the mesh in three passes over blocks of 8 by 8 by 8 cells. Collect splits a cube round
 * the origin into octants and keeps the blocks that may hold surface, PlaceVertices samples each
 * block's shape and puts a vertex into its crossed cells, and Connect joins the vertices into
 * quads. The parallel passes write only to their own block, but Connect also reads the neighbours,
 * so vertices must be placed, empty blocks removed and FirstVertex set before it starts.
 */
namespace Ashvale.Content.Kit;

/// <summary>Turns a shape into a dense closed mesh: one vertex in each grid cell that its surface crosses.</summary>
internal static class SurfaceNets
{
    /// <summary>Shapes must lie within this many metres of the origin.</summary>
    public const float Reach = 16;

    private const int Cells = 8;
    private const int Samples = Cells + 1;
    private const int MostBlocks = 400_000;

    // A sample this many cells from the surface has the same sign as its neighbours, with room for steep relief.
    private const float Clearance = 3.6f;

    /// <summary>
    /// Bits 0, 1 and 2 of a corner number are a step along x, y and z: corner 5 lies 1 + 81 = 82
    /// samples on.
    /// </summary>
    private static readonly int[] CornerOffsets =
        [.. Enumerable.Range(0, 8).Select(c => (c & 1) + ((c >> 1) & 1) * Samples + (c >> 2) * Samples * Samples)];

    private static readonly Vector3[] SamplePlaces = [.. Enumerable.Range(0, Samples * Samples * Samples)
        .Select(i => new Vector3(i % Samples, i / Samples % Samples, i / (Samples * Samples)))];

    private static readonly int[] CoarseSamples = [.. SamplePlaces.Select(CoarseSampleOf).Distinct()];

    /// <summary>
    /// Pairs each sample that has an odd coordinate with the one found by rounding down to even:
    /// sample 10, at (1, 1, 0), goes with 0.
    /// </summary>
    private static readonly (int Sample, int Coarse)[] FineSamples =
        [.. SamplePlaces.Select(CoarseSampleOf).Index().Where(pair => pair.Index != pair.Item)];

    public static TriangleSoup Mesh(Shape shape, float cell)
    {
        float blockSize = cell * Cells;
        // A power of two times the block size, so that repeated halving lands on whole blocks: a
        // cell of 0.01 makes blocks of 0.08, and 16 / 0.08 = 200 goes up to 256, for a half of
        // 20.48.
        float half = blockSize * MathF.Pow(2, MathF.Ceiling(MathF.Log2(Reach / blockSize)));
        List<Block> blocks = [];
        Collect(new Field(shape, Vector3.Zero, half, 0), blockSize, blocks);
        Parallel.ForEach(blocks, block => PlaceVertices(block, cell));

        // VertexOf needs the number table that a block makes with its first vertex, so blocks
        // without one must go before the lookup is built.
        blocks.RemoveAll(block => block.Points.Count == 0);
        int count = 0;
        foreach (Block block in blocks)
        {
            block.FirstVertex = count;
            count += block.Points.Count;
        }

        Dictionary<(int, int, int), Block> byPlace = blocks.ToDictionary(block => block.Place);
        Parallel.ForEach(blocks, block => Connect(block, byPlace));
        return new TriangleSoup(
            [.. blocks.SelectMany(block => block.Points)], [.. blocks.SelectMany(block => block.Indices)]);
    }

    private static void Collect(Field field, float blockSize, List<Block> blocks)
    {
        if (!field.HoldsSurface)
        {
            return;
        }

        // A finished block has a half of 0.5 block sizes and its parent 1, so a limit of 0.75
        // keeps rounding errors from deciding.
        if (field.Half > blockSize * 0.75f)
        {
            for (int octant = 0; octant < 8; octant++)
            {
                Collect(field.Child(octant), blockSize, blocks);
            }

            return;
        }

        if (blocks.Count == MostBlocks)
        {
            throw new InvalidOperationException("The shape is endless, or far too large for its cell size.");
        }

        // Block n has its centre at n + 0.5 block sizes. Rounding clears float error before the
        // cast: a centre of -0.04 with blocks of 0.08 gives -1.
        Vector3 place = Vector3.Round(field.Centre / blockSize - new Vector3(0.5f));
        blocks.Add(new Block(field.Shape, ((int)place.X, (int)place.Y, (int)place.Z)));
    }

    private static void PlaceVertices(Block block, float cell)
    {
        Span<float> distances = stackalloc float[Samples * Samples * Samples];
        // Counted in whole cells until the final scaling, so that neighbouring blocks get the same
        // position for a sample they share.
        Vector3 origin = new Vector3(block.Place.X, block.Place.Y, block.Place.Z) * Cells;
        Sample(block.Shape, origin, cell, distances);
        for (int i = 0; i < Cells * Cells * Cells; i++)
        {
            (int x, int y, int z) = (i % Cells, i / Cells % Cells, i / (Cells * Cells));
            Span<float> corners = distances[(x + y * Samples + z * Samples * Samples)..];
            int inside = 0;
            for (int corner = 0; corner < 8; corner++)
            {
                inside |= corners[CornerOffsets[corner]] < 0 ? 1 << corner : 0;
            }

            if (inside is not (0 or 255))
            {
                block.Add(i, inside, (origin + new Vector3(x, y, z) + MeanCrossing(corners, inside)) * cell);
            }
        }
    }

    // Every second sample is taken first; those between are taken only near the surface.
    private static void Sample(Shape shape, Vector3 origin, float cell, Span<float> distances)
    {
        Take(shape, CoarseSamples, origin, cell, distances);
        Span<int> wanted = stackalloc int[distances.Length];
        int count = 0;
        foreach ((int sample, int coarse) in FineSamples)
        {
            distances[sample] = distances[coarse];
            wanted[count] = sample;
            // The slot is overwritten next time unless count moves on. A fine sample is at most
            // 1.73 cells from its coarse one, so beyond 3.6 cells the copied value has the right
            // sign even where distance changes by two metres per metre.
            count += MathF.Abs(distances[coarse]) > Clearance * cell ? 0 : 1;
        }

        Take(shape, wanted[..count], origin, cell, distances);
    }

    private static void Take(Shape shape, ReadOnlySpan<int> samples, Vector3 origin, float cell, Span<float> distances)
    {
        Points points = default;
        for (int first = 0; first < samples.Length; first += Points.Count)
        {
            ReadOnlySpan<int> batch = samples.Slice(first, Math.Min(Points.Count, samples.Length - first));
            for (int lane = 0; lane < batch.Length; lane++)
            {
                Points.Set(ref points, lane, (origin + SamplePlaces[batch[lane]]) * cell);
            }

            Lanes found = shape.Distances(points, batch.Length);
            for (int lane = 0; lane < batch.Length; lane++)
            {
                distances[batch[lane]] = found[lane];
            }
        }
    }

    private static int CoarseSampleOf(Vector3 place) =>
        ((int)place.X & ~1) + ((int)place.Y & ~1) * Samples + ((int)place.Z & ~1) * Samples * Samples;

    private static Vector3 MeanCrossing(Span<float> corners, int inside)
    {
        Vector3 sum = Vector3.Zero;
        int crossings = 0;
        for (int corner = 0; corner < 8; corner++)
        {
            for (int axis = 1; axis < 8; axis <<= 1)
            {
                if ((corner & axis) != 0 || ((inside >> corner) & 1) == ((inside >> (corner | axis)) & 1))
                {
                    continue;
                }

                float from = corners[CornerOffsets[corner]];
                // Just one end is below 0, so the divisor is not 0: from -0.002 to 0.006 gives t =
                // 0.25.
                float t = from / (from - corners[CornerOffsets[corner | axis]]);
                sum += new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2)
                    + new Vector3(axis & 1, (axis >> 1) & 1, axis >> 2) * t;
                crossings++;
            }
        }

        return sum / crossings;
    }

    // Each crossed grid edge gets a quad through the vertices of the four cells round it.
    private static void Connect(Block block, Dictionary<(int, int, int), Block> blocks)
    {
        for (int vertex = 0; vertex < block.Points.Count; vertex++)
        {
            (int cell, int inside) = block.Crossed[vertex];
            for (int axis = 0; axis < 3; axis++)
            {
                // Only the three edges that start at corner 0 are handled here, so no grid edge
                // gets its quad from two cells.
                if ((inside & 1) == ((inside >> (1 << axis)) & 1))
                {
                    continue;
                }

                int u = 1 << ((axis + 1) % 3);
                int v = 1 << ((axis + 2) % 3);
                int a = block.FirstVertex + vertex;
                // Swapping u and v according to which end is inside turns the winding, so that the
                // quad's normal points out of the shape.
                int b = VertexBehind(block, cell, (inside & 1) == 1 ? u : v, blocks);
                int c = VertexBehind(block, cell, u | v, blocks);
                int d = VertexBehind(block, cell, (inside & 1) == 1 ? v : u, blocks);
                if (b >= 0 && c >= 0 && d >= 0)
                {
                    block.Indices.AddRange([a, b, c, a, c, d]);
                }
            }
        }
    }

    /// <summary>The vertex of the cell one step back along each axis in the mask, or -1.</summary>
    private static int VertexBehind(Block block, int cell, int axes, Dictionary<(int, int, int), Block> blocks)
    {
        int x = cell % Cells - (axes & 1);
        int y = cell / Cells % Cells - ((axes >> 1) & 1);
        int z = cell / (Cells * Cells) - (axes >> 2);
        // A step out of the block makes a coordinate -1, which turns the combined value negative.
        // Then -1 >> 3 picks the block before, and -1 & 7 its last cell, 7.
        Block? owner = (x | y | z) >= 0
            ? block
            : blocks.GetValueOrDefault((block.Place.X + (x >> 3), block.Place.Y + (y >> 3), block.Place.Z + (z >> 3)));
        return owner?.VertexOf((x & 7) + (y & 7) * Cells + (z & 7) * Cells * Cells) ?? -1;
    }

    /// <summary>A cube of cells that the surface may cross, and its share of the mesh.</summary>
    private sealed class Block(Shape shape, (int X, int Y, int Z) place)
    {
        /// <summary>
        /// One-based places in Points by cell, with 0 for a cell that has no vertex.
        /// </summary>
        private short[]? numbers;

        public Shape Shape => shape;

        public (int X, int Y, int Z) Place => place;

        public List<Vector3> Points { get; } = [];

        public List<(int Cell, int Inside)> Crossed { get; } = [];

        public List<int> Indices { get; } = [];

        public int FirstVertex { get; set; }

        public void Add(int cell, int inside, Vector3 point)
        {
            Points.Add(point);
            Crossed.Add((cell, inside));
            (numbers ??= new short[Cells * Cells * Cells])[cell] = (short)Points.Count;
        }

        public int VertexOf(int cell) => numbers![cell] == 0 ? -1 : FirstVertex + numbers[cell] - 1;
    }
}
