/*
 * Opens and closes the headset's pause view and reads the controller while it is open. An event,
 * Toggle or the app button leads to RequestPause, which pauses the game and then calls pause;
 * calling pause alone would show the view without pausing the game. The three Exec methods go
 * through resume, which closes the view and releases the battle before anything else happens.
 * HoldBattle and ReleaseBattle also serve the flat interface.
 */
namespace RProject;

/// <summary>The headset's pause screen. A tap resumes, and a held tap retries.</summary>
public sealed class IngamePauseController : Component
{
    public const string HOME = "Home";
    public const string OK = ChoiceLabel.Confirm;

    private const float HoldToRetry = 0.5f;
    private const float GunDelayAfterPause = 0.2f;

    public Node pauseView = null!;
    public VRTextMesh timeDisplay = null!;
    public TextMesh levelName = null!;
    public Label? homeText;
    public VRSprite? holdTime;
    public Dictionary<string, VRButton> allButtons = [];

    /// <summary>When the tap that is being held began; none for a tap that began before the view opened.</summary>
    public float? lastRealTime;

    private static RSystem Game => RSystem.instance;

    public void OnGamePause(Event e)
    {
        if (!((PauseGameEvent)e).isPause)
        {
            RequestPause();
        }
    }

    /// <summary>Opens the view, or closes it and lets the battle go on.</summary>
    public void Toggle()
    {
        if (pauseView.IsActive)
        {
            ExecResume();
        }
        else
        {
            RequestPause();
        }
    }

    public void pause()
    {
        pauseView.SetActive(true);
        timeDisplay.textMesh.Text = BattleTexts.TimeRemaining;
        levelName.Text = BattleTexts.LocationName;
        ChoiceLabel.Offer(homeText, HOME);
        if (allButtons.TryGetValue("Pause_Home", out VRButton? home))
        {
            ChoiceLabel.Offer(home.Node.GetInChildren<Label>(), HOME);
            home.refreshDisplay();
        }

        holdTime?.fill = 0f;
        lastRealTime = null;
        HoldBattle();
    }

    public void resume()
    {
        pauseView.SetActive(false);
        ReleaseBattle();
        VRSoundManager.instance.resumeBG();
    }

    public void ExecResume() => resume();

    public void ExecRetry()
    {
        resume();
        BattleExits.Concede();
        BattleExits.Retry();
    }

    public void ExecHome()
    {
        resume();
        BattleExits.AbandonAndGoHome();
    }

    /// <summary>What opening either pause screen does to the battle behind it.</summary>
    internal static void HoldBattle()
    {
        Game.CursorDisplay = false;
        Game.pauseMenuOpened = true;
        Game.delayGunShoot = GunDelayAfterPause;
        Game.hideZombies();
    }

    /// <summary>
    /// Undoes HoldBattle, but for the gun delay, and also resumes the game, which HoldBattle leaves
    /// its caller to pause.
    /// </summary>
    internal static void ReleaseBattle()
    {
        Game.ResumeGame();
        Game.pauseMenuOpened = false;
        Game.CursorControl = true;
        Game.CursorDisplay = true;
        Game.showZombies();
    }

    protected override void OnCreate()
    {
        Game.EventBus.register(typeof(PauseGameEvent), OnGamePause);
        levelName = pauseView.Require("LevelName").Require<TextMesh>();
        timeDisplay = pauseView.Require("time").Require<VRTextMesh>();
        // The key is the node's name, so two buttons of the same name under this node would throw
        // here.
        allButtons = Node.GetAllInChildren<VRButton>(includeInactive: true).ToDictionary(button => button.Node.Name);
    }

    protected override void OnUpdate()
    {
        if (Game.isGamePaused)
        {
            return;
        }

        if (Game.pauseMenuOpened && !VRController.instance.useButtonWithHand)
        {
            FollowController();
        }
        else if (VRInput.AppButtonDown)
        {
            RequestPause();
        }
    }

    private void RequestPause()
    {
        if (!pauseView.IsActive && Game.isGameStarted && !Game.isGameFinished())
        {
            Game.PauseGame();
            pause();
        }
    }

    private void FollowController()
    {
        // pauseMenuOpened is also set by the flat interface's pause, when this view may be closed
        // and the controller must not act on it.
        if (!pauseView.IsActive)
        {
            return;
        }

        // A tap takes precedence: the app button is looked at only in a frame in which no tap is
        // handled.
        if (VRInput.ClickButtonDown)
        {
            lastRealTime = Time.RealNow;
        }
        else if (VRInput.ClickButtonUp && lastRealTime is not null)
        {
            ExecResume();
        }
        else if (VRInput.ClickButton && lastRealTime is { } began)
        {
            Hold(Time.RealNow - began);
        }
        else if (VRInput.AppButtonDown && !ChoiceLabel.AskToConfirm(homeText, HOME))
        {
            // When AskToConfirm answers true, this press does nothing more; home is reached only
            // by a press for which it answers false.
            ExecHome();
        }
    }

    private void Hold(float seconds)
    {
        if (seconds > HoldToRetry)
        {
            // ExecRetry closes the view, which stops FollowController on the next frame, so one
            // hold retries once.
            ExecRetry();
        }
        else
        {
            // The fill grows to 360: 0.25 s gives 180 and 0.5 s gives 360, and the retry needs
            // more than 0.5 s.
            holdTime?.fill = 360f * seconds / HoldToRetry;
        }
    }
}
