/*
 * Builds the recipe for a crawling creature whose back carries four spurs on bones of their own.
 * Recipe makes the spur bones first, then folds over them so that each receives the shape SpurOn
 * derives from its two end points. ManyEyed reworks the head through the face's Trim hook, Spined
 * reworks the flesh through Reshaped, and all the bony growths share the Chitin surface.
 */
using Ashvale.Content.Kit;

namespace Ashvale.Content.Creatures;

/// <summary>A pale, drawn-out thing on all fours, with four spider's legs of bone growing from its back.</summary>
internal static class CeilingCrawlerFigure
{
    private const int Pale = 0x8c8884;
    private const int Rags = 0x3c5450;

    private static readonly Surface Chitin = spot => Paint.Of(0x3c1c1c, 0.7f)
        .Mix(0x9c8468, Maths.Ramp(0.3f, 0.75f, spot.Mottle(0.07f) + spot.Curvature * 0.15f));

    private static readonly Face Face = new(Seed: 52)
    {
        Width = 0.96f,
        JawWidth = 1.1f,
        Chin = 1.5f,
        Brow = 1.3f,
        Nose = Nose.Rotted,
        Lips = false,
        Gape = 32,
        Fangs = 1.4f,
        MissingTeeth = 0,
        EyeColour = 0xff2818,
        Trim = ManyEyed,
    };

    /// <summary>
    /// Recipe attaches shapes by bone name, so SpurBones must take its names from here too;
    /// Side.Right and pair 0 give "Crawler Right spur 0".
    /// </summary>
    public static string Spur(Side side, int pair) => $"Crawler {side} spur {pair}";

    public static Figure Recipe()
    {
        var figure = new Figure(
            "CeilingCrawler",
            new Proportions { Arms = 1.38f, Legs = 1.08f, Hands = 1.5f, Stoop = 0.02f },
            new Build(Muscle: 0.25f, Fat: -0.1f) { Hump = 0.02f, Claws = 0.045f },
            Flesh.Skin(Pale, 0x5c3038, gloss: 0.55f),
            Face)
        {
            ExtraBones = [.. SpurBones(0), .. SpurBones(1)],
            Shadow = new Vector2(1.7f, 1.9f),
        };
        // ExtraBones has to be filled before this fold, which adds one carried part per bone. The
        // lambda ignores the body because the bone already holds the positions SpurOn needs.
        return figure.ExtraBones.Aggregate(
            figure, (with, bone) => with.Carrying(bone.Name, _ => SpurOn(bone), triangles: 130))
            .Looking(new Look(), new Palette(Pale, Rags).Look(0, skin: 0x5c5850, firstDye: 0x5c3424))
            .Reshaped(Spined)
            .Wearing(
                Cloth.Trousers(Finish.Fabric(Rags, dirt: 0.9f).Dyed(), legs: (0.3f, 0.42f), torn: 0.9f, ease: 0.006f))
            .Wounded(Wound.OpenRibs(Side.Left), Wound.OpenRibs(Side.Right), Wound.ArmBite(Side.Right, 0.3f));
    }

    // The bone ends at the spur's knee.
    private static Bone[] SpurBones(int pair)
    {
        // Pair 0 runs from (0.06, 1.44, -0.09) to a knee at (0.36, 1.56, -0.51) and so rises; pair
        // 1 starts 0.2 lower and its knee drops by 0.12.
        var root = new Vector3(0.06f, 1.44f - pair * 0.2f, -0.09f + pair * 0.02f);
        var knee = root + new Vector3(0.3f + pair * 0.08f, 0.12f - pair * 0.24f, -0.42f + pair * 0.05f);
        string parent = pair == 0 ? Biped.Spine2 : Biped.Spine1;
        var right = new Bone(Spur(Side.Right, pair), parent, root, knee) { Slack = 0.04f };
        return right.Paired(Spur(Side.Left, pair), parent);
    }

    private static Shape SpurOn(Bone bone)
    {
        Vector3 reach = bone.End - bone.Start;
        // The sign of reach.Y tells the pairs apart. The rising pair 0 throws its tip 0.5 above
        // the knee, to about y 2.06, while pair 1 dips 0.05 to 1.07. Levelling a knee in SpurBones
        // would therefore switch its blade to the low form.
        Vector3 tip = bone.End + new Vector3(reach.X * 0.75f, reach.Y > 0 ? 0.5f : -0.05f, 0.42f);
        Shape shank =
            Shape.Chain((bone.Start, 0.04f), (Vector3.Lerp(bone.Start, bone.End, 0.5f), 0.018f), (bone.End, 0.025f));
        Shape blade = Shape.Arc(
            bone.End, Vector3.Lerp(bone.End, tip, 0.55f) + new Vector3(reach.X * 0.2f, 0, -0.1f), tip, 0.028f, 0.006f);
        Shape barb = Shape.Rod(bone.End, bone.End + reach * 0.22f, 0.02f, 0.004f);
        return Shape.Blend(0.015f, shank, blade, barb).Rough(0.002f, 0.02f).Painted(Chitin)
            .Stained(
                Shape.Sphere(bone.Start, 0.1f).Plus(Shape.Sphere(tip, 0.14f)).Rough(0.03f, 0.03f), Flesh.Blood, 0.01f);
    }

    private static Shape Spined(Anatomy body, Shape flesh)
    {
        Shape Spine(int i)
        {
            // Roots climb from y 1.06 to 1.48, and the sine makes the middle longest: the backward
            // reach is 0.05 at i = 0, about 0.11 at i = 4 and 0.062 at i = 7.
            Vector3 root = body.Behind(body.Trunk, 0, 1.06f + i * 0.06f);
            return Shape.Rod(
                root, root + new Vector3(0, -0.04f, -0.05f - MathF.Sin(i * 0.42f) * 0.06f), 0.017f, 0.005f);
        }

        return flesh.Plus(Shape.Union(Enumerable.Range(0, 8).Select(Spine)).Painted(Chitin), 0.012f);
    }

    private static Shape ManyEyed(Shape head)
    {
        Shape eyes = Shape.Union(
            Shape.Sphere(new(0.017f, 0.043f, 0.073f), 0.0085f), Shape.Sphere(new(0.042f, 0.046f, 0.055f), 0.007f))
            .Mirrored();
        Shape tusk = Shape.Arc(
            new(0.042f, -0.045f, 0.05f), new(0.07f, -0.075f, 0.1f), new(0.028f, -0.1f, 0.125f), 0.009f, 0.002f);
        // The dark rim is stained 0.005 wider than the eyes before they are added, so it rings
        // them without dulling their glow.
        return head.Stained(eyes.Inflated(0.005f), Finish.Plain(0x22101a), 0.005f)
            .Plus(eyes.Painted(Finish.Glowing(Face.EyeColour, 0.6f)))
            .Plus(tusk.Mirrored().Painted(Chitin), 0.005f);
    }
}
