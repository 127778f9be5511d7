/*
 * Builds a four-legged toad with its own skeleton and sculpted body. Creature joins Bones to
 * Parts, which makes one carcass from Body and a finer head from Skull and Jaw. The joint
 * positions at the top drive both the bones and the flesh, so the two stay aligned when a joint
 * moves. Limbs are described for the right side only and then doubled. Skull and Jaw are modelled
 * with Nape as their origin and moved into place at the end.
 */
using Ashvale.Content.Kit;

namespace Ashvale.Content.Creatures;

/// <summary>A warty, calf-sized toad that is nearly all mouth, with a throat full of poison.</summary>
internal static class ToadFigure
{
    public const string Throat = "Toad throat";

    /// <summary>
    /// Joints on the right side, where X is positive. Limbs, Arm and Leg all read them, but the
    /// hand and foot boxes in Parts do not.
    /// </summary>
    public static readonly Vector3 Ankle = new(0.33f, 0.07f, -0.32f);
    public static readonly Vector3 Wrist = new(0.3f, 0.06f, 0.28f);

    private const int EyeColour = 0xf0a018;
    private const int Poison = 0x6c9424;
    /// <summary>
    /// Angle by which Jaw is sculpted open.
    /// </summary>
    private const float Gape = 27;

    private static readonly Vector3 Hip = new(0.17f, 0.36f, -0.29f);
    private static readonly Vector3 Knee = new(0.43f, 0.42f, -0.03f);
    private static readonly Vector3 Shoulder = new(0.22f, 0.5f, 0.16f);
    private static readonly Vector3 Elbow = new(0.33f, 0.29f, 0.14f);
    private static readonly Vector3 Nape = new(0, 0.68f, 0.24f);
    /// <summary>
    /// Stored in body space, at (0.145, 0.795, 0.39). Skull subtracts Nape to get it back into head
    /// space.
    /// </summary>
    private static readonly Vector3 Eye = Nape + new Vector3(0.145f, 0.115f, 0.15f);
    /// <summary>
    /// Centre of both the throat bone and the throat flesh, so the swelling stays round its bone.
    /// </summary>
    private static readonly Vector3 Sac = new(0, 0.35f, 0.27f);

    private static readonly Surface Gullet = Finish.Mottled(0x180608, 0x48161c, 0.03f, 0.6f);
    private static readonly Surface Boil = Flesh.Sac(Poison, 0x48502c, size: 0.12f, strength: 0.13f);
    private static readonly Surface Belly = Flesh.Skin(0x888468, 0x584440, gloss: 0.5f);
    private static readonly Surface Back = Brawn.Hide(0x585444, 0x2c242c, 0x88805c);

    /// <summary>
    /// Must stay below the joint fields. Static fields initialise in textual order, and Trunk and
    /// Limbs read those joints, which would still be zero if this ran first.
    /// </summary>
    private static readonly Skeleton Bones = new(
        [.. Trunk(), .. Limbs().SelectMany(Biped.OnBothSides)],
        new Limb(Biped.Foot(Side.Left), BendsForward: true, 0.05f),
        new Limb(Biped.Foot(Side.Right), BendsForward: true, 0.05f),
        new Limb(Biped.Hand(Side.Left), BendsForward: false, 0.05f),
        new Limb(Biped.Hand(Side.Right), BendsForward: false, 0.05f))
    {
        Footsteps = Biped.Footsteps,
    };

    /// <summary>
    /// The with expression binds before the plus, so X is flipped first and the point is then
    /// pushed 0.04 forward. That leaves it 0.013 inside the front of the eyeball, whose radius is
    /// 0.053.
    /// </summary>
    public static Creature Creature() => new("Toad", Bones, Parts)
    {
        Eyes = [.. ((float[])[-1, 1]).Select(side => Eye with { X = Eye.X * side } + Vector3.Forward * 0.04f)],
        EyeColour = EyeColour,
        EyeHalo = 0.15f,
        Mouth = Nape + new Vector3(0, -0.06f, 0.3f),
        Shadow = new Vector2(1.5f),
        HeadRadius = 0.22f,
        ArmRadius = 0.06f,
    };

