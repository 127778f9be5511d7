/*
 * Serves the first-purchase items one by one through a byte index, or as the whole list.
 */
namespace RProject;

/// <summary>The items given with the first purchase.</summary>
public sealed class ConfigFirstPurchaseItem() : KConfigDataTable<FirstPurchaseItemRecord>("ConfigFirstPurchaseItem")
{
    public FirstPurchaseItemRecord? GetConfigByIndex(byte index) =>
        FindRecordByIndex(nameof(FirstPurchaseItemRecord.index), index);

    /// <summary>
    /// The list is not copied here, so adding or sorting in a caller would alter what other callers
    /// get.
    /// </summary>
    public List<FirstPurchaseItemRecord> GetListItem() => records;

    protected override void OnDataLoaded() => RebuildIndexField<byte>(nameof(FirstPurchaseItemRecord.index));
}
