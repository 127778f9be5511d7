namespace RProject;

/// <summary>One of the gifts that zombies leave, with its weight.</summary>
public sealed class ConfigGiftRewardRecord
{
    public byte ID;
    public byte Type;
    [Computed] public eTypeGiftReward typeGiftReward;
    public ushort value;
    public float percent;
    [Computed] public Vector3 position;
}
