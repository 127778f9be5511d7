/*
 * Advances a fraction along an RRoute on each update and places the node at that point. The route
 * must have been sampled first, or reading it throws. At fraction 1 the callback runs and the
 * component disables itself, so another run needs RouteFactor set back and Enabled set again.
 */
namespace RProject;

/// <summary>Moves its node along a route, and stops at the end.</summary>
public sealed class MovingOnRRoute : Component
{
    private const float BrakingPoint = 0.9f;

    public RRoute Route = null!;
    public float Speed;
    public Action? OnFinishedRRoute;
    public bool Rotate = true;

    /// <summary>Starts from rest, and brakes to <see cref="MinSpeed"/> over the last tenth.</summary>
    public bool AutoBrake;

    public float MinSpeed;
    public float RouteFactor;
    public float Accelerate;
    public float curSpeed;

    protected override void OnUpdate()
    {
        float speed = AutoBrake ? NextSpeed() : Speed;
        // Dividing by the length turns distance into a fraction: at speed 2 on a route 10 long,
        // half a second adds 0.1.
        RouteFactor = Maths.Clamp01(RouteFactor + Time.Delta * speed / Route.GetLength());
        Node.Position = Route.GetPositionOnRoute(RouteFactor);
        if (Rotate)
        {
            Node.Rotation = Route.GetOrientationOnRoute(RouteFactor);
        }

        if (RouteFactor >= 1f)
        {
            OnFinishedRRoute?.Invoke();
            // Comes after the callback, so it overrides an Enabled set there.
            Enabled = false;
        }
    }

    private float NextSpeed()
    {
        if (RouteFactor < BrakingPoint && curSpeed < Speed)
        {
            curSpeed += Time.Delta * Accelerate;
        }
        else if (RouteFactor >= BrakingPoint && curSpeed > MinSpeed)
        {
            curSpeed -= Time.Delta * Accelerate;
        }

        return curSpeed;
    }
}
