namespace RProject;

/// <summary>Notices when a zombie's explorer has stopped leading it.</summary>
public sealed class StallWatch
{
    public const float STOP_DELAY_PERIOD = 0.5f;

    private const float NotCountingBelow = -100;
    private const float RunOut = -0.1f;

    private float stopDelay = float.MinValue;
    private Vector3 stopMarker;

    public void Reset() => stopDelay = float.MinValue;

    /// <summary>After a spell with the agent off, the first check that finds no lead counts at once.</summary>
    public void Expire() => stopDelay = RunOut;

    public void Restart() => stopDelay = STOP_DELAY_PERIOD;

    public bool HasStalled(Vector3 body, Vector3 explorer, float within, float deltaTime)
    {
        if (Vector3.Distance(stopDelay > 0 ? stopMarker : body, explorer) >= within)
        {
            Reset();
            return false;
        }

        if (stopDelay < NotCountingBelow)
        {
            Restart();
            stopMarker = body;
            return false;
        }

        if (stopDelay <= 0)
        {
            return true;
        }

        stopDelay -= deltaTime;
        return false;
    }
}
