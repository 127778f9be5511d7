/*
 * Assembles the recipe for a squat, swollen figure with a belly that splits open over fire. Recipe
 * combines proportions, build, skin, four faces, four looks and ragged clothes, and passes Bloated
 * in to reshape the flesh. Bloated adds the belly, and Smouldering paints it. Both read the same
 * Split field, so the glow falls exactly in the grooves that are pressed into the surface.
 */
using Ashvale.Content.Kit;

namespace Ashvale.Content.Creatures;

/// <summary>A ball of burning gas on stumpy legs; the fire shows through the splits in his skin.</summary>
internal static class BoomerFigure
{
    public const string Belly = "Boomer belly";

    /// <summary>
    /// Centre of the belly bone, of the sculpted belly and of the strain in Split; moving it shifts
    /// all three together.
    /// </summary>
    private static readonly Vector3 Middle = new(0, 0.89f, 0.13f);
    private const int SkinColour = 0x94806c;
    private const int Vest = 0x34404c;
    private const int Trousers = 0x3c4038;

    private static readonly Surface Skin = Flesh.Skin(SkinColour, 0x6c4044, gloss: 0.45f);
    private static readonly Palette Colours = new(SkinColour, Vest, Trousers);

    private static readonly Proportions Squat =
        new() { Scale = 1.1f, Legs = 0.74f, Hips = 1.75f, Shoulders = 1.72f, Arms = 0.85f, Head = 1.2f, Stoop = 0.06f };

    /// <summary>
    /// The variants below copy this face using with, so it must be initialised before them.
    /// Whatever they do not restate, such as the glowing throat in Trim and the eye colour, passes
    /// on to them, while BareSkull is cleared because they have hair.
    /// </summary>
    private static readonly Face Face = new(Seed: 41)
    {
        Width = 1.12f,
        JawWidth = 1.1f,
        Chin = 0.8f,
        Brow = 1.2f,
        Fullness = 1.5f,
        Nose = Nose.Broad,
        Gape = 18,
        MissingTeeth = 0.35f,
        EyeColour = 0xff5818,
        BareSkull = Side.Left,
        Trim = head =>
            head.Stained(Shape.Sphere(new(0, -0.072f, 0.034f), 0.02f), Finish.Glowing(0xff6010, 0.5f), 0.008f),
    };

    // Greasy black hair, stuck flat, and a stubbled double chin.
    private static readonly Face Greasy = Face with
    {
        Seed = 46,
        Nose = Nose.Hooked,
        Gape = 24,
        Skew = 4,
        Hair = Hair.Cropped,
        Beard = Beard.Stubble,
        HairColour = 0x161412,
        BareSkull = null,
    };

    // Red tufts round a bald crown, and a moustache.
    private static readonly Face Tufted = Face with
    {
        Seed = 62,
        Brow = 1.35f,
        Gape = 14,
        Skew = -3,
        Hair = Hair.Wild,
        Beard = Beard.Moustache,
        HairColour = 0x7a3a1c,
        BareSkull = null,
    };

    // Long grey locks and a full beard.
    private static readonly Face Shaggy = Face with
    {
        Seed = 79,
        Nose = Nose.Rotted,
        Gape = 30,
        MissingTeeth = 0.5f,
        Hair = Hair.Lank,
        Beard = Beard.Full,
        HairColour = 0x7c7870,
        BareSkull = null,
    };

