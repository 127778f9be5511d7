/*
 * Names the Preferences keys and lists which of them are exported and which are cleared.
 * SaveGameLocal and the load steps use the constants one by one, getSaveData and SyncToLocal go
 * through Exported, and ClearDataLocal goes through Cleared. A constant may be renamed freely, but
 * changing its text cuts off values already stored under it. A new key joins neither list by
 * itself.
 */
namespace RProject;

/// <summary>The preferences keys of the player's saved state. Saves depend on their exact spelling.</summary>
public static class SaveKeys
{
    /// <summary>
    /// Written with each full save and exported, but not read by the load steps.
    /// </summary>
    public const string Version = "svvs";
    public const string UserId = "udid";
    public const string SocialId = "fbid";
    public const string SecondSocialId = "twid";
    public const string GamesServiceId = "ggid";
    /// <summary>
    /// Stored as text, so SyncToLocal can leave it to its default case.
    /// </summary>
    public const string Cash = "gameMoney";
    /// <summary>
    /// Cleared with the cash but not exported, so an import leaves the local total alone.
    /// </summary>
    public const string CashEarned = "gameMoneyTotal";
    /// <summary>
    /// Exported and read as an integer, so it has to be named in SyncToLocal's integer case, like
    /// CurrentDialogue and SilentBattles.
    /// </summary>
    public const string Grenades = "grenadesCount";
    public const string Guns = "inventory";
    public const string EquippedGuns = "equipedItems";
    public const string BattleValues = "BattleValues";
    public const string BattleCooldowns = "BattleCooldowns";
    public const string DialoguesSeen = "Dialogues";
    public const string CurrentDialogue = "CurrentDialog";
    public const string LastDialogue = "lastedShowDialog";
    /// <summary>
    /// The one exported value stored as a float, which is why SyncToLocal has a case just for it.
    /// </summary>
    public const string MapAngle = "MapAngle";
    public const string SilentBattles = "SilentCount";
    /// <summary>
    /// The key for the record's payMoney. Cleared holds "payMoney", a different key, so stored
    /// coins outlast a clear.
    /// </summary>
    public const string Coins = "coins";
    /// <summary>
    /// In neither list, so lives are not carried by an export or deleted by a clear; the same holds
    /// for the keys from here to Quality.
    /// </summary>
    public const string Lives = "lives";
    public const string BonusLives = "livesPlus";
    public const string PurchaseCount = "purchaseCount";
    public const string LookAdjustment = "adjustmentAcceleration";
    public const string LifeTimer = "life_timer";
    public const string Quality = "qualityGraphic";

    // Written on their own, not by the full save.
    public const string RealMoneySpent = "realCashTotalUSD";
    /// <summary>
    /// Like the rest of this group, in neither Exported nor Cleared: the value stays on the device
    /// through a clear and is not part of an exported save.
    /// </summary>
    public const string LifeGrants = "totalLives";
    public const string LivesUsed = "totalLivesUsed";
    public const string StartCount = "countStartGame";
    public const string Rating = "ratingValue";
    public const string TutorialStep = "stepTutorialDNA";
    public const string ProductInPurchase = "productIdIAPCurr";
    public const string LastGrantedTransaction = "lastGrantedTransaction";
    public const string MusicOn = "isEnableSoundBG";
    public const string SoundEffectsOn = "isEnableSoundEffect";

    /// <summary>The members of an exported save, in order.</summary>
    public static readonly IReadOnlyList<string> Exported =
    [
        Version, UserId, SocialId, SecondSocialId, GamesServiceId, Cash, Grenades, Guns, EquippedGuns, BattleValues,
        BattleCooldowns, DialoguesSeen, CurrentDialogue, MapAngle, SilentBattles, Coins,
    ];

    /// <summary>What clearing the local data deletes. Coins, lives and settings stay.</summary>
    public static readonly IReadOnlyList<string> Cleared =
    [
        UserId, SocialId, SecondSocialId, GamesServiceId, "purchasedMoney", "userType", "isLoginGoogle",
        "isSynchonized", Cash, CashEarned, "payMoney", "tapjoyMoney", "level", "XP", Grenades, "aidKitCount",
        "curLevelBossMission", Guns, EquippedGuns, "dicMission", "armor", "_curArmor", "inventoryBoostItem",
        "listAchievementId", "currAchievementData", "currAchievementActive", "currQuestMission", "levelQuestMission",
        "questMissionData", "currSkull", "questReceivedStatus", "questLoopCount", "achievementLoopCount",
        "lastTimeOpenPromoPack", "lastTimeWaitPromoPack", "lastTimeFreeSpin", "remainFreeSpinTime", "playBatleTime",
        "isShowingPromoPack", "curPromo", "watchedVideoCount", "boughtPromoPack", "boughtMoneyCount",
        "boughtLimitedPacks", "serverTimeStartDailyPacks", "localTimeStartDailyPacks", "localTimeLastDailyPacks",
        "isFirstPurchase", "playFreeSpinTime", "langUse2", "countryCode2", "dayFirstGetGift", "curGiftGot",
        "isRate5OK", "isReceiveGoldLiked", "isFirstInvited", "isReceiveGoldInvited", "numPeopleInvited",
        "dayGetFreeFB", "usedGiftCode", "SessionId", "IsFirstIAPSession", "NumberOf100Pack", "NumberOf50Pack",
        "SkipTracking", "playingTimeInMin", "playingTimeInDay", "playingSession", "playingFailed",
        "enterGiftCodeFailed", "realTimeLockGiftCode", "triggerInterstitialAdsStart", "Materials", "Shelters",
        BattleValues, BattleCooldowns, DialoguesSeen,
    ];
}
