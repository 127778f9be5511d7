/*
 * Computes glows, flashes, streaks, rings and lightning as brightness held mostly in alpha, since
 * Sheet draws them with its additive material. Each public method sums bell curves around a
 * distance from a centre or line, then fades the result before the cell's edge, except along a
 * beam. Flash builds on Glow, and Arc on Zigzag.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Effects.Brush;

namespace Ashvale.Content.Effects;

/// <summary>Pictures of light, which are added to what lies behind them.</summary>
internal static class LightPictures
{
    public static Colour Glow(Vector2 point, int variant)
    {
        float radius = point.Length();
        // A wide bell still has light at the cell's border, so the ramp brings it to zero at
        // radius 0.97 and no square shows.
        return Grey(1, (0.55f * Bell(radius, 0.2f) + 0.45f * Bell(radius, 0.52f)) * Maths.Ramp(0.97f, 0.6f, radius));
    }

    public static Colour Flash(Vector2 point, int variant)
    {
        const int Spikes = 7;
        float light = 0.8f * Bell(point.Length(), 0.1f + 0.26f * Rays(point, 60, variant));
        for (int i = 0; i < Spikes; i++)
        {
            Vector2 heading = Heading((i + 0.7f * Noise.Hash(i, variant)) / Spikes);
            float along = Vector2.Dot(point, heading) / (0.45f + 0.5f * Noise.Hash(i, variant, 1));
            float across = point.X * heading.Y - point.Y * heading.X;
            // Past the tip or behind the centre a spike adds nothing; the 1.05 keeps its width
            // above zero right up to the tip.
            light += along is > 0 and < 1 ? 0.75f * (1 - along) * Bell(across, 0.055f * (1.05f - along)) : 0;
        }

        return Grey(1, light * (0.7f + 0.6f * Cloud(point, 7, variant)) + 0.25f * Glow(point, 0).A);
    }

    public static Colour Spark(Vector2 point, int variant)
    {
        float along = Maths.Ramp(-1, 0.6f, point.X) * Maths.Ramp(0.95f, 0.6f, point.X);
        return Grey(1, along * (Bell(point.Y, 0.1f + 0.26f * along) + 0.25f * Bell(point.Y, 0.6f)));
    }

    /// <summary>
    /// Nothing fades along x, and Sheet clears only the upper and lower rims of this cell, so a
    /// line can run its full length unbroken.
    /// </summary>
    public static Colour Beam(Vector2 point, int variant)
    {
        // The halo is bluer than the core, so that a pale tint gives a white line in a coloured glow.
        float core = Bell(point.Y, 0.16f);
        return Colour.Lerp(new Colour(0.45f, 0.6f, 1), Colour.White, core).WithAlpha(core + 0.4f * Bell(point.Y, 0.5f));
    }

    public static Colour Ring(Vector2 point, int variant)
    {
        float offset = point.Length() - 0.8f + 0.07f * (Cloud(point, 6, 2) - 0.5f);
        // Inside the ring the light trails off raggedly, while outside it stops short, which makes
        // the front look sharp.
        float wake = offset < 0 ? Bell(offset, 0.1f + 0.2f * Rays(point, 70, 3)) : Bell(offset, 0.03f);
        return Grey(1, (0.45f * Bell(offset, 0.025f) + 0.55f * wake) * Maths.Ramp(0.1f, 0.75f, Cloud(point, 4, 5)));
    }

    public static Colour Arc(Vector2 point, int variant)
    {
        float Wander(int seed) =>
            0.8f * Zigzag(point.X * 2.2f, seed) + 0.25f * Zigzag(point.X * 7, seed + 9)
            + 0.1f * Zigzag(point.X * 19, seed);

        float fork = Math.Max(0, point.X + 0.2f);
        float trunk = point.Y - Wander(variant) * 0.7f;
        // The fork is zero left of x = -0.2, so the branch leaves the trunk without a gap; odd
        // variants lean it up, even ones down.
        float branch = trunk - fork * (0.5f + Wander(variant + 20)) * (variant % 2 * 2 - 1);
        float core = Math.Max(Bell(trunk, 0.026f), Bell(branch, 0.018f) * Maths.Ramp(0.9f, 0.3f, fork));
        float alpha = (core + 0.3f * Bell(trunk, 0.13f)) * Maths.Ramp(0.95f, 0.6f, Math.Abs(point.X));
        return Colour.Lerp(new Colour(0.35f, 0.5f, 1), Colour.White, core).WithAlpha(alpha);
    }

    private static float Zigzag(float at, int seed)
    {
        // Floor, not a cast, keeps the weight from 0 to 1 left of the centre: -0.3 gives corner -1
        // and weight 0.7.
        int corner = Maths.FloorToInt(at);
        return float.Lerp(Noise.Hash(corner, seed), Noise.Hash(corner + 1, seed), at - corner) - 0.5f;
    }
}
