/*
 * Adds state for spins, notices, rewards, endless play, packs and advertisements to the UserData
 * record. It has no methods: the initialisers give a new record its starting values. The fields
 * belong to the same class as the rest of the record, so a name can be declared once across the
 * whole class.
 */
namespace DataNetworkTransfer;

// Kept for features that have no screens: nothing reads these.
public partial class UserData
{
    public int[] numOfFreeSpin = [2, 2, 2];
    /// <summary>
    /// Starts as three zeros, one for each entry of numOfFreeSpin.
    /// </summary>
    public long[] lastTimeFreeSpin = new long[3];
    /// <summary>
    /// Stays null until something assigns it, unlike the two arrays above.
    /// </summary>
    public float[]? remainFreeSpinTime;
    public List<int> listBattleWaitInit = [];
    public bool isAutoBuyAmmo = true;
    public int showDamageType;
    public bool isUseNotification = true;
    public bool isNotifyGunRepaired = true;
    public bool isNotifyPromoPack = true;
    public bool isNotifyDailyQuest = true;
    public bool isNotifyDaily = true;
    public bool isNotifyEvent = true;
    /// <summary>
    /// Starts at -1 rather than the 0 that an int field gets by default, so level 0 differs from
    /// the starting state.
    /// </summary>
    public int DailyRecallRewardLevel = -1;
    public bool isGet3DayOffReward;
    public bool isGet7DayOffReward;
    public bool isGet14DayOffReward;
    public long lastLocalTimePlaying;
    public string dataEvent = "";
    public Dictionary<string, int> eventItems = [];
    public int tutorialStep = 1;
    public int dayHaveBonusMission;
    public int HaveTrialMissionInDay;
    public List<int> MissionTriggerTrial = [];
    public long DateTriggerMission;
    public bool FirstTimeGunTrial = true;
    public bool FirstTimeEndlessMission = true;
    public int CurrentEndlessWave;
    public int CurrentEndlessZombieKilled;
    public Dictionary<int, int> EndlessGunUsed = [];
    public List<int> CutSceneMapPlayed = [];
    public int playFreeSpinTime;
    public Dictionary<int, int> boughtLimitedPacks = [];
    public Dictionary<int, long> serverTimeStartDailyPacks = [];
    public Dictionary<int, long> localTimeStartDailyPacks = [];
    public Dictionary<int, long> localTimeLastDailyPacks = [];
    public Dictionary<string, int> gunSkinInfo = [];
    public int SilverBoxOpened;
    public int GoldenBoxOpened;
    public bool hadGetLoginReward;
    public bool isFirstPurchase;
    public int sessionId;
    public bool isFirstIAPSession = true;
    public int numberOf100Pack;
    public int numberOf50Pack;
    public bool skipTracking;
    public int newUserVersion;
    /// <summary>
    /// Created empty with the record, so a lookup has to allow for a missing key.
    /// </summary>
    public Dictionary<int, VideoAdsInfo> dicVideoAdsInfo = [];
    public bool isNewAdsWordMap = true;
    public bool isTriggerBannerAdsStart;
    public bool IsGetRewards5FriendsFB;
    public bool IsGetRewards10FriendsFB;
    public bool isEventHalloween16PaidUser;
}
