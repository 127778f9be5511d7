/*
 * Holds the state that the starter, trigger and permanent offers share as a base class, with the
 * lookups they have in common. TablesOf selects the tables for a kind, and the other lookups build
 * on it. Starter offers keep their progress in the user data, permanent ones rely on the bought
 * list, and trigger ones also use the active fields. OnPurchased closes an offer for any of them
 * and saves the game.
 */
namespace RProject;

/// <summary>The state of one kind of offer, and the rules that choose what to offer.</summary>
public partial class RecommendPack
{
    /// <summary>The last main pack; higher ids are stand-ins, which can be bought again and again.</summary>
    public const int PACKMAX = 17;

    public bool isShowRecommend;
    /// <summary>
    /// Holds ids up to PACKMAX that OnPurchased added, including trigger offers that ran out
    /// unbought.
    /// </summary>
    public List<int> boughtRecommendPack = [];

    /// <summary>The base id of the running trigger offer; -1 for none.</summary>
    public int activePackID = -1;

    /// <summary>When that offer began, in ticks of local time.</summary>
    public long activeTime;
    public bool isBoughtPackOnDay;
    /// <summary>
    /// The level at which the last rank offer began; it outlives that offer, so the same level does
    /// not start another.
    /// </summary>
    public int curRankActive = -1;
    /// <summary>
    /// Tells whether level or mission started the running offer, which decides what may replace it
    /// in ContinueOffer.
    /// </summary>
    public bool isRankTrigger;
    /// <summary>
    /// The mission range of the last mission offer, both ends included; -1 until there has been
    /// one.
    /// </summary>
    public int curMinMissionActive = -1;
    public int curMaxMissionActive = -1;

    public enum TYPE
    {
        OTHER,
        STARTER,
        TRIGGER,
        PERMANENT,
        HALLOWEEN2016,
    }

    private static UserData User => RSystem.instance.userData;

    private static ConfigManager Tables => ConfigManager.instance;

    /// <summary>
    /// Stored start times are in this same local scale, so a switch to UTC would shift the age of
    /// running offers.
    /// </summary>
    private static long Now => Time.UtcNow.ToLocalTime().Ticks;

    /// <summary>A kind of offer that needs preparing does it here.</summary>
    public virtual void Init()
    {
    }

    public virtual void ReInit() => Init();

    public List<RecommendPackID> GetStarterPackFromUserData()
    {
        // The lookup comes before the age test because it supplies the lifetime. An offer exactly
        // as old as its lifetime still shows, unlike a trigger offer.
        if (User.curPromo < 0
            || Tables.configRecommend_Starter.GetConfigById(User.curPromo) is not { } offer
            || Now - User.lastTimeOpenPromoPack > offer.lifeTime * TimeSpan.TicksPerSecond
            || User.boughtPromoPack.Contains(offer.id))
        {
            return [];
        }

        if (!IsPointless(offer.id, TYPE.STARTER))
        {
            return [new RecommendPackID { type = TYPE.STARTER, packID = User.curPromo }];
        }

        // The player already owns what this offer holds, so it is marked as bought and its opening
        // is moved back past both lifetime and delay: with 100 and 50 it reads as opened 150
        // seconds ago.
        User.boughtPromoPack.Add(offer.id);
        User.lastTimeOpenPromoPack = Now - (offer.lifeTime + offer.delayTime) * TimeSpan.TicksPerSecond;
        User.lastTimeWaitPromoPack = User.lastTimeOpenPromoPack;
        return [];
    }

    public List<RecommendPackID> GetPermanentPack() =>
    [
        .. Tables.configRecommend_Permanent
            .Where(offer => !isBoughtRecommendPack(offer.id, TYPE.PERMANENT) && !IsPointless(offer.id, TYPE.PERMANENT))
            .Select(offer => new RecommendPackID { type = TYPE.PERMANENT, packID = offer.id }),
    ];

    /// <summary>Records an offer that was bought, or that is over.</summary>
    public void OnPurchased(int packID)
    {
        if (packID <= PACKMAX)
        {
            boughtRecommendPack.Add(packID);
        }

        // Cleared before SaveGame runs. The rank and mission markers stay, as StartOffer needs
        // them to tell a new trigger from an old one.
        activePackID = -1;
        RSystem.instance.isGameResourceChanged = true;
        RSystem.instance.SaveGame();
    }

    public RecommendRecord? GetRecommendPack(int packID, TYPE type) =>
        IsRecommendPack(packID, type) ? TablesOf(type)?.Offers.GetConfigById(packID) : null;

    /// <summary>
    /// The id must also have a pack row of this kind, so a listed id unknown to the kind's table
    /// counts as not bought.
    /// </summary>
    public bool isBoughtRecommendPack(int packID, TYPE type) =>
        boughtRecommendPack.Contains(packID) && FindPack(packID, type) != null;

    public bool IsRecommendPack(int packID, TYPE type) =>
        TablesOf(type) != null && !isBoughtRecommendPack(packID, type);

    /// <summary>No offer is shown through this flag.</summary>
    public bool isShowRecommendPack() => false;

    /// <summary>
    /// Passing false lets a repeat offer past mission 85 start again.
    /// </summary>
    public void ResetNewDay(bool value) => isBoughtPackOnDay = value;

    /// <summary>
    /// Makes the backup packs of both trigger tables available again, while main packs that are
    /// nobody's backup stay bought.
    /// </summary>
    public void ResetBoughtBackupPack() => boughtRecommendPack.RemoveAll(id =>
        Tables.configTriggerRank.Any(row => row.packIDBackup == id)
        || Tables.configTriggerMission.Any(row => row.packIDBackup == id));

    /// <summary>
    /// OTHER and HALLOWEEN2016 have no tables; the null makes the lookups come back empty for them.
    /// </summary>
    private static (ConfigRecommend Offers, ConfigRecommendPack Packs, ConfigRecommendPackItem Items)? TablesOf(
        TYPE type) => type switch
        {
            TYPE.STARTER => (
                Tables.configRecommend_Starter,
                Tables.configRecommendPack_Starter,
                Tables.configRecommendPackItem_Starter),
            TYPE.TRIGGER => (
                Tables.configRecommend_Trigger,
                Tables.configRecommendPack_Trigger,
                Tables.configRecommendPackItem_Trigger),
            TYPE.PERMANENT => (
                Tables.configRecommend_Permanent,
                Tables.configRecommendPack_Permanent,
                Tables.configRecommendPackItem_Permanent),
            _ => null,
        };

    /// <summary>
    /// Compares the id as given, so a face id such as 103 must first go through OverridePackID to
    /// find pack 3.
    /// </summary>
    private static RecommendPackRecord? FindPack(int packID, TYPE type) =>
        TablesOf(type)?.Packs.records.Find(row => row.promoType == packID);
}
