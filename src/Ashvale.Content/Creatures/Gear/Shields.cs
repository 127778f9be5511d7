/*
 * Sculpts two shields, a barricade of planks and a curved riot shield. Planks and Riot each shape
 * and paint a front, and Made adds what they have in common: a handle behind and blood over the
 * whole. The riot shield is modelled flat, lettering and rivets included, and bent at the end.
 * Gear hangs the finished sculptures in the hand.
 */
using Ashvale.Content.Kit;

namespace Ashvale.Content.Creatures;

/// <summary>Shields, sculpted round their middle and facing +Z.</summary>
internal static class Shields
{
    private static readonly Surface Iron = Finish.Metal(0x44464a, rust: 0.6f);

    // Each letter is strokes through a box two wide and four high.
    private static readonly (int X, int Y)[][][] Police =
    [
        [[(0, 0), (0, 4), (2, 4), (2, 2), (0, 2)]],
        [[(0, 0), (0, 4), (2, 4), (2, 0), (0, 0)]],
        [[(0, 4), (0, 0), (2, 0)]],
        [[(1, 0), (1, 4)]],
        [[(2, 4), (0, 4), (0, 0), (2, 0)]],
        [[(2, 4), (0, 4), (0, 0), (2, 0)], [(0, 2), (2, 2)]],
    ];

    /// <summary>A piece of a barricade, with a road sign still nailed to it.</summary>
    public static Sculpture Planks()
    {
        // The plank is made lying along z, roughened and painted, and then stood up, so the long
        // streaks of roughness turn with it. Centres are 0.146 apart and planks 0.138 wide, which
        // leaves gaps of about 0.008 before the small random tilt.
        Shape Plank(int i) => Shape.Box(Vector3.Zero, new(0.069f, 0.012f, 0.41f + Noise.Hash(i) * 0.05f), 0.004f)
            .Rough(0.002f, new Vector3(0.012f, 0.02f, 0.2f), i)
            .Painted(Finish.Wood(0x3c2a1a, i % 2 == 0 ? 0x8c6c44 : 0x74664e, 0.1f))
            .Turned(new Vector3(90, 0, 0))
            .Turned(new Vector3(0, 0, Noise.Hash(i, 1) * 3 - 1.5f))
            .Moved(new Vector3(i * 0.146f - 0.219f, Noise.Hash(i, 2) * 0.06f - 0.03f, 0));

        // The nail heads repeat with the start and step of the planks, -0.219 and 0.146, to land
        // one on each. Change these numbers together.
        Shape bar = Shape.Box(new(0, -0.3f, 0.016f), new(0.29f, 0.026f, 0.007f), 0.003f)
            .Plus(Shape.Sphere(new(-0.219f, -0.3f, 0.02f), 0.011f).Repeated(new(-0.219f, 0, 0), new(0.146f, 0, 0), 4))
            .Painted(Iron);
        var middle = new Vector3(0, 0.1f, 0.02f);
        Shape plate = Shape.Box(middle, new(0.185f, 0.185f, 0.007f), 0.006f).Turned(new Vector3(0, 0, 41), middle);
        // The box is far deeper than the plate, so its front and back walls miss it and the side
        // walls alone mark it, as a square frame.
        Shape border = Shape.Box(middle, new(0.158f, 0.158f, 0.2f), 0.01f)
            .Shell(0.012f)
            .Turned(new Vector3(0, 0, 41), middle);
        Shape warning = Shape.Rod(new(0, 0.21f, 0.027f), new(0.005f, 0.07f, 0.027f), 0.028f, 0.016f)
            .Plus(Shape.Sphere(new(0.008f, 0, 0.027f), 0.023f));
        Shape sign = plate.Rough(0.002f, 0.07f).Painted(Finish.Metal(0xa88820, wear: 0.6f, rust: 0.35f, gloss: 0.4f))
            .Stained(border.Plus(warning), Finish.Metal(0x181614, wear: 0.4f, rust: 0.2f));
        return Made(Shape.Union(Enumerable.Range(0, 4).Select(Plank)).Plus(bar).Plus(sign));
    }

