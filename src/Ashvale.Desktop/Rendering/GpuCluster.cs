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
        int stride = sizeof(MeshVertex);
        Rlgl.EnableVertexArray(array);
        fixed (void* vertices = cluster.Vertices, indices = cluster.Indices)
        {
            vertexBuffer = Rlgl.LoadVertexBuffer(vertices, cluster.Vertices.Length * stride, false);
            indexBuffer = Rlgl.LoadVertexBufferElement(indices, IndexCount * sizeof(ushort), false);
        }

        int offset = Gl.ShapeAttributes(stride);
        Gl.Attribute(3, 3, Gl.Float, stride, ref offset);
        Gl.Attribute(4, 2, Gl.Float, stride, ref offset);
        Gl.Attribute(5, 4, Gl.UnsignedByte, stride, ref offset);
        Gl.Attribute(6, 4, Gl.Float, stride, ref offset);
    }

    public int Submesh { get; }

    public Bounds Bounds { get; }

    public int IndexCount { get; }

    public void Draw()
    {
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArrayElements(0, IndexCount, null);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }
}
