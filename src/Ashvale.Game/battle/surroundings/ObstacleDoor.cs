namespace RProject;

/// <summary>A door that gives a little at each blow, and then swings open or falls flat.</summary>
public sealed class ObstacleDoor : ShakingObstacle
{
    private const float ShortestMotion = 0.01f;
    private const float GivePerBlow = 0.02f;

    public DownEffect downEffect = DownEffect.Open;
    public Vector3 OpenRot;
    public float TimeOpen;

    /// <summary>Where, and in which direction, a falling door is pushed.</summary>
    public Node? ForcePoint;

    public float Force = 1000;

    /// <summary>The other leaf of a double door.</summary>
    public ObstacleDoor? otherDoor;

    public enum DownEffect
    {
        Open = 1,
        Down = 2,
    }

    public override void GetAttackEffect() => Swing(GivePerBlow, TimeShake);

    public override void Down()
    {
        if (downEffect == DownEffect.Open)
        {
            Swing(1, TimeOpen);
            Node.Get<BoxCollider>()?.Enabled = false;
        }
        else
        {
            Topple();
        }

        base.Down();
        if (otherDoor.Exists() && otherDoor.State == ObstacleState.Normal)
        {
            otherDoor.Down();
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        TimeShake = MathF.Max(TimeShake, ShortestMotion);
        TimeOpen = MathF.Max(TimeOpen, ShortestMotion);
    }

    protected override void OnUpdate()
    {
        if (State == ObstacleState.Normal)
        {
            base.OnUpdate();
        }
    }

    private void Swing(float share, float duration)
    {
        // Angles read back between 0 and 360, so the way to the open pose is measured the short way round.
        var now = Node.LocalEuler;
        var way = new Vector3(
            Maths.DeltaAngle(now.X, OpenRot.X), Maths.DeltaAngle(now.Y, OpenRot.Y), Maths.DeltaAngle(now.Z, OpenRot.Z));
        shakeeffect.Duration = duration;
        shakeeffect.Style = TweenStyle.Once;
        Shake(now, now + (way * share));
    }

    private void Topple()
    {
        shakeeffect.Enabled = false;
        var body = Node.GetOrAdd<RigidBody>();
        var push = ForcePoint ?? Node;
        body.IsKinematic = false;
        body.AddForceAt(push.Forward * Force, push.Position);
    }
}
