namespace RProject;

/// <summary>One event quest and its progress; its money is paid in the event's currency.</summary>
public sealed class EventQuestData : ListedQuest
{
    public EventQuestType questType;
    public EventQuestDifficulty difficulty;
    public EventQuestStatus status;

    internal override int TypeNumber => (int)questType;

    internal override DailyQuestStatus Stage
    {
        get => (DailyQuestStatus)status;
        set => status = (EventQuestStatus)value;
    }

    public static EventQuestData createEventQuestData(
        EventQuestType questType,
        int descriptionId,
        int objectId,
        int counterObjective,
        int curCounter,
        int oldCounter,
        int rewardMoney,
        int rewardGold,
        EventQuestDifficulty difficulty,
        EventQuestStatus status) => new()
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

    public static EventQuestData? createEventQuestData(UserData userData, EventQuestDifficulty difficulty, int index) =>
        createEventQuestData(userData, difficulty, Row(index));

    public static EventQuestData? createEventQuestData(
        UserData userData, EventQuestDifficulty difficulty, EventQuestRecord? record)
    {
        if (record == null)
        {
            return null;
        }

        var quest = new EventQuestData
        {
            questType = (EventQuestType)record.questType,
            difficulty = difficulty == EventQuestDifficulty.DEFAULT ? EventQuestDifficulty.EASY : difficulty,
        };
        quest.TakeTerms(record, userData.level);
        return quest;
    }

    /// <summary>Takes the type and the objective from a table row again; null when there is no such row.</summary>
    public EventQuestData? checkEventQuestData(EventQuestDifficulty difficulty, int index)
    {
        if (Row(index) is not { } row)
        {
            return null;
        }

        questType = (EventQuestType)row.questType;
        counterObjective = row.counter;
        return this;
    }

    public override void PrintDebug() => PrintDebug(questType, difficulty);

    private static EventQuestRecord? Row(int index) => ConfigManager.instance.configEventQuest.GetQuest(index);
}
