/*
 * Finds the left, middle and right view yaws of a map by IDMap, using the int index built after
 * loading.
 */
namespace RProject;

/// <summary>The view directions of the scenes.</summary>
public sealed class ConfigSwitchDirection() : KConfigDataTable<SwitchDirectionConfig>("ConfigSwitchDirection")
{
    public SwitchDirectionConfig? GetConfigByMapID(int mapId) =>
        FindRecordByIndex(nameof(SwitchDirectionConfig.IDMap), mapId);

    protected override void OnDataLoaded() => RebuildIndexField<int>(nameof(SwitchDirectionConfig.IDMap));
}
