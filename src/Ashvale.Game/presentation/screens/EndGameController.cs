/*
 * Shows the outcome when a battle ends and leads on to the map or a replay. OnGameEvent hides all
 * the views on loading and passes a finished battle to ShowResult, which picks a view. Load then
 * gathers that view's sprites, texts and buttons into the fields that the fade works on. OnUpdate
 * drives the fade and, once it is full, reads the controller unless buttons are pressed by hand.
 * The ways out go through BattleExits.
 */
namespace RProject;

/// <summary>The headset's result screen: it fades in the win, loss or endless view and waits for a choice.</summary>
public sealed partial class EndGameController : Component
{
    public const string TXT_RETRY = "Retry";
    public const string TXT_CONFIRM = ChoiceLabel.Confirm;

    private const float EndlessConfirmDelay = 0.1f;

    public Node viewLoose = null!;
    public Node viewWin = null!;
    public Node viewWinEndless = null!;
    public Node? objLight;
    public VRTextMesh moneyEarned = null!;
    public VRTextMesh moneyEarnedEndless = null!;
    /// <summary>
    /// Runs parallel to texts: the skull and the label at one index belong together.
    /// </summary>
    public MeshRenderer[] stars = [];
    public VRTextMesh[] texts = [];
    public Label?[] retryText = [];
    public TextMesh levelName = null!;
    public Dictionary<string, VRButton> dictButtons = [];
    public Light? light;
    public float delayPress;
    public float lightSpeed = 180f;

    private static RSystem Game => RSystem.instance;

    public void OnGameEvent(Event e)
    {
        var gameEvent = (GameEvent)e;
        if (gameEvent.state is GameEvent.State.StartLoading or GameEvent.State.StopLoading)
        {
            foreach (Node? shown in new[] { viewWin, levelName.Node, viewWinEndless, viewLoose, objLight })
            {
                shown?.SetActive(false);
            }

            // Idle makes Fade return at once, so a hidden view is not faded.
            setState(State.Idle);
        }
        else if (gameEvent is { state: GameEvent.State.BattleEnd, result: not 0 } && Game.curSceneID != SceneID.Map)
        {
            // A positive result is a win and a negative one a loss; zero was filtered out above
            // and shows nothing.
            ShowResult(MapZombieGenerator.instance.GetLevel(gameEvent.id), gameEvent.result > 0);
        }
    }

    public void ExecHome() => BattleExits.RecordAndGoHome();

    public void ExecRetry() => BattleExits.Retry();

    public bool isLoseScreen() => viewLoose.IsActive;

    public Node loadLoose() => Load(viewLoose, State.FadeTitle);

    public Node loadWinEndless(MapZombieLocation loc)
    {
        moneyEarnedEndless.textMesh.Text = BattleTexts.EndlessCashEarned;
        return Load(viewWinEndless, State.FadeTitle);
    }

    public Node loadWin(MapZombieLocation loc)
    {
        // Kept for OnUpdate, which turns it while the win is shown.
        light = viewWin.GetInChildren<Light>();
        updateStarsColor();
        texts[2].textMesh.Text = BattleTexts.CashTarget;
        moneyEarned.textMesh.Text = BattleTexts.CashEarned;
        for (int i = 0; i < stars.Length; i++)
        {
            texts[i].Node.SetActive(!loc.isBase());
            stars[i].Node.SetActive(!loc.isBase());
        }

        // The base, once won, is secured and the map never starts it again; so its win offers no way back in.
        viewWin.FindDescendant("Ingame_Retry")?.SetActive(!loc.isBase());
        return Load(viewWin, State.FadeAll);
    }

    public void GetButtons(Node con)
    {
        // ToDictionary throws on a repeated key, so the buttons of one view need distinct node
        // names.
        dictButtons = con.GetAllInChildren<VRButton>(includeInactive: true).ToDictionary(button => button.Node.Name);
        foreach (var (name, button) in dictButtons)
        {
            if (button.Node.GetInChildren<Label>(includeInactive: true) is { } label)
            {
                // Gives the retry label its offer back, in case it still reads Confirm from an
                // earlier showing; other labels keep their text and only take the offer's colour.
                ChoiceLabel.Offer(label, name == "Ingame_Retry" ? TXT_RETRY : label.Text);
            }

            button.refreshDisplay();
        }
    }

