namespace Ashvale.Content.Kit;

/// <summary>Paints a picture in layers, through stencils. The origin is at the bottom left.</summary>
/// <param name="pixelsPerUnit">Lets a picture be drawn in handy units, whatever its resolution.</param>
public sealed class Painter(int width, int height, float pixelsPerUnit = 1)
{
    // Colour is kept multiplied by alpha, which makes layering a plain sum.
    private readonly Vector4[] pixels = new Vector4[width * height];

    /// <summary>The picture's size in units.</summary>
    public Vector2 Size { get; } = new Vector2(width, height) / pixelsPerUnit;

    /// <summary>A stencil that lets paint through everywhere.</summary>
    public Stencil Everything => new(Rect.Between(Vector2.Zero, Size), _ => float.MinValue);

    /// <param name="softness">How far the edge fades, in units: for glows and shadows.</param>
    public Painter Fill(Stencil stencil, Colour colour, float softness = 0) => Fill(stencil, _ => colour, softness);

    public Painter Fill(Stencil stencil, Func<Vector2, Colour> colourAt, float softness = 0) =>
        Apply(stencil, softness, (under, point, coverage) =>
        {
            Colour colour = colourAt(point);
            return Vector4.Lerp(under, new Vector4(colour.Rgb, 1), Maths.Clamp01(colour.A) * coverage);
        });

    public Painter Erase(Stencil stencil, float softness = 0) =>
        Apply(stencil, softness, (under, _, coverage) => under * (1 - coverage));

    /// <summary>Changes what is already painted, for wear, grain and stains.</summary>
    public Painter Retouch(Func<Vector2, Colour, Colour> change) => Apply(Everything, 0, (under, point, _) =>
    {
        if (under.W <= 0)
        {
            return under;
        }

        Colour changed = change(point, Straightened(under));
        return new Vector4(changed.Rgb * changed.A, changed.A);
    });

    /// <summary>
    /// The picture. Clear pixels take their neighbours' colour, so that filtering leaves no dark rim.
    /// </summary>
    public TextureData ToTexture()
    {
        Vector4 mean = pixels.Aggregate(Vector4.Add);
        var texture = new TextureData(width, height);
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
            {
                Vector4 pixel = pixels[y * width + x];
                Vector4 source = pixel.W > 0 ? pixel : SumAround(x, y) + mean * 1e-12f;
                texture[x, y] = Straightened(source).WithAlpha(pixel.W);
            }
        });
        return texture;
    }

    private static Colour Straightened(Vector4 pixel) =>
        pixel.W > 0 ? new Colour(pixel.X / pixel.W, pixel.Y / pixel.W, pixel.Z / pixel.W, pixel.W) : Colour.Clear;

    private Vector4 SumAround(int x, int y) =>
        pixels[y * width + Math.Max(x - 1, 0)] + pixels[y * width + Math.Min(x + 1, width - 1)]
        + pixels[Math.Max(y - 1, 0) * width + x] + pixels[Math.Min(y + 1, height - 1) * width + x];

    private Painter Apply(Stencil stencil, float softness, Func<Vector4, Vector2, float, Vector4> blend)
    {
        float fade = softness + 0.7f / pixelsPerUnit;
        Vector2 from = Vector2.Max((stencil.Box.Min - new Vector2(fade)) * pixelsPerUnit, Vector2.Zero);
        Vector2 to = Vector2.Min((stencil.Box.Max + new Vector2(fade)) * pixelsPerUnit, new(width - 1, height - 1));
        Parallel.For((int)from.Y, (int)to.Y + 1, y =>
        {
            for (int x = (int)from.X; x <= (int)to.X; x++)
            {
                Vector2 point = new Vector2(x + 0.5f, y + 0.5f) / pixelsPerUnit;
                float coverage = Maths.Ramp(fade, -fade, stencil.DistanceAt(point));
                if (coverage > 0)
                {
                    pixels[y * width + x] = blend(pixels[y * width + x], point, coverage);
                }
            }
        });
        return this;
    }
}
