/*
 * Finds the look limits of a scene, keyed by IDScene; the index behind the lookup is filled only
 * once the rows are loaded.
 */
namespace RProject;

/// <summary>The look limits of the scenes.</summary>
public sealed class ConfigSceneRotate() : KConfigDataTable<ConfigSceneRotateRecord>("ConfigSceneRotate")
{
    public ConfigSceneRotateRecord? GetConfigSceneRotateRecordByIDScene(ushort scene) =>
        FindRecordByIndex(nameof(ConfigSceneRotateRecord.IDScene), scene);

    protected override void OnDataLoaded() => RebuildIndexField<ushort>(nameof(ConfigSceneRotateRecord.IDScene));
}
