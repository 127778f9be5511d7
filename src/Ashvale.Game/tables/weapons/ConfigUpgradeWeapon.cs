/*
 * Finds a gun's figures by id and level, its highest level in the table, and its power. Rows are
 * grouped on demand: LevelsOf scans the records the first time a gun is asked for and keeps the
 * result, and GetMaxLevelByIdConfig caches its answer on top of that.
 */
namespace RProject;

/// <summary>The figures of every gun at every upgrade level.</summary>
public sealed class ConfigUpgradeWeapon() : KConfigDataTable<UpgradeWeaponRecord>("ConfigUpgradeItem")
{
    private readonly Dictionary<int, Dictionary<int, UpgradeWeaponRecord>> dicIDItemLevelConfig = [];
    private readonly Dictionary<int, int> maxLevelById = [];

    public UpgradeWeaponRecord? GetConfigByIdLevel(int idItem, int level) =>
        idItem > 0 ? LevelsOf(idItem).GetValueOrDefault(level) : null;

    public int GetMaxLevelByIdConfig(int idItem)
    {
        if (!maxLevelById.TryGetValue(idItem, out int level))
        {
            // The appended 0 keeps Max from throwing on an empty sequence, so a gun without rows
            // has highest level 0.
            level = LevelsOf(idItem).Keys.Append(0).Max();
            maxLevelById[idItem] = level;
        }

        return level;
    }

    public int GetConfigLevelMaxById(int idItem) => int.MaxValue;

    /// <summary>Damage per minute, reloads included, weighted by the gun's power rate; 0 for an unknown gun.</summary>
    public float GetWeaponPower(UpgradeWeaponRecord gun)
    {
        if (ConfigManager.instance.configItem.GetConfigByID(gun.idItem) is not { } item)
        {
            return 0;
        }

        // Both times are in milliseconds. A reload of 2000, a fireRate of 100 and a clip of 30
        // take 2 + 0.1 * 30 = 5 seconds, so 12 clips a minute; at damage 10 and powerRate 1000 the
        // power is 12 * 300 * 1 = 3600.
        float secondsPerClip = item.timeReload / 1000f + gun.fireRate / 1000f * gun.clipSize;
        return 60 / secondsPerClip * (gun.damage * gun.clipSize) * (item.powerRate / 1000f);
    }

    private Dictionary<int, UpgradeWeaponRecord> LevelsOf(int idItem)
    {
        if (dicIDItemLevelConfig.TryGetValue(idItem, out var levels))
        {
            return levels;
        }

        levels = [];
        foreach (var row in records)
        {
            if (row.idItem == idItem)
            {
                // If a level occurs twice, the later row wins.
                levels[row.level] = row;
            }
        }

        // An unknown gun's empty result is kept too, which spares a second scan.
        return dicIDItemLevelConfig[idItem] = levels;
    }
}
