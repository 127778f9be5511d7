namespace Ashvale.Engine;

/// <summary>The motion of one node: evenly spaced samples from a clip's start to its end, per channel.</summary>
/// <param name="Path">The node's path below the player's node; empty for that node itself.</param>
public sealed record ClipTrack(string Path)
{
    public Vector3[]? Positions { get; init; }

    public Quaternion[]? Rotations { get; init; }

    public Vector3[]? Scales { get; init; }

    internal static Vector3 Sample(Vector3[] samples, float fraction)
    {
        int index = Locate(samples.Length, fraction, out float blend);
        return blend == 0f ? samples[index] : Vector3.Lerp(samples[index], samples[index + 1], blend);
    }

    /// <summary>The result is not normalised: the player does that once, after mixing.</summary>
    internal static Vector4 Sample(Quaternion[] samples, float fraction)
    {
        int index = Locate(samples.Length, fraction, out float blend);
        Vector4 from = samples[index].AsVector4();
        if (blend == 0f)
        {
            return from;
        }

        Vector4 to = samples[index + 1].AsVector4();
        return Vector4.Lerp(from, Vector4.Dot(from, to) < 0f ? -to : to, blend);
    }

    private static int Locate(int count, float fraction, out float blend)
    {
        float place = fraction * (count - 1);
        int index = (int)place;
        blend = place - index;
        return index;
    }
}
