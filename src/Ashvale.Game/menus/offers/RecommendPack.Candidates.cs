/*
 * Finds which trigger packs the player's level and current mission call for, and picks one by
 * price. The rank and mission tables give a pack and a backup per row, and the backup steps in
 * once the pack is spent. GetTriggerPack passes these lists to GetGoodPackChoice, which weighs
 * them against past payments. The mission range stored by SetCurMissionFromPackID is what
 * IsDiffMission later compares, so that the same range does not count as new.
 */
namespace RProject;

public partial class RecommendPack
{
    private const int LastOfferMission = 85;

    private static bool TriggersAllowed => RSystem.instance.recommendPackManager.AllowTrggier();

    /// <summary>
    /// A row applies at exactly its own level, not from that level upwards.
    /// </summary>
    private static IEnumerable<TriggerRankRecord> RankRows =>
        Tables.configTriggerRank.Where(row => row.rank == User.level);

    private IEnumerable<TriggerMissionRecord> MissionRows =>
        Tables.configTriggerMission.Where(row => IsCheckCurMissionOnRank(row.missionMin, row.missionMax));

    public List<int> GetListPackIDFromRank() =>
        TriggersAllowed ? [.. RankRows.Select(row => IsSpent(row.packID) ? row.packIDBackup : row.packID)] : [];

    /// <summary>
    /// Up to mission 85 the rows whose range holds the current mission count. From 86 on, the rows
    /// ending at 85 are used instead, and they give their backup packs without a check for being
    /// spent.
    /// </summary>
    public List<int> GetListPackIDFromMission()
    {
        var candidates = IsOverMission85()
            ? Tables.configTriggerMission.Where(row => IsCheckOverMission(row.missionMax))
                .Select(row => row.packIDBackup)
            : MissionRows.Select(row => IsSpent(row.packID) ? row.packIDBackup : row.packID);
        return TriggersAllowed ? [.. candidates] : [];
    }

    public int GetIDPackFromRank() => GetListPackIDFromRank().FirstOrDefault(-1);

    public int GetIDPackFromMission() => GetListPackIDFromMission().FirstOrDefault(-1);

    /// <summary>The cheapest candidate that costs what the player usually pays, else the dearest; or -1.</summary>
    public int GetGoodPackChoice(List<int> packID, TYPE type)
    {
        // Keyed by the id as listed, though priced by its base pack: 203 takes the price of pack 3
        // but is returned as 203. TryAdd lets an id appear twice in the list, and ids without a
        // pack row drop out.
        var prices = new Dictionary<int, int>();
        foreach (int candidate in packID)
        {
            if (FindPack(OverridePackID(candidate), type) is { } pack)
            {
                prices.TryAdd(candidate, (int)(pack.price * 100f));
            }
        }

        int usual = GetGoodPackChoice();
        // With a usual payment of 500 and prices of 200, 500 and 1000, the 500 pack wins; with
        // 2000 none is high enough and GetMaxPack gives the 1000 one. Prices are in hundredths, so
        // the amounts in boughtMoneyCount must be too.
        return prices.Keys
            .Where(candidate => prices[candidate] >= usual)
            .OrderBy(candidate => prices[candidate])
            .FirstOrDefault(GetMaxPack(prices));
    }

    /// <summary>What the player pays most often, the larger amount on a tie; 0 before any purchase.</summary>
    public int GetGoodPackChoice() =>
        User.boughtMoneyCount.GroupBy(amount => amount).MaxBy(same => (same.Count(), same.Key))?.Key ?? 0;

    /// <summary>
    /// Packs priced at 0 are passed over, so a list of nothing else gives -1.
    /// </summary>
    public int GetMaxPack(Dictionary<int, int> packInfo) =>
        packInfo.Keys.Where(id => packInfo[id] > 0).OrderByDescending(id => packInfo[id]).FirstOrDefault(-1);

    public bool IsDiffRank(int _curRankActive) => _curRankActive != User.level;

    /// <summary>
    /// True also for a pack that no row offers, as no row can then match the stored range.
    /// </summary>
    public bool IsDiffMission(int packID) => !MissionRowsOffering(packID)
        .Any(row => row.missionMin == curMinMissionActive && row.missionMax == curMaxMissionActive);

    /// <summary>
    /// When several rows offer the pack the last one counts; when none does, the stored range stays
    /// as it was.
    /// </summary>
    public void SetCurMissionFromPackID(int packID)
    {
        if (MissionRowsOffering(packID).LastOrDefault() is { } row)
        {
            curMinMissionActive = row.missionMin;
            curMaxMissionActive = row.missionMax;
        }
    }

    public bool IsCheckCurMissionOnRank(int min, int max) => User.curIndexMission >= min && User.curIndexMission <= max;

    public bool IsOverMission85() => User.curIndexMission > LastOfferMission;

    public bool IsCheckOverMission(int max) => max == LastOfferMission;

    public int GetRankBackupPackFromPackID(int packID) =>
        RankRows.LastOrDefault(row => row.packID == packID)?.packIDBackup ?? -1;

    public int GetRankPackFromPackIDBackup(int packIDBackup) =>
        RankRows.LastOrDefault(row => row.packIDBackup == packIDBackup)?.packID ?? -1;

    public int GetMissionBackupPackFromPackID(int packID) =>
        MissionRows.LastOrDefault(row => row.packID == packID)?.packIDBackup ?? -1;

    public int GetMissionPackFromPackIDBackup(int packIDBackup) =>
        MissionRows.LastOrDefault(row => row.packIDBackup == packIDBackup)?.packID ?? -1;

    /// <summary>
    /// Ids up to PACKMAX are looked for among the main packs and higher ones among the backups, so
    /// 17 and 18 search different columns.
    /// </summary>
    private static IEnumerable<TriggerMissionRecord> MissionRowsOffering(int packID) =>
        Tables.configTriggerMission.Where(row => (packID <= PACKMAX ? row.packID : row.packIDBackup) == packID);

    /// <summary>
    /// HaveGunOnPack is false for an empty list, so a pack without guns is spent only once it is
    /// recorded as bought.
    /// </summary>
    private bool IsSpent(int packID) =>
        isBoughtRecommendPack(packID, TYPE.TRIGGER) || HaveGunOnPack(GetGunIDFromPack(packID, TYPE.TRIGGER));
}
