namespace Ashvale.Engine;

/// <summary>A named place in the scene hierarchy that carries components.</summary>
public sealed partial class Node : WorldObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    /// <summary>The list that holds this node: its parent's children, the world's roots or a dormant build's.</summary>
    private List<Node> siblings;

    /// <summary>Makes a node at its parent's origin, on its parent's layer.</summary>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        siblings = parent?.children ?? World.RootsUnderConstruction;
        siblings.Add(this);
        IsActive = ShouldBeActive;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>How many times a node has moved under another parent, or to the top.</summary>
    internal static int Reparentings { get; private set; }

    public Node Root => Parent?.Root ?? this;

    /// <summary>The children in order. Do not change the list itself; set a child's parent instead.</summary>
    public List<Node> Children => children;

    /// <summary>The components in the order they were added. Do not change the list itself.</summary>
    public List<Component> Components => components;

    /// <summary>Moves this node under another parent, or to the top; it stays where it is unless told not to.</summary>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent is not null && parent.IsInside(this))
        {
            throw new InvalidOperationException($"{this} cannot become a child of {parent}, which is inside it.");
        }

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
        MoveTo(parent, parent?.children ?? World.RootsUnderConstruction);
        if (keepWorld)
        {
            Position = position;
            Rotation = rotation;
            LocalScale = parent is null ? scale : Divide(scale, parent.WorldScale);
        }

        RefreshActivity();
    }

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsInside(Node ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (Node child in children)
        {
            child.SetLayerRecursively(layer);
        }
    }

    /// <summary>Adds a component. It is configured first and, on an active node, then created at once.</summary>
    public T Add<T>(Action<T>? configure = null)
        where T : Component, new()
    {
        var component = new T();
        Attach(component);
        component.IsBeingConfigured = true;
        configure?.Invoke(component);
        component.IsBeingConfigured = false;
        component.FollowNode();
        return component;
    }

    /// <summary>A deep copy, with the same name and local placement, under <paramref name="parent"/>.</summary>
    /// <param name="configure">Runs on the copy before any of its components is created.</param>
    public Node Instantiate(Node? parent = null, Action<Node>? configure = null)
    {
        Node copy = World.BuildDormant(() => NodeCopier.Copy(this));
        copy.MoveTo(parent, parent?.children ?? World.RootsUnderConstruction);
        configure?.Invoke(copy);
        copy.RefreshActivity();
        return copy;
    }

    /// <summary>A deep copy at a place in the world.</summary>
    public Node Instantiate(Vector3 position, Quaternion rotation, Node? parent = null) => Instantiate(parent, copy =>
    {
        copy.Position = position;
        copy.Rotation = rotation;
    });

    /// <summary>Asks for the meshes, textures and sounds of everything in this tree, active or not.</summary>
    public void RequestAssets()
    {
        foreach (Component component in GetAllInChildren<Component>(includeInactive: true))
        {
            component.RequestAssets();
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Attach(Component component)
    {
        component.Node = this;
        components.Add(component);
    }

    internal void Detach(Component component) => components.Remove(component);

    internal void MoveTo(Node? parent, List<Node> list)
    {
        siblings.Remove(this);
        Parent = parent;
        Reparentings++;
        siblings = list;
        siblings.Add(this);
        MarkMoved();
    }
}
