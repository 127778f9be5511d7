/*
 * Describes a broad-shouldered officer in uniform, with four faces and four colourings. Recipe
 * dresses the body in shirt, trousers, belt and boots, and passes each of the first three through
 * a trimming method that adds its details. Uniform, Striped and Equipped find their places on the
 * body or clothing surface through the Anatomy they receive, so the details follow the figure's
 * proportions. Navy, Brass and Kit are shared surfaces that keep matching pieces alike.
 */
using Ashvale.Content.Kit;

namespace Ashvale.Content.Creatures;

/// <summary>Heavy in the shoulders, so that he reads as a threat from the far end of a street.</summary>
internal static class PolicemanFigure
{
    private const int Skin = 0x788c7c;
    private const int Blue = 0x4c6488;
    private const int Dark = 0x22283c;

    private static readonly Palette Colours = new(Skin, Blue, Dark);

    /// <summary>
    /// Takes the second dye, as the palette's third colour does, so trousers, tie and epaulettes
    /// change together from look to look. Kit and Brass carry no dye and stay the same.
    /// </summary>
    private static readonly Surface Navy = Finish.Fabric(Dark, dirt: 0.35f).Dyed(2);
    private static readonly Surface Brass = Finish.Metal(0xc8a040, wear: 0.3f, rust: 0, gloss: 0.9f);
    private static readonly Surface Kit = Finish.Leather(0x1e1c1e, 0.5f);

    private static readonly Face Face = new(Seed: 14)
    {
        JawWidth = 1.12f,
        Chin = 1.25f,
        Brow = 1.1f,
        Fullness = 0.1f,
        Nose = Nose.Rotted,
        Lips = false,
        Gape = 19,
        MissingTeeth = 0.04f,
        Hair = Hair.Cropped,
        HairColour = 0x221e1c,
        TornCheek = Side.Left,
    };

    // Bald and jowled, with a heavy moustache.
    private static readonly Face Sergeant = Face with
    {
        Seed = 23,
        Width = 1.04f,
        Fullness = 0.7f,
        Nose = Nose.Broad,
        Lips = true,
        Gape = 15,
        MissingTeeth = 0.2f,
        Hair = Hair.Bald,
        Beard = Beard.Moustache,
        HairColour = 0x4a3c30,
        TornCheek = null,
    };

    // Young and fair, a stubbled chin.
    private static readonly Face Rookie = Face with
    {
        Seed = 48,
        JawWidth = 0.98f,
        Chin = 1.05f,
        Fullness = 0,
        Nose = Nose.Straight,
        Lips = true,
        Gape = 26,
        Skew = -4,
        Hair = Hair.Cropped,
        Beard = Beard.Stubble,
        HairColour = 0x9a8454,
        TornCheek = null,
        BareSkull = Side.Right,
    };

    // Old, grey tufts round the crown, and a beard.
    private static readonly Face Veteran = Face with
    {
        Seed = 85,
        Brow = 1.25f,
        Fullness = 0.3f,
        Nose = Nose.Hooked,
        Lips = true,
        Gape = 20,
        MissingTeeth = 0.35f,
        Hair = Hair.Wild,
        Beard = Beard.Full,
        HairColour = 0x8a8884,
        TornCheek = Side.Right,
    };

    /// <summary>
    /// Uniform reads Ease from this same cut to find the outside of the shirt, so the shirt must go
    /// on being made from it.
    /// </summary>
    private static readonly Tailoring ShirtCut =
        new() { Hem = 1.0f, Sleeves = (0.4f, 0.4f), Neckline = 1.42f, Collar = 0.034f, Torn = 0.25f };

    /// <summary>
    /// Looks 1 to 3 are listed in step with Sergeant, Rookie and Veteran; adding a face calls for
    /// another look. Wounds come last and mark the dressed figure.
    /// </summary>
    public static Figure Recipe() =>
        new Figure(
            "Policeman",
            new Proportions { Shoulders = 1.17f, Torso = 1.03f },
            Build.Stocky,
            Flesh.Skin(Skin, 0x484864),
            Face)
            .AlsoFaced(Sergeant, Rookie, Veteran)
            .Looking(
                new Look(),
                Colours.Look(1, skin: 0x9c9458, firstDye: 0x8a7c5a, secondDye: 0x3a3026),
                Colours.Look(2, skin: 0x5a4a3a, firstDye: 0x9a9c98, secondDye: 0x1a1a1c),
                Colours.Look(3, skin: 0xa6a488, firstDye: 0x3a4a3a, secondDye: 0x3e4248))
            .Wearing(
                Cloth.Top(Finish.Fabric(Blue, dirt: 0.65f).Dyed(), ShirtCut).Trimmed(Uniform),
                Cloth.Trousers(Navy, legs: (0.86f, 0.86f), torn: 0.2f).Trimmed(Striped),
                Cloth.Belt(Kit, width: 0.055f, ease: 0.02f).Trimmed(Equipped),
                Cloth.Boots(Kit, shaft: 0.27f))
            .Wounded(
                Wound.NeckBite(Side.Right),
                Wound.Shot(0.07f, 1.2f),
                Wound.Shot(-0.085f, 1.15f),
                Wound.ArmBite(Side.Left, 0.7f),
                Wound.LegGash(Side.Left, 0.28f),
                Wound.OpenRibs(Side.Left, behind: true));

