namespace Ashvale.Content.Kit;

internal sealed partial class HeadSculptor
{
    private const int TeethEachSide = 6;
    private const float ToothSpacing = 0.255f;

    private static readonly Surface Gums = Finish.Mottled(0x3c0e12, 0x74282c, 0.008f, 0.7f);

    private static readonly Surface Gullet =
        spot => Paint.Of(0x120203, 0.25f).Mix(0x480e10, Maths.Ramp(0.045f, 0.088f, spot.Position.Z));

    private Shape WithMouth(Shape head, Shape bare)
    {
        float half = 0.0055f + face.Gape * 0.00078f;
        Shape opening = Shape.Box(
            MouthCentre + Vector3.Forward * 0.02f,
            new(0.027f * face.JawWidth, half + 0.002f, 0.05f),
            MathF.Min(half, 0.016f))
            .Turned(new Vector3(face.Gape * 0.5f, 0, face.Skew * 1.5f), MouthCentre);
        Shape stripped = face.Lips ? Shape.Nothing : opening.Inflated(0.009f).Rough(0.003f, 0.009f, face.Seed);
        if (face.TornCheek is Side side)
        {
            Shape tear = Shape.Rod(
                MouthCentre + new Vector3(0.025f, 0, 0), new(0.052f * Wide, -0.052f, 0.028f), half + 0.002f, 0.012f);
            opening = opening.Plus(Anatomy.On(side, tear.Rough(0.003f, 0.008f)), 0.006f);
        }

        Shape lips = opening.Inflated(0.005f);
        Shape chin = Flesh.Runs(MouthCentre + new Vector3(0.003f, -half, -0.006f), 0.021f, 0.06f, face.Seed);
        Shape tongue = Shape.Ellipsoid(new(0, -0.07f, 0.052f), new(0.016f, 0.006f, 0.024f)).Painted(Gums);
        return head.Embossed(lips, face.Lips ? 0.0028f : 0, 0.003f)
            .Stained(lips.Inflated(0.001f), Finish.Plain(0x3e2028, 0.5f), 0.004f, 0.8f)
            .Stained(chin.Plus(stripped.Inflated(0.003f)), face.Drool, 0.002f, 0.88f)
            .Minus(stripped.Minus(bare.Inflated(-0.0045f)).Painted(Gums), 0.002f)
            .Minus(opening.Painted(Gullet), 0.003f)
            .Plus(Teeth(upper: true))
            .Plus(OnJaw(Teeth(upper: false).Plus(tongue)));
    }

    private Shape Teeth(bool upper)
    {
        float down = upper ? -1 : 1;
        float arch = upper ? 0.036f : 0.0325f;
        float gumLine = BiteHeight - down * 0.0085f;
        List<Shape> teeth = [];
        List<(Vector3, float)> gum = [];
        for (int tooth = -TeethEachSide; tooth < TeethEachSide; tooth++)
        {
            (float sin, float cos) = MathF.SinCos((tooth + 0.5f) * ToothSpacing);
            var root = new Vector3(sin * arch * 0.84f * face.JawWidth, gumLine, 0.051f + cos * arch);
            gum.Add((root + new Vector3(-sin * 0.001f, -down * 0.0035f, -cos * 0.001f), 0.005f));
            float luck = Noise.Hash(tooth, face.Seed, upper ? 1 : 2);
            if (luck >= face.MissingTeeth)
            {
                float fang = MathF.Max(face.Fangs, tooth is 2 or -3 ? 0.55f : 0);
                var crown = new Vector3(
                    (luck - 0.5f) * 0.003f, down * (0.004f + luck * 0.003f + fang * (0.005f + luck * 0.005f)), 0.0008f);
                teeth.Add(Shape.Rod(root, root + crown, 0.0041f, float.Lerp(0.0036f, 0.0013f, fang)));
            }
        }

        return Shape.Union(teeth).Painted(Flesh.Tooth).Plus(Shape.Chain([.. gum]).Painted(Gums));
    }
}