    /// <summary>
    /// Parents come before their children, and this list comes before the limbs that hang from it.
    /// The throat bone starts and ends at one point, so it has a place but no length.
    /// </summary>
    private static Bone[] Trunk() =>
    [
        new(Biped.Root, null, new(0, 0.4f, -0.2f), new(0, 0.4f, -0.2f)),
        new(Biped.Footsteps, Biped.Root, Vector3.Zero, Vector3.Zero),
        new(Biped.Pelvis, Biped.Root, new(0, 0.35f, -0.3f), new(0, 0.39f, -0.22f), 0.16f),
        new(Biped.Spine, Biped.Pelvis, new(0, 0.39f, -0.22f), new(0, 0.45f, -0.12f), 0.22f),
        new(Biped.Spine1, Biped.Spine, new(0, 0.45f, -0.12f), new(0, 0.5f, 0), 0.28f),
        new(Biped.Spine2, Biped.Spine1, new(0, 0.5f, 0), new(0, 0.56f, 0.08f), 0.25f),
        new(Biped.Neck, Biped.Spine2, new(0, 0.62f, 0.16f), Nape, 0.15f),
        new(Biped.Head, Biped.Neck, Nape, Nape + Vector3.Forward * 0.28f) { Slack = 0.03f },
        new(Biped.Jaw, Biped.Head, Nape + Vector3.Down * 0.03f, Nape + Vector3.Down * 0.03f) { Slack = 0.03f },
        new(Throat, Biped.Spine2, Sac, Sac, 0.16f),
    ];

    /// <summary>
    /// Only right-hand bones, which OnBothSides doubles. The thigh hangs from Spine and the
    /// clavicle from Neck, so turning either of those carries a limb with it.
    /// </summary>
    private static Bone[] Limbs()
    {
        const Side Right = Side.Right;
        return
        [
            new(Biped.Thigh(Right), Biped.Spine, Hip, Knee, 0.1f),
            new(Biped.Calf(Right), Biped.Thigh(Right), Knee, Ankle, 0.065f),
            new(Biped.Foot(Right), Biped.Calf(Right), Ankle, Ankle + new Vector3(0.14f, -0.05f, 0.24f), 0.07f),
            new(Biped.Clavicle(Right), Biped.Neck, new(0.08f, 0.56f, 0.16f), Shoulder),
            new(Biped.UpperArm(Right), Biped.Clavicle(Right), Shoulder, Elbow, 0.06f),
            new(Biped.Forearm(Right), Biped.UpperArm(Right), Elbow, Wrist, 0.05f),
            new(Biped.Hand(Right), Biped.Forearm(Right), Wrist, Wrist + new Vector3(0, -0.04f, 0.12f), 0.055f),
        ];
    }

    private static SculptPart[] Parts()
    {
        // The body uses a cell of 0.0065 and the head a finer 0.004, as teeth, lids and lips are
        // small.
        var carcass = new Carcass(Bones, Body(), Cell: 0.0065f, Softness: 0.022f);
        // These boxes mark out the hand and foot with plain numbers. If Wrist, Ankle or the digit
        // lengths change, move or resize them to match.
        Shape hand = Shape.Box(new(0.3f, 0.02f, 0.35f), new(0.22f, 0.14f, 0.2f));
        Shape foot = Shape.Box(new(0.48f, 0, -0.17f), new(0.26f, 0.15f, 0.29f));
        return
        [
            .. carcass.Pieces(3000, (hand, 260), (foot, 280)),
            carcass.Head((Biped.Head, Skull()), (Biped.Jaw, Jaw()), cell: 0.004f, triangles: 1900),
        ];
    }

