/*
 * Handles a zombie until it loses its shield, and keeps the shield's clips in step with his. An
 * explosion on the shield starts a change to a walker, and one on a leg a change to a crawler.
 * OnStateChanged follows the change by state name, and finally hands the zombie to the new
 * manager.
 */
namespace RProject;

/// <summary>A walker behind a shield, which plays clips of its own in step with him.</summary>
public class ZombieShieldStateManager()
    : CreatureStateManager(AnimGlobalState.BringShield, Names)
{
    private static readonly StateNames Names =
        StateNames.Usual("BringShield", "BeHitBS.", "DeadBS.", StateNames.CausesAndBurns)
            .With(ZombieState.BeHit, "BeHitBS.Shield")
            .With(ZombieState.ChangeState, "BringShield.BeforeCrawl");

    public override void BeHit(ZombiePart beHitPart, AnimSkill beHitSkill, bool isExplode)
    {
        if (beHitPart == ZombiePart.Shield)
        {
            // The shield absorbs any other hit without a flinch.
            if (isExplode)
            {
                TryBeginChange(StateManagerID.Normal);
            }
        }
        else if (!(isExplode && IsLeg(beHitPart) && TryBeginChange(StateManagerID.Crawl)))
        {
            // Also reached when an explosion hits a leg but the change is refused; the base then
            // applies its own locks to the hit.
            base.BeHit(beHitPart, beHitSkill, isExplode);
        }
    }

    public override void OnStateChanged(AnimationInfo previous, AnimationInfo current)
    {
        if (ShieldAnimationOf(MeaningOf(current)) is { } animation)
        {
            // Passes on the speed of the zombie's own state, so that both clips run equally fast.
            zombie.PlayShieldAnimation(animation, current.speed);
        }

        base.OnStateChanged(previous, current);
        // Matched by name, because the two states that end the change are not in Names and have no
        // meaning of their own.
        switch (current.stateName)
        {
            case "BringShield.BeforeCrawl":
                // The change is under way, so the request is cleared and cannot trigger it again.
                ClearNextManager();
                break;
            case "BringShield.NormalIde":
                ClearNextManager();
                WalkOnWithoutShield();
                break;
            case "BringShield.CrawlIde":
                FallIntoCrawl();
                break;
        }
    }

    /// <summary>
    /// Null for other states, in which case the shield is given no new clip.
    /// </summary>
    private static ShieldAnimation? ShieldAnimationOf(ZombieState state) => state switch
    {
        ZombieState.Idle => ShieldAnimation.AnimIdle,
        ZombieState.Move => ShieldAnimation.AnimMove,
        ZombieState.Attack => ShieldAnimation.AnimAttack,
        ZombieState.BeHit => ShieldAnimation.AnimBehit,
        ZombieState.Dead => ShieldAnimation.AnimDead,
        _ => null,
    };

    private void WalkOnWithoutShield()
    {
        // A dying zombie stays with this manager, whose names include the shield deaths.
        if (!IsLock(AnimLock.BeingDead))
        {
            UnLock(AnimLock.ChangingState);
            ChangeStateManager<ZombieWalkStateManager>();
        }
    }
}
