/*
 * Serves the icons that the map starts with, one by id or all at once.
 */
namespace RProject;

/// <summary>The icons that the map starts with.</summary>
public sealed class ConfigDefaultIcon() : KConfigDataTable<DefaultIconConfig>("ConfigDefaultIcon")
{
    public DefaultIconConfig? GetConfigByID(byte id) => FindRecordByIndex(nameof(DefaultIconConfig.id), id);

    /// <summary>
    /// Hands out records without copying, so callers should treat the list as read-only.
    /// </summary>
    public List<DefaultIconConfig> GetAllConfig() => records;

    protected override void OnDataLoaded() => RebuildIndexField<byte>(nameof(DefaultIconConfig.id));
}
