namespace Ashvale.Content.Kit.Sets;

/// <summary>A texture that repeats over scenery, at a size in metres.</summary>
public sealed class Tiling
{
    /// <param name="paint">Gives the texel at (u, v), both in 0..1; v runs upwards on a wall.</param>
    public Tiling(string name, double width, double height, Func<float, float, Texel> paint, int pixels = 512)
    {
        Size = new Vector2((float)width, (float)height);
        Texture = new Texture(Asset.Cached($"tiling/{name}", () => Emboss(pixels, paint))) { Name = name };
    }

    public Vector2 Size { get; }

    public Texture Texture { get; }

    /// <summary>Anything but opaque lets light through.</summary>
    public Blend Blend { get; init; }

    /// <summary>How strongly it mirrors lamps where it lies level; above 0 it also gathers puddles.</summary>
    public float Sheen { get; init; }

    private static TextureData Emboss(int pixels, Func<float, float, Texel> paint)
    {
        var texels = new Texel[pixels * pixels];
        Parallel.For(
            0, texels.Length, i => texels[i] = paint((i % pixels + 0.5f) / pixels, (i / pixels + 0.5f) / pixels));

        float HeightAt(int x, int y) => texels[(y + pixels) % pixels * pixels + (x + pixels) % pixels].Height;

        var texture = new TextureData(pixels, pixels);
        Parallel.For(0, pixels, y =>
        {
            for (int x = 0; x < pixels; x++)
            {
                float facing = HeightAt(x, y - 1) - HeightAt(x, y + 1) + (HeightAt(x + 1, y) - HeightAt(x - 1, y)) / 2;
                Texel texel = texels[y * pixels + x];
                texture[x, y] = texel.Colour.Shaded(1 + Math.Clamp(facing * 0.4f, -0.5f, 0.4f)).WithAlpha(texel.Alpha);
            }
        });
        return texture;
    }
}
