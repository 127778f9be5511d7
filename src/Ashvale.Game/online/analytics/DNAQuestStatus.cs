namespace RProject;

/// <summary>Whether a quest began or ended.</summary>
public enum DNAQuestStatus
{
    CREATE,
    COMPLETED,
}
