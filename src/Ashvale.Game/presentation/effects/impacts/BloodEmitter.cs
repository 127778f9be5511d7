/*
 * Emit releases a set number of particles from each layer, by default 1, 5 and 1, while Play
 * starts only the first two; a null layer is skipped.
 */
namespace RProject;

/// <summary>The three layers of blood that a bullet draws.</summary>
public abstract class BloodEmitter : EnvHitEff
{
    public ParticleSystem? bloodSplatPlacer;
    public ParticleSystem? splashyBloodDrops;
    public ParticleSystem? splash;
    public int bl01 = 1;
    public int bl02 = 5;
    public int bl03 = 1;

    public override void Emit()
    {
        bloodSplatPlacer?.Emit(bl01);
        splashyBloodDrops?.Emit(bl02);
        splash?.Emit(bl03);
    }

    public override void Play()
    {
        bloodSplatPlacer?.Play();
        splashyBloodDrops?.Play();
    }
}
