namespace RProject;

/// <summary>The bonus cash of a head shot from some rank on.</summary>
public sealed class ConfigMoneyHeadShotRecord
{
    public byte ID;
    public byte fromRank;
    public byte gold;
}
