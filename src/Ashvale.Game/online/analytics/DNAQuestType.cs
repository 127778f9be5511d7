namespace RProject;

/// <summary>The family of a quest.</summary>
public enum DNAQuestType
{
    MAIN,
    DAILY,
}
