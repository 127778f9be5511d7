using System.Diagnostics;
using Raylib_cs;
using Mesh = Ashvale.Engine.Mesh;

namespace Ashvale.Desktop.Rendering;

/// <summary>
/// Keeps meshes and textures on the graphics card while they are in use, or soon may be. Once a baked one is sent,
/// its asset lets go of the data, which is made again only if it has to be sent anew.
/// </summary>
internal sealed unsafe partial class GpuStore(bool finestFiltering)
{
    private const int FramesBetweenSweeps = 60;

    /// <summary>A dozen of the largest textures; a battle's load sends two or three times as much.</summary>
    private const long HandBackEvery = 48 << 20;

    private static readonly TimeSpan UploadTimePerFrame = TimeSpan.FromMilliseconds(2);

    private readonly Dictionary<Mesh, Entry<Shape>> meshes = [];
    private readonly Dictionary<Texture, Entry<Sheet>> textures = [];

    /// <summary>Meshes of the same vertices share one copy on the card.</summary>
    private readonly SharedCopies<ShapeKey, Shape> shapes = new(shape => shape.Free());

    /// <summary>Textures that show the same pixels in the same way share one copy on the card.</summary>
    private readonly SharedCopies<SheetKey, Sheet> sheets = new(sheet => sheet.Free());

    private readonly SentData sentData = new(HandBackEvery);

    /// <summary>Where the smaller copies of each texture sent are made; it grows to the largest texture's.</summary>
    private byte[] smallerCopies = [];

    private long frame;

    /// <summary>How many meshes and textures have been sent to the card so far.</summary>
    public int SendCount { get; private set; }

    /// <summary>Whether what is asked for now is being sent ahead, rather than drawn.</summary>
    private bool isSendingAhead;

    /// <summary>The first frame of the load that covers the world now, if one does.</summary>
    private long? coveredSince;

    /// <param name="inRuns">Whether a part of each submesh is to be drawn, which needs clusters that are runs.</param>
    public GpuCluster[] ClustersOf(Mesh mesh, bool inRuns = false)
    {
        var key = new ShapeKey(mesh.Source, mesh.Version);
        if (!meshes.TryGetValue(mesh, out Entry<Shape> entry) || entry.Value.Key != key)
        {
            if (entry.Value is { } old)
            {
                shapes.Give(old.Key);
            }

            entry.Value = TakeShape(key, mesh, inRuns);
        }

        if (inRuns && !entry.Value.AreRuns)
        {
            SendCount++;
            entry.Value.Send(mesh, inRuns);
        }

        long keptUntil = CardKeeping.KeptUntil(frame, mesh.IsBaked, mesh.VertexCount);
        meshes[mesh] = new(entry.Value, mesh.Version, frame, keptUntil, isSendingAhead ? frame : entry.SentAhead);
        return entry.Value.Clusters;
    }

    /// <summary>Zero while the texture is still being baked.</summary>
    public uint IdOf(Texture? texture)
    {
        texture ??= Texture.White;
        if (!textures.TryGetValue(texture, out Entry<Sheet> entry) || entry.Version != texture.Version)
        {
            if (!texture.IsReady)
            {
                texture.Request();
                return 0;
            }

            var key = new SheetKey(texture.Source, texture.Repeat, texture.Mipmaps);
            if (entry.Value?.Key == key)
            {
                Upload(key, texture.Data, entry.Value.Id);
            }
            else
            {
                if (entry.Value is { } old)
                {
                    sheets.Give(old.Key);
                }

                entry.Value = TakeSheet(key, texture);
            }
        }

        long sentAhead = isSendingAhead ? frame : entry.SentAhead;
        long keptUntil = CardKeeping.KeptUntil(frame, texture.IsBaked, vertexCount: null);
        textures[texture] = new(entry.Value, texture.Version, frame, keptUntil, sentAhead);
        return entry.Value.Id;
    }

    /// <summary>
    /// Sends a little of what will soon be drawn, so that its first appearance does not stall a frame.
    /// </summary>
    /// <param name="sent">Told the id of each sprite sheet that was sent.</param>
    /// <param name="isCovered">Whether the world was hidden in this frame.</param>
    /// <param name="sendsAll">Whether a stall would not be noticed now.</param>
    public void EndFrame(Action<uint> sent, bool isCovered, bool sendsAll)
    {
        // Under a cover that came in an earlier frame, what it hides is let go of before anything new is sent, so
        // that the card does not hold the screen before the load while the load sends the next. What waits to be
        // sent ahead is spared: it belongs to the next screen too.
        if (isCovered && coveredSince is { } since)
        {
            LetGoOfHidden(since);
        }

        long start = Stopwatch.GetTimestamp();
        isSendingAhead = true;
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

            // Only a load sends all at once, and its cover hides the pause.
            if (sendsAll)
            {
                sentData.HandBackIfDue();
            }
        }

        isSendingAhead = false;

        // What the load neither sent ahead nor drew as it lifted belongs to the screens before it, such as the one
        // that it replaced and was drawn behind it for a while, and the load's own.
        long? liftsFrom = isCovered || coveredSince is null ? null : coveredSince;
        coveredSince = isCovered ? coveredSince ?? frame : null;

