namespace RProject;

// Moments that the game reports here but leaves to the positional sounds, or to silence.
public sealed partial class SoundManager
{
    public void SkillFire(SpAb? spAb)
    {
    }

    public void ZombieBeHit(ZombiePartDetectOnHit? zombiePartDetectOnHit)
    {
    }

    public void ZombieDead(bool isStand, ZombiePart zombiePart)
    {
    }

    public void ZombieExplosivePart(ZombiePart part)
    {
    }

    public void FenceBehit()
    {
    }

    public void FenceDead()
    {
    }

    public void PlayerLowHP(float percent)
    {
    }

    public void PlayerDead()
    {
    }

    public void PauseSoundBack()
    {
    }

    public void PlayHeadShotSound()
    {
    }
}
