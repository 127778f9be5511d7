/*
 * Describes one armour and works out its strength and repair cost, taking the upgrade part from
 * the ConfigUpgradeArmor table.
 */
namespace RProject;

/// <summary>One armour that the player can wear.</summary>
public sealed class ConfigPlayerArmorRecord
{
    public int ID;
    public string name = "";
    public int price;
    public int iTypePrice;
    public int armor;
    public string image = "";
    public int treeUpgrade;

    public int GetTotalArmor(int level) => GetConfig(level).valueArmor + armor;

    /// <summary>
    /// Charges for each missing point: a total of 150 with 100 left costs 50 times the constant.
    /// </summary>
    public int GoldRepair(int currentDurability, int level) =>
        DataPlayerDefault.GOLD_REPAIR_ARMOR * (GetTotalArmor(level) - currentDurability);

    public ConfigUpgradeArmorRecord GetConfig(int curentlevel) =>
        ConfigManager.instance.configUpgradeArmor.GetConfig(curentlevel);

    public ConfigUpgradeArmorRecord GetInfoUpgradeArmor(int level) => GetConfig(level);

    /// <summary>
    /// No cap is needed, because ConfigUpgradeArmor builds rows past its table.
    /// </summary>
    public int GetMaxLevelUpgrade() => int.MaxValue;
}
