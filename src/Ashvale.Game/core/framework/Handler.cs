namespace KFramework;

/// <summary>Receives the payloads of one type from the event bus.</summary>
public delegate void Handler(Event e);
