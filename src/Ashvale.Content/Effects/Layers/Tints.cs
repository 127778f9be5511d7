namespace Ashvale.Content.Effects;

/// <summary>
/// The colours of effects. Particles take no light, so matter is as dark as the scenes it is seen in.
/// </summary>
public static class Tints
{
    public static Colour Blood => new(0.74f, 0.06f, 0.045f);

    public static Colour Flesh => new(0.62f, 0.17f, 0.14f);

    public static Colour Bone => new(0.72f, 0.66f, 0.54f);

    public static Colour Poison => new(0.58f, 0.74f, 0.13f);

    public static Colour Pumpkin => new(0.92f, 0.45f, 0.08f);

    public static Colour Plaster => new(0.72f, 0.7f, 0.64f);

    public static Colour Earth => new(0.58f, 0.52f, 0.44f);

    public static Colour Stone => new(0.6f, 0.58f, 0.54f);

    public static Colour Wood => new(0.62f, 0.44f, 0.26f);

    public static Colour Soot => new(0.17f, 0.16f, 0.155f);

    public static Colour Ember => new(1, 0.5f, 0.14f);

    public static Colour Spark => new(1, 0.82f, 0.48f);

    public static Colour Ice => new(0.62f, 0.85f, 1);

    public static Colour Frost => new(0.3f, 0.6f, 1);

    public static Colour Lightning => new(0.5f, 0.62f, 1);

    public static Colour Gold => new(1, 0.8f, 0.3f);
}
