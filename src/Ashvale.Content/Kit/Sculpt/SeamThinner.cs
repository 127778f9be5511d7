namespace Ashvale.Content.Kit;

/// <summary>
/// Thins a finished, mapped mesh by folding vertices onto neighbours, so that every vertex left keeps its place, its
/// normal, its skin and its place in the maps. A chart's map is a flat projection of its triangles, so a triangle
/// that comes to span several of them still shows the texels painted for them. A vertex where charts meet is folded
/// along the seam in every chart at once, and only while the seam stays within a texel of where it was, since the
/// texels further out were not painted for that chart. Where one closed piece runs into another, as the pieces of a
/// body do at the joints, its vertices stay: the pieces overlap by only a few millimetres there.
/// </summary>
internal sealed class SeamThinner
{
    private const float LeastAgreement = 0.3f;
    private const float SeamSlackTexels = 2;
    private const double LongEdgePenalty = 1.5e-4;
    private const float JointReach = 0.025f;

    // About a pixel, for a figure of a man's height filling three quarters of the picture.
    private const float MostDeviation = 0.004f;

    private readonly MeshData mesh;
    private readonly float seamSlack;
    private readonly int[] corners;
    private readonly int[] submeshOf;
    private readonly bool[] isGone;
    private readonly int[] groupOf;
    private readonly List<int>[] copies;
    private readonly List<int>[] fans;
    private readonly Quadric[] quadrics;
    private readonly int[] partOf;
    private readonly int[] partTriangles;
    private readonly int[] partTargets;
    private readonly int[] stamps;
    private readonly bool[] isHeld;
    private readonly PriorityQueue<(int Lost, int Kept, int Stamp), float> queue = new();
    private readonly List<(int Copy, int Partner)> folds = [];
    private readonly HashSet<int> ring = [];
    private readonly HashSet<int> otherRing = [];
    private readonly Dictionary<int, int> sideCounts = [];

    private SeamThinner(MeshData mesh, float share, int textureSize)
    {
        this.mesh = mesh;
        seamSlack = SeamSlackTexels / textureSize;
        int triangles = mesh.TriangleCount;
        corners = new int[triangles * 3];
        submeshOf = new int[triangles];
        isGone = new bool[triangles];
        int next = 0;
        for (int submesh = 0; submesh < mesh.Submeshes.Length; submesh++)
        {
            int[] indices = mesh.Submeshes[submesh];
            indices.CopyTo(corners, next * 3);
            submeshOf.AsSpan(next, indices.Length / 3).Fill(submesh);
            next += indices.Length / 3;
        }

        // Copies of a vertex on a seam share its position exactly, as the charts were cut from one mesh.
        Dictionary<Vector3, int> groups = [];
        groupOf = new int[mesh.Positions.Length];
        for (int vertex = 0; vertex < groupOf.Length; vertex++)
        {
            groupOf[vertex] = groups.TryGetValue(mesh.Positions[vertex], out int group)
                ? group
                : groups[mesh.Positions[vertex]] = groups.Count;
        }

        copies = [.. Enumerable.Range(0, groups.Count).Select(_ => new List<int>(1))];
        fans = [.. Enumerable.Range(0, groupOf.Length).Select(_ => new List<int>(6))];
        quadrics = new Quadric[groups.Count];
        stamps = new int[groups.Count];
        for (int vertex = 0; vertex < groupOf.Length; vertex++)
        {
            copies[groupOf[vertex]].Add(vertex);
        }

        for (int triangle = 0; triangle < triangles; triangle++)
        {
            Vector3 normal = AreaNormal(triangle, -1, default);
            float area = normal.Length();
            Quadric plane = Quadric.OfPlane(normal / (area + 1e-20f), mesh.Positions[corners[triangle * 3]], area);
            for (int corner = triangle * 3; corner < triangle * 3 + 3; corner++)
            {
                fans[corners[corner]].Add(triangle);
                quadrics[groupOf[corners[corner]]].Add(plane);
            }
        }

        (partOf, partTriangles) = Parts(triangles);
        partTargets = [.. partTriangles.Select(count => (int)(count * share))];
        isHeld = NearOtherParts();
    }

    /// <summary>
    /// At most about <paramref name="share"/> of the triangles of each closed piece, over a subset of the vertices.
    /// </summary>
    public static MeshData Thin(MeshData mesh, float share, int textureSize)
    {
        var thinner = new SeamThinner(mesh, share, textureSize);
        thinner.Run();
        return thinner.Compacted();
    }

