/*
 * Assembles the recipe for a huge figure in an apron, boots and breeches, with a pig mask, a
 * cleaver, hooks and jars. Recipe sets the frame and extra bones, replaces the usual flesh with
 * Naked, then adds the clothes and the carried pieces, each bound to a bone. Trunk is the shared
 * base: Naked builds on it, Apron is an inflated copy of it, and Hooks and Jars find their places
 * on its surface. Masked is reached through the face's Trim and works in the head's own space.
 */
using Ashvale.Content.Kit;

namespace Ashvale.Content.Creatures;

/// <summary>A mountain of lard in a slaughterman's apron, who wears a pig's face over his own.</summary>
internal static class ButcherFigure
{
    public const string Paunch = "Butcher paunch";

    private static readonly Surface Skin = Brawn.Hide(0x8c7c70, 0x583440, 0xa89c8c);
    private static readonly Surface Pigskin = Brawn.Hide(0xa07c70, 0x60343c, 0xb49c8c);
    private static readonly Surface Strap = Finish.Leather(0x2e2018);
    private static readonly Surface Rubber = Finish.Polymer(0x22262a, 0.6f);

    private static readonly Proportions Frame = new()
    {
        Scale = 1.95f,
        Legs = 0.84f,
        Hips = 1.55f,
        Torso = 1.15f,
        Shoulders = 1.85f,
        Arms = 1.15f,
        Head = 1.5f,
        Hands = 1.8f,
        Stoop = 0.11f,
    };

    private static readonly Face Face = new(Seed: 72)
    {
        Width = 1.12f,
        JawWidth = 1.25f,
        Chin = 1.1f,
        Fullness = 1.4f,
        Nose = Nose.Rotted,
        Lips = false,
        Gape = 24,
        Fangs = 0.7f,
        EyeColour = 0xff2810,
        Trim = Masked,
    };

    /// <summary>
    /// The lambda drops the flesh it is given, since Naked builds the whole body anew from the
    /// Brawn shapes. Girth and the extra beams belong to that bulk, so change them along with
    /// Trunk.
    /// </summary>
    public static Figure Recipe() =>
        new Figure("Butcher", Frame, new Build(Muscle: 3, Fat: 1), Skin, Face)
        {
            ExtraBones =
            [
                Brawn.Beam("Butcher chest", Biped.Spine2, new(0.1f, 1.22f, -0.02f), 0.17f),
                Brawn.Beam(Paunch, Biped.Spine1, new(0.05f, 0.96f, 0.08f), 0.27f),
            ],
            Girth = Brawn.Girth,
            Softness = 0.034f,
            Richness = 1.6f,
            Shadow = new Vector2(3, 2.7f),
        }
        .Reshaped((body, _) => Naked(body))
        .Wearing(Apron, Boots, body => Brawn.Breeches(body, 0.72f, torn: 0.1f).Painted(Finish.Fabric(0x38302c)))
        .Carrying(Biped.Hand(Side.Right), Cleaver, triangles: 260, cell: 0.004f, BodyPart.RightHand)
        .Carrying(Biped.Spine2, Hooks, triangles: 560)
        .Carrying(Biped.Spine, Jars, triangles: 300);

    /// <summary>
    /// The belly melts in with a wide blend of 0.08, while the two flat rolls get 0.015, which
    /// keeps a visible fold between them. Any change here also moves the apron, the chain and the
    /// jars.
    /// </summary>
    private static Shape Trunk(Anatomy body) => Brawn.Trunk(body)
        .Plus(Brawn.Mass(body, new(0, 1.12f, 0.075f), new(0.37f, 0.29f, 0.315f)), 0.08f)
        .Plus(Brawn.Mass(body, new(0, 1.06f, -0.04f), new(0.36f, 0.085f, 0.21f)), 0.015f)
        .Plus(Brawn.Mass(body, new(0, 1.18f, -0.05f), new(0.31f, 0.06f, 0.185f)), 0.015f);

