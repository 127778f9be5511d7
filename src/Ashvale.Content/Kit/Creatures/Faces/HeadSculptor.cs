namespace Ashvale.Content.Kit;

/// <summary>Sculpts and paints the head that a face describes.</summary>
internal sealed partial class HeadSculptor(Face face, Surface skin)
{
    private const float Eyeball = 0.0135f;
    private const float BiteHeight = -0.062f;

    private static readonly Surface Shadow = Finish.Plain(0x22101a, 0.3f);

    private float Wide => face.Width;

    private Shape Cranium => Shape.Ellipsoid(new(0, 0.03f, -0.011f), new(0.071f * Wide, 0.075f, 0.093f));

    /// <summary>The middle of the open mouth.</summary>
    private Vector3 MouthCentre => new(0, BiteHeight - face.Gape * 0.00062f, 0.074f - face.Gape * 0.0003f);

    public Shape Sculpt()
    {
        Shape bare = Wrinkled(WithNose(WithEyelids(Skull().Plus(LowerFace(), 0.012f)))).Plus(Ears(), 0.005f);
        Shape head = WithWounds(WithMouth(Complexion(bare), bare), bare)
            .Plus(Eye(Side.Left))
            .Plus(Eye(Side.Right))
            .Plus(HairOfHead())
            .Plus(HairOfFace(bare));
        return face.Trim?.Invoke(head) ?? head;
    }

    private Shape OnJaw(Shape closed) => closed.Turned(new Vector3(face.Gape, 0, face.Skew), Biped.JawHinge);

    private Shape Skull()
    {
        Shape cheekbone =
            Shape.Rod(new(0.046f * Wide, -0.019f, 0.059f), new(0.063f * Wide, -0.011f, 0.008f), 0.0145f, 0.008f);
        Shape brow = Shape.Arc(
            new(0.008f, 0.0125f, 0.081f),
            new(0.034f * Wide, 0.026f, 0.081f),
            new(0.054f * Wide, 0.021f, 0.056f),
            0.0095f * face.Brow,
            0.0075f * face.Brow);
        return Cranium
            .Plus(Shape.Ellipsoid(new(0, -0.011f, 0.034f), new(0.056f * Wide, 0.052f, 0.053f)), 0.02f)
            .Minus(
                Shape.Ellipsoid(new(0.085f * Wide + face.Fullness * 0.005f, 0.024f, 0.04f), new(0.021f, 0.025f, 0.027f))
                    .Mirrored(),
                0.016f)
            .Plus(cheekbone.Mirrored(), 0.012f)
            .Plus(Shape.Ellipsoid(new(0, -0.044f, 0.056f), new(0.034f, 0.021f, 0.037f)), 0.012f)
            .Minus(
                Shape.Ellipsoid(
                    face.Eye(Side.Right) + new Vector3(0.001f, 0.001f, 0.023f), new(0.021f, 0.0165f, 0.025f))
                    .Mirrored(),
                0.009f)
            .Plus(brow.Mirrored(), 0.01f);
    }

    private Shape LowerFace()
    {
        float wide = face.JawWidth * Wide;
        var corner = new Vector3(0.047f * wide, -0.068f, 0.006f);
        var chin = new Vector3(0.012f * wide, -0.072f - 0.02f * face.Chin, 0.068f + face.Chin * 0.006f);
        Shape bone = Shape.Chain((new(0.054f * Wide, -0.02f, 0), 0.01f), (corner, 0.012f), (chin, 0.0135f)).Mirrored();
        Shape jaw = bone.Plus(Shape.Ellipsoid(new(0, -0.078f, 0.048f), new(0.036f * wide, 0.019f, 0.041f)), 0.012f)
            .Plus(Shape.Ellipsoid(chin with { X = 0 }, new(0.02f * wide, 0.015f, 0.015f)), 0.008f);
        Shape cheek = Shape.Rod(
            new(0.036f * Wide, -0.034f, 0.036f),
            new(0.031f * wide, MouthCentre.Y - 0.014f, 0.026f),
            0.015f + face.Fullness * 0.013f,
            0.013f + face.Fullness * 0.017f);
        Shape dewlap = Shape.Ellipsoid(
            new(0, -0.066f - face.Fullness * 0.026f, 0.006f),
            new Vector3(0.034f, 0.03f, 0.036f) * (1 + face.Fullness * 0.45f));
        return OnJaw(jaw).Plus(cheek.Mirrored(), 0.01f).Plus(dewlap, 0.01f);
    }

