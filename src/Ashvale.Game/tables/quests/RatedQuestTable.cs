namespace RProject;

/// <summary>Quests that are dealt by rolling a number from 1 to 100 against their running rates.</summary>
public abstract class RatedQuestTable<TRow>(string name) : KConfigDataTable<TRow>(name)
    where TRow : RatedQuestRow, new()
{
    public const int HighestRoll = 100;

    /// <summary>The row at a list position, or null outside the list.</summary>
    public TRow? GetQuest(int index) => records.ElementAtOrDefault(index);

    /// <summary>The position that a roll picks, or -1 when the rates do not reach it.</summary>
    public int PositionOfRoll(int roll) => records.FindIndex(row => row.rate >= roll);

    /// <summary>How many rows some roll can pick.</summary>
    public int CountAvailableQuest() =>
        Enumerable.Range(1, HighestRoll).Select(PositionOfRoll).Where(position => position >= 0).Distinct().Count();

    protected override void OnDataLoaded()
    {
        RebuildIndexField<int>(nameof(RatedQuestRow.index));
        short sum = 0;
        records.ForEach(row => row.rate = sum += row.rate);
    }
}