    private static Shape Naked(Anatomy body)
    {
        Shape arms = body.OnBothArms(Brawn.Arm(body, 0.98f, 1.05f));
        // Arms are modelled along X, so this covers the hand from just above the wrist. The
        // roughness is stretched along the same axis, 0.15 against 0.025, which makes the blood's
        // edge run in streaks.
        Shape gore = body.OnBothArms(
            Shape.Rod(new(body.Wrist - 0.04f, 0, 0), new(body.Wrist + 0.3f, 0, 0), 0.17f)
                .Rough(0.07f, new Vector3(0.15f, 0.025f, 0.025f)));
        Shape seams = body.OnArm(Side.Left, Stitches(new(0.14f, 0, 0), new(1, 0, 0.4f), 0.2f))
            .Plus(body.OnArm(Side.Right, Stitches(new(0.2f, 0, 0), new(1, 0, -0.3f), 0.2f)))
            .Plus(Stitches(body.At(0.03f, 1.3f, -0.25f), new(1, 0.3f, 0), 0.24f));
        // The seams are pressed in first, then ringed with a wide sore stain, then drawn over with
        // dark thread; the reverse order would bury the thread. Gore comes last and covers the
        // stitches near the hands.
        return Trunk(body).Plus(body.Neck, 0.04f).Plus(arms, 0.025f)
            .Plus(Brawn.Leg(body).Inflated(-0.012f).Mirrored(), 0.02f)
            .Embossed(seams, -0.004f, 0.003f)
            .Stained(seams.Inflated(0.012f), Finish.Plain(0x6c2c30, 0.4f), 0.012f, 0.7f)
            .Stained(seams, Finish.Plain(0x1c0c0c))
            .Stained(gore, Flesh.Blood, 0.01f, 0.88f);
    }

    /// <summary>The region of a sewn-up cut that lies in a plane, within a reach of its middle.</summary>
    private static Shape Stitches(Vector3 middle, Vector3 normal, float reach, float gauge = 1)
    {
        // The cross product gives a direction lying in the plane of the cut, along which the
        // stitches are counted. A normal parallel to (0.1, 0.3, 1) would give a zero vector with
        // no direction.
        Vector3 along = Vector3.Normalize(Vector3.Cross(normal, new Vector3(0.1f, 0.3f, 1)));
        // A point is inside where the formula is negative, that is where the sine is below -0.7,
        // about a quarter of each wave. Threads thus repeat every 0.03 at gauge 1 and every 0.015
        // at the mask's 0.5. Dividing by 210 / gauge turns the wave back into a rough distance.
        Shape threads = Shape.Slab(middle, normal, 0.016f * gauge)
            .Within(Shape.Formula(p => (MathF.Sin(Vector3.Dot(p, along) * 210 / gauge) + 0.7f) * gauge / 210));
        // The thin slab is the cut itself, the threads cross it, and the sphere ends both at the
        // given reach.
        return Shape.Slab(middle, normal, 0.003f * gauge).Plus(threads).Within(Shape.Sphere(middle, reach));
    }

    private static Shape Apron(Anatomy body)
    {
        (float waist, float hem) = (body.Y(1.1f), body.Knee.Y + 0.03f);
        // Larger than the trunk by 0.018, so the cloth lies clear of the skin whatever the trunk's
        // shape.
        Shape bulk = Trunk(body).Inflated(0.018f);
        // The folds grow from nothing just below the waist to full depth at the hem, and the noise
        // inside the sine keeps them from being evenly spaced.
        Shape skirt = Shape.Rod(new(0, waist - 0.05f, 0.085f), new(0, hem - 0.1f, 0.06f), 0.305f, 0.3f)
            .Displaced(0.011f, p => MathF.Sin(p.X * 44 + Noise.Value(p * 6) * 5) * Maths.Ramp(waist - 0.05f, hem, p.Y));
        // The half-width is 0.16 on the bib and widens to 0.3 from waist + 0.3 down to the waist.
        // The sloping edge makes the raw value grow faster than true distance, so the factor 0.7
        // holds it down.
        Shape outline =
            Shape.Formula(p => (MathF.Abs(p.X) - 0.16f - Maths.Ramp(waist + 0.3f, waist, p.Y) * 0.14f) * 0.7f)
            .Within(Shape.Beyond(new(0, 0, 0.06f), Vector3.Forward))
            .Within(Shape.Below(body.Y(1.385f)))
            .Within(Cloth.Tattered(Shape.Above(hem), 0.7f, body.Seed));
        Shape braces = Shape.Slab(new(0.118f, 0, 0), Vector3.Right, 0.02f).Mirrored()
            .Within(Shape.Above(body.Y(1.12f)));
        // The slab's normal leans forward, so the belt hangs lower in front, under the paunch:
        // about 0.048 lower at Z 0.4.
        Shape belt = Shape.Slab(new(0, waist + 0.02f, 0), new(0, 1, 0.12f), 0.024f);
        Shape blood = Shape.Union(
            Flesh.Runs(body.At(0.01f, 1.37f, 0.24f), 0.085f, 0.2f, 2),
            Flesh.Runs(body.At(-0.05f, 1.12f, 0.37f), 0.09f, 0.42f, 3),
            Flesh.Runs(body.At(0.1f, 1.0f, 0.32f), 0.07f, 0.3f, 5),
            Flesh.Spatter(body.At(0.04f, 1.05f, 0.36f), 0.9f, 6));
        // The smaller skirt is taken out from 0.12 below the waist, which leaves a hollow cloth
        // for the legs to move in. The braces and belt join after the outline has cut the apron
        // and the cloth is painted, so they can pass round the back and keep their leather.
        return bulk.Plus(skirt.Within(Shape.Below(waist)), 0.02f)
            .Creased(0.003f, new Vector3(0.14f, 0.05f, 0.1f))
            .Minus(skirt.Inflated(-0.022f).Within(Shape.Below(waist - 0.12f)))
            .Within(outline, 0.004f)
            .Painted(Finish.Fabric(0xa49c84, dirt: 0.6f))
            .Stained(blood, Flesh.Blood, 0.003f, 0.92f)
            .Plus(bulk.Within(braces, 0.003f).Plus(bulk.Inflated(0.012f).Within(belt, 0.004f)).Painted(Strap));
    }

