/*
 * Supplies the event part of the inherited quest list, with its own list and big-reward flag in
 * the user data. Deal turns the rows of the single event table into quests and derives the
 * difficulty from the row's position. Navigation is shared with the daily quests: event actions
 * are cast to daily ones, resolved by QuestDestinations and cast back. The casts work by number,
 * so both enums must keep the same values for the actions they share.
 */
namespace RProject;

/// <summary>The quests of the seasonal event: every row of its table, paid in pumpkins.</summary>
public sealed class EventQuestManager : QuestListManager<EventQuestData>
{
    private const int RowsPerDifficulty = 3;

    public static readonly Dictionary<EventQuestType, EventQuestAction[]> ActionDictionary = new()
    {
        [EventQuestType.KillPumpkinZombies] = [EventQuestAction.ENTER_ANY_MISSION],
        [EventQuestType.HeadshotPumpkinZombies] = [EventQuestAction.ENTER_ANY_MISSION],
    };

    protected override List<EventQuestData>? Quests
    {
        get => User.eventQuestData;
        set => User.eventQuestData = value!;
    }

    protected override bool BigRewardClaimed
    {
        get => User.eventQuestClaimedBigReward;
        set => User.eventQuestClaimedBigReward = value;
    }

    protected override string NoticeTitle => "Halloween quest";

    public void Counter(EventQuestType type, int amount = 1) => _Counter(type, amount);

    /// <summary>The event is over, so its quests no longer count.</summary>
    public void _Counter(EventQuestType type, int amount)
    {
    }

    // Event actions are the first of the daily ones, number for number.
    public (EventQuestAction Action, bool SkipAccept) GetQuestAction(EventQuestType questType)
    {
        // A type missing from the dictionary gives an empty list, for which Choose returns the
        // default action, number 0, or NONE.
        var actions = ActionDictionary.GetValueOrDefault(questType, []).Select(action => (DailyQuestAction)action);
        (DailyQuestAction chosen, bool skipAccept) = QuestDestinations.Choose([.. actions]);
        // An any-mission action has been widened to easy, medium, hard or boss by now, and the
        // event enum has a member for each.
        return ((EventQuestAction)chosen, skipAccept);
    }

    public bool CanExecuteQuest(EventQuestAction action) => QuestDestinations.IsAvailable((DailyQuestAction)action);

    public void ExecuteQuest(EventQuestData quest)
    {
        // Types without an entry, such as Complete2EventQuest, lead nowhere and are ignored.
        if (ActionDictionary.ContainsKey(quest.questType))
        {
            (EventQuestAction action, bool skipAccept) = GetQuestAction(quest.questType);
            CDebug.Log("----------event quest action:" + action);
            Open_Mission(action, skipAccept);
        }
    }

    public void Open_Mission(EventQuestAction action, bool skipAccept) =>
        QuestDestinations.Select((DailyQuestAction)action, skipAccept);

    protected override IEnumerable<EventQuestData> Deal() =>
        ConfigManager.instance.configEventQuest.Select(
            (row, position) => EventQuestData.createEventQuestData(User, DifficultyAt(position), row)!);

    protected override void AnnounceNewList() => RSystem.instance.CallResetEventQuest();

    protected override void Pay(EventQuestData quest) => RSystem.instance.AddHalloweenPumpkin2016(quest.rewardMoney);

    /// <summary>
    /// Rows 0 to 2 are DEFAULT, 3 to 5 EASY, 6 to 8 NORMAL; row 9 and later stay at HARD, since the
    /// division is capped there.
    /// </summary>
    private static EventQuestDifficulty DifficultyAt(int position) =>
        (EventQuestDifficulty)Math.Min(position / RowsPerDifficulty, (int)EventQuestDifficulty.HARD);

    /// <summary>The terms of the big reward.</summary>
    public static class EventQuestConfig
    {
        public const int NUM_QUEST_TO_CLAIM_GOLD = QuestsForBigReward;
        public const int GOLD_FINISH_ALL_QUEST = BigReward;
    }
}
