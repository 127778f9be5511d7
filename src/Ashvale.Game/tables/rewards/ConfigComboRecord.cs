namespace RProject;

/// <summary>The announcement and reward from some combo count on.</summary>
public sealed class ConfigComboRecord
{
    public byte ID;
    public byte from;
    public string Description = "";
    public ushort gold;
    public ushort sound;
    [Computed] public EffectID eSound;

    public static ConfigComboRecord CreateConfigComboRecord(ConfigComboRecord temp) =>
        (ConfigComboRecord)temp.MemberwiseClone();
}
