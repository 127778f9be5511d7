/*
 * Generates raw signals for other code to filter and shape. Sine, Saw and Modulated take a signal
 * that Phases has filled with positions in the cycle and overwrite each position with the wave
 * there. Ensemble advances phases of its own, while Hiss and Crackle need none. The sawtooth shape
 * is kept in SawAt, which works on one sample and must be told the step between samples.
 */
namespace Ashvale.Content.Kit.Synthesis;

/// <summary>Oscillators and noise: the raw material of every sound.</summary>
public static class Waves
{
    public static Signal Sine(float seconds, params ReadOnlySpan<float> hertz)
    {
        Signal signal = Phases(seconds, hertz, start: 0);
        foreach (ref float sample in signal.Samples.AsSpan())
        {
            sample = MathF.Sin(MathF.Tau * sample);
        }

        return signal;
    }

    public static Signal Saw(float seconds, params ReadOnlySpan<float> hertz)
    {
        Signal signal = Phases(seconds, hertz, start: Chance.Between(0, 0.99f));
        // The sound needs at least one sample, since the first phase is read here. It also makes
        // the first step 0, for which SawAt rounds nothing.
        float previous = signal.Samples[0];
        foreach (ref float sample in signal.Samples.AsSpan())
        {
            // Recovers the step from two neighbouring phases and adds back the turn lost in a
            // wrap: from 0.98 to 0.03 is 0.05. The phase must be saved before the wave overwrites
            // it.
            float step = sample - previous + (sample < previous ? 1 : 0);
            previous = sample;
            sample = SawAt(sample, step);
        }

        return signal;
    }

    /// <summary>Several saws that wander slightly out of tune with each other, like a section of players.</summary>
    public static Signal Ensemble(float seconds, float hertz, int players, float detune)
    {
        Signal signal = Signal.Silence(seconds);
        for (int player = 0; player < players; player++)
        {
            // Spreads the players evenly about the pitch: four of them at a detune of 0.01 get the
            // factors 0.9925, 0.9975, 1.0025 and 1.0075. Their saws are added unscaled, so more
            // players are louder.
            float tuning = hertz / Signal.Rate * (1 + detune * (2 * (player + 0.5f) / players - 1));
            var wander = new Drift(Chance.About(7));
            float phase = Chance.Between(0, 0.99f);
            foreach (ref float sample in signal.Samples.AsSpan())
            {
                float step = tuning * (1 + 0.6f * detune * wander.Next());
                phase += phase + step >= 1 ? step - 1 : step;
                sample += SawAt(phase, step);
            }
        }

        return signal;
    }

    /// <summary>A sine bent by another at a ratio of its frequency: glassy, metallic or electric.</summary>
    public static Signal Modulated(float seconds, float ratio, float depth, params ReadOnlySpan<float> hertz)
    {
        Signal signal = Phases(seconds, hertz, start: 0);
        // The bend dies away while the carrier keeps its level, so the tone starts rich in
        // overtones and ends close to a plain sine.
        float[] bend = Sine(seconds, [.. hertz.ToArray().Select(pitch => pitch * ratio)]).Decay().Samples;
        for (int i = 0; i < bend.Length; i++)
        {
            signal.Samples[i] = MathF.Sin(MathF.Tau * signal.Samples[i] + depth * bend[i]);
        }

        return signal;
    }

    public static Signal Hiss(float seconds)
    {
        Signal signal = Signal.Silence(seconds);
        foreach (ref float sample in signal.Samples.AsSpan())
        {
            sample = Chance.Signed();
        }

        return signal;
    }

    /// <summary>Single ticks at random, so many a second.</summary>
    public static Signal Crackle(float seconds, params ReadOnlySpan<float> perSecond)
    {
        Signal signal = Signal.Silence(seconds);
        float[] samples = signal.Samples;
        for (int i = 0; i < samples.Length;)
        {
            samples[i] = Chance.Signed() * Chance.Between(0.2f, 1);
            float gap = Signal.Rate / Contour.Hertz(perSecond, (float)i / samples.Length);
            // The loop header does not advance, so the 1 guarantees progress when the draw is 0.
            // Drawing up to twice the gap keeps the ticks irregular around the wanted rate.
            i += 1 + (int)(gap * Chance.Between(0, 2));
        }

        return signal;
    }

    /// <summary>A saw whose jump is rounded over one sample each way, which keeps it from aliasing.</summary>
    internal static float SawAt(float phase, float step)
    {
        float saw = 2 * phase - 1;
        // Both sides of the jump meet at 0. With a step of 0.1, phase 0 gives -1 + 1 = 0, phase
        // 0.05 gives -0.9 + 0.25 = -0.65, and phase 0.95 mirrors it with 0.65.
        if (phase < step)
        {
            return saw + float.Pow(1 - phase / step, 2);
        }

        return phase > 1 - step ? saw - float.Pow(1 - (1 - phase) / step, 2) : saw;
    }

    /// <summary>
    /// Phases count in turns, not radians. The pitch is looked up once a block, and the wrap keeps
    /// each phase below 1 as long as the step is below 1.
    /// </summary>
    private static Signal Phases(float seconds, ReadOnlySpan<float> hertz, float start)
    {
        Signal signal = Signal.Silence(seconds);
        float[] samples = signal.Samples;
        (float phase, float step) = (start, 0);
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % Signal.Block == 0)
            {
                step = Contour.Hertz(hertz, (float)i / samples.Length) / Signal.Rate;
            }

            samples[i] = phase;
            phase += phase + step >= 1 ? step - 1 : step;
        }

        return signal;
    }
}
