namespace RProject;

/// <summary>A load has ended in the given scene.</summary>
public class StateChangedEvent(SceneID id) : Event
{
    public SceneID id = id;
}
