/*
 * Supplies the dog's animation state names to CreatureStateManager, which does the rest.
 */
namespace RProject;

/// <summary>The dog.</summary>
public class ZombieDogStateManager() : CreatureStateManager(AnimGlobalState.Dog, Names)
{
    private static readonly StateNames Names = StateNames.Usual("Dog", "BeHitDog.", "DeadDog.", StateNames.Causes);
}
