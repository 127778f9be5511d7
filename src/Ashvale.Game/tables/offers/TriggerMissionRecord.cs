namespace RProject;

/// <summary>The pack offered in a range of missions, and its stand-in.</summary>
public sealed class TriggerMissionRecord
{
    public byte index;
    public string namePack = "";
    public int missionMin;
    public int missionMax;
    public int packID;
    public int packIDBackup;
}
