namespace Ashvale.Engine;

public sealed partial class WalkableSurface
{
    private readonly Visit[] visits;
    private readonly PriorityQueue<Facet, float> open = new(256);
    private readonly List<Portal> corridor = new(256);

    /// <summary>
    /// Fills in the corners of a short walk between the surface points nearest to the two given ones, without its
    /// start. Answers false when the end cannot be reached; the walk then leads as near to it as it can.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (Nearest(from) is not { } start || Nearest(to) is not { } goal)
        {
            return false;
        }

        var path = new List<Foothold>();
        var complete = FindPath(start, goal, path);
        corners.AddRange(path.Select(corner => corner.Position));
        return complete;
    }

    internal bool FindPath(Foothold start, Foothold goal, List<Foothold> path)
    {
        path.Clear();
        if (IsClear(start, goal))
        {
            path.Add(goal);
            return true;
        }

        var end = SearchCorridor(start, goal);
        PullTaut(start, end, path);
        CutCorners(start, path);
        return end.Facet == goal.Facet;
    }

    /// <summary>A* over the facets. Answers where the corridor ends: the goal, or the nearest point to it.</summary>
    private Foothold SearchCorridor(Foothold start, Foothold goal)
    {
        search++;
        open.Clear();
        Reach(start.Facet, new Visit(null, default, start.Flat, 0), goal);
        var end = start;
        while (end.Facet != goal.Facet && open.TryDequeue(out var facet, out _))
        {
            ref var visit = ref visits[facet.Index];
            if (visit.Closed)
            {
                continue;
            }

            visit.Closed = true;
            var nearest = facet == goal.Facet ? goal : facet.At(facet.Nearest(goal.Flat));
            if (facet == goal.Facet || Vector3.DistanceSquared(nearest.Position, goal.Position)
                < Vector3.DistanceSquared(end.Position, goal.Position))
            {
                end = nearest;
            }

            foreach (var portal in facet.Portals)
            {
                var entry = BestCrossing(portal, visit.Entry, goal.Flat);
                var cost = visit.Cost + Vector2.Distance(visit.Entry, entry);
                Reach(portal.Beyond, new Visit(facet, portal, entry, cost), goal);
            }
        }

        corridor.Clear();
        for (var visit = visits[end.Facet.Index]; visit.From != null; visit = visits[visit.From.Index])
        {
            corridor.Add(visit.Through);
        }

        corridor.Reverse();
        return end.Facet == goal.Facet ? goal : end;
    }

    private void Reach(Facet facet, Visit visit, Foothold goal)
    {
        ref var known = ref visits[facet.Index];
        var estimate = visit.Cost + Vector2.Distance(visit.Entry, goal.Flat);
        if (visitedIn[facet.Index] == search
            && (known.Closed || known.Cost + Vector2.Distance(known.Entry, goal.Flat) <= estimate))
        {
            return;
        }

        visitedIn[facet.Index] = search;
        known = visit;
        open.Enqueue(facet, estimate);
    }

    /// <summary>The point of a portal that makes the way between two points shortest.</summary>
    private static Vector2 BestCrossing(Portal portal, Vector2 from, Vector2 to)
    {
        var span = portal.Right - portal.Left;
        var before = MathF.Abs(Planar.Cross(span, from - portal.Left));
        var after = MathF.Abs(Planar.Cross(span, to - portal.Left));
        var meeting = before + after > 1e-6f ? Vector2.Lerp(from, to, before / (before + after)) : from;
        return Planar.NearestOnSegment(meeting, portal.Left, portal.Right);
    }

    /// <summary>Narrows a funnel through the corridor; wherever its sides cross, the path has a corner.</summary>
    private void PullTaut(Foothold start, Foothold end, List<Foothold> path)
    {
        corridor.Add(new Portal(end.Facet, end.Flat, end.Flat));
        var apex = start.Flat;
        var (left, right) = (Vector2.Zero, Vector2.Zero);
        var (leftAt, rightAt) = (0, 0);
        for (var i = 0; i < corridor.Count; i++)
        {
            var portal = corridor[i];
            if (Planar.IsNearSegment(apex, portal.Left, portal.Right, Tolerance))
            {
                (left, right) = (Vector2.Zero, Vector2.Zero);
                continue;
            }

            var (newLeft, newRight) = (portal.Left - apex, portal.Right - apex);
            var turnsLeft = Planar.Cross(left, newRight) > 0 && Planar.Cross(right, newRight) >= 0;
            if (turnsLeft || (Planar.Cross(right, newLeft) < 0 && Planar.Cross(left, newLeft) <= 0))
            {
                i = turnsLeft ? leftAt : rightAt;
                apex = turnsLeft ? corridor[i].Left : corridor[i].Right;
                path.Add(corridor[i].Beyond.At(apex));
                (left, right) = (Vector2.Zero, Vector2.Zero);
                continue;
            }

            if (Planar.Cross(right, newRight) >= 0)
            {
                (right, rightAt) = (newRight, i);
            }

            if (Planar.Cross(left, newLeft) <= 0)
            {
                (left, leftAt) = (newLeft, i);
            }
        }

        path.Add(end);
    }

    // The corridor is chosen before the path is pulled taut, so it may go round something that is not in the way.
    private void CutCorners(Foothold start, List<Foothold> path)
    {
        for (var i = 0; i < path.Count - 1;)
        {
            if (IsClear(i == 0 ? start : path[i - 1], path[i + 1]))
            {
                path.RemoveAt(i);
            }
            else
            {
                i++;
            }
        }
    }

    private record struct Visit(Facet? From, Portal Through, Vector2 Entry, float Cost, bool Closed = false);
}
