/*
 * Defines the instruments as recipes that turn a frequency and a held time into a signal, by
 * layering noises, struck resonators and waves and then filtering and shaping the sum. A recipe
 * runs anew for each note, when Instrument.Note calls it, and Note then scales the result to the
 * common loudness. So the levels inside a recipe set only the balance of its layers and how hard
 * they push Drive, not how loud the note ends up. Recipes that name their second argument "_"
 * sound equally long however long the note is held.
 */
using static Ashvale.Content.Kit.Synthesis.Foley;
using static Ashvale.Content.Kit.Synthesis.Waves;

namespace Ashvale.Content.Kit.Synthesis;

/// <summary>The band.</summary>
public static class Instruments
{
    private static readonly Throat Singers = new(0.95f, 0, 0);

    /// <summary>
    /// Low strings ring longer: 440 Hz gets about 4.3 s, with the limits of 7 s and 2.5 s reached
    /// near 165 and 1300 Hz. Lasting comes before Fade, so that the fade falls on the shortened end
    /// and hides the cut.
    /// </summary>
    public static Instrument Piano { get; } = new(45, 0.8f, (hertz, held) =>
        (Resonator.Wire.Strike(Math.Clamp(90 / MathF.Sqrt(hertz), 2.5f, 7), hertz).Lasting(held + 0.9f)
            + Snap(0.03f, 700).Peak(0.07f)).Fade(0.002f, 0.8f));

    public static Instrument MusicBox { get; } = new(69, 1, (hertz, _) =>
        Resonator.Tine.Strike(1.9f, hertz).Fade(0.001f, 0) + Snap(0.008f, 5000).Peak(0.1f));

    public static Instrument Bell { get; } = new(55, 1, (hertz, _) =>
        Resonator.Bell.Strike(4.5f, hertz).Fade(0.001f, 0) + Snap(0.03f, 2000).Peak(0.15f));

    /// <summary>
    /// The swell takes 40% of a short note, 0.2 s of one held for 0.5 s, so that quick notes still
    /// speak; from about 1.1 s on it stays at 0.45 s.
    /// </summary>
    public static Instrument Strings { get; } = new(50, 1, (hertz, held) =>
        Ensemble(held + 0.5f, hertz, 4, 0.006f).LowPass(1500 + hertz * 3).Boost(1.7f, 1.5f, 420)
            .Fade(MathF.Min(0.45f, held * 0.4f), 0.7f));

    /// <summary>Short, hard strokes of the bow.</summary>
    public static Instrument Staccato { get; } = new(45, 0.5f, (hertz, held) =>
        (Ensemble(held + 0.3f, hertz, 3, 0.005f) + Snap(0.04f, 2600).Peak(0.8f)).LowPass(4800, 1100).Decay(0.008f));

    /// <summary>
    /// The filter's corners are multiples of the note's frequency, so that high and low notes open
    /// and close alike.
    /// </summary>
    public static Instrument Horn { get; } = new(48, 0.8f, (hertz, held) =>
        Ensemble(held + 0.16f, hertz, 3, 0.003f).LowPass(hertz * 3.5f, hertz * 6, hertz * 4, hertz * 2.5f)
            .Drive(1.5f).Boost(1.8f, 1.5f, 1100).Fade(0.045f, 0.2f));

    /// <summary>Low brass, blown until it blares.</summary>
    public static Instrument Blare { get; } = new(36, 0.7f, (hertz, held) =>
        (Ensemble(held + 0.4f, hertz, 3, 0.007f) + Ensemble(held + 0.4f, hertz * 1.5f, 2, 0.005f).Times(0.6f))
            .Drive(3).LowPass(700, 2600, 1200, 600, 250).Shaped(1, 0.9f, 0.6f, 0).Fade(0.03f, 0));

    public static Instrument Choir { get; } = new(55, 1.2f, (hertz, held) =>
        Singers.Mouth(Ensemble(held + 0.5f, hertz, 4, 0.01f) + Hiss(held + 0.5f).Times(0.25f), "oaao")
            .Fade(MathF.Min(0.35f, held * 0.4f), 0.65f));

    /// <summary>
    /// The lowest rank gets 0.5 and the one at the note's pitch 1; higher ones weaken, down to
    /// about 0.23 at 8.01. Ranks slightly off whole multiples keep the waves from locking together.
    /// </summary>
    public static Instrument Organ { get; } = new(50, 1.1f, (hertz, held) =>
        Signal.Mix(((float[])[0.5f, 1, 2.002f, 3, 4.005f, 6, 8.01f])
            .Select(rank => Sine(held + 0.1f, hertz * rank).Times(MathF.Min(rank, 1 / MathF.Pow(rank, 0.7f)))))
            .Fade(0.025f, 0.12f));

