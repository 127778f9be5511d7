/*
 * Draws gift places per scene through ScenePools, which uses up the list it is given.
 */
namespace RProject;

/// <summary>The places for gifts, drawn without repeats.</summary>
public sealed class ConfigGiftPosition() : KConfigDataTable<ConfigGiftPositionRecord>("ConfigGiftPosition")
{
    private readonly ScenePools<ConfigGiftPositionRecord> temp = new();

    /// <summary>
    /// FindAll builds a new list, so draws do not remove rows from the table; null, not an empty
    /// list, tells Draw that the scene has none.
    /// </summary>
    public List<ConfigGiftPositionRecord>? GetConfigByIDScene(int scene) =>
        records.FindAll(row => row.IDScene == scene) is { Count: > 0 } rows ? rows : null;

    public ConfigGiftPositionRecord? GetRadomPosition(int scene) =>
        temp.Draw(scene, () => GetConfigByIDScene(scene));

    protected override void OnDataLoaded()
    {
        RebuildIndexField<int>(nameof(ConfigGiftPositionRecord.ID));
        records.ForEach(row => row.position = new Vector3(row.pX, row.pY, row.pZ));
    }
}
