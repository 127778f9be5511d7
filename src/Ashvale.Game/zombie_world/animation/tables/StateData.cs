/*
 * Holds state rows and finds them by id or name through indexes that OnDataLoaded rebuilds.
 */
namespace RProject;

/// <summary>A table of <see cref="StateDataRecord"/>.</summary>
public sealed class StateData() : KConfigDataTable<StateDataRecord>("StateData")
{
    public StateDataRecord? GetConfigGunByID(int ID) => FindRecordByIndex("id", ID);

    public StateDataRecord? GetConfigGunByName(string name) => FindRecordByIndex("name", name);

    /// <summary>
    /// The list is new, so reordering it leaves the table alone, but the records are shared.
    /// </summary>
    public List<StateDataRecord> GetListRecord() => [.. records];

    protected override void OnDataLoaded()
    {
        RebuildIndexField<int>("id");
        RebuildIndexField<string>("name");
    }
}
