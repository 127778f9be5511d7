/*
 * Supplies the boomer's animation state names to CreatureStateManager, which does the rest.
 */
namespace RProject;

/// <summary>The boomer.</summary>
public class ZombieBoomerStateManager() : CreatureStateManager(AnimGlobalState.Boomer, Names)
{
    private static readonly StateNames Names =
        StateNames.Usual("Boomer", "BeHitBoomer.", "DeadBoomer.", StateNames.Causes);
}
