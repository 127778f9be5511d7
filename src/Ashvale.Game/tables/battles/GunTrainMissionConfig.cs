namespace RProject;

/// <summary>The missions in which a gun is offered for training.</summary>
public sealed class GunTrainMissionConfig
{
    [WhenEmpty(0)] public int id;
    [WhenEmpty(0)] public int missionMin;
    [WhenEmpty(0)] public int missionMax;
    [WhenEmpty(0)] public int gunId;

    public void PrintDebug() => CDebug.Log(RecordColumns.Dump(this, "GunTrainMissionRecord"));
}
