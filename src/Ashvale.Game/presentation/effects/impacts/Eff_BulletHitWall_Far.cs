/*
 * Marks a far hit with a small burst from six systems, which must all be set.
 */
namespace RProject;

/// <summary>A far hit on a wall.</summary>
public sealed class Eff_BulletHitWall_Far : EnvHitEff
{
    public ParticleSystem bulletHole = null!;
    public ParticleSystem sflash = null!;
    public ParticleSystem smoke = null!;
    public ParticleSystem spawm = null!;
    public ParticleSystem spawm_b = null!;
    public ParticleSystem spawm_c = null!;

    public override void Emit()
    {
        bulletHole.Emit(1);
        sflash.Emit(1);
        // Played, not emitted, so the system's own settings decide how much smoke comes.
        smoke.Play();
        spawm.Emit(2);
        spawm_b.Emit(1);
        spawm_c.Emit(1);
    }
}
