namespace Ashvale.Engine;

public static partial class Physics
{
    /// <summary>Enough steps for the bodies to meet the floor and pull at their joint.</summary>
    private const int RehearsalSteps = 8;

    /// <summary>Far below anything that a scene holds.</summary>
    private static readonly Vector3 RehearsalPlace = new(0, -5000, 0);

    /// <summary>
    /// Drops a jointed chain of bodies onto a floor out of everyone's way and takes them away again. The solver is
    /// made and meets the scene's colliders, and its code is compiled, now rather than in the frame in which a
    /// body first moves, which is that of the first death in a battle. Does nothing while any body moves, since
    /// the steps it takes would move that body too.
    /// </summary>
    public static void Rehearse()
    {
        if (!Simulation.IsStill)
        {
            return;
        }

        var floor = new Node("Rehearsal floor") { Position = RehearsalPlace };
        floor.Add<BoxCollider>(collider => collider.Size = new Vector3(4, 1, 4));
        var trunk = new Node("Rehearsal trunk") { Position = RehearsalPlace + new Vector3(0, 0.9f, 0) };
        trunk.Add<BoxCollider>();
        var body = trunk.Add<RigidBody>();
        var limb = new Node("Rehearsal limb", trunk) { LocalPosition = new Vector3(0.5f, 0, 0) };
        limb.Add<CapsuleCollider>(collider => (collider.Centre, collider.Axis) = (new Vector3(0.5f, 0, 0), 0));
        var limbBody = limb.Add<RigidBody>();
        limb.Add<SwingTwistJoint>(joint => joint.ConnectedBody = body);
        limbBody.AddForce(new Vector3(0, 0, 50));

        // A joint that does not swing is a hinge, which the solver holds with a constraint of its own.
        var end = new Node("Rehearsal end", limb) { LocalPosition = new Vector3(1, 0, 0) };
        end.Add<SphereCollider>();
        end.Add<RigidBody>();
        end.Add<SwingTwistJoint>(joint => (joint.ConnectedBody, joint.Swing1) = (limbBody, 0));
        for (int step = 0; step < RehearsalSteps; step++)
        {
            Simulation.Step(Time.FixedDelta, Colliders);
        }

        // A step more lets the solver forget the floor, as it forgets any collider that is gone.
        trunk.DestroyNow();
        floor.DestroyNow();
        Simulation.Step(Time.FixedDelta, Colliders);
    }
}
