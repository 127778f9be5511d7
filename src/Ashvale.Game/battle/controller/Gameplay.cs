/*
 * Prepares one battle from the selected mission and runs its per-frame work. InitBattleData has to
 * come first, because it fills currMission, currBattle and missionID. InitZombieWaves then loads
 * the waves for that mission, StartInitBattle creates the environment objects and empties the
 * rewards, and StartZombieGenerator sets the level, starts spawning and computes the cash target.
 * OnUpdate stays idle until Game.isGameStarted is set, and OnDestroy undoes what OnStart and
 * StartZombieGenerator attached.
 */
namespace RProject;

/// <summary>Runs one battle: its set-up, spawning, rewards and end.</summary>
public sealed partial class Gameplay : SingletonMono<Gameplay>
{
    private const int EndlessWaveCount = 5;
    private const int AllSkulls = 7;

    public enum eZombiesState
    {
        None,
        Nomal,
        BeginSlow,
        SlowMotion,
    }

    /// <summary>One point per door of the defended location, each with a <see cref="ZombiePlacement"/>.</summary>
    public Node[] zombieSpawnPoints = [];
    public Node[] zombieWayPoints = [];
    public SoundClip[] bgClip = [];

    public List<int> indexPositions = [];
    public List<SpawnPointQueue> spawnPoints = [];

    /// <summary>The zombies spawned and not yet dead.</summary>
    public List<ZombieBase> zombies = [];
    public int currZombieActive;
    public int currZombieAlive;

    public MisssionInfo currMission;
    public BattleConfig currBattle = null!;
    public List<ConfigMissionRecord>? listConfigMissionRecord;
    public int numberWaveBattle;
    public int currWaveBattle;
    public float CurrEndlessBiasHealth;
    public List<ZombieRecord> listZombieBattle = [];
    public List<float> listZombieMoveSpeed = [];
    public int missionID;

    public bool isKilledBoss;
    public bool IsFullAccuracy = true;
    public bool IsShoted;
    public float timePow = 5;
    public float currentTimePow;
    public int numberOfShootedAmmo;
    public bool isAttacked;
    public int CountPlayerBehit;
    public string zombieLastHit = "";
    public List<int> listGunFireInBattle = [];
    public eZombiesState zombiesState;

    private EventBus? eventBus;
    private MapZombieGenerator? generator;

    private static RSystem Game => RSystem.instance;

    private static bool IsEndlessType => Game.missiontype == MissionType.Endless;

    /// <summary>
    /// Throws when the mission has no battle record; currBattle then keeps its former value, while
    /// the quest counters and both zombie lists have already been reset.
    /// </summary>
    public void InitBattleData()
    {
        Game.questManager.ResetQuestBattle();
        Game.player.gun.inBattleChangeGunCounter = 0;
        listZombieBattle.Clear();
        listZombieMoveSpeed.Clear();
        currMission = Game.GetCurMissionSelect();
        currBattle = Game.GetConfigByID(currMission.battleInfoID)
            ?? throw new InvalidOperationException($"Mission {currMission.battleInfoID} has no battle record");
        Game.userData.countBattleInit = currBattle.minbattleonmap;
        // A missionID of 0 in the record means that it names no fixed mission, so one is drawn
        // from the daily bonus range. InitZombieWaves has to use this field, since a second draw
        // could give another mission.
        missionID = currBattle.missionID != 0
            ? currBattle.missionID
            : Dice.Range(RDefine.MIN_IDMISSION_DAILY_BONUS, RDefine.MAX_IDMISSION_DAILY_BONUS);
    }

    public void InitZombieWaves()
    {
        if (IsEndlessType)
        {
            // Endless waves do not depend on missionID. The id handed back here belongs to the
            // waves received, and the health bias must be looked up with that same id.
            listConfigMissionRecord =
                ConfigManager.instance.configEndlessMission.GetConfigEndlessMission(1, EndlessWaveCount, out int id);
            CurrEndlessBiasHealth = ConfigManager.instance.configEndlessMissionBiasHealth.GetBiasHealhByMissionId(id);
            numberWaveBattle = EndlessWaveCount;
        }
        else
        {
            listConfigMissionRecord = ConfigManager.instance.configMission.GetConfigByMission(missionID);
            numberWaveBattle = ConfigManager.instance.configMission.GetNumberWaveByMission(missionID);
        }

        currZombieActive = 0;
        currZombieAlive = 0;
        FillIndexPositions();
        // No wave has begun yet, so GetCurrentWave returns -1 until the wave counter is moved on.
        currWaveBattle = -1;
    }

    public void StartInitBattle()
    {
        Game.BattleResult = 0;
        // Before InitBattleData has run there is no record to read, so nothing but the battle
        // result is reset.
        if (currBattle == null)
        {
            return;
        }

        Game.player.spAbFireEnvir.fireSpABConfig.totalDam = currBattle.FuelDamage;
        // An endless battle gets exactly one object, whatever number its record holds; elsewhere a
        // number of 0 creates none.
        int objectCount = IsEndlessType ? 1 : currBattle.numberEnvironment;
        for (int i = 0; i < objectCount; i++)
        {
            REnvironment.instance.CreateEnvironment();
        }

        Game.questManager.ProcessOneTimeOffer();
        Game.questManager.Counter(QuestType.TakeBattle);
        totalReward = [];
        itemDrops.Clear();
        waveRewards.Clear();
    }

