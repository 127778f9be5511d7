/*
 * Builds the recipe for a horned giant out of solid shapes laid over a two-legged body. Recipe
 * hands the shape methods over as callbacks that take the body's Anatomy: Naked supplies the
 * flesh, while Spines, Girdle, Manacle and Spurs supply pieces tied to named bones. Horned reaches
 * the head by another way, as the Trim of Face. Naked and Spines both measure from Trunk, so the
 * spines root in the same hump that the body shows. Lengths are written for a man of life size,
 * before Scale enlarges him.
 */
using Ashvale.Content.Kit;

namespace Ashvale.Content.Creatures;

/// <summary>
/// A horned convict who has outgrown his irons. His swollen right arm burns from within, and is his weakness.
/// </summary>
internal static class TrollFigure
{
    private const int Ember = 0xf04c10;

    private static readonly Surface Skin = Brawn.Hide(0x606c68, 0x2c2c3c, 0x909888);
    private static readonly Surface Inflamed = Brawn.Hide(0x643428, 0x301418, 0x8c6048);

    /// <summary>
    /// A mottle of 0.6 on a flat spot lies midway between 0.3 and 0.9 and mixes the two colours
    /// about evenly. Curvature shifts that point by a quarter of its value.
    /// </summary>
    private static readonly Surface Ivory = spot => Paint.Of(0x2c241c, 0.45f)
        .Mix(0x948668, Maths.Ramp(0.3f, 0.9f, spot.Mottle(0.05f) + spot.Curvature * 0.25f));

    private static readonly Proportions Frame = new()
    {
        Scale = 2.3f,
        Legs = 0.88f,
        Hips = 1.4f,
        Torso = 1.15f,
        Shoulders = 1.95f,
        Arms = 1.42f,
        Head = 1.55f,
        Hands = 2.3f,
        Stoop = 0.2f,
    };

    private static readonly Face Face = new(Seed: 83)
    {
        Width = 1.12f,
        JawWidth = 1.35f,
        Chin = 1.6f,
        Brow = 1.9f,
        Fullness = 0.35f,
        Nose = Nose.Broad,
        Gape = 26,
        Fangs = 1.2f,
        MissingTeeth = 0.1f,
        EyeColour = 0xffb020,
        Trim = Horned,
    };

    /// <summary>
    /// Reshaped drops its second argument, the flesh made so far, so Naked must return the whole
    /// body, limbs included.
    /// </summary>
    public static Figure Recipe() =>
        new Figure("Troll", Frame, new Build(Muscle: 4, Fat: 0) { Claws = 0.022f }, Skin, Face)
        {
            // These names are not among the standard bones, which is how HitVolumes.ForBiped picks
            // out growths that need capsules of their own.
            ExtraBones =
            [
                Brawn.Beam("Troll chest", Biped.Spine2, new(0.11f, 1.25f, 0), 0.17f),
                Brawn.Beam("Troll hump", Biped.Spine2, new(0.1f, 1.46f, -0.14f), 0.19f),
            ],
            Girth = bone => Brawn.Girth(bone) * (IsSwollen(bone) ? 1.5f : 1),
            Softness = 0.03f,
            Richness = 1.8f,
            Shadow = new Vector2(3.6f, 3.2f),
        }
        .Reshaped((body, _) => Naked(body))
        .Wearing(body => Brawn.Breeches(body, 0.47f, torn: 1.2f).Painted(Finish.Fabric(0x844418, dirt: 0.9f)))
        .Carrying(Biped.Spine2, Spines, triangles: 330)
        .Carrying(Biped.Spine, Girdle, triangles: 620)
        .Carrying(Biped.Forearm(Side.Left), Manacle, triangles: 300, part: BodyPart.LeftHand)
        .Carrying(Biped.Forearm(Side.Right), Spurs, triangles: 160, part: BodyPart.RightHand);

    /// <summary>
    /// Bones named here get 1.5 times their girth, to go with the thicker flesh of SwollenArm. The
    /// right upper arm keeps the usual girth.
    /// </summary>
    private static bool IsSwollen(Bone bone) =>
        bone.Name == Biped.Forearm(Side.Right) || bone.Name == Biped.Hand(Side.Right);

    /// <summary>
    /// The extra mass is the hump. Moving it moves the warts and the spines too, since both find
    /// their places by casting out to this surface.
    /// </summary>
    private static Shape Trunk(Anatomy body) =>
        Brawn.Trunk(body).Plus(Brawn.Mass(body, new(0, 1.47f, -0.12f), new(0.2f, 0.18f, 0.19f)), 0.03f);

