namespace Ashvale.Engine;

/// <summary>A volume on a node that casts hit and that, unless it is a trigger, bodies cannot pass.</summary>
public abstract class Collider : Component
{
    private int placedAt;
    private bool isPlaced;

    /// <summary>Reports overlaps instead of blocking bodies.</summary>
    public bool IsTrigger { get; set; }

    public Vector3 Centre
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The enclosing box along the world's axes.</summary>
    public Bounds Bounds
    {
        get
        {
            UpdateShape();
            return new Bounds(Min, Max);
        }
    }

    internal RoundedBox Shape;
    internal Vector3 Min;
    internal Vector3 Max;

    /// <summary>New each time the collider is switched on, and 0 while it is off.</summary>
    internal int Serial;

    /// <summary>The body that carries the collider, as last found.</summary>
    internal RigidBody? Carrier;

    /// <summary>How many times bodies had been switched and nodes moved under new parents when it was found.</summary>
    internal (int BodySwitches, int Reparentings) CarrierFoundAt;

    protected override void OnEnable() => Physics.Add(this);

    protected override void OnDisable() => Physics.Remove(this);

    internal void UpdateShape()
    {
        int version = Node.PlacementVersion;
        if (isPlaced && version == placedAt)
        {
            return;
        }

        isPlaced = true;
        placedAt = version;
        Shape = Place(Node.PointToWorld(Centre), Node.Rotation, Vector3.Abs(Node.WorldScale));
        var reach = Shape.Reach();
        Min = Shape.Centre - reach;
        Max = Shape.Centre + reach;
    }

    private protected abstract RoundedBox Place(Vector3 centre, Quaternion rotation, Vector3 scale);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        isPlaced = false;
    }
}