    // The upper lids slope down towards the nose, which is most of what makes a face look hostile.
    private Shape WithEyelids(Shape head)
    {
        Vector3 eye = face.Eye(Side.Right);
        Shape lids = Shape.Sphere(eye, Eyeball + 0.0022f).Within(
            Shape.Beyond(eye + Vector3.Up * 0.0058f, new(-0.33f, 1, 0))
                .Plus(Shape.Beyond(eye + Vector3.Down * 0.0072f, new(0.1f, -1, 0))),
            0.0012f);
        Shape bag = Shape.Arc(
            eye + new Vector3(-0.013f, -0.011f, 0.009f),
            eye + new Vector3(0, -0.02f, 0.011f),
            eye + new Vector3(0.017f, -0.009f, 0.001f),
            0.0028f,
            0.0034f);
        return head.Plus(lids.Mirrored(), 0.002f).Plus(bag.Mirrored(), 0.003f);
    }

    private Shape Eye(Side side)
    {
        Vector3 centre = face.Eye(side);
        return Shape.Sphere(centre, Eyeball).Painted(spot =>
        {
            float offAxis = ((spot.Position - centre) with { Z = 0 }).Length();
            if (side == face.BlindEye)
            {
                return Paint.Of(0xb8bcb0, 0.9f, 0.07f).Mix(0x68747c, Maths.Ramp(0.0062f, 0.004f, offAxis) * 0.7f);
            }

            Paint iris = Paint.Of(face.EyeColour, 0.5f, 0.75f).Mix(0xfff8d0, Maths.Ramp(0.0045f, 0.001f, offAxis));
            return Paint.Of(0x3c0c08, 0.8f, 0.1f).Mix(iris, Maths.Ramp(0.0095f, 0.0055f, offAxis));
        });
    }

    private Shape WithNose(Shape head)
    {
        var bridge = new Vector3(0, 0.008f, 0.081f);
        if (face.Nose == Nose.Rotted)
        {
            Shape hole = Shape.Rod(new(0.002f, -0.014f, 0.096f), new(0.0068f, -0.029f, 0.09f), 0.0045f, 0.0075f)
                .Mirrored();
            return head.Plus(Shape.Rod(bridge, new(0, -0.022f, 0.085f), 0.0055f, 0.0135f), 0.008f)
                .Minus(hole.Painted(Finish.Plain(0x1c0606, 0.2f)), 0.003f);
        }

        (float length, float breadth, float hook) = face.Nose switch
        {
            Nose.Hooked => (0.112f, 0.9f, 0.006f),
            Nose.Broad => (0.102f, 1.4f, -0.002f),
            _ => (0.106f, 1f, 0f),
        };
        var tip = new Vector3(face.Skew * 0.0004f, -0.025f - hook * 0.8f, length - 0.004f);
        Shape ridge = Shape.Chain(
            (bridge, 0.0055f), (Vector3.Lerp(bridge, tip, 0.5f) + new Vector3(0, hook * 0.5f, hook), 0.0062f * breadth),
            (tip, 0.0078f * breadth));
        Shape wing = Shape.Sphere(new(0.0105f * breadth, -0.028f, 0.089f), 0.0078f);
        Shape nostril = Shape.Sphere(new(0.008f * breadth, -0.0345f, 0.0945f), 0.0042f).Painted(Shadow);
        return head.Plus(ridge, 0.009f).Plus(wing.Mirrored(), 0.004f).Minus(nostril.Mirrored(), 0.002f);
    }

