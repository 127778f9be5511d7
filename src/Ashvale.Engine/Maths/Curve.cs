namespace Ashvale.Engine;

/// <summary>A keyframed value that clamps or loops outside its keys. It is immutable, so it can be shared.</summary>
public sealed class Curve
{
    private readonly CurveKey[] keys;

    public Curve(params CurveKey[] keys) => this.keys = [.. keys.OrderBy(key => key.Time)];

    public bool Loops { get; init; }

    public static Curve Constant(float value) => new(new CurveKey(0f, value));

    /// <summary>Straight lines through the points, which are given in order of time.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) => new([.. points.Select((point, i) =>
        new CurveKey(point.Time, point.Value, Slope(points, i - 1, i), Slope(points, i, i + 1)))]);

    /// <summary>A rounded line through the points, level at its ends and at each peak.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => new([.. points.Select((point, i) =>
    {
        bool monotonic = Slope(points, i - 1, i) * Slope(points, i, i + 1) > 0f;
        float slope = monotonic ? Slope(points, i - 1, i + 1) : 0f;
        return new CurveKey(point.Time, point.Value, slope, slope);
    })]);

    public Curve Looped() => new(keys) { Loops = true };

    /// <summary>The value at a time; 0 for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return 0f;
        }

        float start = keys[0].Time;
        if (Loops && keys[^1].Time > start)
        {
            time = start + Maths.Repeat(time - start, keys[^1].Time - start);
        }

        if (time <= start)
        {
            return keys[0].Value;
        }

        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                return Interpolate(keys[i - 1], keys[i], time);
            }
        }

        return keys[^1].Value;
    }

    private static float Interpolate(CurveKey from, CurveKey to, float time)
    {
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float rest = 1f - t;
        return from.Value + (to.Value - from.Value) * t * t * (3f - 2f * t)
            + span * t * rest * (from.SlopeOut * rest - to.SlopeIn * t);
    }

    private static float Slope((float Time, float Value)[] points, int from, int to) =>
        from < 0 || to >= points.Length || points[to].Time == points[from].Time
            ? 0f
            : (points[to].Value - points[from].Value) / (points[to].Time - points[from].Time);
}
