/*
 * Subtracts a scaled relief from the inner distance, so positive relief with positive height
 * raises the surface.
 */
namespace Ashvale.Content.Kit;

/// <summary>A shape with relief on it.</summary>
internal sealed class DisplacedShape(Shape inner, float height, LaneFormula relief) : ModifiedShape(inner)
{
    internal override Lanes Distances(in Points points, int count) =>
        Inner.Distances(points, count) - height * relief(points, count);

    internal override Shape Narrow(Vector3 centre, float radius, out DistanceRange range)
    {
        Shape narrowed = base.Narrow(centre, radius, out range);
        // Holds only while the relief stays within -1 to 1.
        range = range.Widened(MathF.Abs(height));
        return narrowed;
    }
}
