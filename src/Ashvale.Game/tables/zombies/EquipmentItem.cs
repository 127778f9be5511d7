namespace RProject;

/// <summary>One piece of zombie gear.</summary>
public sealed class EquipmentItem
{
    public ushort EquipmentId;
    public byte EquipmentType;
    public string SourceName = "";
    public ushort Hp;
    public ushort Damage;
}
