/*
 * Builds the recipe for a gaunt scientist with four faces and four colour looks. Recipe layers
 * shirt, coat, trousers, boots and gloves over the body, then hangs the vat on the upper spine.
 * Two methods work as hooks on a finished shape: Splashed trims the coat, and Goggled trims each
 * head through Face. Poison is shared by the vat and the phials on the coat, so a change to it
 * shows in both.
 */
using Ashvale.Content.Kit;

namespace Ashvale.Content.Creatures;

/// <summary>A beanpole in a long white coat, with a halo of hair and a vat of poison on his back.</summary>
internal static class ScientistFigure
{
    /// <summary>
    /// These three colours feed both the Palette and the materials in Recipe, so the base colours
    /// and the recoloured looks start from the same values.
    /// </summary>
    private const int Skin = 0x8c9490;
    private const int LabCoat = 0xa4a89e;
    private const int Slacks = 0x34363a;

    private static readonly Palette Colours = new(Skin, LabCoat, Slacks);

    private static readonly Surface Steel = Finish.Metal(0x5c6468, rust: 0.35f);
    private static readonly Surface Rubber = Finish.Polymer(0x1e2624, 0.55f);
    /// <summary>
    /// Evaluated spot by spot: dark green up to a mottle of 0.4, light green from 0.8, and an even
    /// mix at 0.6.
    /// </summary>
    private static readonly Surface Poison = spot => Paint.Of(0x146c38, 1, 0.14f)
        .Mix(0x58b850, Maths.Ramp(0.4f, 0.8f, spot.Mottle(0.03f)));

    /// <summary>
    /// The other three faces are copies made using with, so whatever they leave out comes from
    /// here, such as the goggles and eye colour. Static fields initialise in textual order, so this
    /// one must stay above them.
    /// </summary>
    private static readonly Face Face = new(Seed: 30)
    {
        Width = 0.93f,
        JawWidth = 0.95f,
        Chin = 1.4f,
        Brow = 0.8f,
        Nose = Nose.Hooked,
        Lips = false,
        Gape = 9,
        MissingTeeth = 0,
        Hair = Hair.Wild,
        HairColour = 0x8c8c88,
        EyeColour = 0x50ffa0,
        Trim = Goggled,
    };

    // Bald, with a grey moustache.
    private static readonly Face Professor = Face with
    {
        Seed = 36,
        Brow = 1.1f,
        Nose = Nose.Straight,
        Lips = true,
        Gape = 16,
        MissingTeeth = 0.2f,
        Hair = Hair.Bald,
        Beard = Beard.Moustache,
        HairColour = 0x9c9890,
        BareSkull = Side.Right,
    };

    // Young, with cropped black hair and stubble.
    private static readonly Face Assistant = Face with
    {
        Seed = 59,
        JawWidth = 1.05f,
        Chin = 1.1f,
        Nose = Nose.Broad,
        Gape = 22,
        Skew = 4,
        Hair = Hair.Cropped,
        Beard = Beard.Stubble,
        HairColour = 0x1c1816,
    };

    // Long grey hair hanging round the goggles, and a beard.
    private static readonly Face Hermit = Face with
    {
        Seed = 71,
        Nose = Nose.Rotted,
        Gape = 28,
        MissingTeeth = 0.4f,
        Hair = Hair.Lank,
        Beard = Beard.Full,
        HairColour = 0x6c6a64,
    };

    /// <summary>
    /// Ease is larger here than on the shirt (0.005) or trousers (0.008), which keeps the coat
    /// outside both.
    /// </summary>
    private static readonly Tailoring CoatCut = new()
    {
        Ease = 0.021f,
        Hem = 0.56f,
        Sleeves = (0.72f, 0.72f),
        Neckline = 1.24f,
        Open = 0.03f,
        Collar = 0.06f,
        Lapels = true,
        Torn = 0.45f,
    };

