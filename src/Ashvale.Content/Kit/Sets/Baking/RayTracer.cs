/*
 * Answers ray queries against a fixed set of triangles. The constructor copies the triangles and
 * calls Divide, which sorts them in place and records a tree of bounding boxes in one array, with
 * CheapestCut choosing each split. IsClear and Nearest both walk that tree in Trace, skipping the
 * boxes that the ray misses. After construction the fields are only read, and a query keeps its
 * state on its own stack, so queries may run in parallel.
 */
using System.Runtime.CompilerServices;

namespace Ashvale.Content.Kit.Sets;

/// <summary>Finds which of many triangles a ray strikes, through a tree of boxes.</summary>
internal sealed class RayTracer
{
    private const int LeafSize = 4;
    private const int Bins = 8;
    /// <summary>
    /// Limits the recursion in Divide and with it the stack in Trace: a fork takes one entry and
    /// puts back two, so each level adds at most one.
    /// </summary>
    private const int MaxDepth = 60;

    /// <summary>
    /// Divide reorders these, so a triangle's place here is not its number; Id keeps the place it
    /// was given in.
    /// </summary>
    private readonly Triangle[] triangles;
    private readonly Branch[] branches;
    private int branchCount = 1;

    public RayTracer(IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> corners)
    {
        triangles = [.. corners.Select((t, id) => new Triangle(t.A, t.B - t.A, t.C - t.A, id))];
        // Both halves of a split hold at least one triangle, so n triangles need at most 2n - 1
        // branches: 19 for 10. With no triangles there is still the root.
        branches = new Branch[triangles.Length * 2 + 1];
        Divide(0, 0, triangles.Length, 0);
    }

    /// <summary>
    /// The distance is a copy here, so shortening it does not reach the caller. Triangles block
    /// from both sides.
    /// </summary>
    public bool IsClear(Vector3 from, Vector3 direction, float distance) =>
        Trace(from, direction, ref distance, anyWillDo: true) < 0;

    /// <summary>
    /// The number of the nearest triangle within the distance, which is shortened to it; -1 for none.
    /// </summary>
    public int Nearest(Vector3 from, Vector3 direction, ref float distance) =>
        Trace(from, direction, ref distance, anyWillDo: false);

    /// <summary>
    /// Half of a box's surface, which is enough to compare costs: 1 by 2 by 3 gives 2 + 6 + 3 = 11.
    /// An empty box has its corners the wrong way round and counts as 0.
    /// </summary>
    private static float Area(Bounds box) =>
        box.Min.X > box.Max.X ? 0 : Vector3.Dot(box.Size, new Vector3(box.Size.Y, box.Size.Z, box.Size.X));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int Trace(Vector3 from, Vector3 direction, ref float distance, bool anyWillDo)
    {
        Span<int> pending = stackalloc int[MaxDepth + 2];
        // The tiny addition keeps a component of exactly zero from dividing by zero, which could
        // turn the box test into NaN.
        Vector3 inverse = Vector3.One / (direction + new Vector3(1e-9f));
        // Without triangles the root has a Count of 0 and would pass for a fork, so the walk must
        // not begin.
        int count = triangles.Length > 0 ? 1 : 0;
        int struck = -1;
        while (count > 0)
        {
            ref Branch branch = ref branches[pending[--count]];
            if (!branch.IsEntered(from, inverse, distance))
            {
                continue;
            }

            if (branch.Count == 0)
            {
                // The first child lies on the low side of the cut, so a ray running down the axis
                // meets the second one first. The nearer child is pushed last and popped first; a
                // hit there shortens the distance and often rules out the other.
                int nearer = direction[branch.Axis] < 0 ? 1 : 0;
                pending[count++] = branch.First + 1 - nearer;
                pending[count++] = branch.First + nearer;
                continue;
            }

            for (int i = branch.First; i < branch.First + branch.Count; i++)
            {
                // A strike shortens the distance, so any later strike is nearer and the last one
                // recorded is the nearest.
                if (triangles[i].IsStruck(from, direction, ref distance))
                {
                    struck = triangles[i].Id;
                    if (anyWillDo)
                    {
                        return struck;
                    }
                }
            }
        }

        return struck;
    }

    private void Divide(int index, int first, int count, int depth)
    {
        Bounds box = Bounds.Empty;
        Bounds centres = Bounds.Empty;
        foreach (Triangle triangle in triangles.AsSpan(first, count))
        {
            box = box.Including(triangle.Box);
            centres = centres.Including(triangle.Centre);
        }

        // Stored as a leaf for now; if the group is divided below, a fork replaces it.
        branches[index] = new Branch(box.Min, box.Max, first, count, 0);
        if (count <= LeafSize || depth >= MaxDepth)
        {
            return;
        }

        (int axis, float plane) = CheapestCut(triangles.AsSpan(first, count), centres);
        // Everything before middle lies below the plane, and swapping extends that run without
        // extra memory.
        int middle = first;
        for (int i = first; i < first + count; i++)
        {
            if (triangles[i].Centre[axis] < plane)
            {
                (triangles[i], triangles[middle]) = (triangles[middle], triangles[i]);
                middle++;
            }
        }

        // When all centres fall on one side, as with triangles that share a centre, the group is
        // halved by count instead. Otherwise a child would be empty and be mistaken for a fork.
        middle = middle == first || middle == first + count ? first + count / 2 : middle;
        // Both places are taken before the recursion claims more, which keeps the children
        // adjacent, so a branch stores only the first.
        int children = branchCount;
        branchCount += 2;
        branches[index] = new Branch(box.Min, box.Max, children, 0, axis);
        Divide(children, first, middle - first, depth + 1);
        Divide(children + 1, middle, first + count - middle, depth + 1);
    }

