namespace RProject;

/// <summary>A zombie that goes on foot. An unseen explorer walks the path, and the body follows it.</summary>
public abstract partial class ZombieWalkingBase : ZombieBase, ITriggerListener
{
    /// <summary>The pause before walking on after an entrance or a light flinch.</summary>
    protected const float ShortPause = 0.2f;

    private const float TubeBreakDelay = 0.5f;

    public bool stopbyobstacle;

    /// <summary>Seconds left before an idle zombie tries to walk again.</summary>
    public float moveDelay;

    public bool IsHeldByObstacle => curObs.Exists() && curObs.State == ObstacleBase.ObstacleState.Normal;

    protected virtual RagdollBoneType Skeleton => RagdollBoneType.HumanBone;

    public override bool StartAction(AppearanceType appType, Vector3 pos, float zombieRotate)
    {
        if (!base.StartAction(appType, pos, zombieRotate))
        {
            return false;
        }

        Enter(appType);
        InitNavigation();
        SetMoveSpeed(originalSpeed);
        livingState = ZombieLivingState.ZOMBIE_LIVING;
        return true;
    }

    public override void Dead(ZombiePart part, AnimSkill skill, AnimStrength strength)
    {
        if (isDeadAlready)
        {
            return;
        }

        explorer?.SetActive(false);
        base.Dead(part, skill, strength);
    }

    public override void Despawn()
    {
        LeaveObstacle();
        SetWayPoint(null);
        ReleaseExplorer();
        base.Despawn();
    }

    public override void DropPart(ZombiePart part, Vector3 dir)
    {
        base.DropPart(part, dir);
        PauseNavigation();
    }

    public virtual void AttackObstacle(ObstacleBase obs)
    {
        if (StopAt(obs))
        {
            AttackPlayer();
        }
    }

    public override void ObstacleDown()
    {
        CDebug.Log("ObstacleDown");
        Idle();
    }

    /// <summary>Keeps the body box round a zombie whose entrance leaps in from somewhere else.</summary>
    public virtual void UpdateAppearCollider()
    {
        if (zombieAppType is AppearanceType.Jump or (>= AppearanceType.Jump_Window_1 and not AppearanceType.Angry))
        {
            CentreBoxAboveFeet(mainCollider.Size.Y / 2);
        }
    }

    public virtual void OnTriggerEnter(Collider other)
    {
        var touched = other.Node;
        if (touched.Tag == ObstacleBase.Tag && touched.Get<ObstacleBase>() is { } obstacle)
        {
            AttackObstacle(obstacle);
        }
        else if (touched.Tag == BreakableGlass.Tag)
        {
            touched.Get<ObjWindow>()?.Broken(Node);
            touched.Get<ObjTube>()?.Broken(Node, TubeBreakDelay);
        }
    }

    public virtual void OnTriggerExit(Collider other)
    {
    }

    protected static AnimAppearType EntranceFor(AppearanceType appType) => appType switch
    {
        AppearanceType.ClimbUp => AnimAppearType.ClimbUp,
        AppearanceType.Falldown => AnimAppearType.FallDown,
        AppearanceType.Jump => AnimAppearType.JumpLeft,
        AppearanceType.CreepOut => AnimAppearType.CreepOut,
        AppearanceType.Jump_Window_1 => AnimAppearType.Jump_Window1,
        AppearanceType.Jump_Window_2 => AnimAppearType.Jump_Window2,
        AppearanceType.Jump_Window_3 => AnimAppearType.Jump_Window3,
        AppearanceType.Jump_Window_4 => AnimAppearType.Jump_Window4,
        AppearanceType.Jump_Tube => AnimAppearType.Jump_Tube,
        AppearanceType.Jump_Container => AnimAppearType.Jump_Container,
        AppearanceType.Jump_Lancan => AnimAppearType.Jump_Lancan,
        _ => AnimAppearType.None,
    };