    /// <summary>The retry label of the view that is shown.</summary>
    public Label? getTextButton(string btnName = "", Node? parent = null) =>
        Array.Find(retryText, label => label is { Node.IsActive: true });

    protected override void OnCreate()
    {
        Game.EventBus.register(typeof(GameEvent), OnGameEvent);
        levelName = Node.Require("LevelName").Require<TextMesh>();
        // Has to be read before the first fade, which overwrites the alpha.
        colorLevelName = levelName.Colour;
    }

    protected override void OnUpdate()
    {
        // While the delay runs, nothing else happens here: no fade, no light and no input.
        if (delayPress > 0f)
        {
            delayPress -= Time.Delta;
            return;
        }

        bool isWin = Game.BattleResult > 0 && viewWin.IsActive;
        // Goes on only for a win whose view is shown or for a negative result. Zero, or a positive
        // result without the win view, stops here.
        if (!isWin && Game.BattleResult >= 0)
        {
            return;
        }

        if (isWin && light.Exists())
        {
            // Uses unscaled time, unlike the fade, so slowed game time does not slow the light.
            light.Node.TurnAround(light.Node.Position, Vector3.Forward, lightSpeed * Time.UnscaledDelta);
        }

        // The controller is not read until the fade is over, so a press carried over from the
        // battle cannot choose at once.
        if (_state != State.Full)
        {
            Fade(isWin);
        }
        else if (!VRController.instance.useButtonWithHand)
        {
            FollowController();
        }
    }

    private void ShowResult(MapZombieLocation level, bool isWin)
    {
        objLight?.SetActive(true);
        levelName.Text = level.levelName;
        if (isWin)
        {
            loadWin(level);
        }
        else
        {
            // An endless battle that ends with a negative result gets its own view and sound in
            // place of the loss.
            _ = level.isEndless() ? loadWinEndless(level) : loadLoose();
            VRSoundManager.instance.playResult(level.isEndless() ? 1 : 0, Node.Position);
        }

        Game.CursorControl = false;
        Game.CursorDisplay = false;
        // Has to follow the loading, which fills the lists for the new view. It blanks everything,
        // title included, so that the first fade starts from nothing.
        UpdateColor(0f, false);
    }

    private Node Load(Node view, State firstStage)
    {
        // The view is activated before getTextButton is asked, because that finds only a label
        // whose node is active.
        view.SetActive(true);
        levelName.Node.SetActive(true);
        controller = view.GetInChildren<RotateFollow>();
        sprites = view.GetAllInChildren<VRSprite>(includeInactive: true);
        textMeshes = view.GetAllInChildren<TextMesh>(includeInactive: true);
        ChoiceLabel.Offer(getTextButton(), TXT_RETRY);
        setState(firstStage);
        GetButtons(view);
        return view;
    }

    private void FollowController()
    {
        // The two buttons swap roles. On the loss view a click retries and the app button goes
        // home; on the others a click goes home and the app button asks for a retry.
        if (VRInput.ClickButtonDown && isLoseScreen())
        {
            ExecRetry();
        }
        else if (VRInput.ClickButtonDown || (VRInput.AppButtonDown && isLoseScreen()))
        {
            ExecHome();
        }
        else if (VRInput.AppButtonDown && getTextButton() is { } retry)
        {
            RetryOnceConfirmed(retry);
        }
    }

    private void RetryOnceConfirmed(Label retry)
    {
        // The first press turns Retry into Confirm and returns true; the second finds the text
        // changed, returns false and so retries.
        if (!ChoiceLabel.AskToConfirm(retry, TXT_RETRY))
        {
            ExecRetry();
        }
        else if (viewWinEndless.IsActive)
        {
            // Holds back input for a tenth of a second, so the confirming press has to come after
            // it.
            delayPress = EndlessConfirmDelay;
        }
    }
}
