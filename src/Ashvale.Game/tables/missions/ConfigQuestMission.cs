namespace RProject;

/// <summary>The quest levels, which never run out.</summary>
public sealed class ConfigQuestMission() : KConfigDataTable<QuestMissionRecord>("ConfigQuestMission")
{
    private readonly Dictionary<int, QuestMissionRecord> dicConfigLoop = [];
    private QuestMissionRecord? configLoop;

    /// <summary>The row of a level, or one grown from the top row; null when the levels have gaps.</summary>
    public QuestMissionRecord? GetMissionRecord(int missionId)
    {
        if ((Row(missionId) ?? dicConfigLoop.GetValueOrDefault(missionId)) is { } known)
        {
            return known;
        }

        if (Row(count)?.CloneMe() is not { } built)
        {
            return null;
        }

        built.missionId = missionId;
        if (configLoop != null)
        {
            // Rewards are divided by the skulls, so these must neither wrap round nor reach 0.
            long skulls = built.numberOfSkull + (long)configLoop.numberOfSkull * (missionId - count);
            built.numberOfSkull = (byte)Math.Clamp(skulls, 1, byte.MaxValue);
            built.totalReward = Extend(built.totalReward, configLoop.totalReward, missionId - count);
        }

        return dicConfigLoop[missionId] = built;
    }

    protected override void OnDataLoaded()
    {
        configLoop = TakeLoopRow(row => row.missionId == 0);
        RebuildIndexField<int>(nameof(QuestMissionRecord.missionId));
    }

    private QuestMissionRecord? Row(int missionId) =>
        FindRecordByIndex(nameof(QuestMissionRecord.missionId), missionId);
}
