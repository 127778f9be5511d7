namespace Ashvale.Content.Kit;

/// <summary>A shape whose surface is raised or sunk inside a region.</summary>
internal sealed class EmbossedShape(Shape inner, Shape region, float height, float feather) : ModifiedShape(inner)
{
    public override float Distance(Vector3 point) => Inner.Distance(point) - Height(region.Distance(point));

    internal override Shape Narrow(Vector3 centre, float radius, out DistanceRange range)
    {
        Shape narrowed = Inner.Narrow(centre, radius, out range);
        Shape near = region.Narrow(centre, radius, out DistanceRange ofRegion);
        if (ofRegion.Low > feather)
        {
            return narrowed;
        }

        range = new DistanceRange(range.Low - MathF.Max(height, 0), range.High - MathF.Min(height, 0));
        return new EmbossedShape(narrowed, near, height, feather);
    }

    private float Height(float outside) => height * Noise.Ramp(feather, -feather, outside);
}
