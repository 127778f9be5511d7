namespace RProject;

/// <summary>The skins of the guns.</summary>
public sealed class ConfigWeaponSkin() : KConfigDataTable<WeaponSkinRecord>("ConfigWeaponSkin")
{
    public List<WeaponSkinRecord>? GetSkinRecords(string picName) =>
        FindRecordsByIndex(nameof(WeaponSkinRecord.picName), picName);

    /// <summary>A base clip plus the bonus of the skin that the player chose for the gun, if any.</summary>
    internal static ushort ClipWithSkin(int gunId, ushort baseClip)
    {
        var choices = RSystem.instance?.userData.gunSkinData;
        var tables = ConfigManager.instance;
        if (choices == null
            || tables.configItem.GetConfigByID(gunId) is not { } gun
            || !choices.TryGetValue(gun.picName, out var choice)
            || choice.CurrentIndex <= 0)
        {
            return baseClip;
        }

        var skins = tables.configItemSkin.GetSkinRecords(gun.picName);
        return skins != null && choice.CurrentIndex <= skins.Count
            ? (ushort)(baseClip + skins[choice.CurrentIndex - 1].clipSizeExt)
            : baseClip;
    }

    protected override void OnDataLoaded()
    {
        RebuildIndexField<string>(nameof(WeaponSkinRecord.picName));
        records.ForEach(row => row.PrintDebug());
    }
}
