using Ashvale.Content.Kit;

namespace Ashvale.Content.Effects;

/// <summary>What the pictures of the sheet share. Points run from -1 to 1 across a picture.</summary>
internal static class Brush
{
    /// <summary>About one pixel.</summary>
    private const float EdgeWidth = 0.012f;

    public static Colour Grey(float brightness, float alpha) => new(brightness, brightness, brightness, alpha);

    /// <summary>How much of a pixel a shape covers, from the distance to its edge: negative inside.</summary>
    public static float Cover(float distance) => Maths.Ramp(EdgeWidth, -EdgeWidth, distance);

    /// <summary>One at zero, falling off as a bell.</summary>
    public static float Bell(float offset, float width) => MathF.Exp(-offset * offset / (width * width));

    public static float Cloud(Vector2 point, float scale, int seed, int octaves = 4) =>
        Noise.Fractal(new Vector3(point * scale, 0) + Noise.Offset(seed), octaves);

    /// <summary>Noise that is the same all along each ray from the centre.</summary>
    public static float Rays(Vector2 point, float count, int seed) =>
        Noise.Value(new Vector3(point / (point.Length() + 1e-5f) * (count / MathF.Tau), 0) + Noise.Offset(seed));

    public static Vector2 Heading(float turns) => new(float.CosPi(2 * turns), float.SinPi(2 * turns));

    /// <summary>The distance to a stroke whose radius changes from one end to the other.</summary>
    public static float Stroke(Vector2 point, Vector2 from, Vector2 to, float fromRadius, float toRadius)
    {
        Vector2 line = to - from;
        float along = Maths.Clamp01(Vector2.Dot(point - from, line) / line.LengthSquared());
        return Vector2.Distance(point, from + line * along) - float.Lerp(fromRadius, toRadius, along);
    }
}
