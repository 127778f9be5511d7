/*
 * Checks what the game reports about missions, purchases and spent lives, how prices become whole
 * amounts, and when an achievement completes. The report tests call the tracking code or a game
 * action, then read the captured events back by name and compare their JSON. The other two need no
 * event: one compares numbers, the other counts how often the completion callback fires.
 */
using System.Text.Json.Nodes;
using RProject;

namespace Ashvale.Tests;

public sealed class AnalyticsTests : GameTest
{
    private static DeltaDNATrackingMng Analytics => Game.deltaDNATrackingManager;

    [Fact]
    public void ACompletedMissionCarriesEveryArgumentUnderItsName()
    {
        // The numbers run from 1 to 19 without a repeat, so two arguments that changed places
        // would show. Neither the empty text nor the null appears as such in the event, which
        // reads NONE for the last hit.
        Analytics.MissionCompleted(
            1, 2, "", null, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, "2", "M", 13, 14, 15, 16, 17, 18, 19);

        JsonNode? expected = JsonNode.Parse("""
            { "isTutorial": true, "mission_BeHitCount": 1, "mission_HeadShotCount": 2, "missionName": "Base",
              "mission_LastHitByZombie": "NONE", "mission_SkullStateBefore": 3, "mission_SkullStateAfter": 4,
              "reward": { "rewardName": "MissionReward",
                "rewardProducts": { "virtualCurrencies": [{ "name": "CASH", "type": "PREMIUM", "amount": 5 }] } },
              "userCash_Current": 6, "userCash_UsedTotal": 7, "userEnergy_UsedTotal": 8,
              "userGun_CashUpgradeEquipped": 9, "userGun_ClipSizeEquipped": 10, "userGun_DamageEquipped": 11,
              "userGun_FireRateEquipped": 12, "userGun_IDEquipped": "2", "userGun_NameEquipped": "M",
              "userGun_SkullUpgradeEquipped": 13, "userGun_StarsEquipped": 14, "userMission_Completed3SkullTotal": 15,
              "userMission_CompletedTotal": 16, "userMission_UnlockedTotal": 17, "userSkull_Total": 18,
              "userSpend_Total": 19 }
            """);
        // Comparing the text pins the order of the parameters as well as their values; parsing
        // first makes the layout of the literal irrelevant.
        Assert.Equal(expected?.ToJsonString(), Assert.Single(Reports.Named("missionCompleted")).ToJsonString());
    }

    /// <summary>
    /// A skull purchase needs at least 10 lives and a mission other than 0; anything else is
    /// reported as a mission start. The skulls are the lives over ten, rounded up, so 10 buys 1 and
    /// 11 buys 2.
    /// </summary>
    [Theory]
    [InlineData(9, 1, "START_MISSION", null)]
    [InlineData(10, 0, "START_MISSION", null)]
    [InlineData(10, 1, "GET_MISSION_SKULL", 1)]
    [InlineData(11, 1, "GET_MISSION_SKULL", 2)]
    public void SpentLivesAreReportedEvenWithoutAGunOrAMapView(int lives, int mission, string name, int? skulls)
    {
        // With nothing equipped the report must still go out, carrying an empty gun name.
        Player.equipedItems.Clear();
        Game.lastBattlePlayed = mission;

        Game.AddLives(-1, buyMissingSkull: lives);

        JsonObject sent = Assert.Single(Reports.Named("transaction"));
        Assert.Equal(name, (string?)sent["transactionName"]);
        Assert.Equal(skulls, (int?)sent["productsReceived"]?["items"]?[0]?["amount"]);
        Assert.Equal(("", 9), ((string?)sent["userGun_NameEquipped"], (int?)sent["userEnergy_Current"]));
    }

    [Fact]
    public void AGenericTransactionLeavesOutWhatIsAbsent()
    {
        // With an empty product id this call sends nothing, which is why only one transaction is
        // found below.
        Analytics.Transaction_BuySomethings(DNATransactionBuy.SPECIAL_OFFER, 3, "", null, null);
        Analytics.Transaction_BuySomethings(DNATransactionBuy.WEAPON, 3, "2", null, null);

        JsonObject sent = Assert.Single(Reports.Named("transaction"));
        // The keys are compared in order, so a null argument has to leave its key out altogether
        // and not send it empty.
        Assert.Equal(
            ["userLevel", "productID", "transactionID", "transactionName", "transactionType", "revenueValidated"],
            sent.Select(parameter => parameter.Key));
        Assert.Equal(("M1911", "BUYING_WEAPON"), ((string?)sent["productID"], (string?)sent["transactionName"]));
        Assert.Matches("^([a-z0-9]{11}-){3}[a-z0-9]{11}$", (string?)sent["transactionID"]);
    }

    /// <summary>
    /// The price is multiplied by the currency's minor units and then cut, not rounded. 4.99f lies
    /// slightly below 4.99, so it gives 498. The yen has no minor unit, the dinar has a thousand,
    /// and 2.7 in a currency without one becomes 2.
    /// </summary>
    [Theory]
    [InlineData(0.99f, "USD", 99)]
    [InlineData(4.99f, "USD", 498)]
    [InlineData(120f, "JPY", 120)]
    [InlineData(1.5f, "KWD", 1500)]
    [InlineData(2.7f, "XAU", 2)]
    public void RevenueIsCountedInMinorUnits(float price, string currency, int expected) =>
        Assert.Equal(expected, (int)IAPManager.GetLocalPricingWithMinorUnit(price, currency));

    [Fact]
    public void AnAchievementCompletesOnceWhenItsCounterGetsThere()
    {
        const AchievementType Type = AchievementType.ShotBullet;
        RAchievementManager achievements = Game.achievementManager;
        int completions = 0;
        Game.AchievementComplete += () => completions++;
        // Reported before Init, this million must not count: afterwards the counter still needs
        // its full amount to complete.
        achievements._Counter(Type, 1_000_000);
        achievements.Init();

        achievements._Counter(Type, RAchievementManager.GetCurrAchievementByType(Type)!.counter - 1);
        Assert.Equal(0, completions);
        achievements._Counter(Type);
        // Going past the goal, or submitting again, must not complete the achievement a second
        // time.
        achievements._Counter(Type);
        achievements.SubmitAchievement();
        Assert.Equal(1, completions);
    }
}
