using Ashvale.Content.Kit;

namespace Ashvale.Content.Creatures;

/// <summary>The looks of the things that zombies throw and drop.</summary>
internal static class ThrownModels
{
    private static readonly Surface Glass = Finish.Mottled(0x44584c, 0x8fa89a, 0.05f, gloss: 0.95f);
    private static readonly Surface Rust = Finish.Metal(0x4a3226, wear: 0.3f, rust: 0.9f, gloss: 0.25f);
    private static readonly Surface Brew = spot =>
        Paint.Of(0x24700c, 0.9f, 0.03f).Mix(Paint.Of(0x8cd824, 0.9f, 0.09f), spot.Mottle(0.05f));

    /// <summary>A lump of broken concrete with its bars sticking out.</summary>
    public static SculptedModel Stone { get; } = Model("Stone", cell: 0.012f, () =>
    {
        Shape lump = Shape.Ellipsoid(Vector3.Zero, new(0.46f, 0.36f, 0.42f));
        var random = new Random(11);
        for (int i = 0; i < 16; i++)
        {
            Vector3 face = Vector3.Normalize(
                new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f));
            lump = lump.Minus(Shape.Beyond(face * (0.26f + random.NextSingle() * 0.08f), face), 0.015f);
        }

        Shape bars = Shape.Union(
            Shape.Arc(new(0.1f, 0.05f, 0), new(0.45f, 0.1f, 0.05f), new(0.52f, 0.3f, 0.1f), 0.02f, 0.018f),
            Shape.Arc(new(0, -0.1f, 0.1f), new(-0.42f, -0.12f, 0.12f), new(-0.54f, -0.02f, 0.2f), 0.02f, 0.018f));
        return lump.Rough(0.025f, 0.12f).Rough(0.006f, 0.025f, seed: 3)
            .Painted(
                spot => Paint.Of(0x4d4942).Mix(0x8d877a, spot.Mottle(0.15f)).Mix(0xaaa496, Finish.EdgeWear(spot) / 2))
            .Plus(bars.Painted(Rust));
    });

    /// <summary>A corked laboratory flask.</summary>
    public static SculptedModel Flask { get; } = Model("Flask", cell: 0.004f, () => Shape
        .Lathe((0, -0.1f), (0.085f, -0.1f), (0.095f, -0.08f), (0.03f, 0.06f), (0.028f, 0.13f), (0.038f, 0.14f),
            (0, 0.14f))
        .Painted(Glass)
        .Stained(Shape.Below(0.01f), Brew)
        .Plus(Shape.Cylinder(new(0, 0.13f, 0), new(0, 0.175f, 0), 0.025f, 0.004f)
            .Painted(Finish.Mottled(0x6b4a26, 0xa07a48, 0.01f))));

    /// <summary>A demijohn in iron hoops.</summary>
    public static SculptedModel Jar { get; } = Model("Jar", cell: 0.007f, () => Shape
        .Ellipsoid(Vector3.Zero, new(0.19f, 0.21f, 0.19f))
        .Plus(Shape.Cylinder(new(0, 0.15f, 0), new(0, 0.33f, 0), 0.05f, 0.01f), 0.05f)
        .Painted(Glass)
        .Stained(Shape.Below(0.12f), Brew)
        .Plus(Shape.Union(
            Shape.Ring(Vector3.Zero, Vector3.Up, 0.19f, 0.014f),
            Shape.Ring(new(0, -0.13f, 0), Vector3.Up, 0.15f, 0.012f),
            Shape.Ring(new(0, 0.31f, 0), Vector3.Up, 0.052f, 0.016f),
            Shape.Ring(new(0.1f, 0.23f, 0), Vector3.Forward, 0.055f, 0.012f)).Painted(Rust)));

    /// <summary>A wobbling gob of venom.</summary>
    public static SculptedModel Gob { get; } = Model("Gob", cell: 0.005f, () => Shape.Blend(
            0.04f,
            Shape.Sphere(Vector3.Zero, 0.095f),
            Shape.Sphere(new(0.08f, 0.04f, 0.02f), 0.045f),
            Shape.Sphere(new(-0.06f, 0.05f, -0.06f), 0.04f),
            Shape.Rod(new(0, -0.05f, 0), new(-0.05f, -0.17f, 0.02f), 0.035f, 0.014f))
        .Rough(0.012f, 0.05f)
        .Painted(Brew));

    public static SculptedModel Cleaver { get; } = Model("Cleaver", cell: 0.004f, () => Shape
        .Profile(0.014f, 0.004f, (0, 0.03f), (0.42f, 0.05f), (0.45f, -0.06f), (0.41f, -0.17f), (0.03f, -0.14f))
        .Minus(Shape.Cylinder(new(-0.1f, 0, 0.37f), new(0.1f, 0, 0.37f), 0.018f))
        .Painted(Finish.Metal(0x777a7c, rust: 0.5f))
        .Stained(Shape.Below(-0.09f).Rough(0.05f, 0.05f), Finish.Plain(0x4a0808, 0.7f), 0.02f)
        .Plus(Shape.Rod(new(0, 0.005f, 0), new(0, -0.005f, -0.22f), 0.022f, 0.027f)
            .Painted(Finish.Wood(0x24150c, 0x4a2e18))));

    private static SculptedModel Model(string name, float cell, Func<Shape> shape) =>
        new($"Thrown/{name}", () => new Sculpture(new SculptPart(shape(), cell, Triangles: 900)) { TextureSize = 256 });
}
