namespace RProject;

/// <summary>A scheduled zombie that has reached its spawn point, and the pooled instance that plays it.</summary>
public sealed class ZombieSpawned
{
    public Node? zombieTrans;
    public ZombieBase? zombieBase;
    public ZombieTraveler zombieConfig = null!;
}
