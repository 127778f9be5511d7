/*
 * Carries one zombie's orders to its animation and keeps the state, locks and choices that go with
 * them. UpdateState takes the pending order, clears it, and writes the status together with the
 * variables that order needs. In the other direction, Bind subscribes OnStateChanged to the
 * animation manager. SetHandler or ReuseHandler has to run before orders can take effect, because
 * both end in BeginLife, which fetches the manager that Write uses; without one, writes are
 * dropped.
 */
namespace RProject;

/// <summary>Turns a zombie's orders into animation variables, and animation states back into its state.</summary>
public abstract partial class ZombieStateManager
{
    public ZombieBase zombie = null!;
    public AnimationManager? animManager;

    /// <summary>Set while a reaction to burning plays.</summary>
    public bool BeHitByFire;

    public StateManagerID currentStateManager { get; set; }

    public StateManagerID nextStateManager { get; set; }

    public ZombieState prevState { get; set; }

    /// <summary>Follows the animation, not the orders.</summary>
    public ZombieState currentState { get; set; }

    /// <summary>The order that <see cref="UpdateState"/> has yet to write.</summary>
    public ZombieState nextState { get; set; }

    public AnimAttackType attackType { get; set; }

    public AnimAppearType appearType { get; set; }

    public AnimMoveType moveType { get; set; }

    public AnimDeadType deadType { get; set; }

    public AnimationInfo? currentAnimationInfo { get; set; }

    /// <summary>Bits of <see cref="AnimLock"/>.</summary>
    public int curLock { get; set; }

    public ZombiePart actionPart { get; set; }

    public AnimSkill actionSkill { get; set; }

    public AnimStrength actionStrength { get; set; }

    protected abstract AnimGlobalState AnimationKind { get; }

    public void SetHandler(ZombieBase _zombie)
    {
        Bind(_zombie);
        BeginLife();
    }

    /// <summary>Gives the zombie an animation manager of this kind, with its clips; its life begins later.</summary>
    public void Bind(ZombieBase _zombie)
    {
        // The animManager field of this class is left alone here, so writes do not reach the new
        // manager until BeginLife has copied it over.
        zombie = _zombie;
        zombie.animManager?.Deactive();
        zombie.animManager = new AnimationManager(AnimationKind, zombie.Node);
        // Subscribed once for each manager created. A second subscription would run OnStateChanged
        // twice for one change.
        zombie.animManager.OnStateChanged += OnStateChanged;
    }

    /// <summary>
    /// Keeps the zombie's present manager and resets it, so the subscription made in Bind is not
    /// repeated. If the zombie has no manager, the life begins with animManager null.
    /// </summary>
    public void ReuseHandler(ZombieBase _zombie)
    {
        zombie = _zombie;
        zombie.animManager?.Reset(AnimationKind, zombie.Node);
        BeginLife();
    }

    public void Deactive()
    {
        if (zombie.animManager is not null)
        {
            zombie.animManager.Deactive();
            zombie.animManager = null;
            animManager = null;
        }
    }

    public void SetAnimationSpeed(float animSp) => animManager?.SetAnimationSpeed(animSp);

    /// <summary>
    /// The attack speed is in milliseconds: 1500 holds the lock for 1.5 seconds. Other lock bits
    /// stay as they are.
    /// </summary>
    public IEnumerator<Wait> WaitForAttackDone()
    {
        yield return Wait.Seconds(zombie.attackSpeed / 1000f);
        UnLock(AnimLock.Attacking);
    }

    public void SetLock(AnimLock mLock) => curLock |= (int)mLock;

    public void UnLock(AnimLock mLock) => curLock &= (int)(AnimLock.All & ~mLock);

    public void LockAll() => curLock = (int)AnimLock.All;

    public void UnLockAll() => curLock = 0;

    public bool IsLock() => curLock != 0;

    public bool IsLock(AnimLock mLock) => (curLock & (int)mLock) != 0;

    /// <summary>
    /// True when a bit other than Shield is set: Shield alone gives false, and so does zero, but
    /// Shield together with a part gives true.
    /// </summary>
    public static bool IsZombiePart(ZombiePart mPart) => (mPart & ~ZombiePart.Shield) != 0;

    /// <summary>A part's number in the animation tables, from 1; the highest bit decides.</summary>
    public static int GetPartNum(ZombiePart inPart) => inPart <= 0 ? 0 : BitOperations.Log2((uint)inPart) + 1;

    /// <summary>Writes the pending order into the animation variables.</summary>
    public virtual void UpdateState()
    {
        // Taken and cleared before the checks, so an order refused below is lost and not tried
        // again on the next call.
        ZombieState order = nextState;
        nextState = ZombieState.None;
        bool isJumping = currentState is ZombieState.StepUpFenceAndJump or ZombieState.JumpEnd;
        if (order is ZombieState.None or >= ZombieState.Stand || (order == ZombieState.BeHit && isJumping))
        {
            return;
        }

        // An order without a case below needs no more than this status.
        Write(AnimVariable.CurrentStatus, (int)order);
        switch (order)
        {
            case ZombieState.Attack or ZombieState.Throw or ZombieState.Buff:
                Write(AnimVariable.AttackType, (int)attackType);
                break;
            case ZombieState.BeHit:
                WriteAction();
                break;
            case ZombieState.Dead:
                WriteAction();
                Write(AnimVariable.DeadType, (int)deadType);
                break;
            case ZombieState.ChangeState:
                Write(AnimVariable.NextState, (int)nextStateManager);
                break;
            case ZombieState.Appear:
                Write(AnimVariable.AppearType, (int)appearType);
                break;
        }
    }

    protected void Write(string variable, int value) => animManager?.SetInteger(variable, value);

    protected void WriteAction()
    {
        Write(AnimVariable.ActionPart, GetPartNum(actionPart));
        Write(AnimVariable.ActionSkill, (int)actionSkill);
        animManager?.SetFloat(AnimVariable.ActionStrength, (float)actionStrength);
    }

    /// <summary>
    /// Reads the manager from the zombie, so Bind or Reset has to come first. Clearing the locks
    /// and the pending order keeps a reused zombie from starting with those of its last life.
    /// </summary>
    private void BeginLife()
    {
        curLock = 0;
        actionSkill = AnimSkill.None;
        actionStrength = AnimStrength.Normal;
        animManager = zombie.animManager;
        prevState = ZombieState.None;
        currentState = ZombieState.Idle;
        nextState = ZombieState.None;
        attackType = AnimAttackType.None;
        appearType = AnimAppearType.None;
        // Drawn anew for each life, so a reused zombie may get another gait.
        moveType = (AnimMoveType)Dice.Range((int)AnimMoveType.MoveWalk1, (int)AnimMoveType.MoveRun3 + 1);
        deadType = AnimDeadType.None;
        InitCurrentLayer();
    }
}