    /// <summary>
    /// The palette's order, skin, vest, trousers, matches the dyes: the vest is marked Dyed() and
    /// the trousers Dyed(2), so firstDye and secondDye of a look recolour them.
    /// </summary>
    public static Figure Recipe() => new Figure(
            "Boomer",
            Squat,
            new Build(Muscle: 0.7f, Fat: 2.1f) { Hump = 0.04f },
            Skin,
            Face)
    {
        ExtraBones = [new(Belly, Biped.Spine1, Middle, Middle, 0.35f)],
    }
        .AlsoFaced(Greasy, Tufted, Shaggy)
        .Looking(
            new Look(),
            Colours.Look(1, skin: 0x6a5444, firstDye: 0x6c2c24, secondDye: 0x4a3c2c),
            Colours.Look(2, skin: 0xaca48c, firstDye: 0x5c5c54, secondDye: 0x2c3040),
            Colours.Look(3, skin: 0xa89860, firstDye: 0x3c4a2c, secondDye: 0x5c5040))
        .Reshaped(Bloated)
        .Wearing(
            Cloth.Top(
                Finish.Fabric(Vest, dirt: 0.7f).Dyed(),
                new Tailoring { Hem = 1.3f, Sleeves = (0.3f, 0.22f), Neckline = 1.36f, Open = 0.07f, Torn = 0.9f }),
            Cloth.Trousers(Finish.Fabric(Trousers, dirt: 0.7f).Dyed(2), legs: (0.7f, 0.6f), torn: 0.6f),
            Cloth.Boots(Finish.Leather(0x30261e), shaft: 0.14f));

    private static Shape Bloated(Anatomy body, Shape flesh)
    {
        // The displacement runs from 1 on whole skin to -1 inside a split, so a crack lies 0.01
        // deeper than the skin beside it.
        Shape belly = Shape.Ellipsoid(Middle, new(0.375f, 0.36f, 0.39f))
            .Rough(0.012f, 0.14f)
            .Displaced(0.005f, p => 1 - 2 * Split(p));
        // Its centre lies almost on the belly's surface, which at 0.06 below the middle is about
        // 0.385 forward, so roughly half the ball stands out.
        Shape navel = Shape.Sphere(Middle + new Vector3(0, -0.06f, 0.385f), 0.03f);
        return flesh.Plus(belly.Plus(navel, 0.02f).Painted(Smouldering), 0.06f);
    }

    /// <summary>1 in a split and 0 on whole skin. The splits are widest at the front.</summary>
    private static float Split(Vector3 point)
    {
        // Strain is 1 at the front near the middle height. It falls to 0 at 0.3 behind the middle,
        // or 0.4 above or below it, so back, top and bottom stay whole and return early.
        float strain =
            Maths.Ramp(-0.3f, 0.35f, point.Z - Middle.Z) * Maths.Ramp(0.4f, 0.2f, MathF.Abs(point.Y - Middle.Y));
        if (strain <= 0)
        {
            return 0;
        }

        // Two separate noise readings bend the cell borders sideways and up, so the cracks do not
        // run straight. The shift by 9 keeps the second reading from repeating the first.
        var wander = new Vector3(Noise.Value(point * 24), Noise.Value(point * 24 + new Vector3(9)), 0);
        float edge = Noise.Cellular(point * new Vector3(7.5f, 5.5f, 7.5f) + wander * 0.3f).Edge;
        // A split is as wide as the strain allows: 0.18 at strain 1, but 0.0675 at strain 0.25,
        // where the second ramp also halves its strength. That lets the cracks fade out instead of
        // stopping short.
        return Maths.Ramp(0.03f + strain * 0.15f, 0, edge) * Maths.Ramp(0, 0.5f, strain);
    }

    private static Paint Smouldering(Spot spot)
    {
        float split = Split(spot.Position);
        float heat = Maths.Ramp(0.05f, 0.5f, spot.Position.Z);
        Paint fire = Paint.Of(0xb02808, 0.4f, 0.35f).Mix(0xffb030, Maths.Ramp(0.8f, 1, split) * heat);
        // Later layers cover earlier ones. Char is at its full 0.8 by split 0.3 and fire begins at
        // 0.4, so a burnt rim is left round each glowing crack. The reddened skin and the yellow
        // core also depend on heat, which grows towards the front.
        return Skin(spot)
            .Mix(0x74382c, heat * 0.45f)
            .Mix(0x30100c, Maths.Ramp(0, 0.3f, split) * 0.8f)
            .Mix(fire, Maths.Ramp(0.4f, 0.8f, split));
    }
}
