namespace Ashvale.Content.Kit;

internal sealed partial class HeadSculptor
{
    /// <summary>Where hair grows: above a line that falls from the forehead to the nape.</summary>
    private Shape Scalp => Shape.Beyond(new(0, 0.066f, 0.066f), new(0, 1, -0.72f))
        .Minus(Shape.Sphere(new(0.075f * Wide, -0.006f, -0.008f), 0.032f).Mirrored())
        .Rough(0.007f, new Vector3(0.007f, 0.03f, 0.007f), face.Seed);

    private Shape Temples => Shape.Sphere(new(0.042f, 0.058f, 0.062f), 0.036f).Mirrored().Rough(0.006f, 0.007f);

    private Shape HairOfHead()
    {
        Shape hair = face.Hair switch
        {
            Hair.Cropped => Matted(0.004f).Minus(Temples, 0.004f).Plus(Locks(9, CroppedLock), 0.005f),
            Hair.Lank => Matted(0.007f).Plus(Locks(22, LankLock), 0.008f),
            Hair.Wild => Matted(0.006f)
                .Within(Shape.Below(0.062f).Rough(0.008f, 0.01f))
                .Plus(Locks(46, WildLock), 0.011f),
            _ => Shape.Nothing,
        };
        if (hair == Shape.Nothing)
        {
            return hair;
        }

        Vector3 strand = face.Hair == Hair.Wild ? new(0.03f, 0.004f, 0.006f) : new(0.0045f, 0.05f, 0.0045f);
        Shape wound = face.BareSkull is Side side
            ? Shape.Sphere(new(0.046f * Wide * (int)side, 0.074f, 0.046f), 0.037f)
            : Shape.Nothing;
        return hair.Rough(0.0017f, strand).Minus(wound, 0.005f).Painted(Flesh.Hair(face.HairColour));
    }

    private Shape Matted(float depth) => Cranium.Inflated(depth).Within(Scalp, 0.004f);

    /// <param name="grow">
    /// Makes one lock from its bearing round the head, in radians from the nape, and a random number.
    /// </param>
    private Shape Locks(int count, Func<float, float, Shape> grow) => Shape.Union(
        Enumerable.Range(0, count)
            .Select(i => grow(((i + 0.5f) / count * 2 - 1) * MathF.PI, Noise.Hash(i, face.Seed, 9))));

    private Vector3 OnScalp(float bearing, float rise, float off) => new Vector3(0, 0.03f, -0.011f)
        + new Vector3(MathF.Sin(bearing) * MathF.Cos(rise), MathF.Sin(rise), -MathF.Cos(bearing) * MathF.Cos(rise))
        * (new Vector3(0.071f * Wide, 0.075f, 0.093f) + new Vector3(off));

    private Shape CroppedLock(float bearing, float luck)
    {
        float front = MathF.PI + bearing * 0.2f;
        return Shape.Arc(
            OnScalp(front * 0.8f, 1.4f, -0.002f),
            OnScalp(front, 1.05f, 0.01f),
            OnScalp(front + 0.2f, 0.62f + luck * 0.25f, 0.006f + luck * 0.016f),
            0.011f,
            0.003f);
    }

    private Shape LankLock(float bearing, float luck)
    {
        // Over the face the locks stop short, as a ragged fringe.
        bool fringe = MathF.Abs(bearing) > 2.25f;
        Vector3 end = fringe
            ? OnScalp(bearing - MathF.Sign(bearing) * 0.25f, 0.2f + luck * 0.3f, 0.007f)
            : OnScalp(bearing, 0, 0.01f + luck * 0.012f) + Vector3.Down * (0.075f + luck * 0.06f);
        Vector3 bend = fringe ? OnScalp(bearing, 0.8f, 0.02f) : OnScalp(bearing, 0.5f, 0.034f);
        return Shape.Arc(OnScalp(bearing, 1.2f, -0.003f), bend, end, 0.0125f, 0.0042f);
    }

    private Shape WildLock(float bearing, float luck)
    {
        bearing *= 0.62f;
        float rise = luck * 0.7f - 0.25f;
        float length = 0.03f + Maths.Repeat(luck * 7, 1) * 0.035f;
        return Shape.Arc(
            OnScalp(bearing, rise, -0.004f),
            OnScalp(bearing, rise, length * 0.6f),
            OnScalp(bearing * 0.92f, rise + luck * 0.5f - 0.25f, length),
            0.011f,
            0.0025f);
    }

    private Shape HairOfFace(Shape bare)
    {
        if (face.Beard is Beard.None or Beard.Stubble)
        {
            return Shape.Nothing;
        }

        Shape hair = Shape.Arc(
            new(0.004f, -0.042f, 0.0945f), new(0.033f, -0.042f, 0.09f), new(0.036f, -0.082f, 0.068f), 0.0072f, 0.0045f)
            .Mirrored();
        if (face.Beard == Beard.Full)
        {
            Shape growth = Shape.Beyond(new(0, MouthCentre.Y - 0.022f, 0.07f), new(0, -1, -0.95f))
                .Within(Shape.Beyond(new(0, 0, -0.004f), Vector3.Forward))
                .Rough(0.005f, new Vector3(0.006f, 0.02f, 0.006f));
            IEnumerable<Shape> locks = Enumerable.Range(-3, 7).Select(i => Shape.Arc(
                new(i * 0.0105f, -0.092f, 0.072f - i * i * 0.003f),
                new(i * 0.012f, -0.115f, 0.094f - i * i * 0.003f),
                new(i * 0.008f, -0.125f - Noise.Hash(i, face.Seed) * 0.022f + i * i * 0.001f, 0.108f - i * i * 0.004f),
                0.012f,
                0.0035f));
            hair = hair.Plus(bare.Inflated(0.006f).Within(growth, 0.005f).Plus(OnJaw(Shape.Union(locks)), 0.008f));
        }

        return hair.Rough(0.0016f, new Vector3(0.004f, 0.03f, 0.006f))
            .Painted(Flesh.Hair(face.HairColour))
            .Stained(
                Flesh.Runs(MouthCentre + new Vector3(0.004f, -0.02f, 0), 0.02f, 0.08f, face.Seed),
                face.Drool,
                0.004f,
                0.8f);
    }
}
