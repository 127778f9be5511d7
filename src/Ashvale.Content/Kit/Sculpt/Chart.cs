/*
 * Cuts a part's mesh into charts and gives each a flat projection. Cut starts a chart at the
 * largest triangle not yet taken, and Grow spreads it across shared edges. Importance then sets
 * Detail from the triangles gathered, and Flatten needs that Detail to settle the axes, corner and
 * Size that Project relies on, so these calls must keep their order. The taken array, shared by
 * all the charts of a mesh, puts each triangle in exactly one of them.
 */
namespace Ashvale.Content.Kit;

/// <summary>A patch of triangles that face much the same way, flattened into one rectangle of the atlas.</summary>
internal sealed class Chart
{
    /// <summary>
    /// A cosine: a triangle may lean up to about 66 degrees from the seed's facing.
    /// </summary>
    private const float LeastAgreement = 0.4f;
    /// <summary>
    /// In metres at a part detail of 1; a detail of 2 halves it to 0.15.
    /// </summary>
    private const float LongestReach = 0.3f;
    private const float HiddenDetail = 0.45f;
    private const int TurnsTried = 6;

    private Vector3 across;
    private Vector3 up;
    private Vector2 corner;

    private Chart(PartMesh owner)
    {
        Owner = owner;
    }

    public PartMesh Owner { get; }

    public List<int> Triangles { get; } = [];

    /// <summary>Texels per metre against the other charts.</summary>
    public float Detail { get; private set; }

    /// <summary>The flattened size in metres, weighted by the part's detail.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Where the atlas put it, in texels, with its padding.</summary>
    public (int X, int Y, int Width, int Height) Place { get; set; }

    public static List<Chart> Cut(PartMesh owner)
    {
        TriangleSoup mesh = owner.Mesh;
        Vector3[] normals = [.. Enumerable.Range(0, mesh.TriangleCount).Select(mesh.AreaNormal)];
        Dictionary<(int, int), int> edgeOwners = [];
        for (int i = 0; i < mesh.Indices.Length; i++)
        {
            // The key keeps the edge's direction. Neighbours wound the same way run along their
            // shared edge in opposite directions, so Grow finds the triangle across an edge by
            // looking up its reverse. If two triangles run along an edge the same way, the later
            // one is kept.
            edgeOwners[Edge(mesh, i / 3, i % 3)] = i / 3;
        }

        bool[] taken = new bool[normals.Length];
        List<Chart> charts = [];
        foreach (int seed in Enumerable.Range(0, normals.Length).OrderByDescending(t => normals[t].LengthSquared()))
        {
            if (!taken[seed])
            {
                var chart = new Chart(owner);
                Vector3 facing = normals[seed].Length() > 1e-12f ? Vector3.Normalize(normals[seed]) : Vector3.UnitY;
                chart.Grow(seed, facing, normals, edgeOwners, taken);
                chart.Detail = owner.Detail * chart.Importance(normals);
                chart.Flatten(facing);
                charts.Add(chart);
            }
        }

        return charts;
    }

    /// <summary>A point's place within the chart, from zero to <see cref="Size"/>.</summary>
    public Vector2 Project(Vector3 point) => new Vector2(Vector3.Dot(point, across), Vector3.Dot(point, up)) - corner;

    private static (int From, int To) Edge(TriangleSoup mesh, int triangle, int side) =>
        (mesh.Indices[triangle * 3 + side], mesh.Indices[triangle * 3 + (side + 1) % 3]);

    private static (Vector3 U, Vector3 V) Axes(Vector3 facing)
    {
        Vector3 u = Vector3.Normalize(facing.Perpendicular());
        return (u, Vector3.Cross(facing, u));
    }

