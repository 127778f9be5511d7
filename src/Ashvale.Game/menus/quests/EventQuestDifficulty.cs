namespace RProject;

/// <summary>How hard an event quest is; the last value counts the others.</summary>
public enum EventQuestDifficulty
{
    DEFAULT = 0,
    EASY = 1,
    NORMAL = 2,
    HARD = 3,
    TOTAL = 4,
}
