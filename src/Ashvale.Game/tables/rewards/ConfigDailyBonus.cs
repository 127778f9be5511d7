/*
 * Finds the bonus for a day by its number, through the byte index that is built on load.
 */
namespace RProject;

/// <summary>The daily bonuses.</summary>
public sealed class ConfigDailyBonus() : KConfigDataTable<DailyBonusConfig>("ConfigDailyBonus")
{
    public DailyBonusConfig? GetConfigByDay(byte day) => FindRecordByIndex(nameof(DailyBonusConfig.day), day);

    protected override void OnDataLoaded() => RebuildIndexField<byte>(nameof(DailyBonusConfig.day));
}
