/*
 * Steps through at most two logo sprites on one picture, then clears RSystem's isGameLogoShowing
 * flag and switches its own node off. OnStart either calls Init at once or, while RSystem waits
 * for an intro video, sets a moment that OnUpdate polls. Only after Init does UpdateLoadStep run
 * each frame.
 */
namespace RProject;

/// <summary>Shows the publisher's logo, then the developer's, and marks the end of the logo phase.</summary>
public class LogoController : Component
{
    public Sprite? publisher;
    public Sprite? developer;
    public Picture spriteRenderer = null!;
    public float timeShowPerLogo;
    public float delayTimeInit = 2;

    /// <summary>
    /// The moment on the Time.RealNow clock at which the wait ends, not a length of time.
    /// </summary>
    private float delayTimeInitRunner;
    private bool isInit;
    private float currentTime;

    public enum MyStep
    {
        ShowPublisher,
        ShowDeveloper,
        Done,
    }

    public MyStep currentStep { get; private set; }

    public void Init()
    {
        currentStep = publisher is not null ? MyStep.ShowPublisher
            : developer is not null ? MyStep.ShowDeveloper
            : MyStep.Done;
        isInit = true;
    }

    public void UpdateLoadStep()
    {
        if (currentStep == MyStep.Done)
        {
            Finish();
            return;
        }

        // Init has already passed over a missing publisher, so this catches a missing developer
        // after the publisher's turn; it costs one frame and no display time.
        if ((currentStep == MyStep.ShowPublisher ? publisher : developer) is not { } logo)
        {
            currentStep++;
            return;
        }

        spriteRenderer.Sprite = logo;
        currentTime += Time.Delta;
        if (currentTime >= timeShowPerLogo)
        {
            currentStep++;
            currentTime = 0;
        }
    }

    protected override void OnStart()
    {
        if (RSystem.instance is { isRequestWaitIntroVideo: true })
        {
            delayTimeInitRunner = Time.RealNow + delayTimeInit;
            return;
        }

        Init();
    }

    protected override void OnUpdate()
    {
        if (isInit)
        {
            UpdateLoadStep();
        }
        else if (delayTimeInitRunner < Time.RealNow)
        {
            Init();
        }
    }

    private void Finish()
    {
        if (RSystem.instance is { } system)
        {
            system.LangClick();
            system.isGameLogoShowing = false;
        }

        Node.SetActive(false);
    }
}
