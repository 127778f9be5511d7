/*
 * Supplies the Troll's state names and turns each stage of his route into an order. Most of these
 * calls go through OrderUnlessLocked, while HowlBack goes straight to Order. When the animation
 * reports a change, OnStateChanged lets the base class react first and then deals with the locks
 * for Increase and PowHit.
 */
namespace RProject;

/// <summary>The Troll, with an order for each stage of his way along the route and back.</summary>
public class ZombieTrollStateManager() : CreatureStateManager(AnimGlobalState.Troll, Names)
{
    private const float SpeedScale = 10f;

    private static readonly StateNames Names =
        StateNames.Usual("Troll", "Troll.Behit.", "Troll.Dead.", StateNames.Causes)
            .With(ZombieState.Howl, "Troll.Howl")
            .With(ZombieState.HowlBack, "Troll.HowlBack")
            .With(ZombieState.WaitingToAttack, "Troll.WaitingToAttack")
            .With(ZombieState.Run, "Troll.Run")
            .With(ZombieState.Increase, "Troll.Increase")
            .With(ZombieState.PowFail, "Troll.PowFail")
            .With(ZombieState.PowHit, "Troll.PowHit")
            .With(ZombieState.MoveBack, "Troll.MoveBack");

    /// <summary>
    /// A speed of 1.5 reaches the base class as 15.
    /// </summary>
    public override void SetMoveSpeed(float moveSpeed) => base.SetMoveSpeed(moveSpeed * SpeedScale);

    public override void Howl() => OrderUnlessLocked(ZombieState.Howl);

    public override void WaitingToAttack() => OrderUnlessLocked(ZombieState.WaitingToAttack);

    /// <summary>
    /// Has no lock check, so an attack or a hit in progress does not hold it back here.
    /// </summary>
    public override void HowlBack() => Order(ZombieState.HowlBack);

    public override void Run() => OrderUnlessLocked(ZombieState.Run);

    public override void Increase() => OrderUnlessLocked(ZombieState.Increase);

    public override void PowHit() => OrderUnlessLocked(ZombieState.PowHit);

    public override void MoveBack() => OrderUnlessLocked(ZombieState.MoveBack);

    public override void ResetRoute() => OrderUnlessLocked(ZombieState.Move);

    public override void PowFail() => OrderUnlessLocked(ZombieState.PowFail);

    public override void OnStateChanged(AnimationInfo previous, AnimationInfo current)
    {
        base.OnStateChanged(previous, current);
        switch (MeaningOf(current))
        {
            case ZombieState.Increase:
                UnLock(AnimLock.BeHitting);
                break;
            case ZombieState.PowHit:
                // The attack lock is released by time, after the attack speed has run, and not by
                // the end of the clip.
                zombie.StartRoutine(WaitForAttackDone());
                break;
        }
    }

    private void OrderUnlessLocked(ZombieState state)
    {
        // An order given under any lock is dropped, not queued, so the caller has to give it
        // again.
        if (!IsLock())
        {
            Order(state);
        }
    }
}
