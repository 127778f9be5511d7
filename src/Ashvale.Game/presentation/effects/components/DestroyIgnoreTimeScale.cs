namespace RProject;

/// <summary>Destroys its node by the wall clock, also while the game is paused.</summary>
public sealed class DestroyIgnoreTimeScale : Component
{
    private const float DefaultSeconds = 10;

    public float destroyTime;
    public long curTime;

    public void SetupTime(float seconds) =>
        curTime = RUtil.GetNumberOfMiliSecondsFromMilestone() + (long)(seconds * 1000);

    protected override void OnCreate() => SetupTime(DefaultSeconds);

    protected override void OnUpdate()
    {
        if (RUtil.GetNumberOfMiliSecondsFromMilestone() > curTime)
        {
            Node.Destroy();
        }
    }
}
