/*
 * Intersects two distance fields with a smooth maximum, made by negating both sides of
 * `SmoothMin`. `Narrow` trims both operands to a ball, and `PaintAt` gives a spot the paint of
 * whichever side bounds it.
 */
using System.Runtime.CompilerServices;

namespace Ashvale.Content.Kit;

/// <summary>What a shape and a region have in common.</summary>
internal sealed class CutShape(Shape shape, Shape region, float blend) : Shape
{
    internal override bool IsPainted { get; } = shape.IsPainted || region.IsPainted;

    internal override Lanes Distances(in Points points, int count) =>
        -UnionShape.SmoothMin(-shape.Distances(points, count), -region.Distances(points, count), blend);

    internal override Shape Narrow(Vector3 centre, float radius, out DistanceRange range)
    {
        Shape kept = shape.Narrow(centre, radius, out DistanceRange ofShape);
        Shape cut = region.Narrow(centre, radius, out DistanceRange ofRegion);
        range = new DistanceRange(SmoothMax(ofShape.Low, ofRegion.Low), SmoothMax(ofShape.High, ofRegion.High));
        // Where even the region's greatest distance plus the blend is below the shape's least, the
        // shape alone decides the maximum. With a blend of 1, a region range of -9 to -5 and a
        // shape from -2, -4 < -2 drops the region.
        if (ofRegion.High + blend < ofShape.Low)
        {
            return kept;
        }

        return kept == shape && cut == region ? this : new CutShape(kept, cut, blend);
    }

    internal override Paint PaintAt(Spot spot, Surface inherited)
    {
        // An unpainted region gets share 0, so the shape's own paint runs on into the cut.
        float share = region.IsPainted
            ? UnionShape.Share(region.Distance(spot.Position) - shape.Distance(spot.Position), blend)
            : 0;
        return share switch
        {
            <= 0 => shape.PaintAt(spot, inherited),
            >= 1 => region.PaintAt(spot, inherited),
            _ => shape.PaintAt(spot, inherited).Mix(region.PaintAt(spot, inherited), share),
        };
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private float SmoothMax(float a, float b) => -UnionShape.SmoothMin(-a, -b, blend);
}
