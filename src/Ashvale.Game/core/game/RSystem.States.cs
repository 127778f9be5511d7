/*
 * Runs the game's state machine from the main loop. SwitchState only notes the wanted state; once
 * a frame OnUpdate lets ApplyRequestedState make it current, post a GameStateEvent and call Enter,
 * which does the work of arriving there. Start-up passes from the requirement check to the save
 * check, and SuperMenuPlay leaves that for the map once isDataSync is true. A positive pauseTime
 * holds all of this back, and the playing time and stereo countdowns with it.
 */
namespace RProject;

public partial class RSystem
{
    private const int SmallMemoryMb = 900;
    private const float SmallMemoryHoldSeconds = 5;
    private const float SecondsPerMinute = 60;
    private const float OutOfSightDistance = 1000;

    public GameState gameCurState;
    public GameState gameNextState;
    public GameState gameOldState;
    public SubMapState subMapState;
    public SceneID curSceneID = SceneID.Splash;
    public MissionType missiontype;
    public int selectedMissionId;
    public int curMissionSelect;

    /// <summary>Seconds during which the main loop does nothing.</summary>
    public float pauseTime;

    /// <summary>Makes the next request count as new even if it equals the pending one.</summary>
    public bool forceLoadResetGame;

    /// <summary>The start-up has left the save check; texts are translated from then on.</summary>
    public bool isClickPlay;

    /// <summary>Unscaled seconds until the stereo view is switched on; 0 when it is not due.</summary>
    public float delay_enable_vr;

    private static SceneID FastLoginScene => World.FindComponent<FastLogin>()?.sceneID ?? SceneID.Splash;

    /// <summary>Requests a state. Requests do not queue: the main loop applies the last one.</summary>
    public void SwitchState(GameState nextState)
    {
        // Repeating the pending state posts no second StartLoading. The force flag affects only
        // this event: ApplyRequestedState still ignores a state that is already current.
        if (nextState != gameNextState || forceLoadResetGame)
        {
            forceLoadResetGame = false;
            if (nextState == GameState.GAME_STATE_LOADING_MAP)
            {
                eventBus.post(new GameEvent(GameEvent.State.StartLoading, SceneID.Map));
            }
            else if (nextState == GameState.GAME_STATE_LOADING_SENCE)
            {
                eventBus.post(new GameEvent(GameEvent.State.StartLoading, (SceneID)GetCurMissionSelect().idPosition));
            }
        }

        gameNextState = nextState;
    }

    public MisssionInfo GetCurMissionSelect() => new(selectedMissionId);

    /// <summary>Starts a mission. Whether the player has a life for it is the caller's business.</summary>
    public void PlayMap(int id)
    {
        missiontype = MissionType.Normal;
        // The id is set before SwitchState, whose StartLoading event reads the scene from it.
        selectedMissionId = id;
        SoundManager.instance.StopSoundBack();
        SwitchState(GameState.GAME_STATE_LOADING_SENCE);
        if (VRController.instance is { } rig)
        {
            rig.viewer.Position += rig.viewer.Forward * OutOfSightDistance;
            rig.controller.Position += rig.controller.Forward * OutOfSightDistance;
            rig.controller.Get<OvrRaycastSystem>()?.ResetCamera();
        }
    }

    /// <summary>Leaves the start-up for the map.</summary>
    public void SuperMenuPlay()
    {
        if (pauseTime > 0)
        {
            return;
        }

        SwitchState(GameState.GAME_STATE_LOADING_MAP);
        isClickPlay = true;
        EnterGameTrigger();
    }

    public void EnterGameTrigger()
    {
        // Once the groups are initialised, as the connection test may have done already, this call
        // changes nothing.
        AssignABTypes(forceOffline: true);
        FixedWrongEquipWeapon();
    }

    protected override void OnUpdate()
    {
        if (userData.observable.hasChanged())
        {
            calculateSkulls();
            userData.observable.notifyObservers(null);
        }

        // Tested ahead of the hold, so the back key works during it; the rest of that frame is
        // skipped, countdowns included.
        if (Input.WentDown(Key.Escape))
        {
            OnEscape();
            return;
        }

        if (pauseTime > 0)
        {
            pauseTime -= Time.Delta;
            return;
        }

        // Asking at this point lets ApplyRequestedState below start the map load in the same
        // frame, and the save check's own work after it is then skipped.
        if (gameCurState == GameState.GAME_STATE_CHECK_SAVEGAME && isDataSync)
        {
            SuperMenuPlay();
        }

        UpdateLastHit();
        ApplyRequestedState();
        if (gameCurState == GameState.GAME_STATE_CHECK_SAVEGAME)
        {
            ApplyConfigLogHandler();
        }

        CountPlayingTime();
        CountDownToStereo();
    }

    private void AssignABTypes(bool forceOffline)
    {
        if (!userData.abTestingManager.isInit)
        {
            userData.abTestingManager.Init(forceOffline);
        }
    }

