/*
 * Leaves distances to its base class and changes only the paint, which goes over to the surface as
 * a spot passes from feather outside the region to feather inside it.
 */
namespace Ashvale.Content.Kit;

/// <summary>A shape that is painted over inside a region.</summary>
internal sealed class StainedShape(Shape inner, Shape region, Surface surface, float feather, float opacity)
    : ModifiedShape(inner)
{
    internal override bool IsPainted => true;

    internal override Shape Narrow(Vector3 centre, float radius, out DistanceRange range)
    {
        Shape narrowed = Inner.Narrow(centre, radius, out range);
        Shape near = region.Narrow(centre, radius, out DistanceRange ofRegion);
        // With the whole ball more than feather outside the region, cover is 0 throughout, so the
        // stain can be dropped.
        return ofRegion.Low > feather ? narrowed : new StainedShape(narrowed, near, surface, feather, opacity);
    }

    internal override Paint PaintAt(Spot spot, Surface inherited)
    {
        float cover = Maths.Ramp(feather, -feather, region.Distance(spot.Position)) * opacity;
        return cover switch
        {
            <= 0 => Inner.PaintAt(spot, inherited),
            >= 1 => surface(spot),
            _ => Inner.PaintAt(spot, inherited).Mix(surface(spot), cover),
        };
    }
}
