namespace Ashvale.Content.Kit.Synthesis;

/// <summary>Something that rings when struck, in modes at fixed ratios of its lowest.</summary>
/// <param name="Brightness">The level of each mode against the one below.</param>
/// <param name="Damping">How much faster the higher modes die: 0 not at all, 1 in proportion.</param>
public sealed record Resonator(float[] Ratios, float Brightness, float Damping)
{
    public static readonly Resonator Steel = new([1, 1.47f, 2.09f, 2.56f, 3.39f, 4.18f, 5.43f, 6.71f], 0.88f, 0.4f);
    public static readonly Resonator Wood = new([1, 1.62f, 2.57f, 3.9f, 5.4f], 0.7f, 0.7f);
    public static readonly Resonator Glass = new([1, 2.32f, 4.25f, 6.63f], 0.6f, 0.5f);
    public static readonly Resonator Skin = new([1, 1.5f, 1.98f, 2.44f, 2.9f, 3.6f], 0.65f, 0.9f);
    public static readonly Resonator Bell = new([0.5f, 1, 1.003f, 1.19f, 1.5f, 2, 2.51f, 3.01f, 4.1f], 0.85f, 0.5f);
    public static readonly Resonator Tine = new([1, 2, 3.01f, 5.4f, 8.9f], 0.4f, 0.8f);

    /// <summary>Two strings a hair apart, whose stiffness stretches their overtones.</summary>
    public static readonly Resonator Wire =
        new([1, 1.0012f, 2.001f, 2.004f, 3.005f, 4.012f, 5.024f, 6.04f, 7.07f, 8.1f, 9.15f, 11.27f], 0.76f, 0.55f);

    /// <param name="seconds">The time in which the lowest mode dies away.</param>
    public Signal Strike(float seconds, float hertz)
    {
        Signal signal = Signal.Silence(seconds);
        double level = 1;
        foreach (float ratio in Ratios.TakeWhile(ratio => ratio * hertz < Signal.Rate * 0.42f))
        {
            float life = signal.Samples.Length / MathF.Pow(MathF.Max(ratio, 1), Damping);
            int audible = Math.Min(signal.Samples.Length, (int)(life * 2));
            Ring(signal.Samples.AsSpan(0, audible), ratio * hertz, life, level);
            level *= -Brightness;
        }

        return signal.Fade(0, seconds / 8).Peak(1);
    }

    private static void Ring(Span<float> samples, float hertz, float life, double level)
    {
        double keep = Math.Pow(0.004, 1 / life);
        (double sin, double cos) = Math.SinCos(Math.Tau * hertz / Signal.Rate);
        (double now, double next) = (0, level * sin * keep);
        (double turn, double loss) = (2 * keep * cos, keep * keep);
        foreach (ref float sample in samples)
        {
            sample += (float)now;
            (now, next) = (next, turn * next - loss * now);
        }
    }
}
