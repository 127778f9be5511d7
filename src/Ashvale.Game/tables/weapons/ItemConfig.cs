namespace RProject;

/// <summary>One gun of the shelf.</summary>
public sealed class ItemConfig
{
    public int idItem;
    public ushort idName;
    public byte levelUnlock;
    public string picName = "";
    public ushort maxDMG;
    public ushort maxACC;
    public ushort maxCLIP;
    public int price;
    public byte priceType;
    public ushort priceSale;
    public byte isDefault;
    public ushort idDes;
    public ushort priceUnlock;
    public byte priceTypeUnlock;
    public int timeReload;
    public int powerRate;
    public int goldSkinTotalPieces;

    /// <summary>The base clip plus the bonus of the gun's chosen skin.</summary>
    public ushort clipSize
    {
        get => ConfigWeaponSkin.ClipWithSkin(idItem, maxCLIP);
        set => maxCLIP = value;
    }
}