    private void Run()
    {
        for (int group = 0; group < copies.Length; group++)
        {
            QueueEdgesOf(group);
        }

        while (queue.TryDequeue(out (int Lost, int Kept, int Stamp) edge, out _))
        {
            if (edge.Stamp != stamps[edge.Lost] + stamps[edge.Kept] || copies[edge.Lost].Count == 0
                || partTriangles[partOf[edge.Lost]] <= partTargets[partOf[edge.Lost]]
                || !MayFold(edge.Lost, edge.Kept))
            {
                continue;
            }

            Fold(edge.Lost, edge.Kept);
        }
    }

    /// <summary>The closed pieces, by the groups that triangles join, and each one's count of triangles.</summary>
    private (int[] PartOf, int[] Triangles) Parts(int triangles)
    {
        int[] roots = [.. Enumerable.Range(0, copies.Length)];
        for (int corner = 0; corner < triangles * 3; corner++)
        {
            int first = Root(groupOf[corners[corner - corner % 3]]);
            int other = Root(groupOf[corners[corner]]);
            roots[Math.Max(first, other)] = Math.Min(first, other);
        }

        int[] parts = [.. Enumerable.Range(0, copies.Length).Select(Root)];
        int[] counts = new int[copies.Length];
        for (int triangle = 0; triangle < triangles; triangle++)
        {
            counts[parts[groupOf[corners[triangle * 3]]]]++;
        }

        return (parts, counts);

        int Root(int group)
        {
            while (roots[group] != group)
            {
                group = roots[group] = roots[roots[group]];
            }

            return group;
        }
    }

    /// <summary>Which groups lie within reach of a vertex of another piece.</summary>
    private bool[] NearOtherParts()
    {
        Dictionary<(int, int, int), List<int>> cells = [];
        for (int group = 0; group < copies.Length; group++)
        {
            (int, int, int) cell = CellOf(mesh.Positions[copies[group][0]], 0, 0, 0);
            if (!cells.TryGetValue(cell, out List<int>? members))
            {
                cells[cell] = members = [];
            }

            members.Add(group);
        }

        bool[] held = new bool[copies.Length];
        for (int group = 0; group < copies.Length; group++)
        {
            Vector3 point = mesh.Positions[copies[group][0]];
            for (int i = 0; i < 27 && !held[group]; i++)
            {
                if (cells.TryGetValue(CellOf(point, i % 3 - 1, i / 3 % 3 - 1, i / 9 - 1), out List<int>? members))
                {
                    held[group] = members.Exists(other => partOf[other] != partOf[group]
                        && Vector3.Distance(mesh.Positions[copies[other][0]], point) < JointReach);
                }
            }
        }

        return held;

        static (int, int, int) CellOf(Vector3 point, int x, int y, int z) => (
            (int)MathF.Floor(point.X / JointReach) + x,
            (int)MathF.Floor(point.Y / JointReach) + y,
            (int)MathF.Floor(point.Z / JointReach) + z);
    }

    private void QueueEdgesOf(int group)
    {
        Ring(group, ring);
        foreach (int neighbour in ring.ToArray())
        {
            Queue(group, neighbour);
            Queue(neighbour, group);
        }
    }

    /// <summary>
    /// Queues a fold by its cost alone. Whether it may be made is asked only when it comes up: until the neighbourhood
    /// of either group changes, which renews their stamps and queues it again, the answer stays the same.
    /// </summary>
    private void Queue(int lost, int kept)
    {
        if (!isHeld[lost])
        {
            queue.Enqueue((lost, kept, stamps[lost] + stamps[kept]), Cost(lost, kept));
        }
    }

    /// <summary>Whether folding one group onto another keeps the mesh whole, unfolded and on its maps.</summary>
    private bool MayFold(int lost, int kept) => FindPartners(lost, kept) && KeepsLinks(lost, kept)
        && !WouldFlip(kept) && Deviation(lost, kept) <= MostDeviation;

    private float Cost(int lost, int kept)
    {
        Quadric sum = quadrics[lost];
        sum.Add(quadrics[kept]);
        Vector3 to = mesh.Positions[copies[kept][0]];
        double squared = Vector3.DistanceSquared(mesh.Positions[copies[lost][0]], to);
        return (float)(Math.Max(0, sum.Error(to)) + squared * squared * LongEdgePenalty);
    }

