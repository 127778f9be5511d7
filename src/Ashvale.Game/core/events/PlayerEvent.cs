/*
 * Carries a battle event about the player to the bus, with the attacker and a loosely typed value
 * as optional extras.
 */
namespace RProject;

/// <summary>Something happened to the player in a battle.</summary>
public class PlayerEvent(PlayerEvent.Reason reason) : Event
{
    public PlayerController player = null!;
    public Reason reason = reason;
    public ZombieBase? attacker;
    public object? val;

    /// <summary>What happened.</summary>
    public enum Reason
    {
        PlayerNew,
        PlayerReady,
        PlayerDestroy,
        NearlyDead,
        Dead,
        BeHit,
        GiftGot,
    }

    /// <summary>
    /// Returns the same event, so it can be chained onto the constructor.
    /// </summary>
    public PlayerEvent value(object? val)
    {
        this.val = val;
        return this;
    }
}
