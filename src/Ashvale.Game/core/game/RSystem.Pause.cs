namespace RProject;

// Pausing, the back key, leaving and restarting.
public partial class RSystem
{
    /// <summary>The application is in the background.</summary>
    public bool isGamePaused;
    public bool pauseMenuOpened;
    public bool isSoftPauseGame;
    public bool backkeyExit;

    /// <summary>The open sub-menus, which the back key closes from the last to the first.</summary>
    public List<Node> subMenuEnter = [];
    public List<Node> listBtnBack = [];

    /// <summary>A restart, as after the player has reset the game, is under way.</summary>
    public bool IsRestartPending { get; private set; }

    public void PauseGame()
    {
        VRSoundManager.instance?.pauseBG();
        if (gameCurState != GameState.GAME_STATE_NONE)
        {
            Time.Scale = 0;
        }
    }

    public void ResumeGame()
    {
        VRSoundManager.instance?.resumeBG();
        if (gameCurState != GameState.GAME_STATE_NONE)
        {
            Time.Scale = 1;
        }
    }

    public void ShowGamePausedBox()
    {
        SoundManager.instance.PauseSoundBack();
        isSoftPauseGame = true;
    }

    public void HideGamePausedBox()
    {
        SoundManager.instance.SetEnableSoundBG();
        isSoftPauseGame = false;
    }

    public void AddSubMenuEnter(Node obj)
    {
        if (!subMenuEnter.Contains(obj))
        {
            subMenuEnter.Add(obj);
        }
    }

    /// <summary>True once after the back key asked to leave the game.</summary>
    public bool RequestExitGame()
    {
        bool requested = backkeyExit;
        backkeyExit = false;
        return requested;
    }

    /// <summary>Saves what has changed, as leaving would; false while the save cannot be written.</summary>
    public bool SaveBeforeLeaving()
    {
        if (HasLoadedSave && !IsRestartPending)
        {
            SaveGame();
        }

        return Preferences.Flush();
    }

    public IEnumerator<Wait> WaitForApplicationQuit(float delay)
    {
        yield return Wait.Seconds(delay);
        Application.Quit();
    }

    /// <summary>After some game time, tears everything down and loads the first scene again.</summary>
    public void RestartGame(float waitingTime)
    {
        IsRestartPending = true;
        CallAfter(waitingTime, () =>
        {
            GlobalData.Clear();
            RProject.ResetGame.instance?.ResetGameForce();
        });
    }

    protected override void OnApplicationPause(bool paused)
    {
        isGamePaused = paused;
        if (paused)
        {
            PauseGame();
        }
        else if (!pauseMenuOpened)
        {
            ResumeGame();
        }

        eventBus.post(new PauseGameEvent(paused));
        if (!paused)
        {
            HideSystemBarsAgain();
        }
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused)
        {
            eventBus.post(new PauseGameEvent(false));
        }

        HideSystemBarsAgain();
    }

    // Before the load the record holds only defaults, and during a reset it holds what was just deleted.
    protected override void OnApplicationQuit()
    {
        if (HasLoadedSave && !IsRestartPending)
        {
            SaveGame();
        }
    }

    private static bool IsClosed(Node menu) => !menu.Exists() || !menu.ActiveSelf;

    private void HideSystemBarsAgain()
    {
        if (gameCurState > GameState.GAME_STATE_SPLASH)
        {
            DisableSystemUI.HideNavUI();
        }
    }

    private void OnEscape()
    {
        if (gameCurState != GameState.GAME_STATE_MAP)
        {
            return;
        }

        subMenuEnter.RemoveAll(IsClosed);
        if (subMenuEnter is [.., Node top])
        {
            top.SetActive(false);
            subMenuEnter.RemoveAll(IsClosed);
            dialogueShowing &= subMenuEnter.Count > 0;
        }
        else if (Device.BackKeyAsksBeforeLeaving)
        {
            backkeyExit = true;
        }
        else
        {
            Application.Quit();
        }
    }
}
