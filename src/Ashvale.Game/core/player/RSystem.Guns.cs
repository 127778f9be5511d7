/*
 * Manages the guns a player owns, equips, upgrades and feeds with ammunition. Ownership is an
 * entry in userData.inventory from gun id to level, while slots, bullets and unlocks lie in
 * dictionaries of their own. Prices and clip sizes come from upgrade rows found by id and level.
 * OwnedRow and RowForSale return null when ownership does not fit the question, and callers turn
 * that into a refusal or a cost of 0. Buying and upgrading take the cash first and then record the
 * level through InventoryUpdate.
 */
namespace RProject;

public partial class RSystem
{
    private const int StartingGun = 2;
    private const int SecondGun = 1;
    /// <summary>
    /// A gun with a clip of 7 comes with 70 bullets.
    /// </summary>
    private const int ClipsWithNewGun = 10;

    public event Action? InventoryChange;

    public event Action? EquipedItemsChange;

    public event Action? AmmoChange;

    public event Action? idGunSaleChange;

    public int idGunSale
    {
        get => userData.idGunSale;
        set => Change(ref userData.idGunSale, value, idGunSaleChange);
    }

    private static ConfigWeapon Weapons => Tables(tables => tables.configItem);

    /// <summary>The row of the gun in a slot at its owned level; none for an empty slot or a gun not owned.</summary>
    public UpgradeWeaponRecord? GetCurEquipedGun(int slot) =>
        userData.equipedItems.TryGetValue(slot, out int id) && Weapons.GetConfigByID(id) is not null
            ? OwnedRow(id)
            : null;

    public UpgradeWeaponRecord? GetCurEquipedGunBattle(int slot) => GetCurEquipedGun(slot);

    public UpgradeWeaponRecord? GetDefaultGun() => UpgradeRow(SecondGun, 1);

    public bool HasGun(int id) => userData.inventory.ContainsKey(id);

    public bool CheckHaveGun(int id) => HasGun(id);

    /// <summary>
    /// Returns -1 for a gun not owned, since 0 is a level a gun can have.
    /// </summary>
    public int get_gun_level(int id) => userData.inventory.GetValueOrDefault(id, -1);

    /// <summary>
    /// A gun not owned counts as level 1 here, so the bullet methods can find a row for it too.
    /// </summary>
    public int GetLevelItem(int idItem) => userData.inventory.GetValueOrDefault(idItem, 1);

    public int GunCount() => userData.inventory.Count;

    public int getCurrentCost(int id) => OwnedRow(id)?.price ?? 0;

    /// <summary>
    /// 0 also stands for a gun not owned or one without a next row, so it does not mean a free
    /// upgrade; canUpgradeGun tells them apart.
    /// </summary>
    public int getUpgradeCost(int id) => OwnedRow(id, +1)?.price ?? 0;

    public int getBuyCost(int id) => RowForSale(id)?.price ?? 0;

    /// <summary>
    /// An owned gun has no row for sale, and comparing with its null price gives false.
    /// </summary>
    public bool canBuyGun(int id) => gameMoney >= RowForSale(id)?.price;

    public bool canUpgradeGun(int id) =>
        OwnedRow(id, +1) is { } next && gameMoney >= next.price && getSkulls() >= next.skulls;

    public bool BuyGun(int id)
    {
        // The row is fetched before the gun is recorded, because RowForSale returns null once it
        // is owned. The balance is tested here because AddGameMoney refuses without telling.
        if (RowForSale(id) is not { } row || gameMoney < row.price)
        {
            return false;
        }

        AddGameMoney(-row.price);
        InventoryUpdate(id, DataPlayerDefault.Default_LevelGun);
        AddBulletGun(id, row.clipSize * ClipsWithNewGun);
        return true;
    }

    /// <summary>The skulls that a level needs are tested only by <see cref="canUpgradeGun"/>.</summary>
    public bool UpgradeGun(int id)
    {
        if (!HasGun(id))
        {
            return false;
        }

        // Tracked before the price is tested, so an attempt that fails for lack of cash is
        // reported as well.
        TrackStepTutorial(UpgradeTutorialStep, get_gun_level(id) + 1);
        if (OwnedRow(id, +1) is not { } next || gameMoney < next.price)
        {
            return false;
        }

        AddGameMoney(-next.price);
        InventoryUpdate(id, next.level);
        deltaDNATrackingManager.Transaction_SpentCash(next.price);
        return true;
    }

    public bool DowngradeGun(int id)
    {
        // This stops both a gun not owned, whose level reads -1, and one at level 0. No cash is
        // returned.
        if (get_gun_level(id) <= 0 || OwnedRow(id, -1) is not { } previous)
        {
            return false;
        }

        InventoryUpdate(id, previous.level);
        return true;
    }

    public void InventoryUpdate(int id, int level)
    {
        userData.inventory[id] = level;
        InventoryChange?.Invoke();
        isGameResourceChanged = true;
    }

    /// <summary>
    /// Only the first slot is filled, and EquipedItemsChange is not raised.
    /// </summary>
    public void EquipGun(int id)
    {
        if (HasGun(id))
        {
            userData.equipedItems[DataPlayerDefault.Default_SlotEqui1] = id;
        }
    }

