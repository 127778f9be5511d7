/*
 * Indexes the loaded rows by id and by name, so both lookups depend on OnDataLoaded having run.
 */
namespace RProject;

/// <summary>A table of <see cref="AnimationDataRecord"/>.</summary>
public sealed class AnimationData() : KConfigDataTable<AnimationDataRecord>("AnimationData")
{
    public AnimationDataRecord? GetConfigGunByID(int ID) => FindRecordByIndex("id", ID);

    public AnimationDataRecord? GetConfigGunByName(string name) => FindRecordByIndex("name", name);

    /// <summary>
    /// The list is new, but its records are still the table's own.
    /// </summary>
    public List<AnimationDataRecord> GetListRecord() => [.. records];

    protected override void OnDataLoaded()
    {
        RebuildIndexField<int>("id");
        RebuildIndexField<string>("name");
    }
}
