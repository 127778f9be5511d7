/*
 * Finds a standing place either by its own id, through the index, or by scene and position
 * together.
 */
namespace RProject;

/// <summary>The places where the player can stand.</summary>
public sealed class ConfigPlayerPosition() : KConfigDataTable<ConfigPlayerPositionRecord>("ConfigPlayerPosition")
{
    public ConfigPlayerPositionRecord? GetConfigPlayerPosRecordById(ushort id) =>
        FindRecordByIndex(nameof(ConfigPlayerPositionRecord.PlayerPosId), id);

    /// <summary>
    /// The pair has no index, so this scans the rows and returns the first match or null.
    /// </summary>
    public ConfigPlayerPositionRecord? GetConfigBySceneId(ushort scene, ushort pos) =>
        records.Find(row => row.SceneId == scene && row.PosIndex == pos);

    protected override void OnDataLoaded() => RebuildIndexField<ushort>(nameof(ConfigPlayerPositionRecord.PlayerPosId));
}
