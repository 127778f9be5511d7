namespace RProject;

/// <summary>The pointer entered, left or clicked a world-space button.</summary>
public class ButtonEvent(ButtonEvent.State state, Node gameObj) : Event
{
    public Node gameObj = gameObj;
    public State state = state;

    /// <summary>What the pointer did.</summary>
    public enum State
    {
        MouseOver,
        MouseExit,
        Clicked,
    }
}
