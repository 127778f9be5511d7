/*
 * Holds transition rows, found by id through an index that OnDataLoaded rebuilds, or copied out as
 * a new list.
 */
namespace RProject;

/// <summary>A table of <see cref="TransitionDataRecord"/>.</summary>
public sealed class TransitionData() : KConfigDataTable<TransitionDataRecord>("TransitionData")
{
    public TransitionDataRecord? GetConfigGunByID(int ID) => FindRecordByIndex("id", ID);

    public List<TransitionDataRecord> GetListRecord() => [.. records];

    protected override void OnDataLoaded() => RebuildIndexField<int>("id");
}
