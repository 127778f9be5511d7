/*
 * Evaluates the inner shape in its own space by taking points through the inverse placement, then
 * scales distances back.
 */
namespace Ashvale.Content.Kit;

/// <summary>A shape that is moved, turned or scaled.</summary>
internal sealed class PlacedShape(Shape inner, Matrix4x4 toInner, float leastScale) : ModifiedShape(inner)
{
    public static Shape Of(Shape shape, Matrix4x4 placement)
    {
        if (!Matrix4x4.Invert(placement, out Matrix4x4 inverse))
        {
            throw new ArgumentException("A shape cannot be scaled to nothing.", nameof(placement));
        }

        // The shortest axis keeps distances from being overstated under uneven scaling: with
        // scales 2, 1, 1, an inner distance of 1 along x is really 2 but is reported as 1.
        float least = MathF.Min(placement.X.Length(), MathF.Min(placement.Y.Length(), placement.Z.Length()));
        return shape == Nothing ? shape : new PlacedShape(shape, inverse, least);
    }

    internal override Lanes Distances(in Points points, int count)
    {
        var placed = new Points(
            points.X * toInner.M11 + points.Y * toInner.M21 + points.Z * toInner.M31 + Points.All(toInner.M41),
            points.X * toInner.M12 + points.Y * toInner.M22 + points.Z * toInner.M32 + Points.All(toInner.M42),
            points.X * toInner.M13 + points.Y * toInner.M23 + points.Z * toInner.M33 + Points.All(toInner.M43));
        return Inner.Distances(placed, count) * leastScale;
    }

    internal override Shape Narrow(Vector3 centre, float radius, out DistanceRange range)
    {
        // Dividing by the least scale makes the inner ball large enough to cover the outer one in
        // every direction.
        Shape narrowed = base.Narrow(Vector3.Transform(centre, toInner), radius / leastScale, out range);
        range = new DistanceRange(range.Low * leastScale, range.High * leastScale);
        return narrowed;
    }

    internal override Paint PaintAt(Spot spot, Surface inherited)
    {
        if (!IsPainted)
        {
            // Nothing inside has paint, so the inherited surface gets the spot untransformed and
            // sees the outer space.
            return inherited(spot);
        }

        // Scaling changes the normal's length, hence the normalizing.
        Vector3 normal = Vector3.Normalize(Vector3.TransformNormal(spot.Normal, toInner));
        return Inner.PaintAt(
            spot with { Position = Vector3.Transform(spot.Position, toInner), Normal = normal }, inherited);
    }
}
