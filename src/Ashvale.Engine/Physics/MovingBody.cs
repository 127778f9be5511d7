using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;
using SolverWorld = Jitter2.World;

namespace Ashvale.Engine;

/// <summary>Keeps a rigid body that is not kinematic in step with its twin in the solver.</summary>
internal sealed class MovingBody
{
    private const float MaxSpin = 12;
    private const float Friction = 0.8f;
    private const float HingeSwing = 1;

    // Very thin or shapeless limbs would whirl and tear their joints.
    private const float SmallestInertiaSize = 0.4f;

    private readonly Vector3 centreOffset;
    private Vector3 placedPosition;
    private Quaternion placedRotation;
    private bool isJoined;

    public MovingBody(RigidBody body, SolverWorld solver)
    {
        Body = body;
        var bounds = Physics.SolidBounds(body);
        centreOffset = Vector3.Transform(bounds.Centre - Node.Position, Quaternion.Conjugate(Node.Rotation));
        for (var node = Node.Parent; node != null; node = node.Parent)
        {
            Depth++;
        }

        Twin = solver.CreateRigidBody();
        Twin.Friction = Friction;
        float size = MathF.Max(SmallestInertiaSize, bounds.Size.Length() / MathF.Sqrt(3));
        float inverseInertia = body.FreezeRotation ? 0 : 6 / (body.Mass * size * size);
        Twin.SetMassInertia(JSymmetricMatrix.Identity * inverseInertia, 1 / body.Mass, setAsInverse: true);
        MoveTwinToNode();

        // The solver works gravity out at the end of a step, so a new body would go without it for one.
        if (body.UseGravity)
        {
            body.AddAcceleration(Physics.Gravity);
        }
    }

    public RigidBody Body { get; }

    public SolverBody Twin { get; }

    /// <summary>How many nodes lie above the body's own.</summary>
    public int Depth { get; }

    private Node Node => Body.Node;

    /// <summary>Whether the solver has let the body fall asleep, as it does once the body has come to rest.</summary>
    public bool IsResting => !Twin.IsActive;

    /// <summary>Hands the solver whatever the game has done to the body since the last step.</summary>
    /// <returns>Whether the game did anything to it, which a step must then work out.</returns>
    public bool Push(float delta)
    {
        bool isStirred = false;
        if (Vector3.DistanceSquared(Node.Position, placedPosition) > 1e-6f
            || MathF.Abs(Quaternion.Dot(Node.Rotation, placedRotation)) < 0.9999f)
        {
            MoveTwinToNode();
            Twin.SetActivationState(true);
            isStirred = true;
        }

        var velocity = Body.Velocity + Body.Force * (delta / Body.Mass);
        var spin = Body.AngularVelocity + Body.Torque * (delta * Twin.InverseInertia.M11);
        spin *= MathF.Min(1, MaxSpin / MathF.Max(spin.Length(), 1e-6f));
        if (velocity != (Vector3)Twin.Velocity || spin != (Vector3)Twin.AngularVelocity)
        {
            Twin.Velocity = velocity;
            Twin.AngularVelocity = spin;

            // A body asleep is still once it is pulled, whatever speed the solver last gave it.
            isStirred |= Twin.IsActive || velocity != Vector3.Zero || spin != Vector3.Zero;
        }

        Twin.AffectedByGravity = Body.UseGravity;
        Twin.Damping = (MathF.Min(1, Body.Drag * delta), MathF.Min(1, Body.AngularDrag * delta));
        return isStirred;
    }

    public void Pull()
    {
        Quaternion rotation = Twin.Orientation;
        Node.Rotation = rotation;
        Node.Position = (Vector3)Twin.Position - Vector3.Transform(centreOffset, rotation);
        placedPosition = Node.Position;
        placedRotation = Node.Rotation;
        Body.Velocity = Twin.IsActive ? Twin.Velocity : JVector.Zero;
        Body.AngularVelocity = Twin.IsActive ? Twin.AngularVelocity : JVector.Zero;
    }

    /// <returns>Whether the collider is new to the body.</returns>
    public bool Attach(Collider collider)
    {
        foreach (var shape in Twin.Shapes)
        {
            if (((ColliderShape)shape).Serial == collider.Serial)
            {
                return false;
            }
        }

        collider.UpdateShape();
        Twin.AddShape(new ColliderShape(collider, Twin.Position, Twin.Orientation), MassInertiaUpdateMode.Preserve);
        return true;
    }

    /// <returns>Whether any collider was dropped.</returns>
    public bool DropLostColliders()
    {
        bool hasDropped = false;
        for (int i = Twin.Shapes.Count - 1; i >= 0; i--)
        {
            var shape = (ColliderShape)Twin.Shapes[i];
            if (shape.Serial != shape.Collider.Serial || shape.Collider.IsTrigger
                || Physics.BodyOf(shape.Collider) != Body)
            {
                Twin.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
                hasDropped = true;
            }
        }

        return hasDropped;
    }

    /// <returns>Whether any of the body's colliders is on another layer than when the solver last looked.</returns>
    public bool TakeLayers()
    {
        bool hasChanged = false;
        foreach (var shape in Twin.Shapes)
        {
            hasChanged |= ((ColliderShape)shape).TakeLayer();
        }

        return hasChanged;
    }

    /// <summary>Builds the node's joint, once the body at its other end moves too.</summary>
    /// <returns>Whether it built the joint now.</returns>
    public bool Join(Dictionary<RigidBody, MovingBody> bodies)
    {
        if (isJoined
            || Node.Get<SwingTwistJoint>() is not { ConnectedBody: { } connected } joint
            || !bodies.TryGetValue(connected, out var other))
        {
            return false;
        }

        isJoined = true;
        LetRestSooner(Twin);
        LetRestSooner(other.Twin);
        var solver = Twin.World;
        var axis = Vector3.Transform(joint.Axis.Normalized(), Node.Rotation);
        var twist = AngularLimit.FromDegree(joint.LowTwist, joint.HighTwist);
        float swing = MathF.Max(joint.Swing1, joint.Swing2);
        solver.CreateConstraint<BallSocket>(Twin, other.Twin).Initialize(Node.Position);
        if (swing < HingeSwing)
        {
            solver.CreateConstraint<HingeAngle>(Twin, other.Twin).Initialize(axis, twist);
            return true;
        }

        solver.CreateConstraint<TwistAngle>(Twin, other.Twin).Initialize(axis, axis, twist);
        solver.CreateConstraint<ConeLimit>(Twin, other.Twin).Initialize(axis, AngularLimit.FromDegree(0, swing));
        return true;
    }

    /// <summary>Limbs pressed against their limits tremble a little for ever, and must count as still.</summary>
    private static void LetRestSooner(SolverBody limb)
    {
        limb.DeactivationThreshold = (angular: 1.5f, linear: 0.3f);
        limb.DeactivationTime = TimeSpan.FromSeconds(0.4);
    }

    private void MoveTwinToNode()
    {
        placedPosition = Node.Position;
        placedRotation = Node.Rotation;
        Twin.Orientation = Quaternion.Normalize(placedRotation);
        Twin.Position = placedPosition + Vector3.Transform(centreOffset, placedRotation);
    }
}