    /// <summary>Places the zombie and plays its entrance, if the kind has one.</summary>
    protected virtual void Enter(AppearanceType appType) => Appear(AnimAppearType.None);

    /// <summary>What the kind does, once per physics step, in the state that its animation is in.</summary>
    protected abstract void ZombieUpdate(ZombieStateManager state);

    protected override void OnUpdate()
    {
        if (!IsActing)
        {
            return;
        }

        base.OnUpdate();
        animManager?.Update();
    }

    protected override void OnFixedUpdate()
    {
        if (!GetReady())
        {
            return;
        }

        if (stateManager is { } state)
        {
            ZombieUpdate(state);
        }

        base.OnFixedUpdate();
    }

    protected void CentreBoxAboveFeet(float height)
    {
        if (feet.Exists())
        {
            mainCollider.Centre = Node.PointToLocal(feet.Position + (Vector3.Up * height));
        }
    }

    /// <summary>Stands still before an obstacle; false when it is already down.</summary>
    protected bool StopAt(ObstacleBase obs)
    {
        if (obs.State == ObstacleBase.ObstacleState.Down)
        {
            return false;
        }

        stopbyobstacle = true;
        curObs = obs;
        obs.AddToStuckList(this);
        PauseNavigation();
        StopNavigation();
        return true;
    }

    protected void LeaveObstacle()
    {
        curObs?.RemoveFromStuckList(this);
        curObs = null;
        stopbyobstacle = false;
    }

    /// <summary>Sets off in the first idle step after an entrance; true in that step.</summary>
    protected bool SetOffAfterEntrance(ZombieStateManager state)
    {
        if (state.prevState != ZombieState.Appear)
        {
            return false;
        }

        ResumeNavigation();
        state.prevState = ZombieState.Idle;
        return true;
    }

    /// <summary>Sits out the move delay facing the player; true while it lasts.</summary>
    protected bool Hesitate()
    {
        if (moveDelay <= 0)
        {
            return false;
        }

        moveDelay -= Time.FixedDelta;
        FacePlayer();
        return true;
    }

    /// <summary>Lets the explorer go; true once it leads, so that a move may be ordered.</summary>
    protected bool FindWayOn()
    {
        if (!IsSafeToChangeState())
        {
            return false;
        }

        ResumeNavigation();
        return IsMovable();
    }

    protected void Linger(float seconds)
    {
        PauseNavigation();
        moveDelay = seconds;
    }

    protected void Rest(float seconds)
    {
        Idle();
        Linger(seconds);
    }

    /// <summary>Stops for a strike and turns to the player; false while the zombie cannot act.</summary>
    protected bool SquareUp(bool stepOntoExplorer)
    {
        if (!HaltIfFree())
        {
            return false;
        }

        UpdateNavigation(stepOntoExplorer, Time.FixedDelta, false);
        RotateTowardsPlayer(Time.FixedDelta, false);
        explorer?.Rotation = Node.Rotation;
        return true;
    }

    /// <summary>Stops unless a lock is set; true when the zombie may then begin something new.</summary>
    protected bool HaltIfFree()
    {
        if (stateManager?.IsLock() != false)
        {
            return false;
        }

        StopNavigation();
        return IsSafeToChangeState();
    }

    /// <summary>Comes to rest, as a ragdoll where that is wanted, or bursts if it died that way.</summary>
    protected void LieDead(ZombieStateManager state)
    {
        if (state.prevState != ZombieState.Dead)
        {
            LeaveObstacle();
            StopNavigation();
            var midMove = state.prevState is ZombieState.Appear or ZombieState.StepUpFenceAndJump
                or ZombieState.ChangeState;
            if (midMove || isSpecicalState() || DeviceInfo.instance.performanceLevel != PerformanceLevel.Low)
            {
                ApplyRagdoll(Skeleton);
            }

            state.prevState = ZombieState.Dead;
        }

        RemoveIfBurst();
    }
}
