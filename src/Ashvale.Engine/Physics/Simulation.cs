using Jitter2.Collision;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;
using SolverWorld = Jitter2.World;

namespace Ashvale.Engine;

/// <summary>
/// Moves the rigid bodies. The solver runs only while one moves, and knows only what it may touch: once every body
/// has fallen asleep, it is not run again until the game touches a body or the scene that the solver knows changes.
/// </summary>
internal sealed class Simulation : IBroadPhaseFilter
{
    public const int Substeps = 3;

    private readonly List<RigidBody> bodies = [];
    private readonly List<MovingBody> parentsFirst = [];
    private readonly Dictionary<RigidBody, MovingBody> twins = [];
    private readonly List<ColliderShape> obstacles = [];
    private readonly HashSet<Collider> obstacleColliders = [];
    private SolverWorld? solver;

    /// <summary>Whether something has changed that the next step must work out, even with every body asleep.</summary>
    private bool hasNews;

    /// <summary>The layer matrix's change count when the solver last sorted out which shapes may meet.</summary>
    private int layersSeen;

    /// <summary>The solver, which is made when first asked for, once any rehearsal aside is over.</summary>
    private SolverWorld Solver
    {
        get
        {
            Physics.AwaitRehearsalAside();
            return solver ??= MakeSolver();
        }
    }

    /// <summary>Whether no body is moved by the solver, so that a step moves nothing of the scene.</summary>
    public bool IsStill => bodies.TrueForAll(body => body.IsKinematic);

    /// <summary>How many steps ran the solver, and how many found every body asleep and left it be.</summary>
    public (int Solved, int Rested) Steps { get; private set; }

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
        hasNews = false;
        Steps = default;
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

    /// <summary>
    /// Keeps pairs of shapes whose layers never touch out of the solver's table of pairs altogether, so that it
    /// does not go over them in every step only to have them turned away by <see cref="Filter"/>: the limbs of a
    /// corpse, which lie close together, fill it with dozens of such pairs.
    /// </summary>
    private static bool MayMeet(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        SolverWorld.DefaultDynamicTreeFilter(proxyA, proxyB)
        && Layers.Contains(Physics.TouchedBy(((ColliderShape)proxyA).Layer), ((ColliderShape)proxyB).Layer);

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var a = (ColliderShape)proxyA;
        var b = (ColliderShape)proxyB;
        return Layers.Contains(Physics.TouchedBy(a.Collider.Node.Layer), b.Collider.Node.Layer)
            && !AreJoined(a.RigidBody!, b.RigidBody!);
    }

    private SolverWorld MakeSolver()
    {
        layersSeen = Physics.LayerChanges;
        var made = new SolverWorld
        {
            Gravity = Physics.Gravity,
            SubstepCount = Substeps,
            SolveMode = Jitter2.SolveMode.Deterministic,
            BroadPhaseFilter = this,
        };
        made.DynamicTree.Filter = MayMeet;
        return made;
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
        // Shapes are numbered as they are made, in any solver, so that none is made here during a rehearsal aside.
        Physics.AwaitRehearsalAside();
        bool isStirred = hasNews;
        foreach (var body in parentsFirst)
        {
            isStirred |= body.DropLostColliders();
            isStirred |= body.Push(delta);
        }

        foreach (var collider in colliders)
        {
            if (!collider.IsTrigger)
            {
                isStirred |= Introduce(collider);
            }
        }

        foreach (var body in parentsFirst)
        {
            isStirred |= body.Join(twins);
        }

        isStirred |= MoveObstacles();

        // A step would move none of the bodies asleep, but would still go over every pair of shapes that it knows.
        if (isStirred || !parentsFirst.TrueForAll(body => body.IsResting))
        {
            hasNews = false;
            Steps = Steps with { Solved = Steps.Solved + 1 };
            RetakeLayers();
            Solver.Step(delta, multiThread: false);
        }
        else
        {
            Steps = Steps with { Rested = Steps.Rested + 1 };
        }

        foreach (var body in parentsFirst)
        {
            body.Pull();
        }
    }

    /// <summary>Has the solver sort out again which shapes may meet once a layer or the layer matrix changed.</summary>
    private void RetakeLayers()
    {
        bool hasChanged = layersSeen != Physics.LayerChanges;
        layersSeen = Physics.LayerChanges;
        foreach (var obstacle in obstacles)
        {
            hasChanged |= obstacle.TakeLayer();
        }

        foreach (var body in parentsFirst)
        {
            hasChanged |= body.TakeLayers();
        }

        if (hasChanged)
        {
            Solver.DynamicTree.Filter = MayMeet;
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
        hasNews = true;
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
            hasNews = true;
        }
    }

    private MovingBody? CarrierOf(Collider collider) =>
        Physics.BodyOf(collider) is { } body ? twins.GetValueOrDefault(body) : null;

    /// <returns>Whether the solver did not know the collider yet.</returns>
    private bool Introduce(Collider collider)
    {
        // An obstacle that has come to be carried by a body was dropped at the start of the step.
        if (obstacleColliders.Contains(collider))
        {
            return false;
        }

        if (CarrierOf(collider) is { } carrier)
        {
            return carrier.Attach(collider);
        }

        obstacleColliders.Add(collider);
        collider.UpdateShape();
        var shape = new ColliderShape(collider, collider.Shape.Centre, collider.Shape.Rotation);
        var twin = Solver.CreateRigidBody();
        twin.MotionType = MotionType.Static;
        twin.Position = collider.Shape.Centre;
        twin.Orientation = Quaternion.Normalize(collider.Shape.Rotation);
        twin.AddShape(shape, MassInertiaUpdateMode.Preserve);
        obstacles.Add(shape);
        return true;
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
                hasNews = true;
            }
        }
    }

    private bool HasChanged(ColliderShape obstacle)
    {
        var collider = obstacle.Collider;
        collider.UpdateShape();
        return collider.IsTrigger || !obstacle.HasSizeOf(collider.Shape) || CarrierOf(collider) != null;
    }

    /// <returns>Whether any obstacle moved.</returns>
    private bool MoveObstacles()
    {
        bool hasMoved = false;
        foreach (var obstacle in obstacles)
        {
            var twin = obstacle.RigidBody!;
            var shape = obstacle.Collider.Shape;
            var rotation = Quaternion.Normalize(shape.Rotation);
            if (shape.Centre != (Vector3)twin.Position || Quaternion.Dot(rotation, twin.Orientation) < 0.99999f)
            {
                twin.Position = shape.Centre;
                twin.Orientation = rotation;
                hasMoved = true;
            }
        }

        return hasMoved;
    }
}
