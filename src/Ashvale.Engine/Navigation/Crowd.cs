namespace Ashvale.Engine;

/// <summary>A snapshot of all discs in a spatial hash, and the rules by which one of them avoids the others.</summary>
internal sealed class Crowd
{
    public const int MostNeighbours = 8;
    public const float CollisionWeight = 1.6f;

    private const float CellSize = 1.5f;
    private const int MostCells = 64;
    private const int Buckets = 1024;
    private const float LookAhead = 1.2f;
    private const float Horizon = 1.2f;
    private const float SteadinessWeight = 0.25f;

    /// <summary>A way that passes this near the edge of the room round a disc only grazes it, and is kept.</summary>
    private const float Grazing = 0.01f;

    /// <summary>The angle, in radians, by which a heading past a standing disc clears the edge of its room.</summary>
    private const float PassingMargin = 0.05f;

    /// <summary>
    /// Room kept between two discs. A body's arms, legs and head reach past the disc that it steers with, and two
    /// discs that only touch would have them through each other.
    /// </summary>
    internal const float Clearance = 0.2f;

    /// <summary>The velocities tried, in parts of the wished one: X along it, Y to its left.</summary>
    private static readonly Vector2[] Swerves =
    [
        new(0.96f, -0.26f), new(0.96f, 0.26f), new(0.85f, -0.53f), new(0.85f, 0.53f), new(0.6f, -0.72f),
        new(0.6f, 0.72f), new(0.3f, -0.75f), new(0.3f, 0.75f), new(0.03f, -0.6f), new(0.03f, 0.6f), new(0.5f, 0),
        new(0, 0),
    ];

    private readonly int[] firstInBucket = new int[Buckets];
    private Member[] members = new Member[64];
    private int[] nextInBucket = new int[64];
    private float widest;

    public void Gather(List<NavigationDisc> discs)
    {
        if (members.Length < discs.Count)
        {
            members = new Member[discs.Count * 2];
            nextInBucket = new int[discs.Count * 2];
        }

        Array.Fill(firstInBucket, -1);
        widest = 0;
        for (var i = 0; i < discs.Count; i++)
        {
            var member = members[i] = discs[i].Describe();
            var bucket = Bucket(Cell(member.Position.X), Cell(member.Position.Z));
            nextInBucket[i] = firstInBucket[bucket];
            firstInBucket[bucket] = i;
            widest = MathF.Max(widest, member.Radius);
        }
    }

    /// <summary>The nearest discs that <paramref name="self"/> must respect, nearest first.</summary>
    public Span<Neighbour> Around(in Member self, Span<Neighbour> found)
    {
        var range = self.Radius + widest + Clearance + LookAhead;
        var (west, east) = (Cell(self.Position.X - range), Cell(self.Position.X + range));
        var (south, north) = (Cell(self.Position.Z - range), Cell(self.Position.Z + range));

        // A disc wider than the world would count more cells than there are numbers, and must not wrap round.
        int cellCount = checked((east - west + 1) * (north - south + 1));
        Span<CellReach> cells = cellCount <= MostCells ? stackalloc CellReach[cellCount] : new CellReach[cellCount];
        var next = 0;
        for (var x = west; x <= east; x++)
        {
            for (var z = south; z <= north; z++)
            {
                var reach = new CellReach(x, z, DistanceToCell(self.Position, x, z));
                var at = next++;
                for (; at > 0 && cells[at - 1].Distance > reach.Distance; at--)
                {
                    cells[at] = cells[at - 1];
                }

                cells[at] = reach;
            }
        }

        // Nearest cells first: once the list is full of discs nearer than a cell can hold, the rest is skipped.
        var count = 0;
        foreach (var cell in cells)
        {
            var farthest = count == found.Length ? found[^1].Gap : LookAhead;
            if (cell.Distance - self.Radius - widest - Clearance >= farthest)
            {
                break;
            }

            for (var i = firstInBucket[Bucket(cell.X, cell.Z)]; i >= 0; i = nextInBucket[i])
            {
                Consider(self, members[i], found, ref count);
            }
        }

        return found[..count];
    }

