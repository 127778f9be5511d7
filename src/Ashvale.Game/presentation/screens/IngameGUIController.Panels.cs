/*
 * Opens and closes the flat battle panels by action names. PauseGame takes a name, fills the
 * matching panel and shows it. ResumeGame resumes the system, hides the panel that PanelOf finds,
 * and lets CarryOut do what was chosen. PanelOf and CarryOut switch on the same strings, so a new
 * choice usually needs an arm in both.
 */
namespace RProject;

public sealed partial class IngameGUIController
{
    /// <summary>
    /// Works both ways: PauseGame opens the pause panel for it, and ResumeGame closes that panel
    /// with nothing more to carry out.
    /// </summary>
    public const string pauseFromAP = "ActionPhase";
    public const string pauseFromLoseGame = "LoseGame";
    public const string pauseFromEndlessGame = "Endless";
    public const string pauseFromWinGame = "WinGame";
    public const string resumePhaseToHome = "PhaseToHome";
    public const string resumePhaseToRetry = "PhaseToRetry";
    public const string resumeLoseToHome = "LoseToHome";
    public const string resumeLoseToRetry = "LoseToRetry";
    public const string resumeEndlessToHome = "EndlessToHome";
    public const string resumeEndlessToRetry = "EndlessToRetry";
    public const string resumeWinToHome = "WinToHome";
    public const string resumeWinToRetry = "WinToRetry";
    public const string resumeCheatWin = "CheatWin";

    /// <summary>A retry from the pause spends a life at once, and the replayed battle another.</summary>
    public const int LivesToRetryFromPause = 2;

    /// <summary>
    /// CarryOut spends no life for this retry, so only the one for the replayed battle is needed.
    /// </summary>
    public const int LivesToRetryAfterTheEnd = 1;

    private const int TutorialLeavesWin = 8;
    private const int TutorialReachesHome = 9;

    public Label? textSensitivity;
    public string defaultTextSensitivity = "";

    private float shownSensitivity;

    /// <summary>Dims or undims every text and picture below a node.</summary>
    public static void SetAlphaChild(Node obj, bool act) => Dimming.Apply(obj, act);

    /// <summary>Opens the panel that an action names.</summary>
    public void PauseGame(string fromAction)
    {
        switch (fromAction)
        {
            // A match that is about to be won cannot be paused: the request matches no case and
            // does nothing.
            case pauseFromAP when !Gameplay.instance.willWinThisMatch():
                PauseSystem();
                OpenPausePanel();
                break;
            case pauseFromLoseGame:
                Open(panelLoseGame);
                OfferRetry(panelLoseGame, LivesToRetryAfterTheEnd);
                break;
            case pauseFromEndlessGame:
                LabelOf(panelEndlessGame, 1).Text = BattleTexts.EndlessCashEarned;
                Open(panelEndlessGame);
                break;
            case pauseFromWinGame:
                OpenWinPanel();
                break;
        }
    }

    /// <summary>Closes a panel and carries out the choice made on it.</summary>
    public void ResumeGame(string fromAction)
    {
        // Runs for each choice, also for those on the loss and endless panels, which open without
        // PauseSystem.
        ResumeSystem();
        // A name without a panel closes nothing, but the battle buttons still return and the click
        // still sounds.
        PanelOf(fromAction)?.SetActive(false);
        CarryOut(fromAction);
        ShowBattleButtons(true);
        PlayGunClick();
    }

    /// <summary>
    /// Relies on the order of the children: the first is the location, the second the time left or
    /// the cash.
    /// </summary>
    private static Label LabelOf(Node panel, int child) => panel.Children[child].Require<Label>();

    private static void OfferRetry(Node panel, int livesNeeded)
    {
        Node retry = panel.Require("ButtonRetry");
        retry.SetActive(true);
        // With too few lives the button stays in view, but dimmed and dead. One life allows a
        // retry after a loss but not from the pause.
        retry.Require<Button>().Interactable = TotalLives >= livesNeeded;
        SetAlphaChild(retry, TotalLives >= livesNeeded);
    }

