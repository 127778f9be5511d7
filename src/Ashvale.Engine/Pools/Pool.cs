namespace Ashvale.Engine;

/// <summary>Hands out copies of templates and takes them back for the next use.</summary>
public sealed class Pool : Component
{
    private static readonly List<Pool> All = [];

    private readonly Dictionary<Node, Stack<Node>> idleByTemplate = [];
    private readonly Dictionary<Node, Node> templateOf = [];
    private readonly List<Node> spawned = [];

    static Pool() => World.OnReset(All.Clear);

    /// <summary>The name that <see cref="Find"/> knows the pool by.</summary>
    public string Name { get; set; } = "";

    /// <summary>The instances that are out, in the order of their spawning.</summary>
    public IReadOnlyList<Node> Spawned
    {
        get
        {
            ForgetDestroyed();
            return spawned;
        }
    }

    public static Pool? Find(string name)
    {
        foreach (Pool pool in All)
        {
            if (pool.Name == name && pool.Exists())
            {
                return pool;
            }
        }

        return null;
    }

    /// <summary>Makes sure that so many instances of a template lie ready.</summary>
    public void Preload(Node template, int count)
    {
        Stack<Node> idle = IdleOf(template);
        while (idle.Count < count)
        {
            Node instance = Make(template, Node.Position, template.LocalRotation);
            instance.SetActive(false);
            idle.Push(instance);
        }
    }

    public Node Spawn(Node template) => Spawn(template, Node.Position, template.LocalRotation);

    /// <summary>An active instance below the pool's node; its components are enabled anew at each spawn.</summary>
    public Node Spawn(Node template, Vector3 position, Quaternion rotation)
    {
        Node? instance = TakeIdle(template);
        if (instance is null)
        {
            instance = Make(template, position, rotation);
        }
        else
        {
            instance.SetActive(false);
            Reclaim(instance, template);
            instance.Position = position;
            instance.Rotation = rotation;
        }

        spawned.Add(instance);
        instance.SetActive(true);
        return instance;
    }

    public bool IsSpawned(Node instance) => spawned.Contains(instance);

    /// <summary>Takes an instance back; false when it is not one that is out.</summary>
    public bool Despawn(Node instance, bool keepActive = false)
    {
        if (!instance.Exists() || !spawned.Remove(instance))
        {
            return false;
        }

        if (!keepActive)
        {
            instance.SetActive(false);
        }

        Node template = templateOf[instance];
        Reclaim(instance, template);
        IdleOf(template).Push(instance);
        return true;
    }

    public void DespawnAll()
    {
        while (Spawned is [.., Node last])
        {
            Despawn(last);
        }
    }

    /// <summary>Destroys every instance, spawned or not.</summary>
    public void Clear()
    {
        foreach (Node instance in templateOf.Keys.Where(instance => instance.Exists()).ToArray())
        {
            instance.Destroy();
        }

        templateOf.Clear();
        idleByTemplate.Clear();
        spawned.Clear();
    }

    protected override void OnCreate() => All.Add(this);

    protected override void OnDestroy() => All.Remove(this);

    private Node Make(Node template, Vector3 position, Quaternion rotation)
    {
        ForgetDestroyed();
        Node instance = template.Instantiate(position, rotation, Node);
        templateOf[instance] = template;
        return instance;
    }

    /// <summary>An instance that was destroyed while it was out would keep its whole scene in memory.</summary>
    private void ForgetDestroyed()
    {
        for (int i = spawned.Count - 1; i >= 0; i--)
        {
            if (!spawned[i].Exists())
            {
                templateOf.Remove(spawned[i]);
                spawned.RemoveAt(i);
            }
        }
    }

    private Node? TakeIdle(Node template)
    {
        Stack<Node> idle = IdleOf(template);
        while (idle.TryPop(out Node? instance))
        {
            if (instance.Exists())
            {
                return instance;
            }

            templateOf.Remove(instance);
        }

        return null;
    }

    /// <summary>Brings home an instance that its user hung elsewhere, where it might be destroyed.</summary>
    private void Reclaim(Node instance, Node template)
    {
        if (instance.Parent != Node)
        {
            instance.SetParent(Node, keepWorld: true);
            instance.LocalScale = template.LocalScale;
        }
    }

    private Stack<Node> IdleOf(Node template)
    {
        if (!idleByTemplate.TryGetValue(template, out Stack<Node>? idle))
        {
            idleByTemplate[template] = idle = [];
        }

        return idle;
    }
}
