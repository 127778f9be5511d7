namespace RProject;

/// <summary>A hit that throws sparks off a hard wall.</summary>
public sealed class Eff_BulletHitWall_02 : EnvHitEff
{
    public ParticleSystem sflash = null!;
    public ParticleSystem smoke = null!;
    public ParticleSystem spawn = null!;
    public ParticleSystem spawn_wall = null!;

    public override void Emit()
    {
        sflash.Emit(1);
        smoke.Emit(2);
        spawn.Emit(5);
        spawn_wall.Emit(1);
    }
}