    private static void CarryOut(string choice)
    {
        switch (choice)
        {
            // Going home after a loss takes the same way as leaving a running battle, and so does
            // not record it as finished.
            case resumePhaseToHome or resumeLoseToHome:
                BattleExits.AbandonAndGoHome();
                break;
            case resumePhaseToRetry:
                // The order counts: the battle ends as lost, then the life goes, and only then
                // does Retry save the game and start the mission. Spending the life later would
                // miss that save.
                BattleExits.Concede();
                SpendLife();
                BattleExits.Retry();
                break;
            case resumeLoseToRetry:
                BattleExits.Concede();
                BattleExits.Retry();
                break;
            case resumeEndlessToHome:
                BattleExits.RecordAndGoHome();
                break;
            case resumeWinToHome:
                Game.TrackStepTutorial(TutorialLeavesWin, 0);
                BattleExits.RecordAndGoHome();
                Game.TrackStepTutorial(TutorialReachesHome, 0);
                break;
            case resumeEndlessToRetry or resumeWinToRetry:
                // The battle is already over here, so there is nothing to concede.
                BattleExits.Retry();
                break;
            // In other builds the guard fails, no case matches, and the choice does nothing.
            case resumeCheatWin when CDebug.IsDevelopmentBuild():
                Gameplay.instance.setWinCheat();
                break;
        }
    }

    private Node? PanelOf(string choice) => choice switch
    {
        pauseFromAP or resumePhaseToHome or resumePhaseToRetry => panelPauseController,
        resumeCheatWin when CDebug.IsDevelopmentBuild() => panelPauseController,
        resumeLoseToHome or resumeLoseToRetry => panelLoseGame,
        resumeEndlessToHome or resumeEndlessToRetry => panelEndlessGame,
        resumeWinToHome or resumeWinToRetry => panelWinGame,
        _ => null,
    };

    private void Open(Node panel)
    {
        LabelOf(panel, 0).Text = BattleTexts.LocationName;
        panel.SetActive(true);
        // Hides the pause and reload buttons while a panel is open; ResumeGame brings them back.
        ShowBattleButtons(false);
    }

    private void ShowBattleButtons(bool shown)
    {
        btPause.SetActive(shown);
        btReloadgun.SetActive(shown);
    }

    private void OpenPausePanel()
    {
        Node panel = panelPauseController;
        // Left blank when no time remains, rather than showing zero.
        LabelOf(panel, 1).Text = Game.getRemainMapDuration() > 0f ? BattleTexts.TimeRemaining : "";
        Open(panel);
        // A stored setting below the lowest allowed leaves the slider where it is.
        if (Game.userData.adjustmentAcceleration >= OvrRaycastSystem.LowestSensitivity)
        {
            panel.GetInChildren<Slider>()?.Value = Game.userData.adjustmentAcceleration;
        }

        // Read only at the first opening, before ShowSensitivity adds a percentage. Reading it
        // again would take the old percentage into the default text.
        if (textSensitivity is null)
        {
            textSensitivity = panel.Require("TextTitleSensitivity").Require<Label>();
            defaultTextSensitivity = textSensitivity.Text;
        }

        OfferRetry(panel, LivesToRetryFromPause);
        panel.Find("ButtonCheatWin")?.SetActive(CDebug.IsDevelopmentBuild());
        VRSoundManager.instance.playMenuAccept();
    }

    private void ShowSensitivity()
    {
        float setting = Game.userData.adjustmentAcceleration;
        // Skips the work while the panel is hidden, before its first opening, or when the setting
        // is the one last written.
        if (panelPauseController.ActiveSelf && textSensitivity is not null && setting != shownSensitivity)
        {
            shownSensitivity = setting;
            // Ten percent for each unit: a setting of 5 shows 50%. It is built from the default
            // text each time, so percentages do not pile up.
            textSensitivity.Text = $"{defaultTextSensitivity} {setting * 10f}%";
        }
    }
}
