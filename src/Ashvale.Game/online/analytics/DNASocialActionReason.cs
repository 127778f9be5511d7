namespace RProject;

/// <summary>What prompted a social action.</summary>
public enum DNASocialActionReason
{
    NONE,
    LEVEL_UP,
    KILL_BOSS,
    ACHIEVEMENT,
    ENDLESS,
}
