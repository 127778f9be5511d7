using Raylib_cs;
using Mesh = Ashvale.Engine.Mesh;

namespace Ashvale.Desktop.Rendering;

internal sealed partial class GpuStore
{
    /// <summary>The vertices of a mesh, which its source stands for.</summary>
    private readonly record struct ShapeKey(object Source, int Version);

    /// <summary>The pixels of a texture, which its source stands for, and how they are sampled.</summary>
    private readonly record struct SheetKey(object Source, bool Repeat, bool Mipmaps);

    /// <summary>The clusters of a mesh on the card.</summary>
    private sealed class Shape
    {
        private readonly Mesh owner;
        private int sends;

        public Shape(ShapeKey key, Mesh mesh, bool inRuns)
        {
            (Key, owner) = (key, mesh);
            Send(mesh, inRuns);
        }

        public ShapeKey Key { get; }

        public GpuCluster[] Clusters { get; private set; } = [];

        public bool AreRuns => Array.TrueForAll(Clusters, cluster => cluster.IsRun);

        /// <summary>Sends the vertices, again if they were sent before; the mesh then lets go of them.</summary>
        public void Send(Mesh mesh, bool inRuns)
        {
            Array.ForEach(Clusters, cluster => cluster.Dispose());
            Clusters = [.. MeshCluster.Split(mesh.Data, inRuns).Select(cluster => new GpuCluster(cluster))];
            mesh.CopyKept();
            sends++;
        }

        public void Free()
        {
            Array.ForEach(Clusters, cluster => cluster.Dispose());
            for (; sends > 0; sends--)
            {
                owner.CopyDropped();
            }
        }
    }

    /// <summary>A texture on the card.</summary>
    private sealed class Sheet
    {
        private readonly Texture owner;

        /// <param name="owner">The texture that it was sent for, which then lets go of its pixels.</param>
        public Sheet(SheetKey key, uint id, Texture owner)
        {
            (Key, Id, this.owner) = (key, id, owner);
            owner.CopyKept();
        }

        public SheetKey Key { get; }

        public uint Id { get; }

        public void Free()
        {
            Rlgl.UnloadTexture(Id);
            owner.CopyDropped();
        }
    }
}
