/*
 * Finds packs by index through a lookup built on load, and by purchase id or type through scans.
 */
namespace RProject;

/// <summary>The packs that offers open.</summary>
public abstract class PackTable<TRow>(string name) : KConfigDataTable<TRow>(name)
    where TRow : PackRow, new()
{
    public TRow? GetConfigByIndex(byte index) => FindRecordByIndex(nameof(PackRow.index), index);

    public List<TRow> GetAllConfig() => records;

    /// <summary>
    /// Returns -1 when nothing matches, because 0 can be a pack's index.
    /// </summary>
    public int GetPackIndexByPurchaseID(byte purchaseId) =>
        records.Find(row => row.purchaseId == purchaseId)?.index ?? -1;

    /// <summary>
    /// Rows with indexes 1, 1 and 2 count as two packs.
    /// </summary>
    public int GetNumOfPack(int type) =>
        records.Where(row => row.promoType == type).DistinctBy(row => row.index).Count();

    /// <summary>
    /// ConfigPromoPack overrides this to narrow type 0 by country; GetNumOfPack counts without that
    /// narrowing.
    /// </summary>
    public virtual List<TRow> GetListConfigByType(int type) => records.FindAll(row => row.promoType == type);

    protected override void OnDataLoaded() => RebuildIndexField<byte>(nameof(PackRow.index));
}
