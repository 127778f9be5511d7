namespace RProject;

/// <summary>A chain of offers.</summary>
public abstract class OfferTable<TRow>(string name) : KConfigDataTable<TRow>(name)
    where TRow : OfferRow, new()
{
    public TRow? GetConfigById(int id) => FindRecordByIndex(nameof(OfferRow.id), id);

    public List<TRow> GetAllConfig() => records;

    public int GetFirstPromoID() => records[0].id;

    public int GetFirstPromoIDByUserType(int userType) => records.Find(row => row.curUserType == userType)?.id ?? -1;

    /// <summary>The offer after the one at a list position, or the user type's first when that is not theirs.</summary>
    public int GetNextPromoID(int id, int userType) =>
        records.ElementAtOrDefault(id) is { } row && row.curUserType == userType
            ? row.nextPromo
            : GetFirstPromoIDByUserType(userType);

    public int GetNumOfPromos() => count;

    protected override void OnDataLoaded() => RebuildIndexField<int>(nameof(OfferRow.id));
}
