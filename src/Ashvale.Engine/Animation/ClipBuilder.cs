/*
 * Samples motion into evenly spaced arrays, one track for each node path. Key frames are turned
 * into functions of time, and each call bakes its function at once, so Build only gathers the
 * tracks. Position and rotation given for the same path share a track, and a repeated call
 * replaces the earlier samples.
 */
namespace Ashvale.Engine;

/// <summary>Makes a clip from key frames, or from functions of the time in seconds.</summary>
public sealed class ClipBuilder(string name, float length, ClipWrap wrap = ClipWrap.Default)
{
    private const float SamplesPerSecond = 60f;

    private readonly Dictionary<string, ClipTrack> tracks = [];

    public ClipBuilder Position(string path, Func<float, Vector3> at) =>
        Keep(Track(path) with { Positions = Bake(at) });

    public ClipBuilder Rotation(string path, Func<float, Quaternion> at) =>
        Keep(Track(path) with { Rotations = Bake(at) });

    public ClipBuilder Position(string path, params (float Time, Vector3 Value)[] keys) =>
        Position(path, time => Through(keys, time));

    public ClipBuilder Euler(string path, params (float Time, Vector3 Degrees)[] keys) =>
        Rotation(path, time => Quaternion.FromEuler(Through(keys, time)));

    public Clip Build() => new(name, length, [.. tracks.Values]) { Wrap = wrap };

    /// <summary>Eases from each key to the next, and holds before the first and after the last.</summary>
    private static Vector3 Through((float Time, Vector3 Value)[] keys, float time)
    {
        // Keys must be in order of time. Index 0 means before the first key and -1 past the last;
        // otherwise from.Time <= time < to.Time, so the division below is never by zero.
        int next = Array.FindIndex(keys, key => key.Time > time);
        if (next <= 0)
        {
            return keys[next == 0 ? 0 : ^1].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        float blend = (time - from.Time) / (to.Time - from.Time);
        return Vector3.Lerp(from.Value, to.Value, Easing.InOut.At(blend));
    }

    private ClipTrack Track(string path) => tracks.GetValueOrDefault(path) ?? new ClipTrack(path);

    private ClipBuilder Keep(ClipTrack track)
    {
        tracks[track.Path] = track;
        return this;
    }

    private T[] Bake<T>(Func<float, T> at)
    {
        // Both ends are sampled: a length of 0.5 gives 30 steps and 31 samples.
        int steps = (int)MathF.Ceiling(length * SamplesPerSecond);
        return [.. Enumerable.Range(0, steps + 1).Select(step => at(length * step / steps))];
    }
}
