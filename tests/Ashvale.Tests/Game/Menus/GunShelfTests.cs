/*
 * Plays the gun shelf on the city map through its buttons: collecting, equipping, upgrading and
 * browsing guns, and the missions that a fully upgraded gun opens. LaunchVeteran starts a game
 * with the given progress, SetMissions alters the mission values that decide what can be
 * collected, and a later Launch shows what was saved. The properties look the screen objects up at
 * every use, so they remain right after a relaunch has replaced them.
 */
using Ashvale.Content.Campaign;
using Ashvale.Content.CityMap;
using Ashvale.Content.Screens;
using RProject;

namespace Ashvale.Tests;

public sealed class GunShelfTests : FrontEndTest
{
    private static GunCraftController Shelf => GunCraftController.instance;

    private static GunCraftViewInput Offer => World.FindComponent<GunCraftViewInput>()!;

    private static bool MarksEquipped => World.FindComponent<EquippedMark>()!.Tag.IsActive;

    private static CollectedBanner Banner => World.FindComponent<CollectedBanner>()!;

    [Fact]
    public void AGunIsCollectedEquippedAndUpgradedOnceAndIsSoAfterARelaunch()
    {
        LaunchVeteran(() => SetMissions((1, 7), (2, 7)));
        // Its mission is not yet won, so the click collects nothing and explains where to win the
        // gun.
        Click(IconOf(GunIds.MP5));
        Assert.False(Game.HasGun(GunIds.MP5));
        Assert.Equal("MP5", Map.outOfReach.Text);
        string where = MapZombieGenerator.instance.FindGunLocation(GunIds.MP5)!.levelName;
        Assert.Equal($"Win {where} to collect it", Map.outOfReachReason!.Text);
        StepSeconds(0.2f);
        Assert.EndsWith($"MP5: Out of reach!\nWin {where} to collect it", Map.Node.GetAllInChildren<NoticePlate>()
            .Single(plate => plate.Reason is not null).Words.Text);

        // Value 1 on the gun's mission is enough to make it collectable. The next click collects
        // it but leaves the M1911 in hand until EQUIP is clicked.
        SetMissions((MissionOf(GunIds.MP5), 1));
        Click(IconOf(GunIds.MP5));
        StepSeconds(1);
        Assert.Equal(("EQUIP", GunIds.M1911), (Offer.equipText.textMesh.Text, Game.GetCurEquipedGun(0)!.idItem));

        Click("BtnGunEquip");
        // Worked out before the click, while the money and the gun's level are still those that
        // the price applies to.
        int cashLeft = Game.gameMoney - Game.getUpgradeCost(GunIds.MP5);
        Click("BtnGunUpgrade");
        Launch();

        Assert.Equal((GunIds.MP5, 1), (Game.GetCurEquipedGun(0)!.idItem, Game.get_gun_level(GunIds.MP5)));
        Assert.Equal((cashLeft, GunIds.MP5), (Game.gameMoney, Shelf.selectedGun!.gunId));
    }

    [Fact]
    public void ACollectedGunIsAnnouncedAndTheCardMarksOnlyTheEquippedGun()
    {
        LaunchVeteran(() => SetMissions((MissionOf(GunIds.MP5), 1)));
        StepSeconds(1);
        (bool Marked, bool Announced) before = (MarksEquipped, Banner.IsShown);

        Click(IconOf(GunIds.MP5));
        StepSeconds(1);
        Assert.Equal((GunIds.MP5, "MP5 COLLECTED"), (Shelf.selectedGun!.gunId, Banner.Heading.Text));
        Assert.Equal((true, false, true), (before.Marked, before.Announced, Banner.IsShown));
        Assert.False(MarksEquipped);

        Click("BtnGunEquip");
        // The banner goes away by itself within this time, while the equipped mark stays until
        // another gun is viewed.
        StepSeconds(4);
        Assert.Equal((true, false), (MarksEquipped, Banner.IsShown));
        Shelf.ViewGun(left: true);
        Step();
        Assert.Equal((GunIds.M1911, false), (Shelf.selectedGun!.gunId, MarksEquipped));
    }

