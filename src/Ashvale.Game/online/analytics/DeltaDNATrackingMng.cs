/*
 * Starts the analytics service and turns game happenings into named events with JSON parameters.
 * The component calls Init when it is created, which configures and starts the service unless it
 * is already running. Each event method converts its arguments, enums by their names, and hands
 * them to Record, the one place that removes empty parameters and reaches the service. The product
 * builders at the end are shared by the economy and mission events of this class.
 */
using System.Text.Json.Nodes;

namespace RProject;

/// <summary>The game's front to the analytics service: one operation per event, none of which waits.</summary>
/// <remarks>The service's schema fixes the names of events and parameters, mixed casing included.</remarks>
public partial class DeltaDNATrackingMng : Component
{
    /// <summary>
    /// Says that Init has run, not that the service works: it becomes true even when there is no
    /// service to start.
    /// </summary>
    public bool isInitiate;

    public static string ENVIRONMENT_KEY_LIVE => GameSettings.AnalyticsKey;

    public static string COLLECT_URL =>
        GameSettings.Address(GameSettings.AnalyticsCollectHost, "collect/api", scheme: "https");

    /// <summary>
    /// Slashes at the end are trimmed, so this address has none even though its path is empty.
    /// </summary>
    public static string ENGAGE_URL =>
        GameSettings.Address(GameSettings.AnalyticsEngageHost, "", scheme: "https").TrimEnd('/');

    /// <summary>
    /// Reads the game's network flag at the moment of the call and gives the enum's name, the form
    /// in which the event sends it.
    /// </summary>
    public static string getNetworkStatus() =>
        (RSystem.instance.isNetworkAvailable ? DNANetworkStatus.ONLINE : DNANetworkStatus.OFFLINE).ToString();

    public void Init()
    {
        // The pattern fails both for a missing service and for one already started, so calling
        // Init again does not start it twice.
        if (OnlineServices.Analytics is { IsStarted: false } service)
        {
            // The version is set before Start, so the service has it from the beginning.
            service.ClientVersion = $"{RSystem.instance.buildVersion}";
            service.Start(new AnalyticsAccount
            {
                DevelopmentKey = ENVIRONMENT_KEY_LIVE,
                CollectUrl = COLLECT_URL,
                EngageUrl = ENGAGE_URL,
                UseApplicationVersion = true,
            });
        }

        isInitiate = true;
    }

    public void UserStartDate() => Record("userStartDate", []);

    public void UserLastLogin() => Record("userLastLogin", []);

    public void EnterGame(
        DNAStatusSaveLoadWhenEntered loadStatus, int userLevel, int xp, int gameMoney, int tapjoyMoney, int payMoney,
        int grenadesCount, int aidKitCount, int crtLevelBossMission, int crtIdxMission) => Record("gameEntered", new()
        {
            ["userLevel"] = userLevel,
            ["userXP"] = xp,
            ["gameMoney"] = gameMoney,
            ["tapjoyMoney"] = tapjoyMoney,
            ["payMoney"] = payMoney,
            ["grenadesCount"] = grenadesCount,
            ["aidKitCount"] = aidKitCount,
            ["crtLevelBossMission"] = crtLevelBossMission,
            ["crtIndexMission"] = crtIdxMission,
            ["gameEnteredLoadStatus"] = loadStatus.ToString(),
            ["networkStatus"] = getNetworkStatus(),
        });

    public void Tutorial(string step) => Record("tutorial", new() { ["tutorialStepName"] = step });

    /// <summary>
    /// Collects what the new level gives and passes it to LevelUp, which sends the event. Parts the
    /// level does not grant are skipped; with none at all the list is empty and the event has no
    /// reward.
    /// </summary>
    public void PreLevelUp(int userLevel, LevelUpConfig levelConfig)
    {
        List<DNAPackageReward> rewards = [];
        // Cash is listed only above 0, while gold and boosts are listed for any number but 0.
        if (levelConfig.gameMoney > 0)
        {
            rewards.Add(Earned(DNAVirtualCurrency.GAME_CASH, levelConfig.gameMoney));
        }

        if (levelConfig.payMoney != 0)
        {
            rewards.Add(Earned(DNAVirtualCurrency.GOLD, levelConfig.payMoney));
        }

        // The boost's name is looked up only when some are given, so boostID need not be valid for
        // a level without boosts.
        if (levelConfig.boostNum != 0)
        {
            string boost = RSystem.instance.GetBoostName(levelConfig.boostID);
            rewards.Add(new(DNAPackageType.ITEM, boost, nameof(DNAItemPackageRewardType.GRIND), levelConfig.boostNum));
        }

        LevelUp(userLevel, rewards);

        static DNAPackageReward Earned(DNAVirtualCurrency currency, int amount) =>
            new(DNAPackageType.VIRTUAL_CURRENCIES, $"{currency}", nameof(DNAItemPackageRewardType.GRIND), amount);
    }

