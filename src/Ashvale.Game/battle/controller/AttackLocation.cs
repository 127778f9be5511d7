namespace RProject;

/// <summary>A location that sends zombies into a <see cref="BattleLogic"/>.</summary>
public sealed class AttackLocation
{
    public BattleLocation? location;
    public float distance;
    public float spawnTimer;
}
