/*
 * Keeps the player's state in memory: sign-in, money, settings, missions, items, quests and
 * offers. Public fields hold nearly all of it, and their initialisers are the state of a new
 * player. Battles sit in two private dictionaries, one for results and one for the ends of
 * cool-downs, reached through get and set methods. setBattleValue reports its changes through
 * observable, while the methods that swap a whole dictionary do not. Cool-downs are measured on
 * the clock of RUtil.GetCurrentTimeSec.
 */
namespace DataNetworkTransfer;

/// <summary>The player's record. The local save keeps a part of it; the rest lasts for the run.</summary>
public partial class UserData
{
    public const float DefaultAdjustmentAcceleration = 10;
    /// <summary>
    /// Marks a record in which no quality has been set; qualityGraphic starts with it.
    /// </summary>
    public const int QualityNotChosen = -1;

    // Identity and sign-in.
    public string udid = "";
    public string fbid = "";
    public string twid = "";
    public string ggid = "";
    public float purchasedmoney;
    public int userType;
    public bool isLoginGoogle;
    public bool isSynchonized;

    // Currencies and progress.
    public ProtectedInt gameMoney = new();
    public ProtectedInt payMoney = new();
    public int halloweenPumpkin2016;
    public int tapjoyMoney;
    public int level;
    public int XP;
    public int grenadesCount;
    public int aidKitCount;
    public int curLevelBossMission;
    public int curIndexMission;
    public int countBattleInit;

    // Lives and settings.
    public int lives;
    public int livesPlus;
    public int purchaseCount;
    public int qualityGraphic = QualityNotChosen;
    public float adjustmentAcceleration = DefaultAdjustmentAcceleration;
    public long last_time_life;
    public int food;
    public float sensitivity = 1;
    public bool isEnableSoundBG = true;
    public bool isEnableSoundEffect = true;
    public int langUse = RDefine.defaultLanguage;
    public string countryCode = "";
    public ABTestingManager abTestingManager = new();

    // Missions.
    public float mapAngle;
    public long dialogues;
    public SimpleObservable observable = new();
    public Dictionary<int, MisssionInfo> dicMission = [];

    // Guns, armour and boosts, by their ids.
    public int curArmor;
    public Dictionary<int, InfoArmor> armor = [];
    /// <summary>
    /// Maps an item's id to its level. RUtil.GetLevelItem reads it and gives an id that is missing
    /// here the default level.
    /// </summary>
    public Dictionary<int, int> inventory = [];
    public Dictionary<int, string> inventoryOverHeat = [];
    public Dictionary<int, int> unlockinventory = [];
    public Dictionary<int, int> ammoInventory = [];
    public Dictionary<int, int> equipedItems = [];
    /// <summary>
    /// Keyed by text, unlike its neighbours. The values are objects, so a change made to one after
    /// a lookup shows in the record without storing it again.
    /// </summary>
    public Dictionary<string, SkinData> gunSkinData = [];
    public Dictionary<int, int> inventoryBoostItem = [];
    public Dictionary<int, long> inventoryBoostItemTrialTime = [];
    public Dictionary<int, int> inventoryBoostItemTrialReason = [];
    public Dictionary<int, int> inventoryBoostItemTimeOfPlay = [];
    public int idGunSale;
    public long timeSaleEnd;

    // Quests and achievements; their managers create the collections that start absent.
    public List<int>? listAchievedId;
    public Dictionary<AchievementType, int>? currAchievementData;
    public Dictionary<AchievementType, bool>? currAchievementActive;
    public int levelQuestMission;
    public Dictionary<int, QuestData>? questMissionData;
    public List<int> skippedQuest = [];
    public int currSkull;
    public Dictionary<int, bool> questReceivedStatus = [];
    public Dictionary<int, int> questLoopCount = [];
    /// <summary>
    /// RUtil.GetNameAchievement adds this count to the skull number in an achievement's name; a
    /// missing id counts as 0.
    /// </summary>
    public Dictionary<int, int> achievementLoopCount = [];
    public List<DailyQuestData> dailyQuestData = [];
    public bool dailyQuestClaimedBigReward;
    public bool dailyQuestNewFeature = true;
    public List<EventQuestData> eventQuestData = [];
    public bool eventQuestClaimedBigReward;
    public bool eventQuestNewFeature = true;

