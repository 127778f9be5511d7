namespace RProject;

/// <summary>The skulls that finish one quest level and its coins; level 0 is the growth past the top.</summary>
public sealed class QuestMissionRecord
{
    public int missionId;
    public byte numberOfSkull;
    public int totalReward;

    public QuestMissionRecord CloneMe() => (QuestMissionRecord)MemberwiseClone();
}
