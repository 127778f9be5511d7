namespace RProject;

/// <summary>How a gun would grow past its last level.</summary>
public sealed class UpgradeWeaponLoopInfiRecord
{
    public byte idItem;
    public int price;
    public int damage;
    public int param1;
    public int param2;
    public byte param3;
    public byte param4;
    public int SoLuongDanTangOH100;
    public int GiaSuaSungOH100;
}
