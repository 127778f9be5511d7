/*
 * Holds the player's balances and progress in userData behind properties whose setters store a
 * value and then raise its event. The Add and Update methods do the arithmetic on top of these and
 * raise isGameResourceChanged. Methods ending in Invi write the protected field directly, so that
 * a separate event is raised in place of the ordinary one. Cash and coins are read through
 * Checked, which replaces a balance that fails its integrity test. Setting the level also drives
 * unlocks and the start of the challenge mode.
 */
namespace RProject;

// Cash, coins, level and consumables. A refused spend is silent: callers test the balance first.
public partial class RSystem
{
    private const int CashAfterTampering = 5000;
    private const int MaxUsedGiftCodes = 100;

    public int gameMoneyTotal;
    public int realCashTotalUSD;
    /// <summary>
    /// Holds 2 until the level is set while the head-shot table is loaded; the level setter then
    /// replaces it.
    /// </summary>
    public ushort headShotPlusGold = 2;
    public float lowResScaleMoney = 0.5f;

    private ZombieQuality _zombieQuality = ZombieQuality.High;

    public event Action? GamemoneyChange;

    /// <summary>
    /// Raised by AddGameMoneyInvi, which does not raise GamemoneyChange.
    /// </summary>
    public event Action? GamemoneyChangeInvi;

    public event Action? PaymoneyChange;

    public event Action? PaymoneyChangeInvi;

    public event Action? HalloweenPumpkin2016Change;

    public event Action? LevelChange;

    public event Action? XPChange;

    public event Action? CurrSkullChange;

    public event Action? GrenadesCountChange;

    public event Action? AidKitCountChange;

    public event Action? OnZombieQualityChanged;

    public event Action? QuestComplete;

    public event Action? UnlockDailyQuest;

    public event Action? ResetDailyQuest;

    public event Action? ResetEventQuest;

    public event Action? AchievementComplete;

    public event Action? DoneToLoadGameData;

    /// <summary>Cash. A negative value is ignored.</summary>
    public int gameMoney
    {
        // Reading can write: a balance that is not intact becomes 5000 before it is returned.
        get => Checked(ref userData.gameMoney, CashAfterTampering);
        set
        {
            if (value >= 0)
            {
                userData.gameMoney = value;
            }

            // Raised for an ignored negative value too, so a listener cannot take the event as
            // proof of a change.
            GamemoneyChange?.Invoke();
        }
    }

    /// <summary>Coins.</summary>
    public int payMoney
    {
        get => Checked(ref userData.payMoney, DataPlayerDefault.Default_PayMoney);
        set => Change(ref userData.payMoney, new ProtectedInt(value), PaymoneyChange);
    }

    public int tapjoyMoney
    {
        get => userData.tapjoyMoney;
        set => userData.tapjoyMoney = value;
    }

    public int halloweenPumpkin2016
    {
        get => userData.halloweenPumpkin2016;
        set => Change(ref userData.halloweenPumpkin2016, value, HalloweenPumpkin2016Change);
    }

    public int level
    {
        get => userData.level;
        set
        {
            // The level must be stored first, because AutoUnlockInventory and
            // ChallengeModeActiveHandler read it back. LevelChange comes last, so that listeners
            // find the unlocks already made.
            userData.level = value;
            AddArmor();
            AutoUnlockInventory();
            ChallengeModeActiveHandler();
            // Without a head-shot table the previous bonus is kept.
            headShotPlusGold = ConfigManager.instance.configMoneyHeadShot?.GetGoldAtCombo(value) ?? headShotPlusGold;
            LevelChange?.Invoke();
        }
    }

    /// <summary>The quest level, which the player's level follows.</summary>
    public int levelQuestMission
    {
        get => userData.levelQuestMission;
        // The quest level is stored before the level setter runs, so LevelChange listeners see
        // both. Setting the level on its own leaves the quest level alone.
        set => level = userData.levelQuestMission = value;
    }

    public int currSkull
    {
        get => userData.currSkull;
        set => Change(ref userData.currSkull, value, CurrSkullChange);
    }

    public int XP
    {
        get => userData.XP;
        set => Change(ref userData.XP, value, XPChange);
    }

    public int grenadesCount
    {
        get => userData.grenadesCount;
        set => Change(ref userData.grenadesCount, value, GrenadesCountChange);
    }

    public int aidKitCount
    {
        get => userData.aidKitCount;
        set => Change(ref userData.aidKitCount, value, AidKitCountChange);
    }

    /// <summary>Setting it reloads the map.</summary>
    public ZombieQuality zombieQuality
    {
        get => _zombieQuality;
        set
        {
            // The event is raised and the map reloaded even when the value is the one already set.
            Change(ref _zombieQuality, value, OnZombieQualityChanged);
            SwitchState(GameState.GAME_STATE_LOADING_MAP);
        }
    }

    /// <summary>What the running battle's cash is multiplied by when it is handed over.</summary>
    public float CashMultiplier { get; set; }

    public int moneyGameRewardLimit
    {
        get => userData.moneyGameRewardLimit;
        set => userData.moneyGameRewardLimit = value;
    }

