namespace RProject;

/// <summary>Texts that are found by their English wording, whatever its letter case.</summary>
public abstract class TextTable(string name) : KConfigDataTable<ResourceStringConfig>(name)
{
    public ResourceStringConfig? GetConfigByTextE(string? text) =>
        string.IsNullOrEmpty(text)
            ? null
            : FindRecordByIndex(nameof(ResourceStringConfig.strKey), text.ToLowerInvariant());

    protected override void OnDataLoaded()
    {
        records.ForEach(row => row.strKey = row.English.ToLowerInvariant());
        RebuildIndexField<string>(nameof(ResourceStringConfig.strKey));
    }
}
