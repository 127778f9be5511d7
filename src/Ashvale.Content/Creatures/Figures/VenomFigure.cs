/*
 * Builds the recipe for a hunchback with glowing sacs, four faces and four colourings. Unlike a
 * figure whose flesh is replaced, this one keeps the flesh it is given: WithSacs creases it, then
 * adds boils, sacs and slime. Swollen does the same for the head, and reaches all four faces
 * because the later ones are copied from Face. Glow, Membrane and Slime are shared, so that the
 * growths on body and head match.
 */
using Ashvale.Content.Kit;

namespace Ashvale.Content.Creatures;

/// <summary>A hunchback whose load of glowing venom sacs towers over his head.</summary>
internal static class VenomFigure
{
    public const string Sacs = "Venom sacs";

    private const int Glow = 0x6c9c24;
    private const int Skin = 0x88846c;
    private const int Rags = 0x3c342c;

    private static readonly Palette Colours = new(Skin, Rags);

    private static readonly Surface Membrane = Flesh.Sac(Glow, 0x483c2c, size: 0.2f);
    /// <summary>
    /// This must stay above Face, which reads it while the static fields are being set in the order
    /// they are written. Below Face it would still be null there.
    /// </summary>
    private static readonly Surface Slime = spot => Paint.Of(0x2c3c10, 0.9f, 0.02f).Mix(0x647c20, spot.Mottle(0.02f));

    /// <summary>
    /// These centres are used as they stand, while the boils go through body.At. If the cluster
    /// moves, the bone in Recipe that runs through it has to move as well.
    /// </summary>
    private static readonly (Vector3 At, float Radius)[] Cluster =
    [
        (new(0.1f, 1.66f, -0.2f), 0.2f),
        (new(-0.17f, 1.6f, -0.15f), 0.15f),
        (new(-0.07f, 1.83f, -0.17f), 0.115f),
        (new(0.27f, 1.56f, -0.06f), 0.1f),
        (new(0.17f, 1.87f, -0.12f), 0.07f),
        (new(-0.28f, 1.53f, -0.03f), 0.065f),
        (new(-0.06f, 1.39f, -0.26f), 0.135f),
        (new(0.13f, 1.32f, -0.22f), 0.09f),
    ];

    /// <summary>
    /// The variants below copy this with their own changes, so it has to come before them. What
    /// they don't name, such as Drool and Trim, they keep.
    /// </summary>
    private static readonly Face Face = new(Seed: 21)
    {
        Width = 1.08f,
        JawWidth = 1.15f,
        Brow = 1.35f,
        Fullness = 0.85f,
        Nose = Nose.Rotted,
        Gape = 30,
        Fangs = 0.8f,
        MissingTeeth = 0.2f,
        EyeColour = 0xa0ff30,
        Drool = Slime,
        Trim = Swollen,
    };

    // Lank black hair over the swollen brow, and a beard.
    private static readonly Face Shaggy = Face with
    {
        Seed = 52,
        Nose = Nose.Broad,
        Gape = 24,
        Skew = 5,
        Hair = Hair.Lank,
        Beard = Beard.Full,
        HairColour = 0x1e1a16,
    };

    // Grey tufts and a stubbled jowl hanging askew.
    private static readonly Face Tufted = Face with
    {
        Seed = 64,
        JawWidth = 1.05f,
        Fullness = 1.1f,
        Gape = 36,
        Skew = -7,
        Fangs = 0.5f,
        Hair = Hair.Wild,
        Beard = Beard.Stubble,
        HairColour = 0x9a968c,
    };

    // Cropped red hair and a moustache.
    private static readonly Face Cropped = Face with
    {
        Seed = 88,
        Brow = 1.2f,
        Nose = Nose.Hooked,
        Gape = 20,
        Fangs = 1,
        Hair = Hair.Cropped,
        Beard = Beard.Moustache,
        HairColour = 0x6c2c18,
    };

