/*
 * Adds, lends and uses up boosts, kept in userData as counts, battles left on trial, and end times
 * with reasons for timed trials. A timed trial sets the count to 1, so the boost passes for owned
 * until EndBoostItemTrial clears it, while a trial by battles leaves the count alone.
 * SubBoostItems spends a consumable, lets an owned permanent boost through free of charge, and
 * otherwise falls back on the trial battles.
 */
namespace RProject;

// A permanent boost is owned when its count is above 0, and may be had on trial; the others are used up.
public partial class RSystem
{
    /// <summary>
    /// Item ids are the boost's number plus 10, so ids 10 to 17 name the eight boosts.
    /// </summary>
    private const int FirstBoostItemId = 10;

    private static readonly BoostItems[] PermanentBoosts =
        [BoostItems.NeverReload, BoostItems.NeverRepair, BoostItems.NoLimitBullet, BoostItems.DoubleGold];

    /// <summary>
    /// Lists all eight boosts, so a new inventory has an entry for each. A boost added to the enum
    /// belongs here too.
    /// </summary>
    private static readonly BoostItems[] BoostsInInventoryOrder =
    [
        BoostItems.DoubleFatalRate, BoostItems.DoubleGold, BoostItems.DoubleXP, BoostItems.IncreaseDamage50,
        BoostItems.IncreaseFireSpeed30, BoostItems.NeverReload, BoostItems.NoLimitBullet, BoostItems.NeverRepair,
    ];

    /// <summary>Which boosts are active in the running battle.</summary>
    public bool[] curBoostItemUsed = new bool[(int)BoostItems.Count];

    public event Action? InventoryBoostItemChange;

    public void CallInventoryBoostItemChange() => InventoryBoostItemChange?.Invoke();

    public void InitDefaultBoost(ref Dictionary<int, int> inventory)
    {
        // The caller's variable is given a new dictionary; another reference to the old one keeps
        // the old counts.
        inventory = BoostsInInventoryOrder.ToDictionary(boost => (int)boost, _ => 0);
        Array.ForEach(PermanentBoosts, boost => SetValueBoostItemToTracker(boost, "D0", 0));
    }

    public string GetBoostName(int itemID) => BoostOfItem(itemID)?.ToString() ?? "Undefined";

    public int GetRemainBoostItemValue(BoostItems boost) => userData.inventoryBoostItem.GetValueOrDefault((int)boost);

    public int GetTimeOfTrialBoost(BoostItems boost) =>
        userData.inventoryBoostItemTimeOfPlay.GetValueOrDefault((int)boost);

    /// <summary>
    /// Battles on trial count only for permanent boosts, as SubBoostItems never draws on them for
    /// the others.
    /// </summary>
    public bool CheckHaveBoostItems(BoostItems boost) =>
        GetRemainBoostItemValue(boost) > 0 || (IsPermanent(boost) && GetTimeOfTrialBoost(boost) > 0);

    public void AddBoostItems(int itemID, int amount)
    {
        if (BoostOfItem(itemID) is { } boost)
        {
            AddBoostItems(boost, amount);
        }
    }

    public void AddBoostItems(BoostItems boost, int amount)
    {
        CDebug.Log($"add boost item: {boost}");
        // The count is read before the trial data is removed. A boost on timed trial has a count
        // of 1, and that decides the branch below.
        int count = GetRemainBoostItemValue(boost);
        ForgetTimedTrial(boost);
        userData.inventoryBoostItemTimeOfPlay.Remove((int)boost);
        isGameResourceChanged = true;
        // Forgetting the end time is what turns a timed trial into a kept boost, so the count
        // stays at 1 and the amount is not added. A consumable, or a permanent boost with a count
        // of 0, takes the other branch.
        if (IsPermanent(boost) && count > 0)
        {
            GetValueBoostItemToTracker(boost, "A3", count);
            BoostMonitor_Receive(boost, "BuyWhenTrial");
            SaveGame();
        }
        else
        {
            SetBoostCount(boost, count + amount, "D3");
            BoostMonitor_Receive(boost, "BuyBoost");
        }

        InventoryBoostItemChange?.Invoke();
    }

    /// <summary>Lends a permanent boost for a number of battles.</summary>
    public void AddBoostItemTrial(BoostItems boost, int amount)
    {
        if (IsPermanent(boost))
        {
            CDebug.Log($"add boost item trial: {boost}");
            // Trial battles add up: 2 left and 3 more make 5.
            userData.inventoryBoostItemTimeOfPlay[(int)boost] = GetTimeOfTrialBoost(boost) + amount;
            InventoryBoostItemChange?.Invoke();
            isGameResourceChanged = true;
        }
    }

