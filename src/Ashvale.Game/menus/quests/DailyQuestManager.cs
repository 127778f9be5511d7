/*
 * Supplies the daily part of the inherited quest list: where the list is stored, how it is dealt,
 * announced and paid. Init in the base class calls Deal, which draws rows for each difficulty by
 * weighted dice. During play Counter passes progress through _Counter to Advance, which moves a
 * quest from NEW to DONE and saves the game. Claiming then runs in the base class, which calls
 * Pay.
 */
namespace RProject;

/// <summary>Deals the daily quests, counts their progress and pays them.</summary>
public sealed partial class DailyQuestManager : QuestListManager<DailyQuestData>
{
    /// <summary>
    /// Below this player level progress is ignored, though quests can already be dealt.
    /// </summary>
    private const int FirstCountingLevel = 4;

    public static bool ShootBeforeRage;
    public static bool ShootWhileRage;

    /// <summary>
    /// Indexed by difficulty, DEFAULT to HARD: 3 + 2 + 2 + 1, so eight quests when each table has
    /// enough available rows.
    /// </summary>
    public int[] DailyQuestPerDifficulty = [3, 2, 2, 1];

    static DailyQuestManager() => World.OnReset(() => ShootBeforeRage = ShootWhileRage = false);

    protected override List<DailyQuestData>? Quests
    {
        get => User.dailyQuestData;
        set => User.dailyQuestData = value!;
    }

    protected override bool BigRewardClaimed
    {
        get => User.dailyQuestClaimedBigReward;
        set => User.dailyQuestClaimedBigReward = value;
    }

    protected override string NoticeTitle => "Daily quest";

    /// <summary>Counts steps of a quest type; a few types are told the value reached instead.</summary>
    public void Counter(DailyQuestType type, int amount = 1) => _Counter(type, amount);

    public void _Counter(DailyQuestType type, int amount)
    {
        if (Quests is not { } quests || RSystem.instance.level < FirstCountingLevel)
        {
            return;
        }

        // For these types the caller's amount replaces the counter; for the others it is added. A
        // win streak reported as 3 sets the counter to 3, not to the old value plus 3.
        bool isReachedValue = type is DailyQuestType.PlayGame or DailyQuestType.ContinuousWin
            or DailyQuestType.MultiHeadshot or DailyQuestType.UpRank;
        foreach (DailyQuestData quest in quests)
        {
            if (quest.status == DailyQuestStatus.NEW && quest.questType == type)
            {
                // The sum is made as a long, so a large amount cannot wrap round to a negative
                // count before Advance caps it.
                Advance(quest, isReachedValue ? amount : (long)quest.curCounter + amount);
            }
        }
    }

    protected override IEnumerable<DailyQuestData> Deal()
    {
        for (var difficulty = DailyQuestDifficulty.DEFAULT; difficulty < DailyQuestDifficulty.TOTAL; difficulty++)
        {
            ConfigDailyQuest table = ConfigManager.instance.configDailyQuest[(int)difficulty];
            foreach (int row in DrawRows(table, DailyQuestPerDifficulty[(int)difficulty]))
            {
                DailyQuestData quest = DailyQuestData.createDailyQuestData(User, difficulty, row)!;
                Report(quest, DNAQuestStatus.CREATE);
                yield return quest;
            }
        }
    }

    protected override void AnnounceNewList() => RSystem.instance.CallResetDailyQuest();

    protected override void Pay(DailyQuestData quest)
    {
        RSystem.instance.AddGameMoney(quest.rewardMoney);
        RSystem.instance.AddPayMoney(quest.rewardGold);
    }

    /// <summary>Distinct rows by their rates; a roll beyond the rates keeps the pick, at first row 0.</summary>
    private static List<int> DrawRows(ConfigDailyQuest table, int wanted)
    {
        // The loop below accepts distinct rows only, so asking for more rows than are available
        // could keep it rolling for ever.
        wanted = Math.Min(wanted, table.CountAvailableQuest());
        var rows = new List<int>();
        while (rows.Count < wanted)
        {
            int row = 0;
            // Rolls again as long as the picked row is already in the list.
            do
            {
                int rolled = table.PositionOfRoll(Dice.Range(1, ConfigDailyQuest.HighestRoll + 1));
                row = rolled >= 0 ? rolled : row;
            }
            while (rows.Contains(row));

            rows.Add(row);
        }

        return rows;
    }

    private void Advance(DailyQuestData quest, long reached)
    {
        // The stored counter stops at the objective, while the check below uses the uncapped
        // value: 12 reached of 10 is stored as 10 and finishes the quest.
        quest.curCounter = (int)Math.Min(reached, quest.counterObjective);
        if (reached < quest.counterObjective)
        {
            return;
        }

        // Without a reward there is nothing to claim, so the quest skips DONE.
        quest.status = quest.HasReward ? DailyQuestStatus.DONE : DailyQuestStatus.CLAIMED;
        RSystem.instance.CallQuestComplete();
        RSystem.instance.isGameResourceChanged = true;
        RSystem.instance.SaveGame();
        ShowNotifySuccess(quest);
    }

    /// <summary>The terms of the big reward.</summary>
    public static class DailyQuestConfig
    {
        public const int NUM_QUEST_TO_CLAIM_GOLD = QuestsForBigReward;
        public const int GOLD_FINISH_ALL_QUEST = BigReward;
    }
}
