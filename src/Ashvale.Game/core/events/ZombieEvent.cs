namespace RProject;

/// <summary>Something happened to a zombie.</summary>
public class ZombieEvent(ZombieEvent.Reason reason, ZombieBase? zombie) : Event
{
    public Reason reason = reason;

    /// <summary>A reused payload may be made without a zombie, but is never posted without one.</summary>
    public ZombieBase zombie = zombie!;
    public ZombiePart hitPart;
    public Skill_Type hitType;
    public Equipment? equip;

    /// <summary>What happened.</summary>
    public enum Reason
    {
        Spawn,
        Dead,
        Appear,
        HeadExpl,
        BrokenAmmor,
    }

    public ZombieEvent setHit(ZombiePart p, Skill_Type type)
    {
        hitPart = p;
        hitType = type;
        return this;
    }
}
