/*
 * Copies one cluster's vertices and 16-bit indices into card buffers when constructed, and records
 * their layout in a vertex array. Draw then needs only to bind that array, and Dispose frees all
 * three card objects, which no finalizer does.
 */
using Raylib_cs;

namespace Ashvale.Desktop.Rendering;

/// <summary>A cluster of triangles on the graphics card.</summary>
internal sealed unsafe class GpuCluster : IDisposable
{
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public GpuCluster(MeshCluster cluster)
    {
        (Submesh, Bounds, IndexCount) = (cluster.Submesh, cluster.Bounds, cluster.Indices.Length);
        (FirstTriangle, IsRun) = (cluster.FirstTriangle, cluster.IsRun);
        int stride = sizeof(MeshVertex);
        // Bound before the buffers are loaded, because the array records the index buffer and
        // attribute layout set while it is bound.
        Rlgl.EnableVertexArray(array);
        fixed (void* vertices = cluster.Vertices, indices = cluster.Indices)
        {
            vertexBuffer = Rlgl.LoadVertexBuffer(vertices, cluster.Vertices.Length * stride, false);
            indexBuffer = Rlgl.LoadVertexBufferElement(indices, IndexCount * sizeof(ushort), false);
        }

        // The calls must follow the field order of MeshVertex, as each moves the offset on: 24
        // bytes after the shape, then 36, 44, 48 and 64.
        int offset = Gl.ShapeAttributes(stride);
        Gl.Attribute(3, 3, Gl.Float, stride, ref offset);
        Gl.Attribute(4, 2, Gl.Float, stride, ref offset);
        // Not normalised, so the shader receives 0 to 255 rather than 0 to 1.
        Gl.Attribute(5, 4, Gl.UnsignedByte, stride, ref offset);
        Gl.Attribute(6, 4, Gl.Float, stride, ref offset);
    }

    public int Submesh { get; }

    public Bounds Bounds { get; }

    public int IndexCount { get; }

    /// <inheritdoc cref="MeshCluster.FirstTriangle"/>
    public int FirstTriangle { get; }

    /// <inheritdoc cref="MeshCluster.IsRun"/>
    public bool IsRun { get; }

    /// <summary>Draws the triangles it holds of a part of its submesh.</summary>
    /// <returns>How many triangles were drawn.</returns>
    public int Draw((int First, int Count)? part = null)
    {
        int from = 0;
        int to = IndexCount / 3;
        if (part is (int first, int count))
        {
            if (!IsRun)
            {
                throw new InvalidOperationException("Only a cluster that is a run of triangles can be drawn in part.");
            }

            // With FirstTriangle 100 and 50 triangles held, part (120, 100) gives 20 to 50, so 30
            // are drawn; part (10, 20) gives 0 to 0, so none are.
            from = Math.Clamp(first - FirstTriangle, 0, to);
            to = Math.Clamp(first + count - FirstTriangle, from, to);
        }

        if (to > from)
        {
            Rlgl.EnableVertexArray(array);
            // With a null pointer, the offset counts indices into the array's own index buffer.
            Rlgl.DrawVertexArrayElements(3 * from, 3 * (to - from), null);
        }

        return to - from;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }
}
