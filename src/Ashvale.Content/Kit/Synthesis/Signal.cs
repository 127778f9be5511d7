namespace Ashvale.Content.Kit.Synthesis;

/// <summary>A mono sound in the making. Its operations change it in place and return it, to be chained.</summary>
/// <remarks>Where an operation takes several values, it glides through them evenly from start to end.</remarks>
public sealed partial class Signal(float[] samples)
{
    public const int Rate = SoundClip.SampleRate;

    // Samples between two looks at a glide.
    internal const int Block = 16;

    public float[] Samples => samples;

    public float Seconds => (float)samples.Length / Rate;

    public static Signal operator +(Signal first, Signal second) => Mix([first, second]);

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static Signal Silence(float seconds) => new(new float[Count(seconds)]);

    public static Signal Mix(IEnumerable<Signal> layers)
    {
        Signal[] all = [.. layers];
        float[] sum = new float[all.Max(layer => layer.Samples.Length)];
        foreach (float[] layer in all.Select(layer => layer.Samples))
        {
            for (int i = 0; i < layer.Length; i++)
            {
                sum[i] += layer[i];
            }
        }

        return new Signal(sum);
    }

    /// <summary>Mixes sounds that start at even intervals; each is made from its number.</summary>
    public static Signal Series(int count, float interval, Func<int, Signal> make) =>
        Mix(Enumerable.Range(0, count).Select(i => make(i).After(i * interval)));

    /// <summary>Mixes sounds that start at random, ever rarer and fainter, like falling debris.</summary>
    public static Signal Scatter(int count, float seconds, Func<Signal> make) =>
        Mix(Enumerable.Range(0, count).Select(i =>
        {
            float late = (i + Chance.Between(0, 1)) / count;
            return make().Peak(Chance.Between(0.5f, 1) * (1 - 0.85f * late)).After(late * late * seconds);
        }));

    public Signal After(float seconds) => new([.. new float[Count(seconds)], .. samples]);

    public Signal Reversed()
    {
        Array.Reverse(samples);
        return this;
    }

    public Signal Times(float gain)
    {
        foreach (ref float sample in samples.AsSpan())
        {
            sample *= gain;
        }

        return this;
    }

    /// <summary>Scales the sound so that its highest sample is at a level.</summary>
    public Signal Peak(float level)
    {
        float highest = 1e-9f;
        foreach (float sample in samples)
        {
            highest = float.MaxNative(highest, MathF.Abs(sample));
        }

        return Times(level / highest);
    }

    /// <summary>Overdrives the sound: 1 warms it, 4 makes it roar, 10 tears it apart.</summary>
    public Signal Drive(float amount)
    {
        foreach (ref float sample in Peak(amount).Samples.AsSpan())
        {
            sample /= MathF.Sqrt(1 + sample * sample);
        }

        return this;
    }

    /// <summary>Adds ever fainter and duller repeats, as from the walls of a street.</summary>
    public Signal Echo(float delay, float level, int repeats = 2) => this + Series(repeats, delay, i =>
        After(delay).LowPass(3000f / (i + 1)).Times(MathF.Pow(level, i + 1)));
}
