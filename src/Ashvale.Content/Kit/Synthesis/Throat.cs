namespace Ashvale.Content.Kit.Synthesis;

/// <summary>A voice: buzzing folds and breath, shaped by the resonances of a mouth.</summary>
/// <param name="Size">Against a man's; a larger throat resonates lower.</param>
/// <param name="Rasp">How unevenly the folds beat, from 0 to 1.</param>
/// <param name="Breath">How much air escapes, from 0 to 1.</param>
public sealed record Throat(float Size, float Rasp, float Breath)
{
    private static readonly (float Sharpness, float Level)[] Formants = [(5, 1), (7, 0.9f), (9, 0.55f), (9, 0.35f)];

    private static readonly Dictionary<char, float[]> Vowels = new()
    {
        ['a'] = [750, 1150, 2500, 3400],
        ['e'] = [560, 1750, 2500, 3450],
        ['i'] = [310, 2200, 2950, 3600],
        ['o'] = [500, 850, 2450, 3300],
        ['u'] = [330, 780, 2300, 3250],
        ['r'] = [480, 1300, 1650, 3200],
        ['m'] = [250, 1000, 2200, 3200],
    };

    /// <param name="vowels">The mouth's shapes in turn, out of "aeiourm".</param>
    public Signal Utter(float seconds, string vowels, params ReadOnlySpan<float> hertz) =>
        Mouth(Folds(seconds, hertz), vowels);

    /// <summary>Speaks any sound through this mouth.</summary>
    public Signal Mouth(Signal source, string vowels) => Signal.Mix(Formants.Select((formant, index) =>
        new Signal([.. source.Samples])
            .Band(formant.Sharpness, [.. vowels.Select(vowel => Vowels[vowel][index] / Size)])
            .Times(index % 2 == 0 ? formant.Level : -formant.Level))
        .Append(new Signal([.. source.Samples]).LowPass(260 / Size).Times(0.18f))).Peak(1);

    // Every beat differs in length and strength, and in a rough voice every other one is weak: that is a growl.
    private Signal Folds(float seconds, ReadOnlySpan<float> hertz)
    {
        Signal signal = Signal.Silence(seconds);
        float[] samples = signal.Samples;
        var waver = new Drift(11);
        (float phase, float step, float strength, bool weak) = (1, 0, 1, false);
        for (int i = 0; i < samples.Length; i++)
        {
            float bend = 1 + (0.01f + 0.09f * Rasp) * waver.Next();
            if (phase >= 1)
            {
                phase -= 1;
                weak = !weak;
                step = Chance.About(Contour.Hertz(hertz, (float)i / samples.Length), 0.14f * Rasp) / Signal.Rate;
                strength = Chance.About(weak ? 1 - 0.6f * Rasp : 1, 0.5f * Rasp);
            }

            float air = Chance.Signed() * (1.4f - phase);
            samples[i] = strength * (Waves.SawAt(phase, step) * (1 - Breath) + air * Breath);
            phase += step * bend;
        }

        return signal;
    }
}