    private static Paint Hide(Spot spot)
    {
        // The narrow range from 0.57 to 0.6 gives the dark blotches nearly hard edges.
        float blotch = Maths.Ramp(0.57f, 0.6f, spot.Mottle(0.1f, 4, 2));
        Paint back = Back(spot).Mix(0x201c20, blotch * 0.7f)
            .Mix(0x8c7848, Wart(spot.Position) * 0.5f) with
        { Gloss = 0.55f };
        // Skin facing down becomes belly. With a mottle of 0.5 the noise is zero, so a side with a
        // normal Y of 0 stays back and an underside at -1 is all belly. Other mottle values shift
        // the border and make it ragged.
        return back.Mix(Belly(spot), Maths.Ramp(-0.1f, -0.55f, spot.Normal.Y + (spot.Mottle(0.04f) - 0.5f) * 0.6f));
    }

    /// <summary>
    /// Full within 0.1 of a cell point and gone at 0.6, with cells about 0.033 across. Body and
    /// Skull raise bumps with it and Hide tints with it, so the colour lands on the bumps as long
    /// as both use the same space.
    /// </summary>
    private static float Wart(Vector3 point) => Maths.Ramp(0.6f, 0.1f, Noise.Cellular(point * 30).Nearest);

    private static Shape Body()
    {
        Shape trunk = Shape.Blend(
            0.08f,
            Shape.Ellipsoid(new(0, 0.45f, -0.06f), new(0.3f, 0.27f, 0.3f)),
            Shape.Ellipsoid(new(0, 0.35f, -0.28f), new(0.17f, 0.15f, 0.17f)),
            Shape.Ellipsoid(new(0, 0.61f, 0.12f), new(0.235f, 0.18f, 0.18f)));
        // Casts a ray from inside the trunk and returns where it leaves the surface, so boils and
        // spines stay rooted if the ellipsoids change.
        Vector3 OnBack(float x, float z) => trunk.Exit(new(0, 0.48f, -0.04f), new(x, 1, z));
        // The factor i % 2 * 2 - 1 is -1 for even i and 1 for odd, so boils alternate sides while
        // the ray swings from front to back.
        Shape boils = Shape.Union(Enumerable.Range(0, 13).Select(i => Shape.Sphere(
            OnBack((0.3f + Noise.Hash(i, 1) * 0.8f) * (i % 2 * 2 - 1), 0.3f - i * 0.13f),
            0.028f + Noise.Hash(i, 2) * 0.04f)));
        // Six spines along the midline, shrinking from 0.13 high at the front to 0.06 at the back.
        Shape spines = Shape.Union(Enumerable.Range(0, 6).Select(i => OnBack(0, 0.35f - i * 0.3f))
            .Select((root, i) => Shape.Rod(root, root + new Vector3(0, 0.13f - i * 0.014f, -0.06f), 0.028f, 0.005f)));
        Shape sores = Shape.Sphere(new(0.31f, 0.5f, -0.02f), 0.09f).Plus(Shape.Sphere(new(-0.3f, 0.43f, 0.2f), 0.06f));
        Shape throat = Shape.Ellipsoid(Sac, new(0.19f, 0.16f, 0.16f)).Rough(0.006f, 0.08f);
        // Warts and hide go on before boils, spines and throat are added, so those three stay
        // smooth and keep their own paint. The Gullet stain matches the trunk behind the mouth to
        // the lining of Skull and Jaw.
        return trunk.Plus(Arm().Plus(Leg()).Mirrored(), 0.025f)
            .Displaced(0.006f, Wart)
            .Painted(Hide)
            .Flayed(sores, new Vector3(0.01f, 0.08f, 0.01f))
            .Stained(Shape.Sphere(Nape + new Vector3(0, -0.09f, 0.08f), 0.13f), Gullet, 0.02f)
            .Plus(boils.Painted(Boil), 0.02f)
            .Plus(spines.Painted(spot => Flesh.Bone(spot).Shaded(0.65f)), 0.012f)
            .Plus(throat.Painted(Flesh.Sac(Poison, 0x5c583c, size: 0.16f, strength: 0.14f)), 0.03f);
    }

