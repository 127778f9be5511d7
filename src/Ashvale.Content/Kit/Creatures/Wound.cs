namespace Ashvale.Content.Kit;

/// <summary>A hole through the clothes and into the flesh, with the blood that has run from it.</summary>
/// <param name="Place">Finds its middle, on the skin.</param>
/// <param name="Size">Its reach from the middle along each axis.</param>
/// <param name="Depth">How far it goes in under the skin.</param>
public sealed record Wound(Func<Anatomy, Vector3> Place, Vector3 Size, float Depth)
{
    /// <summary>What shows inside it.</summary>
    public Func<Anatomy, Shape>? Inside { get; init; }

    public static Wound OpenRibs(Side side, bool behind = false) => new(
        body => behind
            ? body.Behind(body.Trunk, 0.06f * (int)side, 1.29f)
            : body.Front(body.Trunk, 0.075f * (int)side, 1.245f),
        new Vector3(0.062f, 0.092f, 0.075f),
        0.024f)
    {
        Inside = body => body.Trunk.Inflated(-0.003f)
            .Within(Shape.Formula(p => (0.15f - Anatomy.RibWave(p)) / 190), 0.007f)
            .Painted(Flesh.Bone),
    };

    public static Wound Guts(Side side) =>
        new(body => body.Front(body.Trunk, 0.045f * (int)side, 1.12f), new Vector3(0.075f, 0.055f, 0.07f), 0.03f)
        {
            Inside = body => body.Trunk.Inflated(-0.011f)
                .Displaced(0.011f, p => 2 * MathF.Sqrt(Noise.Creased(p * new Vector3(22, 42, 22))) - 1)
                .Painted(spot => Flesh.Raw(spot).Mix(0xa8706c, Maths.Ramp(0.3f, 0.8f, spot.Openness) * 0.7f)),
        };

    public static Wound NeckBite(Side side) => new(
        body => body.Trunk.Exit(body.At(0.075f * (int)side, 1.44f, 0), new Vector3(0, 1, 0.5f)),
        new Vector3(0.034f, 0.034f, 0.036f),
        0.012f);

    /// <param name="along">Where on the arm, as a share of its length to the wrist.</param>
    public static Wound ArmBite(Side side, float along) => new(
        body => body.OnArm(side, body.Arm.Exit(new Vector3(along * body.Wrist, 0, 0), new Vector3(0, 1, 0.8f))),
        new Vector3(0.038f, 0.038f, 0.028f),
        0.009f);

    /// <param name="along">Where on the leg, from the hip at 0 to the ankle at 1.</param>
    public static Wound LegGash(Side side, float along) => new(
        body =>
            body.Leg.Exit(Vector3.Lerp(body.Hip, body.Ankle, along), Vector3.Forward) * new Vector3((int)side, 1, 1),
        new Vector3(0.028f, 0.06f, 0.04f),
        0.01f);

    public static Wound Shot(float x, float y) =>
        new(body => body.Front(body.Trunk, x, y), new Vector3(0.012f, 0.012f, 0.035f), 0.014f);

    internal Shape Open(Anatomy body, Shape flesh, Shape naked)
    {
        Shape region = Region(body);
        Shape hollow = region.Minus(naked.Inflated(-Depth).Rough(0.004f, 0.014f), 0.006f).Painted(Flesh.Raw);
        return flesh.Embossed(region.Inflated(0.008f), 0.003f, 0.006f)
            .Minus(hollow, 0.005f)
            .Plus(Inside?.Invoke(body).Within(region.Inflated(0.004f)) ?? Shape.Nothing);
    }

    internal Shape Tear(Anatomy body, Shape clothes) =>
        clothes.Minus(
            Cloth.Tattered(Region(body).Inflated(Size.X * 0.3f), MathF.Min(0.3f, Size.X * 5), body.Seed), 0.004f);

    internal Shape Bleeding(Anatomy body) => Region(body).Inflated(0.008f + Size.X * 0.35f).Rough(0.012f, 0.025f)
        .Plus(Flesh.Runs(Place(body), Size.X + 0.012f, 0.08f + Size.Y * 2, body.Seed));

    private Shape Region(Anatomy body) =>
        Shape.Ellipsoid(Place(body), Size).Rough(MathF.Min(0.009f, Size.X * 0.25f), 0.02f, body.Seed);
}
