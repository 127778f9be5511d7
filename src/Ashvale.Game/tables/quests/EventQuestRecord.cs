namespace RProject;

/// <summary>One event quest.</summary>
public sealed class EventQuestRecord : RatedQuestRow;
