namespace RProject;

/// <summary>A near hit on flesh.</summary>
public sealed class Eff_BeShot_01 : BloodEmitter
{
    public override void Play()
    {
        base.Play();
        splash?.Play();
    }
}
