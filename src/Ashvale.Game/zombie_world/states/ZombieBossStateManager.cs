/*
 * Adds a throw to the orders of CreatureStateManager and supplies the state names, with the blows
 * of both hands counting as Attack.
 */
namespace RProject;

/// <summary>Rocky, who strikes and throws stones.</summary>
public class ZombieBossStateManager() : CreatureStateManager(AnimGlobalState.Boss, Names)
{
    private static readonly StateNames Names = new StateNames()
        .With(ZombieState.Idle, "Boss.Idle")
        .With(ZombieState.Move, "Boss.Move")
        .With(ZombieState.Attack, "Boss.AttackLeftHand", "Boss.AttackRightHand")
        .With(ZombieState.Throw, "Boss.Throw")
        .WithEach(ZombieState.BeHit, "BeHitBoss.", StateNames.Causes)
        .WithEach(ZombieState.Dead, "DeadBoss.", StateNames.Causes);

    /// <summary>
    /// Shares the Attacking lock with ordinary blows, so neither can start while the other holds
    /// it.
    /// </summary>
    public override void Throw(AnimAttackType atType) => OrderStrike(ZombieState.Throw, atType);
}
