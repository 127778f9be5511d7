namespace Ashvale.Engine;

/// <summary>A number drawn evenly between two bounds. A plain number or a pair converts to one.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public static Spread operator *(Spread spread, float factor) => new(spread.Min * factor, spread.Max * factor);

    public float Draw(Random random) => Min + (Max - Min) * random.NextSingle();
}
