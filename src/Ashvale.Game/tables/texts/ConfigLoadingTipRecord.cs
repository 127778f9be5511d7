namespace RProject;

/// <summary>One loading tip with its weight and the gun it is about.</summary>
public sealed class ConfigLoadingTipRecord
{
    public byte ID;
    public byte Percent;
    public byte GunId;
}
