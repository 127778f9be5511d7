/*
 * Runs the Butcher's entrance, attacks and howl on top of CreatureStateManager, and reports back
 * to ZombieBossButcher. When a state returns to idle, OnBackToIdle calls the method that matches
 * the attack or reaction just ended. A howl switches him to the attacking run and orders him to
 * move.
 */
namespace RProject;

/// <summary>The Butcher, who is told whenever one of his attacks or reactions has ended.</summary>
public class ZombieButcherStateManager()
    : CreatureStateManager(AnimGlobalState.Butcher, Names)
{
    private static readonly StateNames Names = new StateNames()
        .With(ZombieState.Idle, "Butcher.Idle")
        .WithEach(ZombieState.Move, "Butcher.", "Move", "MoveNor", "MoveSlow", "MoveAttack", "MoveBack", "Walk")
        .WithEach(ZombieState.Attack, "Butcher.Attack", "Gun1", "Knife1", "Gun2")
        .With(ZombieState.BeHit, "Butcher.BeHit1", "Butcher.BeHit2")
        .With(ZombieState.Dead, "Butcher.Dead")
        .With(ZombieState.Appear, "Butcher.AppearJump", "Butcher.AppearAngry")
        .With(ZombieState.Howl, "Butcher.Howl");

    public override void InitCurrentLayer()
    {
        // Both are set before the base call, which writes them to the animation variables.
        moveType = AnimMoveType.MoveRun1;
        appearType = AnimAppearType.Jump;
        base.InitCurrentLayer();
    }

    public override void Appear(AnimAppearType apType) => BeginEntrance(apType);

    public override void Howl()
    {
        CDebug.Log("Howl()");
        // Goes straight to Order, so neither a lock nor a waiting order holds the howl back.
        Order(ZombieState.Howl);
    }

    public override void Idle()
    {
        CDebug.Log("butcher idle");
        base.Idle();
    }

    public override void OnStateChanged(AnimationInfo previous, AnimationInfo current)
    {
        CDebug.LogG($"Butcher anim: {current.stateName}");
        base.OnStateChanged(previous, current);
        if (MeaningOf(current) == ZombieState.Howl)
        {
            moveType = AnimMoveType.MoveRunAttack;
            Write(AnimVariable.MoveType, (int)moveType);
            // Move still obeys the usual test, so it does nothing while a lock is set or an order
            // is waiting.
            Move();
        }
    }

    protected override void OnBackToIdle(AnimationInfo previous)
    {
        // Null for any other zombie; the reports are then skipped, but the locks are still
        // handled.
        var butcher = zombie as ZombieBossButcher;
        if (MeaningOf(previous) == ZombieState.Attack)
        {
            // The base releases this lock only on a return from an appear state, so this covers an
            // entrance that runs into an attack without idling first.
            UnLock(AnimLock.Appear);
            butcher?.AttackStateDone();
        }
        else if (previous.IsName("Butcher.BeHit1"))
        {
            // The two reactions are told apart by state name, because both mean BeHit.
            butcher?.DamageDownDone();
        }
        else if (previous.IsName("Butcher.BeHit2"))
        {
            butcher?.DamageStepBackDone();
        }

        // Runs after the reports, so BeHitting is still locked while the Butcher handles the end
        // of a reaction.
        base.OnBackToIdle(previous);
    }

    // He keeps his gear.
    protected override void OnDeathBegun()
    {
    }
}
