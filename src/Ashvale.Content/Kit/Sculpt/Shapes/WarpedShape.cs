namespace Ashvale.Content.Kit;

/// <summary>A shape seen through bent or folded space. Its paint is bent with it.</summary>
internal class WarpedShape(Shape inner, Func<Vector3, Vector3> warp, float stretch) : ModifiedShape(inner)
{
    internal override Lanes Distances(in Points points, int count) =>
        Inner.Distances(points.Each(warp, count), count);

    internal override Shape Narrow(Vector3 centre, float radius, out DistanceRange range) =>
        base.Narrow(warp(centre), radius * stretch, out range);

    internal override Paint PaintAt(Spot spot, Surface inherited) =>
        IsPainted ? Inner.PaintAt(spot with { Position = warp(spot.Position) }, inherited) : inherited(spot);
}
