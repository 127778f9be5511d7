/*
 * Builds daily quests from saved values, from a table row or from a given record, and hands all
 * the field work to the generic base's Create and Check. The overloads that take an index first
 * look the record up through Row, which picks the table by difficulty.
 */
namespace RProject;

/// <summary>One daily quest and its progress.</summary>
public sealed class DailyQuestData : TypedQuest<DailyQuestData, DailyQuestType, DailyQuestDifficulty, DailyQuestStatus>
{
    public static DailyQuestData createDailyQuestData(
        DailyQuestType questType,
        int descriptionId,
        int objectId,
        int counterObjective,
        int curCounter,
        int oldCounter,
        int rewardMoney,
        int rewardGold,
        DailyQuestDifficulty difficulty,
        DailyQuestStatus status) => Create(
            questType, descriptionId, objectId, counterObjective, curCounter, oldCounter, rewardMoney, rewardGold,
            difficulty, status);

    public static DailyQuestData? createDailyQuestData(UserData userData, DailyQuestDifficulty difficulty, int index) =>
        Create(userData, difficulty, Row(difficulty, index));

    /// <summary>
    /// Takes a record the caller already holds, so no table is looked up here.
    /// </summary>
    public static DailyQuestData? createDailyQuestData(
        UserData userData, DailyQuestDifficulty difficulty, DailyQuestRecord? record) =>
        Create(userData, difficulty, record);

    /// <summary>Takes the type and the objective from row <paramref name="index"/> of the difficulty's table.</summary>
    public DailyQuestData? checkDailyQuestData(DailyQuestDifficulty difficulty, int index) =>
        Check(Row(difficulty, index));

    /// <summary>
    /// The difficulty's number is the table's position in the list: DEFAULT reads table 0, HARD
    /// table 3.
    /// </summary>
    private static DailyQuestRecord? Row(DailyQuestDifficulty difficulty, int index) =>
        ConfigManager.instance.configDailyQuest[(int)difficulty].GetQuest(index);
}
