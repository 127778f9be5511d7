/*
 * Puts the player's record into its starting state and passes some of its fields through as
 * properties. InitDataPlayerDefault does the full reset and hands guns, options and offers to
 * ResetGuns, ResetOptions and ResetOffers. ClearDataLocal uses that full reset, while ResetGame
 * calls ResetGuns alone to restart the campaign. The level has to be set before ResetGuns runs,
 * because it is written into the unlock table.
 */
namespace RProject;

// The new-player defaults, and plain accessors of the record.
public partial class RSystem
{
    public int purchasedCount;

    /// <summary>
    /// The value lives in userData and no copy is held here, so a replaced or reloaded record shows
    /// at once. The properties below work the same way.
    /// </summary>
    public bool isReceiveGoldLiked
    {
        get => userData.isReceiveGoldLiked;
        set => userData.isReceiveGoldLiked = value;
    }

    public bool isFirstInvited
    {
        get => userData.isFirstInvited;
        set => userData.isFirstInvited = value;
    }

    public bool isReceiveGoldInvited
    {
        get => userData.isReceiveGoldInvited;
        set => userData.isReceiveGoldInvited = value;
    }

    public int numPeopleInvited
    {
        get => userData.numPeopleInvited;
        set => userData.numPeopleInvited = value;
    }

    public int dayGetFreeFB
    {
        get => userData.dayGetFreeFB;
        set => userData.dayGetFreeFB = value;
    }

    public int dayFirstGetGift
    {
        get => userData.dayFirstGetGift;
        set => userData.dayFirstGetGift = value;
    }

    public int countLastDayGift
    {
        get => userData.countLastDayGift;
        set => userData.countLastDayGift = value;
    }

    /// <summary>Every gun wearing its own look, with no parts of any of its skins.</summary>
    public static Dictionary<string, SkinData> InitDefaultGunSkin()
    {
        Dictionary<string, SkinData> skins = [];
        foreach (ItemConfig gun in Weapons.GetAllConfig())
        {
            // A gun with no skin records gives a count of 0, and so an empty parts dictionary
            // rather than a null one.
            int count = ConfigManager.instance.configItemSkin.GetSkinRecords(gun.picName)?.Count ?? 0;
            // Skins are numbered from 1 and each starts with 0 parts: three records give the
            // entries 1, 2 and 3, all at 0. The 0 before them is the gun's own look.
            skins[gun.picName] = new SkinData(gun.idItem, 0, Enumerable.Range(1, count).ToDictionary(i => i, _ => 0));
        }

        return skins;
    }

    public void InitGameData() => InitDataPlayerDefault();

    /// <summary>Lives, missions played, dialogues, quests and the device's settings are left as they are.</summary>
    public void InitDataPlayerDefault()
    {
        userData.udid = RUtil.UDID.deviceUniqueID;
        userData.fbid = userData.twid = userData.ggid = "";
        userData.isLoginGoogle = userData.isSynchonized = false;

        // Comes before ResetGuns, which stores this level as the unlock level of each default gun.
        level = DataPlayerDefault.Default_Level;
        gameMoney = DataPlayerDefault.Default_GameMoney;
        payMoney = DataPlayerDefault.Default_PayMoney;
        XP = DataPlayerDefault.Default_XP;
        grenadesCount = DataPlayerDefault.Default_Grenades_Count;
        aidKitCount = DataPlayerDefault.Default_AidKit_Count;
        userData.curLevelBossMission = DataPlayerDefault.Default_LevelBossMission;
        userData.countBattleInit = DataPlayerDefault.Default_CountBattleInit;
        userData.curIndexMission = 0;

        userData.armor.Clear();
        userData.dicMission.Clear();
        userData.dataEvent = "";
        userData.eventItems.Clear();
        userData.inventoryOverHeat.Clear();
        ResetGuns();
        // A base value of 0 makes isFistTimePlay true again.
        userData.setBattleValue(RDefine.BASE_LEVEL_ID, 0);
        userData.gunSkinData = InitDefaultGunSkin();
        InitDefaultBoost(ref userData.inventoryBoostItem);
        ResetOptions();
        ResetOffers();
        // Runs last, so that it works from the new level and the reset gun tables.
        AutoUnlockInventory();
    }

