/*
 * Finds the boss battle of a level through a byte index built on load. The rows come from the
 * table named ConfigMapIconByXP.
 */
namespace RProject;

/// <summary>The boss battles by level.</summary>
public sealed class ConfigBossOnMapByLevel() : KConfigDataTable<BossOnMapByLevelConfig>("ConfigMapIconByXP")
{
    public BossOnMapByLevelConfig? GetConfigByLevel(byte level) =>
        FindRecordByIndex(nameof(BossOnMapByLevelConfig.level), level);

    protected override void OnDataLoaded() => RebuildIndexField<byte>(nameof(BossOnMapByLevelConfig.level));
}
