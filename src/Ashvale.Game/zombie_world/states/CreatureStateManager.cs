/*
 * Turns orders into animation requests, and animation changes back into zombie states. An order
 * checks the locks, takes its own and calls Order, which records nextState and runs UpdateState.
 * When the animation changes, OnStateChanged looks up its meaning, updates currentState and clears
 * the variables that led there; the return to idle then releases locks. Subclasses supply the
 * state names and adjust the steps through ChooseDeath, OnBackToIdle and OnDeathBegun.
 */
namespace RProject;

/// <summary>What all kinds have in common: they stand, move, attack, flinch and die.</summary>
public abstract class CreatureStateManager(AnimGlobalState kind, StateNames names)
    : ZombieStateManager
{
    /// <summary>Movements that no hit interrupts, and from which a death takes a path of its own.</summary>
    protected const AnimLock SpecialMovement = AnimLock.ChangingState | AnimLock.Disappear | AnimLock.Appear;

    protected sealed override AnimGlobalState AnimationKind => kind;

    /// <summary>
    /// ChangingState is absent, so by default a zombie in the middle of a change can still die an
    /// ordinary death.
    /// </summary>
    protected virtual AnimLock LocksAgainstNormalDeath => AnimLock.BeingDead | AnimLock.Disappear | AnimLock.Appear;

    /// <summary>
    /// An order still waiting in nextState also makes the zombie busy, even with no lock set.
    /// </summary>
    protected bool IsFree => !IsLock() && nextState == ZombieState.None;

    public override void InitCurrentLayer()
    {
        // Manager 0 means none, so the kind numbered 0 becomes manager 1.
        currentStateManager = StateManagerID.None + 1 + (int)kind;
        nextStateManager = StateManagerID.None;
        Write(AnimVariable.CurrentStatus, (int)currentState);
        WriteAction();
        Write(AnimVariable.CurrentState, (int)currentStateManager);
        Write(AnimVariable.NextState, (int)nextStateManager);
        Write(AnimVariable.AppearType, (int)appearType);
        Write(AnimVariable.MoveType, (int)moveType);
        // Comes after MoveType is written, because an override may draw a new gait and write that
        // variable again.
        SetMoveSpeed(zombie.moveSpeed);
    }

    public override void SetMoveSpeed(float moveSpeed) => animManager?.SetFloat(AnimVariable.Speed, moveSpeed);

    public override void Idle() => OrderIfFree(ZombieState.Idle);

    public override void Move() => OrderIfFree(ZombieState.Move);

    public override void Attack(AnimAttackType atType) => OrderStrike(ZombieState.Attack, atType);

    public override void BeHit(ZombiePart beHitPart, AnimSkill beHitSkill, bool isExplode)
    {
        // A hit needs a body part or a skill as its cause. Attacking is not among these locks, so
        // a hit may break off an attack.
        if (!HasCause(beHitPart, beHitSkill) || IsLock(AnimLock.BeHitting | AnimLock.BeingDead | SpecialMovement))
        {
            return;
        }

        actionPart = beHitPart;
        actionSkill = beHitSkill;
        // The return from a flinch releases only BeHitting, so the lock of the interrupted attack
        // would otherwise remain.
        UnLock(AnimLock.Attacking);
        SetLock(AnimLock.BeHitting);
        Order(ZombieState.BeHit);
    }

    public override void Dead(ZombiePart beDeadPart, AnimSkill beHitSkill, AnimStrength beHitStrength)
    {
        // An ordinary death needs a cause and none of the listed locks; it keeps the part and
        // skill, from which ChooseDeath picks a style.
        if (HasCause(beDeadPart, beHitSkill) && !IsLock(LocksAgainstNormalDeath))
        {
            actionPart = beDeadPart;
            actionSkill = beHitSkill;
            ChooseDeath();
            UnLock(AnimLock.Attacking | AnimLock.BeHitting);
        }
        else if (IsLock(SpecialMovement))
        {
            // The zombie is caught in a special movement, so SpecState replaces the real cause,
            // and no cause is required. The movement is cut short, so its locks are released here.
            actionPart = ZombiePart.None;
            actionSkill = AnimSkill.SpecState;
            deadType = AnimDeadType.None;
            UnLock(SpecialMovement);
        }
        else
        {
            return;
        }

        actionStrength = beHitStrength;
        SetLock(AnimLock.BeingDead);
        Order(ZombieState.Dead);
    }

    public override void OnStateChanged(AnimationInfo previous, AnimationInfo current)
    {
        currentAnimationInfo = current;
        ZombieState entered = MeaningOf(current);
        if (entered == ZombieState.None)
        {
            // An unrecognised state is remembered in currentAnimationInfo, but currentState and
            // prevState stay as they were.
            return;
        }

        prevState = currentState;
        currentState = entered;

        // The variable that chose a state is cleared on entry, or an any-state transition would choose it again.
        switch (entered)
        {
            case ZombieState.Idle:
                OnBackToIdle(previous);
                break;
            case ZombieState.Attack or ZombieState.Throw or ZombieState.Buff:
                Write(AnimVariable.AttackType, 0);
                break;
            case ZombieState.BeHit when IsLock(AnimLock.BeingDead):
                // A death is already on order. Only the field is reset: ClearAction would also
                // wipe the variables for part and skill, which are left for the dead state to
                // clear.
                actionSkill = AnimSkill.None;
                break;
            case ZombieState.BeHit:
                ClearAction();
                break;
            case ZombieState.Dead:
                ClearAction();
                OnDeathBegun();
                break;
            case ZombieState.Appear:
                appearType = AnimAppearType.None;
                Write(AnimVariable.AppearType, 0);
                break;
        }
    }

    protected static bool IsLeg(ZombiePart part) =>
        part is ZombiePart.LeftLegUpper or ZombiePart.LeftLegBelow
            or ZombiePart.RightLegUpper or ZombiePart.RightLegBelow;

    protected ZombieState MeaningOf(AnimationInfo state) => names.MeaningOf(state);

    /// <summary>Picks the style of an ordinary death from <see cref="ZombieStateManager.actionPart"/>.</summary>
    protected virtual void ChooseDeath()
    {
    }

    protected virtual void OnBackToIdle(AnimationInfo previous)
    {
        switch (MeaningOf(previous))
        {
            case ZombieState.Attack or ZombieState.Throw or ZombieState.Buff:
                // An attack does not give up its lock here; its end is left to the
                // WaitForAttackDone routine.
                zombie.StartRoutine(WaitForAttackDone());
                break;
            case ZombieState.BeHit:
                UnLock(AnimLock.BeHitting);
                break;
            case ZombieState.Appear:
                UnLock(AnimLock.Appear);
                break;
        }
    }

    protected virtual void OnDeathBegun()
    {
        if (zombie.zombieEquipment.Exists() && zombie.zombieEquipment.hasHat)
        {
            zombie.zombieEquipment.Remove(EquipType.Hat);
        }

        DropShield();
    }

    protected void Order(ZombieState state)
    {
        // UpdateState takes no argument, so the order has to be stored first.
        nextState = state;
        UpdateState();
    }

    protected void OrderIfFree(ZombieState state)
    {
        if (IsFree)
        {
            Order(state);
        }
    }

    protected void OrderStrike(ZombieState state, AnimAttackType type)
    {
        // Unlike OrderIfFree, this ignores nextState, so a strike can replace an idle or move that
        // is still waiting.
        if (!IsLock())
        {
            attackType = type;
            SetLock(AnimLock.Attacking);
            Order(state);
        }
    }

    protected void BeginEntrance(AnimAppearType type)
    {
        animManager?.InitAppearState(type);
        // The lock is released on the return from an appear state. With None there is no such
        // state to wait for, so no lock is taken.
        if (type != AnimAppearType.None)
        {
            currentState = ZombieState.Appear;
            SetLock(AnimLock.Appear);
        }
    }

    /// <summary>Starts the change to another kind of manager, unless the zombie is dying or in mid-movement.</summary>
    protected bool TryBeginChange(StateManagerID to)
    {
        // The caller learns of the refusal from the result and can treat the hit as an ordinary
        // one.
        if (IsLock(AnimLock.BeingDead | SpecialMovement))
        {
            return false;
        }

        nextStateManager = to;
        // The change breaks off any attack, whose lock must not outlast it.
        UnLock(AnimLock.Attacking);
        SetLock(AnimLock.ChangingState);
        Order(ZombieState.ChangeState);
        return true;
    }

    protected void ClearNextManager()
    {
        nextStateManager = StateManagerID.None;
        Write(AnimVariable.NextState, 0);
    }

    protected void FallIntoCrawl()
    {
        // A dying zombie keeps its manager, so that its death plays out.
        if (IsLock(AnimLock.BeingDead))
        {
            return;
        }

        // The change that TryBeginChange locked is over.
        UnLock(AnimLock.ChangingState);

        // Losing the shield makes the zombie a walker, so it has to go before the zombie becomes a crawler.
        DropShield();
        ChangeStateManager<ZombieCrawlStateManager>();
        zombie.SlowDown();
    }

    private static bool HasCause(ZombiePart part, AnimSkill skill) => IsZombiePart(part) || skill != AnimSkill.None;

    private void DropShield()
    {
        if (zombie.zombieEquipment.Exists() && zombie.zombieEquipment.hasShield)
        {
            zombie.zombieEquipment.Remove(EquipType.Shield);
        }
    }

    private void ClearAction()
    {
        // Fields and variables are reset together, so that a later write of the fields does not
        // bring the old cause back.
        actionPart = ZombiePart.None;
        actionSkill = AnimSkill.None;
        Write(AnimVariable.ActionPart, 0);
        Write(AnimVariable.ActionSkill, 0);
    }
}