    private static Shape Boots(Anatomy body)
    {
        Vector3 floor = body.Ankle with { Y = 0 };
        Shape foot =
            Shape.Rod(floor + new Vector3(0, 0.04f, -0.01f), floor + new Vector3(0.01f, 0.03f, 0.17f), 0.08f, 0.075f);
        Shape shaft =
            Shape.Rod(body.Ankle, Vector3.Lerp(body.Ankle, body.Knee, 0.8f) + Vector3.Back * 0.02f, 0.076f, 0.122f);
        // The foot's rod reaches below the ground, 0.04 - 0.08 = -0.04 at the heel. The slab
        // reaches 0.16 either side of Y 0.16, so it trims the sole flat at 0 and the shaft's top
        // at 0.32. The emboss below 0.03 makes the sole stand out.
        return shaft.Creased(0.004f, new Vector3(0.12f, 0.035f, 0.12f)).Plus(foot, 0.04f)
            .Embossed(Shape.Below(0.03f), 0.008f, 0.003f)
            .Within(Shape.Slab(new(0, 0.16f, 0), Vector3.Up, 0.16f), 0.006f)
            .Mirrored()
            .Painted(Rubber);
    }

    /// <summary>
    /// The blade is turned about its own origin before it is moved to the grip; turning it
    /// afterwards would swing it away from the hand. The grip offset grows with the hands: at 1.8
    /// it is 0.153 along the arm.
    /// </summary>
    private static Shape Cleaver(Anatomy body) => body.OnArm(
        Side.Right,
        ThrownModels.CleaverShape().Turned(new Vector3(0, 0, 90))
            .Moved(new Vector3(body.Wrist, 0, 0.11f) + new Vector3(0.085f, -0.028f, 0) * body.Proportions.Hands));

    // They are driven into his back, and stand over his shoulders like a gibbet.
    private static Shape Hooks(Anatomy body)
    {
        Shape Hook(Vector3 root, float lean, float size)
        {
            // Lean tilts the shaft sideways in proportion to its size, but the point uses the sign
            // of lean alone, so both hooks curl outwards by the same 0.15.
            Vector3 top = root + new Vector3(lean * 0.45f, 1, -0.25f) * size;
            Vector3 point = top + new Vector3(MathF.Sign(lean) * 0.15f, -0.05f, 0.03f);
            Vector3 crest = Vector3.Lerp(top, point, 0.55f) + Vector3.Up * 0.2f;
            return Shape.Rod(root, top, 0.018f, 0.016f).Plus(Shape.Arc(top, crest, point, 0.016f, 0.005f))
                .Painted(Finish.Metal(0x48484a, wear: 0.25f, rust: 0.6f))
                .Stained(Shape.Sphere(root, 0.14f).Plus(Shape.Sphere(point, 0.06f)).Rough(0.02f, 0.02f), Flesh.Blood);
        }

        // Ten points cross the back from X -0.1 to 0.098. The sine runs through about half a wave,
        // 9 * 0.35 = 3.15, so the chain sags by up to 0.13 in the middle and returns to its first
        // height. Exit then lays each link on the inflated surface of the back.
        Vector3[] links =
        [
            .. Enumerable.Range(0, 10).Select(i => Trunk(body).Inflated(0.02f)
                .Exit(body.At(-0.1f + i * 0.022f, 1.43f - MathF.Sin(i * 0.35f) * 0.13f, -0.05f), Vector3.Back)),
        ];
        return Shape.Union(
            Hook(body.At(-0.1f, 1.45f, -0.12f), -0.8f, 0.36f),
            Hook(body.At(0.1f, 1.45f, -0.12f), 0.9f, 0.26f),
            Rubble.Chain(links, 0.008f));
    }

