/*
 * Builds the models of four things zombies throw and of a cleaver from solid shapes that are
 * joined, cut and coloured in code. Each property hands Model a name, a cell size and a function
 * that returns the shape, so its initialiser sculpts nothing itself. Paint goes on whatever has
 * been joined so far, so the order of calls in a chain decides which parts take which surface.
 */
using Ashvale.Content.Kit;

namespace Ashvale.Content.Creatures;

/// <summary>The looks of the things that zombies throw and drop.</summary>
internal static class ThrownModels
{
    /// <summary>
    /// The liquid in flask and jar is no body of its own: the glass is painted first, then stained
    /// with Brew below a level, 0.01 in the flask and 0.12 in the jar.
    /// </summary>
    private static readonly Surface Glass = Finish.Mottled(0x44584c, 0x8fa89a, 0.05f, gloss: 0.95f);
    private static readonly Surface Rust = Finish.Metal(0x4a3226, wear: 0.3f, rust: 0.9f, gloss: 0.25f);
    private static readonly Surface Brew = spot =>
        Paint.Of(0x24700c, 0.9f, 0.03f).Mix(Paint.Of(0x8cd824, 0.9f, 0.09f), spot.Mottle(0.05f));

    /// <summary>A lump of road barrier with its bars sticking out.</summary>
    public static SculptedModel Stone { get; } = Model("Stone", cell: 0.01f, () => Shape.Union(
            Rubble.Block(new(0.21f, 0.15f, 0.18f), seed: 8).Painted(Rubble.Concrete)
                .Stained(Shape.Slab(Vector3.Zero, Vector3.Right, 0.08f), Rubble.Barrier),
            Rubble.Bar(new(0.05f, 0.03f, 0), new(0.27f, 0.05f, 0.03f), new(0.3f, 0.16f, 0.05f)),
            Rubble.Bar(new(0, -0.05f, 0.05f), new(-0.25f, -0.06f, 0.06f), new(-0.31f, 0, 0.12f)))
        .Scaled(2));

    /// <summary>A corked laboratory flask.</summary>
    public static SculptedModel Flask { get; } = Model("Flask", cell: 0.004f, () => Shape
        .Lathe((0, -0.1f), (0.085f, -0.1f), (0.095f, -0.08f), (0.03f, 0.06f), (0.028f, 0.13f), (0.038f, 0.14f),
            (0, 0.14f))
        .Painted(Glass)
        .Stained(Shape.Below(0.01f), Brew)
        .Plus(Shape.Cylinder(new(0, 0.13f, 0), new(0, 0.175f, 0), 0.025f, 0.004f)
            .Painted(Finish.Mottled(0x6b4a26, 0xa07a48, 0.01f))));

    /// <summary>
    /// The jar spans about 0.54 from base to neck against the flask's 0.275, so its coarser cell
    /// still gives it about as many cells in height.
    /// </summary>
    public static SculptedModel Jar { get; } = Model("Jar", cell: 0.007f, JarShape);

    /// <summary>A wobbling gob of venom.</summary>
    public static SculptedModel Gob { get; } = Model("Gob", cell: 0.005f, () => Shape.Blend(
            0.04f,
            Shape.Sphere(Vector3.Zero, 0.095f),
            Shape.Sphere(new(0.08f, 0.04f, 0.02f), 0.045f),
            Shape.Sphere(new(-0.06f, 0.05f, -0.06f), 0.04f),
            Shape.Rod(new(0, -0.05f, 0), new(-0.05f, -0.17f, 0.02f), 0.035f, 0.014f))
        .Rough(0.012f, 0.05f)
        .Painted(Brew));

    public static SculptedModel Cleaver { get; } = Model("Cleaver", cell: 0.004f, CleaverShape);

    /// <summary>A demijohn in iron hoops.</summary>
    public static Shape JarShape() => Shape
        .Ellipsoid(Vector3.Zero, new(0.19f, 0.21f, 0.19f))
        .Plus(Shape.Cylinder(new(0, 0.15f, 0), new(0, 0.33f, 0), 0.05f, 0.01f), 0.05f)
        .Painted(Glass)
        .Stained(Shape.Below(0.12f), Brew)
        .Plus(Shape.Union(
            Shape.Ring(Vector3.Zero, Vector3.Up, 0.19f, 0.014f),
            Shape.Ring(new(0, -0.13f, 0), Vector3.Up, 0.15f, 0.012f),
            Shape.Ring(new(0, 0.31f, 0), Vector3.Up, 0.052f, 0.016f),
            Shape.Ring(new(0.1f, 0.23f, 0), Vector3.Forward, 0.055f, 0.012f)).Painted(Rust));

    /// <summary>The blade runs forward from the origin with its edge down, and the handle runs back.</summary>
    public static Shape CleaverShape()
    {
        // The plane tilts, so the band it marks climbs towards the tip: its upper bound is y =
        // -0.19 at z = 0 and -0.15 at z = 0.5.
        Shape edge = Shape.Beyond(new(0, -0.19f, 0), new(0, -1, 0.08f));
        // Bites out of the edge that widen towards the tip: z = 0.17 gives a radius of 0.0165, z =
        // 0.43 gives 0.0295. They reach 0.1 to either side, well past the blade's faces, so they
        // cut right through.
        Shape notches = Shape.Union(((float[])[0.17f, 0.36f, 0.43f]).Select(z =>
            Shape.Cylinder(new(-0.1f, -0.235f + z * 0.02f, z), new(0.1f, -0.235f + z * 0.02f, z), z * 0.05f + 0.008f)));
        // The stains come after the metal, or it would cover them, and the blood comes last so
        // that it also lies over the bright edge.
        Shape blade = Shape.Profile(
                0.02f, 0.005f, (0, 0.035f), (0.4f, 0.04f), (0.62f, 0.085f), (0.63f, -0.08f), (0.57f, -0.235f),
                (0.3f, -0.235f), (0.04f, -0.21f), (0.05f, -0.07f), (0, -0.03f))
            .Embossed(edge, -0.004f, 0.03f)
            .Minus(notches.Plus(Shape.Cylinder(new(-0.1f, 0, 0.54f), new(0.1f, 0, 0.54f), 0.028f)))
            .Painted(Finish.Metal(0x484a4c, wear: 0.45f, rust: 0.55f, gloss: 0.5f))
            .Stained(edge.Inflated(0.02f), Finish.Plain(0x909498, 0.95f), 0.004f)
            .Stained(
                Shape.Sphere(new(0, -0.3f, 0.38f), 0.19f).Rough(0.08f, new Vector3(1, 0.16f, 0.025f)), Flesh.Blood);
        Shape handle = Shape.Rod(Vector3.Zero, new(0, -0.005f, -0.24f), 0.024f, 0.028f);
        // Handle and ring are painted before they are joined, which keeps the blade's metal and
        // blood off them.
        return blade.Plus(handle.Painted(Finish.Wood(0x24150c, 0x4a2e18)))
            .Plus(Shape.Ring(new(0, -0.005f, -0.29f), Vector3.Right, 0.03f, 0.009f).Painted(Rust));
    }

    /// <summary>
    /// The shape function is called only inside the inner one, when the sculpture is wanted. Every
    /// model gets the same 900 triangles and texture size, so a larger one shows coarser detail.
    /// </summary>
    private static SculptedModel Model(string name, float cell, Func<Shape> shape) =>
        new($"Thrown/{name}", () => new Sculpture(new SculptPart(shape(), cell, Triangles: 900)) { TextureSize = 512 });
}
