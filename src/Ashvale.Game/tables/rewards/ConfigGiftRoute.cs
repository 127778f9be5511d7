/*
 * Gives the route timings as a dictionary by index, or null for an empty table; of rows with the
 * same index the last wins.
 */
namespace RProject;

/// <summary>The timing of the gift routes.</summary>
public sealed class ConfigGiftRoute() : KConfigDataTable<ConfigGiftRouteRecord>("ConfigGiftRoute")
{
    public Dictionary<int, ConfigGiftRouteRecord>? GetDicRecord() =>
        isEmpty ? null : records.GroupBy(row => row.index).ToDictionary(route => route.Key, route => route.Last());

    protected override void OnDataLoaded() => RebuildIndexField<int>(nameof(ConfigGiftRouteRecord.index));
}
