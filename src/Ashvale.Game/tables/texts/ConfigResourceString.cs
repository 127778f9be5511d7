/*
 * Adds a lookup by number to the lookup by English wording that it inherits.
 */
namespace RProject;

/// <summary>The numbered game texts.</summary>
public sealed class ConfigResourceString() : TextTable("ConfigResourceString")
{
    public ResourceStringConfig? GetConfigByID(int id) => FindRecordByIndex(nameof(ResourceStringConfig.id), id);

    protected override void OnDataLoaded()
    {
        // The base call fills and indexes strKey, which GetConfigByTextE searches.
        base.OnDataLoaded();
        RebuildIndexField<int>(nameof(ResourceStringConfig.id));
    }
}
