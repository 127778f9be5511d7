/*
 * Prepares the shared state that the other parts of the class work on. OnCreate sets the flags,
 * the lives, the default player data and the first pair of game states, and OnStart then switches
 * to the requirement check and starts the country, quality and login tracking work. Static fields
 * outlive an instance, so the static constructor registers a callback that puts them back to their
 * starting values when the world is reset. Configuration tables are reached through Tables, which
 * loads them on first need.
 */
namespace RProject;

/// <summary>The game's central state: it owns the player's record and the event bus, and runs the main loop.</summary>
public partial class RSystem : SingletonMono<RSystem>
{
    public static readonly Dictionary<int, BattleConfig> dicBattleConfig = [];
    public static List<ModelLOD> supportedLODs = [ModelLOD.Med];
    public static List<ModelLOD> defaultLODs = [ModelLOD.Hi];

    /// <summary>The local save has been loaded; the start-up waits for this.</summary>
    public static bool isDataSync;
    public static bool needSyncToServer;
    public static bool useLowResScale;
    public static bool useMapEffect_Cloud;
    public static bool useMapEffect_Snow = true;
    public static bool useMapEffect_Scanner = true;

    /// <summary>The base and emission colours of a skull's materials, published by the map's info board.</summary>
    public static Colour[] cAlbedo = DefaultSkullColours;
    public static Colour[] cEmis = new Colour[3];

    // Set by the first scene.
    public InputManager inputManager = null!;
    public SceneManager sceneManager = null!;
    public RClient client = null!;
    public RAchievementManager achievementManager = null!;
    public QuestManager questManager = null!;
    public DailyQuestManager dailyQuestManager = null!;
    public EventQuestManager eventQuestManager = null!;
    public RecommendPackMng recommendPackManager = null!;
    public DeltaDNATrackingMng deltaDNATrackingManager = null!;
    public GameCenterMng gamecenterMng = null!;
    public ZombiePoolManager zombilePool = null!;
    public Pool explorerPool = null!;
    public Pool meshPool = null!;
    public Material? glow_black;
    /// <summary>
    /// Indexed by ColorIndex through getColor, so its entries must follow the order of that enum.
    /// </summary>
    public Colour[] colorPalletes = [];

    /// <summary>Developer flag: no lives test, the hidden touch sequences in battle, downgrading guns.</summary>
    public bool useNewCheat = true;

    /// <summary>Developer flag: the cheat panel, and shorter waits for offers and endless rewards.</summary>
    public bool isUseCheat;

    public readonly UserData userData = new();
    /// <summary>
    /// The seed is the low 16 bits of the clock's ticks, a number from 0 to 65535, so the cast to
    /// int cannot overflow.
    /// </summary>
    public readonly Random random = new((int)(RUtil.LocalNow.Ticks & ushort.MaxValue));
    public AnimationLoader animLoader = null!;
    public ePaymentStore paymentStore;
    public string? dataControlVersion;
    public int maxHeapSize;
    public bool isRequestWaitIntroVideo;
    public bool isGameLogoShowing = true;
    public bool isMaxRank;
    public bool isLoading;
    public bool isShowAds;
    public bool isManualCallLogin;
    public bool walked_through;
    public bool hasHandController = true;
    public bool isManualGun = true;
    public bool cameraAnim = true;
    public float crossFadeDuration = 0.5f;
    public float realTimeStartPlayingGame;
    public int playingSession;
    public int playingTimeInMin;
    public List<string> listToInviteByUniqueId = [];

    private readonly EventBus eventBus = new SimpleEventBus();

    /// <summary>
    /// A static field added to this class needs a line here too, or its value carries over into the
    /// next world. The values must match the field initialisers.
    /// </summary>
    static RSystem() => World.OnReset(() =>
    {
        dicBattleConfig.Clear();
        supportedLODs = [ModelLOD.Med];
        defaultLODs = [ModelLOD.Hi];
        isDataSync = needSyncToServer = useLowResScale = useMapEffect_Cloud = skipLastHit = false;
        useMapEffect_Snow = useMapEffect_Scanner = true;
        cAlbedo = DefaultSkullColours;
        cEmis = new Colour[3];
        zombieKilled = headShots = comboKillBonus = headShotContinuously = cashToReach = excludePhysicCast = 0;
        zombieFade = 0;
    });

    public EventBus EventBus => eventBus;

    protected override void OnCreate()
    {
        // These two are static and may still hold what an earlier instance left, so they are
        // emptied before anything waits on isDataSync or looks up a battle.
        dicBattleConfig.Clear();
        isDataSync = false;
        // The developer option can only switch these flags on: a flag that is already true stays
        // true when the option is off.
        useNewCheat |= Application.Options.Dev;
        isUseCheat |= Application.Options.Dev;
        paymentStore = ePaymentStore.GoogleStore;
        VRButton.eventBus = eventBus;
        userData.lives = MaxLives;
        userData.last_time_life = RUtil.GetCurrentTimeSec();
        Device.KeepAwake = true;
        maxHeapSize = Device.MemoryMb;
        // A missing SessionId reads as -1, so a device that has stored none asks to wait for the
        // intro video. A stored id of 0 or more leaves the flag as it was.
        isRequestWaitIntroVideo |= Preferences.GetInt("SessionId", -1) < 0;
        supportedLODs = [ModelLOD.Med];
        // Both states start at the splash. Only the next one is replaced below, so a developer
        // start still begins from the splash state.
        gameCurState = gameNextState = GameState.GAME_STATE_SPLASH;
        InitDataPlayerDefault();
        animLoader = new AnimationLoader();
        // Splash and Map keep the normal start. Another value, such as Slum, sends the next state
        // to the fast login.
        if (FastLoginScene is not (SceneID.Splash or SceneID.Map))
        {
            gameNextState = GameState.GAME_STATE_FASTLOGIN;
        }

        LoadingManager.instance.LoadingSceneEnd += EndSceneLoading;
        realTimeStartPlayingGame = Time.RealNow;
        playingSession++;
        // Only the first entry of the version data is kept; the field stays null when LoadVersion
        // returns null.
        dataControlVersion = LoadVersion("version")?[0];
    }

    protected override void OnStart()
    {
        DisableSystemUI.HideNavUI();
        SwitchState(GameState.GAME_STATE_CHECK_REQUIREMENT);
        // The top rank is reached when the table has no row for the next level: at level 12 it
        // looks for row 13. Going through Tables makes sure that the table has been loaded before
        // it is asked.
        isMaxRank = Tables(tables => tables.configQuestMission).GetMissionRecord(levelQuestMission + 1) is null;
        AutoDetectCountry.instance.StartGetCountryCode();
        CheckQuality();
        TrackDeltaDNALogin();
    }

    /// <summary>A table, after loading the tables if it is not there yet.</summary>
    internal static T Tables<T>(Func<ConfigManager, T> pick)
    {
        // A null table is taken to mean that nothing has been loaded yet, so the load runs on the
        // first request and is skipped once the picked table is there.
        if (pick(ConfigManager.instance) is null)
        {
            ConfigManager.instance.Init();
        }

        // The table is picked again because the null found above does not change when Init fills
        // the manager.
        return pick(ConfigManager.instance);
    }

    private static Colour[] DefaultSkullColours => [Colour.White, Colour.Black, Colour.Red];
}
