namespace Ashvale.Content.Kit;

/// <summary>A shape that changes one other; unless told otherwise it has that one's distance and paint.</summary>
internal abstract class ModifiedShape(Shape inner) : Shape
{
    internal override bool IsPainted { get; } = inner.IsPainted;

    protected Shape Inner { get; private set; } = inner;

    internal override Lanes Distances(in Points points, int count) => Inner.Distances(points, count);

    internal override Shape Narrow(Vector3 centre, float radius, out DistanceRange range) =>
        Around(Inner.Narrow(centre, radius, out range));

    internal override Paint PaintAt(Spot spot, Surface inherited) => Inner.PaintAt(spot, inherited);

    /// <summary>The same change, made to another shape.</summary>
    protected Shape Around(Shape other)
    {
        if (other == Inner)
        {
            return this;
        }

        var copy = (ModifiedShape)MemberwiseClone();
        copy.Inner = other;
        return copy;
    }
}
