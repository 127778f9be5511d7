namespace RProject;

/// <summary>One slot of the endless bonus box; gun 0 stands for any gun.</summary>
public sealed class ConfigEndlessRewardRandomRecord
{
    public byte Id;
    public byte Option;
    public byte Rate;
    public byte IdItem;
    public string ItemName = "";
    public byte GunId;
    public int Number;
}
