namespace RProject;

/// <summary>The bonus box of the endless mode.</summary>
public sealed class ConfigEndlessRewardRandom()
    : KConfigDataTable<ConfigEndlessRewardRandomRecord>("ConfigEndlessRewardRandom")
{
    private const int CheatRateShift = 25;

    /// <summary>The gun's row for slot 1, 2, 3 and so on.</summary>
    public List<ConfigEndlessRewardRandomRecord> GetRewardRandomByGunId(int gunid)
    {
        // The three starter guns share the rewards of the fourth.
        int gun = gunid is 1 or 2 or 9 ? 4 : gunid;
        var slots = new List<ConfigEndlessRewardRandomRecord>();
        foreach (var row in records)
        {
            if (row.Option == slots.Count + 1 && (row.GunId == gun || row.GunId == 0))
            {
                slots.Add(row);
            }
        }

        return slots;
    }

    /// <summary>A slot drawn by the rates, the first when none is hit, and none from an empty list.</summary>
    public ConfigEndlessRewardRandomRecord? GetRandomRewardInList(List<ConfigEndlessRewardRandomRecord> list)
    {
        int budget = 100;
        foreach (var slot in list)
        {
            if (Dice.Range(0, Math.Max(budget, 1)) < slot.Rate)
            {
                return slot;
            }

            budget -= slot.Rate;
        }

        CDebug.LogY("caculate random reward failed, return item 0");
        return list.FirstOrDefault();
    }

    public void CheatBoostReward() => FavourLastSlots(CheatRateShift);

    public void UnCheatBoostReward() => FavourLastSlots(-CheatRateShift);

    protected override void OnDataLoaded() => RebuildIndexField<byte>(nameof(ConfigEndlessRewardRandomRecord.Id));

    private void FavourLastSlots(int shift)
    {
        foreach (var row in records)
        {
            row.Rate = row.Option switch
            {
                1 or 2 => (byte)(row.Rate - shift),
                8 or 9 => (byte)(row.Rate + shift),
                _ => row.Rate,
            };
        }
    }
}
