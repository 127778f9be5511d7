/*
 * Runs the dialogue that offers lives and the panel that tells how many were received.
 * ShowDialogueGetHeart picks a header, PurchaseFromMainMenuSuccess swaps the dialogue for the
 * receipt, and UpdateTimeGetHeart, repeated from OnStart, refreshes the waiting time and the video
 * button. CanWatchVideo is worked out afresh at each read, so the button follows the connection,
 * the lives and the limit flag.
 */
namespace RProject;

// The dialogue in which lives are bought, or earned with a video.
public partial class BasePanelView
{
    /// <summary>
    /// The two header numbers double as child indices in the dialogue, so they must match the order
    /// of the header nodes.
    /// </summary>
    public const int StoreHeader = 0;
    public const int OutOfLivesHeader = 1;

    private const string BusyOverlayName = "ImageLoadingIAP";

    public Label timeGetHeart = null!;
    public Button btWatchVideo = null!;
    public Node dialogueGetHeart = null!;
    public Node panelReceiveLives = null!;
    public Label textLivesReceive = null!;
    public HeyzapManager heyzapManager = null!;

    /// <summary>
    /// Nothing in this class clears the flag, so the limit holds for the life of the component.
    /// </summary>
    private bool isMaxRewardVideo;
    private string defaultTextLives = "";
    private Colour defaultColor = Colour.Yellow;

    private static bool HasFullLives => Game.userData.lives >= RSystem.MaxLives;

    private bool CanWatchVideo => Game.HasInternetStatus() && !HasFullLives && !isMaxRewardVideo
        && OnlineServices.RewardedVideo is { IsAvailable: true };

    public void ShowDialogueGetHeart(int id)
    {
        IAPManager.instance?.ConfirmPendingProcessPurchase();
        Open(dialogueGetHeart);
        // Any other id keeps whichever header was already on show.
        if (id is StoreHeader or OutOfLivesHeader)
        {
            List<Node> headers = dialogueGetHeart.Children[0].Children;
            headers[StoreHeader].SetActive(id == StoreHeader);
            headers[OutOfLivesHeader].SetActive(id == OutOfLivesHeader);
        }

        if (id == StoreHeader)
        {
            PlayAccept();
        }
    }

    public void HideDialogueGetHeart()
    {
        HideFakeLoadIAPPurchase();
        Close(dialogueGetHeart);
    }

    public void ShowFakeLoadIAPPurchase() => dialogueGetHeart.Require(BusyOverlayName).SetActive(true);

    public void HideFakeLoadIAPPurchase() => dialogueGetHeart.Require(BusyOverlayName).SetActive(false);

    public void PurchaseFromMainMenuSuccess(int lives)
    {
        // Closing comes first because it clears DialogueShowing, which Open then sets again for
        // the receipt.
        HideDialogueGetHeart();
        textLivesReceive.Text = $"{defaultTextLives} {lives} Energies!";
        Open(panelReceiveLives);
    }

    public void HideDialogueReceiveLives()
    {
        panelReceiveLives.SetActive(false);
        Game.DialogueShowing = false;
    }

    public void ShowAds() => heyzapManager.ShowAds();

    public void SetLimitRewardVideo() => isMaxRewardVideo = true;

    public void UpdateTimeGetHeart()
    {
        timeGetHeart.Text =
            "Wait " + (HasFullLives ? "for energy consumption" : RUtil.TimeToStringOp(Game.GetLifeTime()));
        btWatchVideo.Interactable = CanWatchVideo;
        SetAlphaChild(btWatchVideo.Node, btWatchVideo.Interactable);
    }

    public void SetAlphaChild(Node obj, bool act)
    {
        Label? caption = obj.FindDescendant("TextVideo")?.Get<Label>();
        if (caption is not null)
        {
            // Yellow marks the colour as not yet taken. The first call stores the caption's own
            // colour before the next line can replace it with the warning colour.
            defaultColor = defaultColor == Colour.Yellow ? caption.Colour : defaultColor;
            caption.Colour = CanWatchVideo ? defaultColor : Dimming.Warning;
            caption.Text = !Game.HasInternetStatus() ? "Internet connection needed!"
                : CanWatchVideo ? "Watch Video!"
                : isMaxRewardVideo ? "Come back tomorrow!"
                : "Video not ready!";
        }

        Dimming.Apply(obj, act, CanWatchVideo ? null : caption);
    }
}
