namespace RProject;

/// <summary>Whether a daily quest is counting, waiting to be claimed, or over.</summary>
public enum DailyQuestStatus
{
    NEW = 0,
    DONE = 1,
    CLAIMED = 2,
}
