namespace RProject;

/// <summary>Marks a hint of the story; it has no behaviour.</summary>
public class GameHintController : Component;
