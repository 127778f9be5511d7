/*
 * Finds the nearest edge and the even-odd side of a point in one walk round the corners, negative
 * meaning inside.
 */
namespace Ashvale.Content.Kit;

/// <summary>A closed polygon and the signed distance to it.</summary>
internal sealed class Outline((float X, float Y)[] points)
{
    private readonly Vector2[] corners = [.. points.Select(point => new Vector2(point.X, point.Y))];

    public float Distance(Vector2 point)
    {
        float nearest = float.MaxValue;
        bool inside = false;
        // Starting from the last corner includes the closing edge.
        Vector2 from = corners[^1];
        foreach (Vector2 to in corners)
        {
            Vector2 edge = to - from;
            Vector2 offset = point - from;
            // The tiny term avoids 0/0 when two successive corners coincide.
            float t = Math.Clamp(Vector2.Dot(offset, edge) / (edge.LengthSquared() + 1e-14f), 0, 1);
            nearest = float.MinNative(nearest, (offset - edge * t).LengthSquared());
            // The first test passes only if the edge straddles the point's height, so `edge.Y` is
            // not zero in the division.
            if (from.Y > point.Y != to.Y > point.Y && offset.X < edge.X * offset.Y / edge.Y)
            {
                inside = !inside;
            }

            from = to;
        }

        return inside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
    }
}
