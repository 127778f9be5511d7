/*
 * Bursts 12 particles from four systems, which must all be set; ControlEffectObject picks this
 * emitter only for simulated hits.
 */
namespace RProject;

/// <summary>A hit that a shield stops.</summary>
public sealed class Eff_BulletHitShield : EnvHitEff
{
    public ParticleSystem sflash = null!;
    public ParticleSystem smoke = null!;
    public ParticleSystem spawm = null!;
    public ParticleSystem spawm_b = null!;

    public override void Emit()
    {
        sflash.Emit(1);
        smoke.Emit(1);
        spawm.Emit(5);
        spawm_b.Emit(5);
    }
}
