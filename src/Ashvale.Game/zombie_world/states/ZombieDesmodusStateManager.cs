namespace RProject;

/// <summary>The bat, whose hits and deaths are named like the ceiling crawler's.</summary>
public class ZombieDesmodusStateManager()
    : CreatureStateManager(AnimGlobalState.Desmodus, Names)
{
    private static readonly StateNames Names = StateNames.Usual("Desmodus", "BeHitCC.", "DeadCC.", StateNames.Causes);
}
