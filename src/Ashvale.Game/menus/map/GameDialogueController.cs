/*
 * Runs the story panel as a small state machine that OnUpdate advances once startGame is set.
 * ShowDialog first lets Fade bring the panel's alpha to the target held in alpha, and only then
 * picks the dialogue: a running chat wins over RSystem's CurrentTalking. Show opens a dialogue
 * when the target is 0 and the id differs from the last one shown, so Clear has to come before the
 * next story. HideDialogue closes the panel and carries out what follows from the dialogue just
 * read.
 */
using DialogueID = RProject.RSystem.DialogueID;

namespace RProject;

/// <summary>The panel through which the guide tells the story, one short text at a time.</summary>
public partial class GameDialogueController : Component
{
    public const float DURATION = 2;

    private const float ChatSeconds = 5;
    private const float SecondsBeforeClosable = 0.5f;
    private const float FadesPerSecond = 4;
    private const float AngleOfFullCover = 30;
    private const float LeastCover = 0.25f;

    public CanvasGroup dialog = null!;
    public Label text = null!;
    public Picture bg = null!;
    public Picture icon = null!;

    /// <summary>What points something out during each dialogue, by the dialogue's id.</summary>
    public Node?[] hints = [];

    private BoxCollider col = null!;
    private bool startGame;
    private Vector3 defaultPositionHint1;
    private float timeShowDialog;
    private float timerForChat;
    private int chatId;
    private Vector3 origScale;
    /// <summary>
    /// The alpha that the panel is heading for, not the one it has; Fade moves dialog.Alpha towards
    /// it.
    /// </summary>
    private float alpha;
    private float alphaTimer;
    private bool skipAnimate;
    private int talkingId = -1;

    static GameDialogueController() => World.OnReset(() => instance = null!);

    public static GameDialogueController instance { get; private set; } = null!;

    private static RSystem Game => RSystem.instance;

    private DialogueID Talking => (DialogueID)talkingId;

    /// <summary>Shows a dialogue for a few seconds, over whatever the panel showed.</summary>
    public void Chat(DialogueID id)
    {
        // The chat only waits here: Clear sets the target to 0, and ShowDialog opens the chat once
        // the old text has faded out.
        timerForChat = ChatSeconds;
        chatId = (int)id;
        Clear();
    }

    /// <summary>Fades the panel out.</summary>
    public void Clear()
    {
        clearHint();
        alpha = alphaTimer = 0;
    }

    public void HideDialogue()
    {
        // A dialogue cannot be closed in its first half second, so a click meant for something
        // else does not dismiss it unread.
        if (timeShowDialog > 0)
        {
            return;
        }

        HidePanel();
        switch (Talking)
        {
            case DialogueID.FirstTime:
                Game.TrackStepTutorial(3);
                break;
            case DialogueID.FirstWin:
                Game.TrackStepTutorial(11);
                break;
            case DialogueID.Zone1:
                HintOf(DialogueID.FirstWin)?.SetActive(false);
                break;
            case DialogueID.Bridge1 or DialogueID.MachinistEncounted or DialogueID.HeavyEncounted or DialogueID.AK:
                CityMapView.instance.Node.Require<BasePanelController>().view.ShowPanelRating();
                break;
        }
    }

    public Node? HintOf(DialogueID id) => id >= 0 && (int)id < hints.Length ? hints[(int)id] : null;

    public void GetDefaultPosHint1() => HintOf(DialogueID.FirstTime)?.LocalPosition = defaultPositionHint1;

    /// <summary>
    /// Switches no hint off by itself; with the id at -1, HintOf finds nothing, so updateHints
    /// stops turning the current hint on again.
    /// </summary>
    public void ResetDisableAllHint() => Game.CurrentTalking = talkingId = -1;

    public void updateHints() => HintOf(Talking)?.SetActive(true);

    public void clearHint()
    {
        foreach (Node? hint in hints)
        {
            // A hint that marks a new gun stays visible; one without a VRFaceToCam is hidden like
            // the rest.
            if (hint.Exists() && hint.Get<VRFaceToCam>() is not { hintOfNewGun: true })
            {
                hint.SetActive(false);
            }
        }
    }

