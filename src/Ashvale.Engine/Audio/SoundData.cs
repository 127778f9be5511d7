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
    private readonly int first;
    private readonly SoundData[] takes;
    private readonly SoundData? whole;

    /// <param name="rounds">How many times the samples are heard in a row, which costs no memory.</param>
    /// <param name="takes">
    /// How many versions of one sound the samples hold, one after another and all of a length; each playing is of one.
    /// </param>
    public SoundData(short[] samples, int channels, int rounds = 1, int takes = 1)
        : this(samples, null, samples.Length, channels, rounds, takes)
    {
    }

    private SoundData(short[]? samples, SampleFile? file, int count, int channels, int rounds, int takes)
    {
        if (takes < 1 || (takes > 1 && rounds > 1) || count % (takes * channels) != 0)
        {
            throw new ArgumentException($"{count} samples cannot be {takes} takes of {channels} channels each.");
        }

        (this.samples, this.file, this.count, this.channels, this.rounds) = (samples, file, count, channels, rounds);
        this.takes =
            takes == 1 ? [this] : [.. Enumerable.Range(0, takes).Select(take => new SoundData(this, take, takes))];
    }

    // One take, which reads the samples of the whole.
    private SoundData(SoundData whole, int take, int of)
    {
        (samples, file, channels, rounds, this.whole) = (whole.samples, whole.file, whole.channels, 1, whole);
        count = whole.count / of;
        first = take * count;
        takes = [this];
    }

    /// <summary>The frames of all the takes.</summary>
    public int Frames => count / channels * rounds;

    public int Takes => takes.Length;

    /// <summary>Whether the samples are read from a file as they are played.</summary>
    public bool IsStreamed => file is not null;

    /// <summary>Packs samples that lie between -1 and 1.</summary>
    public static SoundData From(float[] samples, int channels, int rounds = 1, int takes = 1) =>
        new(Array.ConvertAll(samples, Pack), channels, rounds, takes);

    public static SoundData Read(BinaryReader reader) =>
        new(reader.ReadArray<short>(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());

    /// <summary>Reads the length, channels and rounds alone: the samples stay in the file until they play.</summary>
    public static SoundData Open(string path)
    {
        SafeFileHandle handle =
            File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
        int count = ReadInt(handle, 0);
        long firstByte = sizeof(int);
        long shape = firstByte + (long)count * sizeof(short);
        return new SoundData(
            null, new SampleFile(handle, firstByte, count), count, ReadInt(handle, shape),
            ReadInt(handle, shape + sizeof(int)), ReadInt(handle, shape + 2 * sizeof(int)));
    }

    /// <summary>One of the takes, numbered from 0, or the whole if it has but one.</summary>
    public SoundData Take(int take) => takes[take];

    public void Write(BinaryWriter writer)
    {
        if (whole is not null)
        {
            throw new InvalidOperationException("A take is written with the whole that holds it.");
        }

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
        writer.Write(takes.Length);
    }

    /// <summary>The left (X) and right (Y) sample of a frame.</summary>
    public Vector2 At(int frame)
    {
        int left = first + frame * channels % count;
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
