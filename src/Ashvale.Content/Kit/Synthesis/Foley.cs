using static Ashvale.Content.Kit.Synthesis.Waves;

namespace Ashvale.Content.Kit.Synthesis;

/// <summary>The everyday noises that effects are layered from. Each peaks at 1.</summary>
public static class Foley
{
    /// <summary>The weight of a blow: a tone that drops at once to its pitch.</summary>
    public static Signal Thump(float seconds, float hertz) =>
        Sine(seconds, hertz * 2.6f, hertz * 1.15f, hertz, hertz * 0.9f, hertz * 0.8f, hertz * 0.75f).Decay().Peak(1);

    /// <summary>A burst of noise about a frequency.</summary>
    public static Signal Snap(float seconds, float hertz) => Hiss(seconds).Band(0.8f, hertz).Decay().Peak(1);

    /// <summary>A small steel part that hits its stop and bounces once.</summary>
    public static Signal Click(float hertz) =>
        (Resonator.Steel.Strike(0.05f, hertz) + Snap(0.02f, hertz * 2)
            + Resonator.Steel.Strike(0.03f, hertz * 1.31f).Peak(0.4f).After(0.011f)).Peak(1);

    /// <summary>A heavy steel part that is driven home.</summary>
    public static Signal Clack(float hertz) =>
        (Resonator.Steel.Strike(0.13f, hertz).Peak(0.7f) + Snap(0.07f, hertz * 1.6f) + Knock(hertz / 3.5f).Peak(0.7f)
            + Click(hertz * 2.3f).Peak(0.6f).After(0.016f)).Peak(1);

    public static Signal Knock(float hertz) => (Resonator.Wood.Strike(0.12f, hertz) + Snap(0.04f, hertz * 4)).Peak(1);

    /// <summary>Metal sliding on metal.</summary>
    public static Signal Scrape(float seconds, float from, float to) =>
        Hiss(seconds).Band(3, from, to).Boost(5, 12, from * 2.3f).Flutter(0.8f, 190).Shaped(0, 0.7f, 1, 0.3f).Peak(1);

    public static Signal Rustle(float seconds) =>
        Hiss(seconds).Band(0.7f, 1500).Flutter(0.9f, 45).Shaped(0, 1, 0.5f, 0).Peak(1);

    /// <summary>Something that passes through the air.</summary>
    public static Signal Whoosh(float seconds, float hertz) =>
        Hiss(seconds).Band(1.8f, hertz * 0.35f, hertz * 0.6f, hertz, hertz * 0.4f).Shaped(0, 0.25f, 1, 0.2f, 0).Peak(1);

    /// <summary>Grit, splinters or bone breaking.</summary>
    public static Signal Crunch(float seconds, float hertz) =>
        Crackle(seconds, 2500, 500, 120).Band(1.3f, hertz, hertz * 0.7f).Decay().Drive(2.5f).Peak(1);

    public static Signal Bubble(float hertz) => Sine(18 / hertz + 0.02f, hertz, hertz * 1.9f).Decay(0.002f).Peak(1);

    public static Signal Squelch(float seconds, float hertz) =>
        (Hiss(seconds).Band(3.5f, hertz * 2.2f, hertz * 0.7f, hertz * 1.3f).Flutter(1, 130).Decay(0.003f).Peak(1)
            + Signal.Scatter(7, seconds * 0.7f, () => Bubble(Chance.About(hertz * 0.7f, 0.5f))).Peak(0.3f)).Peak(1);

    public static Signal Shards(int count, float seconds, float hertz) => Signal.Scatter(count, seconds, () =>
        Resonator.Glass.Strike(Chance.Between(0.05f, 0.25f), Chance.About(hertz, 0.55f))).Peak(1);

    public static Signal Rubble(int count, float seconds) => Signal.Scatter(count, seconds, () =>
        Snap(Chance.Between(0.02f, 0.07f), Chance.Between(500, 2800))).Peak(1);

    public static Signal Flames(float seconds, params ReadOnlySpan<float> hertz) =>
        (Hiss(seconds).LowPass(hertz).Flutter(0.7f, 38).Drive(2.5f) + Hiss(seconds).Band(0.6f, 2600).Peak(0.22f)
            + Crackle(seconds, 70).Band(1, 2400).Peak(0.6f)).Peak(1);

    public static Signal Sparks(float seconds, float hertz) =>
        (Saw(seconds, hertz * 1.2f, hertz).HighPass(500).Flutter(1, 90).Peak(0.7f)
            + Crackle(seconds, 1500, 300).HighPass(1400).Peak(1)).Drive(4).LowPass(9000).Flutter(0.7f, 35).Peak(1);

    /// <summary>A crack, a blast of air and a long roll.</summary>
    public static Signal Explosion(float seconds, float hertz) =>
        (Snap(0.09f, 2200).Peak(0.8f) + Thump(seconds * 0.4f, hertz)
            + Hiss(seconds * 0.6f).LowPass(4500, 700, 300, 150).Decay().Peak(1)
            + Hiss(seconds).LowPass(600, 160).Flutter(0.75f, 19).Decay(0.04f).Peak(0.7f)).Drive(4).Peak(1);

    /// <summary>A hinge that sticks and slips, so many times a second.</summary>
    public static Signal Creak(float seconds, params ReadOnlySpan<float> hertz) =>
        Saw(seconds, hertz).HighPass(500).Boost(14, 14, 760).Boost(12, 16, 1370).Boost(8, 16, 2300)
            .Flutter(0.7f, 23).Shaped(0, 1, 0.7f, 1, 0).Peak(1);
}