    public static Sculpture Riot()
    {
        Shape plate = Shape.Box(Vector3.Zero, new(0.29f, 0.46f, 0.2f), 0.06f);
        // Turned inside out, the shrunken plate covers all that lies outside it. Within the plate
        // that leaves a border 0.025 wide.
        Shape rim = plate.Inflated(-0.025f).Inverted();
        Shape slit = Shape.Box(new(0, 0.31f, 0), new(0.18f, 0.05f, 0.2f), 0.025f);
        Shape band = Shape.Slab(new(0, 0.06f, 0), Vector3.Up, 0.085f);
        Shape rivets = Shape.Sphere(new(0.245f, -0.36f, 0.009f), 0.011f)
            .Repeated(new(0, -0.36f, 0), new(0, 0.18f, 0), 5)
            .Mirrored();
        // The plate serves as an outline here: it trims a thin endless slab to size. The rim and
        // the frame of the slit are raised first, so that they are trimmed along with it.
        Shape shield = Shape.Slab(Vector3.Zero, Vector3.Forward, 0.009f)
            .Embossed(rim.Plus(slit.Shell(0.015f)), 0.006f, 0.003f)
            .Within(plate, 0.006f)
            .Painted(Finish.Metal(0x2c3440, wear: 0.7f, rust: 0.1f))
            .Stained(slit, Finish.Metal(0x587884, wear: 0.3f, rust: 0, gloss: 1))
            .Stained(band.Minus(rim), Finish.Metal(0x9ca09c, wear: 0.2f, rust: 0.15f, gloss: 0.3f))
            .Stained(Lettering(), Finish.Plain(0x141c30, 0.3f))
            .Plus(rivets.Painted(Iron));
        // The warp moves the tested point, so adding to z bends the surface back: the middle comes
        // to z 0.02 and the edges at x 0.29 to about -0.043. The cap of 0.16 takes effect at x
        // 0.4, beyond the plate.
        return Made(shield.Warped(p => p with { Z = p.Z + MathF.Min(p.X * p.X, 0.16f) * 0.75f - 0.02f }, 1.4f));
    }

    // It is read from in front, where +x is on the left.
    private static Shape Lettering() =>
        Shape.Union(Police.SelectMany((letter, place) => letter.Select(stroke => Stroke(stroke, place))));

    private static Shape Stroke((int X, int Y)[] corners, int place)
    {
        // Letters step 0.077 towards -x and are 0.044 wide, so six of them run from 0.215 to
        // -0.214 and sit in the middle. Their height of 0.1 from 0.01 centres them on the band at
        // 0.06.
        var origin = new Vector3(0.215f - place * 0.077f, 0.01f, 0.009f);
        return Shape.Chain(
            [.. corners.Select(to => (origin + new Vector3(to.X * -0.022f, to.Y * 0.025f, 0), 0.0095f))]);
    }

    private static Sculpture Made(Shape shield)
    {
        Shape handle = Shape.Arc(
            new(-0.02f, 0.21f, -0.005f), new(-0.02f, 0.12f, -0.2f), new(-0.02f, 0.03f, -0.005f), 0.013f, 0.013f)
            .Painted(Iron);
        Shape blood = Flesh.Runs(new(0.12f, -0.08f, 0.02f), 0.07f, 0.28f)
            .Plus(Flesh.Spatter(new(0.1f, -0.05f, 0), 0.4f));
        // The blood is put on after the handle is joined, and after any bending, so its places are
        // those of the finished shield.
        Shape whole = shield.Plus(handle).Stained(blood, Flesh.Blood, 0.001f, 0.85f);
        return new Sculpture(new SculptPart(whole, 0.005f, 700)) { TextureSize = 512 };
    }
}
