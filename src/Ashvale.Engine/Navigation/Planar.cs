/*
 * Works in the ground plan, dropping the height of points to answer questions of side, distance
 * and crossing, with guards for spans that have next to no length.
 */
namespace Ashvale.Engine;

/// <summary>Geometry seen from above: a point is its X and Z.</summary>
internal static class Planar
{
    public static Vector2 Of(Vector3 point) => new(point.X, point.Z);

    public static Vector3 Raised(Vector2 point, float height) => new(point.X, height, point.Y);

    /// <summary>Positive when <paramref name="b"/> points to the left of <paramref name="a"/>.</summary>
    public static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    /// <summary>
    /// A vector no longer than a millionth gives zero, as normalising a zero vector would give NaN.
    /// </summary>
    public static Vector2 Direction(Vector2 v) => v.LengthSquared() > 1e-12f ? Vector2.Normalize(v) : Vector2.Zero;

    public static Vector2 Limited(Vector2 v, float length) =>
        v.LengthSquared() > length * length ? Direction(v) * length : v;

    /// <summary>How far from <paramref name="a"/> (0) to <paramref name="b"/> (1) the nearest point lies.</summary>
    public static float NearestFraction(Vector2 point, Vector2 a, Vector2 b)
    {
        var span = b - a;
        var square = span.LengthSquared();
        // The clamp holds points beyond either end to that end; ends that coincide answer 0
        // instead of dividing by zero.
        return square < 1e-12f ? 0 : Math.Clamp(Vector2.Dot(point - a, span) / square, 0, 1);
    }

    public static Vector2 NearestOnSegment(Vector2 point, Vector2 a, Vector2 b) =>
        Vector2.Lerp(a, b, NearestFraction(point, a, b));

    public static bool IsNearSegment(Vector2 point, Vector2 a, Vector2 b, float distance) =>
        Vector2.DistanceSquared(point, NearestOnSegment(point, a, b)) <= distance * distance;

    public static bool SegmentsTouch(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float tolerance)
    {
        // Each product is negative only if the ends lie strictly on opposite sides. Segments that
        // meet at an end or run along each other give 0, so the distance tests must catch them.
        var crossing = Cross(b - a, c - a) * Cross(b - a, d - a) < 0 && Cross(d - c, a - c) * Cross(d - c, b - c) < 0;
        return crossing
            || IsNearSegment(a, c, d, tolerance)
            || IsNearSegment(b, c, d, tolerance)
            || IsNearSegment(c, a, b, tolerance)
            || IsNearSegment(d, a, b, tolerance);
    }
}
