/*
 * Moves an agent along its path, one navigation step at a time. Advance drops the corners already
 * passed, lets the crowd choose a velocity, and slides the step along the ground. WatchProgress
 * then decides whether to plan again or rest, while an agent that is not walking only coasts to a
 * halt. The crowd must be gathered before Advance, since the neighbours come from its snapshot.
 */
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

    private bool IsWalking => HasPath && !stopped && restLeft <= 0;

    internal void Advance(WalkableSurface ground, Crowd crowd, float delta)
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

        PassCorners(ground, here);
        var around = crowd.Around(AsMember(), stackalloc Crowd.Neighbour[Crowd.MostNeighbours]);
        var isLastLeg = path.Count == 1;
        var toCorner = path[0].Flat - here.Flat;
        var toFree = isLastLeg ? Crowd.FreeGoal(toCorner, around) : toCorner;
        var distance = toFree.Length();
        // Arrives once this step would cover what is left: 0.04 at speed 2 and a delta of 0.02. If
        // a standing disc covers the destination, the nearest free place counts as arrival.
        if (isLastLeg && distance <= MathF.Max(velocity.Length() * delta, 0.002f))
        {
            Place(toFree == toCorner ? path[0] : ground.Slide(here, toFree));
            DropPath();
            arrived = true;
            return;
        }

        // The highest speed from which steady braking still stops in time: with acceleration 8 and
        // a distance of 1, it is 4.
        var speed = isLastLeg && AutoBraking ? MathF.Min(Speed, MathF.Sqrt(2 * Acceleration * distance)) : Speed;
        var chosen = Crowd.Steer(
            Crowd.Heading(toFree, velocity, around) * speed, velocity, isLastLeg ? distance : float.MaxValue, around);
        velocity += Planar.Limited(chosen - velocity, Acceleration * delta);
        if (isLastLeg && distance < HomeStraight)
        {
            // Momentum must not carry the agent into an orbit round its destination.
            velocity = Planar.Direction(chosen) * velocity.Length();
        }

        var step = velocity * delta;
        // Limited again after separation, so that a push from neighbours cannot move the agent
        // faster than Speed.
        step = Planar.Limited(step + Crowd.Separation(step, around), Speed * delta);
        var next = ground.Slide(here, step);
        Place(next);
        // Cuts velocity to what the ground let through plus a quarter of Speed, so momentum does
        // not build up against an edge.
        velocity = Planar.Limited(velocity, (Vector2.Distance(next.Flat, here.Flat) / delta) + (Speed / 4));
        Face(delta);
        WatchProgress(next, delta, isCrowded: around.Length > 0);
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

    private void PassCorners(WalkableSurface ground, Foothold here)
    {
        while (path.Count > 1)
        {
            var distance = Vector2.Distance(here.Flat, path[0].Flat);
            // A corner between the two distances goes only if the next one is in clear reach; the
            // last point always stays, as the destination.
            if (distance > CornerSight || (distance > CornerReached && !ground.IsClear(here, path[1])))
            {
                return;
            }

            path.RemoveAt(0);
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
        // The remainder picks the shorter way round: from 170 to -170 degrees it gives 20, not
        // -340.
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

        // At speed 2, less than about 0.4 in a straight line over one second counts as stuck, but
        // only with neighbours around.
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
        // Coast calls this at every step, so time spent stopped or resting never counts as lack of
        // progress.
        progressMark = Planar.Of(placedAt);
        progressTime = 0;
        expectedProgress = 0;
    }
}