    /// <summary>
    /// Changes the type only if the record still holds curUserType. A repeated or late call
    /// therefore cannot overwrite a type that has since moved on.
    /// </summary>
    public void ChangeUserType(UserType curUserType, UserType nextUserType)
    {
        if (userData.userType == (int)curUserType)
        {
            userData.userType = (int)nextUserType;
        }
    }

    public bool isFistTimePlay() => userData.getBattleValue(RDefine.BASE_LEVEL_ID) <= 0;

    /// <summary>
    /// Either trace of a purchase is enough: the count held here or the money in the record.
    /// </summary>
    public bool isPaidUser() => purchasedCount > 0 || userData.purchasedMoney > 0;

    public void SetFreeVideoWatched(int value) => userData.watchedVideoCount = value;

    /// <summary>
    /// Empties the owned, unlocked, ammo and equipped tables together, then fills them from the
    /// default guns, so a gun from outside that set is lost. All four are keyed by gun id except
    /// equipedItems, which is keyed by slot.
    /// </summary>
    private void ResetGuns()
    {
        userData.inventory.Clear();
        userData.unlockinventory.Clear();
        userData.ammoInventory.Clear();
        userData.equipedItems.Clear();
        foreach (ItemConfig gun in Weapons.GetAllConfigDefault())
        {
            userData.inventory[gun.idItem] = DataPlayerDefault.Default_LevelGun;
            // Uses the player's level at the time of the call. ResetGame does not reset the level,
            // so after it this can be higher than the starting level.
            userData.unlockinventory[gun.idItem] = level;
            userData.ammoInventory[gun.idItem] = DataPlayerDefault.Default_Ammo;
            // isDefault also chooses the slot: one value fills the first, another the second. A
            // default gun with any other value is owned but not equipped, and of two guns with the
            // same value the later one takes the slot.
            if (gun.isDefault == DataPlayerDefault.Default_AldreadyEqui1)
            {
                userData.equipedItems[DataPlayerDefault.Default_SlotEqui1] = gun.idItem;
            }
            else if (gun.isDefault == DataPlayerDefault.Default_AldreadyEqui2)
            {
                userData.equipedItems[DataPlayerDefault.Default_SlotEqui2] = gun.idItem;
            }
        }
    }

    private void ResetOptions()
    {
        userData.sensitivity = 1;
        userData.showDamageType = 0;
        userData.isEnableSoundBG = userData.isEnableSoundEffect = userData.isAutoBuyAmmo = true;
        userData.isUseNotification = userData.isNotifyDaily = userData.isNotifyDailyQuest = true;
        userData.isNotifyEvent = userData.isNotifyGunRepaired = userData.isNotifyPromoPack = true;
    }

    /// <summary>
    /// Clears the record of packs, free spins, videos and days away, so each offer starts from its
    /// initial state.
    /// </summary>
    private void ResetOffers()
    {
        userData.lastTimeOpenPromoPack = userData.lastTimeWaitPromoPack = userData.lastLocalTimePlaying = 0;
        userData.DailyRecallRewardLevel = userData.curPromo = -1;
        userData.isGet3DayOffReward = userData.isGet7DayOffReward = userData.isGet14DayOffReward = false;
        // With isRate5OK false, RemoveMission can ask for a rating again.
        userData.isShowingPromoPack = userData.isFirstPurchase = userData.isRate5OK = false;
        userData.playBatleTime = userData.watchedVideoCount = userData.playFreeSpinTime = userData.playGoldSpinTime = 0;
        userData.boughtPromoPack = [];
        userData.boughtMoneyCount = [];
        // RemoveMission appends to this text, so it must be emptied or the old player's data would
        // stay at its front.
        userData.dataPreviewZombie = "";
    }
}