        // Under the cover, what has been neither drawn nor sent ahead since it came is let go of at once: otherwise
        // the screen before the load would still be held while the load sends the next, and both together are the
        // largest that the process ever is.
        long? hiddenSince = isCovered ? coveredSince : null;
        long drawn = frame++;
        if (frame % FramesBetweenSweeps == 0 || liftsFrom is not null || hiddenSince is not null)
        {
            int copies = sheets.Count + shapes.Count;
            Sweep(meshes, liftsFrom, hiddenSince, drawn, shape => shapes.Give(shape.Key));
            Sweep(textures, liftsFrom, hiddenSince, drawn, sheet => sheets.Give(sheet.Key));
            if (sheets.Count + shapes.Count < copies)
            {
                NativeHeap.GiveBackFreedMemory();
            }
        }
    }

    // The factories capture their arguments, so they are made here, on a miss, and not in every call of a frame.
    private Shape TakeShape(ShapeKey key, Mesh mesh, bool inRuns) =>
        shapes.Take(key, () =>
        {
            var shape = new Shape(key, mesh, inRuns);
            SendCount++;
            sentData.Count((long)mesh.VertexCount * sizeof(MeshVertex));
            return shape;
        });

    private Sheet TakeSheet(SheetKey key, Texture texture) =>
        sheets.Take(key, () =>
        {
            TextureData data = texture.Data;
            sentData.Count(data.Pixels.Length);
            return new Sheet(key, Upload(key, data, 0), texture);
        });

    private void SendAhead(Texture texture, Action<uint> sent)
    {
        bool isNewSheet = !texture.Repeat && !textures.ContainsKey(texture);
        uint id = IdOf(texture);
        if (isNewSheet && id != 0)
        {
            sent(id);
        }
    }

    private void LetGoOfHidden(long since)
    {
        int copies = sheets.Count + shapes.Count;
        Sweep(meshes, null, since, frame, shape => shapes.Give(shape.Key), UploadQueue.IsWaiting);
        Sweep(textures, null, since, frame, sheet => sheets.Give(sheet.Key), UploadQueue.IsWaiting);
        if (sheets.Count + shapes.Count < copies)
        {
            NativeHeap.GiveBackFreedMemory();
        }
    }

    /// <param name="liftsFrom">The first frame of a load that lifts now, if one does.</param>
    /// <param name="hiddenSince">The first frame of the load that covers the world now, if one does.</param>
    /// <param name="drawn">The frame just drawn.</param>
    private void Sweep<TKey, TValue>(
        Dictionary<TKey, Entry<TValue>> entries, long? liftsFrom, long? hiddenSince, long drawn, Action<TValue> release,
        Func<object, bool>? spares = null)
        where TKey : notnull
    {
        foreach ((TKey key, Entry<TValue> entry) in entries)
        {
            if (spares?.Invoke(key) == true)
            {
                continue;
            }

            // Being sent ahead counts as a use, so an entry unused since the cover came was not sent ahead either.
            bool isLeftBehind = entry.LastUsed < drawn && entry.SentAhead < liftsFrom;
            bool isHidden = entry.LastUsed < hiddenSince;
            if (entry.KeptUntil < frame || isLeftBehind || isHidden)
            {
                release(entry.Value);
                entries.Remove(key);
            }
        }
    }

    private uint Upload(SheetKey key, TextureData data, uint id)
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        SendCount++;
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
        if (key.Mipmaps)
        {
            SendSmallerCopies(id, data);
            filter = finestFiltering ? Gl.LinearBlendedMips : Gl.LinearNearestMip;
        }

        Gl.SetSampling(id, filter, key.Repeat ? Gl.Repeat : Gl.ClampToEdge);
        if (key.Mipmaps && finestFiltering)
        {
            Rlgl.TextureParameters(id, Gl.Anisotropy, 4);
        }

        return id;
    }

    private void SendSmallerCopies(uint id, TextureData data)
    {
        if (!Gl.CanSendLevels)
        {
            int levels;
            Rlgl.GenTextureMipmaps(id, data.Width, data.Height, PixelFormat.UncompressedR8G8B8A8, &levels);
            return;
        }

        (int width, int height) = (data.Width, data.Height);
        int bytes = MipChain.BytesBelow(width, height);
        if (smallerCopies.Length < bytes)
        {
            smallerCopies = new byte[bytes];
        }

        MipChain.Build(data.Pixels, width, height, smallerCopies);
        Rlgl.EnableTexture(id);
        int offset = 0;
        for (int level = 1; width > 1 || height > 1; level++)
        {
            (width, height) = MipChain.Below(width, height);
            int length = width * height * TextureData.Channels;
            Gl.SendLevel(level, width, height, smallerCopies.AsSpan(offset, length));
            offset += length;
        }

        Rlgl.DisableTexture();
    }

    /// <param name="SentAhead">The last frame in which it was sent ahead of being drawn.</param>
    private record struct Entry<T>(T Value, int Version, long LastUsed, long KeptUntil, long SentAhead);
}