    public void StartZombieGenerator()
    {
        // Kept in a field so that OnDestroy can clear the level and detach the events from this
        // same generator.
        generator = MapZombieGenerator.instance;
        generator.attachEvent(Game.EventBus);
        generator.setLevel(currMission.battleInfoID, true);
        Game.mapPlayingTime = 0;

        var location = generator.getDefendLocation()!;
        // A mismatch between spawn points and doors is logged but does not stop the set-up.
        if (zombieSpawnPoints.Length != location.doorInfos.Length)
        {
            CDebug.Log("Pause , Debug");
        }

        StartFog(location.scene);
        StartSpawning();
        RSystem.cashToReach = CashTarget(location, generator.getMaxMoney(Game.cashReachRatio));
    }

    public int GetCurrentWave() => currWaveBattle;

    public BattleConfig GetBattleConfig() => currBattle;

    public int GetHealthStone() => currBattle.HealthStone;

    /// <summary>
    /// Gives 0 while there is no battle record, unlike GetHealthStone and GetMovingTimeZombie,
    /// which need InitBattleData to have run.
    /// </summary>
    public float GetPowDamageReceived() => currBattle?.powDamageReceived ?? 0;

    public float GetMovingTimeZombie() => RUtil.GetMovingTimeZombie(currBattle.difficultInfo);

    /// <summary>
    /// The range is a cone with its tip at the main camera, not a distance: a zombie counts when
    /// the line from the eye to it is less than the given angle away from dir. An angle of 30
    /// therefore covers a cone 60 wide, and a zombie at exactly 30 is left out.
    /// </summary>
    public List<ZombieBase> GetZombieInRange(Vector3 dir, float angle)
    {
        var eye = Camera.Main!.Node.Position;
        return zombies.FindAll(zombie => Vector3.Angle(dir, zombie.Node.Position - eye) < angle);
    }

    public void Vibrate() => Device.Vibrate(200);

    protected override void OnCreate() => Game.Init();

    protected override void OnStart()
    {
        // The bus is remembered so that OnDestroy unregisters from the one used here; each handler
        // added below needs its counterpart there.
        eventBus = Game.EventBus;
        eventBus.register(typeof(ZombieTravelEvent), OnZombieTravelEvent);
        eventBus.register(typeof(ZombieEvent), OnZombieEvent);
        eventBus.register(typeof(PlayerEvent), onPlayerEvent);
        ResetStatistics();
        ChooseMusic();
        ObjWindow.curEffectIndex = 0;
    }

    protected override void OnUpdate()
    {
        if (!Game.isGameStarted)
        {
            return;
        }

        UpdateFog();
        UpdateHiddenSequences();
        TestWinAfterDrop();
        // Time before the start is not counted, because the early return above skips this line.
        Game.mapPlayingTime += Time.Delta;
    }

    protected override void OnDestroy()
    {
        eventBus?.unregister(typeof(ZombieTravelEvent), OnZombieTravelEvent);
        eventBus?.unregister(typeof(ZombieEvent), OnZombieEvent);
        eventBus?.unregister(typeof(PlayerEvent), onPlayerEvent);
        // The gifts are applied through the game system, which may already be gone when the whole
        // program shuts down.
        if (RSystem.IsInstanceValid())
        {
            applyAllGift();
        }

        // The generator is missing when the battle was left before StartZombieGenerator ran.
        if (generator.Exists())
        {
            generator.setLevel(0, false);
            generator.detachEvent();
        }
    }

    /// <summary>
    /// Endless locations have no target. Zones 1, 2, 3 and 5 ask for three quarters of the
    /// obtainable money: 1001 becomes 3003 / 4 = 750 before rounding. The long factor keeps the
    /// product from overflowing an int, which 3 * 1,000,000,000 would do.
    /// </summary>
    private static int CashTarget(MapZombieLocation location, int maxMoney)
    {
        if (location.isEndless())
        {
            return 0;
        }

        bool isEased = location.zoneId is 1 or 2 or 3 or 5;
        return RUtil.RoundCashForTarget(isEased ? (int)(maxMoney * 3L / 4) : maxMoney);
    }

    /// <summary>
    /// These counters are static or belong to the shared game system, so they outlive a battle and
    /// would carry over into the next one.
    /// </summary>
    private static void ResetStatistics()
    {
        RSystem.headShots = 0;
        RSystem.comboKillBonus = 0;
        RSystem.headShotContinuously = 0;
        RSystem.zombieKilled = 0;
        RSystem.zombieFade = 0;
        Game.dam_received = 0;
        Game.zomebie_in_levels = 0;
        Game.head_shot = 0;
        Game.flagAchievement = AllSkulls;
        // Holds the value stored for the selected mission before this battle, so that the new
        // result can be compared with it.
        Game.flagAchievementOld = Game.userData.getBattleValue(Game.selectedMissionId);
    }

    private void ChooseMusic()
    {
        var location = MapZombieGenerator.instance.GetLevel(Game.selectedMissionId);
        VRSoundManager.instance.loopBG = location != null && location.isEndless();
        // Clips that were already assigned to the component take precedence over the end-level and
        // zone music.
        if (bgClip.Length == 0)
        {
            bgClip = Game.selectedMissionId == RDefine.END_LEVEL_ID
                ? Game.player.clipEndGame
                : Game.player.clipZone.ElementAtOrDefault((location?.zoneId ?? 0) - 1).clips ?? [];
        }

        VRSoundManager.instance.bgClip = bgClip;
    }
}
