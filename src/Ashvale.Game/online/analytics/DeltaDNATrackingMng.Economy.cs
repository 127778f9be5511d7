/*
 * Reports spent energy, gun upgrades paid in cash and gained energy as "transaction" events. Each
 * public method picks the transaction's name, type and products from its arguments, then lets
 * Snapshot read the player's state from the game singletons and AddTo merge it into the
 * parameters. Record drops the entries that are null before passing the event on, so a null here
 * is how a parameter is left out.
 */
using System.Text.Json.Nodes;

namespace RProject;

// Lives and cash changing hands, each reported with a snapshot of the player.
public partial class DeltaDNATrackingMng
{
    private const string LogBanner = " ++++++++++++++++++++++++++++++++++++++++++++++++++++++++ ";
    private const int LivesPerSkull = 10;
    private const int MostFreeLives = 10;
    private const int TopGunLevel = 10;

    /// <summary>
    /// Ten lives or more, with a last mission that the map knows, are reported as skulls bought
    /// there; anything else is a mission start with nothing received. Spending 5 gives
    /// START_MISSION, 10 gives one skull and 20 gives two.
    /// </summary>
    public void Transaction_SpentEnergy(int spentSkulls)
    {
        CDebug.Log($"{LogBanner}Transaction_SpentEnergy +++++++++++++++++++spentSkulls: {spentSkulls}");
        int mission = RSystem.instance.lastBattlePlayed;
        MapZombieLocation? boughtAt = spentSkulls >= LivesPerSkull && mission > 0
            ? MapZombieGenerator.instance?.levelsDict.GetValueOrDefault(mission)
            : null;
        int skulls = spentSkulls > LivesPerSkull ? 2 : 1;
        Record("transaction", Snapshot().AddTo(new()
        {
            ["productsSpent"] = Energy(spentSkulls),
            ["productsReceived"] = boughtAt is null ? null : Item(boughtAt.levelName, "MISSION_SKULL", skulls),
            ["transactionName"] = boughtAt is null ? "START_MISSION" : "GET_MISSION_SKULL",
            ["transactionType"] = nameof(DNATransactionType.TRADE),
        }));
    }

    /// <summary>
    /// The gun's name and stars are taken from the same snapshot as the player's figures, so the
    /// item received agrees with them.
    /// </summary>
    public void Transaction_SpentCash(int cash)
    {
        CDebug.Log($"{LogBanner}Transaction_Spent Cash Upgrade +++++++++++++++++++ cash: {cash}");
        Standing standing = Snapshot();
        Record("transaction", standing.AddTo(new()
        {
            ["productsSpent"] = Cash(cash),
            ["productsReceived"] = Item(standing.GunName, "GUN", standing.Stars),
            ["transactionName"] = "UPGRADE_GUN",
            ["transactionType"] = nameof(DNATransactionType.TRADE),
        }));
    }

    public void Transaction_GetEnergy(int energyGet, int realCash, string productID)
    {
        CDebug.Log($"{LogBanner}Transaction_GetEnergy +++++++++++++++++++ energyGet: {energyGet}");
        // Exactly 10 lives still count as free. From 11 on the event is a PURCHASE with a price
        // and a product ID; otherwise both are null and go unsent.
        bool isBought = energyGet > MostFreeLives;
        Record("transaction", Snapshot().AddTo(new()
        {
            ["productsSpent"] = isBought ? RealPrice(productID) : null,
            ["transactionName"] = isBought ? "BUY_ENERGY" : "FREE_ENERGY",
            ["transactionType"] = (isBought ? DNATransactionType.PURCHASE : DNATransactionType.TRADE).ToString(),
            ["productID"] = isBought ? productID : null,
            ["productsReceived"] = Energy(energyGet),
        }));
    }

    private static JsonObject Energy(int lives) => Item("ENERGY", "RESOURCE", lives);

    /// <summary>
    /// The amount is in the currency's minor unit, so a price of 4.99 in a currency with cents is
    /// 499.
    /// </summary>
    private static JsonObject RealPrice(string productId)
    {
        (string code, int amount) = IAPManager.PriceInMinorUnits(productId);
        return new() { ["realCurrency"] = new JsonObject { ["code"] = code, ["amount"] = amount } };
    }

    /// <summary>A missing gun or map view gives 0 and empty text: a report must never stop a purchase.</summary>
    private static Standing Snapshot()
    {
        RSystem game = RSystem.instance;
        int gun = game.GetCurEquipedGun(DataPlayerDefault.Default_SlotEqui1)?.idItem ?? 0;
        int stars = game.userData.inventory.GetValueOrDefault(gun);
        // Finds the cost of the next star, or of the present level at the top: 3 stars look up
        // level 4, 10 stars level 10. Without a record both price and skulls are 0.
        UpgradeWeaponRecord? upgrade =
            ConfigManager.instance.configUpgradeItem.GetConfigByIdLevel(gun, stars < TopGunLevel ? stars + 1 : stars);
        CityMapView? map = CityMapView.instance;
        return new Standing(
            Cash: game.gameMoney,
            CashUsed: game.gameMoneyTotal - game.gameMoney,
            LivesUsed: game.totalLivesUsed,
            UpgradePrice: upgrade?.price ?? 0,
            ClipSize: null,
            Damage: null,
            FireRate: null,
            GunId: null,
            GunName: game.GetGunNameById(gun),
            UpgradeSkulls: upgrade?.skulls ?? 0,
            Stars: stars,
            WonWithThreeSkulls: map?.CountLocComplete3Skulls() ?? 0,
            Won: map?.CountLocComplete() ?? 0,
            Unlocked: map?.CountLocUnlock() ?? 0,
            Skulls: game.getSkulls(),
            Lives: game.userData.lives + game.userData.livesPlus);
    }
}
