using System.Diagnostics;
using Raylib_cs;
using Mesh = Ashvale.Engine.Mesh;

namespace Ashvale.Desktop.Rendering;

/// <summary>Keeps meshes and textures on the graphics card while they are in use, or soon may be.</summary>
internal sealed unsafe class GpuStore(bool finestFiltering)
{
    private const int FramesKept = 3 * 60 * 60;

    /// <summary>Small meshes are quick to send again, and the interface makes new ones all the time.</summary>
    private const int FramesKeptIfSmall = 120;
    private const int SmallMeshVertices = 256;
    private const int FramesBetweenSweeps = 60;

    private static readonly TimeSpan UploadTimePerFrame = TimeSpan.FromMilliseconds(2);

    private readonly Dictionary<Mesh, Entry<GpuCluster[]>> meshes = [];
    private readonly Dictionary<Texture, Entry<uint>> textures = [];
    private long frame;

    /// <param name="inRuns">Whether a part of each submesh is to be drawn, which needs clusters that are runs.</param>
    public GpuCluster[] ClustersOf(Mesh mesh, bool inRuns = false)
    {
        if (!meshes.TryGetValue(mesh, out Entry<GpuCluster[]> entry) || entry.Version != mesh.Version
            || (inRuns && !AreRuns(entry.Value)))
        {
            Array.ForEach(entry.Value ?? [], cluster => cluster.Dispose());
            entry.Value = [.. MeshCluster.Split(mesh.Data, inRuns).Select(cluster => new GpuCluster(cluster))];
        }

        int kept = mesh.Data.Positions.Length < SmallMeshVertices ? FramesKeptIfSmall : FramesKept;
        meshes[mesh] = new(entry.Value, mesh.Version, frame + kept);
        return entry.Value;
    }

    /// <summary>Zero while the texture is still being baked.</summary>
    public uint IdOf(Texture? texture)
    {
        texture ??= Texture.White;
        if (!texture.IsReady)
        {
            texture.Request();
            return 0;
        }

        if (!textures.TryGetValue(texture, out Entry<uint> entry) || entry.Version != texture.Version)
        {
            entry.Value = Upload(texture, entry.Value);
        }

        textures[texture] = new(entry.Value, texture.Version, frame + FramesKept);
        return entry.Value;
    }

    /// <summary>
    /// Sends a little of what will soon be drawn, so that its first appearance does not stall a frame.
    /// </summary>
    /// <param name="sent">Told the id of each sprite sheet that was sent.</param>
    /// <param name="sendsAll">Whether a stall would not be noticed now.</param>
    public void EndFrame(Action<uint> sent, bool sendsAll)
    {
        long start = Stopwatch.GetTimestamp();
        while ((sendsAll || Stopwatch.GetElapsedTime(start) < UploadTimePerFrame)
            && UploadQueue.TakeReady() is { } next)
        {
            if (next is Mesh mesh)
            {
                ClustersOf(mesh);
            }
            else
            {
                SendAhead((Texture)next, sent);
            }
        }

        if (++frame % FramesBetweenSweeps == 0)
        {
            Sweep(meshes, static clusters => Array.ForEach(clusters, cluster => cluster.Dispose()));
            Sweep(textures, static id => Rlgl.UnloadTexture(id));
        }
    }

    private static bool AreRuns(GpuCluster[] clusters)
    {
        foreach (GpuCluster cluster in clusters)
        {
            if (!cluster.IsRun)
            {
                return false;
            }
        }

        return true;
    }

    private void SendAhead(Texture texture, Action<uint> sent)
    {
        bool isNewSheet = !texture.Repeat && !textures.ContainsKey(texture);
        uint id = IdOf(texture);
        if (isNewSheet)
        {
            sent(id);
        }
    }

    private void Sweep<TKey, TValue>(Dictionary<TKey, Entry<TValue>> entries, Action<TValue> release)
        where TKey : notnull
    {
        foreach ((TKey key, Entry<TValue> entry) in entries)
        {
            if (entry.KeptUntil < frame)
            {
                release(entry.Value);
                entries.Remove(key);
            }
        }
    }

    private uint Upload(Texture texture, uint id)
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        TextureData data = texture.Data;
        fixed (byte* pixels = data.Pixels)
        {
            if (id == 0)
            {
                id = Rlgl.LoadTexture(pixels, data.Width, data.Height, Format, 1);
            }
            else
            {
                Rlgl.UpdateTexture(id, 0, 0, data.Width, data.Height, Format, pixels);
            }
        }

        int filter = Gl.Linear;
        if (texture.Mipmaps)
        {
            int levels;
            Rlgl.GenTextureMipmaps(id, data.Width, data.Height, Format, &levels);
            filter = finestFiltering ? Gl.LinearBlendedMips : Gl.LinearNearestMip;
        }

        Gl.SetSampling(id, filter, texture.Repeat ? Gl.Repeat : Gl.ClampToEdge);
        if (texture.Mipmaps && finestFiltering)
        {
            Rlgl.TextureParameters(id, Gl.Anisotropy, 4);
        }

        return id;
    }

    private record struct Entry<T>(T Value, int Version, long KeptUntil);
}
