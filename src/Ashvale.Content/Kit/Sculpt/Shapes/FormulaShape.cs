namespace Ashvale.Content.Kit;

/// <summary>A shape given directly by a formula.</summary>
internal sealed class FormulaShape(Func<Vector3, float> formula) : Shape
{
    // Tapered and stretched solids are a little steeper than true distances.
    private const float Steepness = 1.1f;

    public override float Distance(Vector3 point) => formula(point);

    internal override Shape Narrow(Vector3 centre, float radius, out DistanceRange range)
    {
        float distance = formula(centre);
        range = new DistanceRange(distance, distance).Widened(radius * Steepness);
        return this;
    }
}
