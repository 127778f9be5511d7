namespace RProject;

/// <summary>A mission's id with its icon and its position, which is the scene that it is played in.</summary>
public struct MisssionInfo
{
    public int battleInfoID;
    public byte iconID;
    public byte idPosition;

    public MisssionInfo(int battleInfoID, byte iconID = 0, byte idPosition = 0)
    {
        this.battleInfoID = battleInfoID;
        this.iconID = iconID;
        this.idPosition = idPosition;
        RecheckID();
    }

    /// <summary>Takes the position from the mission's battle record, when it has one.</summary>
    public void RecheckID()
    {
        if (RSystem.dicBattleConfig.TryGetValue(battleInfoID, out BattleConfig? battle))
        {
            idPosition = (byte)battle.idPosition;
        }
    }
}
