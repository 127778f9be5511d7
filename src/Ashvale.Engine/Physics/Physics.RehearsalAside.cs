using Jitter2.Collision.Shapes;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Ashvale.Engine;

public static partial class Physics
{
    private const int AsideObstacleRows = 8;
    private const int AsideObstaclesPerRow = 12;
    private const int AsideSteps = 40;

    private static Task? rehearsalAside;

    /// <summary>
    /// Starts a rehearsal in a solver of its own on a worker, unless one has run already. Much of the solver's code
    /// cannot be compiled ahead, and compiled for the first time it runs slowly until it has been compiled again;
    /// rehearsed aside while a load goes on, it is ready by the time <see cref="Rehearse"/> needs it. The scene's
    /// solver waits for the rehearsal before it makes or solves anything, so the two never run at once.
    /// </summary>
    public static Task RehearseAside() => rehearsalAside ?? StartRehearsalAside();

    /// <summary>Starts a rehearsal aside even if one has run already.</summary>
    internal static Task StartRehearsalAside() => rehearsalAside = Task.Run(() =>
    {
        try
        {
            RehearseInOwnWorld();
        }
        catch (Exception exception)
        {
            // Only the first battle's start is the slower for it.
            Log.Warning($"The solver could not be rehearsed aside: {exception.Message}");
        }
    });

    internal static void AwaitRehearsalAside()
    {
        if (rehearsalAside is { IsCompleted: false } running)
        {
            running.Wait();
        }
    }

    /// <summary>A jointed chain falls among rows of blocks, which keep the solver's tree rebalancing.</summary>
    private static void RehearseInOwnWorld()
    {
        using var world = new Jitter2.World
        {
            Gravity = Gravity,
            SubstepCount = Simulation.Substeps,
            SolveMode = Jitter2.SolveMode.Deterministic,
        };
        var blocks = new List<SolverBody>();
        for (int row = 0; row < AsideObstacleRows; row++)
        {
            for (int column = 0; column < AsideObstaclesPerRow; column++)
            {
                var block = world.CreateRigidBody();
                block.MotionType = Jitter2.Dynamics.MotionType.Static;
                block.Position = new JVector(column * 3f, 0.5f * (column % 3), row * 3f);
                block.AddShape(new BoxShape(2f, 1f, 2f), Jitter2.Dynamics.MassInertiaUpdateMode.Preserve);
                blocks.Add(block);
            }
        }

        var trunk = Link(world, new JVector(1, 2, 1), new BoxShape(1f));
        var limb = Link(world, new JVector(1.5f, 2, 1), new CapsuleShape(0.2f, 0.6f));
        var end = Link(world, new JVector(2.5f, 2, 1), new SphereShape(0.3f));
        world.CreateConstraint<BallSocket>(trunk, limb).Initialize(limb.Position);
        world.CreateConstraint<TwistAngle>(trunk, limb).Initialize(JVector.UnitX, JVector.UnitX);
        world.CreateConstraint<ConeLimit>(trunk, limb).Initialize(JVector.UnitX, AngularLimit.FromDegree(0, 45));
        world.CreateConstraint<BallSocket>(limb, end).Initialize(end.Position);
        world.CreateConstraint<HingeAngle>(limb, end).Initialize(JVector.UnitZ, AngularLimit.FromDegree(-30, 30));
        limb.AddForce(new JVector(0, 0, 50));
        for (int step = 0; step < AsideSteps; step++)
        {
            world.Step(Time.FixedDelta, multiThread: false);
        }

        foreach (var body in (SolverBody[])[end, limb, trunk, .. blocks])
        {
            world.Remove(body);
        }

        world.Step(Time.FixedDelta, multiThread: false);
    }

    private static SolverBody Link(Jitter2.World world, JVector position, RigidBodyShape shape)
    {
        var link = world.CreateRigidBody();
        link.Position = position;
        link.AddShape(shape);
        return link;
    }
}