    /// <summary>The cut across the longest axis that leaves the least area times triangles on its two sides.</summary>
    private static (int Axis, float Plane) CheapestCut(Span<Triangle> group, Bounds centres)
    {
        Vector3 size = centres.Size;
        int axis = size.X > size.Y && size.X > size.Z ? 0 : size.Y > size.Z ? 1 : 2;
        // The small addition avoids dividing by zero when all centres coincide.
        float binWidth = size[axis] / Bins + 1e-6f;
        Span<Bounds> boxes = stackalloc Bounds[Bins];
        Span<int> counts = stackalloc int[Bins];
        boxes.Fill(Bounds.Empty);
        foreach (Triangle triangle in group)
        {
            int bin = Math.Clamp((int)((triangle.Centre[axis] - centres.Min[axis]) / binWidth), 0, Bins - 1);
            boxes[bin] = boxes[bin].Including(triangle.Box);
            counts[bin]++;
        }

        (float Cost, int Bin) best = (float.MaxValue, Bins / 2);
        // Cuts run between bins, from 1 to 7, so that each side has at least one bin.
        for (int cut = 1; cut < Bins; cut++)
        {
            float cost = CostOf(boxes[..cut], counts[..cut]) + CostOf(boxes[cut..], counts[cut..]);
            best = cost < best.Cost ? (cost, cut) : best;
        }

        return (axis, centres.Min[axis] + best.Bin * binWidth);
    }

    private static float CostOf(Span<Bounds> boxes, Span<int> counts)
    {
        Bounds all = Bounds.Empty;
        int total = 0;
        for (int i = 0; i < boxes.Length; i++)
        {
            all = all.Including(boxes[i]);
            total += counts[i];
        }

        return Area(all) * total;
    }

    /// <summary>
    /// A leaf of <paramref name="Count"/> triangles or, with none, a fork whose two children are adjacent.
    /// </summary>
    private readonly record struct Branch(Vector3 Min, Vector3 Max, int First, int Count, int Axis)
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool IsEntered(Vector3 from, Vector3 inverse, float distance)
        {
            // Finds where the ray crosses the two planes of each axis. It is inside the box from
            // the latest entry to the earliest exit, limited to 0 and the distance: a box from 2
            // to 4 ahead is skipped once a hit at 1.5 is known. The margin of 1e-4 lets through
            // boxes without thickness, such as those of flat walls.
            Vector3 a = (Min - from) * inverse;
            Vector3 b = (Max - from) * inverse;
            Vector3 near = Vector3.MinNative(a, b);
            Vector3 far = Vector3.MaxNative(a, b);
            return float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0))
                <= float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, distance)) + 1e-4f;
        }
    }

    private readonly record struct Triangle(Vector3 Corner, Vector3 EdgeA, Vector3 EdgeB, int Id)
    {
        public Vector3 Centre => Corner + (EdgeA + EdgeB) / 3;

        public Bounds Box => new(
            Corner + Vector3.MinNative(Vector3.Zero, Vector3.MinNative(EdgeA, EdgeB)),
            Corner + Vector3.MaxNative(Vector3.Zero, Vector3.MaxNative(EdgeA, EdgeB)));

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool IsStruck(Vector3 from, Vector3 direction, ref float distance)
        {
            Vector3 across = Vector3.Cross(direction, EdgeB);
            // For a ray parallel to the triangle this divides by zero, and u becomes infinite or
            // NaN.
            float scale = 1 / Vector3.Dot(EdgeA, across);
            Vector3 offset = from - Corner;
            float u = Vector3.Dot(offset, across) * scale;
            // Written as a negation so that NaN, which fails every comparison, is turned away too.
            if (!(u >= 0 && u <= 1))
            {
                return false;
            }

            Vector3 other = Vector3.Cross(offset, EdgeA);
            float v = Vector3.Dot(direction, other) * scale;
            float along = Vector3.Dot(EdgeB, other) * scale;
            // The weights of the two edges must not be negative or add up to more than 1. The
            // length along is counted in lengths of the direction, so distances are in metres only
            // for a unit direction.
            if (v < 0 || u + v > 1 || along <= 0 || along >= distance)
            {
                return false;
            }

            distance = along;
            return true;
        }
    }
}
