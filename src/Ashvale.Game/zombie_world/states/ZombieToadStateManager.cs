/*
 * Hands the toad's state names to the shared creature logic, and overrides BeHit with an empty
 * body so that a hit gives no order here.
 */
namespace RProject;

/// <summary>The toad, which never flinches.</summary>
public class ZombieToadStateManager() : CreatureStateManager(AnimGlobalState.Toad, Names)
{
    private static readonly StateNames Names = StateNames.Usual("Toad", "BeHitToad.", "DeadToad.", StateNames.Causes)
        .With(ZombieState.Stand, "Toad.Stand")
        .With(ZombieState.Landing, "Toad.ToEarth");

    /// <summary>The toad never flinches.</summary>
    public override void BeHit(ZombiePart beHitPart, AnimSkill beHitSkill, bool isExplode)
    {
    }
}