    /// <summary>The velocity nearest the wished one that does not soon run into a neighbour.</summary>
    public static Vector2 Steer(Vector2 wished, Vector2 current, float distanceLeft, ReadOnlySpan<Neighbour> around)
    {
        var speed = wished.Length();
        if (speed < 1e-5f)
        {
            return wished;
        }

        var horizon = MathF.Min(Horizon, distanceLeft / speed);
        var danger = Danger(wished, horizon, around);
        if (danger == 0)
        {
            return wished;
        }

        var best = wished;
        var least = (CollisionWeight * danger) + (SteadinessWeight * Vector2.Distance(wished, current) / speed);
        var left = new Vector2(-wished.Y, wished.X);
        foreach (var swerve in Swerves)
        {
            var candidate = (wished * swerve.X) + (left * swerve.Y);
            var cost = 1 - swerve.X + (SteadinessWeight * Vector2.Distance(candidate, current) / speed);
            if (cost >= least)
            {
                continue;
            }

            cost = CostWithDanger(candidate, horizon, around, cost, least);
            if (cost < least)
            {
                least = cost;
                best = candidate;
            }
        }

        return best;
    }

    /// <summary>
    /// The direction in which to make for a point, both seen from the agent: straight at it, or, when the way runs
    /// through the room kept round something that stands, past the edge of the nearest such room, on the point's side.
    /// </summary>
    /// <remarks>
    /// Every swerve leans forward. Against a disc that the agent touches, each one that leans into it collides at once
    /// and stopping costs least, so an agent with something that stands between it and the point would stand before
    /// it for good.
    /// </remarks>
    public static Vector2 Heading(Vector2 toward, Vector2 velocity, ReadOnlySpan<Neighbour> around)
    {
        var distance = toward.Length();
        var ahead = Planar.Direction(toward);
        foreach (var other in around)
        {
            var along = Vector2.Dot(other.Offset, ahead);
            var across = Planar.Cross(ahead, other.Offset);
            if (other.Stands && along > 0 && along < distance && MathF.Abs(across) < other.Contact - Grazing)
            {
                return Past(other, ahead, velocity, across);
            }
        }

        return ahead;
    }

    /// <summary>What must be added to a step so that it ends outside the neighbours.</summary>
    public static Vector2 Separation(Vector2 step, ReadOnlySpan<Neighbour> around)
    {
        var corrected = step;
        foreach (var other in around)
        {
            var away = corrected - other.Offset;
            var overlap = other.Contact - away.Length();
            if (overlap > 0)
            {
                corrected += Planar.Direction(away) * overlap * other.Share;
            }
        }

        return corrected - step;
    }

    /// <summary>
    /// The cost with the danger of a velocity added, as <see cref="Danger"/> gives it; or <paramref name="least"/> as
    /// soon as it cannot come under that.
    /// </summary>
    /// <remarks>
    /// The soonest collision only comes sooner with each neighbour, and the cost only grows with it, so a candidate
    /// that already costs too much with the neighbours so far would cost too much with all of them.
    /// </remarks>
    internal static float CostWithDanger(
        Vector2 velocity, float horizon, ReadOnlySpan<Neighbour> around, float cost, float least)
    {
        var soonest = horizon;
        foreach (var other in around)
        {
            soonest = MathF.Min(soonest, TimeToContact(velocity, other));
            if (soonest < horizon && cost + (CollisionWeight * (1 - (soonest / Horizon))) >= least)
            {
                return least;
            }
        }

        return cost + (CollisionWeight * (soonest < horizon ? 1 - (soonest / Horizon) : 0));
    }

    /// <summary>From 0 for no collision within the horizon to 1 for one at once.</summary>
    internal static float Danger(Vector2 velocity, float horizon, ReadOnlySpan<Neighbour> around)
    {
        var soonest = horizon;
        foreach (var other in around)
        {
            soonest = MathF.Min(soonest, TimeToContact(velocity, other));
        }

        return soonest < horizon ? 1 - (soonest / Horizon) : 0;
    }

    /// <summary>When a disc moving at a velocity first touches a neighbour in its way; infinite if never.</summary>
    private static float TimeToContact(Vector2 velocity, in Neighbour other)
    {
        if (!other.IsInTheWay)
        {
            return float.PositiveInfinity;
        }

        var closing = velocity - other.Velocity;
        var approach = Vector2.Dot(other.Offset, closing);
        var apart = other.Offset.LengthSquared() - (other.Contact * other.Contact);
        var discriminant = (approach * approach) - (closing.LengthSquared() * apart);
        return approach > 1e-6f && discriminant > 0
            ? MathF.Max(0, apart / (approach + MathF.Sqrt(discriminant)))
            : float.PositiveInfinity;
    }

