namespace Ashvale.Content.Kit.Synthesis;

/// <summary>Reads a glide: values spread evenly over a sound, at a progress from 0 to 1.</summary>
internal static class Contour
{
    public static float Level(ReadOnlySpan<float> points, float progress)
    {
        (float from, float to, float between) = Segment(points, progress);
        return from + (to - from) * Easing.InOut.At(between);
    }

    /// <summary>Frequencies glide by equal musical intervals.</summary>
    public static float Hertz(ReadOnlySpan<float> points, float progress)
    {
        (float from, float to, float between) = Segment(points, progress);
        return from == to ? from : from * MathF.Pow(to / from, between);
    }

    private static (float From, float To, float Between) Segment(ReadOnlySpan<float> points, float progress)
    {
        float place = progress * (points.Length - 1);
        int index = (int)place;
        return (points[index], points[Math.Min(index + 1, points.Length - 1)], place - index);
    }
}
