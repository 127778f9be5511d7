/*
 * Runs a panel of test shortcuts that rewrite player state through RSystem. When cheats are off,
 * OnStart destroys the panel; otherwise it flips the panel's visibility once and fills in the
 * language label. The public methods then work independently of each other, reading what they need
 * from labels and check boxes that may be absent. SetUserType is the widest of them: it rebuilds
 * levels, offers, guns and boosts in memory, then saves, then restarts the game, and that order
 * has to stay.
 */
using System.Globalization;

namespace RProject;

/// <summary>The developers' cheat panel of the menus.</summary>
public sealed class FastPlay : SingletonMono<FastPlay>
{
    /// <summary>
    /// Also becomes the unlock level of the default guns, because ResetGuns copies user.level.
    /// </summary>
    private const int TestUserLevel = 4;

    /// <summary>
    /// Boosts emptied when the user type changes; the counts of other boosts are left as they are.
    /// </summary>
    private static readonly BoostItems[] ResetBoosts =
        [BoostItems.NoLimitBullet, BoostItems.NeverReload, BoostItems.DoubleGold, BoostItems.NeverRepair];

    public int misID;
    public Node? goFastPlay;
    public Node? goFunctions;
    public Label? lbShowHide;
    public Label? lbInput;
    public Label? lbUserType;
    public Label? lbPaymentHistory;
    public Label? lbLanguage;
    public Label? userABType;
    public Label? clickmeType;
    public UICheckBox? cbTrial;
    public UICheckBox? cbAchievement;
    public bool isShowPay;
    public Node? MAPHUDFPS;
    public List<string> listCountriesDirectBilling = [];
    public int crtIdxCountryDirectBilling;
    public bool isAutoShowInterstitialAds;
    public float timeAutoShow;

    /// <summary>
    /// A typed number wins over misID. Empty or unreadable text, and a typed 0, fall back to misID.
    /// </summary>
    public int missionID => TryRead(lbInput, out int id) && id != 0 ? id : misID;

    /// <summary>
    /// A missing check box counts as unticked.
    /// </summary>
    public bool isGunTrial => cbTrial.Exists() && cbTrial.IsCheck();

    public bool isCheatAchievement => cbAchievement.Exists() && cbAchievement.IsCheck();

    private static RSystem Game => RSystem.instance;

    /// <summary>
    /// The new state is the opposite of the node's own, so no separate flag can drift from it.
    /// Without goFunctions nothing changes, not even the label.
    /// </summary>
    public void ShowHide()
    {
        if (!goFunctions.Exists())
        {
            return;
        }

        bool show = !goFunctions.ActiveSelf;
        goFunctions.SetActive(show);
        lbShowHide?.Text = show ? "Hide Cheats" : "Show Cheats";
        if (MAPHUDFPS.Exists())
        {
            MAPHUDFPS.SetActive(show);
        }
    }

    /// <summary>Starts the player afresh as the user type in the input field.</summary>
    public void SetUserType()
    {
        // Unreadable input returns before anything is touched, so a typing slip cannot wipe the
        // player.
        if (!TryRead(lbUserType, out int userType))
        {
            return;
        }

        var user = Game.userData;
        // Set before ResetGuns, which stamps this level on the guns it unlocks.
        user.level = TestUserLevel;
        user.levelQuestMission = TestUserLevel;
        Game.ChangeUserType((UserType)user.userType, (UserType)userType);
        ResetOffers(user, userType);
        ResetGuns(user);
        foreach (var boost in ResetBoosts)
        {
            // The stored count, the tracker's value and the boost monitor are cleared together so
            // that they agree.
            user.inventoryBoostItem[(int)boost] = 0;
            Game.SetValueBoostItemToTracker(boost, "D4", 0);
            Game.BoostMonitor_Remove(boost, "FastPlay");
        }

        Game.isGameResourceChanged = true;
        Game.SaveGame();
        // Comes after the save, so the rebuilt player is already stored when the game restarts.
        Game.RestartGame(0);
    }

    public void ResetRecommendDays() => Game.recommendPackManager.ResetNewDay(false);

    public void ShowPaymentHistory()
    {
        isShowPay = !isShowPay;
        lbPaymentHistory?.Node.SetActive(isShowPay);
        if (isShowPay)
        {
            // Built only on opening; a purchase made while the log is open appears after it is
            // closed and opened again.
            lbPaymentHistory?.Text = GetPaymentLog();
        }
    }

    /// <summary>
    /// Each list entry is one purchase in cents, and equal prices share a line in order of first
    /// purchase. Entries 99, 499, 99 give "0.99$ X 2" and then "4.99$ X 1". No purchases give an
    /// empty text.
    /// </summary>
    public string GetPaymentLog() =>
        string.Concat(Game.userData.boughtMoneyCount
            .GroupBy(cents => cents)
            .Select(price => FormattableString.Invariant($"{price.Key / 100m}$ X {price.Count()}\n")));

