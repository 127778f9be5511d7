/*
 * Keeps a panel in front of the camera and writes the cash and time on it. Events only store
 * state: a gift sets the start and target of a count, and the late update moves the shown amount
 * towards it. Time and cash advance only while there is a location to defend, so a count waits
 * when there is none.
 */
namespace RProject;

/// <summary>A panel before the camera with the cash collected and the mission's time.</summary>
public sealed class HUD : Component
{
    /// <summary>How long the cash takes to count up.</summary>
    public const float DURATION = 0.3f;

    private const float Distance = 0.5f;
    private const float ClosingTime = 2f;
    /// <summary>
    /// Stands for a blank clock; a running countdown gives 0 or more.
    /// </summary>
    private const int NoTime = -1;

    private static readonly Colour RestingCash = Colour.White.WithAlpha(0.25f);

    public Label ingameCash = null!;
    public Label timeText = null!;
    /// <summary>
    /// Set once the closing sound has been played, so that it is not started again in each frame; a
    /// new player clears it.
    /// </summary>
    public bool playingClosing;
    public int prevCash;
    public int cash;
    public int currentCash;
    public float blinkTimer;

    private int shownSeconds = NoTime;

    public void OnGameEvent(Event e)
    {
        if (e is GameEvent { state: GameEvent.State.StopLoading })
        {
            // Clearing the timer as well ends a count under way, which would otherwise write the
            // old total back.
            cash = 0;
            blinkTimer = 0f;
            ingameCash.Text = "";
            ingameCash.Colour = RestingCash;
        }
    }

    public void OnPlayerEvent(Event e)
    {
        if (e is PlayerEvent { reason: PlayerEvent.Reason.PlayerNew })
        {
            playingClosing = false;
        }
        else if (e is PlayerEvent { reason: PlayerEvent.Reason.GiftGot, val: ConfigLuckyMissionGiftRecord total })
        {
            // Starts from the amount now shown, so a gift that comes during a count does not make
            // the number jump. The record holds the new total, not the sum to add.
            prevCash = cash;
            currentCash = total.number;
            blinkTimer = DURATION;
        }
    }

    public void CashUpdate()
    {
        if (blinkTimer <= 0f)
        {
            return;
        }

        blinkTimer = MathF.Max(0f, blinkTimer - Time.Delta);
        float done = 1f - RUtil.SineEaseOut(blinkTimer / DURATION);
        // Worked out in double, so that large totals stay exact and the difference cannot
        // overflow. The timer is held at 0, so the last step lands on the target.
        cash = (int)(prevCash + ((double)currentCash - prevCash) * done);
        // A target of 0 or less counts as none.
        bool isOnTarget = RSystem.cashToReach > 0 && cash >= RSystem.cashToReach;
        Colour resting = isOnTarget ? RSystem.instance.getColor(RSystem.ColorIndex.CASH_REACH) : RestingCash;
        ingameCash.Colour = Colour.Lerp(resting.WithAlpha(1f), resting, done);
        ingameCash.Text = $"${RUtil.GetStringFormatNum(cash)}";
    }

    protected override void OnCreate()
    {
        RSystem.instance.EventBus.register(typeof(GameEvent), OnGameEvent);
        RSystem.instance.EventBus.register(typeof(PlayerEvent), OnPlayerEvent);
    }

    // Late, so that the panel does not trail a frame behind the head.
    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
        {
            Node.Position = camera.Node.Position + camera.Node.Forward * Distance;
            Node.LocalScale = new Vector3(Screen.Stereo ? 1f : 0.5f);
            RUtil.LookAtObject(Node, camera.Node);
        }

        if (MapZombieGenerator.instance?.getDefendLocation() is { } location)
        {
            ShowSeconds(location.isEndless() ? (int)RSystem.instance.mapPlayingTime : CountDown());
            CashUpdate();
        }
    }

    private int CountDown()
    {
        float remaining = RSystem.instance.getRemainMapDuration();
        if (remaining is > 0f and < ClosingTime && !playingClosing)
        {
            playingClosing = true;
            VRSoundManager.instance.playClosing(Vector3.Zero);
        }

        // With 0.4 seconds left the clock still shows zero; it goes blank only when the time is
        // up.
        return remaining > 0f ? (int)remaining : NoTime;
    }

    private void ShowSeconds(int seconds)
    {
        // The text is made again only when the whole second changes, not in each frame.
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            timeText.Text = seconds == NoTime ? "" : RUtil.TimeToStringOp(seconds);
        }
    }
}
