namespace RProject;

/// <summary>Another story dialogue is talking. One instance is reused, so listeners must not keep it.</summary>
public class DialogEvent : Event
{
    public int talk;
    public int prev;
}
