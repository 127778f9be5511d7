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

    /// <summary>
    /// Whether another of its kind that is ahead, or level, lies within its own spacing of where this one would go.
    /// Ahead means less of its route left to go, so that travellers on routes that meet keep apart as well as those on
    /// one route; and one that would pass another this frame is held, rather than crawl through it.
    /// </summary>
    private bool IsHeldUp(float next)
    {
        if (!route.Exists())
        {
            return false;
        }

        Vector3 going = route.GetPositionOnRoute(next);
        float left = RouteLeft(routeFactor);
        foreach (var zombie in Gameplay.instance.zombies)
        {
            if (zombie == this || zombie is not ZombieQueueingBase other || other.ZOMBIE_TYPE != ZOMBIE_TYPE
                || other.isDeadAlready || !other.route.Exists() || !other.isStartedAction)
            {
                continue;
            }

            float otherLeft = other.RouteLeft(other.routeFactor);
            bool ahead = otherLeft < left || (otherLeft == left && other.uuid < uuid);
            if (ahead && Vector3.Distance(other.Node.Position, going) < other.Spacing)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whether one of a kind lies within its spacing of a route's start, or is about to set off from there, so that
    /// the next must wait at its door rather than come out on top of it.
    /// </summary>
    public static bool IsStartTaken(ZombieModel kind, RRoute route)
    {
        Vector3 start = route.GetPositionOnRoute(0);
        foreach (var zombie in Gameplay.instance.zombies)
        {
            if (zombie is not ZombieQueueingBase other || other.ZOMBIE_TYPE != kind || other.isDeadAlready)
            {
                continue;
            }

            bool setsOffHere = !other.isStartedAction && other.route == route;
            if (setsOffHere || (other.isStartedAction && Vector3.Distance(other.Node.Position, start) < other.Spacing))
            {
                return true;
            }
        }

        return false;
    }

    private float RouteLeft(float factor) => route.Exists() ? (1 - factor) * route.GetLength() : float.PositiveInfinity;
}
