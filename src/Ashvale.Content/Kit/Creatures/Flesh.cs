namespace Ashvale.Content.Kit;

/// <summary>What creatures are made of.</summary>
public static class Flesh
{
    public static Surface Blood { get; } =
        spot => Paint.Of(0x2a0807, 0.5f).Mix(0x621410, Maths.Ramp(0.25f, 0.8f, spot.Mottle(0.02f)));

    /// <summary>Blood that has soaked into cloth.</summary>
    public static Surface DriedBlood { get; } = spot => Blood(spot) with { Gloss = 0.12f };

    public static Surface Raw { get; } = spot => Paint.Of(0x3a0608, 0.9f)
        .Mix(0xa02e28, Maths.Ramp(0.3f, 0.8f, spot.Mottle(0.012f) + spot.Curvature * 0.2f));

    public static Surface Bone { get; } = spot => Paint.Of(0xd2c29e, 0.45f)
        .Mix(0x6a2418, Maths.Ramp(0.5f, 0.75f, spot.Mottle(0.016f, 2)) * 0.8f);

    public static Surface Tooth { get; } =
        spot => Paint.Of(0xd8cca4, 0.7f, 0.025f).Mix(0x86683c, Maths.Ramp(0.35f, 0.8f, spot.Mottle(0.008f, 0, 2)));

    public static Surface Horn { get; } =
        spot => Paint.Of(0x201814, 0.55f).Mix(0x54483a, spot.Mottle(0.008f, 0, 2));

    /// <summary>The end of a neck or a limb.</summary>
    public static Surface Stump { get; } =
        spot => Raw(spot).Mix(0xc8a888, Maths.Ramp(0.68f, 0.76f, spot.Mottle(0.02f, 5, 2)) * 0.7f);

    /// <summary>Dead skin: blotched with bruises, sallow where it is tight, and veined.</summary>
    public static Surface Skin(int rgb, int bruise = 0x54465a, float gloss = 0.3f) => spot =>
    {
        float blotch = spot.Mottle(0.07f, 0, 4);
        float vein = Maths.Ramp(0.024f, 0, MathF.Abs(spot.Mottle(0.045f, 2) - 0.5f)) * Maths.Ramp(0.35f, 0.6f, blotch);
        Paint paint = Paint.Of(rgb, gloss).Mix(bruise, Maths.Ramp(0.44f, 0.7f, blotch) * 0.6f);
        Vector3 sallow = Vector3.Lerp(Vector3.One, new Vector3(1.14f, 1.09f, 0.86f), Maths.Ramp(0.48f, 0.25f, blotch));
        return (paint with { Colour = paint.Colour * sallow, Dyeable = Vector3.UnitX })
            .Shaded(0.74f + spot.Mottle(0.011f, 1, 2) * 0.34f)
            .Mix(0x322c44, vein * 0.45f);
    };

    public static Surface Hair(int rgb) => spot => Paint.Of(rgb, 0.22f)
        .Shaded(0.45f + spot.Streaks(0.003f, 0.04f, 0.003f) * 0.7f + spot.Mottle(0.03f, 4, 2) * 0.4f);

    /// <summary>
    /// A swollen sac: raw round its root, and glowing through a web of veins where it is stretched thin.
    /// </summary>
    /// <param name="size">About the size of one swelling.</param>
    public static Surface Sac(int glow, int root, float size, float strength = 0.13f) => spot =>
    {
        float thin = Maths.Ramp(0.55f, 1, spot.Openness) * Maths.Ramp(0.28f, 0.72f, spot.Mottle(size * 0.4f, 3));
        float vein = MathF.Max(
            Maths.Ramp(0.05f, 0, MathF.Abs(spot.Mottle(size * 0.45f, 1) - 0.5f)),
            Maths.Ramp(0.04f, 0, MathF.Abs(spot.Mottle(size * 0.2f, 2, 2) - 0.5f)) * 0.45f);
        return Paint.Of(root, 0.8f)
            .Mix(Paint.Of(glow, 0.9f, strength), thin * 0.9f)
            .Mix(Paint.Of(0x34201c, 0.6f), vein * 0.8f);
    };

    /// <summary>The region that blood covers when it runs down from a place.</summary>
    public static Shape Runs(Vector3 from, float width, float length, int seed = 0) => Shape
        .Rod(from, from + Vector3.Down * length, width, width * 0.15f)
        .Rough(width * 0.55f, new Vector3(0.011f, length * 0.9f + 0.02f, 0.02f), seed)
        .Rough(width * 0.2f, width * 0.45f, seed);

    /// <summary>The region of flecks and splashes round a place; they thin out towards the radius.</summary>
    public static Shape Spatter(Vector3 centre, float radius, int seed = 0) => Shape
        .Formula(p => Vector3.Distance(p, centre) / radius * 0.005f + 0.0045f)
        .Displaced(
            0.02f, p => Noise.Fractal(p * 62, 2) * 1.1f + Noise.Fractal(p * 9 + Noise.Offset(seed), 2) * 0.9f - 1)
        .Within(Shape.Sphere(centre, radius * 1.5f));
}
