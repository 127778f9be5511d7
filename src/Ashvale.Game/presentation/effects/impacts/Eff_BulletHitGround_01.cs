/*
 * Fires ten particle systems in one burst of 33 particles, most of them smoke and spawn, when
 * ControlEffectObject has moved the emitter to an impact.
 */
namespace RProject;

/// <summary>A near hit on the ground.</summary>
public sealed class Eff_BulletHitGround_01 : EnvHitEff
{
    public ParticleSystem bulletHole = null!;
    public ParticleSystem sflash = null!;
    public ParticleSystem smoke = null!;
    public ParticleSystem smoke1 = null!;
    public ParticleSystem smoke2 = null!;
    public ParticleSystem smoke3 = null!;
    public ParticleSystem smoke_v = null!;
    public ParticleSystem spawn = null!;
    public ParticleSystem spawn_b = null!;
    public ParticleSystem spawn_b2 = null!;

    /// <summary>
    /// Uses the systems without a check, so all ten must be set before the first impact.
    /// </summary>
    public override void Emit()
    {
        bulletHole.Emit(1);
        sflash.Emit(2);
        smoke.Emit(3);
        smoke1.Emit(3);
        smoke2.Emit(3);
        smoke3.Emit(3);
        smoke_v.Emit(3);
        spawn.Emit(5);
        spawn_b.Emit(5);
        spawn_b2.Emit(5);
    }
}
