/*
 * Finds a map position by its byte id; the index for it is built when the table has loaded.
 */
namespace RProject;

/// <summary>The positions on the map.</summary>
public sealed class ConfigPosition() : KConfigDataTable<PositionConfig>("ConfigPosition")
{
    public PositionConfig? GetConfigByID(byte idPosition) =>
        FindRecordByIndex(nameof(PositionConfig.idPosition), idPosition);

    protected override void OnDataLoaded() => RebuildIndexField<byte>(nameof(PositionConfig.idPosition));
}
