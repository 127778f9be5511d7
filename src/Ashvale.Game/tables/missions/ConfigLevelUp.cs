namespace RProject;

/// <summary>The ranks, which never run out.</summary>
public sealed class ConfigLevelUp() : KConfigDataTable<LevelUpConfig>("ConfigLevelUp")
{
    private readonly Dictionary<byte, LevelUpConfig> dicConfigLoop = [];
    private LevelUpConfig? configLoop;

    public byte maxLevelConfig { get; private set; }

    /// <summary>The row of a rank, or one grown from the top row; null when the ranks have gaps.</summary>
    public LevelUpConfig? GetConfigByLevel(byte level)
    {
        if ((Row(level) ?? dicConfigLoop.GetValueOrDefault(level)) is { } known)
        {
            return known;
        }

        if (Row(maxLevelConfig)?.CloneMe() is not { } built)
        {
            return null;
        }

        built.level = level;
        if (configLoop != null)
        {
            built.gameMoney = Extend(built.gameMoney, configLoop.gameMoney, level - maxLevelConfig);
        }

        return dicConfigLoop[level] = built;
    }

    protected override void OnDataLoaded()
    {
        configLoop = TakeLoopRow(row => row.level == 0);
        RebuildIndexField<byte>(nameof(LevelUpConfig.level));
        maxLevelConfig = (byte)count;
    }

    private LevelUpConfig? Row(byte level) => FindRecordByIndex(nameof(LevelUpConfig.level), level);
}
