namespace RProject;

/// <summary>The fixed rewards of the endless waves.</summary>
public sealed class ConfigEndlessReward() : KConfigDataTable<ConfigEndlessRewardRecord>("ConfigEndlessReward")
{
    private const int LastRewardedWave = 45;

    public ConfigEndlessRewardRecord? GetConfigByWave(int wave) =>
        FindRecordByIndex(nameof(ConfigEndlessRewardRecord.Wave), wave);

    /// <summary>Leaves both amounts as they are when the wave has no row.</summary>
    public bool GetRewardByWave(int wave, ref int gold, ref int cash)
    {
        if (records.Find(row => row.Wave == Math.Min(wave, LastRewardedWave)) is not { } reward)
        {
            return false;
        }

        gold = reward.FirstRewardGold;
        cash = reward.RewardCash;
        return true;
    }

    protected override void OnDataLoaded() => RebuildIndexField<int>(nameof(ConfigEndlessRewardRecord.Wave));
}
