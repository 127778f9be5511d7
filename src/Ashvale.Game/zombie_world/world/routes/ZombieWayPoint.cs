namespace RProject;

/// <summary>A point where a walker jumps down or over a fence, the way that its node faces.</summary>
public sealed class ZombieWayPoint : Component
{
    public WayPointAction ActionType;
    public Node? Target;
}
