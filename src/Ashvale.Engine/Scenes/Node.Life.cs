namespace Ashvale.Engine;

public sealed partial class Node
{
    // Callbacks may activate further nodes, so nested changes stack their components on one shared list.
    private static readonly List<Component> Affected = [];

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Active itself, under active parents, and in the world rather than in a template.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether this node, as long as it is a root, survives scene loads.</summary>
    public bool IsKeptAcrossScenes { get; private set; }

    private bool ShouldBeActive => ActiveSelf && !IsDestroyed && (Parent?.IsActive ?? siblings == World.Roots);

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    public void KeepAcrossScenes() => IsKeptAcrossScenes = true;

    public override void DestroyNow() => DestroyTogether([this]);

    /// <summary>Activates all the trees before any callback runs, so that each callback finds all of them.</summary>
    internal static void ActivateTogether(ReadOnlySpan<Node> roots)
    {
        int first = Affected.Count;
        foreach (Node root in roots)
        {
            root.SpreadActivity();
        }

        NotifyAffected(first);
    }

    /// <summary>Runs the callbacks of all the trees before any of them stops existing.</summary>
    internal static void DestroyTogether(ReadOnlySpan<Node> roots)
    {
        var doomed = new List<Component>();
        foreach (Node root in roots)
        {
            root.GetAllInChildren(doomed, includeInactive: true);
        }

        doomed.ForEach(static component => component.BeginEnd());
        doomed.ForEach(static component => component.NotifyDestroyed());
        foreach (Node root in roots)
        {
            root.siblings.Remove(root);
            root.MarkDestroyed();
        }

        // A callback may have carried a node out of a doomed tree; its components have ended all the same.
        doomed.ForEach(static component => component.IsDestroyed = true);
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        IsActive = false;
        components.ForEach(static component => component.IsDestroyed = true);
        children.ForEach(static child => child.MarkDestroyed());
    }

    private static void NotifyAffected(int first)
    {
        int end = Affected.Count;
        for (int i = first; i < end; i++)
        {
            Affected[i].FollowNode();
        }

        Affected.RemoveRange(first, end - first);
    }

    private void RefreshActivity() => ActivateTogether([this]);

    private void SpreadActivity()
    {
        if (IsActive == ShouldBeActive)
        {
            return;
        }

        IsActive = !IsActive;
        foreach (Component component in components)
        {
            Affected.Add(component);
            if (!IsActive)
            {
                component.StopAllRoutines();
            }
        }

        foreach (Node child in children)
        {
            child.SpreadActivity();
        }
    }
}
