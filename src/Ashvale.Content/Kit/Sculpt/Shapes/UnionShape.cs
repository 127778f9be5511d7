/*
 * Joins two shapes by a minimum that dips below both where their distances are nearly equal, which
 * fills the seam. Narrow drops a side that cannot alter the distance within a ball. PaintAt goes
 * by which side is nearer and mixes the two paints only in a band round the seam.
 */
using System.Runtime.CompilerServices;

namespace Ashvale.Content.Kit;

/// <summary>Two shapes melted together.</summary>
internal sealed class UnionShape(Shape first, Shape second, float blend) : Shape
{
    private const float SharpestPaintEdge = 0.0006f;
    private const float PaintBlend = 0.15f;

    internal override bool IsPainted { get; } = first.IsPainted || second.IsPainted;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Lanes SmoothMin(Lanes a, Lanes b, float blend)
    {
        Lanes least = Vector256.MinNative(a, b);
        if (blend <= 0)
        {
            return least;
        }

        // Where a and b differ by blend or more this is 0 and the plain minimum stands. At a = b
        // the result drops by blend / 4: 0.01 twice with a blend of 0.04 gives 0.
        Lanes overlap = Vector256.MaxNative(Points.All(blend) - Vector256.Abs(a - b), Lanes.Zero);
        return least - overlap * overlap * (0.25f / blend);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float SmoothMin(float a, float b, float blend) =>
        SmoothMin(Points.All(a), Points.All(b), blend).ToScalar();

    /// <summary>How much of the second shape's paint shows where it is nearer than the first by so much.</summary>
    public static float Share(float nearerBy, float blend)
    {
        // A blend of 0.04 gives an edge of 0.006; the floor keeps the ramp from losing its width
        // when blend is 0.
        float edge = MathF.Max(SharpestPaintEdge, blend * PaintBlend);
        return Maths.Ramp(-edge, edge, nearerBy);
    }

    internal override Lanes Distances(in Points points, int count) =>
        SmoothMin(first.Distances(points, count), second.Distances(points, count), blend);

    internal override Shape Narrow(Vector3 centre, float radius, out DistanceRange range)
    {
        Shape a = first.Narrow(centre, radius, out DistanceRange ofFirst);
        Shape b = second.Narrow(centre, radius, out DistanceRange ofSecond);
        range = new DistanceRange(
            SmoothMin(ofFirst.Low, ofSecond.Low, blend), SmoothMin(ofFirst.High, ofSecond.High, blend));
        // Even at its furthest the first is nearer than the second by more than blend, so the
        // overlap is 0 all over the ball.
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
