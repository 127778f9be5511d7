/*
 * Takes the larger of two distances, one to the shape as it thins beyond the region and one to a
 * cut 0.025 past the region's border.
 */
namespace Ashvale.Content.Kit;

/// <summary>The piece of a shape inside a region, ending in a blunt cone just outside it.</summary>
internal sealed class StumpShape(Shape shape, Shape region) : Shape
{
    private const float Taper = 0.9f;
    private const float Length = 0.025f;

    internal override Lanes Distances(in Points points, int count) =>
        Combine(shape.Distances(points, count), region.Distances(points, count));

    internal override Shape Narrow(Vector3 centre, float radius, out DistanceRange range)
    {
        Shape kept = shape.Narrow(centre, radius, out DistanceRange ofShape);
        Shape cut = region.Narrow(centre, radius, out DistanceRange ofRegion);
        range = new DistanceRange(Combine(ofShape.Low, ofRegion.Low), Combine(ofShape.High, ofRegion.High));
        // Inside the region the taper adds nothing, and while the cut stays below the shape's
        // least distance, the shape alone decides.
        return ofRegion.High < 0 && ofRegion.High - Length < ofShape.Low ? kept : new StumpShape(kept, cut);
    }

    private static float Combine(float distance, float outside) =>
        Combine(Points.All(distance), Points.All(outside)).ToScalar();

    /// <summary>
    /// At 0.01 outside the region, a shape distance of -0.02 becomes the larger of -0.011 and
    /// -0.015.
    /// </summary>
    private static Lanes Combine(Lanes distance, Lanes outside) => Vector256.MaxNative(
        distance + Vector256.MaxNative(outside, Lanes.Zero) * Taper, outside - Points.All(Length));
}
