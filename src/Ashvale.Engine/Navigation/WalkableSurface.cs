/*
 * Answers where the nearest ground is, how far a short step gets and whether a straight line stays
 * on the ground. Slide and IsClear flood from facet to facet through portals, so they never cross
 * an edge that has none. They share the search number, the marks and the frontier with each other,
 * and the first two with the path search, so one search must be done with its marks before the
 * next begins.
 */
namespace Ashvale.Engine;

/// <summary>The triangulated ground of a scene, made by a <see cref="SurfacePlan"/>. Main thread only.</summary>
public sealed partial class WalkableSurface
{
    private const float Tolerance = 0.005f;

    private readonly Facet[] facets;
    /// <summary>
    /// The number of the last search that reached each facet. Raising the search number thus clears
    /// all marks at once, without touching the array.
    /// </summary>
    private readonly int[] visitedIn;
    private readonly Stack<Facet> frontier;
    private int search;

    internal WalkableSurface(Facet[] facets)
    {
        this.facets = facets;
        visitedIn = new int[facets.Length];
        frontier = new Stack<Facet>(facets.Length);
        visits = new Visit[facets.Length];
    }

    public bool TryNearest(Vector3 point, float radius, out Vector3 nearest)
    {
        var found = Nearest(point, radius);
        nearest = found?.Position ?? point;
        return found.HasValue;
    }

    internal Foothold? Nearest(Vector3 point, float radius = float.PositiveInfinity)
    {
        var flat = Planar.Of(point);
        var least = radius * radius;
        Foothold? nearest = null;
        foreach (var facet in facets)
        {
            // The distance to the facet's bounds in plan is never more than the full distance, so
            // this skips no better facet. Height counts below: from a height of 3, a floor at 2.5
            // beats one at 0.
            if (Vector2.DistanceSquared(flat, Vector2.Clamp(flat, facet.Min, facet.Max)) > least)
            {
                continue;
            }

            var candidate = facet.At(facet.Nearest(flat));
            var distance = Vector3.DistanceSquared(point, candidate.Position);
            if (distance <= least)
            {
                least = distance;
                nearest = candidate;
            }
        }

        return nearest;
    }

    /// <summary>Takes a short step, sliding along any wall in the way.</summary>
    internal Foothold Slide(Foothold from, Vector2 step)
    {
        var target = from.Flat + step;
        var reach = step.Length() + Tolerance;
        // Only a point nearer the target than the start replaces it. A step of (0.1, 0.1) against
        // a wall that blocks X ends at (0, 0.1), while one straight into the wall stays put, as
        // does a step of zero.
        var least = step.LengthSquared();
        var best = from;
        BeginFlood(from.Facet);
        while (least > 0 && frontier.TryPop(out var facet))
        {
            var nearest = facet.Nearest(target);
            var distance = Vector2.DistanceSquared(nearest, target);
            if (distance < least)
            {
                least = distance;
                best = facet.At(nearest);
            }

            foreach (var portal in facet.Portals)
            {
                if (Planar.IsNearSegment(from.Flat, portal.Left, portal.Right, reach))
                {
                    Flood(portal.Beyond);
                }
            }
        }

        return best;
    }

    /// <summary>Whether the straight line between two points stays on the surface.</summary>
    internal bool IsClear(Foothold from, Foothold to)
    {
        BeginFlood(from.Facet);
        while (frontier.TryPop(out var facet))
        {
            if (facet == to.Facet)
            {
                return true;
            }

            foreach (var portal in facet.Portals)
            {
                if (visitedIn[portal.Beyond.Index] != search
                    && Planar.SegmentsTouch(from.Flat, to.Flat, portal.Left, portal.Right, Tolerance))
                {
                    Flood(portal.Beyond);
                }
            }
        }

        return false;
    }

    private void BeginFlood(Facet start)
    {
        // The number must rise before the start is flooded, or old marks could turn it away. The
        // frontier may still hold facets from a search that ended early.
        search++;
        frontier.Clear();
        Flood(start);
    }

    private void Flood(Facet facet)
    {
        if (visitedIn[facet.Index] == search)
        {
            return;
        }

        // Marking on the way in puts a facet on the stack at most once per search.
        visitedIn[facet.Index] = search;
        frontier.Push(facet);
    }
}
