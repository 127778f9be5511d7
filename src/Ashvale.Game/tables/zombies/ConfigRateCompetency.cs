/*
 * Finds the wave strength weights of a mode by the mode's id, through an index built on load.
 */
namespace RProject;

/// <summary>The weights of wave strength by mode.</summary>
public sealed class ConfigRateCompetency() : KConfigDataTable<RateCompetency>("ConfigRateCompetency")
{
    public RateCompetency? GetRateCompetency(int modeId) => FindRecordByIndex(nameof(RateCompetency.modeId), modeId);

    protected override void OnDataLoaded() => RebuildIndexField<int>(nameof(RateCompetency.modeId));
}
