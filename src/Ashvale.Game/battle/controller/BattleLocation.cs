namespace RProject;

/// <summary>A place that takes part in a <see cref="BattleLogic"/>.</summary>
public sealed class BattleLocation
{
    public int id;
    public int sceneId;
    public float radius;
    public float duration;
    public int state;
    public ZombieModel zombieModel;
    public ZombieModel bossModel;
}
