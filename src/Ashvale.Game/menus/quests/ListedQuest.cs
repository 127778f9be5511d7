namespace RProject;

/// <summary>What daily and event quests share: a count to reach and a reward to claim.</summary>
public abstract class ListedQuest : IComparable<ListedQuest>
{
    /// <summary>The id of a text in which {0} stands for the objective and {1} for the object's name.</summary>
    public int descriptionId;
    public int objectId;
    public int counterObjective;
    public int curCounter;
    public int oldCounter;
    public int rewardMoney;
    public int rewardGold;

    internal abstract int TypeNumber { get; }

    internal abstract DailyQuestStatus Stage { get; set; }

    internal bool HasReward => rewardMoney != 0 || rewardGold != 0;

    public int CompareTo(ListedQuest? other) => other == null ? 1 : TypeNumber.CompareTo(other.TypeNumber);

    public abstract void PrintDebug();

    protected void TakeTerms(RatedQuestRow row, int level)
    {
        int steps = row.useRank != 0 ? level : 1;
        descriptionId = row.descId;
        objectId = row.objId;
        counterObjective = row.counter;
        rewardMoney = row.money * steps + row.moneyBonus;
        rewardGold = row.gold * steps + row.goldBonus;
    }

    protected void PrintDebug(Enum questType, Enum difficulty) => CDebug.Log($"""
        {GetType().Name}:
        --- questType:{questType}
        --- descriptionId:{descriptionId}
        --- objectId:{objectId}
        --- counterObjective:{counterObjective}
        --- curCounter:{curCounter}
        --- rewardMoney:{rewardMoney}
        --- rewardGold:{rewardGold}
        --- difficulty:{difficulty}
        --- status:{Stage}
        """);
}
