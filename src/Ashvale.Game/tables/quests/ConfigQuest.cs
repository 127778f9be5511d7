/*
 * Finds a mission quest by questId through the index that OnDataLoaded builds once the rows are
 * in.
 */
namespace RProject;

/// <summary>The mission quests.</summary>
public sealed class ConfigQuest() : KConfigDataTable<QuestRecord>("ConfigQuest")
{
    public QuestRecord? GetQuest(int questId) => FindRecordByIndex(nameof(QuestRecord.questId), questId);

    protected override void OnDataLoaded() => RebuildIndexField<int>(nameof(QuestRecord.questId));
}
