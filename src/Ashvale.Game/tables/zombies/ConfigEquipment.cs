/*
 * Finds a piece of zombie gear by its id, through an index that is rebuilt when the table loads.
 */
namespace RProject;

/// <summary>The zombies' gear.</summary>
public sealed class ConfigEquipment() : KConfigDataTable<EquipmentItem>("ConfigEquipment")
{
    public EquipmentItem? GetEquipmentItem(ushort equipmentId) =>
        FindRecordByIndex(nameof(EquipmentItem.EquipmentId), equipmentId);

    protected override void OnDataLoaded() => RebuildIndexField<ushort>(nameof(EquipmentItem.EquipmentId));
}
