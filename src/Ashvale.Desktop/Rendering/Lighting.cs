namespace Ashvale.Desktop.Rendering;

/// <summary>Boils the lamps of a frame down to the few lights that each shader takes.</summary>
internal static class Lighting
{
    public const int MaxFlashes = 3;
    public const int MaxGlints = 4;
    public const int FigureValues = 8;

    /// <summary>The most that baked lamps add to a figure, so that one under a lamp is not burnt out.</summary>
    private static readonly Vector3 BrightestKey = new(1.7f, 1.45f, 1.2f);

    /// <summary>
    /// The most that passing lamps add, in their own colour and as a share of the place's own key: a muzzle or a blast
    /// a hand's breadth from a stone or a gun doubles its light, and does not burn it white.
    /// </summary>
    private const float BrightestFlash = 1f;

    /// <summary>The key, two rims and the ambient light for a figure, laid out as the lit shader reads them.</summary>
    public static void ForFigure(View view, in DrawItem item, Span<Vector4> values)
    {
        // Set up from where the viewer stands, so that the light does not swim as the view turns.
        Vector3 sight = item.InFront ? view.Forward : item.Centre - view.Eye;
        Vector3 away = new Vector3(sight.X, 0, sight.Z + 1e-4f).Normalized();
        Vector3 right = Vector3.Cross(Vector3.UnitY, away);
        Vector3 Direction(float x, float y, float z) => Vector3.Normalize(right * x + Vector3.UnitY * y + away * z);

        Atmosphere air = view.Frame.Atmosphere;
        Vector3 keyDirection = item.InFront ? Direction(-0.35f, 0.9f, -0.2f) : Direction(0.4f, 0.65f, -0.65f);
        keyDirection *= air.Key.Rgb.Length();
        float brightestFlash = BrightestFlash * MathF.Max(air.Key.R, MathF.Max(air.Key.G, air.Key.B));
        Span<Vector3> steady = stackalloc Vector3[3];
        Span<Vector3> flash = stackalloc Vector3[3];
        foreach (Lamp lamp in view.Frame.Lamps)
        {
            Vector3 light = lamp.LightAt(item.Centre, out Vector3 towards);
            float frontal = lamp.Directional ? 1 : Math.Clamp(0.8f - Vector3.Dot(towards, away), 0.15f, 1);
            keyDirection += towards * Math.Min(lamp.Baked ? 2 : brightestFlash, light.Length() * frontal);
            Span<Vector3> lights = lamp.Baked ? steady : flash;
            lights[0] += light * frontal;
            lights[Vector3.Dot(towards, right) < 0 ? 1 : 2] += light * (1 - frontal);
        }

        float rims = item.InFront ? 0.65f : 1;
        values[0] = keyDirection.Normalized().AsVector4();
        values[1] = (air.Key.Rgb + Added(steady[0] * 1.2f, flash[0], brightestFlash)).AsVector4();
        values[2] = Direction(-0.8f, 0.45f, 0.55f).AsVector4();
        values[3] = (air.RimLeft.Rgb * rims + Added(steady[1], flash[1], brightestFlash)).AsVector4();
        values[4] = Direction(0.85f, 0.25f, 0.5f).AsVector4();
        values[5] = (air.RimRight.Rgb * rims + Added(steady[2], flash[2], brightestFlash)).AsVector4();
        values[6] = air.AmbientGround.Rgba;
        values[7] = air.AmbientSky.Rgba;
    }

    /// <summary>What the lamps add to one of a figure's lights, each kind within its limit.</summary>
    private static Vector3 Added(Vector3 baked, Vector3 passing, float brightestFlash) =>
        Vector3.Min(baked, BrightestKey) + Dimmed(passing, brightestFlash);

    /// <summary>The light scaled down, keeping its colour, until no part of it is brighter than the limit.</summary>
    private static Vector3 Dimmed(Vector3 light, float limit)
    {
        float peak = MathF.Max(light.X, MathF.Max(light.Y, light.Z));
        return peak > limit ? light * (limit / peak) : light;
    }

    /// <summary>
    /// The strongest unbaked lamps that reach a piece of scenery, two values each. Returns their number.
    /// </summary>
    public static int Flashes(ReadOnlySpan<Lamp> lamps, Bounds piece, Span<Vector4> values)
    {
        Span<float> strengths = stackalloc float[MaxFlashes];
        foreach (Lamp lamp in lamps)
        {
            if (lamp is { Baked: false, Directional: false })
            {
                float strength = lamp.LightAt(piece.ClosestPoint(lamp.Position), out _).Length();
                Offer(strengths, values, strength, new(lamp.Position, 1 / (lamp.Range * lamp.Range)), lamp.Power);
            }
        }

        return MaxFlashes - strengths.Count(0f);
    }

    /// <summary>The lamps that wet ground mirrors, two values each.</summary>
    public static void Glints(View view, Span<Vector4> values)
    {
        const float Brightness = 0.9f;
        const float NearEnough = 200;
        Span<float> strengths = stackalloc float[MaxGlints];
        values.Clear();
        foreach (Lamp lamp in view.Frame.Lamps)
        {
            if (lamp is { Baked: true, Directional: false })
            {
                // Lamps come and go only when they are well out of sight.
                Vector3 offset = lamp.Position - view.Eye;
                float ahead = Math.Clamp(Vector3.Dot(offset.Normalized(), view.Forward) * 2, 0, 1);
                float power = Math.Max(lamp.Power.X, Math.Max(lamp.Power.Y, lamp.Power.Z));
                float strength = power * ahead / (NearEnough + offset.LengthSquared());
                Vector3 colour = lamp.Power * (Brightness * ahead / (power + 1));
                Offer(strengths, values, strength, new(lamp.Position, 0), colour);
            }
        }
    }

    /// <summary>Puts a lamp in the place of the weakest so far, if it is stronger.</summary>
    private static void Offer(Span<float> strengths, Span<Vector4> values, float strength, Vector4 place, Vector3 power)
    {
        int weakest = 0;
        for (int i = 1; i < strengths.Length; i++)
        {
            weakest = strengths[i] < strengths[weakest] ? i : weakest;
        }

        if (strength > strengths[weakest])
        {
            strengths[weakest] = strength;
            values[2 * weakest] = place;
            values[2 * weakest + 1] = power.AsVector4();
        }
    }
}
