namespace RProject;

/// <summary>The daily quests of one difficulty.</summary>
public sealed class ConfigDailyQuest() : RatedQuestTable<DailyQuestRecord>("ConfigDailyQuest");