    private static Shape Naked(Anatomy body)
    {
        Shape trunk = Trunk(body);
        // With hashes from 0 to 1 the direction spans -1 to 1 across, 0 to 1 up and -1 to 0.2
        // forward, so warts gather on the back and shoulders. Hashing the index puts them in the
        // same places at each build.
        Shape Wart(int i) => Shape.Sphere(
            trunk.Exit(body.At(0, 1.42f, -0.05f),
                new(Noise.Hash(i, 1) * 2 - 1, Noise.Hash(i, 2), Noise.Hash(i, 3) * 1.2f - 1)),
            0.008f + Noise.Hash(i, 4) * 0.014f);
        // Three slanting cuts, 0.06 apart. The warp moves the point that is tested: one at z 0.3
        // is read as z 0 and meets the rod, one at z -0.1 is read as -0.2 and misses it. The cuts
        // therefore reach forward through the chest however deep it is, and spare the back.
        Shape gashes = Shape.Union(Enumerable.Range(0, 3).Select(i => Shape.Rod(
                new(-0.24f + i * 0.06f, body.Y(1.4f + i * 0.01f), 0),
                new(-0.13f + i * 0.06f, body.Y(1.27f + i * 0.01f), 0),
                0.008f)))
            .Warped(p => p with { Z = MathF.Min(0, p.Z - 0.1f) });
        // Carries the inflamed colour past the shoulder, so that the paint of the swollen arm does
        // not stop short at the joint.
        Shape infection = Shape.Sphere(body.Shoulder, 0.2f).Rough(0.08f, 0.06f);
        // The stain and the flaying come after the joins, so that they act on the finished body.
        // The leg is mirrored before it is joined, but the flayed patch below the knee is not, so
        // it marks one leg.
        return trunk.Plus(Shape.Union(Enumerable.Range(0, 36).Select(Wart)), 0.008f)
            .Plus(body.Neck, 0.035f)
            .Plus(body.OnArm(Side.Left, Brawn.Arm(body, 0.92f, 1)), 0.02f)
            .Plus(body.OnArm(Side.Right, SwollenArm(body)), 0.02f)
            .Plus(Brawn.Leg(body).Plus(Brawn.Broadened(body, body.Foot), 0.03f).Mirrored(), 0.02f)
            .Stained(infection, Inflamed, 0.05f, 0.85f)
            .Flayed(gashes.Plus(Shape.Sphere(body.Knee + new Vector3(0, -0.15f, 0.06f), 0.05f)),
                new Vector3(0.06f, 0.007f, 0.02f));
    }

    private static Shape SwollenArm(Anatomy body)
    {
        // Three factors are multiplied, so any of them can close a crack: nearness to a cell
        // border, distance past x 0.1 towards the elbow, and distance short of the hand. Scaling x
        // by 6 against 14 makes the cells over twice as long along the arm as around it.
        float Fissure(Vector3 p) => Maths.Ramp(0.16f, 0.02f, Noise.Cellular(p * new Vector3(6, 14, 14)).Edge)
            * Maths.Ramp(0.1f, body.Elbow, p.X) * Maths.Ramp(body.Wrist + 0.24f, body.Wrist + 0.1f, p.X);
        // The same function cuts the grooves and places the ember colour, which keeps the glow in
        // the cracks. Below 0.45 no ember is mixed in, so the shallow edges stay the colour of
        // flesh.
        return Brawn.Arm(body, 1.18f, 1.6f)
            .Displaced(0.006f, p => -Fissure(p))
            .Painted(spot => Inflamed(spot)
                .Mix(Paint.Of(Ember, 0.5f, 0.3f), Maths.Ramp(0.45f, 0.9f, Fissure(spot.Position))));
    }

    /// <summary>
    /// The curl moves the tip alone, so a spike leaves its root along the reach and bends later.
    /// </summary>
    private static Shape Spike(Vector3 root, Vector3 reach, Vector3 curl, float girth) =>
        Shape.Arc(root, root + reach * 0.6f, root + reach + curl, girth, 0.005f).Rough(0.002f, 0.02f).Painted(Ivory);

    private static Shape Spines(Anatomy body)
    {
        Shape trunk = Trunk(body);
        // The sweep is in degrees back from upright: 0 points up, 90 straight behind, and 96 a
        // little downwards. A longer spine is also thicker: 0.32 gives a girth of about 0.044.
        Shape Spine(float across, float sweep, float length)
        {
            Vector3 outwards = Quaternion.FromEuler(-sweep, 0, 0).Rotate(Vector3.Normalize(new Vector3(across, 1, 0)));
            // The root is sunk 0.02 under the skin, so that no gap shows round the base.
            Vector3 root = trunk.Exit(body.At(0, 1.42f, -0.08f), outwards) - outwards * 0.02f;
            return Spike(root, outwards * length, new Vector3(0, -0.1f, -0.25f) * length, 0.022f + length * 0.07f);
        }

        return Shape.Union(Spine(0, 12, 0.24f), Spine(0, 40, 0.32f), Spine(0, 68, 0.26f), Spine(0, 96, 0.17f))
            .Plus(Shape.Union(Spine(0.7f, 30, 0.22f), Spine(0.8f, 66, 0.17f)).Mirrored());
    }

