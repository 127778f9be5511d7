namespace RProject;

/// <summary>A walker that stops to throw things while it is whole, and closes in once it has lost a part.</summary>
public abstract class ZombieThrowingBase(float throwingDistance) : ZombieWalkingBase
{
    public const float MOVE_DELAY_PERIOD = 1;

    public float distance = throwingDistance;

    public override float AGENT_HEIGHT => 2;

    public override float AGENT_RADIUS => 0.6f;

    public override int AGENT_PRIORITY => 25;

    public override bool CanThrow() => misspart == ZombiePart.None
        && IsPlayerWithin(distance)
        && IsInView(headCollider.Node.Position)
        && IsInView((bodyPart?.Node ?? Node).Position);

    public override void ChooseDestination() => navAgent?.SetDestination(ShuffledDestination());

    public override void SetMoveSpeed(float newSpeed)
    {
        base.SetMoveSpeed(newSpeed);
        SetNavigationMaxSpeed(newSpeed);
    }

    public override void CallOnMissPartChange()
    {
        ResumeNavigation();
        base.CallOnMissPartChange();
    }

    public void OnPlayerReached()
    {
        if (SquareUp(stepOntoExplorer: true))
        {
            AttackPlayer();
        }
    }

    protected abstract void OrderThrow();

    protected override void ZombieUpdate(ZombieStateManager state)
    {
        switch (state.currentState)
        {
            case ZombieState.Idle:
                Stand(state);
                break;
            case ZombieState.Move:
                Walk();
                break;
            case ZombieState.Attack when !IsHeldByObstacle:
                FacePlayer();
                break;
            case ZombieState.BeHit or ZombieState.Appear:
                Linger(ShortPause);
                break;
            case ZombieState.Dead:
                LieDead(state);
                break;
        }
    }

    // One that threw from behind a wall could never be shot, and would never come out.
    private static bool IsInView(Vector3 point)
    {
        var toEye = (Camera.Main?.Node.Position ?? point) - point;
        return !Physics.Raycast(new Ray(point, toEye), out _, toEye.Length(), RUtil.SceneryMask);
    }

    private void Stand(ZombieStateManager state)
    {
        SetOffAfterEntrance(state);
        if (IsHeldByObstacle)
        {
            AttackPlayer();
        }
        else if (IsExplorerInReach)
        {
            OnPlayerReached();
        }
        else if (IsSafeToChangeState() && CanThrow())
        {
            OrderThrow();
            Node.Position = ExplorerPosition;
            explorer?.Rotation = Node.Rotation;
            PauseNavigation();
        }
        else if (!Hesitate() && FindWayOn())
        {
            Move();
        }
    }

    private void Walk()
    {
        KeepPace();
        if (IsExplorerInReach)
        {
            OnPlayerReached();
        }
        else if (IsSafeToChangeState() && (CanThrow() || IsStopable()))
        {
            Rest(MOVE_DELAY_PERIOD);
        }
        else
        {
            FollowExplorer();
        }
    }
}
