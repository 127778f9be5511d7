/*
 * Describes a heavy worker in overalls, with four faces and four colourings. Recipe layers shirt,
 * trousers, bib, belt, boots and glove over the body, hangs a spanner from the pelvis and then
 * adds the wounds. Trousers and Bib share the Canvas surface, so that the two garments look like
 * one and change dye together. Banded decorates finished trousers, while Bib and Spanner build
 * their shapes from the body alone.
 */
using Ashvale.Content.Kit;

namespace Ashvale.Content.Creatures;

/// <summary>Bald and barrel-bellied, in orange overalls that hang by one strap.</summary>
internal static class MachinistFigure
{
    private const int Skin = 0x868c74;
    private const int Orange = 0x9c5222;
    private const int Shirt = 0x94907e;

    /// <summary>
    /// The order sets the dyes: Canvas answers to the first through Dyed(), and the shirt to the
    /// second through Dyed(2).
    /// </summary>
    private static readonly Palette Colours = new(Skin, Orange, Shirt);

    private static readonly Surface Canvas = Finish.Fabric(Orange, dirt: 0.85f).Dyed();

    private static readonly Face Face = new(Seed: 8)
    {
        Width = 1.07f,
        JawWidth = 1.1f,
        Brow = 1.3f,
        Fullness = 0.75f,
        Nose = Nose.Broad,
        Gape = 15,
        Skew = -3,
        Beard = Beard.Moustache,
        HairColour = 0x3c2a1c,
        BlindEye = Side.Right,
        BareSkull = Side.Right,
    };

    // A black beard to the collar and the hair cropped short.
    private static readonly Face Bearded = Face with
    {
        Seed = 41,
        Fullness = 0.5f,
        Nose = Nose.Hooked,
        Gape = 22,
        Hair = Hair.Cropped,
        Beard = Beard.Full,
        HairColour = 0x1c1814,
        BareSkull = null,
    };

    // Ginger tufts round a bald crown, and a week's stubble.
    private static readonly Face Ginger = Face with
    {
        Seed = 66,
        JawWidth = 1.02f,
        Brow = 1.1f,
        Fullness = 0.3f,
        Nose = Nose.Straight,
        Gape = 28,
        Skew = 4,
        Hair = Hair.Wild,
        Beard = Beard.Stubble,
        HairColour = 0x7a4424,
        BareSkull = null,
    };

    // Grey and clean-shaven, the nose gone.
    private static readonly Face Grey = Face with
    {
        Seed = 93,
        Chin = 1.2f,
        Fullness = 0.9f,
        Nose = Nose.Rotted,
        Gape = 12,
        Skew = 0,
        MissingTeeth = 0.3f,
        Hair = Hair.Cropped,
        Beard = Beard.None,
        HairColour = 0x8a8680,
        BareSkull = Side.Left,
    };

    /// <summary>
    /// Ease grows from layer to layer, 0.006 for the shirt, 0.02 for the trousers and 0.025 for the
    /// belt, so that inner cloth does not show through outer cloth. The glove is on the left
    /// because both bites are on the right arm.
    /// </summary>
    public static Figure Recipe() =>
        new Figure(
            "Machinist",
            new Proportions { Shoulders = 1.2f, Hands = 1.36f, Stoop = 0.05f },
            Build.Heavy with { Hump = 0.02f },
            Flesh.Skin(Skin, 0x5c4450),
            Face)
            .AlsoFaced(Bearded, Ginger, Grey)
            .Looking(
                new Look(),
                Colours.Look(1, skin: 0x5a4a3a, firstDye: 0x34405a, secondDye: 0xb8b4a8),
                Colours.Look(2, skin: 0xa6a488, firstDye: 0x4a5e34, secondDye: 0x884840),
                Colours.Look(3, skin: 0x9c9458, firstDye: 0x5c5248, secondDye: 0x4a4a50))
            .Wearing(
                Cloth.Top(
                    Finish.Fabric(Shirt, dirt: 0.8f).Dyed(2),
                    new Tailoring { Ease = 0.006f, Hem = 1.04f, Sleeves = (0, 0), Neckline = 1.37f }),
                Cloth.Trousers(Canvas, legs: (0.9f, 0.9f), torn: 0.35f, ease: 0.02f).Trimmed(Banded),
                Bib,
                Cloth.Belt(Finish.Leather(0x3a281a), width: 0.05f, ease: 0.025f),
                Cloth.Boots(Finish.Leather(0x5a4026), shaft: 0.24f),
                Cloth.Glove(Side.Left, Finish.Leather(0x6e5c34, 0.15f), fingers: 0.25f))
            .Carrying(Biped.Pelvis, Spanner, triangles: 110, cell: 0.004f)
            .Wounded(
                Wound.Guts(Side.Right) with { Place = body => body.Front(body.Trunk, 0.085f, 1.14f) },
                Wound.ArmBite(Side.Right, 0.3f),
                Wound.ArmBite(Side.Right, 0.72f));

