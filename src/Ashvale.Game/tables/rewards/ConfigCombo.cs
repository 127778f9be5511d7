namespace RProject;

/// <summary>The combo announcements.</summary>
public sealed class ConfigCombo() : KConfigDataTable<ConfigComboRecord>("ConfigCombo")
{
    public List<ConfigComboRecord> GetAll() => records;

    /// <summary>A copy of the highest announcement that the combo reaches.</summary>
    public ConfigComboRecord? GetGoldAtCombo(byte combo) =>
        records.FindLast(row => row.from <= combo) is { } found
            ? ConfigComboRecord.CreateConfigComboRecord(found)
            : null;

    protected override void OnDataLoaded()
    {
        RebuildIndexField<byte>(nameof(ConfigComboRecord.ID));
        records.ForEach(row => row.eSound = (EffectID)row.sound);
    }
}
