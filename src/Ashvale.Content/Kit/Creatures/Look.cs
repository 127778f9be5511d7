namespace Ashvale.Content.Kit;

/// <summary>
/// One way a creature may look: which of its heads it wears, and what its skin and its dyed cloth are multiplied by,
/// channel by channel.
/// </summary>
public sealed record Look(int Face = 0)
{
    public Vector3 SkinTone { get; init; } = Vector3.One;

    public Vector3 FirstDye { get; init; } = Vector3.One;

    public Vector3 SecondDye { get; init; } = Vector3.One;

    /// <summary>What turns one colour into another, 0xRRGGBB each, when it multiplies it.</summary>
    public static Vector3 Turning(int from, int to) => Paint.Rgb(to) / Vector3.Max(Paint.Rgb(from), new(1 / 255f));
}
