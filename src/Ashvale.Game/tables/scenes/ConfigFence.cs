/*
 * Finds a fence's row, and with it its health, by idFence through the index built on load.
 */
namespace RProject;

/// <summary>The fences.</summary>
public sealed class ConfigFence() : KConfigDataTable<FenceConfig>("ConfigFence")
{
    public FenceConfig? GetFenceBygId(int idFence) => FindRecordByIndex(nameof(FenceConfig.idFence), idFence);

    protected override void OnDataLoaded() => RebuildIndexField<int>(nameof(FenceConfig.idFence));
}
