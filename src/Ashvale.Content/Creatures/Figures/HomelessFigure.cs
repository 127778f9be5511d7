/*
 * Describes a ragged walker as a figure recipe with four faces, four colourings, layered clothes
 * and wounds. Recipe starts from body proportions and the base face, then adds the variants, the
 * garments and the injuries as chained steps. The other faces are copies of the base with some
 * values replaced, so an edit to the base reaches each of them wherever they do not override it.
 * KnittedCap and Patched are hooks that receive a finished head or coat and return it with details
 * added.
 */
using Ashvale.Content.Kit;

namespace Ashvale.Content.Creatures;

/// <summary>Starved and stooped, in a long ragged coat with one shoe: all hair and tatters from afar.</summary>
internal static class HomelessFigure
{
    /// <summary>
    /// Skin, first dye and second dye, in that order; the fabrics below mark themselves with Dyed()
    /// for the coat's colour and Dyed(2) for the denim's.
    /// </summary>
    private static readonly Palette Colours = new(Skin, Coat, Denim);

    private static readonly Face Face = new(Seed: 3)
    {
        Width = 0.95f,
        Nose = Nose.Hooked,
        Gape = 24,
        Skew = 4,
        MissingTeeth = 0.3f,
        Hair = Hair.Lank,
        Beard = Beard.Full,
        HairColour = 0x524e46,
    };

    private const int Skin = 0x8a9670;
    private const int Coat = 0x725e3a;
    private const int Denim = 0x364254;

    // Bald on top with white tufts, a stubbled jaw hanging wide, and a cheek torn through.
    private static readonly Face Tufted = Face with
    {
        Seed = 31,
        Width = 0.98f,
        Fullness = 0.2f,
        Nose = Nose.Broad,
        Gape = 30,
        Skew = -5,
        Hair = Hair.Wild,
        Beard = Beard.Stubble,
        HairColour = 0xb4b0a4,
        TornCheek = Side.Right,
    };

    // Young, square-jawed and moustached, in a knitted cap.
    private static readonly Face Capped = Face with
    {
        Seed = 57,
        JawWidth = 1.08f,
        Chin = 1.15f,
        Nose = Nose.Straight,
        Gape = 14,
        Skew = 2,
        MissingTeeth = 0.15f,
        Hair = Hair.Cropped,
        Beard = Beard.Moustache,
        HairColour = 0x6a3a20,
        Trim = KnittedCap,
    };

    // Shaven to the bone on one side, the nose rotted away.
    private static readonly Face Skull = Face with
    {
        Seed = 77,
        Width = 0.94f,
        Brow = 1.2f,
        Nose = Nose.Rotted,
        Gape = 34,
        Skew = 0,
        MissingTeeth = 0.5f,
        Fangs = 0.2f,
        Hair = Hair.Bald,
        Beard = Beard.None,
        BareSkull = Side.Left,
    };

    /// <summary>
    /// Sleeves are deliberately unequal, 0.42 against 0.84, so one arm is bare much further up than
    /// the other.
    /// </summary>
    private static readonly Tailoring CoatCut = new()
    {
        Ease = 0.02f,
        Hem = 0.72f,
        Sleeves = (0.42f, 0.84f),
        Neckline = 1.2f,
        Open = 0.062f,
        Collar = 0.05f,
        Lapels = true,
        Torn = 0.85f,
    };

    /// <summary>
    /// The three extra faces and the looks numbered 1 to 3 are listed in the same order, and both
    /// lists should grow together. Belt, boot, glove and bandage have no dye mark, so they keep
    /// their colours in each look.
    /// </summary>
    public static Figure Recipe() =>
        new Figure(
            "Homeless",
            new Proportions { Shoulders = 0.97f, Stoop = 0.03f },
            Build.Gaunt with { Hump = 0.015f },
            Flesh.Skin(Skin),
            Face)
            .AlsoFaced(Tufted, Capped, Skull)
            .Looking(
                new Look(),
                Colours.Look(1, skin: 0xa6a488, firstDye: 0x5a2c24, secondDye: 0x4e4638),
                Colours.Look(2, skin: 0x5a4a3a, firstDye: 0x3c4658, secondDye: 0x2c2a28),
                Colours.Look(3, skin: 0x9c9458, firstDye: 0x4c5c3c, secondDye: 0x6a6248))
            .Wearing(
                Cloth.Top(Finish.Fabric(Coat, dirt: 0.85f).Dyed(), CoatCut).Trimmed(Patched),
                Cloth.Trousers(Finish.Fabric(Denim, dirt: 0.7f).Dyed(2), legs: (0.68f, 1), torn: 0.7f, ease: 0.012f),
                Cloth.Belt(Finish.Fabric(0x8c7c58), width: 0.022f, ease: 0.016f, overShirt: false),
                Cloth.Boot(Side.Right, Finish.Leather(0x44301e), shaft: 0.13f),
                Cloth.Glove(Side.Right, Finish.Fabric(0x482824), fingers: 0.115f),
                Cloth.Bandage(Side.Left, 0.76f, 0.93f))
            .Wounded(
                Wound.OpenRibs(Side.Left) with
                {
                    Place = body => body.Front(body.Trunk, -0.035f, 1.25f),
                    Size = new(0.05f, 0.08f, 0.07f),
                },
                Wound.OpenRibs(Side.Right, behind: true),
                Wound.ArmBite(Side.Left, 0.62f),
                Wound.LegGash(Side.Right, 0.46f));

    private static Shape KnittedCap(Shape head)
    {
        var crown = new Vector3(0, 0.034f, -0.012f);
        // Tilts the cap's edge. Along this direction the cut through y 0.045 lies at 0.08 when z
        // is 0.1 and at 0.01 when z is -0.1, so the cap rises off the brow and comes down over the
        // nape.
        var up = new Vector3(0, 1, -0.35f);
        Shape wool = Shape.Ellipsoid(crown, new(0.109f, 0.121f, 0.113f))
            .Within(Shape.Beyond(new Vector3(0, 0.045f, 0), up))
            .Rough(0.0025f, new Vector3(0.005f, 0.04f, 0.005f));
        // Only 0.0035 wider than the wool, and held to a thin slab with the same tilt, so it reads
        // as a folded edge running parallel to the rim.
        Shape turnUp = Shape.Ellipsoid(crown, new(0.1125f, 0.121f, 0.1165f))
            .Within(Shape.Slab(new Vector3(0, 0.054f, 0.01f), up, 0.011f));
        return head.Plus(wool.Plus(turnUp, 0.002f).Painted(Finish.Fabric(0x6a2c24, dirt: 0.6f)), 0.004f);
    }

    private static Shape Patched(Anatomy body, Shape coat)
    {
        // One patch is at the front on the right, the other at the back. The boxes are deep enough
        // to pass through the cloth because they serve as masks, not as solid pieces.
        Shape patch = Shape.Box(body.At(0.125f, 1.2f, 0.1f), new(0.036f, 0.04f, 0.06f))
            .Turned(new Vector3(0, 0, 12), body.At(0.125f, 1.2f, 0))
            .Plus(Shape.Box(body.At(-0.07f, 1.05f, -0.12f), new(0.05f, 0.045f, 0.06f)));
        return coat.WithPocket(body.At(0.135f, 0.93f, 0.09f), 0.04f, 0.055f)
            .WithPocket(body.At(-0.135f, 0.93f, 0.09f), 0.04f, 0.055f)
            .Embossed(patch, 0.003f, 0.0015f)
            .Stained(patch, Finish.Fabric(0x4c5a48), 0.001f);
    }
}
