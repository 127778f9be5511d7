namespace RProject;

/// <summary>Waits a second after the logo, which is when an automatic sign-in would be due.</summary>
public class GPGSHelper : Component
{
    public const int maxIgnoreLoginToCancelAutoLogin = 3;

    private const float NotStarted = -1;
    private const float Finished = -2;

    public float delayInitFrameCounter = NotStarted;
    public int ignoredLoginCounter;

    /// <summary>The game never signs in by itself, so there is nothing to set up.</summary>
    public void Init()
    {
    }

    protected override void OnUpdate()
    {
        if (RSystem.instance.isGameLogoShowing)
        {
            return;
        }

        if (delayInitFrameCounter == NotStarted)
        {
            delayInitFrameCounter = Time.Now + 1;
        }
        else if (Time.Now > delayInitFrameCounter)
        {
            delayInitFrameCounter = Finished;
        }
    }
}
