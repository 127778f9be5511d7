using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Ashvale.Engine;

/// <summary>
/// The samples of a sound, read from its file a stretch at a time as they are played, so that a long piece of music
/// is never held whole. Two stretches are kept, so that a voice fading out elsewhere in the same sound does not
/// have every sample read again.
/// </summary>
internal sealed class SampleFile
{
    private const int StretchLength = 1 << 16;

    private readonly SafeFileHandle handle;
    private readonly long firstByte;
    private readonly Stretch[] stretches = [new(), new()];
    private int latest;

    /// <param name="firstByte">Where the samples start in the file.</param>
    public SampleFile(SafeFileHandle handle, long firstByte, int count)
    {
        this.handle = handle;
        this.firstByte = firstByte;
        Count = count;
    }

    public int Count { get; }

    public short this[int index]
    {
        get
        {
            Stretch stretch = stretches[latest];
            if (!stretch.Holds(index))
            {
                latest = stretches[1 - latest].Holds(index) ? 1 - latest : Load(1 - latest, index);
                stretch = stretches[latest];
            }

            return stretch.Samples[index - stretch.First];
        }
    }

    /// <summary>Copies every sample, a stretch at a time.</summary>
    public void WriteTo(BinaryWriter writer)
    {
        for (int first = 0; first < Count; first += StretchLength)
        {
            Stretch stretch = stretches[Load(1 - latest, first)];
            writer.Write(MemoryMarshal.AsBytes(stretch.Samples.AsSpan(0, stretch.Length)));
        }
    }

    private int Load(int slot, int index)
    {
        Stretch stretch = stretches[slot];
        stretch.Samples ??= new short[StretchLength];
        stretch.First = index - index % StretchLength;
        stretch.Length = Math.Min(StretchLength, Count - stretch.First);
        Span<byte> bytes = MemoryMarshal.AsBytes(stretch.Samples.AsSpan(0, stretch.Length));
        long offset = firstByte + (long)stretch.First * sizeof(short);
        int done = 0;
        try
        {
            while (done < bytes.Length)
            {
                int read = RandomAccess.Read(handle, bytes[done..], offset + done);
                if (read == 0)
                {
                    break;
                }

                done += read;
            }
        }
        catch (IOException)
        {
            // The mixer's thread reads this, where a failure would end the game: what cannot be read is silence.
        }

        bytes[done..].Clear();
        return slot;
    }

    private sealed class Stretch
    {
        public short[] Samples = null!;
        public int First = -1;
        public int Length;

        public bool Holds(int index) => First >= 0 && index >= First && index < First + Length;
    }
}
