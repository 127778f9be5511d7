namespace RProject;

/// <summary>How hard a daily quest is; the last value counts the others.</summary>
public enum DailyQuestDifficulty
{
    DEFAULT = 0,
    EASY = 1,
    NORMAL = 2,
    HARD = 3,
    TOTAL = 4,
}
