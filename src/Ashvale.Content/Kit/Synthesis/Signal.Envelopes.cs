namespace Ashvale.Content.Kit.Synthesis;

public sealed partial class Signal
{
    private const float FaintestLevel = 0.002f;

    /// <summary>Rises quickly and dies away over the rest of the sound, like anything that is struck.</summary>
    public Signal Decay(float attack = 0.0005f)
    {
        float factor = MathF.Pow(FaintestLevel, 1f / samples.Length);
        float gain = 1;
        foreach (ref float sample in samples.AsSpan())
        {
            sample *= gain;
            gain *= factor;
        }

        return Fade(attack, Seconds / 8);
    }

    /// <summary>Fades the first seconds in and the last seconds out.</summary>
    public Signal Fade(float attack, float release)
    {
        int rising = Math.Min(Count(attack), samples.Length);
        for (int i = 0; i < rising; i++)
        {
            samples[i] *= Easing.InOut.At((float)i / rising);
        }

        int falling = Math.Min(Count(release), samples.Length);
        for (int i = 0; i < falling; i++)
        {
            samples[^(i + 1)] *= Easing.InOut.At((float)i / falling);
        }

        return this;
    }

    public Signal Shaped(params ReadOnlySpan<float> levels)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= Contour.Level(levels, (float)i / samples.Length);
        }

        return Fade(0.002f, 0.004f);
    }

    /// <summary>Makes the level throb regularly.</summary>
    public Signal Tremolo(float depth, params ReadOnlySpan<float> hertz)
    {
        float[] wave = Waves.Sine(Seconds, hertz).Samples;
        for (int i = 0; i < Math.Min(samples.Length, wave.Length); i++)
        {
            samples[i] *= 1 - depth * (0.5f + 0.5f * wave[i]);
        }

        return this;
    }

    /// <summary>Makes the level waver at random, like a flame.</summary>
    public Signal Flutter(float depth, float hertz)
    {
        var drift = new Drift(hertz);
        foreach (ref float sample in samples.AsSpan())
        {
            sample *= 1 - depth * (0.5f + 0.5f * drift.Next());
        }

        return this;
    }
}