    /// <summary>
    /// The shirt's neckline of 1.41 is higher than the coat's 1.24, so the shirt shows in the
    /// coat's opening. Trousers are dyed by the second channel, which lets a look recolour them
    /// apart from the coat.
    /// </summary>
    public static Figure Recipe() => new Figure(
            "Scientist",
            new Proportions { Shoulders = 0.92f, Torso = 1.08f, Arms = 1.08f, Head = 1.3f, Stoop = 0.04f },
            Build.Gaunt,
            Flesh.Skin(Skin, 0x584c6c),
            Face)
        .AlsoFaced(Professor, Assistant, Hermit)
        .Looking(
            new Look(),
            Colours.Look(1, skin: 0x9c9458, firstDye: 0x8ea4ac, secondDye: 0x4a3c2e),
            Colours.Look(2, skin: 0x5a4a3a, firstDye: 0x9cac92, secondDye: 0x1c1c20),
            Colours.Look(3, skin: 0xa6a488, firstDye: 0xb0a488, secondDye: 0x3c4a5c))
        .Wearing(
            Cloth.Top(
                Finish.Fabric(0x503444),
                new Tailoring { Ease = 0.005f, Sleeves = (0, 0), Hem = 1, Neckline = 1.41f, Torn = 0.2f }),
            Cloth.Top(Finish.Fabric(LabCoat, dirt: 0.55f).Dyed(), CoatCut).Trimmed(Splashed),
            Cloth.Trousers(Finish.Fabric(Slacks).Dyed(2), legs: (1, 1), torn: 0.2f, ease: 0.008f),
            Cloth.Boots(Finish.Leather(0x2c2018, 0.6f), shaft: 0.1f),
            Cloth.Glove(Side.Left, Rubber, fingers: 0.25f),
            Cloth.Glove(Side.Right, Rubber, fingers: 0.25f))
        .Carrying(Biped.Spine2, Vat, triangles: 520)
        .Wounded(Wound.NeckBite(Side.Left));

    private static Shape Splashed(Anatomy body, Shape coat)
    {
        // A slab has no ends, so it is cut off below 1.22 and kept near the trunk. Otherwise it
        // would also mark the skirt and sleeves of the coat.
        Shape straps = Shape.Slab(body.At(0.125f, 1.4f, 0), new(1, 0.12f, 0), 0.015f).Mirrored()
            .Within(Shape.Above(body.Y(1.22f)))
            .Within(body.Trunk.Inflated(0.04f));
        // Three phials at x -0.075, -0.103 and -0.131, each standing 0.06 tall. The 0.034 offset
        // is 0.013 beyond the coat's Ease, just over the phial radius of 0.011, so raise it if the
        // coat gets looser.
        IEnumerable<Shape> phials = Enumerable.Range(0, 3)
            .Select(i => body.Front(Cloth.Hanging(body).Inflated(0.034f), -0.075f - i * 0.028f, 1.03f))
            .Select(at => Shape.Rod(at, at + Vector3.Up * 0.06f, 0.011f));
        // Order decides what covers what. Splashes come first, the straps are then raised and
        // painted over them using one shape for both steps, and the phials come last so that no
        // stain reaches them.
        return coat.WithPocket(body.At(0.125f, 0.92f, 0.09f), 0.042f, 0.055f)
            .WithPocket(body.At(-0.11f, 0.99f, 0.09f), 0.05f, 0.05f)
            .Stained(
                Flesh.Spatter(body.At(-0.15f, 0.85f, 0.12f), 0.3f, 4),
                Finish.Mottled(0x30501c, 0x5c7c28, 0.02f),
                0.001f,
                0.85f)
            .Embossed(straps, 0.005f, 0.002f)
            .Stained(straps, Finish.Leather(0x34261a))
            .Plus(Shape.Union(phials).Painted(Poison));
    }