    public void ShowDialog()
    {
        // The exact comparison of floats is sound because Fade ends by assigning alpha itself.
        // Nothing below runs during a fade, so a chat's five seconds do not shrink while it fades
        // in.
        if (dialog.Alpha != alpha)
        {
            Fade();
            return;
        }

        ThinOutWhenFaced();
        talkingId = timerForChat <= 0 ? Game.CurrentTalking : talkingId;
        if (Talking == DialogueID.FirstTime && Game.gameMoney > 0)
        {
            HidePanel();
        }

        if (timerForChat > 0 && !ContinueChat())
        {
            return;
        }

        if (Talking == DialogueID.None)
        {
            alpha = 1;
        }
        else if (talkingId > 0 && alpha == 0 && talkingId != Game.lastedShowDialog)
        {
            Show();
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        Game.EventBus.register(typeof(GameEvent), OnGameEvent);
        Game.EventBus.register(typeof(GunEvent), OnGunEvent);
        Game.EventBus.register(typeof(DialogEvent), OnDialogEvent);
        VRButton.eventBus?.register(typeof(ButtonEvent), OnButtonEvent);
        col = dialog.Node.Require<BoxCollider>();
        origScale = dialog.Node.LocalScale;
        defaultPositionHint1 = HintOf(DialogueID.FirstTime)?.LocalPosition ?? default;
    }

    protected override void OnUpdate()
    {
        if (startGame)
        {
            ShowDialog();
            updateHints();
        }

        // Follows the target, so the panel stops taking clicks as soon as it starts to fade out.
        col.Enabled = alpha > 0;
        timeShowDialog = Math.Max(0, timeShowDialog - Time.Delta);

        // Other panels clear the flag that they share with this one when they close; while a story can be read,
        // the map must go on ignoring clicks, and the cursor must stay free to reach its button.
        if (dialog.Node.ActiveSelf && talkingId > 0 && alpha > 0)
        {
            Game.DialogueShowing = true;
        }
    }

    private void HidePanel()
    {
        if (dialog.Node.ActiveSelf)
        {
            dialog.Node.SetActive(false);
            Game.DialogueShowing = false;
        }
    }

    private void Fade()
    {
        alphaTimer += Time.Delta;
        bool fadingIn = alpha > dialog.Alpha;
        // A fade lasts a quarter of a second: after 0.125 s the progress is 4 * 0.125 = 0.5.
        float progress = Math.Min(FadesPerSecond * alphaTimer, 1);
        dialog.Alpha = progress == 1 ? alpha : RUtil.SineEaseOut(fadingIn ? progress : 1 - progress);
        // The panel shrinks from 1.5 times its size to its own size as it appears, and on to half
        // of it as it goes.
        dialog.Node.LocalScale = origScale * (fadingIn ? 1.5f - dialog.Alpha / 2 : 0.5f + dialog.Alpha / 2);

        // A panel that has faded away must not go on blocking the map.
        if (dialog.Alpha == 0 && !fadingIn)
        {
            HidePanel();
        }
    }

    private void ThinOutWhenFaced()
    {
        if (Camera.Main is { } camera)
        {
            float angle = Vector3.Angle(camera.Node.Forward, dialog.Node.Forward);
            // The background thins as the camera turns to look along the panel's own direction: 30
            // degrees or more gives full cover, 15 gives 0.5, and anything under 7.5 stays at
            // 0.25.
            bg.Alpha = Maths.Clamp(angle / AngleOfFullCover, LeastCover, 1);
            icon.Colour = bg.Colour;
        }
    }

    private bool ContinueChat()
    {
        talkingId = chatId;
        timerForChat -= Time.Delta;
        // On the frame in which time runs out this clears the panel and returns false, so
        // ShowDialog stops before it could open the chat again.
        if (timerForChat <= 0)
        {
            Clear();
        }

        return timerForChat > 0;
    }

    private void Show()
    {
        if (Talking is DialogueID.FirstTime or DialogueID.FirstWin)
        {
            Game.TrackStepTutorial(Talking == DialogueID.FirstWin ? 10 : 2);
        }

        // Stored so that ShowDialog does not open the same dialogue again after it has been
        // cleared.
        Game.lastedShowDialog = talkingId;
        Game.SaveLastedShowDialog();
        text.Text = ConfigManager.instance.configHints.Get(talkingId)?.strHint ?? "";
        (alpha, alphaTimer) = (1, 0);
        // Starting at 0 with a target of 1 makes the next ShowDialog fade the panel in; with
        // skipAnimate both are 1 already, and that holds for one dialogue.
        dialog.Alpha = skipAnimate ? 1 : 0;
        dialog.Node.LocalScale = origScale;
        skipAnimate = false;
        dialog.Node.SetActive(true);
        Game.DialogueShowing = true;
        Game.AddSubMenuEnter(dialog.Node);
        timeShowDialog = SecondsBeforeClosable;
        VRSoundManager.instance.playDialogue(Node.Position);
        updateHints();
    }
}
