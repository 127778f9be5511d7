using System.Runtime.InteropServices;

namespace Ashvale.Content.Kit.Synthesis;

/// <summary>The last steps of every sound: its loudness, its peaks and its ends.</summary>
public static class Mastering
{
    /// <summary>The time over which the ear judges a short sound.</summary>
    public const float Moment = 0.1f;

    private const float Knee = 0.6f;
    private const float Ceiling = 0.97f;
    private const float BassCut = MathF.Tau * 110 / Signal.Rate;
    private const int SlicesPerWindow = 4;
    private const int OpeningFrames = 12;

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static Span<Vector2> Frames(float[] interleaved) => MemoryMarshal.Cast<float, Vector2>(interleaved.AsSpan());

    /// <summary>Decibels below full scale of the loudest window of some seconds; deep bass counts for less.</summary>
    public static float Loudness(ReadOnlySpan<float> samples, int channels, float window = Moment)
    {
        int slice = Signal.Count(window) / SlicesPerWindow;
        float[] energies = new float[samples.Length / channels / slice + SlicesPerWindow];
        for (int channel = 0; channel < channels; channel++)
        {
            float bass = 0;
            for (int frame = 0, i = channel; i < samples.Length; frame++, i += channels)
            {
                float heard = samples[i] + 1e-9f - bass;
                bass += heard * BassCut;
                energies[frame / slice] += heard * heard;
            }
        }

        float most = energies.Select((_, first) => energies.Skip(first).Take(SlicesPerWindow).Sum()).Max();
        return 10 * MathF.Log10(most / (slice * SlicesPerWindow * channels) + 1e-12f);
    }

    /// <summary>
    /// The largest step from one sample to the next, against the highest peak: a voice's brightest part moves far
    /// less than its peak in a sample's time, while a click or an onset cut in at once jumps.
    /// </summary>
    public static float SteepestStep(ReadOnlySpan<float> samples, int channels)
    {
        (float steepest, float peak) = (0, 1e-9f);
        for (int i = 0; i < samples.Length; i++)
        {
            peak = MathF.Max(peak, MathF.Abs(samples[i]));
            steepest = i < channels ? steepest : MathF.Max(steepest, MathF.Abs(samples[i] - samples[i - channels]));
        }

        return steepest / peak;
    }

    /// <summary>Brings samples to a loudness, and rounds off the peaks that would then clip.</summary>
    public static void Level(float[] samples, int channels, float decibels, float window = Moment)
    {
        float gain = Gain(decibels - Loudness(samples, channels, window));
        foreach (ref float sample in samples.AsSpan())
        {
            sample *= gain;
            float excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
            {
                sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
            }
        }
    }

    /// <summary>Makes frames start from silence and fade into it.</summary>
    public static void Close(Span<Vector2> frames, float fadeSeconds)
    {
        for (int i = 0; i < OpeningFrames; i++)
        {
            frames[i] *= (float)i / OpeningFrames;
        }

        int falling = Signal.Count(fadeSeconds);
        for (int i = 0; i < falling; i++)
        {
            frames[^(i + 1)] *= Easing.InOut.At((float)i / falling);
        }
    }

    /// <summary>Makes a seamless loop: what rings on past its end is laid over its start.</summary>
    public static float[] Loop(float[] interleaved, float seconds)
    {
        int length = Signal.Count(seconds) * 2;
        for (int i = length; i < interleaved.Length; i++)
        {
            interleaved[i % length] += interleaved[i];
        }

        return interleaved[..length];
    }
}
