/*
 * Fires one particle from each of five systems, so that a hit costs 5 particles; all five must be
 * set, as Emit does not check them.
 */
namespace RProject;

/// <summary>A light hit on the ground.</summary>
public sealed class Eff_BulletHitGround_02 : EnvHitEff
{
    public ParticleSystem bulletHole = null!;
    public ParticleSystem smoke = null!;
    public ParticleSystem smoke1 = null!;
    public ParticleSystem smoke2 = null!;
    public ParticleSystem spawn = null!;

    public override void Emit()
    {
        bulletHole.Emit(1);
        smoke.Emit(1);
        smoke1.Emit(1);
        smoke2.Emit(1);
        spawn.Emit(1);
    }
}
