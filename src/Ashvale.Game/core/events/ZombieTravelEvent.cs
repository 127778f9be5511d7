namespace RProject;

/// <summary>The wave schedule has a zombie due, or is about to run out.</summary>
public class ZombieTravelEvent(ZombieTravelEvent.Reason reason) : Event
{
    public Reason reason = reason;
    public ZombieTraveler zombie = null!;

    /// <summary>What happened.</summary>
    public enum Reason
    {
        Spawn,
        ReachTarget,
        AllSpawned,
    }
}
