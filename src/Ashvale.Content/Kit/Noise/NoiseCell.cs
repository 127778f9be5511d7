namespace Ashvale.Content.Kit;

/// <summary>A sample of cellular noise: the distances to the two nearest sites, and the nearest one's number.</summary>
public readonly record struct NoiseCell(float Nearest, float Second, float Id)
{
    internal static readonly NoiseCell None = new(float.MaxValue, float.MaxValue, 0);

    /// <summary>0 on the border between two cells, rising towards their middles.</summary>
    public float Edge => Second - Nearest;

    internal NoiseCell With(float distance, float id) =>
        distance < Nearest ? new NoiseCell(distance, Nearest, id) : this with { Second = MathF.Min(Second, distance) };
}
