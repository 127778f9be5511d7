namespace RProject;

/// <summary>The guns.</summary>
public sealed class ConfigWeapon() : KConfigDataTable<ItemConfig>("ConfigItem")
{
    public ItemConfig? GetConfigByID(int idItem) => FindRecordByIndex(nameof(ItemConfig.idItem), idItem);

    public ItemConfig? GetConfigByName(string picName) => FindRecordByIndex(nameof(ItemConfig.picName), picName);

    public List<ItemConfig> GetAllConfig() => records;

    public List<ItemConfig> GetAllConfigDefault() => records.FindAll(gun => gun.isDefault != 0);

    public int GetMaxLevelUnlock() => isEmpty ? 0 : records.Max(gun => gun.levelUnlock);

    /// <summary>The picture name of the gun that the next level unlocks, or the empty text.</summary>
    public string GetNextNameGunpicGunUnlock(int level, out int idGunRecommend)
    {
        var next = level > 0 ? records.Find(gun => gun.levelUnlock == level + 1) : null;
        idGunRecommend = next?.idItem ?? 0;
        return next?.picName ?? "";
    }

    /// <summary>The picture name of the next gun to unlock, or of the last one when none is left.</summary>
    public string GetNextNameGunpicGunRecommend(int level, out int idGunRecommend)
    {
        level = Math.Min(level, GetMaxLevelUnlock() - 1);
        while (level > 0 && !records.Exists(gun => gun.levelUnlock == level + 1))
        {
            level++;
        }

        return GetNextNameGunpicGunUnlock(level, out idGunRecommend);
    }

    protected override void OnDataLoaded()
    {
        RebuildIndexField<int>(nameof(ItemConfig.idItem));
        RebuildIndexField<string>(nameof(ItemConfig.picName));
    }
}
