using static RProject.DailyQuestAction;

namespace RProject;

/// <summary>Finds the mission, or other place, where a quest can be done.</summary>
internal static class QuestDestinations
{
    private static readonly DailyQuestAction[] AnyMission =
        [ENTER_EASY_MISSION, ENTER_MEDIUM_MISSION, ENTER_HARD_MISSION, ENTER_BOSS_MISSION];

    public static bool IsAvailable(DailyQuestAction action) =>
        AnyMission.Contains(action) ? FindBattle(action) != null : action != NONE;

    /// <summary>The first of a quest's actions that is available.</summary>
    public static (DailyQuestAction Action, bool SkipAccept) Choose(DailyQuestAction[] actions)
    {
        var candidates = actions.SelectMany(
            action => action is ENTER_ANY_MISSION or ENTER_ANY_MISSION_SKIP_ACCEPT ? AnyMission : [action]);
        return (candidates.FirstOrDefault(IsAvailable), actions.Contains(ENTER_ANY_MISSION_SKIP_ACCEPT));
    }

    public static void Select(DailyQuestAction action, bool skipAccept)
    {
        if (!AnyMission.Contains(action) || FindBattle(action) is not { } battle)
        {
            return;
        }

        RSystem.instance.missiontype = MissionType.Normal;
        if (skipAccept)
        {
            RSystem.instance.curMissionSelect = battle.idPosition;
        }
    }

    private static BattleConfig? FindBattle(DailyQuestAction action) =>
        RSystem.instance.userData.dicMission.Values
            .Select(mission => RSystem.instance.GetConfigByID(mission.battleInfoID))
            .FirstOrDefault(battle => battle != null && Suits(battle, action));

    // The actions for easy, medium and hard missions follow one another as the difficulties 1 to 3 do.
    private static bool Suits(BattleConfig battle, DailyQuestAction action) =>
        ENTER_EASY_MISSION + battle.difficultInfo - 1 == action || (action == ENTER_BOSS_MISSION && battle.type == "B");
}
