/*
 * Flies a tracer to a zombie part in a time fixed at launch, then reports the hit and returns the
 * node to its gun. Init sets the route and the Start state; OnUpdate goes on through Move, Stop
 * and Finish. The node itself flies straight or follows the part, while its child is offset to
 * draw the arc.
 */
namespace RProject;

/// <summary>The homing tracer of the auto-aim gun, which delivers the hit when it arrives.</summary>
public sealed class MyTrail : Component
{
    private const float ArcPerMetre = 0.08f;
    private const float LingerSeconds = 0.1f;

    public GunController? gunController;
    public ZombiePartDetectOnHit? part;
    public float speed;
    public float duration;
    public Curve curve = null!;
    public Node child = null!;
    public float height;
    public TrailState currentState;
    public float timeMove;

    public enum TrailState
    {
        None = 0,
        Start = 1,
        Move = 2,
        Stop = 3,
        Finish = 4,
    }

    /// <summary>
    /// Needs a speed other than zero. The arc grows with the distance: 25 metres give a height of
    /// 2.
    /// </summary>
    public void Init(GunController gun, ZombiePartDetectOnHit? part, Vector3 des)
    {
        gunController = gun;
        this.part = part;
        float distance = Vector3.Distance(Node.Position, des);
        duration = distance / speed;
        Node.LookAt(des);
        // The random angle turns the side to which the child's arc bends, so that tracers do not
        // all take the same curve.
        Node.Turn(new Vector3(Node.LocalRotation.X, Node.LocalRotation.Y, Dice.Range(0f, 360f)));
        currentState = TrailState.Start;
        height = ArcPerMetre * distance;
    }

    public void FinishMove() => gunController?.Despawn(Node);

    protected override void OnUpdate()
    {
        switch (currentState)
        {
            case TrailState.Start:
                (currentState, timeMove) = (TrailState.Move, 0);
                Fly();
                break;
            case TrailState.Move:
                Fly();
                break;
            // Until the linger time is over this case does not match and the tracer waits where it
            // is.
            case TrailState.Stop when (timeMove += Time.Delta) >= LingerSeconds:
            case TrailState.Finish:
                currentState = TrailState.Finish;
                FinishMove();
                break;
        }
    }

    private void Fly()
    {
        timeMove += Time.Delta;
        // Arrival is decided by time, not position, so a part that moves away is still hit. The
        // state changes before the hit is delivered, which keeps Fly from running again and
        // hitting twice.
        if (timeMove >= duration)
        {
            (currentState, timeMove) = (TrailState.Stop, 0);
            DeliverHit();
        }

        float step = speed * Time.Delta;
        // After arrival timeMove is 0 and the curve is read at its start; the test also avoids
        // dividing by a duration of 0.
        child.LocalPosition = new Vector3(0, curve.Evaluate(timeMove > 0 ? timeMove / duration : 0) * height, 0);
        Node.Position = part.Exists()
            ? Vector3.MoveTowards(Node.Position, part.Node.Position, step)
            : Node.Position + Node.Forward * step;
    }

    /// <summary>
    /// A part that vanished during the flight receives no hit.
    /// </summary>
    private void DeliverHit()
    {
        if (part.Exists())
        {
            RSystem.instance.mainUIEvent.BulletHitZombie(
                GunType.AutoAim, part, part.Node.Position, Vector3.Zero, Vector3.Zero, null, 0, 0);
        }
    }
}
