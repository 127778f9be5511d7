namespace RProject;

/// <summary>The bonus of one day in a row.</summary>
public sealed class DailyBonusConfig
{
    public byte day;
    public byte type;
    public string icon = "";
    public byte num;
}
