namespace RProject;

/// <summary>One daily quest.</summary>
public sealed class DailyQuestRecord : RatedQuestRow;
