/*
 * Scales a distance by `sign` and adds `offset`, which covers growing, shrinking and inversion.
 */
namespace Ashvale.Content.Kit;

/// <summary>A shape grown, shrunk or turned inside out.</summary>
internal sealed class OffsetShape(Shape inner, float sign, float offset) : ModifiedShape(inner)
{
    internal override Lanes Distances(in Points points, int count) =>
        Inner.Distances(points, count) * sign + Points.All(offset);

    internal override Shape Narrow(Vector3 centre, float radius, out DistanceRange range)
    {
        Shape narrowed = base.Narrow(centre, radius, out DistanceRange before);
        // A negative sign swaps the ends to keep Low below High: 2 to 5 with offset 0 becomes -5
        // to -2.
        range = sign > 0
            ? new DistanceRange(before.Low + offset, before.High + offset)
            : new DistanceRange(offset - before.High, offset - before.Low);
        return narrowed;
    }
}
