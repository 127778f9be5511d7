namespace RProject;

/// <summary>The routes of one family in a battle scene: those below its node.</summary>
public abstract class RouteManager<TSelf> : SingletonMono<TSelf>
    where TSelf : RouteManager<TSelf>, new()
{
    private const float FarthestStart = 10_000f;

    public RRoute[] routes = [];

    public void Init()
    {
        routes = Node.GetAllInChildren<RRoute>();
        Array.ForEach(routes, route => route.CalculateSegments());
    }

    /// <summary>The index of the route that starts nearest, or -1.</summary>
    public int findNearestRoot(Vector3 pos)
    {
        (int nearest, float reach) = (-1, FarthestStart);
        for (int i = 0; i < routes.Length; i++)
        {
            float distance = Vector3.Distance(routes[i].Node.Children[0].Position, pos);
            if (distance < reach)
            {
                (nearest, reach) = (i, distance);
            }
        }

        return nearest;
    }

    /// <summary>The first route for an index past the end; none for -1 and when there are no routes.</summary>
    public RRoute? GetRoute(int index) => routes.ElementAtOrDefault(index < routes.Length ? index : 0);
}
