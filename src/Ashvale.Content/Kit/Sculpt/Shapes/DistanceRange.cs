namespace Ashvale.Content.Kit;

/// <summary>The least and the greatest distance that a shape can have within some ball.</summary>
internal readonly record struct DistanceRange(float Low, float High)
{
    public bool HoldsSurface => Low <= 0 && High >= 0;

    public DistanceRange Widened(float amount) => new(Low - amount, High + amount);
}
