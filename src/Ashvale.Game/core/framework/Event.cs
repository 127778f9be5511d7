namespace KFramework;

/// <summary>Marks a payload of the event bus.</summary>
public interface Event;
