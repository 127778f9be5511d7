namespace RProject;

/// <summary>The progress of one mission quest.</summary>
public sealed class QuestData
{
    public int questId;
    public QuestType questType;
    public int counterObjective;
    public int currCounter;
    public int oldCounter;

    /// <summary>The gun or zombie kind that the quest is about; -1 for none.</summary>
    public int idObject;
    public int rewardPaymentMoney;
    public bool rewarded;

    /// <summary>Battles started since the quest was dealt.</summary>
    public int oneTimeOffer;

    public static QuestData createQuestData(
        int questId,
        QuestType questType,
        int counterObjective,
        int currCounter,
        int oldCounter,
        int idObject,
        int rewardPaymentMoney,
        bool rewarded,
        int oneTimeOffer) => new()
        {
            questId = questId,
            questType = questType,
            counterObjective = counterObjective,
            currCounter = currCounter,
            oldCounter = oldCounter,
            idObject = idObject,
            rewardPaymentMoney = rewardPaymentMoney,
            rewarded = rewarded,
            oneTimeOffer = oneTimeOffer,
        };

    /// <summary>A fresh quest of a table row; null when there is no such row.</summary>
    public static QuestData? createQuestData(int questId)
    {
        QuestData? quest = new QuestData { questId = questId }.checkQuestData(questId);
        quest?.UpdateReward();
        return quest;
    }

    /// <summary>Takes the type, objective and object from a table row again; null when there is no such row.</summary>
    public QuestData? checkQuestData(int questId)
    {
        if (ConfigManager.instance.configQuest.GetQuest(questId) is not { } row)
        {
            return null;
        }

        questType = (QuestType)row.questType;
        counterObjective = row.counter;
        idObject = row.idObject;
        return this;
    }

    /// <summary>The quest's share, by its skulls, of the current quest level's reward.</summary>
    internal void UpdateReward()
    {
        if (QuestManager.CurrentLevel is { numberOfSkull: > 0 } level
            && ConfigManager.instance.configQuest.GetQuest(questId) is { } row)
        {
            rewardPaymentMoney = (int)((float)level.totalReward / level.numberOfSkull * row.skull);
        }
    }
}
