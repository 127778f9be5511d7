/*
 * Supplies the ceiling crawler's state names, burning ones included, to CreatureStateManager,
 * which does the rest.
 */
namespace RProject;

/// <summary>The ceiling crawler.</summary>
public class ZombieCeilingStateManager()
    : CreatureStateManager(AnimGlobalState.CrawlCeiling, Names)
{
    private static readonly StateNames Names =
        StateNames.Usual("CrawlCeiling", "BeHitCC.", "DeadCC.", StateNames.CausesAndBurns);
}
