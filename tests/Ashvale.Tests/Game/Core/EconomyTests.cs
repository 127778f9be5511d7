/*
 * Checks the rules for cash, lives, guns, armour, boosts and free plays outside a battle. Tests
 * set balances or levels directly on the shared Game object, call one operation, and compare the
 * new state with any events or reports it sent. PassTime moves the clock for whatever recharges
 * with time, and the matching update call must follow before the new count is read.
 */
using RProject;

namespace Ashvale.Tests;

public sealed class EconomyTests : GameTest
{
    /// <summary>
    /// A cost above the balance is refused whole, so 99 stays 99 and no event is sent. A gain past
    /// the limit stops at int.MaxValue and still sends one.
    /// </summary>
    [Theory]
    [InlineData(99, -100, 99, 0)]
    [InlineData(100, -100, 0, 1)]
    [InlineData(100, 0, 100, 0)]
    [InlineData(int.MaxValue - 7, 10, int.MaxValue, 1)]
    public void CashNeverGoesBelowZeroOrWraps(int balance, int change, int expected, int events)
    {
        Game.gameMoney = balance;
        List<DataChangedEvent> posted = Posted<DataChangedEvent>();

        Game.AddGameMoney(change);

        Assert.Equal((expected, events, events > 0), (Game.gameMoney, posted.Count, Game.isGameResourceChanged));
        // The running total counts the full gain, 10 in the last row, although the balance rose by
        // only 7; spending leaves it alone.
        Assert.Equal(Math.Max(0, change), Game.gameMoneyTotal);
    }

    [Fact]
    public void AnHourAwayGivesOneLifeOnceHoweverOftenTheGameIsRelaunched()
    {
        Game.AddLives(-7);
        Game.SaveGameLocal();
        PassTime(TimeSpan.FromHours(1));
        Game.UpdateLives();
        Assert.Equal(3, Player.lives);

        PassTime(TimeSpan.FromDays(2));
        // The second launch comes with no further time passed, so it must not grant the same life
        // again.
        for (int launch = 0; launch < 2; launch++)
        {
            Boot();
            Game.UpdateLives();
            Assert.Equal(4, Player.lives);
        }

        // When the clock is set back, the wait restarts at one full life's length instead of
        // growing by 300 days.
        PassTime(TimeSpan.FromDays(-300));
        Game.UpdateLives();
        Assert.Equal(RSystem.SecondsPerLife, Game.GetLifeTime());
    }

    [Fact]
    public void AnUpgradeCostsItsPriceAndIsReported()
    {
        const int Gun = 2;
        int price = Game.getUpgradeCost(Gun);
        Game.gameMoney = price - 1;
        Assert.False(Game.UpgradeGun(Gun));

        Game.gameMoney = price;
        Assert.True(Game.UpgradeGun(Gun));
        Assert.Equal((0, 1), (Game.gameMoney, Game.get_gun_level(Gun)));
        // Assert.Single also shows that the refused attempt, one coin short, reported nothing.
        Assert.Equal("UPGRADE_GUN", (string?)Assert.Single(Reports.Named("transaction"))["transactionName"]);

        Assert.True(Game.DowngradeGun(Gun));
        // The gun is back at level 0 after the first downgrade, so there is nothing left to take
        // away.
        Assert.False(Game.DowngradeGun(Gun));
    }

    [Fact]
    public void AGunIsBoughtOnceAndComesWithTenClips()
    {
        Assert.True(Game.BuyGun(1));
        Assert.False(Game.BuyGun(1));
        Assert.False(Game.BuyGun(999));
        Game.EquipGun(1);

        Assert.Equal(Game.GetCurEquipedGun(0)?.clipSize * 10, Game.GetCurBulletGun(1));
    }

    [Fact]
    public void ArmourComesAtLevelFiveAndImprovesOnlyWhenPaidFor()
    {
        Game.level = 4;
        // Reading the armour at level 4 finds none; raising the mission level is enough for the
        // next read to find one.
        Assert.Empty(Player.armor);
        Game.levelQuestMission = 5;
        InfoArmor armour = Assert.Single(Player.armor).Value;
        // Price type 0 makes the upgrade cost cash, which is the balance this test sets and
        // checks.
        ConfigManager.instance.configUpgradeArmor.GetConfig(1)!.priceType = 0;

        Game.gameMoney = Game.GetCurArmorPriceUpgrade(out _) - 1;
        Game.UpgradeCurrentArmorOK();
        Assert.Equal(1, armour.level);
        Game.gameMoney++;
        Game.UpgradeCurrentArmorOK();
        Assert.Equal((2, 0), (armour.level, Game.gameMoney));

        int full = armour.durability;
        armour.durability -= 10;
        Game.gameMoney = 500;
        Game.RepairCurrentArmorOK();
        Assert.Equal((full, 0), (armour.durability, Game.gameMoney));
    }

    [Fact]
    public void PermanentBoostsAreOwnedOnceAndTheOthersAreUsedUp()
    {
        Game.AddBoostItemTrial(BoostItems.NeverReload, 1);
        Assert.True(Game.SubBoostItems(BoostItems.NeverReload, 1));
        Assert.False(Game.SubBoostItems(BoostItems.NeverReload, 1));

        foreach (BoostItems boost in (BoostItems[])[BoostItems.NeverReload, BoostItems.DoubleXP])
        {
            Game.AddBoostItems(boost, 2);
            Game.AddBoostItems(boost, 2);
            Assert.True(Game.SubBoostItems(boost, 3));
        }

        // Of the permanent boost, the second purchase adds nothing and use takes nothing, so it
        // stays at 2. The other is counted: 2 + 2 - 3 = 1.
        Assert.Equal(2, Game.GetRemainBoostItemValue(BoostItems.NeverReload));
        Assert.Equal(1, Game.GetRemainBoostItemValue(BoostItems.DoubleXP));
        Assert.False(Game.SubBoostItems(BoostItems.DoubleXP, 2));
    }

    [Fact]
    public void APermanentBoostThatGoesMissingLeavesItsLog()
    {
        Game.AddBoostItemTrial(BoostItems.DoubleGold, day: 1, hour: 0, minute: 0, eBoostTrialReason.BoostTrial);
        // The tracker must be loaded while the trial still runs, so that the later check can find
        // the boost missing.
        Game.LoadBoostItemToTracker("load");
        Game.EndBoostItemTrial(BoostItems.DoubleGold, "Late");

        Game.CheckProblemBoostItemWhenLocalSave();

        Assert.Equal("S:DoubleGold;load;IS:True;S:D2Late:0;E:0", Preferences.GetString("BoostProblem_DoubleGold"));
        Assert.Equal("na", Game.GetBoostItemLogFromTracker(BoostItems.DoubleGold, 0));
    }

    [Theory]
    [InlineData(7, 0, 1)]
    [InlineData(12, 4, 3)]
    [InlineData(99, 0, 3)]
    [InlineData(-9, 0, 0)]
    public void FreePlaysFollowTheClock(int hours, int moreHours, int expected)
    {
        Game.level = 7;
        Game.CM_DecreasePlayableCounter();
        Game.CM_DecreasePlayableCounter();

        foreach (int passed in (int[])[hours, moreHours])
        {
            PassTime(TimeSpan.FromHours(passed));
            Game.CM_UpdateTimeCharger();
        }

        // The second update follows at once in the rows with no further hours and must not grant
        // the same plays again. Even 99 hours give no more than 3, and a clock set back gives
        // none.
        Assert.Equal(expected, Game.CM_GetPlayableCouter());
    }
}
