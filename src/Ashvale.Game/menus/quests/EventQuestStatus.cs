namespace RProject;

/// <summary>Whether an event quest is counting, waiting to be claimed, or over.</summary>
public enum EventQuestStatus
{
    NEW = 0,
    DONE = 1,
    CLAIMED = 2,
}