    private static Shape Jars(Anatomy body) => Shape.Union(((float[])[62, 95, 128]).Select(bearing =>
    {
        // Three bearings, 33 degrees apart and of the same sign, set the jars along one flank.
        // Exit finds the trunk's side there, and the further offset stands each jar clear of it
        // and a little lower.
        Vector3 outwards = Quaternion.FromEuler(0, -bearing, 0).Rotate(Vector3.Forward);
        Vector3 at = Trunk(body).Exit(body.At(0, 1.06f, 0), outwards) + outwards * 0.04f + Vector3.Down * 0.06f;
        return ThrownModels.JarShape().Scaled(0.36f).Moved(at);
    }));

    private static Shape Masked(Shape head)
    {
        // Read when the trim runs, by which time Face has been set. It ties the mask's holes to
        // the real eyes, so a change to the face's width moves both.
        Vector3 eye = Face.Eye(Side.Right);
        (Vector3 bridge, Vector3 tip) = (new(0, -0.008f, 0.07f), new(0, -0.02f, 0.15f));
        // The wrinkles are raised before the flat disc is joined, which leaves the disc smooth.
        // The leaning plane then slices its front at a slant.
        Shape snout = Shape.Rod(bridge, tip, 0.042f, 0.029f)
            .Displaced(0.0022f, p => MathF.Sin(p.Z * 330 - p.Y * 120))
            .Plus(Shape.Ellipsoid(tip + new Vector3(0, 0.003f, 0.012f), new(0.039f, 0.032f, 0.02f)), 0.006f)
            .Within(Shape.Beyond(tip + Vector3.Forward * 0.021f, new(0, -0.25f, -1)), 0.006f);
        Shape nostril = Shape.Ellipsoid(tip + new Vector3(0.015f, 0.002f, 0.02f), new(0.009f, 0.013f, 0.022f));
        Shape ear = Shape.Arc(new(0.058f, 0.075f, 0), new(0.115f, 0.135f, 0), new(0.165f, 0.105f, 0.04f), 0.04f, 0.005f)
            .Minus(Shape.Arc(
                new(0.07f, 0.075f, 0.026f), new(0.112f, 0.118f, 0.022f), new(0.152f, 0.1f, 0.05f), 0.03f, 0.008f)
                .Painted(Finish.Mottled(0x4c2024, 0x844448, 0.02f)), 0.005f);
        Shape brow = Shape.Rod(new(0.014f, 0.018f, 0.092f), new(0.06f, 0.038f, 0.068f), 0.012f);
        Shape jowl = Shape.Ellipsoid(new(0.055f, -0.035f, 0.045f), new(0.038f, 0.036f, 0.05f));
        Shape socket = Shape.Ellipsoid(eye + new Vector3(0.003f, 0, 0.03f), new(0.02f, 0.013f, 0.045f))
            .Turned(new Vector3(0, 0, 18), eye);
        Shape tusk = Shape.Arc(
            new(0.036f, -0.042f, 0.095f), new(0.075f, -0.045f, 0.125f), new(0.072f, 0.012f, 0.135f), 0.011f, 0.0025f);
        Shape seam = Stitches(new(0.012f, 0.08f, 0.05f), new(1, 0.25f, 0), 0.085f, gauge: 0.5f);
        // Stitching and blood are laid on the pigskin before the eye and nostril holes are cut, so
        // the holes keep their own dark paint. The last cut tears the mask off at Y -0.052 with a
        // raw edge and leaves his own mouth and jaw showing beneath.
        Shape mask = Shape.Ellipsoid(new(0, 0.024f, -0.004f), new(0.092f, 0.092f, 0.108f))
            .Plus(Shape.Union(jowl, brow, ear).Mirrored(), 0.012f)
            .Plus(snout, 0.018f)
            .Embossed(seam, -0.002f, 0.0015f)
            .Painted(Pigskin)
            .Stained(seam, Finish.Plain(0x240c0c), 0.001f)
            .Stained(socket.Inflated(0.006f).Plus(Flesh.Runs(eye + new Vector3(0.014f, -0.01f, 0.028f), 0.011f, 0.05f))
            .Mirrored(), Flesh.Blood, 0.005f, 0.9f)
            .Minus(socket.Plus(nostril).Mirrored().Painted(Finish.Plain(0x180808)), 0.004f)
            .Within(Shape.Above(-0.052f).Rough(0.005f, 0.012f).Painted(Flesh.Raw), 0.003f);
        // The tusks join after the mask is trimmed. They start at Y -0.042, close to its torn
        // edge, and that cut would otherwise bite into them.
        return head.Plus(mask).Plus(tusk.Mirrored().Painted(Flesh.Tooth));
    }
}
