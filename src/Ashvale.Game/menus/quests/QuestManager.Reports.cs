namespace RProject;

public sealed partial class QuestManager
{
    /// <summary>Reports a value of which the best counts, such as the zombies caught by one grenade.</summary>
    public void CheckProperty(QuestType type, int value)
    {
        foreach (QuestData quest in Unfinished(type).Where(quest => quest.currCounter < value))
        {
            quest.currCounter = Math.Min(value, quest.counterObjective);
        }
    }

    /// <summary>Reports the value reached for one object.</summary>
    public void CheckProperty(QuestType type, int id, int value)
    {
        foreach (QuestData quest in Unfinished(type).Where(quest => quest.idObject == id))
        {
            quest.currCounter = Math.Min(value, quest.counterObjective);
        }
    }

    /// <summary>Reports a value that must not exceed the objective, such as the bullets spent on a win.</summary>
    public void CheckProperty2(QuestType type, int value)
    {
        foreach (QuestData quest in Unfinished(type).Where(quest => quest.counterObjective >= value))
        {
            quest.currCounter = quest.counterObjective;
        }
    }

    public void ProcessOneTimeOffer()
    {
        foreach (QuestData quest in Active.Values)
        {
            quest.oneTimeOffer++;
        }
    }

    public void Counter(QuestType type, int idObject = -1, int counter = 1) => _Counter(type, idObject, counter);

    /// <summary>Only best values move a mission quest; steps are reported but not counted.</summary>
    public void _Counter(QuestType type, int idObject, int counter)
    {
    }

    /// <summary>No quest keeps a count per battle.</summary>
    public void ResetQuestBattle()
    {
    }

    /// <summary>Completing a mission quest shows nothing.</summary>
    public void Notification(int questId)
    {
    }

    private static IEnumerable<QuestData> Unfinished(QuestType type) => RSystem.instance.isMaxRank
        ? []
        : Active.Values.Where(quest => quest.questType == type && quest.currCounter < quest.counterObjective);
}