    private static Shape Spurs(Anatomy body) => body.OnArm(Side.Right, Shape.Union(
        Spike(new(body.Elbow + 0.04f, 0.02f, -0.08f), new(-0.14f, 0.04f, -0.2f), new(-0.08f, 0, 0), 0.045f),
        Spike(new(body.Elbow + 0.13f, 0.11f, -0.02f), new(-0.04f, 0.18f, -0.03f), new(-0.08f, 0, 0), 0.038f),
        Spike(new(body.Elbow + 0.25f, 0.09f, -0.02f), new(0, 0.15f, 0), new(-0.06f, 0, 0), 0.03f)));

    private static Shape Girdle(Anatomy body)
    {
        Shape waist = Brawn.Trunk(body).Inflated(0.026f);
        // Casts out from the middle of the waist at 18 degrees a step, so the chain follows the
        // body's outline instead of a circle.
        Vector3 Link(int i) =>
            waist.Exit(body.At(0, 1.02f, 0), Quaternion.FromEuler(0, i * 18, 0).Rotate(Vector3.Forward));
        Vector3 front = Link(0) + new Vector3(0, -0.06f, 0.012f);
        // The keyhole is cut at z 0.018, the half depth of the box, and so opens on its front
        // face.
        Shape padlock = Shape.Box(front, new(0.045f, 0.04f, 0.018f), 0.01f)
            .Minus(Shape.Rod(
                front + new Vector3(0, 0.008f, 0.018f), front + new Vector3(0, -0.016f, 0.018f), 0.009f, 0.005f));
        // Twenty steps make the full turn. The twenty-first point falls on the first again and
        // closes the loop.
        return Rubble.Chain([.. Enumerable.Range(0, 21).Select(Link)], 0.01f)
            .Plus(padlock.Painted(Finish.Metal(0x7c6430)));
    }

    private static Shape Manacle(Anatomy body)
    {
        var middle = new Vector3(body.Wrist - 0.06f, 0, 0);
        Shape band = Shape.Cylinder(middle - Vector3.Right * 0.05f, middle + Vector3.Right * 0.05f, 0.092f, 0.008f)
            .Plus(Shape.Ring(middle + Vector3.Right * 0.042f, Vector3.Right, 0.09f, 0.012f))
            .Plus(Shape.Ring(middle - Vector3.Right * 0.042f, Vector3.Right, 0.09f, 0.012f));
        // The square root makes the chain drop fast at first and then level out: z goes from
        // -0.105 at the first point to about -0.161 at the sixth.
        Vector3[] links = [.. Enumerable.Range(0, 6)
            .Select(i => middle + new Vector3(i * 0.055f, 0.02f, -0.105f - MathF.Sqrt(i) * 0.025f))];
        return body.OnArm(Side.Left, band.Painted(Rubble.Iron).Plus(Rubble.Chain(links, 0.009f)));
    }

    private static Shape Horned(Shape head)
    {
        // The two arcs share an end point and a radius of 0.02 there. Change both together, or the
        // horn gets a step.
        Shape horn =
            Shape.Arc(new(0.052f, 0.06f, 0.025f), new(0.17f, 0.06f, -0.03f), new(0.2f, 0.12f, 0.03f), 0.033f, 0.02f)
            .Plus(Shape.Arc(
                new(0.2f, 0.12f, 0.03f), new(0.215f, 0.17f, 0.08f), new(0.17f, 0.215f, 0.125f), 0.02f, 0.003f))
            .Displaced(0.0008f, p => MathF.Sin((p.X + p.Y + p.Z * 0.5f) * 380 + Noise.Value(p * 40) * 6));
        // The second horn is the first with its part above 0.135 bitten off, then flipped to the
        // other side. Mirroring would give two whole horns.
        Shape broken = horn.Minus(Shape.Above(0.135f).Rough(0.012f, 0.012f)).Flipped();
        Shape ear = Shape.Rod(new(0.078f, -0.005f, -0.012f), new(0.15f, 0, -0.05f), 0.022f, 0.003f)
            .Minus(Shape.Rod(new(0.092f, -0.005f, 0.002f), new(0.14f, 0, -0.036f), 0.014f, 0.004f), 0.004f);
        Shape tusk = Shape.Arc(
            new(0.036f, -0.108f, 0.052f), new(0.062f, -0.11f, 0.1f), new(0.066f, -0.05f, 0.118f), 0.012f, 0.003f);
        return head.Plus(ear.Mirrored().Painted(Skin), 0.008f)
            .Plus(horn.Plus(broken).Painted(Ivory), 0.008f)
            .Plus(tusk.Mirrored().Painted(Flesh.Tooth), 0.003f);
    }
}
