/*
 * Serves the rank offers by their index column, which is separate from rank; to find a rank's
 * offer, a caller goes through the list.
 */
namespace RProject;

/// <summary>The offers that ranks trigger.</summary>
public sealed class ConfigTriggerRank() : KConfigDataTable<TriggerRankRecord>("ConfigTriggerRank")
{
    public TriggerRankRecord? GetConfigByIndex(byte index) => FindRecordByIndex(nameof(TriggerRankRecord.index), index);

    public List<TriggerRankRecord> GetListItem() => records;

    protected override void OnDataLoaded() => RebuildIndexField<byte>(nameof(TriggerRankRecord.index));
}
