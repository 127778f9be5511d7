namespace RProject;

/// <summary>A nest: one stream of zombies aimed at the defended location.</summary>
public sealed class AttackingLocation
{
    public ZombieInfo zombie = new();
    public Vector3 position;

    /// <summary>Map units farther away than the nearest nest.</summary>
    public float distance;
    public float interval;
    public float nextInterval;
    public int doorIndex;
    public int count;

    /// <summary>The stream is the defended location's own.</summary>
    public bool self;
}
