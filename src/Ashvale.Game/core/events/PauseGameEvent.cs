namespace RProject;

/// <summary>The application went to the background (true), or came back and should offer a pause (false).</summary>
public class PauseGameEvent(bool isPause) : Event
{
    public bool isPause = isPause;
}
