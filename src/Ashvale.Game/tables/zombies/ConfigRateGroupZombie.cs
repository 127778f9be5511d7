/*
 * Finds the zombie shares of a mode by the mode's id, through an index built on load.
 */
namespace RProject;

/// <summary>The mix of zombies by mode.</summary>
public sealed class ConfigRateGroupZombie() : KConfigDataTable<RateGroupZombie>("ConfigRateGroupZombie")
{
    public RateGroupZombie? GetRateGroupZombie(int modeId) => FindRecordByIndex(nameof(RateGroupZombie.modeId), modeId);

    protected override void OnDataLoaded() => RebuildIndexField<int>(nameof(RateGroupZombie.modeId));
}
