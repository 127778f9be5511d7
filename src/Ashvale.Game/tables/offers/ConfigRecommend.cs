/*
 * Loads the recommended offers as a chain, with shortened delays when cheats are on.
 */
namespace RProject;

/// <summary>The recommended offers of one kind.</summary>
public sealed class ConfigRecommend() : OfferTable<RecommendRecord>("ConfigRecommed")
{
    protected override void OnDataLoaded()
    {
        // The pattern also fails on a null instance, so the table's own delays stay when RSystem
        // is not there yet.
        if (RSystem.instance is { isUseCheat: true })
        {
            records.ForEach(row => row.delayTime = 1);
        }

        base.OnDataLoaded();
    }
}
