/*
 * Gives the upgrade row for a level: from the table, else from the rows built earlier, else a new
 * one that is cloned from the top row, grown by the loop row and kept in dicConfigLoop.
 */
namespace RProject;

/// <summary>The armour upgrades, which never run out.</summary>
public sealed class ConfigUpgradeArmor() : KConfigDataTable<ConfigUpgradeArmorRecord>("ConfigUpgradeArmor")
{
    private readonly Dictionary<int, ConfigUpgradeArmorRecord> dicConfigLoop = [];
    private ConfigUpgradeArmorRecord? configLoop;

    public ConfigUpgradeArmorRecord GetConfig(int level)
    {
        if ((Row(level) ?? dicConfigLoop.GetValueOrDefault(level)) is { } known)
        {
            return known;
        }

        // The clone keeps the table's top row unchanged. With 50 rows for levels 1 to 50, level 53
        // starts from row 50 and is extended by 53 - 50 = 3 steps.
        var built = (Row(count) ?? records[^1]).CloneMe();
        built.level = level;
        if (configLoop != null)
        {
            built.valueArmor = Extend(built.valueArmor, configLoop.valueArmor, level - count);
            built.price = Extend(built.price, configLoop.price, level - count);
        }

        return dicConfigLoop[level] = built;
    }

    /// <summary>Every level has a row: one past the table is extended from its loop.</summary>
    public bool ContainsLevel(int level) => true;

    public int GetMaxLevel() => int.MaxValue;

    protected override void OnDataLoaded()
    {
        // Taken before indexing, because level 0 holds growth figures and is no level to look up.
        configLoop = TakeLoopRow(row => row.level == 0);
        RebuildIndexField<int>(nameof(ConfigUpgradeArmorRecord.level));
    }

    private ConfigUpgradeArmorRecord? Row(int level) =>
        FindRecordByIndex(nameof(ConfigUpgradeArmorRecord.level), level);
}
