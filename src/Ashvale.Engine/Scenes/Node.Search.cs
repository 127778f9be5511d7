namespace Ashvale.Engine;

public sealed partial class Node
{
    /// <summary>The node at a path of names such as "Arm/Hand", active or not.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
        {
            return this;
        }

        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path[..slash];
        ReadOnlySpan<char> rest = slash < 0 ? [] : path[(slash + 1)..];
        foreach (Node child in children)
        {
            if (name.SequenceEqual(child.Name) && child.Find(rest) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Like <see cref="Find"/>, for a node that has to be there.</summary>
    public Node Require(string path) =>
        Find(path) ?? throw new InvalidOperationException($"{this} has no child \"{path}\".");

    /// <summary>The first node of a name anywhere below this one, depth first, active or not.</summary>
    public Node? FindDescendant(string name)
    {
        foreach (Node child in children)
        {
            if ((child.Name == name ? child : child.FindDescendant(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>This node and all below it, depth first, active or not.</summary>
    public IEnumerable<Node> SelfAndDescendants() =>
        children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that has to be there.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public T[] GetAll<T>()
        where T : class => [.. components.OfType<T>()];

    /// <summary>Searches this node, then depth first those below it that are switched on.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].ActiveSelf)
            {
                found = children[i].GetInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    public T[] GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        GetAllInChildren(found, includeInactive);
        return [.. found];
    }

    /// <summary>Appends to <paramref name="found"/>, for callers that must not allocate.</summary>
    public void GetAllInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (Node child in children)
        {
            if (includeInactive || child.ActiveSelf)
            {
                child.GetAllInChildren(found, includeInactive);
            }
        }
    }

    /// <summary>Searches this node, then its ancestors.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();
}
