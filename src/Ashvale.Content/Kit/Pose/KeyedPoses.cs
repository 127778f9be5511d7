/*
 * Stores one row of values for each channel, with an entry for every key, and blends between the
 * two keys around the time asked for. The constructor fills the gaps of keys that lack a channel,
 * so At can treat all channels alike. Nothing changes after construction.
 */
namespace Ashvale.Content.Kit;

/// <summary>
/// A smooth way through key poses that never overshoots them, so that what two keys share stays still.
/// </summary>
internal sealed class KeyedPoses
{
    private const float HighestStep = 0.13f;
    /// <summary>
    /// Height gained for each unit moved beyond the first 0.08. A planted foot that moves 0.28
    /// rises (0.28 - 0.08) * 0.4 = 0.08 at mid-step.
    /// </summary>
    private const float StepLift = 0.4f;

    private readonly float[] times;
    private readonly Dictionary<Channel, Vector4[]> tracks;

    public KeyedPoses((float Time, Pose Pose)[] keys)
    {
        times = [.. keys.Select(key => key.Time)];
        // Times must strictly rise, because the spans between them are divided by.
        if (times.Length < 2 || times.Zip(times.Skip(1)).Any(pair => pair.Second <= pair.First))
        {
            throw new ArgumentException("A motion needs two or more keys, in order of time.", nameof(keys));
        }

        tracks = keys.SelectMany(key => key.Pose.Channels).Distinct().ToDictionary(
            channel => channel, channel => keys.Select(key => ValueOf(channel, key, keys)).ToArray());
    }

    public Pose At(float time)
    {
        // Stops at the last key but one, so that there is always a key after it. Times outside the
        // keys hold the nearest end pose.
        int key = Math.Clamp(Array.FindLastIndex(times, start => start <= time), 0, times.Length - 2);
        float span = times[key + 1] - times[key];
        float t = Maths.Clamp01((time - times[key]) / span);
        return new Pose(tracks.ToDictionary(track => track.Key, track =>
        {
            Vector4[] values = track.Value;
            // An ease from one value to the next, plus a correction for the slopes that vanishes
            // at both keys, so each key is met exactly.
            Vector4 value = values[key] + (values[key + 1] - values[key]) * (t * t * (3 - 2 * t))
                + (Slope(values, key) * (1 - t) - Slope(values, key + 1) * t) * (span * t * (1 - t));
            return track.Key.Kind == ChannelKind.Goal
                ? value + Vector4.UnitY * Lift(values[key], values[key + 1], t)
                : value;
        }));
    }

    // A limb that is free in one key borrows its goal from the nearest that has one, so that it lets go in place.
    private static Vector4 ValueOf(Channel channel, (float Time, Pose Pose) key, (float Time, Pose Pose)[] keys)
    {
        if (key.Pose.Has(channel) || channel.Kind is not (ChannelKind.Goal or ChannelKind.Aim))
        {
            return key.Pose[channel];
        }

        // Some key has the channel, since the channels were gathered from the keys. Of two equally
        // near, the earlier in the list is taken.
        Vector4 borrowed = keys.Where(other => other.Pose.Has(channel))
            .MinBy(other => MathF.Abs(other.Time - key.Time)).Pose[channel];
        // Zero weight lets the limb go while its goal stays put, so only the firmness fades.
        return channel.Kind == ChannelKind.Goal ? borrowed with { W = 0 } : borrowed;
    }

    // A planted foot that moves between two keys steps there.
    private static float Lift(Vector4 from, Vector4 to, float t) =>
        MathF.Min(HighestStep, MathF.Max(0, (to - from).AsVector3().Flat().Length() - 0.08f) * StepLift)
        * from.W * to.W * MathF.Sin(t * MathF.PI);

    private Vector4 Slope(Vector4[] values, int key)
    {
        // The ends are flat, which also lets a cycle join up smoothly, as its last key repeats its
        // first.
        if (key == 0 || key == values.Length - 1)
        {
            return Vector4.Zero;
        }

        Vector4 before = (values[key] - values[key - 1]) / (times[key] - times[key - 1]);
        Vector4 after = (values[key + 1] - values[key]) / (times[key + 1] - times[key]);
        // Slopes of opposite sign give zero, so a curve lies flat where it turns back. Otherwise
        // the result is their harmonic mean: 1 and 3 give 2 * 3 / 4 = 1.5.
        Vector4 agreement = Vector4.Max(before * after, Vector4.Zero);
        return Vector4.CopySign(2 * agreement / (Vector4.Abs(before + after) + new Vector4(1e-9f)), before);
    }
}
