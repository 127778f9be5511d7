/*
 * Grants, prices, upgrades and repairs the armour that the player wears. Its level and durability
 * live in userData.armor under the id in curArmor, while totals and prices come from the
 * configuration row of the same id; WornArmour joins the two. Upgrade and repair work out the
 * price again themselves, then pay, change the state, raise ArmorItemChange and last count the
 * quests and report the transaction.
 */
namespace RProject;

public partial class RSystem
{
    public event Action? ArmorItemChange;

    private static ConfigPlayerArmor Armours => Tables(tables => tables.configPlayerArmor);

    /// <summary>
    /// Null when the current id has no entry in the player's record or no row in the table, so
    /// callers test once for both. State is the object held in the record and not a copy, which is
    /// why changing its level or durability changes the player's data.
    /// </summary>
    private (InfoArmor State, ConfigPlayerArmorRecord Row)? WornArmour =>
        userData.armor.TryGetValue(userData.curArmor, out InfoArmor? state)
        && Armours.GetConfigPlayerRecordByID(userData.curArmor) is { } row
            ? (state, row)
            : null;

    /// <summary>Grants the first armour when the player's level has earned it.</summary>
    public void AddArmor()
    {
        // Owning one armour of whatever kind stops the grant, so repeated calls do no harm. The
        // table is asked last, and its first row is the armour given.
        if (userData.armor.Count > 0
            || level < DataPlayerDefault.Default_LevelGetArmor
            || Armours.GetAllConfigRecord().FirstOrDefault() is not { } row)
        {
            return;
        }

        CDebug.Log($"AddArmor {row.ID}");
        // Durability starts at the full total for level 1, so a new armour needs no repair.
        userData.armor[row.ID] = new InfoArmor { level = 1, durability = row.GetTotalArmor(1) };
        userData.curArmor = row.ID;
        ArmorItemChange?.Invoke();
    }

    public int GetCurArmorPriceUpgrade(out PriceType priceType)
    {
        // Unknown tells the caller that there is no upgrade, either because nothing is worn or
        // because the row has no entry for this level. The price of 0 returned with it does not
        // mean free.
        priceType = PriceType.Unknown;
        if (WornArmour is not var (state, row) || row.GetInfoUpgradeArmor(state.level) is not { } upgrade)
        {
            return 0;
        }

        // In the table 0 stands for cash, and other values are taken as coins.
        priceType = upgrade.priceType == 0 ? PriceType.PriceTypeGame : PriceType.PriceTypePay;
        return upgrade.price;
    }

    public int GetCurArmorPriceRepair() =>
        WornArmour is var (state, row) ? row.GoldRepair(state.durability, state.level) : 0;

    /// <summary>White at full durability, red at none.</summary>
    public Colour GetColorArmor(out string hpShow)
    {
        hpShow = "";
        if (WornArmour is not var (state, row))
        {
            return Colour.White;
        }

        int total = row.GetTotalArmor(state.level);
        hpShow = $"{state.durability}/{total}";
        // The cast to float comes before the division, since whole numbers would give 0 for all
        // but full durability. With 30 of 120 left, 0.25 * 255 is cut to 63, and the colour is
        // 255, 63, 63.
        byte health = (byte)(int)((float)state.durability / total * byte.MaxValue);
        return Colour.FromBytes(byte.MaxValue, health, health);
    }

    public void UpgradeCurrentArmorOK()
    {
        int price = GetCurArmorPriceUpgrade(out PriceType priceType);
        bool inCoins = priceType == PriceType.PriceTypePay;
        if (priceType == PriceType.Unknown || WornArmour is not var (state, row) || (!inCoins && gameMoney < price))
        {
            return;
        }

        Action<int> pay = inCoins ? AddPayMoney : AddGameMoney;
        pay(-price);
        // The level rises first, so that the refill below uses the total of the new level. The row
        // stays valid because it is chosen by armour id and not by level.
        state.level++;
        CDebug.Log($"Upgrade level :{state.level}");
        state.durability = row.GetTotalArmor(state.level);
        ArmorItemChange?.Invoke();
        questManager.Counter(QuestType.UpgradeArmor);

        DNAPackageReward paid = Payment(inCoins ? DNAVirtualCurrency.GOLD : DNAVirtualCurrency.GAME_CASH, price);
        // The level has already risen here, so a step from 2 to 3 reports level 3 as received, and
        // the price plus level 2 as given.
        deltaDNATrackingManager.Transaction_BuySomethings(
            DNATransactionBuy.UPGRADE_ARMOR, level, "", [AtLevel(state.level)], [paid, AtLevel(state.level - 1)]);

        static DNAPackageReward AtLevel(int level) => new(DNAPackageType.ITEM, $"Amor_Lvl{level}", "Amor", 1);
    }

    public void RepairCurrentArmorOK()
    {
        int price = GetCurArmorPriceRepair();
        // A full armour is turned away before payment, so the player is never charged for a repair
        // that changes nothing.
        if (WornArmour is not var (state, row)
            || gameMoney < price
            || state.durability >= row.GetTotalArmor(state.level))
        {
            return;
        }

        CDebug.Log("RepairCurrentArmor");
        AddGameMoney(-price);
        state.durability = row.GetTotalArmor(state.level);
        ArmorItemChange?.Invoke();
        questManager.Counter(QuestType.RepairArmor);
        dailyQuestManager.Counter(DailyQuestType.RepairArmor);

        var repair = new DNAPackageReward(
            DNAPackageType.VIRTUAL_ITEM, "RepairedArmor", nameof(DNAItemPackageRewardType.GRIND), 1);
        deltaDNATrackingManager.Transaction_BuySomethings(
            DNATransactionBuy.REPAIR_ARMOR, level, "", [repair], [Payment(DNAVirtualCurrency.NONE, price)]);
    }

    private static DNAPackageReward Payment(DNAVirtualCurrency currency, int price) =>
        new(DNAPackageType.VIRTUAL_CURRENCIES, currency.ToString(), nameof(DNAItemPackageRewardType.PREMIUM), price);
}
