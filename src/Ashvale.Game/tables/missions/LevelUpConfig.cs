namespace RProject;

/// <summary>The reward of one rank; rank 0 is the growth past the top.</summary>
public sealed class LevelUpConfig
{
    public byte level;
    public byte idNameRank;
    public int gameMoney;
    public byte payMoney;
    public byte boostID;
    public string iconName = "";
    public byte boostNum;

    public LevelUpConfig CloneMe() => (LevelUpConfig)MemberwiseClone();
}
