namespace Ashvale.Engine;

/// <summary>The scene's walkable surface and everything that moves or stands on it.</summary>
public static class Navigation
{
    /// <summary>The fewest agents in a slice, so that a small crowd is steered on the calling thread.</summary>
    internal const int DefaultSmallestSlice = 16;

    private static readonly List<NavigationDisc> Discs = [];
    private static readonly Crowd Crowd = new();
    private static NavigationAgent[] walkers = new NavigationAgent[64];
    private static float stepDelta;
    private static int smallestSlice = DefaultSmallestSlice;
    private static Slices steering = SteeringIn(DefaultSmallestSlice);

    static Navigation() => World.OnReset(() =>
    {
        Discs.Clear();
        Ground = null;
        SmallestSlice = DefaultSmallestSlice;
    });

    public static WalkableSurface? Surface => Ground?.Surface;

    internal static NavigationGround? Ground { get; set; }

    /// <summary>The fewest agents steered side by side in one slice.</summary>
    internal static int SmallestSlice
    {
        get => smallestSlice;
        set
        {
            if (value != smallestSlice)
            {
                steering = SteeringIn(value);
                smallestSlice = value;
            }
        }
    }

    /// <summary>How many slices the walking agents were steered in at the last step.</summary>
    internal static int SteeringSlices => steering.LastSliceCount;

    /// <summary>Finds the nearest walkable point within a radius; without one, answers the point itself.</summary>
    public static bool TryNearest(Vector3 point, float radius, out Vector3 nearest)
    {
        nearest = point;
        return Surface?.TryNearest(point, radius, out nearest) ?? false;
    }

    internal static void Add(NavigationDisc disc) => Discs.Add(disc);

    internal static void Remove(NavigationDisc disc) => Discs.Remove(disc);

    /// <summary>
    /// Readies every agent in turn, steers the walking ones side by side, each from the crowd's snapshot and its own
    /// state alone, then moves them in turn.
    /// </summary>
    internal static void Step(float delta)
    {
        if (Discs.Count == 0 || Surface is not { } surface)
        {
            return;
        }

        Crowd.Gather(Discs);
        if (walkers.Length < Discs.Count)
        {
            walkers = new NavigationAgent[Discs.Count * 2];
        }

        var walking = 0;
        foreach (var disc in Discs)
        {
            if (disc is NavigationAgent agent && agent.Ready(surface, delta))
            {
                walkers[walking++] = agent;
            }
        }

        stepDelta = delta;
        steering.Run(walking);
        Array.Clear(walkers, 0, walking);
        foreach (var disc in Discs)
        {
            (disc as NavigationAgent)?.Advance(surface, delta);
        }
    }

    private static Slices SteeringIn(int smallest) => new(
        (first, end) =>
        {
            for (var i = first; i < end; i++)
            {
                walkers[i].Steer(Crowd, stepDelta);
            }
        },
        smallest);
}
