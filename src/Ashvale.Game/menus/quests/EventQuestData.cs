namespace RProject;

/// <summary>One event quest and its progress; its money is paid in the event's currency.</summary>
public sealed class EventQuestData : TypedQuest<EventQuestData, EventQuestType, EventQuestDifficulty, EventQuestStatus>
{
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
        EventQuestStatus status) => Create(
            questType, descriptionId, objectId, counterObjective, curCounter, oldCounter, rewardMoney, rewardGold,
            difficulty, status);

    /// <summary>The quest of row <paramref name="index"/> of the one event table; the difficulty is kept.</summary>
    public static EventQuestData? createEventQuestData(UserData userData, EventQuestDifficulty difficulty, int index) =>
        Create(userData, difficulty, Row(index));

    public static EventQuestData? createEventQuestData(
        UserData userData, EventQuestDifficulty difficulty, EventQuestRecord? record) =>
        Create(userData, difficulty, record);

    /// <summary>Takes the type and the objective from row <paramref name="index"/> of the one event table.</summary>
    public EventQuestData? checkEventQuestData(EventQuestDifficulty difficulty, int index) => Check(Row(index));

    private static EventQuestRecord? Row(int index) => ConfigManager.instance.configEventQuest.GetQuest(index);
}