    [Fact]
    public void ACollectedGunIsSavedAtOnceAndOutlastsACrash()
    {
        LaunchVeteran(() => SetMissions((MissionOf(GunIds.MP5), 1)));
        Click(IconOf(GunIds.MP5));
        (bool Owned, int Cash) collected = (Game.HasGun(GunIds.MP5), Game.gameMoney);
        // Nothing but the click comes before this relaunch, so the gun and the cash must have been
        // written by the collecting itself.
        Launch();

        Assert.Equal((true, collected.Cash), (Game.HasGun(GunIds.MP5), Game.gameMoney));
        Assert.True(collected.Owned);
    }

    [Fact]
    public void TheShelfTurnsOnlyToAGunThatIsOwned()
    {
        LaunchVeteran(() => Game.BuyGun(GunIds.MP5));
        Shelf.ViewGun(left: false);
        Step();
        Assert.Equal(GunIds.MP5, Shelf.selectedGun!.gunId);

        Click("LeftButtonViewGun");
        // The M1911 is already the last owned gun on this side: a further turn must leave it
        // selected, and the left button is gone.
        Shelf.ViewGun(left: true);
        Step();
        Assert.Equal(GunIds.M1911, Shelf.selectedGun!.gunId);
        Assert.Null(World.Find("LeftButtonViewGun"));
    }

    [Fact]
    public void AnUpgradeThatNeedsMoreSkullsIsNotSoldForCash()
    {
        LaunchVeteran(() => Game.InventoryUpdate(GunIds.M1911, 9));
        // Ample cash rules out the price as the reason why the level stays at 9.
        Game.AddGameMoney(1_000_000);
        Step(2);
        Click("BtnGunUpgrade");

        Assert.Equal(("UPGRADE AT", 9), (Offer.upgradeTxt.textMesh.Text, Game.get_gun_level(GunIds.M1911)));
    }

    /// <summary>
    /// Level 10 is the highest. Value 0 means that the mission is open and -1 that it is not. The
    /// last two rows name guns whose missions the upgrade alone must leave closed.
    /// </summary>
    [Theory]
    [InlineData(GunIds.M1911, GunIds.MP5, true)]
    [InlineData(GunIds.MP5, GunIds.M3S90, false)]
    [InlineData(GunIds.SoundBreaker, GunIds.MGL, false)]
    public void AMaxedGunOpensTheNextGunsMissionWithinItsChapter(int maxed, int other, bool opens)
    {
        LaunchVeteran(() => Game.InventoryUpdate(maxed, 10));
        Shelf.upgradeGun(maxed);

        Assert.Equal(opens ? 0 : -1, Player.getBattleValue(MissionOf(other)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("1")]
    public void AMaxedGunWhoseNextMissionHasAShortNameOpensNothing(string name)
    {
        LaunchVeteran(() => Game.InventoryUpdate(GunIds.M1911, 10));
        // The name is altered after the launch and before the upgrade that reads it. A name of no
        // or one character must neither throw nor open the mission.
        MapZombieGenerator.instance.FindGunLocation(GunIds.MP5)!.levelName = name;
        Shelf.upgradeGun(GunIds.M1911);

        Assert.Equal(-1, Player.getBattleValue(MissionOf(GunIds.MP5)));
    }

    /// <summary>
    /// The upgrade alone does not open the M3S90 mission, as the rows above show, but a win at
    /// mission 70 with the maxed MP5 in hand does. After the SoundBreaker the Laser mission stays
    /// closed.
    /// </summary>
    [Theory]
    [InlineData(GunIds.MP5, GunIds.M3S90, 0)]
    [InlineData(GunIds.SoundBreaker, GunIds.Laser, -1)]
    public void AWinAtABridgeOpensTheMissionOfTheGunAfterAMaxedOne(int maxed, int other, int value)
    {
        LaunchVeteran(() => Game.InventoryUpdate(maxed, 10));
        Game.EquipGun(maxed);
        SetMissions((70, 0));
        ComeHome(70, 1);

        Assert.Equal(value, Player.getBattleValue(MissionOf(other)));
    }

    /// <summary>
    /// The gun must have a location on the map; for any other this throws.
    /// </summary>
    private static int MissionOf(int gunId) => MapZombieGenerator.instance.FindGunLocation(gunId)!.id;

    private static Node IconOf(int gunId)
    {
        // The map is turned to the gun's mission first, so that the returned icon can be clicked.
        BringRound(MissionOf(gunId));
        return Shelf.gunDict[gunId].Button().Node;
    }
}
