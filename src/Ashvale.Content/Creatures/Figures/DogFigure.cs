/*
 * Sculpts a dog from signed shapes and hands it over as a creature on the skeleton in DogSkeleton.
 * Parts is passed as a delegate; when called, it cuts Body into skinned pieces and fits Skull and
 * Jaw as a separate, finer head. The body is modelled in skeleton coordinates, but the head is
 * modelled round the origin and then scaled by HeadSize and moved to Poll, so head measurements
 * must not be mixed with body ones. Paired features are mostly built on the right, at positive x,
 * and mirrored.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Creatures.DogSkeleton;

namespace Ashvale.Content.Creatures;

/// <summary>A starved guard dog with its hackles up, its ribs laid bare and half its face gone.</summary>
internal static class DogFigure
{
    /// <summary>
    /// Shared by the creature's eye setting and the eyeballs in Skull, so that both stay the same
    /// colour.
    /// </summary>
    private const int EyeColour = 0xff4818;
    private const float HeadSize = 1.35f;
    /// <summary>
    /// Degrees by which Jaw swings the lower jaw open after modelling it shut.
    /// </summary>
    private const float Gape = 24;

    /// <summary>
    /// In head units, measured from Poll before HeadSize is applied. Creature and Skull both read
    /// it, which keeps the eye points on the sculpted eyeballs.
    /// </summary>
    private static readonly Vector3 Eye = new(0.037f, 0.034f, 0.103f);
    private static readonly Surface Gums = Finish.Mottled(0x280a0e, 0x582024, 0.01f, 0.5f);
    private const int Brown = 0x4c3a2c;
    private const int Bare = 0x847a6c;

    private static readonly Surface Mange = Flesh.Skin(Bare, 0x583c44);

    public static Creature Creature() => new("Dog", Bones, Parts)
    {
        Eyes = [.. ((float[])[-1, 1])
            .Select(side => Poll + (Eye with { X = Eye.X * side } + Vector3.Forward * 0.012f) * HeadSize)],
        EyeColour = EyeColour,
        Mouth = Poll + new Vector3(0, -0.05f, 0.18f) * HeadSize,
        Shadow = new Vector2(0.9f, 1.7f),
        Looks = [new Look(), new Palette(Bare, Brown).Look(0, skin: 0x5c4c44, firstDye: 0x8a5a2c)],
        HeadRadius = 0.135f,
        ArmRadius = 0.06f,
    };

    private static SculptPart[] Parts()
    {
        // The body uses a 0.005 cell and the head 0.0026, because teeth and eyelids are far
        // smaller than anything on the trunk.
        var carcass = new Carcass(Bones, Body(), Cell: 0.005f, Softness: 0.02f);
        // With the second vector read as half-sizes, the box's top lies exactly at y and its x
        // runs from 0.02 to 0.38, clear of the midline. The two uses pick out the fore and hind
        // leg below 0.27.
        Shape Below(float y, float z) => Shape.Box(new(0.2f, y - 0.3f, z), new(0.18f, 0.3f, 0.3f));
        // Scaling comes first, about the origin; moving first would multiply Poll's own offset by
        // 1.35 as well and carry the head off the neck.
        Shape OnNeck(Shape shape) => shape.Scaled(HeadSize).Moved(Poll);
        return
        [
            .. carcass.Pieces(2900, (Below(0.27f, 0.25f), 260), (Below(0.27f, -0.42f), 260)),
            carcass.Head((Biped.Head, OnNeck(Skull())), (Biped.Jaw, OnNeck(Jaw())), cell: 0.0026f, triangles: 1900),
        ];
    }

    private static Paint Coat(Spot spot)
    {
        // The normal's upward part darkens the back and leaves the flanks and belly brown. Only
        // the fur is marked as dyed, so the first dye of a look recolours the coat and not the
        // bare skin.
        Paint fur = Paint.Of(Brown, 0.2f).Mix(0x1e1a1a, Maths.Ramp(-0.1f, 0.7f, spot.Normal.Y))
            .Shaded(0.6f + spot.Streaks(0.004f, 0.006f, 0.03f) * 0.9f)
            .Dyed();
        // Subtracting the normal's height keeps fur on the back longer. With a neutral streak of
        // 0.5, a sideways surface starts to go bald at a mottle of 0.46, but one facing straight
        // up needs 0.53.
        float bald =
            spot.Mottle(0.13f, 2) + (spot.Streaks(0.006f, 0.008f, 0.03f) - 0.5f) * 0.14f - spot.Normal.Y * 0.07f;
        // The narrow ramp, 0.46 to 0.54, gives patches with ragged edges instead of an even blend
        // of fur and skin.
        return fur.Mix(Mange(spot), Maths.Ramp(0.46f, 0.54f, bald));
    }

    /// <summary>
    /// A wave from -1 to 1 that repeats about every 0.047 along z. The product in y is zero at
    /// heights 0.55 and 0.7 and grows to about 0.1 at y 0.4, which sweeps the lower ribs backwards.
    /// Body uses it for both the ridges in the hide and the bare cage, so the two line up.
    /// </summary>
    private static float Ribs(Vector3 p) => MathF.Sin((p.Z + (p.Y - 0.55f) * (p.Y - 0.7f) * 2.2f) * 135);

    private static Shape Body()
    {
        // Kept apart from the trunk because the wound's depth and the exposed ribs are both
        // measured from this plain, unrippled chest.
        Shape chest = Shape.Ellipsoid(new(0, 0.565f, 0.09f), new(0.135f, 0.185f, 0.25f));
        // The ramp runs downwards, so the ridges have full strength up to z 0.12 and are gone by
        // 0.2, where the shoulders begin.
        Shape trunk = chest.Displaced(0.004f, p => Ribs(p) * Maths.Ramp(0.2f, 0.12f, p.Z))
            .Plus(Shape.Chain(
                (new(0, 0.63f, -0.05f), 0.1f), (new(0, 0.66f, -0.22f), 0.062f), (new(0, 0.635f, -0.37f), 0.08f)), 0.05f)
            .Plus(Shape.Ellipsoid(new(0, 0.71f, 0.17f), new(0.085f, 0.085f, 0.15f)), 0.04f)
            .Plus(Shape.Rod(new(0, 0.63f, 0.24f), Poll, 0.115f, 0.068f), 0.03f)
            .Plus(Shape.Sphere(new(0.055f, 0.7f, -0.31f), 0.028f).Mirrored(), 0.025f);
        Shape tail = Shape.Arc(new(0, 0.67f, -0.42f), new(0, 0.58f, -0.62f), new(0, 0.7f, -0.8f), 0.026f, 0.008f)
            .Displaced(0.003f, p => MathF.Sin(p.Z * 190));
        // The two hollows differ in size and place, so this shape must not be mirrored.
        Shape wound = Shape.Ellipsoid(new(0.13f, 0.56f, 0), new(0.1f, 0.1f, 0.125f))
            .Plus(Shape.Ellipsoid(new(-0.13f, 0.58f, 0.02f), new(0.09f, 0.08f, 0.1f)))
            .Rough(0.014f, 0.035f);
        Shape gashes = Shape.Ellipsoid(new(-0.15f, 0.52f, -0.33f), new(0.04f, 0.07f, 0.04f))
            .Plus(Shape.Ellipsoid(new(0.03f, 0.52f, 0.34f), new(0.05f, 0.07f, 0.04f)))
            .Rough(0.012f, 0.02f);
        // Negative values count as inside, so bone remains where Ribs exceeds 0.1, a little under
        // half of each wave. Dividing by 160 brings the wave's steepness of about 135 back near
        // that of a true distance, which blending relies on. The cage sits 0.002 under the chest
        // surface and reaches only 0.006 past the wound.
        Shape cage = chest.Inflated(-0.002f).Within(Shape.Formula(p => (0.1f - Ribs(p)) / 160), 0.006f)
            .Within(wound.Inflated(0.006f));
        // Order matters here. Stains go on before the cutting, so blood surrounds the holes while
        // the cut faces take the raw flesh of the cutter. Subtracting the shrunken chest and trunk
        // from the cutters limits the holes to about 0.03 and 0.012 deep. Cage, backbone and
        // collar come last, so they are neither cut away nor stained.
        return trunk.Plus(ForeLeg().Plus(HindLeg()).Mirrored(), 0.022f)
            .Plus(tail, 0.02f)
            .Rough(0.0016f, new Vector3(0.008f, 0.012f, 0.04f))
            .Plus(Hackles(trunk), 0.012f)
            .Painted(Coat)
            .Stained(wound.Plus(gashes).Inflated(0.022f)
            .Rough(0.02f, new Vector3(0.015f, 0.08f, 0.015f)), Flesh.Blood, 0.006f, 0.9f)
            .Stained(Shape.Beyond(new(0, 0, -0.6f), Vector3.Back).Rough(0.02f, 0.02f), Flesh.Bone)
            .Stained(Shape.Sphere(Poll + new Vector3(0, 0.02f, 0.05f), 0.06f), Flesh.Stump)
            .Minus(wound.Minus(chest.Inflated(-0.03f)).Plus(gashes.Minus(trunk.Inflated(-0.012f)))
            .Painted(Flesh.Raw), 0.005f)
            .Plus(cage.Plus(Backbone(trunk)).Painted(Flesh.Bone))
            .Plus(Collar());
    }

    private static Shape Hackles(Shape trunk) => Shape.Union(Enumerable.Range(0, 26).Select(i =>
    {
        // Hashing the index gives the same scatter on each build. A first hash of 0.5 points the
        // hair straight up, and a second of 0.5 puts its tip 0.0525 above the root and 0.042
        // behind it. The base is sunk along the same direction to leave no gap at the skin.
        var outwards = new Vector3((Noise.Hash(i, 1) - 0.5f) * 1.1f, 1, 0);
        Vector3 root = trunk.Exit(new(0, 0.66f, 0.04f + i * 0.01f), outwards);
        return Shape.Rod(root - outwards * 0.01f,
            root + (outwards + Vector3.Back * 0.8f) * (0.03f + Noise.Hash(i, 2) * 0.045f), 0.018f, 0.004f);
    }));

    private static Shape Backbone(Shape trunk) => Shape.Union(Enumerable.Range(0, 8).Select(i =>
    {
        // Knobs sit on the trunk's own surface, so they follow changes to it. They shrink towards
        // the rump, from 0.05 high at i = 0 to 0.022 at i = 7.
        Vector3 root = trunk.Exit(new(0, 0.64f, -0.02f - i * 0.05f), Vector3.Up);
        return Shape.Rod(
            root + Vector3.Down * 0.006f, root + new Vector3(0, 0.05f - i * 0.004f, -0.02f), 0.018f, 0.005f);
    }));

    private static Shape Collar()
    {
        // Nine studs at 40 degrees close the full circle. Each starts at radius 0.1, inside the
        // ring's 0.106, so that it stays joined to the leather.
        Shape studs = Shape.Union(Enumerable.Range(0, 9).Select(i =>
            Shape.Rod(new(0, 0.1f, 0), new(0, 0.16f, 0), 0.015f, 0.003f).Turned(new Vector3(0, 0, i * 40))));
        // The ring is built round the z axis at the origin, tilted to the slope of the neck and
        // only then moved; the tilt would swing it away if it followed the move.
        return Shape.Cylinder(new(0, 0, -0.022f), new(0, 0, 0.022f), 0.106f, 0.006f).Painted(Finish.Leather(0x38140f))
            .Plus(studs.Painted(Finish.Metal(0x585c60, wear: 0.3f)))
            .Turned(new Vector3(-30, 0, 0))
            .Moved(new Vector3(0, 0.705f, 0.375f));
    }

    /// <summary>
    /// Only the right leg, as with HindLeg; Body mirrors both. The chain runs through the
    /// skeleton's own joints, so moving a joint there moves the flesh with it, but the shoulder rod
    /// and upper muscle have fixed coordinates and must be adjusted by hand.
    /// </summary>
    private static Shape ForeLeg() =>
        Shape.Chain((Shoulder, 0.056f), (Elbow, 0.042f), (Wrist, 0.024f), (ForePaw, 0.025f))
        .Plus(Shape.Rod(new(0.07f, 0.72f, 0.19f), Shoulder, 0.04f, 0.056f), 0.02f)
        .Plus(Shape.Ellipsoid(new(0.125f, 0.49f, 0.19f), new(0.045f, 0.09f, 0.062f)), 0.012f)
        .Plus(Shape.Ellipsoid(Vector3.Lerp(Elbow, Wrist, 0.28f), new(0.034f, 0.085f, 0.04f)), 0.012f)
        .Plus(Shape.Sphere(Elbow + new Vector3(0, 0.012f, -0.032f), 0.018f).Plus(Shape.Sphere(Wrist, 0.027f)), 0.012f)
        .Plus(Paw(ForePaw), 0.015f);

    private static Shape HindLeg() => Shape.Chain((Hip, 0.068f), (Stifle, 0.04f), (Hock, 0.02f), (HindPaw, 0.021f))
        .Plus(Shape.Rod(
            Hip + new Vector3(0.005f, -0.02f, -0.04f), Stifle + new Vector3(0, 0.02f, -0.06f), 0.06f, 0.036f), 0.012f)
        .Plus(Shape.Rod(Stifle + Vector3.Back * 0.06f, Hock + new Vector3(0, 0.03f, -0.025f), 0.03f, 0.012f), 0.012f)
        .Plus(Paw(HindPaw), 0.015f);

    /// <summary>
    /// Expects a paw centre 0.035 above the ground. The toe tips then lie at 0.018 with radius
    /// 0.016, which leaves the pads just clear of zero. The outer toes reach 0.034 forward and the
    /// inner ones 0.048, giving a rounded front.
    /// </summary>
    private static Shape Paw(Vector3 at) => Shape.Union(((float[])[-1.5f, -0.5f, 0.5f, 1.5f]).Select(toe =>
    {
        Vector3 tip = at + new Vector3(toe * 0.022f, -0.017f, 0.055f - MathF.Abs(toe) * 0.014f);
        return Shape.Rod(at, tip, 0.02f, 0.016f)
            .Plus(Shape.Rod(tip, tip + new Vector3(toe * 0.005f, -0.012f, 0.04f), 0.009f, 0.004f).Painted(Flesh.Tooth));
    }));

    private static Shape Skull()
    {
        Shape muzzle = Shape.Rod(new(0, 0, 0.1f), new(0, -0.006f, 0.205f), 0.047f, 0.033f)
            .Displaced(0.002f, p => MathF.Sin(p.Z * 300 + MathF.Abs(p.X) * 160) * Maths.Ramp(0, 0.025f, p.Y));
        Shape cheek = Shape.Ellipsoid(new(0.048f, -0.014f, 0.045f), new(0.034f, 0.042f, 0.055f));
        Shape brow = Shape.Rod(new(0.016f, 0.043f, 0.117f), new(0.054f, 0.06f, 0.082f), 0.011f, 0.013f);
        // Wider than the eyeball of 0.0125 and set slightly outwards, so the eye sits in a visible
        // hollow.
        Shape socket = Shape.Sphere(Eye + new Vector3(0.008f, 0, 0.012f), 0.019f);
        Shape ear = Shape.Rod(new(0.05f, 0.055f, 0.005f), new(0.085f, 0.175f, -0.025f), 0.034f, 0.004f)
            .Minus(Shape.Rod(new(0.062f, 0.075f, 0.028f), new(0.086f, 0.16f, -0.014f), 0.024f, 0.005f)
            .Painted(Gums), 0.004f);
        // Cutting above 0.125 removes the top of an ear that reaches 0.175. Flipping moves the
        // result to the left side, while the whole ear stays on the right.
        Shape torn = ear.Minus(Shape.Above(0.125f).Rough(0.016f, 0.014f).Painted(Flesh.Raw)).Flipped();
        // Limits the mouth's cut to the region below -0.024 and ahead of z 0.075, so the back of
        // the skull stays closed.
        Shape palate = Shape.Below(-0.024f).Within(Shape.Beyond(new(0, 0, 0.075f), Vector3.Forward), 0.02f);
        Shape flayed = Shape.Ellipsoid(new(-0.042f, 0.022f, 0.125f), new(0.04f, 0.05f, 0.075f)).Rough(0.008f, 0.016f);
        Shape nose = Shape.Ellipsoid(new(0, 0.01f, 0.231f), new(0.022f, 0.016f, 0.016f))
            .Minus(Shape.Sphere(new(0.011f, 0.009f, 0.245f), 0.007f).Mirrored());
        Shape fangs =
            Carcass.Fangs(t => new(0.038f - t * 0.01f, -0.022f, 0.105f + t * 0.08f), 5, Vector3.Down * 0.017f, 0.0065f)
            .Plus(Carcass.Fangs(
                t => new(0.005f + t * 0.011f, -0.022f, 0.229f - t * 0.004f), 2, Vector3.Down * 0.013f, 0.0048f))
            .Plus(Shape.Arc(new(0.025f, -0.018f, 0.207f), new(0.03f, -0.045f, 0.214f), new(0.027f, -0.066f, 0.204f),
                0.0085f, 0.002f).Painted(Flesh.Tooth));
        // The sockets are cut before the brows go on, which lets the brows overhang them. Flayed
        // is stained twice, raw and 0.007 wider first, then bone, so a rim of flesh is left round
        // the bare patch. Teeth and eyes are added after all the cutting and staining.
        return Shape.Ellipsoid(new(0, 0.014f, 0.04f), new(0.066f, 0.062f, 0.085f))
            .Plus(muzzle, 0.02f)
            .Plus(cheek.Mirrored().Plus(ear).Plus(torn), 0.012f)
            .Minus(socket.Mirrored(), 0.008f)
            .Plus(brow.Mirrored(), 0.01f)
            .Embossed(flayed, -0.003f, 0.002f)
            .Painted(Coat)
            .Stained(flayed.Inflated(0.007f), Flesh.Raw)
            .Stained(flayed, spot => Flesh.Bone(spot).Shaded(0.7f))
            .Stained(socket.Inflated(0.005f).Mirrored(), Finish.Plain(0x180808), 0.006f)
            .Stained(palate.Inflated(0.011f).Rough(0.004f, 0.012f), Gums)
            .Minus(palate.Painted(Gums), 0.004f)
            .Plus(nose.Painted(Finish.Plain(0x181214, 0.8f)), 0.004f)
            .Plus(fangs.Plus(Carcass.Eye(Eye, 0.0125f, EyeColour)).Mirrored());
    }

    private static Shape Jaw()
    {
        Shape bone = Shape.Rod(new(0.04f, -0.045f, 0.035f), new(0.012f, -0.045f, 0.2f), 0.024f, 0.015f);
        Shape tongue =
            Shape.Arc(new(0, -0.035f, 0.06f), new(0, -0.02f, 0.17f), new(0.04f, -0.045f, 0.175f), 0.016f, 0.009f);
        Shape fangs =
            Carcass.Fangs(t => new(0.03f - t * 0.012f, -0.032f, 0.11f + t * 0.065f), 4, Vector3.Up * 0.016f, 0.006f)
            .Plus(Carcass.Fangs(
                t => new(0.018f - t * 0.013f, -0.036f, 0.197f + t * 0.012f), 2, new(0.002f, 0.028f, 0.004f), 0.0065f));
        // The jaw is finished shut and then turned as one piece, so teeth and tongue open with it.
        // The pivot is JawHinge converted to head units, (0, -0.04, 0.04) / 1.35, which OnNeck
        // later scales back exactly onto the skeleton's joint.
        return bone.Mirrored().Plus(Shape.Rod(new(0, -0.052f, 0.04f), new(0, -0.05f, 0.18f), 0.028f, 0.012f), 0.015f)
            .Painted(Coat)
            .Stained(Shape.Beyond(new(0, 0, 0.15f), Vector3.Forward).Rough(0.03f, 0.015f), Flesh.Blood)
            .Stained(Shape.Above(-0.04f).Within(Shape.Beyond(new(0, 0, 0.07f), Vector3.Forward)), Gums)
            .Plus(tongue.Painted(Gums))
            .Plus(fangs.Mirrored())
            .Turned(new Vector3(Gape, 0, 0), (JawHinge - Poll) / HeadSize);
    }
}