    /// <summary>A heading that grazes the room round a standing disc, on the side of it where the way runs.</summary>
    private static Vector2 Past(in Neighbour other, Vector2 ahead, Vector2 velocity, float across)
    {
        // A disc dead ahead is passed on the side to which the agent already goes; from a standstill, on its left.
        var isOnTheLeft = MathF.Abs(across) > Grazing ? across < 0 : Planar.Cross(ahead, velocity) >= 0;
        var distance = other.Offset.Length();
        var edge = distance > other.Contact ? MathF.Asin(other.Contact / distance) : MathF.PI / 2;
        var (sin, cos) = MathF.SinCos(isOnTheLeft ? edge + PassingMargin : -edge - PassingMargin);
        var centre = other.Offset / distance;
        return new Vector2((centre.X * cos) - (centre.Y * sin), (centre.X * sin) + (centre.Y * cos));
    }

    private static void Consider(in Member self, in Member other, Span<Neighbour> found, ref int count)
    {
        var offset = Planar.Of(other.Position - self.Position);
        var contact = self.Radius + other.Radius + Clearance;
        var farthest = count == found.Length ? found[^1].Gap : LookAhead;
        var reach = farthest + contact;
        var rise = other.Position.Y - self.Position.Y;

        // Most of a crowd is out of reach, which the squared distance tells without a root.
        if (reach <= 0 || offset.LengthSquared() >= reach * reach || other.Node == self.Node
            || rise > self.Height || -rise > other.Height)
        {
            return;
        }

        var gap = offset.Length() - contact;
        if (gap >= farthest)
        {
            return;
        }

        var at = Math.Min(count, found.Length - 1);
        for (; at > 0 && found[at - 1].Gap > gap; at--)
        {
            found[at] = found[at - 1];
        }

        // A less important walker makes way, so this one need not steer round it; but neither walks into the other.
        // What stands makes way for nobody, and is steered round by all.
        var isInTheWay = !other.GivesWay || other.Priority <= self.Priority;
        var share = other.GivesWay && other.Priority == self.Priority ? 0.5f : 1;
        found[at] = new Neighbour(offset, other.Velocity, contact, gap, share, isInTheWay, Stands: !other.GivesWay);
        count = Math.Min(count + 1, found.Length);
    }

    private static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    /// <summary>The least flat distance from a point to a cell, a hair short so that rounding loses no disc.</summary>
    private static float DistanceToCell(Vector3 position, int x, int z)
    {
        const float Slack = 1e-3f;
        var across = MathF.Max(0, MathF.Max((x * CellSize) - position.X, position.X - ((x + 1) * CellSize)));
        var along = MathF.Max(0, MathF.Max((z * CellSize) - position.Z, position.Z - ((z + 1) * CellSize)));
        return MathF.Max(0, MathF.Sqrt((across * across) + (along * along)) - Slack);
    }

    private static int Bucket(int x, int z) => ((x & 31) << 5) | (z & 31);

    private readonly record struct CellReach(int X, int Z, float Distance);

    internal readonly record struct Member(
        Node Node, Vector3 Position, Vector2 Velocity, float Radius, float Height, int Priority, bool GivesWay);

    /// <summary>
    /// Another disc as one agent sees it; the share is that agent's part in undoing an overlap. A disc that is not in
    /// the way is one that makes way for the agent: the agent does not steer round it, but still keeps out of it. One
    /// that stands will not move for it.
    /// </summary>
    internal readonly record struct Neighbour(
        Vector2 Offset,
        Vector2 Velocity,
        float Contact,
        float Gap,
        float Share,
        bool IsInTheWay = true,
        bool Stands = false);

    /// <summary>
    /// The place nearest <paramref name="goal"/>, both seen from the agent, that the discs which stand there leave
    /// free; the goal itself when none covers it.
    /// </summary>
    /// <remarks>
    /// A destination beside something that stands may lie within the room kept round it, and an agent that made for
    /// the destination itself would press against that room for ever.
    /// </remarks>
    public static Vector2 FreeGoal(Vector2 goal, ReadOnlySpan<Neighbour> around)
    {
        foreach (var other in around)
        {
            var fromCentre = goal - other.Offset;
            if (!other.Stands || fromCentre.LengthSquared() >= other.Contact * other.Contact)
            {
                continue;
            }

            // A goal at the very centre is left on the agent's side, and a hair outside so that nothing pushes it.
            var outward = Planar.Direction(fromCentre);
            if (outward == Vector2.Zero)
            {
                outward = -Planar.Direction(other.Offset);
            }

            goal = other.Offset + (outward * (other.Contact + 1e-3f));
        }

        return goal;
    }
}