    /// <summary>
    /// The extra rod thickens the forearm between 20% and 70% of its length, leaving elbow and
    /// wrist narrow.
    /// </summary>
    private static Shape Arm() => Shape.Chain((Shoulder, 0.078f), (Elbow, 0.046f), (Wrist, 0.032f))
        .Plus(Shape.Rod(Vector3.Lerp(Elbow, Wrist, 0.2f), Vector3.Lerp(Elbow, Wrist, 0.7f), 0.056f, 0.036f), 0.015f)
        .Plus(Digits(Wrist, bearing: -8, length: 0.16f), 0.02f);

    private static Shape Leg() => Shape.Chain((Hip, 0.11f), (Vector3.Lerp(Hip, Knee, 0.55f), 0.105f), (Knee, 0.06f))
        .Plus(Shape.Chain((Knee, 0.055f), (Vector3.Lerp(Knee, Ankle, 0.4f), 0.07f), (Ankle, 0.034f)), 0.01f)
        .Plus(Shape.Rod(Ankle, Ankle + new Vector3(0.06f, -0.03f, 0.11f), 0.04f, 0.034f), 0.015f)
        .Plus(Digits(Ankle + new Vector3(0.06f, -0.025f, 0.11f), bearing: 30, length: 0.22f), 0.02f);

    /// <summary>
    /// Four digits, 27 degrees apart and centred on bearing. The hand's -8 gives -48.5, -21.5, 5.5
    /// and 32.5.
    /// </summary>
    private static Shape Digits(Vector3 palm, float bearing, float length) =>
        Shape.Union(Enumerable.Range(0, 4).Select(digit => Digit(palm, bearing + (digit - 1.5f) * 27, length)));

    private static Shape Digit(Vector3 palm, float bearing, float length)
    {
        // Heights are overwritten rather than taken from the palm, so each digit arches to 0.045
        // and comes down to the ground wherever the wrist or ankle is. The tip, at 0.018 with a
        // radius of 0.016, clears zero by 0.002.
        Vector3 along = Quaternion.FromEuler(0, bearing, 0).Rotate(Vector3.Forward) * length;
        Vector3 tip = (palm + along) with { Y = 0.018f };
        return Shape.Chain((palm, 0.024f), ((palm + along * 0.55f) with { Y = 0.045f }, 0.017f), (tip, 0.016f))
            .Plus(Shape.Rod(tip, (tip + along * 0.25f) with { Y = 0.006f }, 0.013f, 0.005f).Painted(Flesh.Tooth));
    }

    /// <summary>A point of the right lip, from the middle of the mouth at 0 to its corner at 1.</summary>
    private static Vector3 Lip(float along, float inset) =>
        new(MathF.Sin(along * 1.5f) * (0.245f - inset), -0.03f, 0.08f + MathF.Cos(along * 1.5f) * (0.235f - inset));

    /// <summary>
    /// Eight points from the middle of the mouth to the right corner. The float in i / 7f matters,
    /// since integer division would put the first seven on one spot. Callers mirror it for the left
    /// half.
    /// </summary>
    private static Shape Rim(float radius) =>
        Shape.Chain([.. Enumerable.Range(0, 8).Select(i => (Lip(i / 7f, 0.005f), radius))]);

