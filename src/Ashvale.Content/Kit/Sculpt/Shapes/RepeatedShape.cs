namespace Ashvale.Content.Kit;

/// <summary>A row of copies of a shape, at the cost of one.</summary>
internal sealed class RepeatedShape(Shape inner, Func<Vector3, float> copyAt, Vector3 step) : ModifiedShape(inner)
{
    internal override Lanes Distances(in Points points, int count) =>
        Inner.Distances(points - (Points)step * points.Each(copyAt, count), count);

    internal override Shape Narrow(Vector3 centre, float radius, out DistanceRange range)
    {
        // A ball that spans several copies folds into one that is wider by at most a step.
        Vector3 reach = Vector3.Normalize(step) * radius;
        bool spansCopies = copyAt(centre - reach) != copyAt(centre + reach);
        return base.Narrow(Fold(centre), spansCopies ? radius + step.Length() : radius, out range);
    }

    internal override Paint PaintAt(Spot spot, Surface inherited) =>
        IsPainted ? Inner.PaintAt(spot with { Position = Fold(spot.Position) }, inherited) : inherited(spot);

    private Vector3 Fold(Vector3 point) => point - step * copyAt(point);
}
