using Jitter2.Collision;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;
using SolverWorld = Jitter2.World;

namespace Ashvale.Engine;

/// <summary>Moves the rigid bodies. The solver runs only while one moves, and knows only what it may touch.</summary>
internal sealed class Simulation : IBroadPhaseFilter
{
    private const int Substeps = 3;

    private readonly List<RigidBody> bodies = [];
    private readonly List<MovingBody> parentsFirst = [];
    private readonly Dictionary<RigidBody, MovingBody> twins = [];
    private readonly List<ColliderShape> obstacles = [];
    private readonly HashSet<Collider> obstacleColliders = [];
    private SolverWorld? solver;

    private SolverWorld Solver => solver ??= new SolverWorld
    {
        Gravity = Physics.Gravity,
        SubstepCount = Substeps,
        SolveMode = Jitter2.SolveMode.Deterministic,
        BroadPhaseFilter = this,
    };

    /// <summary>Whether no body is moved by the solver, so that a step moves nothing of the scene.</summary>
    public bool IsStill => bodies.TrueForAll(body => body.IsKinematic);

    public void Add(RigidBody body) => bodies.Add(body);

    public void Remove(RigidBody body)
    {
        bodies.Remove(body);
        StopMoving(body);
    }

    public void Clear()
    {
        bodies.Clear();
        parentsFirst.Clear();
        twins.Clear();
        obstacles.Clear();
        obstacleColliders.Clear();
        solver?.Dispose();
        solver = null;
    }

    public void Step(float delta, List<Collider> colliders)
    {
        FindMovingBodies();
        DropLostObstacles();
        if (parentsFirst.Count > 0)
        {
            Solve(delta, colliders);
        }

        foreach (var body in bodies)
        {
            body.Force = Vector3.Zero;
            body.Torque = Vector3.Zero;
        }
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var a = (ColliderShape)proxyA;
        var b = (ColliderShape)proxyB;
        return Layers.Contains(Physics.TouchedBy(a.Collider.Node.Layer), b.Collider.Node.Layer)
            && !AreJoined(a.RigidBody!, b.RigidBody!);
    }

    private static bool AreJoined(SolverBody a, SolverBody b)
    {
        foreach (var joint in a.Constraints)
        {
            if (joint.Body1 == b || joint.Body2 == b)
            {
                return true;
            }
        }

        return false;
    }

    private void Solve(float delta, List<Collider> colliders)
    {
        foreach (var body in parentsFirst)
        {
            body.DropLostColliders();
            body.Push(delta);
        }

        foreach (var collider in colliders)
        {
            if (!collider.IsTrigger)
            {
                Introduce(collider);
            }
        }

        foreach (var body in parentsFirst)
        {
            body.Join(twins);
        }

        MoveObstacles();
        Solver.Step(delta, multiThread: false);
        foreach (var body in parentsFirst)
        {
            body.Pull();
        }
    }

    private void FindMovingBodies()
    {
        foreach (var body in bodies)
        {
            if (body.IsKinematic)
            {
                StopMoving(body);
            }
            else if (!twins.ContainsKey(body))
            {
                StartMoving(body);
            }
        }
    }

    private void StartMoving(RigidBody body)
    {
        var moving = new MovingBody(body, Solver);
        twins.Add(body, moving);
        int index = parentsFirst.Count;
        while (index > 0 && parentsFirst[index - 1].Depth > moving.Depth)
        {
            index--;
        }

        parentsFirst.Insert(index, moving);
    }

    private void StopMoving(RigidBody body)
    {
        if (twins.Remove(body, out var moving))
        {
            parentsFirst.Remove(moving);
            Solver.Remove(moving.Twin);
        }
    }

    private MovingBody? CarrierOf(Collider collider) =>
        Physics.BodyOf(collider) is { } body ? twins.GetValueOrDefault(body) : null;

    private void Introduce(Collider collider)
    {
        if (CarrierOf(collider) is { } carrier)
        {
            carrier.Attach(collider);
            return;
        }

        if (!obstacleColliders.Add(collider))
        {
            return;
        }

        collider.UpdateShape();
        var shape = new ColliderShape(collider, collider.Shape.Centre, collider.Shape.Rotation);
        var twin = Solver.CreateRigidBody();
        twin.MotionType = MotionType.Static;
        twin.Position = collider.Shape.Centre;
        twin.Orientation = Quaternion.Normalize(collider.Shape.Rotation);
        twin.AddShape(shape, MassInertiaUpdateMode.Preserve);
        obstacles.Add(shape);
    }

    private void DropLostObstacles()
    {
        for (int i = obstacles.Count - 1; i >= 0; i--)
        {
            var shape = obstacles[i];
            var collider = shape.Collider;
            if (shape.Serial != collider.Serial || (parentsFirst.Count > 0 && HasChanged(shape)))
            {
                obstacles.RemoveAt(i);
                obstacleColliders.Remove(collider);
                Solver.Remove(shape.RigidBody!);
            }
        }
    }

    private bool HasChanged(ColliderShape obstacle)
    {
        var collider = obstacle.Collider;
        collider.UpdateShape();
        return collider.IsTrigger || !obstacle.HasSizeOf(collider.Shape) || CarrierOf(collider) != null;
    }

    private void MoveObstacles()
    {
        foreach (var obstacle in obstacles)
        {
            var twin = obstacle.RigidBody!;
            var shape = obstacle.Collider.Shape;
            var rotation = Quaternion.Normalize(shape.Rotation);
            if (shape.Centre != (Vector3)twin.Position || Quaternion.Dot(rotation, twin.Orientation) < 0.99999f)
            {
                twin.Position = shape.Centre;
                twin.Orientation = rotation;
            }
        }
    }
}
