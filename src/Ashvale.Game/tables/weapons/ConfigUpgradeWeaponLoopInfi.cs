/*
 * Finds a gun's growth row by its id; the index and the lookup both use byte, the type of the
 * idItem field.
 */
namespace RProject;

/// <summary>The growth of guns past their last level.</summary>
public sealed class ConfigUpgradeWeaponLoopInfi()
    : KConfigDataTable<UpgradeWeaponLoopInfiRecord>("ConfigUpgradeWeaponLoopInfi")
{
    public UpgradeWeaponLoopInfiRecord? GetConfigByID(byte idItem) =>
        FindRecordByIndex(nameof(UpgradeWeaponLoopInfiRecord.idItem), idItem);

    protected override void OnDataLoaded() => RebuildIndexField<byte>(nameof(UpgradeWeaponLoopInfiRecord.idItem));
}
