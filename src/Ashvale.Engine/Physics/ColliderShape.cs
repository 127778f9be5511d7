using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Ashvale.Engine;

/// <summary>A collider as the solver sees it, fixed in the frame of the solver's body.</summary>
internal sealed class ColliderShape : RigidBodyShape
{
    private readonly RoundedBox local;

    public ColliderShape(Collider collider, Vector3 bodyPosition, Quaternion bodyRotation)
    {
        var toLocal = Quaternion.Conjugate(bodyRotation);
        Collider = collider;
        Serial = collider.Serial;
        Layer = collider.Node.Layer;
        local = collider.Shape with
        {
            Centre = Vector3.Transform(collider.Shape.Centre - bodyPosition, toLocal),
            Rotation = toLocal * collider.Shape.Rotation,
        };
    }

    public Collider Collider { get; }

    /// <summary>The collider's serial when this shape was taken from it.</summary>
    public int Serial { get; }

    /// <summary>The collider's layer when the solver last looked, by which it tells the shapes that may meet.</summary>
    public int Layer { get; private set; }

    /// <returns>Whether the collider has moved to another layer since the solver last looked.</returns>
    public bool TakeLayer()
    {
        int layer = Collider.Node.Layer;
        bool hasChanged = layer != Layer;
        Layer = layer;
        return hasChanged;
    }

    public bool HasSizeOf(in RoundedBox shape) =>
        Vector3.Distance(shape.Half, local.Half) + MathF.Abs(shape.Radius - local.Radius) < 0.01f;

    public override void SupportMap(in JVector direction, out JVector result)
    {
        local.SupportMap(Vector3.Transform(direction, Quaternion.Conjugate(local.Rotation)), out var point);
        result = local.Centre + Vector3.Transform(point, local.Rotation);
    }

    public override void GetCenter(out JVector point) => point = local.Centre;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var centre = (Vector3)position + Vector3.Transform(local.Centre, orientation);
        var reach = (local with { Rotation = (Quaternion)orientation * local.Rotation }).Reach();
        box = new JBoundingBox(centre - reach, centre + reach);
    }
}
