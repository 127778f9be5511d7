namespace RProject;

/// <summary>One daily quest and its progress.</summary>
public sealed class DailyQuestData : ListedQuest
{
    public DailyQuestType questType;
    public DailyQuestDifficulty difficulty;
    public DailyQuestStatus status;

    internal override int TypeNumber => (int)questType;

    internal override DailyQuestStatus Stage
    {
        get => status;
        set => status = value;
    }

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
        DailyQuestStatus status) => new()
        {
            questType = questType,
            descriptionId = descriptionId,
            objectId = objectId,
            counterObjective = counterObjective,
            curCounter = curCounter,
            oldCounter = oldCounter,
            rewardMoney = rewardMoney,
            rewardGold = rewardGold,
            difficulty = difficulty,
            status = status,
        };

    public static DailyQuestData? createDailyQuestData(UserData userData, DailyQuestDifficulty difficulty, int index) =>
        createDailyQuestData(userData, difficulty, Row(difficulty, index));

    public static DailyQuestData? createDailyQuestData(
        UserData userData, DailyQuestDifficulty difficulty, DailyQuestRecord? record)
    {
        if (record == null)
        {
            return null;
        }

        var quest = new DailyQuestData
        {
            questType = (DailyQuestType)record.questType,
            difficulty = difficulty == DailyQuestDifficulty.DEFAULT ? DailyQuestDifficulty.EASY : difficulty,
        };
        quest.TakeTerms(record, userData.level);
        return quest;
    }

    /// <summary>Takes the type and the objective from a table row again; null when there is no such row.</summary>
    public DailyQuestData? checkDailyQuestData(DailyQuestDifficulty difficulty, int index)
    {
        if (Row(difficulty, index) is not { } row)
        {
            return null;
        }

        questType = (DailyQuestType)row.questType;
        counterObjective = row.counter;
        return this;
    }

    public override void PrintDebug() => PrintDebug(questType, difficulty);

    private static DailyQuestRecord? Row(DailyQuestDifficulty difficulty, int index) =>
        ConfigManager.instance.configDailyQuest[(int)difficulty].GetQuest(index);
}