    private Shape Ears()
    {
        var at = new Vector3(0.0735f * Wide, -0.005f, -0.012f);
        return Shape.Ellipsoid(at, new(0.0075f, 0.025f, 0.015f))
            .Minus(Shape.Ellipsoid(at + new Vector3(0.0072f, 0.001f, 0.002f), new(0.0062f, 0.017f, 0.0095f)), 0.003f)
            .Turned(new Vector3(-12, -22, -8), at)
            .Mirrored();
    }

    private Shape Wrinkled(Shape head)
    {
        Shape snarl = Shape.Arc(
            new(0.017f, -0.022f, 0.087f), new(0.034f, -0.036f, 0.08f), new(0.04f, -0.066f, 0.062f), 0.0012f, 0.0012f);
        Shape frown = Shape.Rod(new(0.004f, 0.014f, 0.093f), new(0.007f, 0.042f, 0.083f), 0.0012f);
        return head.Displaced(0.001f, Lines).Embossed(snarl.Plus(frown).Mirrored(), -0.0022f, 0.0035f);

        float Lines(Vector3 p)
        {
            float grain = Noise.Value(p * 85 + new Vector3(face.Seed)) - 0.5f;
            float forehead =
                Maths.Ramp(0.032f, 0.04f, p.Y) * Maths.Ramp(0.075f, 0.058f, p.Y) * Maths.Ramp(0.035f, 0.06f, p.Z);
            return forehead > 0
                ? grain + MathF.Sin(p.Y * 560 + MathF.Cos(p.X * 55) * 3 + grain * 2) * forehead * 0.5f
                : grain;
        }
    }

    private Shape Complexion(Shape head)
    {
        Vector3 eye = face.Eye(Side.Right);
        Shape socket = Shape.Ellipsoid(eye + new Vector3(0, -0.003f, 0.008f), new(0.023f, 0.019f, 0.022f));
        Shape hollow = Shape.Sphere(new(0.056f * Wide, -0.052f, 0.048f), 0.018f);
        Shape tears = Flesh.Runs(eye + new Vector3(0.004f, -0.012f, 0.009f), 0.007f, 0.04f, face.Seed);
        Shape stubble = Shape.Beyond(new(0, -0.038f, 0.09f), new(0, -1, -0.12f))
            .Within(Shape.Beyond(Vector3.Zero, Vector3.Forward));
        return head.Painted(skin)
            .Stained(socket.Mirrored(), Shadow, 0.009f, 0.92f)
            .Stained(hollow.Mirrored(), Finish.Plain(0x44343e), 0.014f, 0.6f - face.Fullness * 0.45f)
            .Stained(
                face.Beard == Beard.None ? Shape.Nothing : stubble,
                Finish.Mottled(face.HairColour, 0x585850, 0.002f),
                0.01f,
                0.55f)
            .Stained(face.Seed % 2 == 0 ? tears : tears.Flipped(), face.Drool, 0.002f, 0.7f);
    }

    private Shape WithWounds(Shape head, Shape bare)
    {
        if (face.BareSkull is Side side)
        {
            var at = new Vector3(0.044f * Wide * (int)side, 0.072f, 0.044f);
            Shape patch = Shape.Ellipsoid(at, new(0.03f, 0.026f, 0.036f)).Rough(0.006f, 0.011f, face.Seed);
            head = head.Stained(
                patch.Inflated(0.005f).Plus(Flesh.Runs(at + new Vector3(0.006f * (int)side, 0, 0.012f), 0.02f, 0.075f)),
                Flesh.Blood,
                0.002f,
                0.9f)
                .Minus(patch.Painted(Flesh.Raw), 0.003f)
                .Plus(bare.Inflated(-0.004f).Within(patch.Inflated(0.002f)).Painted(Flesh.Bone));
        }

        Shape neck = Shape.Sphere(new(0, -0.085f, -0.02f), 0.036f).Rough(0.004f, 0.01f);
        return head.Stained(neck, Flesh.Stump);
    }
}
