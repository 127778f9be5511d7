/*
 * Shows cash and skulls on the top bar and opens the settings, reset, exit and rating dialogues.
 * OnUpdate polls the game in each frame, moves the shown cash towards the balance and asks about
 * leaving when an exit is requested. Open and Close keep Game.DialogueShowing in step with the
 * panels. Leaving through ExitGame needs a successful save, while LeaveUnsaved accepts the loss.
 */
namespace RProject;

/// <summary>The map's top bar, with the player's cash and skulls, and the dialogues that open from it.</summary>
public partial class BasePanelView : Component
{
    public const string TEXT_CASH = "{0}";
    public const string TEXT_EXPLORE = "Explore: {0}%";
    public const string TEXT_EXIT_SAVED = "Your progress is saved.";
    public const string TEXT_EXIT_NOT_SAVED =
        "The game cannot be saved just now, so leaving loses what you have done since the last save.";
    public const string TEXT_LEAVE = "Leave";
    public const string TEXT_SAVE_AND_LEAVE = "Save and leave";

    private const float SecondsBeforeRestart = 0.1f;
    private const float UnavailableResetAlpha = 0.25f;
    private const int BestRating = 5;
    private const int NoRating = -1;

    private static readonly Colour ResetColour = new(1, 0.1f, 0);

    public Label cash = null!;
    public Label skull = null!;
    public Node panelSetting = null!;
    public Node panelReset = null!;
    public Node panelExitGame = null!;
    public Label textExitGame = null!;
    public Label textExitButton = null!;
    public Node btnLeaveUnsaved = null!;
    public Node panelRating = null!;
    public Node objPanleTopHud = null!;
    public Node objBtnSetting = null!;

    /// <summary>
    /// The amount on show, which trails Game.gameMoney while it is counting.
    /// </summary>
    private int currentCash;
    private int star = -1;
    private int valueRating = NoRating;

    public static string urlRate => Game.linkRateInStore;

    private static RSystem Game => RSystem.instance;

    /// <summary>The width of a 3D text, in its node's units.</summary>
    public static float GetWidth(TextMesh mesh) =>
        mesh.Text.EnumerateRunes().Sum(character => mesh.Font.GlyphFor(character.Value).Advance) * mesh.Size;

    public void ShowPanelSetting()
    {
        Open(panelSetting);
        panelSetting.GetInChildren<VRQualitySettings>()?.UpdateQuality();
        // The balance stands for progress: at 0 the reset button is disabled and its text faded.
        bool hasProgress = Game.gameMoney > 0;
        SetButton(
            panelSetting, "ButtonReset", hasProgress, ResetColour.WithAlpha(hasProgress ? 1 : UnavailableResetAlpha));
        PlayAccept();
    }

    public void HidePanelSetting() => Close(panelSetting);

    public void ResetGame()
    {
        // The question lies over the settings panel, which has already set DialogueShowing, so it
        // does not go through Open.
        panelReset.SetActive(true);
        Game.AddSubMenuEnter(panelReset);
        PlayAccept();
    }

    /// <summary>
    /// Either answer closes both the question and the settings. The bonus lives and the purchase
    /// total are read before the wipe, because DeleteAll clears the preferences and they are then
    /// added back.
    /// </summary>
    public void ConfirmResetGame(bool confirm)
    {
        if (confirm)
        {
            (int bonusLives, int moneySpent) = (Game.userData.livesPlus, Game.GetRealCashTotal());

            // A kill must find the progress whole or the reset whole, never the one without what was paid for.
            using (Preferences.AsOneWrite())
            {
                Preferences.DeleteAll();
                Game.AddLivesPlus(bonusLives, true, 0);
                Game.AddRealCashPurchase(moneySpent, true);
            }

            Game.RestartGame(SecondsBeforeRestart);
        }

        panelReset.SetActive(false);
        HidePanelSetting();
    }

    public void HidePanelExit() => Close(panelExitGame);

    /// <summary>Asks whether to leave, saying whether the progress is saved, which it tries first.</summary>
    public void ShowPanelExit()
    {
        // The panel opens before the save is tried, and its texts are then set from the result.
        Open(panelExitGame);
        ShowExitChoice(Game.SaveBeforeLeaving());
    }

    /// <summary>Leaves once the progress is saved; while it cannot be, says so and stays.</summary>
    public void ExitGame()
    {
        PlayAccept();
        if (Game.SaveBeforeLeaving())
        {
            Application.Quit();
        }
        else
        {
            ShowExitChoice(isSaved: false);
        }
    }