    /// <summary>
    /// Ownership is not tested here; the caller must pass a gun the player has.
    /// </summary>
    public void EquipedItems(int slot, int id)
    {
        userData.equipedItems[slot] = id;
        EquipedItemsChange?.Invoke();
        isGameResourceChanged = true;
    }

    public void SwitchItemsEquiped()
    {
        Dictionary<int, int> slots = userData.equipedItems;
        // Both slots must be filled, and both are read before either is written, or one gun would
        // end up in both.
        if (slots.TryGetValue(DataPlayerDefault.Default_SlotEqui1, out int first)
            && slots.TryGetValue(DataPlayerDefault.Default_SlotEqui2, out int second))
        {
            slots[DataPlayerDefault.Default_SlotEqui1] = second;
            slots[DataPlayerDefault.Default_SlotEqui2] = first;
            EquipedItemsChange?.Invoke();
        }
    }

    public int GetCurBulletGun(int id) => userData.ammoInventory.GetValueOrDefault(id);

    public void AddBulletGun(int id, int n)
    {
        userData.ammoInventory[id] = GetCurBulletGun(id) + n;
        AmmoChange?.Invoke();
    }

    /// <summary>Reloading is free: it fills the clip and takes nothing from the stock.</summary>
    public int ReloadAmmo(int currentBullet, int clipSize, int id) => clipSize;

    public bool CheckCanBuySomeBullet(int id) => UpgradeRow(id, GetLevelItem(id)) is not null;

    /// <summary>
    /// Adds one clip of the size for the gun's level and takes no cash itself.
    /// </summary>
    public void BuySomeBullet(int id)
    {
        if (UpgradeRow(id, GetLevelItem(id)) is { } row)
        {
            AddBulletGun(id, row.clipSize);
        }
    }

    /// <summary>
    /// TryAdd keeps the level of the first unlock. The combined assignment still runs it when the
    /// flag is already up, and never lowers the flag.
    /// </summary>
    public void UnlockItemGun(int id) => isGameResourceChanged |= userData.unlockinventory.TryAdd(id, level);

    public void AutoUnlockInventory()
    {
        foreach (ItemConfig gun in Weapons.GetAllConfig().Where(gun => level >= gun.levelUnlock))
        {
            userData.unlockinventory.TryAdd(gun.idItem, level);
        }
    }

    public void UnlockGunByEvent(int id, int skin)
    {
        if (Weapons.GetConfigByID(id) is not { } gun)
        {
            return;
        }

        // A player who already owns the gun keeps its level and bullets and can gain only the
        // skin.
        if (!HasGun(id))
        {
            UnlockItemGun(id);
            InventoryUpdate(id, DataPlayerDefault.Default_LevelGun);
            AddBulletGun(id, gun.clipSize * ClipsWithNewGun);
        }

        if (skin != 0)
        {
            // The indexer throws when the gun's picName has no entry, so the skin data must be
            // loaded beforehand.
            SkinData skins = userData.gunSkinData[gun.picName];
            skins.AddPart(1, 1);
            skins.CurrentIndex = 1;
        }
    }

    public bool IsGunSale(int id)
    {
        if (id != idGunSale || HasGun(id))
        {
            return false;
        }

        if (userData.timeSaleEnd >= RUtil.GetNumberOfSecondsFromMilestone())
        {
            return true;
        }

        // An expired sale is cleared by the first query for its gun. The test keeps a query for id
        // 0 from raising idGunSaleChange each time.
        if (idGunSale != 0)
        {
            idGunSale = 0;
        }

        return false;
    }

    /// <summary>After a load, replaces equipped guns that are not owned and puts the first armour on.</summary>
    public void FixedWrongEquipWeapon()
    {
        Dictionary<int, int> slots = userData.equipedItems;
        // The keys are copied because the loop writes to the dictionary. Place is the position in
        // that list, not the slot number: the first slot gets gun 2 and any later one gun 1.
        foreach ((int place, int slot) in slots.Keys.ToList().Index())
        {
            if (!HasGun(slots[slot]))
            {
                slots[slot] = place == 0 ? StartingGun : SecondGun;
            }
        }

        if (slots.Count == 0)
        {
            slots[DataPlayerDefault.Default_SlotEqui1] = StartingGun;
            slots[DataPlayerDefault.Default_SlotEqui2] = SecondGun;
        }

        // With no armour owned, the current value is the fallback and stays; otherwise the first
        // key replaces whatever was worn.
        userData.curArmor = userData.armor.Keys.FirstOrDefault(userData.curArmor);
    }

    private static UpgradeWeaponRecord? UpgradeRow(int id, int level) =>
        ConfigManager.instance.configUpgradeItem.GetConfigByIdLevel(id, level);

    /// <summary>
    /// A gun owned at level 3 with levelsUp 1 looks up row 4; past the last level there is no row,
    /// and callers take null as the end.
    /// </summary>
    private UpgradeWeaponRecord? OwnedRow(int id, int levelsUp = 0) =>
        userData.inventory.TryGetValue(id, out int owned) ? UpgradeRow(id, owned + levelsUp) : null;

    /// <summary>
    /// A gun for sale is priced by its level 0 row.
    /// </summary>
    private UpgradeWeaponRecord? RowForSale(int id) => HasGun(id) ? null : UpgradeRow(id, 0);
}
