namespace Ashvale.Content.Kit;

/// <summary>A solid given by its signed distance, in metres and negative inside. Shapes never change.</summary>
public abstract partial class Shape
{
    /// <summary>The corners of a tetrahedron, twice.</summary>
    private static readonly Points Probes = new(
        Vector256.Create(Vector128.Create(1f, -1, -1, 1)),
        Vector256.Create(Vector128.Create(-1f, -1, 1, 1)),
        Vector256.Create(Vector128.Create(-1f, 1, -1, 1)));

    /// <summary>Whether any of it has a surface of its own.</summary>
    internal virtual bool IsPainted => false;

    public float Distance(Vector3 point) => Distances(point, 1).ToScalar();

    /// <summary>The distance of each point, as <see cref="Distance"/> gives it, worked out eight at a time.</summary>
    internal void Distances(ReadOnlySpan<Vector3> points, Span<float> distances)
    {
        for (int first = 0; first < points.Length; first += Points.Count)
        {
            int count = Math.Min(Points.Count, points.Length - first);
            Points batch = points[first];
            for (int lane = 1; lane < count; lane++)
            {
                Points.Set(ref batch, lane, points[first + lane]);
            }

            Lanes found = Distances(batch, count);
            for (int lane = 0; lane < count; lane++)
            {
                distances[first + lane] = found[lane];
            }
        }
    }

    /// <summary>Where a line from a point inside comes out: the place to sew a button on, or to open a wound.</summary>
    public Vector3 Exit(Vector3 inside, Vector3 direction)
    {
        const float LeastStep = 0.0005f;
        const int MostSteps = 2000;
        direction = Vector3.Normalize(direction);
        for (int step = 0; step < MostSteps && Distance(inside) < 0; step++)
        {
            inside += direction * MathF.Max(LeastStep, -Distance(inside) / 2);
        }

        return inside;
    }

    /// <summary>
    /// The distances of the first <paramref name="count"/> points, at little more than the cost of one.
    /// </summary>
    internal abstract Lanes Distances(in Points points, int count);

    /// <summary>
    /// The same shape within a ball, without whatever cannot matter there. This is what makes sculpting fast:
    /// a figure of two hundred strokes comes down to three or four at any one spot.
    /// </summary>
    internal abstract Shape Narrow(Vector3 centre, float radius, out DistanceRange range);

    /// <summary>The paint at a spot; the inherited surface covers whatever has none of its own.</summary>
    internal virtual Paint PaintAt(Spot spot, Surface inherited) => inherited(spot);

    /// <summary>The direction out of the shape, and the mean distance of four points a step away.</summary>
    internal Vector3 Slope(Vector3 point, float step, out float mean) =>
        SlopeOf(Distances(Probes * Points.All(step) + point, 4).GetLower(), out mean);

    /// <summary>The same, and also the mean distance of four points that are a wider step away.</summary>
    internal Vector3 Slope(Vector3 point, float step, out float mean, float wideStep, out float wideMean)
    {
        Lanes steps = Vector256.Create(Vector128.Create(step), Vector128.Create(wideStep));
        Lanes distances = Distances(Probes * steps + point, Points.Count);
        wideMean = Vector128.Sum(distances.GetUpper()) / 4;
        return SlopeOf(distances.GetLower(), out mean);
    }

    private static Vector3 SlopeOf(Vector128<float> probed, out float mean)
    {
        (float a, float b, float c, float d) = (probed[0], probed[1], probed[2], probed[3]);
        mean = (a + b + c + d) / 4;
        var slope = new Vector3(a - b - c + d, c + d - a - b, b + d - a - c);
        float length = slope.Length();
        return length > 1e-12f ? slope / length : Vector3.UnitY;
    }
}
