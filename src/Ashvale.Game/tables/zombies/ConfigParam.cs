/*
 * Gives a tuning number by its id.
 */
namespace RProject;

/// <summary>Named numbers that tune zombies.</summary>
public sealed class ConfigParam() : KConfigDataTable<Param>("ConfigParam")
{
    /// <summary>
    /// A missing row throws, with the table's name and the id, so it cannot pass for a value of 0.
    /// </summary>
    public float GetValue(int paramId) =>
        FindRecordByIndex(nameof(Param.paramId), paramId)?.value
        ?? throw new KeyNotFoundException($"{name} has no row {paramId}");

    protected override void OnDataLoaded() => RebuildIndexField<int>(nameof(Param.paramId));
}
