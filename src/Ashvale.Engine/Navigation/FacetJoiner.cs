/*
 * Links facets into a walkable graph by adding portals to both facets of each joined pair. Join
 * first matches edges with identical ends and slope through a dictionary, then compares the edges
 * left over pair by pair in JoinRims, which accepts partial overlaps and small steps.
 */
namespace Ashvale.Engine;

/// <summary>Opens a portal wherever two facets share a stretch of edge at about the same height.</summary>
internal static class FacetJoiner
{
    private const float LargestGap = 0.004f;
    private const float NarrowestPortal = 0.01f;

    public static void Join(List<Facet> facets, float stepHeight)
    {
        var open = new Dictionary<(Slope, Vector2 From, Vector2 To), Facet>();
        foreach (var facet in facets)
        {
            for (var i = 0; i < 3; i++)
            {
                var from = facet.Corners[i];
                var to = facet.Corners[(i + 1) % 3];
                // Facets are wound alike, so two that share an edge run along it in opposite
                // directions, and the partner is found under the reversed key.
                if (open.Remove((facet.Slope, to, from), out var neighbour))
                {
                    Open(facet, neighbour, from, to);
                }
                else
                {
                    open[(facet.Slope, from, to)] = facet;
                }
            }
        }

        var rims = open.Select(edge => new Rim(edge.Value, edge.Key.From, edge.Key.To)).ToArray();
        for (var i = 0; i < rims.Length; i++)
        {
            for (var j = i + 1; j < rims.Length; j++)
            {
                JoinRims(rims[i], rims[j], stepHeight);
            }
        }
    }

    private static void JoinRims(Rim a, Rim b, float stepHeight)
    {
        // Edges of facets on opposite sides of a border run against each other; that is also why
        // b.To is matched to a.From below.
        if (Vector2.Dot(a.To - a.From, b.To - b.From) >= 0)
        {
            return;
        }

        var from = Planar.NearestOnSegment(b.To, a.From, a.To);
        var to = Planar.NearestOnSegment(b.From, a.From, a.To);
        if (!Planar.IsNearSegment(from, b.From, b.To, LargestGap)
            || !Planar.IsNearSegment(to, b.From, b.To, LargestGap))
        {
            return;
        }

        // Beside a ramp the two edges drift apart in height; only the low stretch can be stepped over.
        var rise = a.Facet.Slope - b.Facet.Slope;
        var first = rise.At(from);
        var change = rise.At(to) - first;
        if (MathF.Abs(change) > 1e-4f)
        {
            // The height difference is linear along the stretch. With a step of 0.4 and a
            // difference rising from 0 to 1, the clamped factors are 0 and 0.4, so the first 40%
            // stays. If no part is low enough, both clamp to the same end and the width test
            // rejects it.
            var low = Math.Clamp((-stepHeight - first) / change, 0, 1);
            var high = Math.Clamp((stepHeight - first) / change, 0, 1);
            (from, to) = (Vector2.Lerp(from, to, MathF.Min(low, high)), Vector2.Lerp(from, to, MathF.Max(low, high)));
        }
        else if (MathF.Abs(first) > stepHeight)
        {
            return;
        }

        if (Vector2.Distance(from, to) >= NarrowestPortal)
        {
            Open(a.Facet, b.Facet, from, to);
        }
    }

    private static void Open(Facet facet, Facet neighbour, Vector2 from, Vector2 to)
    {
        facet.Portals.Add(new Portal(neighbour, to, from));
        neighbour.Portals.Add(new Portal(facet, from, to));
    }

    private readonly record struct Rim(Facet Facet, Vector2 From, Vector2 To);
}
