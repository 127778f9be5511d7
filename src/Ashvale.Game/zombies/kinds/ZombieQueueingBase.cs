namespace RProject;

/// <summary>A small route traveller that keeps its distance behind others of its kind.</summary>
public abstract class ZombieQueueingBase : ZombieRouteBase
{
    /// <summary>
    /// How long the body is at scale 1. The schedule gives a traveller's size as its scale, and a body kept only
    /// that many metres behind another one longer than a metre would hang through it.
    /// </summary>
    protected virtual float BodyLength => 1;

    /// <summary>How far behind this one another of its kind keeps.</summary>
    private float Spacing => zombieInfo.zombieConfig.size * BodyLength;

    public override void CallOnMissPartChange()
    {
        base.CallOnMissPartChange();
        stateManager?.SetMoveSpeed(moveSpeed);
    }

    protected abstract void FallLimp();

    protected override void ZombieUpdate(ZombieStateManager state)
    {
        switch (state.currentState)
        {
            case ZombieState.Dead:
                if (state.prevState != ZombieState.Dead)
                {
                    // Nothing holds a body in the air, whatever killed it.
                    myRagdollEff ??= Impulse(Vector3.Zero, Node.Position);
                    FallLimp();
                    state.prevState = ZombieState.Dead;
                }

                RemoveIfBurst();
                break;
            case ZombieState.Move when !isAnimPause:
                Advance();
                break;
            case ZombieState.Idle:
                StrikeOrMoveOn();
                break;
        }
    }

    private void Advance()
    {
        var next = FactorAfter(1);
        PlaceAt(IsHeldUp(next) ? routeFactor : next);
        if (routeFactor >= 1)
        {
            targetReached = true;
            OnPlayerReached();
        }
    }

    private bool IsHeldUp(float next)
    {
        foreach (var zombie in Gameplay.instance.zombies)
        {
            if (zombie != this && zombie is ZombieQueueingBase other && other.ZOMBIE_TYPE == ZOMBIE_TYPE
                && other.routeFactor >= next
                && Vector3.Distance(other.Node.Position, Node.Position) < other.Spacing)
            {
                return true;
            }
        }

        return false;
    }
}
