namespace Ashvale.Content.Kit;

/// <summary>A shape with relief on it.</summary>
internal sealed class DisplacedShape(Shape inner, float height, Func<Vector3, float> relief) : ModifiedShape(inner)
{
    public override float Distance(Vector3 point) => Inner.Distance(point) - height * relief(point);

    internal override Shape Narrow(Vector3 centre, float radius, out DistanceRange range)
    {
        Shape narrowed = base.Narrow(centre, radius, out range);
        range = range.Widened(MathF.Abs(height));
        return narrowed;
    }
}