    public void ChangeLanguage()
    {
        // Steps to the next enum value and returns to US after TUR, so the languages between them
        // need consecutive values.
        var next = Game.langUseByCountry >= Country_Use_Lang.TUR ? Country_Use_Lang.US : Game.langUseByCountry + 1;
        Game.langUseByCountry = next;
        Game.ChangeLang(next);
        // Labels are refreshed after ChangeLang so that they pick up the new language.
        Game.RefreshAllLabelInGuiManager();
        ShowLanguage();
    }

    public void ShowUserABType()
    {
        var tests = Game.userData.abTestingManager;
        userABType?.Text = $"UserABType [ {tests.GetPromotePackABType()} ]; NRUType[{tests.GetNRUBalanceABType()}]";
    }

    public void ResetCasinoGoldCost()
    {
        Game.userData.playGoldSpinTime = 0;
        Game.isGameResourceChanged = true;
        Game.SaveGame();
    }

    public void ResetFriendInvite()
    {
        Game.listToInviteByUniqueId.Clear();
        Game.SaveGameLocal();
    }

    public void ResetAchievement() => Game.gamecenterMng.ResetAchievements();

    public void NextCountryDirectBilling()
    {
        // The guard also keeps the remainder below from dividing by zero. With three countries the
        // index goes 0, 1, 2, 0, and it moves before the label is set.
        if (listCountriesDirectBilling.Count > 0)
        {
            crtIdxCountryDirectBilling = (crtIdxCountryDirectBilling + 1) % listCountriesDirectBilling.Count;
            clickmeType?.Text = listCountriesDirectBilling[crtIdxCountryDirectBilling];
        }
    }

    /// <summary>The game shows no interstitial advertisements.</summary>
    public void RequestInterstitialAds()
    {
    }

    /// <summary>The game asks for no rating.</summary>
    public void ShowRatingGame()
    {
    }

    protected override void OnStart()
    {
        if (!Game.isUseCheat)
        {
            goFastPlay?.SetActive(false);
            goFastPlay?.Destroy();
            return;
        }

        ShowHide();
        ShowLanguage();
    }

    protected override void OnUpdate()
    {
        // Looks again on each update until the node exists; until then ShowHide leaves it out.
        if (Game.isUseCheat && !MAPHUDFPS.Exists())
        {
            MAPHUDFPS = World.Find("MAPHUDFPS");
        }
    }

    /// <summary>
    /// A missing label gives null text, which fails to parse like any other unreadable input and
    /// leaves value at 0.
    /// </summary>
    private static bool TryRead(Label? input, out int value) =>
        int.TryParse(input?.Text, CultureInfo.InvariantCulture, out value);

    private static void ResetOffers(UserData user, int userType)
    {
        // The offer starts again from the first one for this user type, with both timers counting
        // from now. It is marked as showing only for types above 0.
        user.curPromo = ConfigManager.instance.configRecommend_Starter.GetFirstPromoIDByUserType(userType);
        user.boughtPromoPack.Clear();
        user.lastTimeOpenPromoPack = Time.UtcNow.Ticks;
        user.lastTimeWaitPromoPack = Time.UtcNow.Ticks;
        user.isShowingPromoPack = userType > 0;
        user.triggerPack = new();
    }

    private static void ResetGuns(UserData user)
    {
        // Emptying the purchases also empties the payment log.
        user.boughtMoneyCount.Clear();
        user.inventory.Clear();
        user.unlockinventory.Clear();
        user.ammoInventory.Clear();
        user.equipedItems.Clear();
        foreach (var gun in ConfigManager.instance.configItem.GetAllConfigDefault())
        {
            user.inventory[gun.idItem] = DataPlayerDefault.Default_LevelGun;
            user.unlockinventory[gun.idItem] = user.level;
            user.ammoInventory[gun.idItem] = DataPlayerDefault.Default_Ammo;
            // The configured mark picks the slot. If several guns carry the same mark, the last
            // one in the configuration keeps the slot.
            if (gun.isDefault == DataPlayerDefault.Default_AldreadyEqui1)
            {
                user.equipedItems[DataPlayerDefault.Default_SlotEqui1] = gun.idItem;
            }
            else if (gun.isDefault == DataPlayerDefault.Default_AldreadyEqui2)
            {
                user.equipedItems[DataPlayerDefault.Default_SlotEqui2] = gun.idItem;
            }
        }

        RSystem.InitDefaultGunSkin();
    }

    private void ShowLanguage() => lbLanguage?.Text = RUtil.GetNameCountryByCode(Game.userData.countryCode);
}
