namespace RProject;

/// <summary>Some of the player's data that the menus show has changed.</summary>
public class DataChangedEvent(DataChangedEvent.ChangedReason reason) : Event
{
    public ChangedReason reason = reason;

    /// <summary>What changed.</summary>
    public enum ChangedReason
    {
        GameMoney,
        MapUpdated,
    }
}
