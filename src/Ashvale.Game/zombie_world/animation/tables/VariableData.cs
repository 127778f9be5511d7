/*
 * Holds variable rows, which have no id and so are indexed by name alone when the data has loaded.
 */
namespace RProject;

/// <summary>A table of <see cref="VariableDataRecord"/>.</summary>
public sealed class VariableData() : KConfigDataTable<VariableDataRecord>("VariableData")
{
    public VariableDataRecord? GetConfigGunByName(string name) => FindRecordByIndex("name", name);

    public List<VariableDataRecord> GetListRecord() => [.. records];

    protected override void OnDataLoaded() => RebuildIndexField<string>("name");
}
