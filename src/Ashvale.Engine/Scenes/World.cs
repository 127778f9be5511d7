namespace Ashvale.Engine;

/// <summary>Everything that is alive: the root nodes, and the frame that drives them.</summary>
public static partial class World
{
    private static readonly List<Action> Resets = [];
    private static readonly List<(WorldObject Thing, double Due)> Doomed = [];

    /// <summary>The root nodes in order. Do not change the list itself.</summary>
    public static List<Node> Roots { get; } = [];

    /// <summary>Where a node without a parent goes: into the world, or into the dormant build in progress.</summary>
    internal static List<Node> RootsUnderConstruction { get; private set; } = Roots;

    /// <summary>Registers how a class restores its static state. Call it from the static constructor.</summary>
    public static void OnReset(Action restore)
    {
        lock (Resets)
        {
            Resets.Add(restore);
        }
    }

    /// <summary>Drops every node without a callback and restores all static state, as in a new process.</summary>
    public static void Reset()
    {
        Roots.ForEach(root => root.MarkDestroyed());
        Roots.Clear();
        Doomed.Clear();

        // A restore may touch a class for the first time, which registers another.
        for (int i = 0; i < Resets.Count; i++)
        {
            Resets[i]();
        }
    }

    /// <summary>The first active node of a name, or at the end of a path of names; depth first.</summary>
    public static Node? Find(string path)
    {
        bool fromRoot = path.StartsWith('/');
        string[] names = path.TrimStart('/').Split('/', 2);
        return (fromRoot ? Roots : ActiveNodes())
            .Where(node => node.Name == names[0])
            .Select(node => names.Length == 1 ? node : node.Find(names[1]))
            .FirstOrDefault(node => node is { IsActive: true });
    }

    public static Node[] FindByTag(string tag) => [.. ActiveNodes().Where(node => node.Tag == tag)];

    /// <summary>The first such component on an active node, whether or not it has been created yet.</summary>
    public static T? FindComponent<T>()
        where T : class
    {
        foreach (Node root in Roots)
        {
            if (root.IsActive && root.GetInChildren<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public static T[] FindComponents<T>(bool includeInactive = false)
        where T : class => [.. Roots
            .Where(root => includeInactive || root.IsActive)
            .SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    /// <summary>Builds nodes outside the world: none is active and no callback runs.</summary>
    public static T BuildDormant<T>(Func<T> build)
    {
        List<Node> outer = RootsUnderConstruction;
        RootsUnderConstruction = [];
        try
        {
            return build();
        }
        finally
        {
            RootsUnderConstruction = outer;
        }
    }

    /// <summary>Runs a callback; an exception is logged, and the frame goes on.</summary>
    public static void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    public static void NotifyPause(bool paused) => Broadcast(component => component.NotifyPause(paused));

    public static void NotifyFocus(bool focused) => Broadcast(component => component.NotifyFocus(focused));

    /// <summary>Tells the world that the process is about to end. Nothing is destroyed.</summary>
    public static void NotifyQuit() => Broadcast(component => component.NotifyQuit());

    internal static void DestroyAtEndOfFrame(WorldObject thing) => DestroyAt(thing, 0);

    internal static void DestroyAt(WorldObject thing, double due) => Doomed.Add((thing, due));

    private static void DestroyDoomed()
    {
        for (int i = 0; i < Doomed.Count; i++)
        {
            if (Doomed[i].Due <= Time.PreciseNow && Doomed[i].Thing.Exists())
            {
                Doomed[i].Thing.DestroyNow();
            }
        }

        Doomed.RemoveAll(static entry => !entry.Thing.Exists());
    }

    private static IEnumerable<Node> ActiveNodes() =>
        Roots.SelectMany(root => root.SelfAndDescendants()).Where(node => node.IsActive);

    private static void Broadcast(Action<Component> notify)
    {
        foreach (Component component in FindComponents<Component>())
        {
            if (component.IsRunning)
            {
                Guard(() => notify(component));
            }
        }
    }
}
