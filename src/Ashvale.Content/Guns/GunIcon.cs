/*
 * Renders a baked gun to a small sprite in software, looking along the X axis without perspective.
 * Of derives the texture from the displayed model's baked result through Draw. Draw has Fill
 * rasterise each triangle into an enlarged picture that keeps the nearest colour per pixel, then
 * averages blocks of that picture into the final one.
 */
using Ashvale.Content.Kit;

namespace Ashvale.Content.Guns;

/// <summary>Draws a displayed gun from its right side.</summary>
internal static class GunIcon
{
    private const int Width = 256;
    private const int Height = 112;

    /// <summary>It is drawn this many times larger, and averaged down for smooth edges.</summary>
    private const int Fineness = 2;
    /// <summary>
    /// GunDisplay fits a gun into 1 by 0.42 metres, which gives 248 by about 104 final pixels and
    /// leaves a margin of some 4 pixels at each edge.
    /// </summary>
    private const float PixelsPerMetre = 248 * Fineness;

    private static readonly Vector3 Light = Vector3.Normalize(new Vector3(0.7f, 0.7f, 0.15f));

    public static Sprite Of(string name, SculptedModel displayed) => Sprite.Whole(
        name, new Texture(displayed.Baked.Select("icon", Draw)) { Name = name, Repeat = false }, Width, Height);

    private static TextureData Draw(BakedSculpture gun)
    {
        var fine = new (float Nearness, Vector3 Colour)?[Width * Fineness, Height * Fineness];
        (MeshData mesh, TextureData colours) = (gun.Near, gun.Colours);
        foreach (int[] corners in mesh.Submeshes[0].Chunk(3))
        {
            Fill(fine, mesh, colours, corners);
        }

        return TextureData.Paint(Width, Height, at =>
        {
            (Vector3 sum, int covered) = (Vector3.Zero, 0);
            for (int i = 0; i < Fineness * Fineness; i++)
            {
                int column = (int)(at.X * Width) * Fineness + i % Fineness;
                int row = (int)(at.Y * Height) * Fineness + i / Fineness;
                if (fine[column, row] is { } hit)
                {
                    (sum, covered) = (sum + hit.Colour, covered + 1);
                }
            }

            // The colour is averaged over the covered samples only, and the coverage goes into
            // alpha: three hits of four give alpha 0.75 without darkening the edge. Max avoids
            // dividing by zero where nothing was hit.
            return Colour.From(sum / Math.Max(covered, 1), covered / (float)(Fineness * Fineness));
        });
    }

    private static void Fill(
        (float Nearness, Vector3 Colour)?[,] picture, MeshData mesh, TextureData colours, int[] corners)
    {
        var size = new Vector2(Width, Height) * Fineness;
        Vector2[] flat =
            [.. corners.Select(i => new Vector2(mesh.Positions[i].Z, mesh.Positions[i].Y) * PixelsPerMetre + size / 2)];
        // Clamping keeps the loops inside the array. A triangle wholly outside ends with high
        // below low and draws nothing.
        Vector2 low = Vector2.Max(flat.Aggregate(Vector2.Min), Vector2.Zero);
        Vector2 high = Vector2.Min(flat.Aggregate(Vector2.Max), size - Vector2.One);
        for (int y = (int)low.Y; y <= high.Y; y++)
        {
            for (int x = (int)low.X; x <= high.X; x++)
            {
                var pixel = new Vector2(x + 0.5f, y + 0.5f);
                (Vector2 a, Vector2 b, Vector2 c) = (flat[0] - pixel, flat[1] - pixel, flat[2] - pixel);
                var shares = new Vector3(Vector2.Cross(b, c), Vector2.Cross(c, a), Vector2.Cross(a, b));
                // Dividing by the sum makes the shares add up to 1 and cancels the winding's sign,
                // so triangles facing either way are filled. A sum of zero leaves NaN or a
                // negative share, which the test below rejects.
                shares /= Vector3.Sum(shares);
                float nearness = Mix(shares, i => mesh.Positions[i]).X;
                // Comparing with an empty pixel yields false, so the negated form lets the first
                // hit in.
                if (shares is { X: >= 0, Y: >= 0, Z: >= 0 } && !(picture[x, y]?.Nearness > nearness))
                {
                    Vector3 texel = Mix(shares, i => new Vector3(mesh.Uv[i], 0)) * (colours.Width - 1);
                    Colour paint = colours[(int)texel.X, (int)texel.Y];
                    float lit = 0.9f + 1.2f * MathF.Max(0, Vector3.Dot(Mix(shares, i => mesh.Normals[i]), Light));
                    picture[x, y] = (nearness, new Vector3(paint.R, paint.G, paint.B) * lit);
                }
            }
        }

        Vector3 Mix(Vector3 shares, Func<int, Vector3> of) =>
            of(corners[0]) * shares.X + of(corners[1]) * shares.Y + of(corners[2]) * shares.Z;
    }
}