    /// <summary>Earns or spends cash, and tells the menus.</summary>
    public void AddGameMoney(int value)
    {
        int balance = SaturatingSum(gameMoney, value);
        // A spend beyond the balance changes nothing at all: 100 with -150 would be -50, so
        // neither cash, totals nor events are touched.
        if (value == 0 || balance < 0)
        {
            return;
        }

        gameMoney = balance;
        CountEarnings(value);
        isGameResourceChanged = true;
        eventBus.post(new DataChangedEvent(DataChangedEvent.ChangedReason.GameMoney));
    }

    /// <summary>Hands over a battle's cash without telling the menus.</summary>
    public void AddGameMoneyInvi(int value)
    {
        // Tested on the field before gameMoney is read, because that getter would repair the
        // balance and hide the failure. In this case the battle's cash is not added.
        if (!userData.gameMoney.IsIntact)
        {
            ClearDataLocal();
            userData.gameMoney = CashAfterTampering;
            return;
        }

        // A loss larger than the balance empties it instead of being refused: 100 with -150 gives
        // 0.
        userData.gameMoney = Math.Max(0, SaturatingSum(gameMoney, value));
        CountEarnings(value);
        GamemoneyChangeInvi?.Invoke();
        questManager.Counter(QuestType.GameMoney, -1, value);
        isGameResourceChanged = true;
    }

    /// <summary>Coins are neither paid out nor charged outside battles, so this changes nothing.</summary>
    public void AddPayMoney(int value)
    {
    }

    public void AddPayMoneyInvi(int value)
    {
        userData.payMoney = payMoney + value;
        // Only gains count towards the daily quest; a spend reports 0.
        dailyQuestManager.Counter(DailyQuestType.MakeGold, Math.Max(0, value));
        isGameResourceChanged = true;
        PaymoneyChangeInvi?.Invoke();
    }

    public void AddHalloweenPumpkin2016(int value)
    {
        // Zero is ignored and an overdraw refused: with 3 pumpkins, -5 changes nothing while -3
        // leaves 0.
        if (value > 0 || (value < 0 && halloweenPumpkin2016 + value >= 0))
        {
            halloweenPumpkin2016 += value;
            isGameResourceChanged = true;
        }
    }

    public void UpdateGrenades(int delta)
    {
        grenadesCount += delta;
        isGameResourceChanged = true;
    }

    public void UpdateAidKit(int delta)
    {
        aidKitCount += delta;
        isGameResourceChanged = true;
    }

    public int GetRealCashTotal() => realCashTotalUSD;

    public void AddRealCashPurchase(int value, bool overwrite = false)
    {
        // Overwrite sets the total to the given value, for a caller that knows the sum and not
        // just the latest purchase.
        realCashTotalUSD = overwrite ? value : realCashTotalUSD + value;
        StoreNow(SaveKeys.RealMoneySpent, realCashTotalUSD);
    }

    public void AddUsedGiftCode(string code)
    {
        List<string> codes = userData.usedGiftCode;
        codes.Add(code);
        // The oldest codes stand first and are dropped first. With 101 codes one is removed; up to
        // 100 the count to remove is 0.
        codes.RemoveRange(0, Math.Max(0, codes.Count - MaxUsedGiftCodes));
    }

    public bool CheckUsedGiftCode(string code) => userData.usedGiftCode.Contains(code);

    /// <summary>
    /// Changes no value; it makes listeners read cash, coins and level again after these were
    /// replaced without their setters.
    /// </summary>
    public void OnChangeAllData()
    {
        GamemoneyChange?.Invoke();
        PaymoneyChange?.Invoke();
        LevelChange?.Invoke();
    }

    public void CallQuestComplete() => QuestComplete?.Invoke();

    public void CallUnlockDailyQuest() => UnlockDailyQuest?.Invoke();

    public void CallResetDailyQuest() => ResetDailyQuest?.Invoke();

    public void CallResetEventQuest() => ResetEventQuest?.Invoke();

    public void CallAchievementComplete() => AchievementComplete?.Invoke();

    public void CallDoneToLoadGameData() => DoneToLoadGameData?.Invoke();

    /// <summary>
    /// Adding as long keeps the sum from wrapping before it is limited: 2147483000 and 1000 give
    /// 2147483647, not a negative number.
    /// </summary>
    private static int SaturatingSum(int a, int b) => int.CreateSaturating((long)a + b);

    /// <summary>
    /// The value is stored before the event, so handlers that read the property get the new one.
    /// Equal values are not filtered out.
    /// </summary>
    private static void Change<T>(ref T stored, T value, Action? changed)
    {
        stored = value;
        changed?.Invoke();
    }

    /// <summary>
    /// Taking the balance by reference lets the replacement land in userData, so the next read
    /// finds it intact.
    /// </summary>
    private static int Checked(ref ProtectedInt balance, int afterTampering)
    {
        if (!balance.IsIntact)
        {
            balance = afterTampering;
        }

        return balance;
    }

    /// <summary>
    /// Spending adds 0, which makes gameMoneyTotal a sum of earnings and not a balance.
    /// </summary>
    private void CountEarnings(int value) => gameMoneyTotal = SaturatingSum(gameMoneyTotal, Math.Max(0, value));
}
