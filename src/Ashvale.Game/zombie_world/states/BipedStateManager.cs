/*
 * Extends CreatureStateManager with randomly drawn gaits and deaths, and with orders to buff, jump
 * and climb. Speed selects a gait and dice select its style. The death style is drawn when an
 * ordinary death is ordered, and reset once the dead state begins. BeHitByFire goes up when a
 * burning state is entered, and down when that state returns to idle.
 */
namespace RProject;

/// <summary>What the walker and the scientist have in common: gaits by speed, styles of death, and burning.</summary>
public abstract class BipedStateManager(AnimGlobalState kind, StateNames names)
    : CreatureStateManager(kind, names)
{
    private const float FastestWalk = 1.1f;
    private const float FastestLurch = 2f;
    private const int DeathsPerPart = 3;

    /// <summary>How many styles of each gait the kind has.</summary>
    protected abstract int GaitStyles { get; }

    /// <summary>
    /// Includes ChangingState, which the base leaves out, so a biped that dies in the middle of a
    /// change takes the special path in Dead.
    /// </summary>
    protected override AnimLock LocksAgainstNormalDeath => AnimLock.BeingDead | SpecialMovement;

    public override void InitCurrentLayer()
    {
        BeHitByFire = false;
        base.InitCurrentLayer();
        Write(AnimVariable.DeadType, (int)deadType);
    }

    public override void SetMoveSpeed(float moveSpeed)
    {
        // Upper bounds are inclusive: 1.1 still walks, 1.5 walks fast, and anything above 2 runs.
        AnimMoveType gait = moveSpeed switch
        {
            <= FastestWalk => AnimMoveType.MoveWalk1,
            <= FastestLurch => AnimMoveType.MoveWalkFast1,
            _ => AnimMoveType.MoveRun1,
        };
        base.SetMoveSpeed(moveSpeed);
        DrawMoveType(gait, GaitStyles);
    }

    public override void SetMoveType() => DrawMoveType(AnimMoveType.MoveRunAttack, 2);

    public override void Buff(AnimAttackType atType) => OrderStrike(ZombieState.Buff, atType);

    public override void Jump() => OrderIfFree(ZombieState.Jump);

    public override void ClimbUp() => OrderClimb(ZombieState.ClimbUp);

    public override void ClimbDown() => OrderClimb(ZombieState.ClimbDown);

    public override void OnStateChanged(AnimationInfo previous, AnimationInfo current)
    {
        BeHitByFire |= IsBurning(current);
        base.OnStateChanged(previous, current);
    }

    /// <summary>
    /// A hit on any other part leaves the style at None.
    /// </summary>
    protected override void ChooseDeath() => deadType = actionPart switch
    {
        ZombiePart.Head => AnimDeadType.DeadHeadType1 + Dice.Range(0, DeathsPerPart),
        ZombiePart.BodyUpper => AnimDeadType.DeadBodyUpperType1 + Dice.Range(0, DeathsPerPart),
        _ => AnimDeadType.None,
    };

    protected override void OnBackToIdle(AnimationInfo previous)
    {
        // Only a return from a burning state lowers the flag; a return from any other state leaves
        // it as it was.
        BeHitByFire &= !IsBurning(previous);
        base.OnBackToIdle(previous);
    }

    protected override void OnDeathBegun()
    {
        deadType = AnimDeadType.None;
        Write(AnimVariable.DeadType, 0);
        base.OnDeathBegun();
    }

    /// <summary>
    /// A state such as "BeHit.OnFire1" counts; a death by fire does not, as its meaning is Dead.
    /// </summary>
    private bool IsBurning(AnimationInfo state) =>
        MeaningOf(state) == ZombieState.BeHit && state.stateName.Contains("OnFire");

    private void DrawMoveType(AnimMoveType first, int choices)
    {
        // Without an animation manager the old moveType is kept.
        if (animManager is not null)
        {
            moveType = first + Dice.Range(0, choices);
            Write(AnimVariable.MoveType, (int)moveType);
        }
    }

    private void OrderClimb(ZombieState climb)
    {
        if (IsFree)
        {
            // Locked before the order, so that the climb counts as a special movement: hits are
            // ignored, and a death takes its own path.
            SetLock(AnimLock.Disappear);
            Order(climb);
        }
    }
}