    /// <summary>Lends a permanent boost for a while.</summary>
    public void AddBoostItemTrial(BoostItems boost, int day, int hour, int minute, eBoostTrialReason reason)
    {
        // The count is also above 0 during a timed trial, so a running trial is neither extended
        // nor given a new reason.
        if (GetRemainBoostItemValue(boost) > 0)
        {
            CDebug.Log($"Have item: {boost}, no need trial now");
        }
        else if (IsPermanent(boost))
        {
            SetBoostCount(boost, 1, "D1");
            // The end is in local time, so whoever compares it must use the same clock. It is only
            // stored here: passing it does not lower the count, which stays 1 until
            // EndBoostItemTrial is called.
            DateTime end = RUtil.LocalNow + new TimeSpan(day, hour, minute, 0);
            userData.inventoryBoostItemTrialTime[(int)boost] = end.Ticks;
            userData.inventoryBoostItemTrialReason[(int)boost] = (int)reason;
            CDebug.Log($"Trial boost item: {boost}");
            BoostMonitor_Receive(boost, "AddTrial");
        }
    }

    public void EndBoostItemTrial(BoostItems boost, string desc)
    {
        ForgetTimedTrial(boost);
        // The count is cleared without testing for a trial, so call this only for a boost that is
        // on one; a bought boost would be lost as well.
        SetBoostCount(boost, 0, "D2" + desc);
        BoostMonitor_Remove(boost, "EndTrial_" + desc);
        isGameResourceChanged = true;
        SaveGame();
    }

    public bool SubBoostTrial(BoostItems boost, int amount)
    {
        CDebug.Log("SubBoostTrial");
        int left = GetTimeOfTrialBoost(boost) - amount;
        // Too few battles left refuses the use and changes nothing. With 2 left, an amount of 1
        // stores 1, and an amount of 3 returns false.
        if (left < 0)
        {
            return false;
        }

        userData.inventoryBoostItemTimeOfPlay[(int)boost] = left;
        InventoryBoostItemChange?.Invoke();
        CDebug.Log("SubBoostTrial -> true");
        return true;
    }

    /// <summary>Uses a boost for a battle; false when there is not enough of it.</summary>
    public bool SubBoostItems(BoostItems boost, int amount)
    {
        int count = GetRemainBoostItemValue(boost);
        if (IsPermanent(boost))
        {
            // A count above 0 means owned or on timed trial, and using it costs nothing. Only
            // without it are trial battles spent.
            if (count <= 0)
            {
                return SubBoostTrial(boost, amount);
            }

            GetValueBoostItemToTracker(boost, "A4", count);
            return true;
        }

        if (count < amount)
        {
            return false;
        }

        // Consumables go down by the amount: 3 held and 2 used leaves 1. The test above keeps the
        // count from falling below 0.
        userData.inventoryBoostItem[(int)boost] = count - amount;
        BoostMonitor_Remove(boost, $"SubBoostItems_{amount}_{count - amount}");
        InventoryBoostItemChange?.Invoke();
        return true;
    }

    private static bool IsPermanent(BoostItems boost) => PermanentBoosts.Contains(boost);

    /// <summary>
    /// Id 12 gives 2, IncreaseDamage50, while 9 gives -1 and 18 gives 8, both outside the range and
    /// so null.
    /// </summary>
    private static BoostItems? BoostOfItem(int itemID) =>
        itemID - FirstBoostItemId is >= 0 and < (int)BoostItems.Count and int boost ? (BoostItems)boost : null;

    /// <summary>
    /// Joins the new count with an entry in the boost's trail, so that a later loss can be followed
    /// step by step; the feature text marks which caller set it.
    /// </summary>
    private void SetBoostCount(BoostItems boost, int count, string feature)
    {
        userData.inventoryBoostItem[(int)boost] = count;
        SetValueBoostItemToTracker(boost, feature, count);
    }

    private void ForgetTimedTrial(BoostItems boost)
    {
        // The end time and the reason are written together and must go together. Removing a key
        // that is absent does nothing, so no trial needs to be running.
        userData.inventoryBoostItemTrialTime.Remove((int)boost);
        userData.inventoryBoostItemTrialReason.Remove((int)boost);
    }
}
