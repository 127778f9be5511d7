namespace Ashvale.Content.Kit;

/// <summary>The +x side of a shape, and its reflection.</summary>
internal sealed class MirroredShape(Shape inner) : WarpedShape(inner, p => p with { X = MathF.Abs(p.X) }, stretch: 1)
{
    internal override Lanes Distances(in Points points, int count) =>
        Inner.Distances(new Points(Vector256.Abs(points.X), points.Y, points.Z), count);
}
