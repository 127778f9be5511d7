using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Ashvale.Engine;

/// <summary>
/// The samples of a sound, 16 bits each; a stereo sound alternates left and right. They are held, or read from the
/// asset cache's file as they are played.
/// </summary>
public sealed class SoundData : IStreamable<SoundData>
{
    private const float FullScale = short.MaxValue;

    private readonly short[]? samples;
    private readonly SampleFile? file;
    private readonly int count;
    private readonly int channels;
    private readonly int rounds;

    /// <param name="rounds">How many times the samples are heard in a row, which costs no memory.</param>
    public SoundData(short[] samples, int channels, int rounds = 1)
        : this(samples.Length, channels, rounds) => this.samples = samples;

    private SoundData(SampleFile file, int channels, int rounds)
        : this(file.Count, channels, rounds) => this.file = file;

    private SoundData(int count, int channels, int rounds)
    {
        this.count = count;
        this.channels = channels;
        this.rounds = rounds;
    }

    public int Channels => channels;

    public int Frames => count / channels * rounds;

    /// <summary>Whether the samples are read from a file as they are played.</summary>
    public bool IsStreamed => file is not null;

    /// <summary>Packs samples that lie between -1 and 1.</summary>
    public static SoundData From(float[] samples, int channels, int rounds = 1) =>
        new(Array.ConvertAll(samples, Pack), channels, rounds);

    public static SoundData Read(BinaryReader reader) =>
        new(reader.ReadArray<short>(), reader.ReadInt32(), reader.ReadInt32());

    /// <summary>Reads the length, channels and rounds alone: the samples stay in the file until they play.</summary>
    public static SoundData Open(string path)
    {
        SafeFileHandle handle =
            File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
        int count = ReadInt(handle, 0);
        long firstByte = sizeof(int);
        long shape = firstByte + (long)count * sizeof(short);
        return new SoundData(
            new SampleFile(handle, firstByte, count), ReadInt(handle, shape), ReadInt(handle, shape + sizeof(int)));
    }

    public void Write(BinaryWriter writer)
    {
        if (file is null)
        {
            writer.WriteArray(samples!);
        }
        else
        {
            writer.Write(count);
            file.WriteTo(writer);
        }

        writer.Write(channels);
        writer.Write(rounds);
    }

    /// <summary>The left (X) and right (Y) sample of a frame.</summary>
    public Vector2 At(int frame)
    {
        int left = frame * channels % count;
        return new Vector2(Sample(left), Sample(left + channels - 1)) / FullScale;
    }

    private static short Pack(float sample) => (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * FullScale);

    private static int ReadInt(SafeFileHandle handle, long offset)
    {
        int value = 0;
        Span<byte> bytes = MemoryMarshal.AsBytes(new Span<int>(ref value));
        return RandomAccess.Read(handle, bytes, offset) == bytes.Length
            ? value
            : throw new InvalidDataException("A sound's file is cut short.");
    }

    private short Sample(int index) => samples is not null ? samples[index] : file![index];
}
