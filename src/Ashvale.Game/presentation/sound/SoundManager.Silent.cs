namespace RProject;

// Moments that the game reports here but leaves to the positional sounds, or to silence.
public sealed partial class SoundManager
{
    /// <summary>Called by an ability's bullet, which must stay silent here.</summary>
    public void SkillFire(SpAb? spAb)
    {
    }

    /// <summary>Left to the positional sounds.</summary>
    public void ZombieBeHit(ZombiePartDetectOnHit? zombiePartDetectOnHit)
    {
    }

    /// <summary>Left to the positional sounds.</summary>
    public void ZombieDead(bool isStand, ZombiePart zombiePart)
    {
    }

    /// <summary>Called by a zombie that bursts as it dies, which must stay silent here.</summary>
    public void ZombieExplosivePart(ZombiePart part)
    {
    }

    /// <summary>Left to the positional sounds.</summary>
    public void FenceBehit()
    {
    }

    /// <summary>Left to the positional sounds.</summary>
    public void FenceDead()
    {
    }

    /// <summary>Low health has no sound of its own.</summary>
    public void PlayerLowHP(float percent)
    {
    }

    /// <summary>The player's death has no sound of its own.</summary>
    public void PlayerDead()
    {
    }

    /// <summary>Called by the soft pause box, which must stay silent here.</summary>
    public void PauseSoundBack()
    {
    }

    /// <summary>A head shot has no sound of its own.</summary>
    public void PlayHeadShotSound()
    {
    }
}
