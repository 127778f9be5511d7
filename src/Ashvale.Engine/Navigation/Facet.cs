/*
 * Holds one triangle in the flat plane, with a slope that gives the height at a flat point. The
 * constructor settles the order of the corners, and Nearest depends on it to tell inside from
 * outside. Portals start empty and are filled by FacetJoiner.
 */
namespace Ashvale.Engine;

/// <summary>One triangle of a walkable surface.</summary>
internal sealed class Facet
{
    public Facet(int index, Vector2 a, Vector2 b, Vector2 c, Slope slope)
    {
        Index = index;
        Slope = slope;
        // Swapping two corners reverses the winding, so callers may pass them in either order.
        Corners = Planar.Cross(b - a, c - a) > 0 ? [a, b, c] : [a, c, b];
        Min = Vector2.Min(a, Vector2.Min(b, c));
        Max = Vector2.Max(a, Vector2.Max(b, c));
    }

    public int Index { get; }

    public Slope Slope { get; }

    /// <summary>Ordered so that the inside lies to the left of every edge.</summary>
    public Vector2[] Corners { get; }

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    public List<Portal> Portals { get; } = [];

    public Foothold At(Vector2 point) => new(this, Planar.Raised(point, Slope.At(point)));

    public Vector2 Nearest(Vector2 point)
    {
        var nearest = point;
        var least = float.MaxValue;
        for (var i = 0; i < 3; i++)
        {
            var from = Corners[i];
            var to = Corners[(i + 1) % 3];
            // A point left of all three edges is returned unchanged; beyond a corner it can fail
            // two edges, and the closer result wins.
            if (Planar.Cross(to - from, point - from) >= 0)
            {
                continue;
            }

            var onEdge = Planar.NearestOnSegment(point, from, to);
            var distance = Vector2.DistanceSquared(point, onEdge);
            if (distance < least)
            {
                least = distance;
                nearest = onEdge;
            }
        }

        return nearest;
    }
}
