namespace RProject;

/// <summary>A lucky gift with its chance in percent; also a reward collected in a battle.</summary>
public sealed class ConfigLuckyMissionGiftRecord
{
    public byte ID;
    public byte Type;
    [Computed] public eTypeLuckyGift typeGift;
    public byte value;
    public int number;
    public float percent;

    public ConfigLuckyMissionGiftRecord()
    {
    }

    public ConfigLuckyMissionGiftRecord(ConfigLuckyMissionGiftRecord other)
    {
        ID = other.ID;
        Type = other.Type;
        typeGift = other.typeGift;
        value = other.value;
        number = other.number;
        percent = other.percent;
    }
}