    /// <summary>
    /// Pairs each copy of the lost vertex with the copy of the kept one in its chart, which must share a triangle with
    /// it; a copy on the chart's border must run along it to that partner, and the border must stay near its place.
    /// </summary>
    private bool FindPartners(int lost, int kept)
    {
        folds.Clear();
        foreach (int copy in copies[lost])
        {
            int partner = -1;
            sideCounts.Clear();
            foreach (int triangle in fans[copy])
            {
                for (int corner = triangle * 3; corner < triangle * 3 + 3; corner++)
                {
                    int other = corners[corner];
                    if (other != copy)
                    {
                        sideCounts[other] = sideCounts.GetValueOrDefault(other) + 1;
                        partner = groupOf[other] == kept ? other : partner;
                    }
                }
            }

            if (partner < 0 || !StaysNearBorder(copy, partner))
            {
                return false;
            }

            folds.Add((copy, partner));
        }

        return true;
    }

    // A side that only one triangle has lies on the chart's border.
    private bool StaysNearBorder(int copy, int partner)
    {
        int borders = 0;
        int before = -1;
        foreach ((int other, int count) in sideCounts)
        {
            if (count == 1)
            {
                borders++;
                before = other == partner ? before : other;
            }
        }

        if (borders == 0)
        {
            return true;
        }

        if (borders != 2 || sideCounts[partner] != 1 || before < 0)
        {
            return false;
        }

        return DistanceToSegment(mesh.Uv[copy], mesh.Uv[before], mesh.Uv[partner]) <= seamSlack;
    }

    private static float DistanceToSegment(Vector2 point, Vector2 start, Vector2 end)
    {
        Vector2 along = end - start;
        float t = Math.Clamp(Vector2.Dot(point - start, along) / (along.LengthSquared() + 1e-20f), 0, 1);
        return Vector2.Distance(point, start + along * t);
    }

    /// <summary>The neighbours that both share must be those across the folded edge, or the surface pinches.</summary>
    private bool KeepsLinks(int lost, int kept)
    {
        Ring(lost, ring);
        Ring(kept, otherRing);
        int shared = 0;
        foreach (int group in ring)
        {
            shared += otherRing.Contains(group) ? 1 : 0;
        }

        otherRing.Clear();
        foreach ((int copy, int partner) in folds)
        {
            foreach (int triangle in fans[copy])
            {
                int third = Third(triangle, copy, partner);
                if (third >= 0)
                {
                    otherRing.Add(groupOf[third]);
                }
            }
        }

        return shared == otherRing.Count;
    }

    /// <summary>The triangle's corner besides two given ones; -1 if it lacks either.</summary>
    private int Third(int triangle, int first, int second)
    {
        (int a, int b, int c) = (corners[triangle * 3], corners[triangle * 3 + 1], corners[triangle * 3 + 2]);
        bool hasBoth = (a == first || b == first || c == first) && (a == second || b == second || c == second);
        return !hasBoth ? -1 : a != first && a != second ? a : b != first && b != second ? b : c;
    }

