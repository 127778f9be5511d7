/*
 * Works out the colour and alpha of one point of smoke, fireball or flame from layered noise.
 * Sheet calls the three public pictures for points from -1 to 1, with y upwards, and a variant or
 * frame number. They change no shared state, so cells can be painted in parallel. Fireball and
 * Flame read colours from Heat; Smoke stays grey for tinting.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Effects.Brush;

namespace Ashvale.Content.Effects;

/// <summary>Pictures of fire and smoke.</summary>
internal static class FirePictures
{
    /// <summary>
    /// Each frame takes one cell of the sheet's 9 by 9 grid; the sprites there fill 66 of its 81
    /// cells.
    /// </summary>
    public const int FireballFrames = 20;
    public const int FlameFrames = 12;

    private static readonly Gradient Heat = new(
        (0, new Colour(0.1f, 0.09f, 0.085f)),
        (0.14f, new Colour(0.3f, 0.07f, 0.03f)),
        (0.32f, new Colour(0.78f, 0.2f, 0.03f)),
        (0.55f, new Colour(1, 0.52f, 0.08f)),
        (0.8f, new Colour(1, 0.84f, 0.36f)),
        (1, new Colour(1, 0.98f, 0.82f)));

    public static Colour Smoke(Vector2 point, int variant)
    {
        float Thickness(Vector2 at) => Billows(at, 2.1f, Noise.Offset(variant)) * 0.75f + 0.42f - at.Length();

        float thickness = Thickness(point);
        // Smoke that thins towards the upper left slopes that way and is lit more; level smoke
        // gets 0.74.
        float light = 0.74f + 1.5f * (thickness - Thickness(point + new Vector2(-0.05f, 0.08f)));
        float wisps = 0.55f + 0.7f * Cloud(point, 4, variant);
        return Grey(Maths.Clamp(light, 0.45f, 1), Maths.Ramp(0, 0.55f, thickness) * wisps);
    }

    public static Colour Fireball(Vector2 point, int frame)
    {
        float age = frame / (FireballFrames - 1f);
        var drift = new Vector3(3, 7, age * 0.9f);
        float scale = 2.9f - 0.8f * age;
        float billows = Billows(point, scale, drift);
        float thickness = billows * 0.55f + 0.52f - point.Length();
        // Cools with age: at the centre, billows of 0.6 give 1.52 on the first frame but 0.32, a
        // dull red, on the last.
        float heat = (0.25f + billows) * (0.5f + 1.3f * Math.Max(thickness, 0)) + 0.16f - 1.2f * MathF.Pow(age, 0.85f);
        float soot = 1.25f + 5 * (billows - Billows(point + new Vector2(-0.04f, 0.07f), scale, drift));
        Colour colour = Heat.Evaluate(Math.Max(heat, 0));
        return colour
            .Shaded(Maths.Lerp(Maths.Clamp(soot, 0.6f, 2.2f), 1, heat * 5))
            .WithAlpha(Maths.Ramp(0.1f * age, 0.16f + 0.45f * age, thickness));
    }

    public static Colour Flame(Vector2 point, int frame)
    {
        float age = frame / (FlameFrames - 1f);
        float height = (point.Y + 1) / 2;
        var flow = new Vector3(point.X * 2.6f, point.Y * 1.5f - age * 1.7f, age * 0.7f);
        float bend = (Noise.Fractal(flow, 3) - 0.5f) * (0.25f + 1.1f * height);
        // Opens from nothing at height 0.05 and closes at the tip. A height above 1 would give
        // NaN, a negative base under a fractional power.
        float width = 0.8f * MathF.Sqrt(Maths.Clamp01((height - 0.05f) * 4.5f)) * MathF.Pow(1 - height, 0.7f);
        float licks = Noise.Fractal(flow * new Vector3(2.4f, 1.1f, 1) + new Vector3(9), 3);
        float heat = (width - Math.Abs(point.X + bend)) * 1.5f - licks * (0.75f + 0.5f * height + 0.6f * age) + 0.36f;
        return Heat.Evaluate(0.3f + Math.Max(heat, 0) * 0.72f)
            .WithAlpha(Maths.Ramp(0, 0.35f, heat) * Maths.Ramp(0.02f, 0.33f, height));
    }

    /// <summary>Rounded lumps with creases between them, from 0 to 1.</summary>
    private static float Billows(Vector2 point, float scale, Vector3 offset)
    {
        Vector3 at = new Vector3(point * scale, 0) + offset;
        at += new Vector3(Noise.Value(at * 2.3f), Noise.Value(at * 2.3f + new Vector3(5)), 0) * 0.3f;
        // Nearness to a cell's centre raises the result, so lumps sit on the centres and creases
        // fall between them.
        float lumps = 0.62f * Noise.Cellular(at).Nearest + 0.26f * Noise.Cellular(at * 2.4f).Nearest;
        return Maths.Clamp01(1.08f - lumps - 0.2f * Noise.Fractal(at * 5, 3));
    }
}
