namespace RProject;

/// <summary>A request for a status of the hands and gun, queued by the gun and never posted on the bus.</summary>
public class SetStatusEvent(TwoHandStatus stt, float delayTime = 0, Action? callback = null)
{
    public TwoHandStatus stt = stt;
    public float delayTime = delayTime;
    public Action? callback = callback;
}
