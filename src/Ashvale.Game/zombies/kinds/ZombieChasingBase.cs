namespace RProject;

/// <summary>The round of the kinds that neither jump nor wear armour: wait, close in, strike.</summary>
public abstract class ZombieChasingBase : ZombieWalkingBase
{
    /// <summary>Seconds for which it stands after it has had to stop.</summary>
    protected virtual float MOVE_DELAY_PERIOD => 0.5f;

    protected virtual bool PausesAfterEntrance => false;

    protected abstract bool IsInReach { get; }

    public override void ChooseDestination() => navAgent?.SetDestination(ShuffledDestination());

    public virtual void OnPlayerReached()
    {
        if (SquareUp(stepOntoExplorer: true))
        {
            AttackPlayer();
        }
    }

    protected override void ZombieUpdate(ZombieStateManager state)
    {
        switch (state.currentState)
        {
            case ZombieState.Idle:
                Stand(state);
                break;
            case ZombieState.Move:
                KeepPace();
                Approach();
                break;
            case ZombieState.Attack when !IsHeldByObstacle:
                FacePlayer();
                break;
            case ZombieState.BeHit or ZombieState.Appear:
                Linger(ShortPause);
                break;
            case ZombieState.Stand:
                PauseNavigation();
                break;
            case ZombieState.Dead:
                LieDead(state);
                break;
        }
    }

    /// <summary>One physics step on the way to the player.</summary>
    protected virtual void Approach()
    {
        if (IsInReach)
        {
            OnPlayerReached();
        }
        else if (IsSafeToChangeState() && WantsToStop())
        {
            Rest(MOVE_DELAY_PERIOD);
        }
        else
        {
            FollowExplorer();
        }
    }

    protected virtual bool WantsToStop() => IsStopable();

    protected virtual void StrikeObstacle() => AttackPlayer();

    /// <summary>Attacks from where it stands, if the kind can; true when it does.</summary>
    protected virtual bool TryAttackFromAfar() => false;

    protected virtual void SetOff()
    {
        Move();
        Stall.Reset();
    }

    private void Stand(ZombieStateManager state)
    {
        if (SetOffAfterEntrance(state) && !PausesAfterEntrance)
        {
            moveDelay = 0;
        }

        if (IsHeldByObstacle)
        {
            StrikeObstacle();
        }
        else if (IsInReach)
        {
            OnPlayerReached();
        }
        else if (!TryAttackFromAfar() && !Hesitate() && FindWayOn())
        {
            SetOff();
        }
    }
}
