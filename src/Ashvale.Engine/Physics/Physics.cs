namespace Ashvale.Engine;

/// <summary>The world's colliders and bodies: casts, the layer matrix and the fixed step.</summary>
public static partial class Physics
{
    private static readonly List<Collider> Colliders = [];
    private static readonly int[] IgnoredLayers = new int[Layers.Count];
    private static readonly List<RayHit> Scratch = [];
    private static readonly ContactTracker Contacts = new();
    private static readonly Simulation Simulation = new();
    private static int lastSerial;

    /// <summary>How many times a rigid body has been switched on or off.</summary>
    private static int bodySwitches;

    static Physics() => World.OnReset(() =>
    {
        Colliders.Clear();
        Array.Clear(IgnoredLayers);
        LayerChanges++;
        Contacts.Clear();
        Simulation.Clear();
        lastSerial = 0;
    });

    public static Vector3 Gravity { get; } = new(0, -9.81f, 0);

    /// <summary>How many times the layer matrix has been set.</summary>
    internal static int LayerChanges { get; private set; }

    /// <summary>Says whether colliders of two layers block and trigger each other. At first all do.</summary>
    public static void SetLayersTouch(int a, int b, bool touch)
    {
        IgnoredLayers[a] = touch ? IgnoredLayers[a] & ~(1 << b) : IgnoredLayers[a] | (1 << b);
        IgnoredLayers[b] = touch ? IgnoredLayers[b] & ~(1 << a) : IgnoredLayers[b] | (1 << a);
        LayerChanges++;
    }

    /// <summary>The mask of the layers that a layer touches.</summary>
    public static int TouchedBy(int layer) => ~IgnoredLayers[layer];

    /// <summary>Finds the nearest collider along a ray, triggers included, but none that it starts inside.</summary>
    public static bool Raycast(
        Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, int mask = Layers.All)
    {
        bool found = RaycastAll(ray, Scratch, maxDistance, mask);
        hit = found ? Scratch[0] : default;
        return found;
    }

    /// <summary>Replaces the list's content with every hit of a ray, nearest first.</summary>
    public static bool RaycastAll(
        Ray ray, List<RayHit> hits, float maxDistance = float.PositiveInfinity, int mask = Layers.All) =>
        SphereCastAll(ray, 0, hits, maxDistance, mask);

    /// <summary>Replaces the list's content with every hit of a sphere moved along a ray, nearest first.</summary>
    public static bool SphereCastAll(
        Ray ray, float radius, List<RayHit> hits, float maxDistance = float.PositiveInfinity, int mask = Layers.All)
    {
        hits.Clear();
        var direction = ray.Direction;
        if (direction == Vector3.Zero)
        {
            return false;
        }

        foreach (var collider in Colliders)
        {
            if (!Layers.Contains(mask, collider.Node.Layer))
            {
                continue;
            }

            collider.UpdateShape();
            if (PassesNear(ray.Origin, direction, radius, collider)
                && collider.Shape.Cast(ray.Origin, direction, radius, out float distance, out var normal)
                && distance <= maxDistance)
            {
                var point = ray.Origin + direction * distance - normal * radius;
                InsertByDistance(hits, new RayHit(collider, point, normal, distance));
            }
        }

        return hits.Count > 0;
    }

    internal static void Step(float delta)
    {
        Simulation.Step(delta, Colliders);
        Contacts.Step(Colliders);
    }

    internal static void Add(Collider collider)
    {
        collider.Serial = ++lastSerial;
        Colliders.Add(collider);
    }

    internal static void Remove(Collider collider)
    {
        collider.Serial = 0;
        Colliders.Remove(collider);
    }

    /// <summary>How many steps ran the solver, and how many found every body asleep and left it be.</summary>
    internal static (int Solved, int Rested) SolverSteps => Simulation.Steps;

    internal static void Add(RigidBody body)
    {
        bodySwitches++;
        Simulation.Add(body);
    }

    internal static void Remove(RigidBody body)
    {
        bodySwitches++;
        Simulation.Remove(body);
    }

    /// <summary>The rigid body that carries a collider: the nearest running one on or above its node.</summary>
    /// <remarks>
    /// The solver and the contact search ask it for many colliders in every step. The answer stands until a body is
    /// switched on or off or a node moves under another parent, so it is looked for again only then.
    /// </remarks>
    internal static RigidBody? BodyOf(Collider collider)
    {
        var changes = (bodySwitches, Node.Reparentings);
        if (collider.CarrierFoundAt != changes)
        {
            collider.Carrier = FindBodyOf(collider);
            collider.CarrierFoundAt = changes;
        }

        return collider.Carrier;
    }

    private static RigidBody? FindBodyOf(Collider collider)
    {
        for (var node = collider.Node; node != null; node = node.Parent)
        {
            if (node.Get<RigidBody>() is { IsRunning: true } body)
            {
                return body;
            }
        }

        return null;
    }

    /// <summary>The box around a body's solid colliders; a point at its node when it has none.</summary>
    internal static Bounds SolidBounds(RigidBody body)
    {
        var bounds = Bounds.Empty;
        foreach (var collider in Colliders)
        {
            if (!collider.IsTrigger && BodyOf(collider) == body)
            {
                bounds = bounds.Including(collider.Bounds);
            }
        }

        return bounds == Bounds.Empty ? bounds.Including(body.Node.Position) : bounds;
    }

    private static bool PassesNear(Vector3 origin, Vector3 direction, float radius, Collider collider)
    {
        float reach = (collider.Max - collider.Min).Length() / 2 + radius;
        return Vector3.Cross(collider.Shape.Centre - origin, direction).LengthSquared() <= reach * reach;
    }

    private static void InsertByDistance(List<RayHit> hits, RayHit hit)
    {
        int index = hits.Count;
        while (index > 0 && hits[index - 1].Distance > hit.Distance)
        {
            index--;
        }

        hits.Insert(index, hit);
    }
}
