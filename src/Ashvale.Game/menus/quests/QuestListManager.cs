/*
 * Runs the life of a quest list, while subclasses say where it is stored, how it is dealt and what
 * a claim pays. Init must run first to fill the list; it keeps an existing one unless forced. A
 * quest then goes from NEW to DONE, set by the subclass, and to CLAIMED in Claim. The big reward
 * is separate: it depends on how many quests have left NEW and is paid once per dealt list.
 */
using System.Globalization;

namespace RProject;

/// <summary>A list of quests to finish and claim, with one big reward for finishing most of them.</summary>
public abstract class QuestListManager<TQuest> : Component
    where TQuest : ListedQuest
{
    protected const int QuestsForBigReward = 6;
    protected const int BigReward = 15;

    /// <summary>
    /// A static member of a generic class exists once per quest type, so daily and event managers
    /// each keep their own start time.
    /// </summary>
    static QuestListManager() => World.OnReset(() => StartGameTime = 0f);

    /// <summary>Real seconds from the application's start to the last <see cref="Init"/>.</summary>
    public static float StartGameTime { get; set; }

    /// <summary>
    /// A short list lowers the bar: 4 quests need 4 finished, 8 need only 6.
    /// </summary>
    public int NUM_QUEST_TO_CLAIM_GOLD => Math.Min(Quests?.Count ?? QuestsForBigReward, QuestsForBigReward);

    public int GOLD_FINISH_ALL_QUEST => BigReward;

    protected static UserData User => RSystem.instance.userData;

    protected abstract List<TQuest>? Quests { get; set; }

    protected abstract bool BigRewardClaimed { get; set; }

    protected abstract string NoticeTitle { get; }

    /// <summary>Deals a new list when there is none, or when forced to.</summary>
    public void Init(bool force)
    {
        if (force || Quests is not { Count: > 0 })
        {
            // Deal may be a lazy sequence; sorting and spreading it runs it to the end before the
            // list is stored. The order is by type number, from ListedQuest.CompareTo.
            Quests = [.. Deal().Order()];
            BigRewardClaimed = false;
            AnnounceNewList();
        }

        foreach (TQuest quest in Quests)
        {
            // A finished quest that pays nothing would otherwise wait for a claim and be counted
            // as unclaimed.
            if (quest is { Stage: DailyQuestStatus.DONE, HasReward: false })
            {
                quest.Stage = DailyQuestStatus.CLAIMED;
            }

            quest.PrintDebug();
        }

        StartGameTime = Time.RealNow;
    }

    public void Claim(int index)
    {
        // An index outside the list gives null, so nothing is claimed.
        if (Quests?.ElementAtOrDefault(index) is { } quest)
        {
            Claim(quest);
        }
    }

    public void Claim(TQuest quest)
    {
        // Only DONE can be claimed, so a second call for the same quest does not pay again.
        if (quest.Stage != DailyQuestStatus.DONE)
        {
            return;
        }

        Pay(quest);
        quest.Stage = DailyQuestStatus.CLAIMED;
        RSystem.instance.CallQuestComplete();
        Report(quest, DNAQuestStatus.COMPLETED);
    }

    public bool CanClaimBigReward() => CountFinishedQuest() >= NUM_QUEST_TO_CLAIM_GOLD && !BigRewardClaimed;

    public void ClaimBigReward()
    {
        if (CanClaimBigReward())
        {
            RSystem.instance.AddPayMoney(BigReward);
            BigRewardClaimed = true;
        }
    }

    /// <summary>
    /// Claimed quests count as well, so claiming does not lower the progress towards the big
    /// reward.
    /// </summary>
    public int CountFinishedQuest() => Quests?.Count(quest => quest.Stage != DailyQuestStatus.NEW) ?? 0;

    public int CountFinishedQuestButNotClaimed() => Quests?.Count(quest => quest.Stage == DailyQuestStatus.DONE) ?? 0;

    public List<TQuest> GetIncompleteQuest() => Quests?.FindAll(quest => quest.Stage == DailyQuestStatus.NEW) ?? [];

    public int GetIndexQuestCompleteButNotClaimed() =>
        Quests?.FindIndex(quest => quest.Stage == DailyQuestStatus.DONE) ?? -1;

    /// <summary>Composes the notice that a quest is done, for a screen to show.</summary>
    public (string Title, string Text) ShowNotifySuccess(TQuest quest)
    {
        string text = RUtil.GetString(quest.descriptionId)
            .Replace("{0}", quest.counterObjective.ToString(CultureInfo.InvariantCulture));
        // The object's name is looked up only for texts that mention it.
        if (text.Contains("{1}"))
        {
            text = text.Replace("{1}", RUtil.GetString(quest.objectId));
        }

        return (RUtil.GetString(NoticeTitle), text);
    }

    protected static void Report(TQuest quest, DNAQuestStatus status) =>
        RSystem.instance.deltaDNATrackingManager.QuestSummary(
            quest.TypeNumber, DNAQuestType.DAILY, status, RSystem.instance.level);

    protected abstract IEnumerable<TQuest> Deal();

    protected abstract void AnnounceNewList();

    protected abstract void Pay(TQuest quest);
}
