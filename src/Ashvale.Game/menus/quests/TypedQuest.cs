using System.Runtime.CompilerServices;

namespace RProject;

/// <summary>The one body of the daily and the event quest, which differ only in the kinds they are typed by.</summary>
/// <typeparam name="TQuest">The quest itself, so that the factories make the right type.</typeparam>
public abstract class TypedQuest<TQuest, TType, TDifficulty, TStatus> : ListedQuest
    where TQuest : TypedQuest<TQuest, TType, TDifficulty, TStatus>, new()
    where TType : struct, Enum
    where TDifficulty : struct, Enum
    where TStatus : struct, Enum
{
    // Both kinds of difficulty number DEFAULT 0 and EASY 1; a quest is never stored as DEFAULT.
    private const int DefaultDifficulty = 0;
    private const int EasyDifficulty = 1;

    public TType questType;
    public TDifficulty difficulty;
    public TStatus status;

    internal override int TypeNumber => Number(questType);

    internal override DailyQuestStatus Stage
    {
        get => (DailyQuestStatus)Number(status);
        set => status = Of<TStatus>((int)value);
    }

    public override void PrintDebug() => PrintDebug(questType, difficulty);

    protected static TQuest Create(
        TType questType,
        int descriptionId,
        int objectId,
        int counterObjective,
        int curCounter,
        int oldCounter,
        int rewardMoney,
        int rewardGold,
        TDifficulty difficulty,
        TStatus status) => new()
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

    protected static TQuest? Create(UserData userData, TDifficulty difficulty, RatedQuestRow? record)
    {
        if (record == null)
        {
            return null;
        }

        var quest = new TQuest
        {
            questType = Of<TType>(record.questType),
            difficulty = Number(difficulty) == DefaultDifficulty ? Of<TDifficulty>(EasyDifficulty) : difficulty,
        };
        quest.TakeTerms(record, userData.level);
        return quest;
    }

    /// <summary>Takes the type and the objective from a table row again; null when there is no such row.</summary>
    protected TQuest? Check(RatedQuestRow? row)
    {
        if (row is null)
        {
            return null;
        }

        questType = Of<TType>(row.questType);
        counterObjective = row.counter;
        return (TQuest)this;
    }

    private static int Number<T>(T value)
        where T : struct, Enum => Unsafe.BitCast<T, int>(value);

    private static T Of<T>(int number)
        where T : struct, Enum => Unsafe.BitCast<int, T>(number);
}