    /// <summary>
    /// Built upright round the origin, then scaled, tilted and moved to the back as one piece.
    /// Sizes before Scaled are therefore 1.2 times smaller than the result.
    /// </summary>
    private static Shape Vat(Anatomy body)
    {
        // The glass runs from -0.2 to 0.2, while lid and foot begin 0.03 inside its ends and are
        // wider, so both joins are hidden.
        Shape glass = Shape.Cylinder(new(0, -0.2f, 0), new(0, 0.2f, 0), 0.095f).Painted(Poison);
        // The outline starts and ends at radius 0, which closes the lid at top and bottom.
        Shape lid = Shape.Lathe(
            (0, 0.17f), (0.112f, 0.17f), (0.112f, 0.22f), (0.07f, 0.265f), (0.02f, 0.275f), (0.02f, 0.33f), (0, 0.33f));
        Shape foot = Shape.Cylinder(new(0, -0.25f, 0), new(0, -0.17f, 0), 0.112f, 0.012f);
        // Taking absolute X and Z folds all four quadrants onto one, so a single rod yields four
        // bars. Each stands about 0.102 from the axis, half sunk in glass of radius 0.095.
        Shape bars = Shape.Rod(new(0.072f, -0.2f, 0.072f), new(0.072f, 0.2f, 0.072f), 0.011f)
            .Warped(p => new(MathF.Abs(p.X), p.Y, MathF.Abs(p.Z)));
        Shape hose = Shape.Arc(new(0.02f, 0.29f, 0), new(0.34f, 0.36f, 0), new(0.1f, -0.21f, 0.02f), 0.016f, 0.016f);
        // Each part gets its paint before it joins the rest, so steel, poison, red metal and
        // rubber stay separate. The sine gives the hose ridges about 0.024 apart.
        return Shape.Union(lid, foot, bars).Painted(Steel)
            .Plus(glass)
            .Plus(
                Shape.Ring(new(0, 0.335f, 0), Vector3.Up, 0.04f, 0.01f)
                    .Plus(Shape.Rod(new(-0.04f, 0.335f, 0), new(0.04f, 0.335f, 0), 0.008f))
                    .Painted(Finish.Metal(0x802018)))
            .Plus(hose.Displaced(0.002f, p => MathF.Sin((p.Y - p.X * 0.6f) * 260)).Painted(Rubber))
            .Scaled(1.2f)
            .Turned(new Vector3(-5, 0, -20))
            .Moved(body.At(0.07f, 1.47f, -0.25f));
    }

    /// <summary>
    /// Works in the head's own space. Only the right cup is built and then mirrored, while the band
    /// is centred and needs no mirroring.
    /// </summary>
    private static Shape Goggled(Shape head)
    {
        Vector3 eye = Face.Eye(Side.Right);
        Shape cup =
            Shape.Cylinder(eye + new Vector3(0, 0, 0.012f), eye + new Vector3(0.004f, 0, 0.038f), 0.0245f, 0.003f);
        Vector3 front = eye + new Vector3(0.004f, 0, 0.038f);
        // This sphere is a cutter. Its centre is 0.028 in front of the cup and its radius 0.0335,
        // so it bites 0.0055 deep and about 0.018 wide, leaving a rim on the 0.0245 cup. The dish
        // takes the sphere's paint. Setting Z equal measures distance across the lens only, so the
        // bright spot is full within 0.002 and gone by 0.014.
        Shape lens = Shape.Sphere(front + Vector3.Forward * 0.028f, 0.0335f).Painted(spot =>
            Paint.Of(0x0c4428, 1, 0.15f)
                .Mix(
                    Paint.Of(0xa0ffc8, 1, 0.7f),
                    Maths.Ramp(0.014f, 0.002f, (spot.Position - front with { Z = spot.Position.Z }).Length())));
        // The ellipsoid is very tall, so the thin tilted slab cuts a nearly straight-sided disc
        // from it. Only the edge that stands out of the head is seen as a strap.
        Shape band = Shape.Ellipsoid(new(0, 0.01f, -0.008f), new(0.071f, 0.3f, 0.097f))
            .Within(Shape.Slab(new(0, 0.01f, 0), new(0, 1, 0.12f), 0.008f), 0.002f);
        return head.Plus(band.Painted(Rubber))
            .Plus(cup.Painted(Finish.Metal(0x6c5830, rust: 0.1f)).Minus(lens, 0.001f).Mirrored());
    }
}
