/*
 * Closes in on the player, starts its own death on arrival through BoomExplore, and lets the base
 * class burst it once the fuse has run.
 */
namespace RProject;

/// <summary>A bloated walker whose death clip is the fuse of its explosion.</summary>
public sealed class ZombieBoomer : ZombieExplodingBase
{
    public override ZombieModel ZOMBIE_TYPE => ZombieModel.Boomer;

    protected override bool CanBurn => true;

    public override void CacheStateManager() => SetStateManager<ZombieBoomerStateManager>();

    public override void OnPlayerReached()
    {
        if (SquareUp(stepOntoExplorer: true))
        {
            BoomExplore();
        }
    }

    /// <summary>
    /// The death clip plays to its end, with SlowMotionExtra added on top.
    /// </summary>
    protected override float FuseTime(float deathClipLength) => deathClipLength + SlowMotionExtra;

    protected override void TakeSkillHit(int damage, bool byFlame) => TakeSkillDamage(damage, byFlame);
}
