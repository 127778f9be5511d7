using System.Runtime.ExceptionServices;

namespace Ashvale.Engine;

public sealed partial class NavigationAgent
{
    private const float CornerSight = 1;
    private const float CornerReached = 0.05f;
    private const float HomeStraight = 0.4f;
    private const float ProgressPeriod = 1;
    private const float LeastProgress = 0.2f;
    private const float RestTime = 1.2f;

    private Vector2 progressMark;
    private float progressTime;
    private float expectedProgress;
    private float restLeft;
    private Stride stride;

    private bool IsWalking => HasPath && !stopped && restLeft <= 0;

    /// <summary>
    /// Finds how far along its path the agent will be this step, changing nothing. False when it will not walk, or
    /// when that failed, which <see cref="Advance"/> then throws in its turn.
    /// </summary>
    internal bool Ready(WalkableSurface ground, float delta)
    {
        stride = default;
        if (standing is not { } here || !HasPath || stopped || !(restLeft - delta <= 0))
        {
            return false;
        }

        try
        {
            CountCornersPassed(ground, here);
            return true;
        }
        catch (Exception exception)
        {
            stride.Failure = exception;
            return false;
        }
    }

    /// <summary>
    /// Chooses this step's velocity and stride from the crowd's snapshot and the agent's own state, and writes nothing
    /// but <see cref="stride"/>, so that agents are steered side by side. A failure waits for <see cref="Advance"/>.
    /// </summary>
    internal void Steer(Crowd crowd, float delta)
    {
        try
        {
            var here = standing!.Value;
            var corner = path[stride.CornersPassed];
            var toCorner = corner.Flat - here.Flat;
            var distance = toCorner.Length();
            var isLastLeg = path.Count - stride.CornersPassed == 1;
            if (isLastLeg && distance <= MathF.Max(velocity.Length() * delta, 0.002f))
            {
                stride.Arrives = true;
                return;
            }

            var speed = isLastLeg && AutoBraking ? MathF.Min(Speed, MathF.Sqrt(2 * Acceleration * distance)) : Speed;
            var self = new Crowd.Member(Node, placedAt, velocity, Radius, Height, Priority, GivesWay: true);
            var around = crowd.Around(self, stackalloc Crowd.Neighbour[Crowd.MostNeighbours]);
            var chosen = Crowd.Steer(
                Planar.Direction(toCorner) * speed, velocity, isLastLeg ? distance : float.MaxValue, around);
            var next = velocity + Planar.Limited(chosen - velocity, Acceleration * delta);
            if (isLastLeg && distance < HomeStraight)
            {
                // Momentum must not carry the agent into an orbit round its destination.
                next = Planar.Direction(chosen) * next.Length();
            }

            var step = next * delta;
            stride.Velocity = next;
            stride.Step = Planar.Limited(step + Crowd.Separation(step, around), Speed * delta);
            stride.IsCrowded = around.Length > 0;
        }
        catch (Exception exception)
        {
            stride.Failure = exception;
        }
    }

    /// <summary>Moves the agent as <see cref="Ready"/> and <see cref="Steer"/> have chosen.</summary>
    internal void Advance(WalkableSurface ground, float delta)
    {
        if (standing is not { } here)
        {
            return;
        }

        restLeft -= delta;
        if (!IsWalking)
        {
            Coast(ground, here, delta);
            return;
        }

        path.RemoveRange(0, stride.CornersPassed);
        if (stride.Failure is { } failure)
        {
            ExceptionDispatchInfo.Throw(failure);
        }

        if (stride.Arrives)
        {
            Place(path[0]);
            DropPath();
            return;
        }

        velocity = stride.Velocity;
        var next = ground.Slide(here, stride.Step);
        Place(next);
        velocity = Planar.Limited(velocity, (Vector2.Distance(next.Flat, here.Flat) / delta) + (Speed / 4));
        Face(delta);
        WatchProgress(next, delta, stride.IsCrowded);
    }

    private void Coast(WalkableSurface ground, Foothold here, float delta)
    {
        WatchProgressAfresh();
        velocity -= Planar.Limited(velocity, Acceleration * delta);
        if (velocity != Vector2.Zero)
        {
            Place(ground.Slide(here, velocity * delta));
        }
    }

    /// <summary>The corners already passed, or in sight with the one after them in sight too, stay behind.</summary>
    private void CountCornersPassed(WalkableSurface ground, Foothold here)
    {
        for (var i = 0; i < path.Count - 1; i = ++stride.CornersPassed)
        {
            var distance = Vector2.Distance(here.Flat, path[i].Flat);
            if (distance > CornerSight || (distance > CornerReached && !ground.IsClear(here, path[i + 1])))
            {
                return;
            }
        }
    }

    private void Face(float delta)
    {
        if (velocity.LengthSquared() < 1e-6f)
        {
            return;
        }

        var forward = Node.Forward;
        var yaw = MathF.Atan2(forward.X, forward.Z);
        var turn = MathF.IEEERemainder(MathF.Atan2(velocity.X, velocity.Y) - yaw, MathF.Tau);
        var most = float.DegreesToRadians(AngularSpeed) * delta;
        Node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw + Math.Clamp(turn, -most, most));
    }

    /// <summary>Plans again when the crowd has pushed the agent off its path, and rests when it gets nowhere.</summary>
    private void WatchProgress(Foothold here, float delta, bool isCrowded)
    {
        progressTime += delta;
        expectedProgress += Speed * delta;
        if (progressTime < ProgressPeriod)
        {
            return;
        }

        if (isCrowded && Vector2.Distance(here.Flat, progressMark) < expectedProgress * LeastProgress)
        {
            restLeft = RestTime;
            velocity = Vector2.Zero;
        }

        if (surface?.IsClear(here, path[0]) == false)
        {
            Plan();
        }

        WatchProgressAfresh();
    }

    private void WatchProgressAfresh()
    {
        progressMark = Planar.Of(placedAt);
        progressTime = 0;
        expectedProgress = 0;
    }

    /// <summary>What <see cref="Ready"/> and <see cref="Steer"/> leave for <see cref="Advance"/>.</summary>
    private struct Stride
    {
        public int CornersPassed;
        public bool Arrives;
        public Vector2 Velocity;
        public Vector2 Step;
        public bool IsCrowded;
        public Exception? Failure;
    }
}
