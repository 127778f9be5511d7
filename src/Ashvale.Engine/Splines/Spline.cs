namespace Ashvale.Engine;

/// <summary>A smooth path through the children of its node, read by the fraction of its length.</summary>
public sealed class Spline : Component
{
    private const int StepsPerSpan = 24;

    private float[]? distances;

    /// <summary>Measured when first needed; the knots are expected to keep their distances from then on.</summary>
    public float Length => Distances[^1];

    private int Spans => Node.Children.Count - 1;

    private float[] Distances => distances ??= Measure();

    /// <summary>Makes a path through points, with a knot for each.</summary>
    public static Spline Through(Node node, params ReadOnlySpan<Vector3> localPoints)
    {
        foreach (Vector3 point in localPoints)
        {
            _ = new Node("Knot", node) { LocalPosition = point };
        }

        return node.Add<Spline>();
    }

    public Vector3 PositionAt(float fraction) => Point(PlaceOf(fraction));

    /// <summary>Faces along the path; the knots' own up axes say which way is up.</summary>
    public Quaternion RotationAt(float fraction)
    {
        const float reach = 0.01f;
        float place = PlaceOf(fraction);
        Vector3 ahead = Point(MathF.Min(place + reach, Spans)) - Point(MathF.Max(place - reach, 0f));
        int span = Math.Min((int)place, Spans - 1);
        Vector3 up = Vector3.Lerp(Node.Children[span].Up, Node.Children[span + 1].Up, place - span);
        return Quaternion.Looking(ahead, up);
    }

    /// <summary>A place counts knots: 1.5 is half way from the second to the third.</summary>
    private float PlaceOf(float fraction)
    {
        float distance = Math.Clamp(fraction, 0f, 1f) * Length;
        int after = Array.BinarySearch(Distances, distance);
        if (after >= 0)
        {
            return (float)after / StepsPerSpan;
        }

        after = ~after;
        float within = (distance - Distances[after - 1]) / (Distances[after] - Distances[after - 1]);
        return (after - 1 + within) / StepsPerSpan;
    }

    private Vector3 Point(float place)
    {
        int span = Math.Min((int)place, Spans - 1);
        float t = place - span;
        Vector3 from = Knot(span);
        Vector3 to = Knot(span + 1);
        Vector3 leaving = Tangent(span) - (to - from);
        Vector3 arriving = to - from - Tangent(span + 1);
        return Vector3.Lerp(from, to, t) + t * (1f - t) * Vector3.Lerp(leaving, arriving, t);
    }

    private Vector3 Tangent(int index)
    {
        int before = Math.Max(index - 1, 0);
        int after = Math.Min(index + 1, Spans);
        return (Knot(after) - Knot(before)) / (after - before);
    }

    private Vector3 Knot(int index) => Node.Children[index].Position;

    private float[] Measure()
    {
        if (Spans < 1)
        {
            throw new InvalidOperationException($"The spline \"{Node.Name}\" needs at least two knots.");
        }

        var along = new float[Spans * StepsPerSpan + 1];
        for (int i = 1; i < along.Length; i++)
        {
            along[i] = along[i - 1] + Vector3.Distance(Point((i - 1f) / StepsPerSpan), Point((float)i / StepsPerSpan));
        }

        return along;
    }
}
