namespace Ashvale.Engine;

/// <summary>Lets gravity, forces and contacts move a node, shaped by the solid colliders on and below it.</summary>
public sealed class RigidBody : Component
{
    public float Mass { get; set; } = 1;

    /// <summary>A kinematic body is moved by its node alone.</summary>
    public bool IsKinematic { get; set; }

    public bool UseGravity { get; set; } = true;

    public bool FreezeRotation { get; set; }

    /// <summary>The share of its speed that the body loses per second.</summary>
    public float Drag { get; set; }

    /// <summary>The share of its spin that the body loses per second.</summary>
    public float AngularDrag { get; set; } = 0.8f;

    public Vector3 Velocity { get; set; }

    /// <summary>Radians per second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>The middle of the body's solid colliders in the world.</summary>
    public Vector3 CentreOfMass => Physics.SolidBounds(this).Centre;

    internal Vector3 Force;
    internal Vector3 Torque;

    /// <summary>Pushes the centre of mass for the next fixed step.</summary>
    public void AddForce(Vector3 force) => Force += force;

    public void AddAcceleration(Vector3 acceleration) => AddForce(acceleration * Mass);

    public void AddForceAt(Vector3 force, Vector3 point)
    {
        Force += force;
        Torque += Vector3.Cross(point - CentreOfMass, force);
    }

    /// <summary>Pushes away from a point, less with distance and not at all beyond a radius other than 0.</summary>
    public void AddExplosionForce(float force, Vector3 point, float radius)
    {
        var away = CentreOfMass - point;
        float share = radius > 0 ? MathF.Max(0, 1 - away.Length() / radius) : 1;
        AddForce(away.Normalized() * (force * share));
    }

    protected override void OnEnable() => Physics.Add(this);

    protected override void OnDisable() => Physics.Remove(this);
}