    private bool WouldFlip(int kept)
    {
        Vector3 to = mesh.Positions[copies[kept][0]];
        foreach ((int copy, int partner) in folds)
        {
            Vector2 uv = mesh.Uv[partner];
            foreach (int triangle in fans[copy])
            {
                if (Third(triangle, copy, partner) >= 0)
                {
                    continue;
                }

                Vector3 before = AreaNormal(triangle, -1, default);
                Vector3 after = AreaNormal(triangle, copy, to);
                if (Vector3.Dot(before, after) <= LeastAgreement * before.Length() * after.Length()
                    || UvArea(triangle, -1, default) * UvArea(triangle, copy, uv) <= 0)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>How far the lost vertex lies from the triangles that would cover it.</summary>
    private float Deviation(int lost, int kept)
    {
        Vector3 point = mesh.Positions[copies[lost][0]];
        Vector3 to = mesh.Positions[copies[kept][0]];
        float nearest = float.MaxValue;
        foreach ((int copy, int partner) in folds)
        {
            foreach (int triangle in fans[copy])
            {
                if (Third(triangle, copy, partner) < 0)
                {
                    Vector3 a = At(corners[triangle * 3], copy);
                    Vector3 b = At(corners[triangle * 3 + 1], copy);
                    Vector3 c = At(corners[triangle * 3 + 2], copy);
                    nearest = MathF.Min(nearest, DistanceToTriangle(point, a, b, c));
                }
            }
        }

        return nearest;

        Vector3 At(int vertex, int moved) => vertex == moved ? to : mesh.Positions[vertex];
    }

    private static float DistanceToTriangle(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 normal = Vector3.Cross(b - a, c - a);
        float area = normal.LengthSquared();
        if (area > 1e-20f)
        {
            Vector3 onPlane = point - normal * (Vector3.Dot(point - a, normal) / area);
            bool isInside = Vector3.Dot(Vector3.Cross(b - a, onPlane - a), normal) >= 0
                && Vector3.Dot(Vector3.Cross(c - b, onPlane - b), normal) >= 0
                && Vector3.Dot(Vector3.Cross(a - c, onPlane - c), normal) >= 0;
            if (isInside)
            {
                return Vector3.Distance(point, onPlane);
            }
        }

        return MathF.Min(ToSegment(a, b), MathF.Min(ToSegment(b, c), ToSegment(c, a)));

        float ToSegment(Vector3 start, Vector3 end)
        {
            Vector3 along = end - start;
            float t = Math.Clamp(Vector3.Dot(point - start, along) / (along.LengthSquared() + 1e-20f), 0, 1);
            return Vector3.Distance(point, start + along * t);
        }
    }

    private Vector3 AreaNormal(int triangle, int moved, Vector3 to)
    {
        Vector3 a = At(corners[triangle * 3]);
        Vector3 b = At(corners[triangle * 3 + 1]);
        Vector3 c = At(corners[triangle * 3 + 2]);
        return Vector3.Cross(b - a, c - a);

        Vector3 At(int vertex) => vertex == moved ? to : mesh.Positions[vertex];
    }

    private float UvArea(int triangle, int moved, Vector2 to)
    {
        Vector2 a = At(corners[triangle * 3]);
        Vector2 b = At(corners[triangle * 3 + 1]);
        Vector2 c = At(corners[triangle * 3 + 2]);
        Vector2 ab = b - a;
        Vector2 ac = c - a;
        return ab.X * ac.Y - ab.Y * ac.X;

        Vector2 At(int vertex) => vertex == moved ? to : mesh.Uv[vertex];
    }

    private void Fold(int lost, int kept)
    {
        foreach ((int copy, int partner) in folds)
        {
            foreach (int triangle in fans[copy])
            {
                if (Third(triangle, copy, partner) >= 0)
                {
                    isGone[triangle] = true;
                    partTriangles[partOf[lost]]--;
                    for (int corner = triangle * 3; corner < triangle * 3 + 3; corner++)
                    {
                        if (corners[corner] != copy)
                        {
                            fans[corners[corner]].Remove(triangle);
                        }
                    }
                }
                else
                {
                    corners.AsSpan(triangle * 3, 3).Replace(copy, partner);
                    fans[partner].Add(triangle);
                }
            }

            fans[copy].Clear();
        }

        copies[lost].Clear();
        quadrics[kept].Add(quadrics[lost]);
        Ring(kept, otherRing);
        int[] touched = [kept, .. otherRing];
        foreach (int group in touched)
        {
            stamps[group]++;
        }

        foreach (int group in touched)
        {
            QueueEdgesOf(group);
        }
    }

    /// <summary>The groups that share a triangle with a group.</summary>
    private void Ring(int group, HashSet<int> into)
    {
        into.Clear();
        foreach (int copy in copies[group])
        {
            foreach (int triangle in fans[copy])
            {
                for (int corner = triangle * 3; corner < triangle * 3 + 3; corner++)
                {
                    if (groupOf[corners[corner]] != group)
                    {
                        into.Add(groupOf[corners[corner]]);
                    }
                }
            }
        }
    }

    private MeshData Compacted()
    {
        int[] numbers = new int[groupOf.Length];
        Array.Fill(numbers, -1);
        for (int triangle = 0; triangle < isGone.Length; triangle++)
        {
            for (int corner = triangle * 3; corner < triangle * 3 + 3 && !isGone[triangle]; corner++)
            {
                numbers[corners[corner]] = 0;
            }
        }

        List<int> used = [];
        for (int vertex = 0; vertex < numbers.Length; vertex++)
        {
            if (numbers[vertex] == 0)
            {
                numbers[vertex] = used.Count;
                used.Add(vertex);
            }
        }

        List<int>[] submeshes = [.. mesh.Submeshes.Select(_ => new List<int>())];
        for (int corner = 0; corner < corners.Length; corner++)
        {
            if (!isGone[corner / 3])
            {
                submeshes[submeshOf[corner / 3]].Add(numbers[corners[corner]]);
            }
        }

        return new MeshData
        {
            Positions = Pick(mesh.Positions),
            Normals = Pick(mesh.Normals),
            Tangents = Pick(mesh.Tangents),
            Uv = Pick(mesh.Uv),
            Uv2 = Pick(mesh.Uv2),
            Colours = Pick(mesh.Colours),
            BoneWeights = Pick(mesh.BoneWeights),
            BindPoses = mesh.BindPoses,
            Submeshes = [.. submeshes.Select(indices => indices.ToArray())],
        };

        T[] Pick<T>(T[] channel) => channel.Length == 0 ? [] : [.. used.Select(vertex => channel[vertex])];
    }
}
