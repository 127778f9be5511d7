namespace Ashvale.Content.Kit;

/// <summary>A shape given directly by a formula.</summary>
internal sealed class FormulaShape(LaneFormula formula) : Shape
{
    // Tapered and stretched solids are a little steeper than true distances.
    private const float Steepness = 1.1f;

    internal override Lanes Distances(in Points points, int count) => formula(points, count);

    internal override Shape Narrow(Vector3 centre, float radius, out DistanceRange range)
    {
        float distance = Distance(centre);
        range = new DistanceRange(distance, distance).Widened(radius * Steepness);
        return this;
    }
}
