namespace RProject;

/// <summary>The pack offered at a rank, and the one offered instead to a player who has no use for it.</summary>
public sealed class TriggerRankRecord
{
    public byte index;
    public string namePack = "";
    public int rank;
    public int packID;
    public int packIDBackup;
}
