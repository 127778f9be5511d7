/*
 * Keeps up to three mission quests active and a ladder of levels paid for with skulls. Init resets
 * the ladder and deals the first quests; ReceiveQuest later swaps a finished one for the next.
 * GetNextQuest prefers rows never dealt, tracked in questReceivedStatus, and falls back to a
 * random looping row. FinishQuest moves the player up a level, after which the active rewards are
 * recomputed, because they depend on the level.
 */
namespace RProject;

/// <summary>Deals the mission quests, whose skulls raise the player's level.</summary>
public sealed partial class QuestManager : Component
{
    private const int ActiveQuestCount = 3;

    private List<QuestRecord>? listQuestLoop;

    internal static QuestMissionRecord? CurrentLevel =>
        ConfigManager.instance.configQuestMission is { isEmpty: false } levels
            ? levels.GetMissionRecord(RSystem.instance.levelQuestMission)
            : null;

    private static UserData User => RSystem.instance.userData;

    private static ConfigQuest Table => ConfigManager.instance.configQuest;

    /// <summary>
    /// With no stored data this is a new empty dictionary that nobody keeps, so Give relies on Init
    /// having set questMissionData.
    /// </summary>
    private static Dictionary<int, QuestData> Active => User.questMissionData ?? [];

    /// <summary>Starts the ladder at the first level, with the first three quests.</summary>
    public void Init()
    {
        listQuestLoop ??= Table.records.FindAll(row => row.loop != 0);
        // ToDictionary throws on a repeated key, so rows that share an id are reduced to one
        // first.
        User.questReceivedStatus = Table.DistinctBy(row => row.questId).ToDictionary(row => row.questId, _ => false);
        User.questLoopCount = [];
        User.achievementLoopCount = [];
        RSystem.instance.levelQuestMission = DataPlayerDefault.Default_Level;
        RSystem.instance.currSkull = 0;
        User.questMissionData = [];
        // The level is set above because rewards are worked out from it as quests are given;
        // without level records no quest is dealt.
        if (CurrentLevel == null)
        {
            return;
        }

        // Each row is given before the next is sought, so the search sees it as active and avoids
        // its type and object.
        for (int i = 0; i < ActiveQuestCount && GetNextQuest() is { } row; i++)
        {
            Give(row);
        }
    }

    /// <summary>The first quest not yet dealt that differs from the active ones, else any looping one.</summary>
    public QuestRecord? GetNextQuest()
    {
        // The query is lazy and stops at the first row that fits; the looping draw runs only when
        // none does.
        QuestRecord? next = User.questReceivedStatus
            .Where(status => !status.Value && !IsExistedQuestType(status.Key))
            .Select(status => Table.GetQuest(status.Key))
            .FirstOrDefault(row => row != null) ?? DrawLoopingQuest();
        if (next != null)
        {
            Report(next.questId, DNAQuestStatus.CREATE);
        }

        return next;
    }

    /// <summary>
    /// Two quests clash only if both type and object match, so the same type for another gun or
    /// zombie is allowed. An unknown id gives false.
    /// </summary>
    public bool IsExistedQuestType(int questId) => Table.GetQuest(questId) is { } row
        && Active.Values.Any(quest => (int)quest.questType == row.questType && quest.idObject == row.idObject);

    /// <summary>Spends the skulls of the current level on the next, if there are enough.</summary>
    public void FinishQuest()
    {
        RSystem system = RSystem.instance;
        // All three must hold: a current level, enough skulls for it, and a level-up record for
        // the level after it.
        if (CurrentLevel is not { } level
            || system.currSkull < level.numberOfSkull
            || ConfigManager.instance.configLevelUp.GetConfigByLevel((byte)(level.missionId + 1)) is not { } rank)
        {
            return;
        }

        system.levelQuestMission++;
        // Surplus skulls carry over: 13 held against a cost of 10 leaves 3. The cost comes from
        // the old level, read before the increment.
        system.currSkull -= level.numberOfSkull;
        QuestManagerUpdateReward();
        system.deltaDNATrackingManager.PreLevelUp(system.levelQuestMission, rank);
        Report(level.missionId, DNAQuestStatus.COMPLETED);
    }

    public void QuestManagerUpdateReward()
    {
        foreach (QuestData quest in Active.Values)
        {
            quest.UpdateReward();
        }
    }

    /// <summary>Replaces a finished quest by the next one, if there is one.</summary>
    public void ReceiveQuest(QuestRecord oldQuest, out QuestRecord? newquest)
    {
        // A looping quest leaves first, so it can be drawn again itself. A one-time quest stays
        // active during the search, and remains if nothing replaces it.
        if (oldQuest.loop != 0)
        {
            Active.Remove(oldQuest.questId);
        }

        newquest = GetNextQuest();
        if (newquest != null)
        {
            Active.Remove(oldQuest.questId);
            Give(newquest);
        }
    }

    public QuestData? GetQuestData(int questId) => Active.GetValueOrDefault(questId);

    /// <summary>
    /// Fills the counter and notes the id as skipped; the quest stays active and no reward is paid
    /// here.
    /// </summary>
    public void SetCompletedQuest(int questId)
    {
        if (GetQuestData(questId) is { } quest)
        {
            quest.currCounter = quest.counterObjective;
            User.skippedQuest.Add(questId);
        }
    }

    private static void Give(QuestRecord row)
    {
        // Marking the row as received keeps it out of the first search in GetNextQuest, so only
        // the looping draw can deal it again.
        Active[row.questId] = QuestData.createQuestData(row.questId)!;
        User.questReceivedStatus[row.questId] = true;
    }

    private static void Report(int id, DNAQuestStatus status) =>
        RSystem.instance.deltaDNATrackingManager.QuestSummary(
            id, DNAQuestType.MAIN, status, RSystem.instance.level);

    private QuestRecord? DrawLoopingQuest()
    {
        // Active rows are left out, since the dictionary holds one quest per id.
        if (listQuestLoop?.FindAll(row => !Active.ContainsKey(row.questId)) is not { Count: > 0 } idle)
        {
            return null;
        }

        QuestRecord drawn = idle[RSystem.instance.random.Next(idle.Count)];
        if (User.questLoopCount is { } rounds)
        {
            // A row drawn for the first time starts from 0 and is stored as 1.
            rounds[drawn.questId] = rounds.GetValueOrDefault(drawn.questId) + 1;
        }

        return drawn;
    }
}
