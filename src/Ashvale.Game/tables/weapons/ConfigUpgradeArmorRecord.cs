namespace RProject;

/// <summary>One upgrade level, shared by all armours; level 0 is the growth past the top.</summary>
public sealed class ConfigUpgradeArmorRecord
{
    public int level;
    public byte treeUpgrade;
    public int valueArmor;
    public int percentReduce;
    public byte priceType;
    public int price;

    public ConfigUpgradeArmorRecord CloneMe() => (ConfigUpgradeArmorRecord)MemberwiseClone();
}
