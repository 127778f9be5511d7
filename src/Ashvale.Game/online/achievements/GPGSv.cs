namespace RProject;

/// <summary>The start-up component that loads the local save, and so lets the game go on to the map.</summary>
public class GPGSv : Component
{
    public SimpleStateMachine sm = new();
    public TimeSpan mPlaytime;
    public DateTime syncTime;

    static GPGSv() => World.OnReset(() => instance = null);

    public static GPGSv? instance { get; private set; }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        RSystem.isDataSync = true;
        RSystem.instance.LoadGameLocal();
    }
}
