namespace RProject;

/// <summary>How detailed the zombies are.</summary>
public enum ZombieQuality
{
    None,
    High,
    Mid,
    Low,
}
