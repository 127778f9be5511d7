namespace Ashvale.Content.Kit;

/// <summary>The piece of a shape inside a region, ending in a blunt cone just outside it.</summary>
internal sealed class StumpShape(Shape shape, Shape region) : Shape
{
    private const float Taper = 0.9f;
    private const float Length = 0.025f;

    public override float Distance(Vector3 point) => Combine(shape.Distance(point), region.Distance(point));

    internal override Shape Narrow(Vector3 centre, float radius, out DistanceRange range)
    {
        Shape kept = shape.Narrow(centre, radius, out DistanceRange ofShape);
        Shape cut = region.Narrow(centre, radius, out DistanceRange ofRegion);
        range = new DistanceRange(Combine(ofShape.Low, ofRegion.Low), Combine(ofShape.High, ofRegion.High));
        return ofRegion.High < 0 && ofRegion.High - Length < ofShape.Low ? kept : new StumpShape(kept, cut);
    }

    private static float Combine(float distance, float outside) =>
        float.MaxNative(distance + float.MaxNative(outside, 0) * Taper, outside - Length);
}
