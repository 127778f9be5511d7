namespace RProject;

/// <summary>A low, quick zombie that runs in and bites.</summary>
public sealed class ZombieDog : ZombieWalkingBase
{
    public const float MOVE_DELAY_PERIOD = 0.5f;

    public override ZombieModel ZOMBIE_TYPE => ZombieModel.Dog;

    public override float AGENT_HEIGHT => 0.5f;

    public override float AGENT_RADIUS => 0.4f;

    public override int AGENT_PRIORITY => 40;

    protected override RagdollBoneType Skeleton => RagdollBoneType.Dog;

    private bool IsInReach => DistanceToTarget < Target.radius + Node.LocalScale.X;

    public override void CacheStateManager() => SetStateManager<ZombieDogStateManager>();

    public override void ChooseDestination() => navAgent?.SetDestination(ShuffledDestination());

    public void OnPlayerReached()
    {
        if (SquareUp(stepOntoExplorer: true))
        {
            AttackPlayer();
        }
    }

    protected override void InitKind() => moveSpeed = 1;

    protected override void ZombieUpdate(ZombieStateManager state)
    {
        switch (state.currentState)
        {
            case ZombieState.Idle:
                Stand(state);
                break;
            case ZombieState.Move:
                Run();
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

    private void Stand(ZombieStateManager state)
    {
        if (SetOffAfterEntrance(state))
        {
            moveDelay = 0;
        }

        if (IsHeldByObstacle)
        {
            AttackPlayer();
        }
        else if (IsInReach)
        {
            OnPlayerReached();
        }
        else if (!Hesitate() && FindWayOn())
        {
            Move();
            Stall.Reset();
        }
    }

    private void Run()
    {
        KeepPace();
        if (IsInReach)
        {
            OnPlayerReached();
        }
        else if (IsSafeToChangeState() && IsStopable())
        {
            Rest(MOVE_DELAY_PERIOD);
        }
        else
        {
            FollowExplorer();
        }
    }
}
