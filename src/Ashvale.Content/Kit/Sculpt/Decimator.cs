/*
 * Collapses edges of a triangle mesh, in place, until a target count is reached or a sweep removes
 * nothing. Each sweep lists the corners round every vertex, sorts the edges by cost, collapses
 * from the cheap end and then drops the triangles that lost their area. The corner lists and costs
 * are not updated during a sweep, so the touched flags keep a merged vertex out of further
 * collapses until the next one. Only the first triangles * 3 entries of indices are live; what
 * lies beyond is left over.
 */
namespace Ashvale.Content.Kit;

/// <summary>
/// Thins a mesh by collapsing the edges that change its form least. It works in sweeps, each of which collapses
/// many cheap edges that share no vertex, which is several times faster than keeping a queue in order.
/// </summary>
internal sealed class Decimator
{
    /// <summary>
    /// A cosine: a collapse may tilt a remaining triangle by up to about 78 degrees.
    /// </summary>
    private const float LeastAgreement = 0.2f;
    private const double LongEdgePenalty = 1.5e-4;
    private const int ParallelChunk = 4096;

    private readonly Vector3[] points;
    private readonly Quadric[] quadrics;
    private readonly int[] indices;
    private readonly int[] fanStarts;
    private readonly int[] fans;
    private readonly bool[] touched;
    private readonly long[] order;
    private int triangles;

    /// <summary>Takes over the mesh's arrays, which are changed as it thins.</summary>
    public Decimator(TriangleSoup mesh)
    {
        points = mesh.Points;
        indices = mesh.Indices;
        triangles = mesh.TriangleCount;
        quadrics = new Quadric[points.Length];
        fanStarts = new int[points.Length + 1];
        fans = new int[indices.Length];
        touched = new bool[points.Length];
        order = new long[indices.Length];
        for (int triangle = 0; triangle < triangles; triangle++)
        {
            Vector3 normal = mesh.AreaNormal(triangle);
            float area = normal.Length();
            // The small addend keeps a triangle without area from dividing by zero.
            Quadric plane = Quadric.OfPlane(normal / (area + 1e-20f), mesh.Corner(triangle, 0), area);
            for (int corner = 0; corner < 3; corner++)
            {
                quadrics[indices[triangle * 3 + corner]].Add(plane);
            }
        }
    }

    /// <summary>Thins on from where the last call stopped.</summary>
    public TriangleSoup ThinTo(int target)
    {
        // Starts above any count so that the first sweep can run. A sweep that removes nothing
        // ends the loop, so the result may still be above the target.
        int before = int.MaxValue;
        while (triangles > target && triangles < before)
        {
            // Far from the target nearly any edge will do; near it only the cheapest are tried.
            before = triangles;
            // With a target of 1000, a sweep may use 40% of the edges while more than 6000
            // triangles are left, and 12% after that.
            Sweep(target, triangles > target * 6 ? 0.4f : 0.12f);
        }

        return Compacted();
    }

    private static int Next(int corner) => corner % 3 == 2 ? corner - 2 : corner + 1;

    private void Sweep(int target, float share)
    {
        FindFans();
        Array.Clear(touched);
        Span<long> edges = EdgesByCost();
        int left = triangles;
        int turns = (int)(edges.Length * share) + 1;
        for (int i = 0; i < edges.Length && left > target && turns > 0; i++)
        {
            // An edge that cannot be collapsed takes no turn, or a few such would stall every sweep.
            (int kept, int lost) = (indices[(int)edges[i]], indices[Next((int)edges[i])]);
            if (touched[kept] || touched[lost])
            {
                turns--;
            }
            else if (TryCollapse(kept, lost))
            {
                turns--;
                // An edge inside a surface borders two triangles, and both vanish with it. This is
                // only a running estimate; DropCollapsed makes the true count.
                left -= 2;
            }
        }

        DropCollapsed();
    }

    /// <summary>Edges in order of cost, which is in the high half; the low half is the corner they start at.</summary>
    private Span<long> EdgesByCost()
    {
        int count = 0;
        for (int corner = 0; corner < triangles * 3; corner++)
        {
            // Two triangles that share an edge run along it in opposite directions, so this test
            // lists the edge once.
            if (indices[corner] < indices[Next(corner)])
            {
                order[count++] = corner;
            }
        }

        // Each chunk writes only its own stretch of order, and Cost only reads the shared arrays,
        // so no lock is needed. 5000 edges make two chunks.
        Parallel.For(0, (count + ParallelChunk - 1) / ParallelChunk, chunk =>
        {
            for (int i = chunk * ParallelChunk; i < Math.Min(count, (chunk + 1) * ParallelChunk); i++)
            {
                int corner = (int)order[i];
                float cost = Cost(indices[corner], indices[Next(corner)], out _);
                // The bits of floats that aren't negative sort as integers in the same order as
                // the floats, so sorting the longs sorts by cost. Cost can't go below zero, which
                // this relies on.
                order[i] |= (long)BitConverter.SingleToInt32Bits(cost) << 32;
            }
        });

        Span<long> edges = order.AsSpan(0, count);
        edges.Sort();
        return edges;
    }

