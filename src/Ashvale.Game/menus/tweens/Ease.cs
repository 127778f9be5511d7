/*
 * Computes eased values without keeping state. Share turns time into a fraction of the duration,
 * and the base curves shape it between b and b + c. The Up, Down, UpDown and DownUp helpers first
 * remap that fraction, and the variants named after them feed the result to a base curve with a
 * duration of 1. Time is not clamped, so callers must keep t between 0 and dur to stay on the
 * curve.
 */
namespace RProject;

/// <summary>Easing curves of the time t, from b by the change c over dur seconds; at dur 0 they have ended.</summary>
public static class Ease
{
    private const float BounceSpan = 2.75f;

    public static float linear(float t, float b, float c, float dur) => b + c * Share(t, dur);

    public static float easeInOutSine(float t, float b, float c, float dur) =>
        b - c / 2f * (MathF.Cos(MathF.PI * Share(t, dur)) - 1f);

    public static float easeInOutCubic(float t, float b, float c, float dur)
    {
        // Each half has its own cubic. With b 0, c 100 and dur 2, t 0.5 gives halves 0.5 and the
        // value 6.25, while t 1.5 gives halves 1.5 and 93.75.
        float halves = 2f * Share(t, dur);
        return b + c / 2f * (halves < 1f ? Cube(halves) : Cube(halves - 2f) + 2f);
    }

    /// <summary>Stops a 2048th of the change short of both ends.</summary>
    public static float easeInOutExpo(float t, float b, float c, float dur)
    {
        // This curve divides by dur itself instead of calling Share, so it needs its own test for
        // 0.
        if (dur == 0f)
        {
            return b + c;
        }

        float exponent = 10f * (2f * t / dur - 1f);
        return b + c / 2f * (exponent < 0f ? MathF.Pow(2f, exponent) : 2f - MathF.Pow(2f, -exponent));
    }

    public static float easeOutCubic(float t, float b, float c, float dur) => b + c * (Cube(Share(t, dur) - 1f) + 1f);

    public static float easeOutQuad(float t, float b, float c, float dur) =>
        b - c * Share(t, dur) * (Share(t, dur) - 2f);

    public static float easeOutBounce1(float t, float b, float c, float dur)
    {
        float share = Share(t, dur);
        // Picks one of four parabolas, each with the place and height of its lowest point.
        // Neighbours meet at 1: at 2, both 0.5 squared plus 0.75 and 0.25 squared plus 0.9375 give
        // 1. Changing a middle without its floor would make the curve jump.
        var (middle, floor) = (share * BounceSpan) switch
        {
            < 1f => (0f, 0f),
            < 2f => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        float fromMiddle = share * BounceSpan - middle;
        return b + c * (fromMiddle * fromMiddle + floor);
    }

    /// <summary>
    /// Takes a fraction, not a time and a duration. It touches 1 at 0.1, 0.3, 0.5, 0.7 and 0.9, and
    /// ends about 0.00002 short of it.
    /// </summary>
    public static float easeOutBounce(float t) =>
        1f - MathF.Pow(3f, -10f * t) * MathF.Abs(MathF.Cos(5f * MathF.PI * t));

    public static float easeOutElastic(float t, float b, float c, float dur)
    {
        const float period = 0.05f;
        float share = Share(t, dur);
        // The ends are returned exactly; at share 1 the formula below would stop a 1024th of the
        // change short.
        if (share is 0f or 1f)
        {
            return b + c * share;
        }

        return b + c + c * MathF.Pow(2f, -10f * share) * MathF.Sin((share - period / 4f) * MathF.Tau / period);
    }

    public static float easeUpSine(float t, float b, float c, float dur) => easeInOutSine(Up(t, dur), b, c, 1f);

    public static float easeDownSine(float t, float b, float c, float dur) => easeInOutSine(Down(t, dur), b, c, 1f);

    public static float easeUpDownSine(float t, float b, float c, float dur) => easeInOutSine(UpDown(t, dur), b, c, 1f);

    public static float easeDownUpSine(float t, float b, float c, float dur) => easeInOutSine(DownUp(t, dur), b, c, 1f);

    public static float easeUpCubic(float t, float b, float c, float dur) => easeInOutCubic(Up(t, dur), b, c, 1f);

    public static float easeDownCubic(float t, float b, float c, float dur) => easeInOutCubic(Down(t, dur), b, c, 1f);

    public static float easeUpDownCubic(float t, float b, float c, float dur) =>
        easeInOutCubic(UpDown(t, dur), b, c, 1f);

    public static float easeDownUpCubic(float t, float b, float c, float dur) =>
        easeInOutCubic(DownUp(t, dur), b, c, 1f);

    public static float easeUpExpo(float t, float b, float c, float dur) => easeInOutExpo(Up(t, dur), b, c, 1f);

    public static float easeDownExpo(float t, float b, float c, float dur) => easeInOutExpo(Down(t, dur), b, c, 1f);

    public static float easeUpDownExpo(float t, float b, float c, float dur) => easeInOutExpo(UpDown(t, dur), b, c, 1f);

    public static float easeDownUpExpo(float t, float b, float c, float dur) => easeInOutExpo(DownUp(t, dur), b, c, 1f);

    public static float upLinear(float t, float b, float c, float dur) => b + c * Up(t, dur);

    public static float downLinear(float t, float b, float c, float dur) => b + c * Down(t, dur);

    public static float easeUpDownLinear(float t, float b, float c, float dur) => b + c * UpDown(t, dur);

    public static float easeDownUpLinear(float t, float b, float c, float dur) => b + c * DownUp(t, dur);

    /// <summary>Plots the down-up exponential curve in the log, for developers.</summary>
    public static void test()
    {
        Log.Info(new string('#', 62));
        for (int tenth = 0; tenth < 20; tenth++)
        {
            // The added 1 keeps a mark on the line where the value falls to 0, half way through.
            Log.Info(new string('*', 1 + (int)easeDownUpExpo(tenth / 10f, 0f, 100f, 2f)));
        }
    }

    /// <summary>
    /// A duration of 0 counts as finished, which also avoids dividing by 0.
    /// </summary>
    private static float Share(float t, float dur) => dur == 0f ? 1f : t / dur;

    private static float Cube(float value) => value * value * value;

    /// <summary>
    /// Rises from 0 to 1 twice: share 0.25 gives 0.5, share 0.5 starts again at 0, and share 1
    /// gives 1.
    /// </summary>
    private static float Up(float t, float dur) => 2f * Share(t, dur) - (Share(t, dur) < 0.5f ? 0f : 1f);

    private static float Down(float t, float dur) => 1f - Up(t, dur);

    /// <summary>
    /// Falls from 1 to 0 at half time and rises back to 1: shares 0.25 and 0.75 both give 0.5.
    /// </summary>
    private static float DownUp(float t, float dur) => MathF.Abs(2f * Share(t, dur) - 1f);

    private static float UpDown(float t, float dur) => 1f - DownUp(t, dur);
}
