/*
 * Sculpts and paints the bat on the bones and joint positions of BatSkeleton. Creature hands over
 * the bones together with Parts, which cuts the body into pieces and adds a finer head made of
 * skull and jaw. Body joins trunk, limbs, ruff and wing membrane in the skeleton's own space,
 * while Skull and Mandible work in a smaller head space that Parts scales by HeadSize and moves to
 * Nape. Limbs, ears, eyes and membrane are modelled on the positive X side and mirrored, and paint
 * is laid in the order of the calls.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Creatures.BatSkeleton;

namespace Ashvale.Content.Creatures;

/// <summary>A vampire bat as wide as a man is tall, on tattered wings that the light shows red.</summary>
internal static class BatFigure
{
    private const int EyeColour = 0xff9820;
    private const float HeadSize = 1.3f;
    private const float MembraneHalf = 0.0055f;

    /// <summary>
    /// Given in head space, before HeadSize and Nape are applied. Skull places the socket and
    /// eyeball by it and Creature the glowing eyes, so they move together.
    /// </summary>
    private static readonly Vector3 Eye = new(0.031f, 0.04f, 0.082f);
    private const int Bare = 0x686060;
    private const int Brown = 0x40342e;
    /// <summary>
    /// Inside this class the plain name Wing means this colour and hides the Wing method that the
    /// static using brings in from BatSkeleton.
    /// </summary>
    private const int Wing = 0x6c2c24;

    private static readonly Surface Skin = Flesh.Skin(Bare, 0x3c2830, gloss: 0.3f);
    private static readonly Surface Gums = Finish.Mottled(0x280a10, 0x58242c, 0.01f, 0.35f);

    /// <summary>
    /// The streak scale is longest along Y, 0.03 against 0.004, so the hairs run up and down the
    /// body. Dyed ties the fur to the first dye of a look, as Dyed(2) ties the membrane to the
    /// second.
    /// </summary>
    private static readonly Surface Fur = spot =>
        Paint.Of(Brown, 0.15f).Shaded(0.5f + spot.Streaks(0.004f, 0.03f, 0.004f) * 0.9f + spot.Curvature * 0.3f)
            .Dyed();

    /// <summary>
    /// The eye points repeat the head's own transform, because they are given in skeleton space.
    /// The right eye comes to X 0.031 * 1.3 = 0.0403 and Y 0.17 + 0.04 * 1.3 = 0.222. The forward
    /// step of 0.012 equals the size given to Carcass.Eye, which brings the point to the front of
    /// the eyeball; change both together.
    /// </summary>
    public static Creature Creature() => new("Bat", Bones, Parts)
    {
        HeadBone = Head,
        ChestBone = Chest,
        Eyes = [.. ((float[])[-1, 1])
            .Select(side => Nape + (Eye with { X = Eye.X * side } + Vector3.Forward * 0.012f) * HeadSize)],
        EyeColour = EyeColour,
        Mouth = Nape + new Vector3(0, -0.01f, 0.1f) * HeadSize,
        Shadow = new Vector2(1.9f, 1.1f),
        Looks = [new Look(), new Palette(Bare, Brown, Wing).Look(0, 0x8c8478, firstDye: 0x6c5e50, secondDye: 0x3c3834)],
        Flies = true,
        HeadRadius = 0.125f,
        ArmRadius = 0.1f,
    };

    private static SculptPart[] Parts()
    {
        var carcass = new Carcass(Bones, Body(), Cell: 0.0042f, Softness: 0.04f);
        Shape wing = Shape.Beyond(new(0.3f, 0, 0), Vector3.Right);
        Shape foot = Shape.Box(new(0.13f, -0.5f, 0), new(0.12f, 0.12f, 0.2f));
        // Scale first, then move. The other way round would scale the Nape offset too and lift the
        // head from 0.17 to 0.221, off its bone.
        Shape OnNeck(Shape shape) => shape.Scaled(HeadSize).Moved(Nape);
        return
        [
            .. carcass.Pieces(1700, (wing, 1000), (foot, 130)),
            carcass.Head((Head, OnNeck(Skull())), (Jaw, OnNeck(Mandible())), cell: 0.0023f, triangles: 1600),
        ];
    }

    private static Shape Body()
    {
        // The sine raises ribs about 0.03 apart (2 * pi / 210). The absolute X makes them slope
        // down alike on both sides, and the ramp fades them out between Y 0 and Y 0.03, below the
        // collar.
        Shape chest = Shape.Ellipsoid(new(0, 0, 0.01f), new(0.095f, 0.125f, 0.085f))
            .Displaced(0.004f, p => MathF.Sin((p.Y + MathF.Abs(p.X) * 0.5f) * 210) * Maths.Ramp(0.03f, 0, p.Y));
        Shape trunk = chest.Plus(Shape.Rod(new(0, -0.08f, 0), new(0, -0.2f, 0), 0.052f, 0.045f), 0.03f)
            .Plus(Shape.Ellipsoid(new(0.045f, 0.045f, 0.06f), new(0.052f, 0.042f, 0.036f)).Mirrored(), 0.012f)
            .Plus(Shape.Rod(new(0, 0.08f, 0), Nape, 0.06f, 0.045f), 0.02f);
        // Thirty tufts stand 8 degrees apart from bearing 60 to 292, which leaves the throat bare.
        // The hash scatters their heights, and Exit finds the trunk's surface, so they stay rooted
        // if the trunk changes shape.
        Shape ruff = Shape.Union(Enumerable.Range(0, 30).Select(i =>
        {
            Vector3 outwards = Quaternion.FromEuler(0, 60 + i * 8, 0).Rotate(Vector3.Forward);
            Vector3 root = trunk.Exit(new(0, 0.14f - Noise.Hash(i, 1) * 0.14f, 0), outwards);
            // Tufts rooted above Y 0.07 rake upwards and those below it downwards: a root at 0.14
            // lifts its tip by 0.049.
            return Shape.Rod(root, root + outwards * 0.045f + Vector3.Up * (root.Y - 0.07f) * 0.7f, 0.018f, 0.004f);
        }));
        Shape tail = Shape.Arc(new(0, -0.2f, -0.02f), new(0, -0.4f, -0.06f), new(0, -0.55f, 0), 0.018f, 0.005f);
        // Skin, back fur and blood go on before the ruff and membrane are joined, so those two
        // keep their own paint.
        return trunk.Plus(tail, 0.02f).Plus(Limbs().Mirrored(), 0.018f)
            .Painted(Skin)
            .Stained(Shape.Ellipsoid(new(0, 0, -0.06f), new(0.14f, 0.24f, 0.09f)).Rough(0.02f, 0.015f), Fur, 0.01f)
            .Stained(Flesh.Runs(new(0, 0.08f, 0.09f), 0.04f, 0.18f), Flesh.Blood, 0.004f, 0.9f)
            .Plus(ruff.Painted(Fur), 0.01f)
            .Plus(Membrane().Mirrored(), 0.008f);
    }

    private static Shape Limbs()
    {
        Shape Finger(Vector3 tip, Vector3 bow) =>
            Shape.Arc(Wrist, Vector3.Lerp(Wrist, tip, 0.5f) + bow, tip, 0.014f, 0.008f);
        // The tip is pushed forward by 0.6 of the reach, which hooks the claw: a reach of 0.07
        // brings the tip 0.042 forward, while the middle point stays on the straight line.
        Shape Claw(Vector3 root, Vector3 reach, float girth) =>
            Shape.Arc(root, root + reach * 0.7f, root + reach + Vector3.Forward * reach.Length() * 0.6f, girth, 0.0035f)
                .Painted(Flesh.Tooth);
        // The last chain already runs through the knuckle to FingerTips[0], so Finger is called
        // for the other two tips.
        Shape arm = Shape.Chain(
            (Shoulder, 0.042f), (Elbow, 0.021f), (Vector3.Lerp(Elbow, Wrist, 0.3f), 0.025f), (Wrist, 0.016f))
            .Plus(Shape.Sphere(Wrist, 0.025f).Plus(Shape.Sphere(Knuckle, 0.016f)), 0.008f)
            .Plus(Shape.Chain((Wrist, 0.016f), (Knuckle, 0.012f), (FingerTips[0], 0.008f)));
        // The range yields -1, 0 and 1, which spreads three toes 0.035 apart with the middle one
        // straight down.
        IEnumerable<Shape> talons = Enumerable.Range(-1, 3)
            .Select(toe => Claw(Ankle, new(toe * 0.035f, -0.07f, 0), 0.011f));
        return Shape.Union(
        [
            arm,
            Finger(FingerTips[1], new(0.05f, 0.04f, 0)),
            Finger(FingerTips[2], new(0.04f, 0, 0)),
            Claw(Wrist, new(-0.015f, 0.1f, 0), 0.015f),
            Shape.Chain((Hip, 0.036f), (Knee, 0.02f), (Ankle, 0.013f)),
            .. talons,
        ]);
    }

    private static Shape Membrane()
    {
        // The hem runs from the first fingertip to the knee, so the order of FingerTips matters:
        // another order would cross the outline over itself.
        Vector3[] hem = [.. FingerTips, Knee with { Z = 0 }];
        // Each of the three edges gives six points, drawn towards the wrist by a sine: nothing at
        // step 0, on the fingertip itself, and 22 per cent at step 3, midway. Step 6 is left out
        // because the next edge starts there, and the knee is added by hand in corners.
        IEnumerable<Vector3> scallops = hem.Zip(hem.Skip(1)).SelectMany(edge => Enumerable.Range(0, 6).Select(step =>
            Vector3.Lerp(
                Vector3.Lerp(edge.First, edge.Second, step / 6f), Wrist, MathF.Sin(step * MathF.PI / 6) * 0.22f)));
        Vector3[] corners = [Shoulder, new(0.25f, 0.12f, 0), Wrist, Knuckle, .. scallops, Knee, new(0.02f, -0.2f, 0)];
        var outline = new Outline([.. corners.Select(corner => (corner.X, corner.Y))]);
        Shape holes = Shape.Union(
            Shape.Ellipsoid(new(0.7f, 0.13f, 0), new(0.045f, 0.024f, 0.05f)),
            Shape.Ellipsoid(new(0.57f, -0.07f, 0), new(0.022f, 0.05f, 0.05f)),
            Shape.Ellipsoid(new(0.33f, -0.1f, 0), new(0.02f, 0.03f, 0.05f)));
        // The outline measures X and Y alone, so the shape runs endlessly in depth until the slab
        // cuts it to a thin sheet. MembraneHalf reaches to either side of Z 0, giving a thickness
        // of 0.011.
        return Shape.Formula(p => outline.Distance(new Vector2(p.X, p.Y))).Minus(holes).Rough(0.008f, 0.025f)
            .Within(Shape.Slab(Vector3.Zero, Vector3.Forward, MembraneHalf), 0.003f)
            .Painted(spot =>
            {
                Vector3 fromWrist = spot.Position - Wrist;
                // The noise changes quickly with the angle round the wrist and slowly with
                // distance, so the pleats fan out from the wrist like the fingers.
                float pleats = Noise.Value(MathF.Atan2(fromWrist.X, -fromWrist.Y) * 22, fromWrist.Length() * 5);
                // Veins appear where the noise passes close to 0.5, which traces thin winding
                // lines. Setting Z to 0 makes both faces of the wing carry the same veins.
                float vein =
                    Maths.Ramp(0.025f, 0, MathF.Abs(Noise.Fractal(spot.Position with { Z = 0 } * 11, 3) - 0.5f));
                return Paint.Of(0x241214, 0.02f, 0.01f)
                    .Mix(Paint.Of(Wing, 0.02f, 0.04f),
                        Maths.Ramp(0.05f, 0.45f, fromWrist.Length())
                            * (0.15f + pleats * 0.5f + spot.Mottle(0.09f) * 0.45f))
                    .Mix(Paint.Of(0x200c10), vein * 0.7f)
                    .Dyed(2);
            });
    }

    private static Shape Skull()
    {
        Shape ear = Shape.Chain((new(0.042f, 0.06f, 0.015f), 0.022f), (new(0.075f, 0.115f, 0.01f), 0.036f),
            (new(0.115f, 0.205f, 0), 0.004f))
            .Minus(
                Shape.Chain((new(0.048f, 0.068f, 0.034f), 0.014f), (new(0.078f, 0.115f, 0.03f), 0.034f),
                    (new(0.111f, 0.19f, 0.009f), 0.006f))
                    .Displaced(0.0015f, p => MathF.Sin((p.Y + p.X * 0.4f) * 380)).Painted(Gums),
                0.004f);
        Shape brow = Shape.Rod(new(0.011f, 0.045f, 0.092f), new(0.05f, 0.065f, 0.068f), 0.009f, 0.011f);
        Shape cheek = Shape.Rod(new(0.03f, 0.012f, 0.082f), new(0.055f, 0.018f, 0.04f), 0.014f, 0.018f);
        Shape socket = Shape.Sphere(Eye + new Vector3(0.003f, 0, 0.01f), 0.017f);
        Shape leaf = Shape.Rod(new(0, 0.018f, 0.112f), new(0, 0.056f, 0.116f), 0.019f, 0.003f)
            .Minus(Shape.Ellipsoid(new(0.009f, 0.02f, 0.128f), new(0.006f, 0.011f, 0.012f)).Mirrored()
            .Painted(Finish.Plain(0x180808)), 0.003f);
        Shape palate = Shape.Below(-0.004f).Within(Shape.Beyond(new(0, 0, 0.045f), Vector3.Forward), 0.015f);
        Shape fangs = Carcass.Fangs(
            t => new(0.005f + t * 0.033f, -0.002f, 0.116f - t * t * 0.04f), 5, Vector3.Down * 0.012f, 0.0042f)
            .Plus(Shape.Arc(new(0.021f, 0, 0.108f), new(0.024f, -0.028f, 0.118f), new(0.02f, -0.052f, 0.108f), 0.007f,
                0.0016f).Painted(Flesh.Tooth));
        // The order matters: the sockets are cut before the brows and cheeks are added, the blood
        // is laid before the mouth is cut so that the gums keep their own paint, and the fangs and
        // eyes come last so that no cut removes them.
        return Shape.Ellipsoid(new(0, 0.03f, 0.03f), new(0.06f, 0.055f, 0.066f))
            .Plus(Shape.Ellipsoid(new(0, 0.006f, 0.085f), new(0.036f, 0.026f, 0.038f)), 0.015f)
            .Minus(socket.Mirrored(), 0.006f)
            .Plus(Shape.Union(ear, brow, cheek).Mirrored(), 0.008f)
            .Creased(0.001f, new Vector3(0.03f, 0.008f, 0.02f))
            .Plus(leaf, 0.006f)
            .Painted(Skin)
            .Stained(Shape.Sphere(new(0, 0.05f, -0.01f), 0.065f).Rough(0.01f, 0.008f), Fur, 0.006f)
            .Stained(socket.Inflated(0.004f).Mirrored(), Finish.Plain(0x180808), 0.006f)
            .Stained(palate.Inflated(0.007f).Rough(0.004f, 0.01f), Flesh.Blood)
            .Minus(palate.Painted(Gums), 0.003f)
            .Plus(fangs.Plus(Carcass.Eye(Eye, 0.012f, EyeColour)).Mirrored());
    }

    private static Shape Mandible()
    {
        // The curve carries the teeth outwards and back along the jaw, from X 0.006, Z 0.108 at t
        // = 0 to X 0.03, Z 0.073 at t = 1. The upper row in Skull bends the same way.
        Shape fangs = Carcass.Fangs(
            t => new(0.006f + t * 0.024f, -0.014f, 0.108f - t * t * 0.035f), 4, Vector3.Up * 0.018f, 0.0045f);
        // The jaw is modelled shut and turned open by 36 degrees at the end, so teeth, gums and
        // blood swing with it. The pivot is JawHinge taken back into head space, about (0,
        // -0.0077, 0.0231), which OnNeck then returns to the hinge's place on the skeleton.
        return Shape.Ellipsoid(new(0, -0.012f, 0.06f), new(0.04f, 0.024f, 0.058f))
            .Painted(Skin)
            .Stained(Shape.Sphere(new(0, -0.02f, 0.11f), 0.03f).Rough(0.01f, 0.01f), Flesh.Blood)
            .Minus(Shape.Above(-0.012f).Painted(Gums), 0.004f)
            .Plus(Shape.Arc(new(0, -0.012f, 0.04f), new(0, -0.008f, 0.08f), new(0, 0.004f, 0.1f), 0.011f, 0.004f)
            .Painted(Gums))
            .Plus(fangs.Mirrored())
            .Turned(new Vector3(36, 0, 0), (JawHinge - Nape) / HeadSize);
    }
}