    private void ApplyRequestedState()
    {
        if (gameNextState == gameCurState)
        {
            return;
        }

        // The old state must be in place before Enter, since EnterMapLoading and EnterBattle
        // choose by it. A state requested from within Enter is applied in a later frame.
        gameOldState = gameCurState;
        gameCurState = gameNextState;
        eventBus.post(new GameStateEvent(gameCurState, gameOldState));
        Enter(gameNextState);
    }

    private void Enter(GameState state)
    {
        switch (state)
        {
            case GameState.GAME_STATE_SPLASH or GameState.GAME_STATE_IGM:
                break;
            case GameState.GAME_STATE_CHECK_REQUIREMENT:
                EnterRequirementCheck();
                break;
            case GameState.GAME_STATE_CHECK_SAVEGAME:
                EnterSaveCheck();
                break;
            case GameState.GAME_STATE_LOADING_MAP:
                EnterMapLoading();
                break;
            case GameState.GAME_STATE_MAP:
                subMapState = SubMapState.MAP_STATE_NONE;
                REnvironment.instance.DespawnAll();
                break;
            case GameState.GAME_STATE_LOADING_SENCE:
                EnterMissionLoading();
                break;
            case GameState.GAME_STATE_FASTLOGIN:
                EnterFastLogin();
                break;
            case GameState.GAME_STATE_ACTION_PHRASE:
                EnterBattle();
                break;
            default:
                LivePlayer?.UnLoad();
                break;
        }
    }

    private void EnterRequirementCheck()
    {
        if (maxHeapSize <= SmallMemoryMb)
        {
            // The request below is made at once, but the main loop applies it only when these 5
            // seconds are over. Above 900 there is no hold.
            pauseTime = SmallMemoryHoldSeconds;
        }

        SwitchState(GameState.GAME_STATE_CHECK_SAVEGAME);
    }

    private void EnterSaveCheck()
    {
        sceneManager.HideSplash();
        // A missing key leaves what userData already holds, and a stored number other than 1 means
        // false.
        if (Preferences.TryGet("isLoginGoogle", out int signedIn))
        {
            userData.isLoginGoogle = signedIn == 1;
        }

        if (Preferences.TryGet("isSynchonized", out int synchronised))
        {
            userData.isSynchonized = synchronised == 1;
        }
    }

    private void EnterMapLoading()
    {
        if (gameOldState == GameState.GAME_STATE_IGM)
        {
            // PauseGame may have set the time scale to 0, so it returns to 1 before the load
            // starts.
            ResumeGame();
            isGamePaused = false;
        }
        else if (gameOldState == GameState.GAME_STATE_SPLASH)
        {
            sceneManager.HideSplash();
        }

        LoadingManager.instance.LoadToScene(SceneID.Map);
    }

    private void EnterMissionLoading()
    {
        // Endless wins over the id, and id 0 means Hospital; other ids use their idPosition. A
        // scene that is not a battle starts no load.
        SceneID scene = missiontype == MissionType.Endless ? SceneID.RailRoad
            : selectedMissionId == 0 ? SceneID.Hospital
            : (SceneID)GetCurMissionSelect().idPosition;
        if (scene.IsBattle())
        {
            LoadingManager.instance.LoadToScene(scene);
        }
    }

    private void EnterFastLogin()
    {
        sceneManager.HideSplash();
        curMissionSelect = 1;
        LoadingManager.instance.LoadToScene(FastLoginScene.FastLoginDestination());
    }

    private void EnterBattle()
    {
        // Coming from another state, such as GAME_STATE_IGM, keeps the battle as it is and does
        // not initialise the player again.
        if (gameOldState is GameState.GAME_STATE_LOADING_SENCE or GameState.GAME_STATE_FASTLOGIN)
        {
            isGameStarted = false;
            LivePlayer?.Init();
        }
    }

    private void CountPlayingTime()
    {
        // The total since StartGameTime is passed each time, not an increment, and is cut to full
        // minutes: 119 seconds count as 1.
        int minutes = (int)((Time.RealNow - DailyQuestManager.StartGameTime) / SecondsPerMinute);
        dailyQuestManager.Counter(DailyQuestType.PlayGame, minutes);

        float uncounted = Time.RealNow - realTimeStartPlayingGame;
        if (uncounted >= SecondsPerMinute)
        {
            // Time missed while the main loop was held is made up here: after 170 seconds, 2.83
            // rounds to 3. The start then moves to now, so the rounding difference is not carried
            // over.
            playingTimeInMin += Maths.RoundToInt(uncounted / SecondsPerMinute);
            realTimeStartPlayingGame = Time.RealNow;
        }
    }

    private void CountDownToStereo()
    {
        if (delay_enable_vr > 0)
        {
            delay_enable_vr -= Time.UnscaledDelta;
            // The |= can only switch stereo on, in the frame where the countdown reaches 0 or
            // less, and the test above then ends the counting. Unscaled time keeps it running at a
            // time scale of 0.
            Screen.Stereo |= delay_enable_vr <= 0;
        }
    }
}
