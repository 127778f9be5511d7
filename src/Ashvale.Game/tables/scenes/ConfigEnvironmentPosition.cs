/*
 * Draws places for explosives per scene, from a pool of unused rows for each scene. Loading turns
 * the raw columns into the position and kind.
 */
namespace RProject;

/// <summary>The places for explosive surroundings, drawn without repeats.</summary>
public sealed class ConfigEnvironmentPosition()
    : KConfigDataTable<ConfigEnvironmentPositionRecord>("ConfigEnvironmentPosition")
{
    private readonly ScenePools<ConfigEnvironmentPositionRecord> temp = new();

    /// <summary>
    /// Null for a scene without rows keeps Draw from taking from an empty pool.
    /// </summary>
    public List<ConfigEnvironmentPositionRecord>? GetConfigByIDScene(ushort scene) =>
        records.FindAll(row => row.IDScene == scene) is { Count: > 0 } rows ? rows : null;

    public ConfigEnvironmentPositionRecord? GetRadomPosition(ushort scene) =>
        temp.Draw(scene, () => GetConfigByIDScene(scene));

    public int GetMaxNumberEnvironmentInScence(ushort scene) => records.Count(row => row.IDScene == scene);

    protected override void OnDataLoaded()
    {
        RebuildIndexField<ushort>(nameof(ConfigEnvironmentPositionRecord.ID));
        foreach (var row in records)
        {
            row.position = new Vector3(row.pX, row.pY, row.pZ);
            var kind = (eEnvironment)row.iTypeEnviroment;
            // A number outside the enum, such as 7, becomes a FuelTank.
            row.typeEnviroment = Enum.IsDefined(kind) ? kind : eEnvironment.FuelTank;
        }
    }
}
