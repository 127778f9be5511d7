/*
 * Works out which guns and boosts a pack holds and whether the player already has them. ItemsOf
 * maps a face id to its base pack, finds that pack's rows and collects their items; the id methods
 * then turn item names into inventory ids. IsPointless joins both checks, and the starter and
 * permanent offers use it to hold back packs with nothing new.
 */
namespace RProject;

public partial class RecommendPack
{
    /// <summary>The pack that an id stands for: 103 and 203 are other faces of pack 3.</summary>
    public int OverridePackID(int packID) => packID switch
    {
        > 200 => packID - 200,
        > 100 and < 200 => packID - 100,
        _ => packID,
    };

    /// <summary>
    /// Starter pack 0 is reported as holding no guns, whatever its items say; items that are not
    /// guns give -1 and are filtered out.
    /// </summary>
    public List<int> GetGunIDFromPack(int packID, TYPE type) => type == TYPE.STARTER && packID == 0
        ? []
        : [.. ItemsOf(packID, type).Select(GetGunIDFromPack).Where(id => id >= 0)];

    public List<int> GetBoostIDFromPack(int packID, TYPE type) =>
        [.. ItemsOf(packID, type).Select(GetBoostIDFromPack).Where(id => id >= 0)];

    public int GetGunIDFromPack(RecommendPackItemRecord data) => data.type == "GUN" ? GetGunID(data.icon) : -1;

    public int GetBoostIDFromPack(RecommendPackItemRecord data) => (int)((data.type, data.item) switch
    {
        ("BOOST", "NOLIMITBULLET") => BoostItems.NoLimitBullet,
        ("BOOST", "NEVERRELOAD") => BoostItems.NeverReload,
        ("BOOST", "DOUBLECASH") => BoostItems.DoubleGold,
        ("BOOST", "NEVERREPAIR") => BoostItems.NeverRepair,
        _ => BoostItems.None,
    });

    public int GetGunID(string sitem) => Tables.configItem.GetConfigByName(sitem)?.idItem ?? -1;

    public bool HaveGunOnPack(int gunID) => User.inventory.ContainsKey(gunID);

    /// <summary>
    /// The count check matters because TrueForAll is true for an empty list, which would make a
    /// pack without guns look owned.
    /// </summary>
    public bool HaveGunOnPack(List<int> listGunID) => listGunID.Count > 0 && listGunID.TrueForAll(HaveGunOnPack);

    public bool HaveBoostOnPack(List<int> listBoostID) =>
        listBoostID.Count > 0 && listBoostID.TrueForAll(id => User.inventoryBoostItem.GetValueOrDefault(id) > 0);

    public bool HaveGunOrBoostOnPack(List<int> listGunID, List<int> listBoostID) =>
        HaveGunOnPack(listGunID) || HaveBoostOnPack(listBoostID);

    /// <summary>
    /// Owning all the guns is enough even if the boosts are used up, and the reverse holds too.
    /// </summary>
    private bool IsPointless(int packID, TYPE type) =>
        HaveGunOrBoostOnPack(GetGunIDFromPack(packID, type), GetBoostIDFromPack(packID, type));

    // An item names its pack by the position of the pack's row.
    private IEnumerable<RecommendPackItemRecord> ItemsOf(int packID, TYPE type) => TablesOf(type) is { } tables
        ? tables.Packs.Index()
            .Where(pack => pack.Item.promoType == OverridePackID(packID))
            .SelectMany(pack => tables.Items.GetListItemByPackID(pack.Index))
        : [];
}
