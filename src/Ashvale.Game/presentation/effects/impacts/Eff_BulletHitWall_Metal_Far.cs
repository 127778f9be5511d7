/*
 * Bursts 13 particles from four systems, over half of them from spawm; all four must be set before
 * Emit runs.
 */
namespace RProject;

/// <summary>A far hit on metal.</summary>
public sealed class Eff_BulletHitWall_Metal_Far : EnvHitEff
{
    public ParticleSystem sflash = null!;
    public ParticleSystem smoke = null!;
    public ParticleSystem spawm = null!;
    public ParticleSystem spawm_wall = null!;

    public override void Emit()
    {
        sflash.Emit(1);
        smoke.Emit(4);
        spawm.Emit(7);
        spawm_wall.Emit(1);
    }
}
