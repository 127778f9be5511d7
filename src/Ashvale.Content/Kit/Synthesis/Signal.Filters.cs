namespace Ashvale.Content.Kit.Synthesis;

public sealed partial class Signal
{
    private const float Flat = 0.707f;

    // Keeps a filter's state out of the denormal range, where arithmetic is very slow.
    private const float Bias = 1e-15f;

    public Signal LowPass(params ReadOnlySpan<float> hertz) => Filter(hertz, Flat, low: 1, band: 0, high: 0);

    public Signal HighPass(params ReadOnlySpan<float> hertz) => Filter(hertz, Flat, low: 0, band: 0, high: 1);

    /// <param name="sharpness">The centre frequency over the width of the band.</param>
    public Signal Band(float sharpness, params ReadOnlySpan<float> hertz) =>
        Filter(hertz, sharpness, low: 0, band: 1, high: 0);

    /// <summary>Raises one band by a factor, as the body of an instrument does.</summary>
    public Signal Boost(float factor, float sharpness, params ReadOnlySpan<float> hertz) =>
        Filter(hertz, sharpness, low: 1, band: factor, high: 1);

    // A state-variable filter with trapezoidal integrators, which stays stable however fast it is swept.
    private Signal Filter(ReadOnlySpan<float> hertz, float sharpness, float low, float band, float high)
    {
        float damping = 1 / sharpness;
        (float first, float second, float slope, float scale) = (0, 0, 0, 0);
        for (int i = 0; i < samples.Length; i++)
        {
            if (i == 0 || (hertz.Length > 1 && i % Block == 0))
            {
                float cutoff = MathF.Min(Contour.Hertz(hertz, (float)i / samples.Length), Rate * 0.45f);
                slope = MathF.Tan(MathF.PI * cutoff / Rate);
                scale = 1 / (1 + slope * (slope + damping));
            }

            float above = (samples[i] + Bias - (damping + slope) * first - second) * scale;
            float within = slope * above + first;
            float below = slope * within + second;
            first = slope * above + within;
            second = slope * within + below;
            samples[i] = low * below + band * damping * within + high * above;
        }

        return this;
    }
}
