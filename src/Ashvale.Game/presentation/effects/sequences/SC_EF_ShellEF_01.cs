namespace RProject;

/// <summary>Names the particle system that throws a gun's spent shells.</summary>
public sealed class SC_EF_ShellEF_01 : Component
{
    public ParticleSystem? ShellEfect;
}
