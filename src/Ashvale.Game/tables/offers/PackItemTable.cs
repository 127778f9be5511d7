/*
 * Finds one item by its index, or collects the items of a pack by scanning for packID.
 */
namespace RProject;

/// <summary>The items of packs.</summary>
public abstract class PackItemTable<TRow>(string name) : KConfigDataTable<TRow>(name)
    where TRow : PackItemRow, new()
{
    public TRow? GetConfigByIndex(byte index) => FindRecordByIndex(nameof(PackItemRow.index), index);

    /// <summary>
    /// Gives a new list in table order, empty rather than null for a pack without items.
    /// </summary>
    public List<TRow> GetListItemByPackID(int packID) => records.FindAll(row => row.packID == packID);

    protected override void OnDataLoaded() => RebuildIndexField<byte>(nameof(PackItemRow.index));
}