    private void Grow(int seed, Vector3 facing, Vector3[] normals, Dictionary<(int, int), int> edgeOwners, bool[] taken)
    {
        TriangleSoup mesh = Owner.Mesh;
        (Vector3 u, Vector3 v) = Axes(facing);
        Vector2 Flat(Vector3 point) => new(Vector3.Dot(point, u), Vector3.Dot(point, v));
        FlatTriangle Lay(int triangle) =>
            new(Flat(mesh.Corner(triangle, 0)), Flat(mesh.Corner(triangle, 1)), Flat(mesh.Corner(triangle, 2)));

        List<FlatTriangle> laid = [Lay(seed)];
        taken[seed] = true;
        Triangles.Add(seed);
        // Triangles is both the queue and the result: Count is read anew each time round, so the
        // sides of a triangle added here are visited later.
        for (int i = 0; i < Triangles.Count * 3; i++)
        {
            (int from, int to) = Edge(mesh, Triangles[i / 3], i % 3);
            // Facing and distance are measured from the seed, not from the last neighbour, so a
            // chart can't creep on round a curve. A normal of zero length fails the strict
            // comparison, which leaves that triangle to seed a chart of its own.
            if (edgeOwners.TryGetValue((to, from), out int next)
                && !taken[next]
                && Vector3.Dot(normals[next], facing) > LeastAgreement * normals[next].Length()
                && Vector3.Distance(mesh.Corner(next, 0), mesh.Corner(seed, 0)) * Owner.Detail < LongestReach
                && !Lay(next).OverlapsAny(laid))
            {
                laid.Add(Lay(next));
                taken[next] = true;
                Triangles.Add(next);
            }
        }
    }

    // Linings and the backs of teeth need fewer texels than what faces the open.
    private float Importance(Vector3[] normals)
    {
        (float sum, float areas) = (0, 1e-12f);
        foreach (int triangle in Triangles)
        {
            TriangleSoup mesh = Owner.Mesh;
            Vector3 middle = (mesh.Corner(triangle, 0) + mesh.Corner(triangle, 1) + mesh.Corner(triangle, 2)) / 3;
            float area = normals[triangle].Length();
            Vector3 normal = normals[triangle] / (area + 1e-20f);
            float exposure =
                float.Lerp(HiddenDetail, 1, Maths.Ramp(0.3f, 0.85f, Owner.Painter.Openness(middle, normal)));
            sum += area * exposure * (Owner.Part.Emphasis?.Invoke(middle, normal) ?? 1);
            areas += area;
        }

        // The floor of 0.225 holds even when the triangles have no area and the sum is 0; Flatten
        // divides by the Detail made from it.
        return MathF.Max(sum / areas, HiddenDetail / 2);
    }

    // Turns the chart to the smallest rectangle, lying on its long side.
    private void Flatten(Vector3 facing)
    {
        (Vector3 u, Vector3 v) = Axes(facing);
        float leastArea = float.MaxValue;
        (Vector3 Across, Vector3 Up) best = (u, v);
        // Six steps of 15 degrees are enough, as a quarter turn gives the first rectangle again
        // with its sides swapped.
        for (int turn = 0; turn < TurnsTried; turn++)
        {
            (float sin, float cos) = MathF.SinCos(turn * MathF.PI / 2 / TurnsTried);
            Measure(u * cos + v * sin, v * cos - u * sin);
            if (Size.X * Size.Y < leastArea)
            {
                leastArea = Size.X * Size.Y;
                best = Size.X >= Size.Y ? (across, up) : (up, across);
            }
        }

        // The fields still hold the last turn tried, so the best one is measured again. Its axes
        // already carry Detail, which Measure would multiply in a second time.
        Measure(best.Across / Detail, best.Up / Detail);
    }

    /// <summary>
    /// Takes axes of unit length. The corner has to be zero while the bounds are found, because
    /// Project subtracts it; afterwards the lowest point becomes the corner. A patch 0.2 m wide at
    /// a Detail of 0.5 gets a width of 0.1.
    /// </summary>
    private void Measure(Vector3 u, Vector3 v)
    {
        (across, up, corner) = (u * Detail, v * Detail, Vector2.Zero);
        var low = new Vector2(float.MaxValue);
        var high = new Vector2(float.MinValue);
        for (int i = 0; i < Triangles.Count * 3; i++)
        {
            Vector2 flat = Project(Owner.Mesh.Corner(Triangles[i / 3], i % 3));
            low = Vector2.Min(low, flat);
            high = Vector2.Max(high, flat);
        }

        (corner, Size) = (low, high - low);
    }
}