    private static Shape Uniform(Anatomy body, Shape shirt)
    {
        Shape chest = body.Trunk.Inflated(ShirtCut.Ease + 0.004f);
        Vector3 knot = body.Front(chest, 0, 1.425f);
        // The chain only outlines the tie, narrow below the knot and widest at the bottom. Keeping
        // just the part of the chest layer inside it makes the tie lie against the body, 0.007
        // proud of the surface.
        Shape tie = chest.Inflated(0.007f)
            .Within(
                Shape.Chain(
                    (knot, 0.017f), (body.Front(chest, 0.002f, 1.39f), 0.012f),
                    (body.Front(chest, 0.01f, 1.3f), 0.022f), (body.Front(chest, 0.022f, 1.19f), 0.027f)),
                0.003f);
        // Runs from the top of the trunk to just above the shoulder joint. It is never added as a
        // solid; it serves below as the mask that raises and darkens the shirt.
        Shape epaulette = Shape.Rod(
            body.Trunk.Exit(body.At(0.095f, 1.42f, -0.012f), Vector3.Up),
            body.Shoulder + new Vector3(0.005f, 0.06f, 0),
            0.026f)
            .Mirrored();
        Shape flash = body.OnBothArms(Shape.Ellipsoid(new(0.105f, 0.07f, 0), new(0.04f, 0.05f, 0.032f)));
        // Six points outline a shield about 0.042 wide and 0.056 high. It is turned while still at
        // the origin and then moved; the other order would swing it round the body.
        Shape badge = Shape.Profile(
            0.009f,
            0.003f,
            (-0.021f, 0.02f),
            (0, 0.028f),
            (0.021f, 0.02f),
            (0.019f, -0.01f),
            (0, -0.028f),
            (-0.019f, -0.01f))
            .Turned(new Vector3(0, 72, 0))
            .Moved(body.Front(chest, -0.078f, 1.365f) + Vector3.Forward * 0.003f);
        Shape radio = Shape.Box(
            body.Front(chest, -0.12f, 1.43f) + new Vector3(0, 0.005f, 0.008f), new(0.019f, 0.027f, 0.015f), 0.007f);
        return shirt.WithPocket(body.Front(chest, 0.08f, 1.29f), 0.038f, 0.042f)
            .WithPocket(body.Front(chest, -0.08f, 1.29f), 0.038f, 0.042f)
            .Embossed(epaulette, 0.005f, 0.002f)
            .Stained(epaulette.Plus(flash), Navy, 0.001f)
            .Stained(flash.Shell(0.004f), Finish.Plain(0xb8983c), 0.001f)
            .Plus(tie.Painted(Navy))
            .Plus(badge.Painted(Brass))
            .Plus(radio.Painted(Finish.Polymer(0x202022)));
    }

    /// <summary>
    /// The slab marks a stripe 0.022 wide down the whole figure. Keeping only what lies outside the
    /// ankle, on each side, holds it to the outer seams and off the inside of the legs.
    /// </summary>
    private static Shape Striped(Anatomy body, Shape trousers) => trousers.Stained(
        Shape.Slab(Vector3.Zero, Vector3.Forward, 0.011f).Within(Shape.Beyond(body.Ankle, Vector3.Right).Mirrored()),
        Finish.Fabric(0x6884ac));

    private static Shape Equipped(Anatomy body, Shape belt)
    {
        // Casts a line from the middle of the waist in the direction (x, z) and returns where it
        // leaves a layer 0.03 outside the clothes. The belt has an ease of 0.02, so the point lies
        // about 0.01 beyond it. Positive x is the officer's right and positive z his front.
        Vector3 OnBelt(float x, float z) => Cloth.Hanging(body)
            .Inflated(0.03f)
            .Exit(body.At(0, 1.01f, 0), new Vector3(x, 0, z));

        // Tapers from 0.08 wide at the top to about 0.04 at the foot, and hangs on the right hip.
        Shape holster =
            Shape.Profile(0.04f, 0.012f, (-0.04f, 0.03f), (0.04f, 0.035f), (0.03f, -0.16f), (-0.012f, -0.16f))
            .Turned(new Vector3(6, 0, 9))
            .Moved(OnBelt(1, 0.05f) + Vector3.Right * 0.012f);
        // Two pouches in front, one behind and one on the left, leaving the right hip free for the
        // holster.
        IEnumerable<Shape> pouches =
            new[] { OnBelt(-0.7f, 0.7f), OnBelt(0.65f, 0.75f), OnBelt(-0.5f, -1), OnBelt(-1, 0) }
            .Select(
                at => Shape.Box(at, new(0.024f, 0.04f, 0.022f), 0.009f)
                    .Embossed(Shape.Above(at.Y + 0.008f), 0.003f, 0.001f));
        return belt.Plus(Shape.Union(pouches).Plus(holster).Painted(Kit));
    }
}
