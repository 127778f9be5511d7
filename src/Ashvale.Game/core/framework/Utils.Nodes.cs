/*
 * Helpers for working on the node tree: reparenting, destroying children, searching by name or
 * component, and building readable paths. The name searches share Descendants, which leaves out
 * the starting node, and Matches, which applies the comparison options. Searches for a component
 * in parents climb from the given node towards the root.
 */
namespace KFramework;

public static partial class Utils
{
    public static void SetParentPreserveLocal(Node? parent, Node child) => child.SetParent(parent, keepWorld: false);

    /// <summary>
    /// Without PreserveLocalTransform the child keeps its place in the world. With SetParentLayer
    /// the parent's layer goes to the child's whole subtree, not just to the child.
    /// </summary>
    public static void SetParent(Node parent, Node child, SetParentOptions options)
    {
        child.SetParent(parent, keepWorld: !options.HasFlag(SetParentOptions.PreserveLocalTransform));
        if (options.HasFlag(SetParentOptions.SetParentLayer))
        {
            SetLayerTree(child, parent.Layer);
        }
    }

    public static void SetLayerTree(Node trans, int layer) => trans.SetLayerRecursively(layer);

    /// <summary>
    /// The list is a snapshot, so destroying children cannot disturb the walk over them.
    /// </summary>
    public static void DestroyAllChildren(Node trans) => trans.Children.ToList().ForEach(child => child.Destroy());

    /// <summary>
    /// Looks at direct children only, and the name must match exactly, including case.
    /// </summary>
    public static void DestroyAllChildrenByName(Node go, string childName) =>
        go.Children.Where(child => child.Name == childName).ToList().ForEach(child => child.Destroy());

    public static Node? FindChildByName(
        Node parent, string name, StringMatchOptions options = StringMatchOptions.Full) =>
        Descendants(parent).FirstOrDefault(node => Matches(node.Name, name, options));

    public static List<Node> FindChildrenByName(
        Node parent, string name, StringMatchOptions options = StringMatchOptions.Full) =>
        [.. Descendants(parent).Where(node => Matches(node.Name, name, options))];

    public static List<Node> GetChildrenRecursive(Node parent) => [.. Descendants(parent)];

    /// <summary>
    /// With nothing to stop at, the walk reaches the root, so the path starts with a slash.
    /// </summary>
    public static string GetGameObjectFullName(Node? go) => GetGameObjectRelativeName(go, null);

    /// <summary>The path from a node down to another; from the root, with a leading slash, when not below it.</summary>
    public static string GetGameObjectRelativeName(Node? go, Node? relativeTo)
    {
        if (!go.Exists())
        {
            return "";
        }

        Stack<string> names = [];
        Node? node = go;
        // For Root/A/B, relative to A this gives "B", and relative to B itself an empty text. If
        // the other node is not an ancestor, the walk ends at null and the result is "/Root/A/B".
        for (; node is not null && node != relativeTo; node = node.Parent)
        {
            names.Push(node.Name);
        }

        return (node is null ? "/" : "") + string.Join('/', names);
    }

    public static string GetObjectFullName(object? obj) => obj switch
    {
        Component component => $"{GetGameObjectFullName(component.Node)}|{component.GetType().Name}",
        Node node => GetGameObjectFullName(node),
        _ => "",
    };

    public static void DestroyComponent<T>(Node obj)
        where T : Component => obj.Get<T>()?.Destroy();

    /// <summary>
    /// Appends to the caller's list when one is given, without clearing it, so several trees can be
    /// gathered into one list.
    /// </summary>
    public static List<T> GetComponentsInChildrenRecursive<T>(Node obj, List<T>? results = null)
        where T : Component
    {
        results ??= [];
        results.AddRange(obj.GetAllInChildren<T>(includeInactive: true));
        return results;
    }

    public static TCom FindOrAddComponent<TCom>(Node obj)
        where TCom : Component, new() => obj.GetOrAdd<TCom>();

    public static T[] FindObjectsOfType<T>()
        where T : Component => [.. World.FindComponents<T>()];

    /// <summary>
    /// Only the first node with the tag is examined. Null means either that no node has the tag,
    /// which is logged, or that this node lacks the component, which is not.
    /// </summary>
    public static T? GetComponent<T>(string tag)
        where T : Component
    {
        Node? tagged = World.FindByTag(tag).FirstOrDefault();
        if (tagged is null)
        {
            CDebug.Log($"No object has the tag {tag}");
        }

        return tagged?.Get<T>();
    }

    /// <summary>
    /// The node itself is tried first, then its ancestors; null once the root has been passed.
    /// </summary>
    public static T? GetComponentInParent<T>(Node? go)
        where T : Component => go is null ? null : go.Get<T>() ?? GetComponentInParent<T>(go.Parent);

    public static T? GetComponentInParent<T>(Component component)
        where T : Component => GetComponentInParent<T>(component.Node);

    private static IEnumerable<Node> Descendants(Node parent) => parent.SelfAndDescendants().Skip(1);

    private static bool Matches(string candidate, string name, StringMatchOptions options)
    {
        StringComparison comparison = options.HasFlag(StringMatchOptions.IgnoreCase)
            ? StringComparison.OrdinalIgnoreCase
            : StringComparison.Ordinal;
        // StartWith wins when both StartWith and EndWith are set. Full is zero and cannot be
        // tested as a flag, so it is the fallback.
        return options.HasFlag(StringMatchOptions.StartWith) ? candidate.StartsWith(name, comparison)
            : options.HasFlag(StringMatchOptions.EndWith) ? candidate.EndsWith(name, comparison)
            : candidate.Equals(name, comparison);
    }
}
