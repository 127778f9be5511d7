namespace RProject;

/// <summary>A zombie that travels an authored route instead of the ground, and strikes from its end.</summary>
public abstract class ZombieRouteBase : ZombieBase
{
    public RRoute? route;

    /// <summary>How much of the route lies behind, from 0 to 1.</summary>
    public float routeFactor;

    public bool targetReached;

    public abstract void SetRoute(int index);

    public override bool StartAction(AppearanceType appType, Vector3 pos, float zombieRotate)
    {
        if (IsInitialized() && !route.Exists())
        {
            Withdraw("the scene has no route for it");
            return false;
        }

        if (!base.StartAction(appType, pos, zombieRotate))
        {
            return false;
        }

        PlaceAt(0);
        Move();
        SetMoveSpeed(originalSpeed);
        return true;
    }

    public void OnPlayerReached()
    {
        if (IsSafeToChangeState())
        {
            AttackPlayer();
        }
    }

    /// <summary>What the kind does, once per frame, in the state that its animation is in.</summary>
    protected abstract void ZombieUpdate(ZombieStateManager state);

    protected override void InitKind()
    {
        targetReached = false;
        routeFactor = 0;
        myRagdollState = RagdollState.All;
    }

    protected override void OnUpdate()
    {
        if (!GetReady())
        {
            return;
        }

        base.OnUpdate();
        if (stateManager is { } state)
        {
            ZombieUpdate(state);
        }

        if (!isDespawned)
        {
            animManager?.Update();
        }
    }

    protected void StrikeOrMoveOn()
    {
        if (targetReached)
        {
            OnPlayerReached();
        }
        else
        {
            Move();
        }
    }

    /// <summary>Where this frame takes the zombie at a multiple of its speed; a negative one goes backwards.</summary>
    protected float FactorAfter(float pace) =>
        route.Exists() ? Maths.Clamp01(routeFactor + (Time.Delta * moveSpeed * pace / route.GetLength())) : routeFactor;

    protected void PlaceAt(float factor)
    {
        routeFactor = factor;
        if (route.Exists())
        {
            Node.Position = route.GetPositionOnRoute(factor);
            Node.Rotation = route.GetOrientationOnRoute(factor);
        }
    }
}
