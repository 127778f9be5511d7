/*
 * Serves the mission offers by index or as a list. Matching a mission against missionMin and
 * missionMax is left to the caller.
 */
namespace RProject;

/// <summary>The offers that missions trigger.</summary>
public sealed class ConfigTriggerMission() : KConfigDataTable<TriggerMissionRecord>("ConfigTriggerRank")
{
    public TriggerMissionRecord? GetConfigByIndex(byte index) =>
        FindRecordByIndex(nameof(TriggerMissionRecord.index), index);

    public List<TriggerMissionRecord> GetListItem() => records;

    protected override void OnDataLoaded() => RebuildIndexField<byte>(nameof(TriggerMissionRecord.index));
}
