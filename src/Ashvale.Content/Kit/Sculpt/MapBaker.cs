/*
 * Fills the two maps of an atlas, chart by chart, on several threads. For one chart, BakeChart has
 * Cover note in a scratch array which triangle lies nearest to each texel and where on it, then
 * asks the owner's painter for the paint and normal at that point of the mesh. Texels that no
 * triangle reaches get the chart's mean instead. The threads write to the shared maps without a
 * lock, which relies on the charts' rectangles not overlapping. Both maps are all zeros until Bake
 * has run.
 */
using System.Collections.Concurrent;

namespace Ashvale.Content.Kit;

/// <summary>Paints an atlas: colour with glow in one map, the model-space normal with gloss in the other.</summary>
internal sealed class MapBaker(Atlas atlas)
{
    public byte[] Colours { get; } = new byte[atlas.Width * atlas.Height * 4];

    public byte[] Normals { get; } = new byte[atlas.Width * atlas.Height * 4];

    /// <summary>
    /// Charts differ in size, so threads take them as they become free instead of in fixed shares.
    /// </summary>
    public void Bake() => Parallel.ForEach(Partitioner.Create(atlas.Charts, loadBalance: true), BakeChart);

    private static void Write(byte[] map, int texel, Vector4 value)
    {
        // Adding a half makes the truncating cast round: 0.5 becomes 128, and 1 becomes 255.5 and
        // so 255, without overflow.
        value = Vector4.Clamp(value, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        for (int channel = 0; channel < 4; channel++)
        {
            map[texel * 4 + channel] = (byte)value[channel];
        }
    }

    /// <summary>The weights of a triangle's second and third corners at its nearest point to another.</summary>
    private static Vector2 NearestOnTriangle(Vector2 point, Vector2 second, Vector2 third, out float gap)
    {
        // Twice the signed area; its sign cancels in the division, so either winding works. A
        // triangle without area gives NaN or infinity, which fails the inside test and leaves the
        // answer to the edges.
        float area = second.X * third.Y - second.Y * third.X;
        var weights =
            new Vector2(point.X * third.Y - point.Y * third.X, second.X * point.Y - second.Y * point.X) / area;
        gap = 0;
        if (weights.X >= 0 && weights.Y >= 0 && weights.X + weights.Y <= 1)
        {
            return weights;
        }

        float across = Along(point - second, third - second);
        // The nearest point on each edge, written as weights. With corners (0, 0), (4, 0) and (0,
        // 4), the point (2, -1) has these at distances 1, 2.24 and 2.12, so the first wins with
        // weights (0.5, 0) and a gap of 1.
        ReadOnlySpan<Vector2> candidates =
            [new(Along(point, second), 0), new(0, Along(point, third)), new(1 - across, across)];
        gap = float.MaxValue;
        foreach (Vector2 candidate in candidates)
        {
            float distance = Vector2.Distance(point, second * candidate.X + third * candidate.Y);
            (gap, weights) = distance < gap ? (distance, candidate) : (gap, weights);
        }

        return weights;

        static float Along(Vector2 offset, Vector2 edge) =>
            Math.Clamp(Vector2.Dot(offset, edge) / (edge.LengthSquared() + 1e-9f), 0, 1);
    }

    private void BakeChart(Chart chart)
    {
        (int left, int bottom, int width, int height) = chart.Place;
        // Not pooled: a pool would keep the largest charts' arrays for long after the bake.
        var texels = new Texel[width * height];
        foreach (int triangle in chart.Triangles)
        {
            Cover(chart, triangle, texels);
        }

        // Charts of one part can be baked at the same time, and a painter keeps state between
        // lookups.
        PartPainter painter = chart.Owner.Painter.Copy();
        float footprint = 1 / (atlas.TexelsPerMetre * chart.Detail);
        (Vector4 colourSum, Vector4 normalSum, int painted) = (default, default, 0);
        for (int i = 0; i < texels.Length; i++)
        {
            if (texels[i].Closeness > 0)
            {
                (Vector3 point, Vector3 facing) = texels[i].Place(chart.Owner.Mesh);
                (Paint paint, Vector3 normal) = painter.At(point, facing, footprint);
                // Maps normal components from -1..1 to 0..1, so that a component of 0 is stored as
                // 128.
                var packed = new Vector4(normal * 0.5f + new Vector3(0.5f), paint.Gloss);
                Put(i, new Vector4(paint.Colour, paint.Glow), packed);
                // Glow is left out of the sum, so the filler around a glowing chart does not glow.
                colourSum += new Vector4(paint.Colour, 0);
                normalSum += packed;
                painted++;
            }
        }

        // The rest of the rectangle takes the mean, so that smaller mipmaps do not darken the seams.
        for (int i = 0; i < texels.Length && painted > 0; i++)
        {
            if (texels[i].Closeness == 0)
            {
                Put(i, colourSum / painted, normalSum / painted);
            }
        }

        void Put(int index, Vector4 colour, Vector4 normal)
        {
            // In a chart 10 texels wide at (30, 20), index 25 is column 5 of row 2, so it lands in
            // column 35 of row 22 of the atlas.
            int texel = (bottom + index / width) * atlas.Width + left + index % width;
            Write(Colours, texel, colour);
            Write(Normals, texel, normal);
        }
    }

    private void Cover(Chart chart, int triangle, Texel[] texels)
    {
        TriangleSoup mesh = chart.Owner.Mesh;
        (Vector3 a, Vector3 b, Vector3 c) =
            (mesh.Corner(triangle, 0), mesh.Corner(triangle, 1), mesh.Corner(triangle, 2));
        Vector2 first = atlas.TexelOf(chart, a);
        Vector2 second = atlas.TexelOf(chart, b) - first;
        Vector2 third = atlas.TexelOf(chart, c) - first;
        // From the atlas to the chart's rectangle; this must follow the two subtractions above,
        // which need the corner in atlas texels.
        first -= new Vector2(chart.Place.X, chart.Place.Y);
        Vector2 low = first + Vector2.Min(Vector2.Zero, Vector2.Min(second, third)) - new Vector2(Atlas.Padding);
        Vector2 high = first + Vector2.Max(Vector2.Zero, Vector2.Max(second, third)) + new Vector2(Atlas.Padding);
        for (int y = Math.Max(0, (int)low.Y); y < MathF.Min(chart.Place.Height, high.Y); y++)
        {
            for (int x = Math.Max(0, (int)low.X); x < MathF.Min(chart.Place.Width, high.X); x++)
            {
                Vector2 weights =
                    NearestOnTriangle(new Vector2(x + 0.5f, y + 0.5f) - first, second, third, out float gap);
                // Inside a triangle this is the full padding, and from a gap of the padding on it
                // is 0 or less, which never beats an untouched texel's 0. On a tie the earlier
                // triangle stays.
                float closeness = Atlas.Padding - gap;
                ref Texel texel = ref texels[y * chart.Place.Width + x];
                if (closeness > texel.Closeness)
                {
                    texel = new Texel(triangle, weights, closeness);
                }
            }
        }
    }

    /// <summary>The nearest point of the nearest triangle, kept small as a chart may have a million of them.</summary>
    private readonly record struct Texel(int Triangle, Vector2 Weights, float Closeness)
    {
        public (Vector3 Point, Vector3 Facing) Place(TriangleSoup mesh)
        {
            (Vector3 a, Vector3 b, Vector3 c) =
                (mesh.Corner(Triangle, 0), mesh.Corner(Triangle, 1), mesh.Corner(Triangle, 2));
            Vector3 facing = mesh.AreaNormal(Triangle);
            facing /= facing.Length() + 1e-20f;
            // The flat weights hold in space too, as long as the chart maps the triangle linearly.
            return (a + (b - a) * Weights.X + (c - a) * Weights.Y, facing);
        }
    }
}
