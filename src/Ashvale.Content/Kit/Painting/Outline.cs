namespace Ashvale.Content.Kit;

/// <summary>A closed polygon and the signed distance to it.</summary>
internal sealed class Outline((float X, float Y)[] points)
{
    private readonly Edge[] edges = EdgesOf(points);

    public float Distance(Vector2 point) => Distances(Points.All(point.X), Points.All(point.Y)).ToScalar();

    public Lanes Distances(Lanes x, Lanes y)
    {
        Lanes nearest = Points.All(float.MaxValue);
        Lanes inside = Lanes.Zero;
        foreach (ref readonly Edge edge in edges.AsSpan())
        {
            Lanes across = x - Points.All(edge.FromX);
            Lanes up = y - Points.All(edge.FromY);
            Lanes t = Points.Saturate((across * edge.Across + up * edge.Up) * edge.PerSquaredLength);
            Lanes gapX = across - t * edge.Across;
            Lanes gapY = up - t * edge.Up;
            nearest = Vector256.MinNative(nearest, gapX * gapX + gapY * gapY);
            Lanes isLevel = Vector256.LessThan(y, Points.All(edge.FromY)) ^ Vector256.LessThan(y, Points.All(edge.ToY));
            inside ^= isLevel & Vector256.LessThan(across, up * edge.Lean);
        }

        return Vector256.CopySign(Vector256.Sqrt(nearest), inside);
    }

    /// <summary>
    /// Each corner's edge from the one before it, in a plain loop: the framework's sequences over edges would be
    /// compiled afresh in every process, which makes the many outlines of a gun in its first load.
    /// </summary>
    private static Edge[] EdgesOf((float X, float Y)[] points)
    {
        var edges = new Edge[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            edges[i] = new Edge(points[i == 0 ? ^1 : i - 1], points[i]);
        }

        return edges;
    }

    private readonly struct Edge((float X, float Y) from, (float X, float Y) to)
    {
        public readonly float FromX = from.X;
        public readonly float FromY = from.Y;
        public readonly float ToY = to.Y;
        public readonly float Across = to.X - from.X;
        public readonly float Up = to.Y - from.Y;
        public readonly float Lean = (to.X - from.X) / (to.Y - from.Y);
        public readonly float PerSquaredLength =
            1 / (Vector2.DistanceSquared(new(from.X, from.Y), new(to.X, to.Y)) + 1e-14f);
    }
}
