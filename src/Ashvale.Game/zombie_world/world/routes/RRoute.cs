/*
 * Samples a spline into evenly spaced fractions, then answers reads by blending the two samples
 * around the requested one. CalculateSegments has to run before any read, and again after
 * numSegments changes, because reads use that number to find their place in the arrays.
 */
namespace RProject;

/// <summary>A spline, sampled once, that movers read by a fraction from 0 to 1.</summary>
public sealed class RRoute : Component
{
    public Spline? spline;
    public int numSegments = 32;
    public Vector3[] positions = [];
    public Quaternion[] orientations = [];

    public bool isValid => positions.Length > 0;

    private Spline Path => spline ??= Node.Require<Spline>();

    public void CalculateSegments()
    {
        // One more sample than segments, so that segment + 1 exists even for the last segment.
        float[] fractions = [.. Enumerable.Range(0, numSegments + 1).Select(i => (float)i / numSegments)];
        positions = Array.ConvertAll(fractions, Path.PositionAt);
        orientations = Array.ConvertAll(fractions, Path.RotationAt);
    }

    public Vector3 GetPositionOnRoute(float t)
    {
        int segment = SegmentAt(t, out float along);
        return along >= 1f ? positions[^1] : Vector3.Lerp(positions[segment], positions[segment + 1], along);
    }

    public Quaternion GetOrientationOnRoute(float t)
    {
        int segment = SegmentAt(t, out float along);
        return Quaternion.Lerp(orientations[segment], orientations[segment + 1], along);
    }

    public float GetLength() => Path.Length;

    private int SegmentAt(float t, out float along)
    {
        if (!isValid)
        {
            throw new InvalidOperationException($"The route {Node} has not been sampled.");
        }

        float place = Maths.Clamp01(t) * numSegments;
        // At t = 1 with 32 segments, place is 32; the cap gives segment 31 with along = 1, the end
        // of the route. At t = 0.51, place is 16.32, so segment 16 with along about 0.32.
        int segment = Math.Min((int)place, numSegments - 1);
        along = place - segment;
        return segment;
    }
}
