/*
 * Supplies the crawler's state names to CreatureStateManager, which does the rest. Attacks with
 * either hand count as Attack, and hits and deaths include the burning ones.
 */
namespace RProject;

/// <summary>A walker that has lost a leg.</summary>
public class ZombieCrawlStateManager() : CreatureStateManager(AnimGlobalState.Crawl, Names)
{
    private static readonly StateNames Names = new StateNames()
        .With(ZombieState.Idle, "Crawl.Idle")
        .With(ZombieState.Move, "Crawl.Move")
        .With(ZombieState.Attack, "CrawlAttack.LeftHand", "CrawlAttack.RightHand")
        .WithEach(ZombieState.BeHit, "BeHitCrawl.", StateNames.CausesAndBurns)
        .WithEach(ZombieState.Dead, "DeadCrawl.", StateNames.CausesAndBurns);
}