    private static Shape Skull()
    {
        Vector3 eye = Eye - Nape;
        // The lid is 0.013 larger in radius than the eyeball it covers. The tilted slit is limited
        // to the front, so the back of the lid stays whole.
        Shape lid = Shape.Sphere(eye, 0.066f).Minus(
            Shape.Slab(eye + Vector3.Down * 0.008f, new(0.4f, -1, 0), 0.019f)
                .Within(Shape.Beyond(eye + Vector3.Forward * 0.008f, new(0.3f, 0.35f, 1))), 0.006f);
        Shape horn = Shape.Arc(eye + new Vector3(-0.03f, 0.03f, 0.02f), eye + new Vector3(0.03f, 0.07f, 0.01f),
            eye + new Vector3(0.07f, 0.14f, -0.04f), 0.03f, 0.005f);
        // The pupil is a slit 0.01 off centre. The squared Y term narrows it away from the middle,
        // and it is gone about 0.045 above and below. The eye colour appears only towards the
        // front of the ball.
        Shape eyeball = Shape.Sphere(eye, 0.053f).Painted(spot =>
        {
            Vector3 off = spot.Position - eye;
            float slit = Maths.Ramp(0.01f, 0.006f, MathF.Abs(off.X - 0.01f) + off.Y * off.Y * 5);
            return Paint.Of(0x601404, 0.9f, 0.25f).Mix(EyeColour, Maths.Ramp(0.035f, 0.053f, off.Z))
                .Mix(Paint.Of(0x080404, 1), slit);
        });
        Shape nostril = Shape.Sphere(new(0.04f, 0.05f, 0.272f), 0.013f).Painted(Finish.Plain(0x140810));
        // As t goes from 0 to 1 the fangs run from near the middle of the lip to 0.72 of the way
        // to its corner.
        Shape fangs =
            Carcass.Fangs(t => Lip(0.06f + t * 0.66f, 0.016f) + Vector3.Down * 0.01f, 7, Vector3.Down * 0.046f, 0.013f);
        // The flat cut at -0.035 forms the roof of the mouth and takes the Gullet paint. The
        // flayed patch comes after the mirrored lids and horns, so it marks one side only.
        // Eyeballs and fangs come after the warts and hide and keep clean surfaces.
        return Shape.Ellipsoid(new(0, -0.01f, 0.07f), new(0.245f, 0.135f, 0.24f))
            .Within(Shape.Above(-0.035f).Painted(Gullet), 0.01f)
            .Plus(Shape.Union(lid, horn, Rim(0.019f)).Mirrored(), 0.02f)
            .Displaced(0.004f, Wart)
            .Painted(Hide)
            .Stained(Rim(0.022f).Mirrored().Rough(0.014f, new Vector3(0.02f, 0.06f, 0.02f)), Flesh.Blood, 0.005f, 0.85f)
            .Flayed(Shape.Sphere(new(-0.15f, 0.05f, 0.22f), 0.04f), new Vector3(0.006f, 0.05f, 0.006f))
            .Minus(nostril.Mirrored(), 0.008f)
            .Plus(eyeball.Plus(fangs).Mirrored())
            .Moved(Nape);
    }

    private static Shape Jaw()
    {
        // Adding everything above -0.03 to the bowl removes the top of the jaw as well as scooping
        // it out. The floor left beneath is 0.05 thick at the centre.
        Shape hollow = Shape.Ellipsoid(new(0, -0.02f, 0.08f), new(0.215f, 0.055f, 0.205f)).Plus(Shape.Above(-0.03f));
        Shape tongue = Shape.Chain(
            (new(0, -0.06f, 0.05f), 0.05f),
            (new(0.02f, -0.035f, 0.22f), 0.036f),
            (new(0.05f, -0.015f, 0.32f), 0.026f),
            (new(0.065f, -0.07f, 0.365f), 0.021f),
            (new(0.06f, -0.15f, 0.345f), 0.011f));
        Shape fangs = Carcass.Fangs(t => Lip(0.12f + t * 0.5f, 0.022f), 5, Vector3.Up * 0.04f, 0.013f);
        // Tongue and fangs are added before the turn, so they swing open with the jaw. The turn
        // pivots 0.03 below the origin, and the move to Nape must follow it, or the pivot would be
        // in the wrong place.
        return Shape.Ellipsoid(new(0, -0.03f, 0.07f), new(0.245f, 0.095f, 0.24f))
            .Minus(hollow.Painted(Gullet), 0.008f)
            .Plus(Rim(0.017f).Mirrored(), 0.01f)
            .Painted(Hide)
            .Stained(Rim(0.03f).Mirrored().Rough(0.025f, new Vector3(0.02f, 0.1f, 0.02f)), Flesh.Blood, 0.005f, 0.85f)
            .Plus(tongue.Painted(Finish.Mottled(0x401820, 0x6c343c, 0.02f, 0.9f)))
            .Plus(fangs.Mirrored())
            .Turned(new Vector3(Gape, 0, 0), Vector3.Down * 0.03f)
            .Moved(Nape + Vector3.Down * 0.012f);
    }
}
