/*
 * Names the clips of the walking kinds and handles their entrances, throws, jumps and change to a
 * crawl. Orders come in through Appear, Throw and BeHit; OnStateChanged and OnBackToIdle then
 * follow the animation, release locks and finish the jump, the climb or the change. Both switch on
 * literal state names, so renaming an animation state means changing the cases as well as the
 * table.
 */
namespace RProject;

/// <summary>The walkers and the spitter: entrances, ledge jumps, and the fall into a crawl.</summary>
public class ZombieWalkStateManager() : BipedStateManager(AnimGlobalState.Walk, Names)
{
    /// <summary>
    /// Normal.JumpEnd is listed under Idle, yet after a jump OnBackToIdle sets currentState to
    /// JumpEnd, which keeps hits out during the landing.
    /// </summary>
    private static readonly StateNames Names = new StateNames()
        .With(ZombieState.Idle, "Normal.Idle", "Normal.JumpEnd")
        .WithEach(ZombieState.Move, "Move.MoveWalk", "1", "2", "3", "Fast1", "Fast2", "Fast3")
        .WithEach(ZombieState.Move, "Move.MoveRun", "1", "2", "3")
        .With(ZombieState.Jump, "Normal.JumpBegin")
        .With(ZombieState.StepUpFenceAndJump, "Move.StepUpFenceAndJump", "Move.JumpNow")
        .WithEach(ZombieState.Attack, "Attack.", "LeftHandDown", "LeftHandUp", "RightHandDown", "RightHandUp", "Head")
        .With(ZombieState.Throw, "Normal.Throw")
        .With(ZombieState.Buff, "Normal.Buff")
        .WithEach(ZombieState.BeHit, "BeHit.", StateNames.CausesAndBurns)
        .WithEach(ZombieState.Dead, "Dead.Head", "1", "2", "3")
        .WithEach(ZombieState.Dead, "Dead.BodyUpper", "1", "2", "3")
        .WithEach(ZombieState.Dead, "Dead.", [.. StateNames.Limbs, .. StateNames.Skills, .. StateNames.Burns])
        .With(ZombieState.Dead, "Dead.SpecState")
        .WithEach(ZombieState.Appear, "Appear.", "CreepOut", "ClimbUp", "FallDown")
        .WithEach(ZombieState.Appear, "Appear.Jump", "Left", "Right", "Tube", "Container", "Lancan")
        .WithEach(ZombieState.Appear, "Appear.JumpWindow", "1", "2", "3", "4")
        .With(ZombieState.ClimbUp, "Normal.ClimbUp")
        .With(ZombieState.ClimbDown, "Normal.ClimbDown")
        .With(ZombieState.ChangeState, "Normal.BeforeCrawl");

    protected override int GaitStyles => 3;

    public override void Appear(AnimAppearType apType) => BeginEntrance(apType);

    public override void Throw(AnimAttackType atType) => OrderStrike(ZombieState.Throw, atType);

    public override void BeHit(ZombiePart beHitPart, AnimSkill beHitSkill, bool isExplode)
    {
        // The change is tried only for an explosive hit on a leg. If TryBeginChange refuses, the
        // hit goes on as an ordinary one.
        if (isExplode && IsLeg(beHitPart) && TryBeginChange(StateManagerID.Crawl))
        {
            return;
        }

        // No hit clip starts in a jump, so nothing would ever release the lock.
        if (currentState is not (ZombieState.StepUpFenceAndJump or ZombieState.JumpEnd))
        {
            base.BeHit(beHitPart, beHitSkill, isExplode);
        }
    }

    public override void OnStateChanged(AnimationInfo previous, AnimationInfo current)
    {
        base.OnStateChanged(previous, current);
        switch (current.stateName)
        {
            case "Normal.Waiting":
                UnLock(AnimLock.Disappear);
                break;
            case "Normal.BeforeCrawl":
                // The crawl becomes the current manager when this clip starts, not when the change
                // is ordered; the fall itself waits for Normal.CrawlIdle.
                currentStateManager = StateManagerID.Crawl;
                ClearNextManager();
                break;
            case "Normal.CrawlIdle":
                FallIntoCrawl();
                break;
            case "Move.StepUpFenceAndJump" or "Move.JumpNow":
                // Cleared as soon as the jump is under way, so that the value does not linger
                // after it.
                Write(AnimVariable.JumpType, 0);

                // The jump overrules a hit or an attack ordered in the same frame, whose clip then never plays.
                UnLock(AnimLock.BeHitting | AnimLock.Attacking);
                break;
        }
    }

    protected override void OnBackToIdle(AnimationInfo previous)
    {
        // The base class goes first, so that the JumpEnd state set below is the one that stands.
        base.OnBackToIdle(previous);
        switch (previous.stateName)
        {
            case "Move.StepUpFenceAndJump" or "Move.JumpNow":
                (zombie as ZombieWalk)?.JumpEndTransform();
                currentState = ZombieState.JumpEnd;
                UnLock(AnimLock.Disappear);
                break;

            // Only the status chooses these two, so it has to change or they would start again.
            case "Normal.ClimbUp":
                UnLock(AnimLock.Disappear);
                Idle();
                break;
            case "Normal.JumpEnd":
                // This lock outlasts the jump clip and is held until the landing clip is over,
                // whereas Disappear is already released when the landing begins.
                UnLock(AnimLock.Jumping);
                Idle();
                break;
        }
    }
}
