namespace RProject;

/// <summary>Where an event quest sends the player.</summary>
public enum EventQuestAction
{
    NONE = 0,
    ENTER_ANY_MISSION_SKIP_ACCEPT = 1,
    ENTER_ANY_MISSION = 2,
    ENTER_EASY_MISSION = 3,
    ENTER_MEDIUM_MISSION = 4,
    ENTER_HARD_MISSION = 5,
    ENTER_BOSS_MISSION = 6,
}