    // Endless mode and challenge mode.
    public int RemainTimeOfPlayEndless = 1;
    public int CurrentBonusEndlessWave;
    public int CurrentBoxBonusEndlessWave;
    public long TimeRefreshRewardEndless;
    public long TimeServerRefreshRewardEndless;
    /// <summary>
    /// Starts at -1, which keeps a new record distinct from a counter that stands at 0.
    /// </summary>
    public int challengeMode_playableCounter = -1;
    public long challengeMode_timeRechargeMarker;
    public Dictionary<int, int>? challengeMode_gunPieces;

    // Offers and sharing.
    public long lastTimeOpenPromoPack;
    public long lastTimeWaitPromoPack;
    public int playBatleTime;
    public int playGoldSpinTime;
    public bool isShowingPromoPack;
    /// <summary>
    /// The raw value behind curPromo. It may lie past the table's last row, so take an index from
    /// the property instead.
    /// </summary>
    public int curPromo_ = -1;
    public int watchedVideoCount;
    public List<int> boughtPromoPack = [];
    public List<int> boughtMoneyCount = [];
    public RecommendPack starterPack = new();
    public RecommendPack triggerPack = new();
    public RecommendPack permanentPack = new();
    public int dayFirstGetGift;
    public int countLastDayGift;
    public bool isRate5OK;
    public string dataPreviewZombie = "";
    public string dataPreviewZombieTemp = "";
    public bool isReceiveGoldLiked;
    public bool isFirstInvited;
    public bool isReceiveGoldInvited;
    public int numPeopleInvited;
    public int dayGetFreeFB;
    public List<string> usedGiftCode = [];
    public int moneyGameRewardLimit;
    public int MissionTrialId;

    /// <summary>
    /// A battle without an entry is locked, so setBattleValue removes entries instead of storing a
    /// negative value.
    /// </summary>
    private Dictionary<int, int> battles = [];
    /// <summary>
    /// Holds the second at which a cool-down ends, not its length, so nothing has to count it down.
    /// </summary>
    private Dictionary<int, long> battlesCooldown = [];

    public float purchasedMoney
    {
        get => purchasedmoney;
        set => purchasedmoney = value;
    }

    /// <summary>The index of the current starter promotion, never past the table's last row.</summary>
    public int curPromo
    {
        // The limit applies on reading and leaves the stored index alone: with 3 rows a stored 5
        // reads as 2, and with 6 rows it reads as 5 again. A stored -1 passes through, and so does
        // the -1 limit of an empty table.
        get => Math.Min(curPromo_, ConfigManager.instance.configRecommend_Starter.records.Count - 1);
        set => curPromo_ = value;
    }

    /// <summary>-1 is locked, 0 is open, and above 0 is won, with the skulls in the low three bits.</summary>
    public int getBattleValue(int id) => battles.GetValueOrDefault(id, -1);

    public void setBattleValue(int id, int value)
    {
        if (value >= 0)
        {
            battles[id] = value;
        }
        else if (!battles.Remove(id))
        {
            // Nothing was removed, so the battle was locked already and there is no change to
            // report.
            return;
        }

        // Reached after a store, even one of the same value, and after a real removal.
        observable.setChanged();
    }

    /// <summary>
    /// Returns the live dictionary. Writing to it changes the record without marking observable as
    /// changed, which setBattleValue does.
    /// </summary>
    public Dictionary<int, int> getBattleData() => battles;

    /// <summary>
    /// Keeps the given dictionary itself, not a copy, so later changes by the caller show here. It
    /// does not call setChanged.
    /// </summary>
    public void setBattleData(Dictionary<int, int> dictionary) => battles = dictionary;

    public Dictionary<int, long> getCooldownBattles() => battlesCooldown;

    public void setCooldownBattles(Dictionary<int, long> dictionary) => battlesCooldown = dictionary;

    /// <summary>The seconds left: 0 without a cool-down, and negative once it has passed.</summary>
    public long getBattleCoolDown(int key) =>
        battlesCooldown.TryGetValue(key, out long end) ? end - RUtil.GetCurrentTimeSec() : 0;

    /// <summary>
    /// Replaces an earlier cool-down of the same battle. With the clock at 1000, 60 seconds are
    /// stored as 1060; getBattleCoolDown then gives 40 at 1020 and -10 at 1070, as the entry stays
    /// after its end.
    /// </summary>
    public void setBattleCoolDown(int key, long seconds) => battlesCooldown[key] = RUtil.GetCurrentTimeSec() + seconds;
}
