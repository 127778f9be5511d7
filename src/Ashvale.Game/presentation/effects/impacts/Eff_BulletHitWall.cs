namespace RProject;

/// <summary>A near hit on a wall that leaves a mark.</summary>
public sealed class Eff_BulletHitWall : EnvHitEff
{
    public ParticleSystem bulletHole = null!;
    public ParticleSystem sflash = null!;
    public ParticleSystem smoke = null!;
    public ParticleSystem spawn = null!;
    public ParticleSystem spawn_b = null!;

    public override void Emit()
    {
        bulletHole.Emit(1);
        sflash.Emit(1);
        smoke.Play();
        spawn.Emit(5);
        spawn_b.Emit(3);
    }
}
