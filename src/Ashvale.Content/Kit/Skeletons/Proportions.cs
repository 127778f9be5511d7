namespace Ashvale.Content.Kit;

/// <summary>
/// How a biped differs from an ordinary man of 1.85 m. Bipeds that share clips must share
/// <see cref="Scale"/>, <see cref="Legs"/> and <see cref="Hips"/>, or their feet will slide.
/// </summary>
public sealed record Proportions
{
    /// <summary>Enlarges the whole creature and its clips; recipes stay in the ordinary man's units.</summary>
    public float Scale { get; init; } = 1;

    public float Legs { get; init; } = 1;

    public float Hips { get; init; } = 1;

    public float Torso { get; init; } = 1;

    public float Shoulders { get; init; } = 1;

    public float Arms { get; init; } = 1;

    /// <summary>Heads and hands are larger than life, so that they read from afar.</summary>
    public float Head { get; init; } = 1.25f;

    public float Hands { get; init; } = 1.25f;

    /// <summary>How many metres the head juts forward of the shoulders; it sinks a little as it does.</summary>
    public float Stoop { get; init; }
}
