namespace Ashvale.Content.Kit;

/// <summary>How much muscle and fat a body carries: 0 is starved, 1 is a lot, and monsters go beyond.</summary>
public sealed record Build(float Muscle, float Fat)
{
    public static Build Gaunt { get; } = new(0.1f, 0);

    public static Build Stocky { get; } = new(1, 0.3f);

    public static Build Heavy { get; } = new(0.9f, 0.95f);

    /// <summary>How far the upper back humps, in metres.</summary>
    public float Hump { get; init; }

    /// <summary>How far the nails reach beyond the fingers, in metres.</summary>
    public float Claws { get; init; } = 0.006f;

    public float Girth => 0.11f + Fat * 0.05f;
}
