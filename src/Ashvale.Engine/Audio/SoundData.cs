namespace Ashvale.Engine;

/// <summary>The samples of a sound, 16 bits each; a stereo sound alternates left and right.</summary>
/// <param name="rounds">How many times the samples are heard in a row, which costs no memory.</param>
public sealed class SoundData(short[] samples, int channels, int rounds = 1) : IStorable<SoundData>
{
    private const float FullScale = short.MaxValue;

    public int Channels => channels;

    public int Frames => samples.Length / channels * rounds;

    /// <summary>Packs samples that lie between -1 and 1.</summary>
    public static SoundData From(float[] samples, int channels, int rounds = 1) =>
        new(Array.ConvertAll(samples, Pack), channels, rounds);

    public static SoundData Read(BinaryReader reader) =>
        new(reader.ReadArray<short>(), reader.ReadInt32(), reader.ReadInt32());

    public void Write(BinaryWriter writer)
    {
        writer.WriteArray(samples);
        writer.Write(channels);
        writer.Write(rounds);
    }

    /// <summary>The left (X) and right (Y) sample of a frame.</summary>
    public Vector2 At(int frame)
    {
        int left = frame * channels % samples.Length;
        return new Vector2(samples[left], samples[left + channels - 1]) / FullScale;
    }

    private static short Pack(float sample) => (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * FullScale);
}
