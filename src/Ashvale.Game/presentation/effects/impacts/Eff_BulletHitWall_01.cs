namespace RProject;

/// <summary>A hit on a wall that throws chips.</summary>
public sealed class Eff_BulletHitWall_01 : EnvHitEff
{
    public ParticleSystem sflash = null!;
    public ParticleSystem smoke = null!;
    public ParticleSystem spawn = null!;
    public ParticleSystem spawn_b = null!;

    public override void Emit()
    {
        sflash.Emit(1);
        smoke.Emit(2);
        spawn.Emit(5);
        spawn_b.Emit(5);
    }
}
