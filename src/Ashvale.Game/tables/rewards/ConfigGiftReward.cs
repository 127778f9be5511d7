namespace RProject;

/// <summary>The gifts that zombies leave.</summary>
public sealed class ConfigGiftReward() : KConfigDataTable<ConfigGiftRewardRecord>("ConfigGiftReward")
{
    public float sumPercent { get; private set; }

    public ConfigGiftRewardRecord? GetRadomReward() => WeightedDraw.From(records, sumPercent, row => row.percent);

    /// <summary>Zombies leave no gifts of this table; the routes' table has a draw of its own.</summary>
    public List<ConfigGiftRewardRecord> GetRadomZombieGiftReward(float percent) => [];

    public ConfigGiftRewardRecord GetEventReward() => new() { typeGiftReward = eTypeGiftReward.Event, value = 1 };

    protected override void OnDataLoaded()
    {
        RebuildIndexField<byte>(nameof(ConfigGiftRewardRecord.ID));
        foreach (var row in records)
        {
            row.typeGiftReward = (eTypeGiftReward)row.Type;
            sumPercent += row.percent;
        }
    }
}
