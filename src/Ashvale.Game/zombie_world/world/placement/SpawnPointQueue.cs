namespace RProject;

/// <summary>The zombies that wait their turn at one spawn point.</summary>
public sealed class SpawnPointQueue(int id)
{
    public int spawnPointId = id;
    public List<ZombieSpawned> zombies = [];
    public float delay;
    public ZombiePlacement place = null!;

    public int Count() => zombies.Count;
}