    private static Shape Banded(Anatomy body, Shape trousers)
    {
        // Covers heights 0.338 to 0.382, which puts one level band round both legs.
        Shape band = Shape.Slab(new(0, 0.36f, 0), Vector3.Up, 0.022f);
        return trousers.WithPocket(new(-0.135f, 0.74f, 0.08f), 0.045f, 0.06f)
            .Stained(band, spot => Finish.Fabric(0xa8aca0, 0.5f)(spot) with { Gloss = 0.5f })
            .Stained(
                Shape.Sphere(body.Knee + Vector3.Forward * 0.07f, 0.06f).Mirrored().Rough(0.03f, 0.04f),
                Finish.Plain(0x1c1814, 0.3f),
                0.025f,
                0.75f);
    }

    private static Shape Bib(Anatomy body)
    {
        // The bib is cut out of a layer that already follows the body, and so it drapes over the
        // belly instead of standing off it as a flat board.
        Shape cloth = Cloth.Hanging(body).Inflated(0.018f).Creased(0.003f, new Vector3(0.07f, 0.12f, 0.07f));
        // A depth of 0.4 takes the panel through the whole trunk, so it cuts cloth at the front
        // and at the back. The tilt of 9 degrees makes the bib sag to one side.
        Shape panel = Shape.Box(body.At(0, 1.17f, 0), new(0.115f, 0.14f, 0.4f), 0.02f)
            .Turned(new Vector3(0, 0, -9), body.At(0, 1.1f, 0));
        Shape waist = Shape.Slab(body.At(0, 1.06f, 0), Vector3.Up, 0.06f);
        // A leaning slab on the left only. Limiting it to heights above 1.25 stops the strap from
        // running on down through the panel and waist.
        Shape strap = Shape.Slab(body.At(-0.066f, 1.3f, 0), new(1, 0.14f, 0), 0.019f)
            .Within(Shape.Above(body.Y(1.25f)));
        // Must follow the strap's lean: at y 1.31 the strap's middle is at x = -0.066 - 0.14 *
        // 0.01, about -0.067, so -0.068 puts the clasp on it. Move both together.
        Vector3 clasp = body.Front(cloth, -0.068f, 1.31f);
        return cloth.Within(Shape.Blend(0.03f, panel, waist).Plus(strap), 0.004f)
            .WithPocket(body.Front(cloth, -0.01f, 1.22f), 0.05f, 0.04f)
            .Painted(Canvas)
            .Plus(Shape.Box(clasp, new(0.019f, 0.016f, 0.007f), 0.004f).Painted(Finish.Metal(0x94907c)));
    }

    private static Shape Spanner(Anatomy body)
    {
        // The notch runs from y 0.093 to 0.157 and the disc ends at 0.134, so the cut breaks out
        // at the top and leaves two open jaws.
        Shape jaws = Shape.Cylinder(new(-0.007f, 0.1f, 0), new(0.007f, 0.1f, 0), 0.034f, 0.003f)
            .Minus(Shape.Box(new(0, 0.125f, 0), new(0.02f, 0.032f, 0.014f)), 0.002f);
        // Modelled upright at the origin, turned, and then moved to the left hip. The position is
        // found on the clothed surface and pushed out by 0.036, so the tool hangs outside trousers
        // and belt.
        return Shape.Box(new(0, -0.03f, 0), new(0.006f, 0.12f, 0.014f), 0.004f)
            .Plus(jaws, 0.01f)
            .Turned(new Vector3(14, 0, -7))
            .Moved(Cloth.Hanging(body).Exit(body.At(0, 1.0f, -0.02f), Vector3.Left) + Vector3.Left * 0.036f)
            .Painted(Finish.Metal(0x74787c));
    }
}