    private float Cost(int a, int b, out Vector3 merged)
    {
        Quadric sum = quadrics[a];
        sum.Add(quadrics[b]);
        merged = sum.BestNear((points[a] + points[b]) / 2);
        double squared = Vector3.DistanceSquared(points[a], points[b]);
        // On flat ground the quadric error is close to zero, and the length term decides. It grows
        // with the fourth power, so an edge twice as long pays 16 times as much.
        return (float)(Math.Max(0, sum.Error(merged)) + squared * squared * LongEdgePenalty);
    }

    private bool TryCollapse(int kept, int lost)
    {
        // The sort kept only the cost, so the merged point is worked out again. Neither vertex has
        // been touched in this sweep, so it comes out the same.
        Cost(kept, lost, out Vector3 merged);
        if (WouldFold(kept, lost, merged) || WouldFold(lost, kept, merged))
        {
            return false;
        }

        // Triangles that held both vertices now name one of them twice, by which DropCollapsed
        // knows them.
        foreach (int corner in Fan(lost))
        {
            indices[corner] = kept;
        }

        points[kept] = merged;
        // The sum carries the planes of all vertices merged so far, so later costs are still
        // measured against the surface the thinning began with.
        quadrics[kept].Add(quadrics[lost]);
        touched[kept] = true;
        touched[lost] = true;
        return true;
    }

    private bool WouldFold(int moved, int partner, Vector3 to)
    {
        foreach (int corner in Fan(moved))
        {
            int second = indices[Next(corner)];
            int third = indices[Next(Next(corner))];
            // Triangles on the collapsing edge are about to vanish, and those with two equal
            // corners went earlier in this sweep; neither can fold.
            if (second == partner || third == partner || second == third)
            {
                continue;
            }

            Vector3 before = Vector3.Cross(points[second] - points[moved], points[third] - points[moved]);
            Vector3 after = Vector3.Cross(points[second] - to, points[third] - to);
            if (Vector3.Dot(before, after) < LeastAgreement * before.Length() * after.Length())
            {
                return true;
            }
        }

        return false;
    }

    private Span<int> Fan(int vertex) => fans.AsSpan(fanStarts[vertex]..fanStarts[vertex + 1]);

    /// <summary>
    /// A counting sort of corners by vertex. Counts of 2 and 3 add up to 2 and 5, and filling
    /// backwards brings them down to the starts, 0 and 2. The extra last entry keeps the total, so
    /// that the last vertex's fan has an end too.
    /// </summary>
    private void FindFans()
    {
        Array.Clear(fanStarts);
        for (int corner = 0; corner < triangles * 3; corner++)
        {
            fanStarts[indices[corner]]++;
        }

        for (int vertex = 1; vertex < fanStarts.Length; vertex++)
        {
            fanStarts[vertex] += fanStarts[vertex - 1];
        }

        for (int corner = 0; corner < triangles * 3; corner++)
        {
            fans[--fanStarts[indices[corner]]] = corner;
        }
    }

    private void DropCollapsed()
    {
        // The write position never passes the read position, so the array can be packed in place.
        int kept = 0;
        for (int first = 0; first < triangles * 3; first += 3)
        {
            (int a, int b, int c) = (indices[first], indices[first + 1], indices[first + 2]);
            if (a != b && b != c && c != a)
            {
                (indices[kept], indices[kept + 1], indices[kept + 2]) = (a, b, c);
                kept += 3;
            }
        }

        triangles = kept / 3;
    }

    /// <summary>
    /// Numbers the points in order of first use, which leaves out those that no triangle needs. The
    /// result has arrays of its own, so a later ThinTo doesn't change it.
    /// </summary>
    private TriangleSoup Compacted()
    {
        Dictionary<int, int> numbers = [];
        List<Vector3> used = [];
        int[] renumbered = new int[triangles * 3];
        for (int corner = 0; corner < renumbered.Length; corner++)
        {
            if (numbers.TryAdd(indices[corner], used.Count))
            {
                used.Add(points[indices[corner]]);
            }

            renumbered[corner] = numbers[indices[corner]];
        }

        return new TriangleSoup([.. used], renumbered);
    }
}
