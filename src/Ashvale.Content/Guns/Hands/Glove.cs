/*
 * Sculpts a gloved hand and its forearm as two skinned parts of one model. All shapes are drawn
 * for the right hand in HandFrame's space, with the wrist at the origin, the fingers along +Z and
 * the palm towards -X. Sculpt mirrors the finished shapes for the left hand. Weigh then ties each
 * vertex to the bones, and it relies on the same bone order as the bind poses.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Guns.Gunsmith;

namespace Ashvale.Content.Guns;

/// <summary>A hand in a padded leather glove, and its forearm in a field jacket's sleeve.</summary>
internal static class Glove
{
    private const int WristBone = 0;
    private const int ForearmBone = 1;
    /// <summary>
    /// Each digit takes three bones from here on, in the order of HandFrame.Digits, so the thumb,
    /// at index 4, starts at 2 + 4 * 3 = 14.
    /// </summary>
    private const int FirstDigitBone = 2;

    private static readonly Surface Hide = Finish.Leather(0x564632, 0.14f);
    private static readonly Surface Padding = Finish.Polymer(0x242426, 0.14f);
    private static readonly Surface Skin = Finish.Mottled(0x94664a, 0xac7c5c, 0.02f, 0.2f);
    private static readonly Surface Jacket = Finish.Fabric(0x38402e, 0.65f);

    public static Sculpture Sculpt(bool isLeft)
    {
        Shape arm = Sleeve().Plus(Wrist());
        // The hand gets smaller cells, more triangles and more texture detail than the arm. The
        // watch is added before the flip, so it is drawn in right-hand space like the rest.
        return new Sculpture(
            Part(Hand(), 0.0016f, 1700, 1.5f), Part(isLeft ? arm.Plus(Watch()) : arm, 0.0026f, 800, 0.8f))
        {
            // Must list the bones in the order of the constants above. Wrist and forearm both rest
            // at the origin, and each digit bone at its own joint. Fingertips are left out because
            // no bone starts there.
            BindPoses =
            [
                Matrix4x4.Identity,
                Matrix4x4.Identity,
                .. HandFrame.Digits.SelectMany(digit => digit.Points[..Digit.Bones])
                    .Select(joint => Matrix4x4.CreateTranslation(-joint.OnSide(isLeft))),
            ],
        };

        // The mesh is already mirrored when its vertices are weighed, so OnSide reflects a
        // left-hand point back and Weigh only ever sees right-hand space.
        SculptPart Part(Shape shape, float cell, int triangles, float detail) =>
            new(isLeft ? shape.Flipped() : shape, cell, triangles)
            {
                Detail = detail,
                Skin = point => Weigh(point.OnSide(isLeft)),
            };
    }

    private static Shape Hand()
    {
        Digit[] fingers = HandFrame.Digits[..^1];
        Digit thumb = HandFrame.Digits[^1];
        // Each rod starts at 0.45 of its knuckle's height, so the bones of the palm converge on
        // the wrist: the index finger's runs from about 14 mm to 31 mm.
        Shape palm = Shape.Blend(0.008f, fingers.Select(finger =>
                Shape.Rod(new Vector3(0, finger.Points[0].Y * 0.45f, 0.014f), finger.Points[0], 0.016f, 0.0115f)))
            .Plus(Shape.Ellipsoid(Mm(-8, -21, 42), Mm(15, 17, 34)), 0.008f)
            .Plus(Forearm(-16, 4, 25, 25), 0.012f)
            .Plus(Shape.Rod(thumb.Points[1], Mm(-4, 28, 70), 0.008f, 0.008f), 0.01f)
            .Plus(Flesh(thumb), 0.01f);
        Shape seams = Shape.Slab(Mm(2, 0, 0), Vector3.UnitX, 0.0003f).Within(Block(-20, 76, -60, 60, 80))
            .Plus(Shape.Slab(Mm(-16, 30, 20), new Vector3(-0.8f, 0.1f, 0.6f), 0.0003f).Within(Shape.Above(0.012f)));
        Shape leather = palm.Plus(Shape.Union(fingers.Select(Flesh)), 0.003f)
            .Creased(0.0005f, Mm(22, 22, 7)).Rough(0.00012f, 0.0012f).Embossed(seams, -0.0008f, 0.0008f).Painted(Hide)
            .Stained(seams, Finish.Plain(0x241a10), 0.0006f);
        Shape pads = Shape.Union(fingers.SelectMany(finger => new[] { Pad(finger, 0, 0.62f), Pad(finger, 1, 0.5f) }))
            .Plus(Block(72, 99, -36, 40, 26, 9, 17))
            .Plus(Block(26, 62, -5, 5, 24, 4, 21).Repeated(default, Mm(0, 15, 0), 3).At(0, -14, 0))
            .Plus(Shape.Rod(Mm(-35, 40, 27), Mm(-46, 44, 42), 0.011f))
            .Plus(Shape.Rod(Mm(-58, 46, 56), Mm(-63, 47, 66), 0.008f));
        Shape cuff = Forearm(-17, -1, 28.5f, 28.5f).Within(Shape.Slab(Mm(0, 0, -9), Vector3.UnitZ, 0.012f), 0.003f)
            .Displaced(0.0005f, p => MathF.Sin(p.Z * 1400))
            .Plus(Block(-18, 0, -14, 14, 8, 3, 23), 0.002f);
        // The order of the coats matters. The thread is laid along pads and seams first, so the
        // grime that follows dulls it as well, and the pads are stained over both. The cuff joins
        // after the cut at Z -18, so it is neither trimmed nor coated.
        return leather.Embossed(pads, 0.0018f, 0.0012f)
            .Coated((spot, paint) => Stitched(paint, pads.Distance(spot.Position), spot.Position))
            .Coated((spot, paint) => Stitched(paint, seams.Distance(spot.Position), spot.Position))
            .Coated((spot, paint) => paint.Mix(0x241c14, Maths.Ramp(0.45f, 0.75f, spot.Mottle(0.02f, 6, 5)) * 0.6f))
            .Stained(pads, Padding, 0.0006f)
            .Stained(Shape.Union(HandFrame.Digits.Select(digit => Shape.Sphere(digit.Points[^1], 0.014f))), Padding,
                0.0008f, 0.7f)
            .Within(Shape.Beyond(Mm(0, 0, -18), Vector3.UnitZ))
            .Plus(cuff.Painted(Padding));
    }

    /// <summary>
    /// Weigh measures against this same shape to find a vertex's digit, so sculpt and skinning stay
    /// in step.
    /// </summary>
    private static Shape Flesh(Digit digit) => Shape.Chain([.. digit.Points.Zip(digit.Radii)]);

    /// <summary>
    /// The shift of 9 mm towards +X puts the pad on the back of the finger. Its half-length is 11
    /// mm on the first bone and 8 mm on the second.
    /// </summary>
    private static Shape Pad(Digit finger, int bone, float share) =>
        Shape.Ellipsoid(finger.Points[bone] + finger.Along(bone) * share + Mm(9, 0, 0), Mm(7, 7.5f, 11 - bone * 3));

    private static Paint Stitched(Paint paint, float fromPad, Vector3 point)
    {
        // The thread lies in a band 2.2 to 3.2 mm outside an edge. The sine breaks it into
        // stitches about 4.2 mm apart, a little over half of each being thread, and mixing Y with
        // Z breaks it up on edges that run either way.
        bool isThread = fromPad is > 0.0022f and < 0.0032f && MathF.Sin((point.Z + point.Y * 0.8f) * 1500) > -0.2f;
        return isThread ? paint.Mix(0xc8b48c, 0.7f) : paint;
    }

    /// <summary>A stretch of the arm, which is flatter across the palm than from thumb to little finger.</summary>
    private static Shape Forearm(float back, float front, float backRadius, float frontRadius) =>
        Shape.Rod(Mm(0, 0, back), Mm(0, 0, front), backRadius * Millimetre, frontRadius * Millimetre)
            .Scaled(new Vector3(0.84f, 1, 1));

    /// <summary>
    /// Reaches under both the glove and the sleeve, so that no gap opens between them.
    /// </summary>
    private static Shape Wrist() => Forearm(-90, -14, 31, 24).Painted(Skin);

    private static Shape Sleeve()
    {
        // Both stretches have radius 48 where they meet at -260, so the cloth shows no step there.
        Shape cloth = Forearm(-260, -80, 48, 37).Plus(Forearm(-560, -260, 52, 48))
            .Creased(0.0042f, Mm(70, 70, 26), 3).Creased(0.0008f, Mm(26, 26, 9), 8)
            .Within(Shape.Beyond(Mm(0, 0, -66), -Vector3.UnitZ), 0.004f);
        Shape cuff = Forearm(-100, -60, 43, 39).Creased(0.0016f, Mm(50, 50, 12), 5)
            .Within(Shape.Slab(Mm(0, 0, -76), new Vector3(0, 0.12f, 1), 0.019f), 0.007f);
        return cloth.Painted(Jacket).Plus(cuff.Painted(Finish.Fabric(0x485038, 0.4f)))
            .Coated((spot, paint) => paint.Mix(0x34100a, Maths.Ramp(0.68f, 0.76f, spot.Mottle(0.018f, 4)) * 0.7f));
    }

    /// <summary>
    /// The case spans X 21 to 33. The dial, 4 deep and centred on 33, sinks 2 mm into it, and the
    /// hands are drawn on its floor at X 31.
    /// </summary>
    private static Shape Watch() => Forearm(-44, -34, 29.5f, 28.5f)
        .Within(Shape.Slab(Mm(0, 0, -39), Vector3.UnitZ, 0.009f), 0.002f).Painted(Rubber)
        .Plus(Pin(-39, 0, 17, 12, 27, 3).Painted(Steel).Minus(Pin(-39, 0, 12.5f, 4, 33).Painted(Soot)))
        .Stained(Wire(1.1f, (31, 8, -34), (31, 0, -39), (31, 3, -46)), Tritium, 0.0005f);

    private static BoneWeight Weigh(Vector3 point)
    {
        if (point.Z < 0.004f)
        {
            // The forearm's share fades out between 34 mm behind the wrist and 2 mm beyond it,
            // which spreads the bend over the wrist.
            float onHand = Maths.Ramp(-0.034f, 0.002f, point.Z);
            return Skeleton.Weigh((WristBone, onHand), (ForearmBone, 1 - onHand));
        }

        (int index, Digit digit) = HandFrame.Digits.Index().MinBy(each => Flesh(each.Item).Distance(point));
        // The thumb starts to bend over a longer stretch than a finger, from 8 mm before its joint
        // to 32 mm after. Its pull also fades between 2 and 16 mm outside its flesh, so the nearby
        // palm stays with the wrist.
        float first = digit.IsThumb
            ? Past(0, 0.012f, 0.02f) * Maths.Ramp(0.016f, 0.002f, Flesh(digit).Distance(point))
            : Past(0, 0, 0.011f);
        (float second, float third) = (Past(1, 0, 0.007f), Past(2, 0, 0.006f));
        int bone = FirstDigitBone + index * Digit.Bones;
        // Each share splits what the one before passes on, so the four add up to 1. With first 1,
        // second 0.5 and third 0, the digit's first two bones take half each.
        return Skeleton.Weigh(
            (WristBone, 1 - first),
            (bone, first * (1 - second)),
            (bone + 1, first * second * (1 - third)),
            (bone + 2, first * second * third));

        // Gives 0 before a joint and 1 beyond it, measured along the bone that starts there, with
        // the change spread over half on either side of middle.
        float Past(int joint, float middle, float half) => Maths.Ramp(
            middle - half, middle + half, Vector3.Dot(point - digit.Points[joint], digit.Along(joint).Normalized()));
    }
}
