/*
 * Drives the battle's flat interface from game events, the frame update and the Escape key.
 * OnCreate registers the handlers and finds the headset's controllers, and OnStart then sets the
 * first visibility. A BattleEnd event spends a life and opens the panel for its result, while
 * OnUpdate keeps the reload button in step with the gun and sends Escape to the screen that is
 * open. PauseSystem and ResumeSystem share HoldBattle and ReleaseBattle with the headset's pause
 * screen, so a change there reaches both.
 */
namespace RProject;

/// <summary>Owns a battle's flat panels and the headset's two screens, and spends the battle's life.</summary>
public sealed partial class IngameGUIController : Component
{
    private const float ReloadReadyAlpha = 0.5f;
    private const float ReloadIdleAlpha = 0.15f;
    private const float FrameTimeSmoothing = 0.1f;

    public Node panelPauseController = null!;
    public Node panelLoseGame = null!;
    public Node panelWinGame = null!;
    public Node panelEndlessGame = null!;
    public Node btPause = null!;
    public Node btReloadgun = null!;
    public Node panelSkull = null!;
    public Node panelGetLivesIGM = null!;
    public Node panelReceiveLives = null!;
    public Label textLivesReceive = null!;
    public Label textFPS = null!;
    public string defaultTextLivesReceive = "";
    public IngamePauseController pauseController = null!;
    public EndGameController endgame = null!;
    public float deltaTime;

    private static RSystem Game => RSystem.instance;

    private static int TotalLives => Game.userData.lives + Game.userData.livesPlus;

    private static bool IsBattleRunning => Game.isGameStarted && !Game.isGameFinished();

    /// <summary>The flat rig leaves the headset's screens inactive.</summary>
    private bool UsesHeadsetScreens => pauseController.Node.ActiveSelf;

    public void OnGameEvent(Event e)
    {
        var gameEvent = (GameEvent)e;
        switch (gameEvent.state)
        {
            case GameEvent.State.StartLoading:
                // StopLoading has to reach this handler while the node is inactive, or the
                // interface would stay hidden after a load.
                Node.SetActive(false);
                break;
            case GameEvent.State.StopLoading:
                Node.SetActive(gameEvent.scene != SceneID.Map);
                break;
            case GameEvent.State.BattleEnd:
                // The life goes first, won or lost, so that a price on the result panel is
                // compared with the balance that remains.
                SpendLife();
                ShowResult(gameEvent);
                break;
        }
    }

    public void PauseSystem()
    {
        if (IsBattleRunning)
        {
            // HoldBattle does not pause the game itself, whereas ReleaseBattle does resume it, so
            // only this side needs the extra call.
            Game.PauseGame();
            IngamePauseController.HoldBattle();
        }
    }

    public void ResumeSystem()
    {
        if (IsBattleRunning)
        {
            IngamePauseController.ReleaseBattle();
        }
    }

    public void CheatGodMod() => Game.player?.curHP = int.MaxValue;

    protected override void OnCreate()
    {
        Game.EventBus.register(typeof(GameEvent), OnGameEvent);
        Game.EventBus.register(typeof(ButtonEvent), OnButtonEvent);
        pauseController = Node.GetInChildren<IngamePauseController>(includeInactive: true)!;
        endgame = Node.GetInChildren<EndGameController>(includeInactive: true)!;
        // Kept before PurchaseFromIGMSuccess overwrites the label; reading the label again there
        // would pile one message onto the last.
        defaultTextLivesReceive = textLivesReceive.Text;
        textFPS.Node.SetActive(CDebug.IsDevelopmentBuild());
    }

    // The scene arrives in the middle of its loading, whose start this component did not hear.
    protected override void OnStart() => Node.SetActive(!Game.isLoading);

    protected override void OnUpdate()
    {
        ShowSensitivity();
        if (Game.gameCurState == GameState.GAME_STATE_ACTION_PHRASE && Game.player.Exists())
        {
            RefreshBattleButtons(Game.player.gun);
        }

        if (Input.WentDown(Key.Escape))
        {
            OnBackKey();
        }

        if (CDebug.IsDevelopmentBuild())
        {
            // Moves a tenth of the way to the newest frame time: from 0.02 s, a frame of 0.03 s
            // gives 0.021 s, shown as 48.
            deltaTime += (Time.UnscaledDelta - deltaTime) * FrameTimeSmoothing;
            textFPS.Text = $"{MathF.Ceiling(1f / deltaTime)}";
        }
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused && IsBattleRunning && !UsesHeadsetScreens && !panelPauseController.ActiveSelf)
        {
            PauseGame(pauseFromAP);
        }
    }

    private static void SpendLife()
    {
        // Regular lives go first, and plus lives only once those are gone; with neither left, the
        // charge still goes to AddLives.
        if (Game.userData.lives <= 0 && Game.userData.livesPlus != 0)
        {
            Game.AddLivesPlus(-1, false, 0);
        }
        else
        {
            Game.AddLives(-1, 0);
        }
    }

    private void ShowResult(GameEvent end)
    {
        if (Game.curSceneID == SceneID.Map)
        {
            return;
        }

        // Only -1 and 1 open a panel; any other result just turns the cursor off below.
        if (end.result == -1)
        {
            bool isEndless = MapZombieGenerator.instance.GetLevel(end.id).isEndless();
            PauseGame(isEndless ? pauseFromEndlessGame : pauseFromLoseGame);
            VRSoundManager.instance.playResult(isEndless ? 1 : 0, Node.Position);
        }
        else if (end.result == 1)
        {
            PauseGame(pauseFromWinGame);
        }

        Game.CursorControl = false;
        Game.CursorDisplay = false;
    }

    private void RefreshBattleButtons(GunController gun)
    {
        // A pending reload ends once the clip is full. With 12 of 30 bullets the button is ready,
        // during the reload it is not, and at 30 the flag clears but there is nothing to reload.
        gun.callReloadGun &= gun.curBullet != gun.clipSize;
        bool canReload = !gun.callReloadGun && gun.curBullet < gun.clipSize;
        btReloadgun.Require<Button>().Interactable = canReload;
        LabelOf(btReloadgun, 0).Colour = Colour.White.WithAlpha(canReload ? ReloadReadyAlpha : ReloadIdleAlpha);
        if (BattleTexts.LocationName.Length == 0)
        {
            btPause.SetActive(false);
        }
    }

    private void OnBackKey()
    {
        if (UsesHeadsetScreens && IsBattleRunning)
        {
            pauseController.Toggle();
        }
        else if (panelPauseController.ActiveSelf)
        {
            ResumeGame(pauseFromAP);
        }
        else if (panelLoseGame.ActiveSelf)
        {
            ResumeGame(resumeLoseToHome);
        }
        else if (panelEndlessGame.ActiveSelf)
        {
            ResumeGame(resumeEndlessToHome);
        }
        else if (panelGetLivesIGM.ActiveSelf)
        {
            // BuyLivesInIGM leaves the win panel active under the store, so the store is tested
            // first; otherwise Escape would take the win panel's way home.
            CancelBuyLive();
        }
        else if (panelWinGame.ActiveSelf)
        {
            ResumeGame(resumeWinToHome);
        }
        else if (IsBattleRunning)
        {
            // Between the player's death and its panel there is nothing left to pause.
            PauseGame(pauseFromAP);
        }
    }

    private void PlayGunClick()
    {
        if (Game.player.Exists())
        {
            VRSoundManager.instance.playGun(Game.player.gun.gunID, 0, Node.Position);
        }
    }
}
