/*
 * Breaks a window with up to four particle systems, fired as counted bursts by Emit or started by
 * Play. Both pass each system through Activated first, because it must be switched on before it
 * can show anything; ParticleActivatonController switches it off once its particles have died.
 */
namespace RProject;

/// <summary>The glass of a breaking window, whose systems are switched on only while it flies.</summary>
public sealed class Eff_WindowBroken : EnvHitEff
{
    public ParticleSystem? WindowBroken1;
    public ParticleSystem? WindowBroken2;
    public ParticleSystem? WindowBroken3;
    public ParticleSystem? WindowBroken4;
    public int wb1 = 1;
    public int wb2 = 1;
    public int wb3 = 1;
    public int wb4 = 1;

    public override void Emit()
    {
        Activated(WindowBroken1)?.Emit(wb1);
        Activated(WindowBroken2)?.Emit(wb2);
        Activated(WindowBroken3)?.Emit(wb3);
        Activated(WindowBroken4)?.Emit(wb4);
    }

    public override void Play()
    {
        Activated(WindowBroken1)?.Play();
        Activated(WindowBroken2)?.Play();
        Activated(WindowBroken3)?.Play();
        Activated(WindowBroken4)?.Play();
    }

    /// <summary>
    /// Gives null for a system that is unset or gone, so the callers skip it and still fire the
    /// rest.
    /// </summary>
    private static ParticleSystem? Activated(ParticleSystem? system) =>
        system.Exists() ? ParticleActivatonController.Activate(system) : null;
}
