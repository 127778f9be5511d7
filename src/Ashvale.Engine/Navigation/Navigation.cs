namespace Ashvale.Engine;

/// <summary>The scene's walkable surface and everything that moves or stands on it.</summary>
public static class Navigation
{
    private static readonly List<NavigationDisc> Discs = [];
    private static readonly Crowd Crowd = new();

    static Navigation() => World.OnReset(() =>
    {
        Discs.Clear();
        Ground = null;
    });

    public static WalkableSurface? Surface => Ground?.Surface;

    internal static NavigationGround? Ground { get; set; }

    /// <summary>Finds the nearest walkable point within a radius; without one, answers the point itself.</summary>
    public static bool TryNearest(Vector3 point, float radius, out Vector3 nearest)
    {
        nearest = point;
        return Surface?.TryNearest(point, radius, out nearest) ?? false;
    }

    internal static void Add(NavigationDisc disc) => Discs.Add(disc);

    internal static void Remove(NavigationDisc disc) => Discs.Remove(disc);

    internal static void Step(float delta)
    {
        if (Discs.Count == 0 || Surface is not { } surface)
        {
            return;
        }

        Crowd.Gather(Discs);
        foreach (var disc in Discs)
        {
            (disc as NavigationAgent)?.Advance(surface, Crowd, delta);
        }
    }
}
