/*
 * Groups the wave rows under their level, so one lookup by level returns a list of waves.
 */
namespace RProject;

/// <summary>The waves by level.</summary>
public sealed class ConfigWaveBattle() : KConfigDataTable<WaveBattle>("ConfigWaveBattle")
{
    public List<WaveBattle>? GetWaveBattle(int level) => FindRecordsByIndex(nameof(WaveBattle.level), level);

    protected override void OnDataLoaded() => RebuildIndexField<int>(nameof(WaveBattle.level));
}
