namespace Ashvale.Engine;

/// <summary>The samples of a sound, 16 bits each; a stereo sound alternates left and right.</summary>
public sealed class SoundData(short[] samples, int channels) : IStorable<SoundData>
{
    private const float FullScale = short.MaxValue;

    public int Channels => channels;

    public int Frames => samples.Length / channels;

    /// <summary>Packs samples that lie between -1 and 1.</summary>
    public static SoundData From(float[] samples, int channels) =>
        new(Array.ConvertAll(samples, sample => (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * FullScale)), channels);

    public static SoundData Read(BinaryReader reader) => new(reader.ReadArray<short>(), reader.ReadInt32());

    public void Write(BinaryWriter writer)
    {
        writer.WriteArray(samples);
        writer.Write(channels);
    }

    /// <summary>The left (X) and right (Y) sample of a frame.</summary>
    public Vector2 At(int frame) =>
        new Vector2(samples[frame * channels], samples[(frame + 1) * channels - 1]) / FullScale;
}