    public static Figure Recipe() => new Figure(
            "Venom",
            new Proportions { Shoulders = 1.42f, Arms = 1.12f, Hands = 1.45f, Stoop = 0.1f },
            new Build(Muscle: 1.3f, Fat: 1.55f) { Hump = 0.08f, Claws = 0.014f },
            Flesh.Skin(Skin, 0x584044, gloss: 0.5f),
            Face)
    {
        // The bone is about 0.206 long. Both methods of HitVolumes lay a capsule along a bone like
        // this, so its ends and radius also decide where the sacs can be shot.
        ExtraBones =
            [new(Sacs, Biped.Spine2, new(0, 1.52f, -0.24f), new(0.03f, 1.72f, -0.2f), 0.17f) { Slack = 0.07f }],
        Richness = 1.1f,
    }
        .AlsoFaced(Shaggy, Tufted, Cropped)
        .Looking(
            new Look(),
            Colours.Look(1, skin: 0x5a4a3a, firstDye: 0x2c3444),
            Colours.Look(2, skin: 0xa6a488, firstDye: 0x5a4a30),
            Colours.Look(3, skin: 0x9c9458, firstDye: 0x40382c))
        .Reshaped(WithSacs)
        .Wearing(Cloth.Trousers(Finish.Fabric(Rags, dirt: 0.8f).Dyed(), legs: (0.55f, 0.72f), torn: 0.8f))
        .Wounded(Wound.ArmBite(Side.Left, 0.7f));

    private static Shape WithSacs(Anatomy body, Shape flesh)
    {
        Shape sacs = Shape.Blend(0.02f, Cluster.Select(sac => Shape.Sphere(sac.At, sac.Radius))).Rough(0.008f, 0.07f);
        // The forward part of the direction is fixed at 0.45 while the sideways part stays within
        // half a unit, so the boils come out on the belly and chest, never on the back.
        Shape Boil(int i)
        {
            var outwards = new Vector3(Noise.Hash(i, 1) - 0.5f, Noise.Hash(i, 2) * 0.9f - 0.3f, 0.45f);
            return Shape.Sphere(
                body.Trunk.Exit(body.At(0, 1.16f, 0.03f), outwards), 0.008f + Noise.Hash(i, 3) * 0.018f);
        }

        // The tilted normal raises the fold towards the front, by 0.05 at z 0.2. Cutting it to the
        // front half keeps the crease off the back.
        Shape roll = Shape.Slab(body.At(0, 1.245f, 0), new(0, 1, -0.25f), 0.004f)
            .Within(Shape.Beyond(Vector3.Zero, Vector3.Forward));
        // The negative height presses the fold inwards. It is done before the growths are joined,
        // so that it marks the flesh alone, and the slime comes last so that it can run over them.
        return flesh.Embossed(roll, -0.012f, 0.018f)
            .Plus(Shape.Union(Enumerable.Range(0, 12).Select(Boil)).Painted(Membrane), 0.012f)
            .Plus(sacs.Painted(Membrane), 0.045f)
            .Stained(
                Flesh.Runs(body.Front(body.Trunk, 0, 1.3f) + Vector3.Forward * 0.03f, 0.085f, 0.3f),
                Slime,
                0.004f,
                0.85f);
    }

    private static Shape Swollen(Shape head)
    {
        // Two spheres of unequal size, set at different heights, keep the swelling lopsided.
        Shape throat = Shape.Blend(
            0.012f,
            Shape.Sphere(new(0.038f, -0.118f, 0.006f), 0.045f),
            Shape.Sphere(new(-0.042f, -0.11f, 0.004f), 0.037f));
        Shape boils = Shape.Union(
            Shape.Sphere(new(-0.042f, 0.074f, 0.03f), 0.02f), Shape.Sphere(new(-0.06f, 0.05f, 0.028f), 0.012f));
        // The thread widens from 0.003 to 0.0055 on its way down, so that it ends in a drop.
        Shape dribble = Shape.Rod(new(0.012f, -0.11f, 0.062f), new(0.014f, -0.165f, 0.066f), 0.003f, 0.0055f);
        return head.Plus(throat.Plus(boils).Painted(Flesh.Sac(Glow, 0x64683c, size: 0.06f)), 0.01f)
            .Plus(dribble.Painted(Slime), 0.006f)
            .Stained(Shape.Sphere(new(0, -0.078f, 0.028f), 0.021f), Finish.Glowing(0x587818, 0.2f), 0.008f);
    }
}