    /// <summary>Leaves although the progress since the last save is lost, as the question has said.</summary>
    public void LeaveUnsaved()
    {
        PlayAccept();
        Application.Quit();
    }

    /// <summary>
    /// Without a save, the main button becomes another attempt to save and leave, and a second
    /// button appears for leaving at a loss.
    /// </summary>
    public void ShowExitChoice(bool isSaved)
    {
        textExitGame.Text = isSaved ? TEXT_EXIT_SAVED : TEXT_EXIT_NOT_SAVED;
        textExitButton.Text = isSaved ? TEXT_LEAVE : TEXT_SAVE_AND_LEAVE;
        btnLeaveUnsaved.SetActive(!isSaved);
    }

    public void ShowPanelRating()
    {
        // A rating above 0 that is already stored keeps the panel from opening again.
        if (Game.GetRatingValue() <= 0)
        {
            Open(panelRating);
            // Clears the stars and disables the rate button, so a choice left from an earlier
            // opening cannot be sent.
            RatingGame(NoRating);
        }
    }

    public void HidePanelRating() => Close(panelRating);

    public void RatingGame(int value)
    {
        valueRating = value;
        for (int k = 1; k <= BestRating; k++)
        {
            // A value of 3 lights stars 1 to 3 and puts out 4 and 5. The lit image is the third
            // child of the last star's button, but the first child of the others.
            panelRating.FindDescendant($"ButtonStar{k}")?.Children[k == BestRating ? 2 : 0].SetActive(value >= k);
        }

        SetButton(panelRating, "ButtonRate", value > 0, Colour.White.WithAlpha(value > 0 ? 1 : Dimming.Alpha));
        if (value > 0)
        {
            PlayAccept();
        }
    }

    public void SaveRating()
    {
        if (valueRating == NoRating)
        {
            return;
        }

        Game.RatingGame(valueRating);
        PlayAccept();
        HidePanelRating();
        // The top rating leads to the store page; a lower one opens a mail instead.
        if (valueRating < BestRating)
        {
            Game.f_Public_SendMail();
        }
        else
        {
            Application.OpenUrl(urlRate);
        }
    }

    protected override void OnStart()
    {
        // Keeps the label's own wording as a prefix, since the receipt overwrites the label with
        // the number of lives.
        defaultTextLives = textLivesReceive.Text;
        cash.Text = "";
        CallRepeating(1, 1, UpdateTimeGetHeart);
    }

    protected override void OnUpdate()
    {
        if (currentCash != Game.gameMoney)
        {
            // The gap halves in each frame and closes once it is below 3: from 0 to 100 the bar
            // shows 50, 75, 87, 93, 96, 98 and 100.
            currentCash = CashCounter.Step(currentCash, Game.gameMoney);
            cash.Text = currentCash == 0 ? "" : string.Format(TEXT_CASH, RUtil.GetStringFormatNum(currentCash));
        }

        // Tests the shown amount, not the balance, so the bar and the settings button stay hidden
        // until counting has left 0.
        objPanleTopHud.SetActive(currentCash != 0);
        objBtnSetting.SetActive(currentCash != 0);
        // The field starts at -1, so a count of 0 skulls is still written in the first frame.
        if (star != Game.getSkulls())
        {
            star = Game.getSkulls();
            skull.Text = $"{star}";
        }

        if (Game.RequestExitGame())
        {
            ShowPanelExit();
        }
    }

    private static void Open(Node panel)
    {
        Game.DialogueShowing = true;
        panel.SetActive(true);
        Game.AddSubMenuEnter(panel);
    }

    /// <summary>
    /// Clears DialogueShowing whichever panel is closed, so a caller that goes on to another
    /// dialogue must open that one afterwards.
    /// </summary>
    private static void Close(Node panel)
    {
        Game.DialogueShowing = false;
        panel.SetActive(false);
        PlayAccept();
    }

    /// <summary>
    /// A button that is not found is skipped, but one that is found must have a Button component
    /// and a Label on its first child.
    /// </summary>
    private static void SetButton(Node panel, string name, bool interactable, Colour textColour)
    {
        if (panel.FindDescendant(name) is { } button)
        {
            button.Require<Button>().Interactable = interactable;
            button.Children[0].Require<Label>().Colour = textColour;
        }
    }

    private static void PlayAccept() => VRSoundManager.instance.playMenuAccept();
}
