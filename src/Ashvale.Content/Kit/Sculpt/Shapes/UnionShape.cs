namespace Ashvale.Content.Kit;

/// <summary>Two shapes melted together.</summary>
internal sealed class UnionShape(Shape first, Shape second, float blend) : Shape
{
    private const float SharpestPaintEdge = 0.0006f;
    private const float PaintBlend = 0.15f;

    internal override bool IsPainted { get; } = first.IsPainted || second.IsPainted;

    public static float SmoothMin(float a, float b, float blend)
    {
        float overlap = blend - MathF.Abs(a - b);
        float least = float.MinNative(a, b);
        return overlap > 0 ? least - overlap * overlap / (4 * blend) : least;
    }

    /// <summary>How much of the second shape's paint shows where it is nearer than the first by so much.</summary>
    public static float Share(float nearerBy, float blend)
    {
        float edge = MathF.Max(SharpestPaintEdge, blend * PaintBlend);
        return Noise.Ramp(-edge, edge, nearerBy);
    }

    public override float Distance(Vector3 point) => SmoothMin(first.Distance(point), second.Distance(point), blend);

    internal override Shape Narrow(Vector3 centre, float radius, out DistanceRange range)
    {
        Shape a = first.Narrow(centre, radius, out DistanceRange ofFirst);
        Shape b = second.Narrow(centre, radius, out DistanceRange ofSecond);
        range = new DistanceRange(
            SmoothMin(ofFirst.Low, ofSecond.Low, blend), SmoothMin(ofFirst.High, ofSecond.High, blend));
        if (ofFirst.High + blend < ofSecond.Low)
        {
            return a;
        }

        if (ofSecond.High + blend < ofFirst.Low)
        {
            return b;
        }

        return a == first && b == second ? this : new UnionShape(a, b, blend);
    }

    internal override Paint PaintAt(Spot spot, Surface inherited)
    {
        if (!IsPainted)
        {
            return inherited(spot);
        }

        float share = Share(first.Distance(spot.Position) - second.Distance(spot.Position), blend);
        return share switch
        {
            <= 0 => first.PaintAt(spot, inherited),
            >= 1 => second.PaintAt(spot, inherited),
            _ => first.PaintAt(spot, inherited).Mix(second.PaintAt(spot, inherited), share),
        };
    }
}