    /// <summary>
    /// The list only decides whether a reward name is sent; its entries are not part of the event.
    /// Null and empty lists both leave the reward out. Level 7 is named LevelUp_7.
    /// </summary>
    public void LevelUp(int userLevel, List<DNAPackageReward>? rewards) => Record("levelUp", new()
    {
        ["levelUpName"] = $"LevelUp_{userLevel}",
        ["userLevel"] = userLevel,
        ["reward"] = rewards?.Count > 0 ? new JsonObject { ["rewardName"] = "LevelUpReward" } : null,
    });

    public void QuestSummary(int qId, DNAQuestType qType, DNAQuestStatus qStatus, int userLevel) =>
        Record("questSummary", new()
        {
            ["questId"] = qId,
            ["questStatus"] = qStatus.ToString(),
            ["questType"] = qType.ToString(),
            ["userLevel"] = userLevel,
        });

    public void PowerupUsed(DNAPowerupName name, int numRequired, int numRemain, int userLevel) =>
        Record("powerupSummary", new()
        {
            ["powerupName"] = name.ToString(),
            ["powerupRemain"] = numRemain,
            ["powerupRequired"] = numRequired,
            ["userLevel"] = userLevel,
        });

    /// <summary>
    /// Missing texts are replaced by empty ones so that the event keeps all its parameters; as null
    /// they would be removed by Record. The interface, notification and social events do the same.
    /// </summary>
    public void SpecialOfferSummary(
        DNASpecialOfferEventType evtType, string? offerId, string? offerName, string? offerUserRank, int userLevel) =>
        Record("specialOfferSummary", new()
        {
            ["specialOfferEventType"] = evtType.ToString(),
            ["specialOfferId"] = offerId ?? "",
            ["specialOfferName"] = offerName ?? "",
            ["specialOfferUserRankLevel"] = offerUserRank ?? "",
            ["userLevel"] = userLevel,
        });

    public void UiInteraction(
        int userLevel, DNAUIAction uiAction, DNAUILocation uiLocation, string? uiName, DNAUIType uiType) =>
        Record("uiInteraction", new()
        {
            ["userLevel"] = userLevel,
            ["UIAction"] = uiAction.ToString(),
            ["UILocation"] = uiLocation.ToString(),
            ["UIName"] = uiName ?? "",
            ["UIType"] = uiType.ToString(),
        });

    public void TimeSpinReward(DNATimeSpinType spinType, DNATimeSpinRewardType rewardType) => Record("spinSummary", []);

    public void NotificationOpened(int notificationID, bool notificationLaunch, string? notificationName) =>
        Record("notificationOpened", new()
        {
            ["notificationId"] = notificationID,
            ["notificationLaunch"] = notificationLaunch,
            ["notificationName"] = notificationName ?? "",
        });

    public void NotificationSent(int notificationID, string? notificationName) => Record("notificationSent", new()
    {
        ["notificationId"] = notificationID,
        ["notificationName"] = notificationName ?? "",
    });

    public void SocialConnect(
        string? connectedUserID, string? socialAlias, string? socialPlatform, DNASocialAction socialAction,
        DNASocialActionReason socialActionReason) => Record("socialConnect", new()
        {
            ["connectedUserID"] = connectedUserID ?? "",
            ["socialAlias"] = socialAlias ?? "",
            ["socialPlatform"] = socialPlatform ?? "",
            ["socialAction"] = socialAction.ToString(),
            ["socialActionReason"] = socialActionReason.ToString(),
        });

    protected override void OnCreate() => Init();

    /// <summary>A parameter without a value is left out of the event.</summary>
    private static void Record(string name, JsonObject parameters)
    {
        // The names to remove are copied to a list first, because removing from the object while
        // enumerating it would throw. Only null counts as unset: 0, false and empty text are sent.
        // Only the top level is searched, so a null inside a nested object would stay.
        foreach ((string unset, _) in parameters.Where(parameter => parameter.Value is null).ToList())
        {
            parameters.Remove(unset);
        }

        // Without a service the event is dropped silently, so callers need no check of their own.
        OnlineServices.Analytics?.Record(name, parameters);
    }

    /// <summary>
    /// Puts the product under "items", whereas Cash uses "virtualCurrencies" with a fixed name and
    /// type.
    /// </summary>
    private static JsonObject Item(string name, string type, int amount) => Products("items", name, type, amount);

    private static JsonObject Cash(int amount) => Products("virtualCurrencies", "CASH", "PREMIUM", amount);

    /// <summary>
    /// Wraps one product in a list under its kind: 5 lives give
    /// {"items":[{"name":"ENERGY","type":"RESOURCE","amount":5}]}. New nodes are built on each call
    /// because a JSON node can have only one parent, and adding a shared one to a second event
    /// would throw.
    /// </summary>
    private static JsonObject Products(string kind, string name, string type, int amount) =>
        new() { [kind] = new JsonArray(new JsonObject { ["name"] = name, ["type"] = type, ["amount"] = amount }) };
}
