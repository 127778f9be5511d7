/*
 * Measures the light on a grid of texels over one rectangular Patch and returns it as a texture.
 * Paint first fills two arrays with direct and indirect light, then smooths them with Blurred,
 * darkens puddles and encodes the sum. The patch needs its Frame set, as Patch.Rectangle does, and
 * at least one vertex.
 */
namespace Ashvale.Content.Kit.Sets;

/// <summary>Paints the light that falls on one rectangle of architecture.</summary>
internal static class LightChart
{
    private const int IndirectRays = 12;
    private const int BlurReach = 2;

    public static TextureData Paint(Patch tile, SetLight light, float texelsPerMetre, bool gathersPuddles)
    {
        (Vector3 corner, Vector3 across, Vector3 up) = tile.Frame;
        Vector3 normal = tile.Vertices[0].Normal;
        // The extra 2 keeps width - 1 in PointAt above zero; 12 m at 4 texels per metre gives 50.
        int width = (int)(across.Length() * texelsPerMetre) + 2;
        int height = (int)(up.Length() * texelsPerMetre) + 2;

        // Samples keep just inside the edges, where the next wall would swallow them.
        Vector2 inset = Vector2.Min(new Vector2(0.02f / across.Length(), 0.02f / up.Length()), new Vector2(0.4f));
        Vector3 PointAt(int x, int y) => corner
            + across * Math.Clamp(x / (width - 1f), inset.X, 1 - inset.X)
            + up * Math.Clamp(y / (height - 1f), inset.Y, 1 - inset.Y);

        var direct = new Vector3[width * height];
        var indirect = new Vector3[width * height];
        Parallel.For(0, direct.Length, i =>
        {
            direct[i] = light.Direct(PointAt(i % width, i / width), normal, i);
            indirect[i] = light.Indirect(PointAt(i % width, i / width), normal, i, IndirectRays);
        });

        var chart = new TextureData(width, height);
        // Blurring reads neighbouring texels, so it must wait until the first loop has filled both
        // arrays.
        Parallel.For(0, direct.Length, i =>
        {
            (int x, int y) = (i % width, i / width);
            Vector3 point = PointAt(x, y);
            // An adjacent texel weighs exp(-1.1), about 0.33, in the direct light, which keeps
            // shadow edges, but about 0.89 in the indirect light.
            Vector3 sum = Blurred(direct, width, x, y, falloff: 1.1f) + Blurred(indirect, width, x, y, falloff: 0.12f);
            float wet = gathersPuddles && normal.Y > 0.9f ? Maths.Ramp(0.5f, 0.58f, Noise.Fractal(point * 0.6f, 3)) : 0;
            chart[x, y] = Colour.From(light.Encode(sum * (1 - wet * 0.35f), point), wet);
        });
        return chart;
    }

    private static Vector3 Blurred(Vector3[] values, int width, int x, int y, float falloff)
    {
        Vector4 sum = Vector4.Zero;
        for (int j = Math.Max(0, y - BlurReach); j <= Math.Min(values.Length / width - 1, y + BlurReach); j++)
        {
            for (int i = Math.Max(0, x - BlurReach); i <= Math.Min(width - 1, x + BlurReach); i++)
            {
                sum += new Vector4(values[j * width + i], 1)
                    * MathF.Exp(-falloff * ((i - x) * (i - x) + (j - y) * (j - y)));
            }
        }

        // W is the sum of the weights, so texels at the border, with fewer neighbours, come out no
        // darker.
        return sum.AsVector3() / sum.W;
    }
}
