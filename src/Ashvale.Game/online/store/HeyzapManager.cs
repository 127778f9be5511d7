/*
 * Plays a rewarded video on request and adds one life when the network reports it as completed.
 * OnStart registers for button events and video states, OnUpdate fetches again every three seconds
 * and refreshes the visible controls, and OnVideoState ends the break and pays. RSystem's
 * isShowAds stays set from the start of a video until it ends or the player presses resume.
 * Without a network, no video is offered.
 */
namespace RProject;

/// <summary>Offers a rewarded video, and grants a life for one that is watched to its end.</summary>
public class HeyzapManager : Component
{
    private const float FetchSeconds = 3;
    private const float GazeSeconds = 1.5f;

    // The world-space controls; a scene that offers the video only on the top bar has none.
    public VRButton? button_show_ads;
    public VRButton? resume_game;
    public TextMesh? text_vr;
    public TextMesh? text_non_vr;

    public float timer_to_fetch = FetchSeconds;

    private static IRewardedVideoService? Network => OnlineServices.RewardedVideo;

    /// <summary>In the headset view the first call only leaves that view, since a video is flat.</summary>
    public void ShowAds()
    {
        if (Screen.Stereo)
        {
            Screen.Stereo = false;
        }
        else if (Network is { IsAvailable: true } network)
        {
            // The flag and the resume button are set before Show, so a state reported during that
            // call can still clear them.
            RSystem.instance.isShowAds = true;
            resume_game?.Node.SetActive(true);
            network.Show();
            button_show_ads?.Node.SetActive(false);
        }
    }

    public void ResumeGameAfterAds()
    {
        RSystem.instance.isShowAds = false;
        resume_game?.Node.SetActive(false);
    }

    public void ShowDebug() => Network?.ShowDiagnostics();

    public void OnButtonEvent(Event e)
    {
        var press = (ButtonEvent)e;
        if (press.gameObj == button_show_ads?.Node)
        {
            React(button_show_ads, press.state, ShowAds);
        }
        else if (press.gameObj == resume_game?.Node)
        {
            React(resume_game, press.state, ResumeGameAfterAds);
        }
    }

    protected override void OnStart()
    {
        VRButton.eventBus?.register(typeof(ButtonEvent), OnButtonEvent);
        Network?.Start(GameSettings.VideoPublisherId, options: 0);
        Network?.DisplayListener = OnVideoState;
    }

    protected override void OnUpdate()
    {
        timer_to_fetch -= Time.Delta;
        if (timer_to_fetch <= 0)
        {
            Network?.Fetch();
            timer_to_fetch = FetchSeconds;
        }

        // A player who already has MaxLives is offered no video. This is checked every frame, so
        // the button returns by itself once a life is lost.
        bool isOffered = Network?.IsAvailable == true && RSystem.instance.userData.lives < RSystem.MaxLives;
        bool isHovered = button_show_ads?.mouse_over == true;
        button_show_ads?.Node.SetActive(isOffered);
        // The hints exclude each other: Stereo picks the one for the headset view, where a click
        // only leaves that view.
        text_vr?.Node.SetActive(isHovered && !Screen.Stereo);
        text_non_vr?.Node.SetActive(isHovered && Screen.Stereo);
    }

    private static void React(VRButton button, ButtonEvent.State state, Action click)
    {
        if (state == ButtonEvent.State.Clicked)
        {
            click();
        }
        else if (state == ButtonEvent.State.MouseOver)
        {
            button.looking = GazeSeconds;
        }
    }

    private void OnVideoState(string state, string tag)
    {
        // Both endings resume the game, but only a completed video pays. Other states change
        // nothing.
        if (state is IRewardedVideoService.Completed or IRewardedVideoService.Incomplete)
        {
            ResumeGameAfterAds();
        }

        if (state == IRewardedVideoService.Completed)
        {
            RSystem.instance.AddLives(1, 0);
            // Saved at once, so the earned life does not depend on a later save.
            RSystem.instance.SaveGameLocal();
        }
    }
}
