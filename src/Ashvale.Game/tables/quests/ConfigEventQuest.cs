namespace RProject;

/// <summary>The quests of the seasonal event.</summary>
public sealed class ConfigEventQuest() : RatedQuestTable<EventQuestRecord>("ConfigEventQuest");
