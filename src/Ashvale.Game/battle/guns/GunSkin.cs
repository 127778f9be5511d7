namespace RProject;

/// <summary>The skin that the player has chosen for a gun: 0 for none, else its row's number from 1.</summary>
public readonly record struct GunSkin(string PicName, int Index)
{
    public WeaponSkinRecord? Row =>
        ConfigManager.instance.configItemSkin.GetSkinRecords(PicName)?.ElementAtOrDefault(Index - 1);

    public string? Folder => GunController.PicNameToFolderName.GetValueOrDefault(PicName);

    public static GunSkin Of(int gunId)
    {
        var game = RSystem.instance;
        string picName = game.GetGunPicName(gunId);
        return new GunSkin(picName, game.userData.gunSkinData.GetValueOrDefault(picName)?.CurrentIndex ?? 0);
    }
}
