/*
 * Draws a route gift by weight, using the total that is summed up on load.
 */
namespace RProject;

/// <summary>The gifts that travel along a route.</summary>
public sealed class ConfigGiftRouteReward() : KConfigDataTable<ConfigGiftRouteRewardRecord>("ConfigGiftRouteReward")
{
    public float sumPercent { get; private set; }

    /// <summary>
    /// With weights 20, 30 and 50 a roll of 20 misses the first row, since 20 is not below 20, and
    /// picks the second, whose running sum is 50.
    /// </summary>
    public ConfigGiftRouteRewardRecord? GetRadomReward() => WeightedDraw.From(records, sumPercent, row => row.percent);

    public ConfigGiftRouteRewardRecord? GetRadomZombieGiftReward(int percent) =>
        RSystem.instance.random.Next(100) <= percent ? GetRadomReward() : null;

    protected override void OnDataLoaded()
    {
        RebuildIndexField<int>(nameof(ConfigGiftRouteRewardRecord.ID));
        foreach (var row in records)
        {
            row.typeGiftReward = (eTypeGiftReward)row.Type;
            sumPercent += row.percent;
        }
    }
}