    /// <summary>A fifth through an overdriven amplifier; short notes are muted with the palm.</summary>
    public static Instrument Guitar { get; } = new(38, 0.25f, (hertz, held) =>
        (Ensemble(held + 0.05f, hertz, 2, 0.003f) + Saw(held + 0.05f, hertz * 1.498f))
            .LowPass(2600, held < 0.2f ? 220 : 1100).Shaped(1, 0.6f, 0.35f).Drive(12)
            .LowPass(3800).Boost(0.5f, 1, 600).HighPass(85).Fade(0.003f, 0.05f));

    public static Instrument Lead { get; } = new(62, 0.7f, (hertz, held) =>
        Ensemble(held + 0.08f, hertz, 2, 0.005f).Drive(3).LowPass(3600, 2200).Boost(2, 2, 1500).Fade(0.012f, 0.1f)
            .Echo(0.33f, 0.3f));

    public static Instrument Pulse { get; } = new(52, 0.6f, (hertz, _) =>
        Ensemble(0.3f, hertz, 2, 0.004f).Boost(5, 4, 4200, 800, 400).LowPass(6000, 1200, 500).Decay(0.002f));

    /// <summary>
    /// The sine joins after the low-pass, so the filter's fall leaves the fundamental its weight.
    /// </summary>
    public static Instrument Bass { get; } = new(31, 0.05f, (hertz, held) =>
        (Saw(held + 0.03f, hertz).LowPass(1300, 420, 300) + Sine(held + 0.03f, hertz).Times(0.35f))
            .Drive(1.8f).Shaped(1, 0.7f, 0.55f).Fade(0.004f, 0.04f));

    public static Instrument Drone { get; } = new(31, 0.5f, (hertz, held) =>
        (Ensemble(held + 0.8f, hertz, 3, 0.006f).LowPass(220, 560, 220)
            + Hiss(held + 0.8f).Band(5, 380, 720, 450).Times(0.5f)).Fade(0.6f, 1));

    public static Instrument Timpani { get; } = new(38, 0.7f, (hertz, _) =>
        Resonator.Skin.Strike(1.6f, hertz) + Snap(0.07f, 400).Peak(0.5f));

    /// <summary>
    /// The thump falls from about 151 Hz to 43.5 Hz.
    /// </summary>
    public static Instrument Kick { get; } = Drum(0.08f, () =>
        (Thump(0.3f, 58) + Snap(0.02f, 2600).Peak(0.3f)).Drive(2));

    public static Instrument WarDrum { get; } = Drum(0.6f, () =>
        (Thump(0.7f, 66) + Resonator.Skin.Strike(0.6f, 92).Peak(0.7f) + Snap(0.09f, 650).Peak(0.6f)).Drive(2));

    public static Instrument Tom { get; } = Drum(0.5f, () =>
        (Thump(0.32f, 125) + Resonator.Skin.Strike(0.3f, 160).Peak(0.6f) + Snap(0.05f, 1500).Peak(0.5f)).Drive(1.5f));

    public static Instrument Snare { get; } = Drum(0.5f, () =>
        (Resonator.Skin.Strike(0.16f, 190) + Hiss(0.28f).Band(0.5f, 3400).Decay().Peak(1)).Drive(2));

    public static Instrument Hat { get; } = Drum(0.2f, () =>
        (Hiss(0.09f) + Resonator.Steel.Strike(0.09f, 3100)).HighPass(6500).LowPass(12000).Decay());

    public static Instrument Stick { get; } = Drum(0.7f, () => Knock(820));

    public static Instrument Anvil { get; } = Drum(0.8f, () => Resonator.Steel.Strike(0.55f, 587) + Snap(0.04f, 3000));

    public static Instrument Cymbal { get; } = Drum(0.7f, () => Shimmer(2.6f).Decay(0.002f));

    /// <summary>A cymbal rolled up to the end of the note.</summary>
    public static Instrument Swell { get; } = new(60, 1, (_, held) => Shimmer(held).Decay(0.02f).Reversed());

    /// <summary>
    /// The key never reaches the hit, so 60 is only nominal and transposing changes nothing.
    /// </summary>
    private static Instrument Drum(float wet, Func<Signal> hit) => new(60, wet, (_, _) => hit());

    /// <summary>
    /// The three peaks do not stand in whole ratios, which gives a metallic ring without a clear
    /// pitch.
    /// </summary>
    private static Signal Shimmer(float seconds) =>
        Hiss(seconds).HighPass(2800).Boost(5, 25, 3730).Boost(4, 25, 5210).Boost(4, 25, 7390).LowPass(12000, 6000);

    /// <summary>
    /// Cuts a note but never lengthens it: one that is already shorter keeps its length.
    /// </summary>
    private static Signal Lasting(this Signal note, float seconds) =>
        new(note.Samples[..Math.Min(note.Samples.Length, Signal.Count(seconds))]);
}
