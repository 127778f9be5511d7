/*
 * Gives each destination of a daily quest a fixed number, so that reordering the names changes no
 * value, and an unset field reads as NONE.
 */
namespace RProject;

/// <summary>Where a daily quest sends the player.</summary>
public enum DailyQuestAction
{
    NONE = 0,
    ENTER_ANY_MISSION_SKIP_ACCEPT = 1,
    ENTER_ANY_MISSION = 2,
    ENTER_EASY_MISSION = 3,
    ENTER_MEDIUM_MISSION = 4,
    ENTER_HARD_MISSION = 5,
    ENTER_BOSS_MISSION = 6,
    OPEN_CASINO = 7,
    OPEN_WEAPON = 8,
    OPEN_STORE = 9,
    OPEN_ACHIEVEMENT = 10,
    OPEN_QUEST = 11,
    OPEN_SETTING = 12,
    INVITE_FRIEND = 13,
    USE_FREE_GOLD = 14,
}
