/*
 * Shifts the inner distance by up to `height`, fading the shift across the region's border, and
 * drops the region for balls it cannot affect.
 */
namespace Ashvale.Content.Kit;

/// <summary>A shape whose surface is raised or sunk inside a region.</summary>
internal sealed class EmbossedShape(Shape inner, Shape region, float height, float feather) : ModifiedShape(inner)
{
    internal override Lanes Distances(in Points points, int count)
    {
        // Runs from 0 at `feather` outside the region to 1 at `feather` inside, and is 0.5 on its
        // border.
        Lanes depth = Points.Saturate((Points.All(feather) - region.Distances(points, count)) * (0.5f / feather));
        return Inner.Distances(points, count) - height * depth * depth * (Points.All(3) - 2 * depth);
    }

    internal override Shape Narrow(Vector3 centre, float radius, out DistanceRange range)
    {
        Shape narrowed = Inner.Narrow(centre, radius, out range);
        Shape near = region.Narrow(centre, radius, out DistanceRange ofRegion);
        if (ofRegion.Low > feather)
        {
            return narrowed;
        }

        // Raising only lowers distances and sinking only increases them, so one end moves.
        range = new DistanceRange(range.Low - MathF.Max(height, 0), range.High - MathF.Min(height, 0));
        return new EmbossedShape(narrowed, near, height, feather);
    }
}
