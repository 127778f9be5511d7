namespace Ashvale.Content.Kit;

/// <summary>A pose for every moment of a clip. Times are fractions of the clip, from 0 to 1.</summary>
public sealed record Motion(Func<float, Pose> At)
{
    /// <summary>Whether its end runs on into its start.</summary>
    public bool Loops { get; init; }

    /// <summary>Whether the body sinks as far as it must for the planted feet to reach the floor.</summary>
    public bool Sinks { get; init; }

    /// <summary>Passes through key poses. A planted foot that moves between two keys takes a step.</summary>
    public static Motion Keys(params (float Time, Pose Pose)[] keys) => new(new KeyedPoses(keys).At);

    /// <summary>Keys that come round to the first again; give none at time 1.</summary>
    public static Motion Cycle(params (float Time, Pose Pose)[] keys) =>
        Keys([.. keys, (1, keys[0].Pose)]) with { Loops = true };

    public static Motion Hold(Pose pose) => new(_ => pose) { Loops = true };

    /// <summary>Adds another motion's angles and offsets to this one's.</summary>
    public Motion Plus(Motion other) => this with { At = time => At(time) + other.At(time) };

    /// <summary>
    /// Adds a pose that swings to and fro, a whole number of times, and is at its fullest at <paramref name="peak"/>.
    /// </summary>
    public Motion Swaying(Pose swing, int times = 1, float peak = 0) =>
        this with { At = time => At(time) + swing * MathF.Cos((time - peak) * times * MathF.Tau) };

    /// <summary>Adds a pose that comes on suddenly at a moment and dies away: a twitch, a flinch, a footfall.</summary>
    public Motion Jolted(Pose jolt, float at, float lasting = 0.25f) => this with
    {
        At = time =>
        {
            float since = (Loops ? Maths.Repeat(time - at, 1) : time - at) / lasting;
            return At(time) + jolt * (Maths.Ramp(0, 0.18f, since) * Maths.Ramp(1, 0.18f, since));
        },
    };

    /// <summary>Adds a pose that shakes at random, about so many times in the clip, between two moments.</summary>
    public Motion Shuddering(Pose shake, int times, float from = 0, float to = 1) => this with
    {
        At = time =>
        {
            float strength = Loops ? 1 : Maths.Ramp(from, from + 0.08f, time) * Maths.Ramp(to, to - 0.12f, time);
            float Wobble(int seed) => strength * (Noise.TilingValue(time, 0, times * 2, 1, seed) * 2 - 1);
            return At(time) + new Pose(
                shake.Channels.Select((channel, seed) => (channel, shake[channel] * Wobble(seed))).ToDictionary());
        },
    };

    /// <summary>Starts away from the root and comes to it between two moments, at an even pace or in a leap.</summary>
    /// <param name="arc">How far it rises above the straight line; a quarter of the drop is a plain fall.</param>
    public Motion Arriving(Vector3 from, float leaves, float lands, float arc = 0) => With((time, pose) =>
    {
        float t = Maths.InverseLerp(leaves, lands, time);
        Vector3 at = from * (1 - t) + Vector3.Up * arc * 4 * t * (1 - t);
        return pose + Pose.Rest.Travel(at.X, at.Y, at.Z);
    });

    /// <summary>Starts at the root and ends away from it.</summary>
    public Motion Leaving(Vector3 to, float leaves, float lands, float arc = 0) =>
        Arriving(-to, leaves, lands, arc).Plus(Hold(Pose.Rest.Travel(to.X, to.Y, to.Z)));

    /// <summary>Changes every pose, as to carry it along a path or to hold something.</summary>
    public Motion With(Func<float, Pose, Pose> change) => this with { At = time => change(time, At(time)) };

    /// <summary>The stretch between two moments; backwards when the second is the earlier.</summary>
    public Motion Between(float from, float to) => this with { At = time => At(float.Lerp(from, to, time)) };

    public Motion Mirrored(Skeleton skeleton) => With((_, pose) => pose.Mirrored(skeleton));
}
