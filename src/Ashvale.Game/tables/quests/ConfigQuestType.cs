/*
 * Finds a quest type's row by its byte key, through an index that is rebuilt when the table loads.
 */
namespace RProject;

/// <summary>The quest types.</summary>
public sealed class ConfigQuestType() : KConfigDataTable<QuestTypeRecord>("ConfigQuestType")
{
    public QuestTypeRecord? GetQuest(byte questType) => FindRecordByIndex(nameof(QuestTypeRecord.questType), questType);

    protected override void OnDataLoaded() => RebuildIndexField<byte>(nameof(QuestTypeRecord.questType));
}
