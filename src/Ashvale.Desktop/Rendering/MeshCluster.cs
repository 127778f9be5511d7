namespace Ashvale.Desktop.Rendering;

/// <summary>Neighbouring triangles of one submesh: few enough for 16-bit indices, and culled together.</summary>
/// <param name="FirstTriangle">The place of its first triangle in the submesh.</param>
/// <param name="IsRun">Whether it holds the submesh's triangles from the first on, without a gap.</param>
internal sealed record MeshCluster(
    int Submesh, MeshVertex[] Vertices, ushort[] Indices, Bounds Bounds, int FirstTriangle, bool IsRun)
{
    private const int MaxTriangles = ushort.MaxValue / 3;
    private const int MaxSceneryTriangles = 1200;

    /// <summary>Anything smaller is seen whole or not at all, so splitting it would only add draw calls.</summary>
    private const float MinSplitSize = 4;

    /// <param name="inRuns">
    /// Whether each cluster must be a run of the submesh's triangles, so that any part of them can be drawn.
    /// </param>
    public static List<MeshCluster> Split(MeshData mesh, bool inRuns = false)
    {
        var clusters = new List<MeshCluster>();
        int[] slots = new int[mesh.Positions.Length];
        for (int submesh = 0; submesh < mesh.Submeshes.Length; submesh++)
        {
            int[] triangles = [.. Enumerable.Range(0, mesh.Submeshes[submesh].Length / 3)];
            if (!inRuns)
            {
                Divide(mesh, submesh, triangles, slots, clusters);
                continue;
            }

            for (int first = 0; first < triangles.Length; first += MaxTriangles)
            {
                int count = Math.Min(MaxTriangles, triangles.Length - first);
                clusters.Add(Gather(mesh, submesh, triangles.AsSpan(first, count), slots));
            }
        }

        return clusters;
    }

    private static void Divide(MeshData mesh, int submesh, Span<int> triangles, int[] slots, List<MeshCluster> clusters)
    {
        if (triangles.IsEmpty)
        {
            return;
        }

        int[] indices = mesh.Submeshes[submesh];
        Bounds spread = Bounds.Empty;
        foreach (int triangle in triangles)
        {
            spread = spread.Including(mesh.Positions[indices[3 * triangle]]);
        }

        Vector3 size = spread.Size;
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        bool cullable = mesh.BoneWeights.Length == 0 && size[axis] > MinSplitSize;
        if (triangles.Length <= (cullable ? MaxSceneryTriangles : MaxTriangles))
        {
            clusters.Add(Gather(mesh, submesh, triangles, slots));
            return;
        }

        float[] keys = new float[triangles.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            keys[i] = mesh.Positions[indices[3 * triangles[i]]][axis];
        }

        keys.AsSpan().Sort(triangles);
        Divide(mesh, submesh, triangles[..(triangles.Length / 2)], slots, clusters);
        Divide(mesh, submesh, triangles[(triangles.Length / 2)..], slots, clusters);
    }

    /// <param name="slots">
    /// Scratch space, all zero between calls: one more than each vertex's place in the cluster.
    /// </param>
    private static MeshCluster Gather(MeshData mesh, int submesh, Span<int> triangles, int[] slots)
    {
        // The mesh's own order keeps layered decals right and the vertex cache warm.
        triangles.Sort();
        var used = new List<int>();
        ushort[] indices = new ushort[3 * triangles.Length];
        for (int i = 0; i < indices.Length; i++)
        {
            int vertex = mesh.Submeshes[submesh][3 * triangles[i / 3] + i % 3];
            if (slots[vertex] == 0)
            {
                used.Add(vertex);
                slots[vertex] = used.Count;
            }

            indices[i] = (ushort)(slots[vertex] - 1);
        }

        var vertices = new MeshVertex[used.Count];
        Bounds bounds = Bounds.Empty;
        for (int i = 0; i < vertices.Length; i++)
        {
            vertices[i] = MeshVertex.Of(mesh, used[i]);
            bounds = bounds.Including(mesh.Positions[used[i]]);
            slots[used[i]] = 0;
        }

        bool isRun = triangles[^1] - triangles[0] == triangles.Length - 1;
        return new MeshCluster(submesh, vertices, indices, bounds, triangles[0], isRun);
    }
}
