namespace RProject;

/// <summary>The kind of impulse that throws a ragdoll.</summary>
public enum RagdollEffectType
{
    None,
    Force,
    Explosion,
    Mix,
}
