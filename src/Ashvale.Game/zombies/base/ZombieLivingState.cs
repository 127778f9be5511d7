namespace RProject;

/// <summary>Where a pooled zombie is in its life.</summary>
public enum ZombieLivingState
{
    ZOMBIE_DESPAWNED,
    ZOMBIE_INITIALIZING,
    ZOMBIE_INIT_PENDING,
    ZOMBIE_INITIALIZED,
    ZOMBIE_LIVING,
    ZOMBIE_DYING,
}
