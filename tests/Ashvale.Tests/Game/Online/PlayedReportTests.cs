/*
 * Plays the game through its own menus with a bot and then checks the events that were written to
 * a file. Each test launches a save, plays, buys or loses, and compares the events with the battle
 * report, the configuration and the player's data. The constructor sets up the services that write
 * the file in a temporary folder, and Sent closes that file before reading it, so all play has to
 * come before the first look at the events. Clicks outside the bot go through ClickWhenSettled,
 * which gives the screen a second to settle.
 */
using System.Text.Json.Nodes;
using Ashvale.Content;
using Ashvale.Content.Campaign;
using Ashvale.Desktop.Services;
using Ashvale.Workbench.Play;
using RProject;

namespace Ashvale.Tests;

/// <summary>What the event file holds after the game has been played through its own screens.</summary>
public sealed class PlayedReportTests : WorldTest
{
    private readonly TemporaryFolder folder = new();
    /// <summary>
    /// Made in the constructor because it needs the path of the folder, which a field initialiser
    /// could not read.
    /// </summary>
    private readonly StandInServices services;
    private readonly Driver driver = new(World.Step);
    private readonly Bot bot;

    public PlayedReportTests()
    {
        services = new StandInServices(folder.Path);
        bot = new Bot(driver, Skill.Good);
        Catalogue.Install();
    }

    private static RSystem Game => RSystem.instance;

    private static (int Regular, int Bonus) Lives => (Game.userData.lives, Game.userData.livesPlus);

    /// <summary>
    /// The services go first, since their event file lies in the folder that is disposed of next.
    /// </summary>
    public override void Dispose()
    {
        services.Dispose();
        folder.Dispose();
        base.Dispose();
    }

    [Fact]
    public void ANewPlayersFirstMissionAndUpgradeAreReportedAsTheyHappened()
    {
        bot.Menus.Launch();
        BattleReport battle = bot.Play(MapZombieLocation.BaseId);
        bot.Menus.Upgrade(GunIds.M1911);

        (UpgradeWeaponRecord gun, UpgradeWeaponRecord next) = (PistolAt(0), PistolAt(1));
        // Shared by the start and the completion event. Cash and completed missions are 0 in both,
        // so the completion carries the totals from before its own reward is added.
        string standing = $"""
            "userCash_Current": 0, "userCash_UsedTotal": 0, "userEnergy_UsedTotal": 0,
            "userGun_CashUpgradeEquipped": {next.price}, "userGun_ClipSizeEquipped": {gun.clipSize},
            "userGun_DamageEquipped": {gun.damage}, "userGun_FireRateEquipped": {gun.fireRate},
            "userGun_IDEquipped": "2", "userGun_NameEquipped": "M1911", "userGun_SkullUpgradeEquipped": {next.skulls},
            "userGun_StarsEquipped": 0, "userMission_Completed3SkullTotal": 0, "userMission_CompletedTotal": 0,
            "userMission_UnlockedTotal": 1, "userSkull_Total": 0, "userSpend_Total": 0
            """;
        AssertSent("missionStarted", $$"""
            { "isTutorial": true, "missionName": "Base", "mission_SkullStateBefore": 2, {{standing}} }
            """);
        AssertSent("missionCompleted", $$"""
            { "isTutorial": true, "mission_BeHitCount": 0, "mission_HeadShotCount": {{battle.HeadShots}},
              "missionName": "Base", "mission_LastHitByZombie": "NONE", "mission_SkullStateBefore": 2,
              "mission_SkullStateAfter": 3, "reward": { "rewardName": "MissionReward", "rewardProducts":
                { "virtualCurrencies": [{ "name": "CASH", "type": "PREMIUM", "amount": {{battle.Cash}} }] } },
              {{standing}} }
            """);
        AssertSent("Mission Result", $$"""
            { "level_name": "Base", "gun_name": "M1911", "duration": {{(int)Game.mapPlayingTime}},
              "zombies": {{battle.Kills}}, "head_shots": {{battle.HeadShots}}, "result": 1, "dam_take": 0 }
            """);
        AssertSent("Gun Upgrade", """{ "gun_name": "M1911", "level": 1 }""");
        // The player began with no cash, so what is left after the upgrade is the battle's pay
        // less the price.
        JsonNode upgrade = Assert.Single(Sent("transaction"));
        Assert.Equal(
            ("UPGRADE_GUN", next.price, 1, battle.Cash - next.price),
            ((string?)upgrade["transactionName"], AmountOf(upgrade["productsSpent"]),
                AmountOf(upgrade["productsReceived"]), (int?)upgrade["userCash_Current"]));
        // The range leaves out its end: the steps at indexes 1 to 11 are expected, followed by the
        // upgrade step.
        Assert.Equal(
            [.. Game.stepTutorialList[1..12], "13_UPGRADE_1"],
            Sent("tutorial").Select(step => (string?)step["tutorialStepName"]));
        Assert.Equal(
            [("MAIN", 3), ("DAILY", Game.userData.dailyQuestData.Count)],
            Sent("questSummary").CountBy(quest => (string)quest["questType"]!).Select(kind => (kind.Key, kind.Value)));
        // Each kill takes at least one bullet, so the kills are a lower bound for the shots
        // counted.
        Assert.InRange(Game.userData.currAchievementData![AchievementType.ShotBullet], battle.Kills, int.MaxValue);
    }

    [Fact]
    public void ALostMissionNamesTheKillerAndEquippingTheSecondGunEndsTheTutorial()
    {
        // Finds the mission tied to the MP5 by its gun, so the test does not depend on the
        // mission's number.
        int mission = City.Missions.Single(one => one.Gun == GunIds.MP5).Id;
        bot.Menus.Launch(() =>
        {
            HeadStart.Before(mission);
            // Two flags are set, and the failure event must give 2 as the skull state before the
            // battle.
            Game.userData.setBattleValue(mission, 0b011);
            // Sets the bit of every dialogue except the MP5 one, so that this is the only one left
            // to be shown.
            Game.userData.dialogues = ~(1L << (int)RSystem.DialogueID.MP5);
        });
        bot.Menus.CollectGuns();
        bot.Menus.Equip(GunIds.MP5);
        bot.Menus.StartMission(mission);
        // Nobody plays from here on: the zombies are left to kill the player within 180 seconds.
        StepUntil(() => Game.isGameEnded, seconds: 180, what: "the player's death");

        AssertSent("af_tutorial_completion", $$"""{ "UserID": "{{Game.userData.udid}}" }""");
        JsonNode failure = Assert.Single(Sent("missionFailed"));
        Assert.Equal(
            (false, MapZombieGenerator.instance.GetLevel(mission).levelName, 2, "MP5",
                Gameplay.instance.CountPlayerBehit),
            ((bool?)failure["isTutorial"], (string?)failure["missionName"], (int?)failure["mission_SkullStateBefore"],
                (string?)failure["userGun_NameEquipped"], (int?)failure["mission_BeHitCount"]));
        // Which zombie strikes last is not fixed, so the test asks only that one is named.
        Assert.NotEmpty((string)failure["mission_LastHitByZombie"]!);
        Assert.Null(failure["userSpend_Total"]);
    }

    [Fact]
    public void APlayerWithoutLivesEarnsOneByVideoAndBuysAPackForTheMissingSkulls()
    {
        bot.Menus.Launch(() =>
        {
            HeadStart.Before(1);
            // Takes away a full set of lives, so that the mission can start only after one has
            // been earned.
            Game.AddLives(-RSystem.MaxLives);
        });
        bot.Menus.StartMission(1);
        // The earned life is still held while the mission runs. It is spent when the battle ends,
        // which is why both counts are 0 further down.
        Assert.Equal((1, 0), Lives);

        // Leaves the win one flag short, so there is exactly one skull to buy.
        Game.flagAchievement = AchievementFlag.None | AchievementFlag.Untouched;
        Gameplay.instance.ExitBattle(1, true);
        ClickWhenSettled("ButtonMissingSkulls");
        ClickWhenSettled("ButtonBuy20");
        Assert.NotNull(World.Find("ImageLoadingIAP"));
        driver.Wait(1);
        // Escape calls the purchase off: the cover goes, no lives are added, and no transaction
        // for it may appear in the list at the end.
        driver.Tap(Key.Escape);
        Assert.Equal((null, (0, 0)), (World.Find("ImageLoadingIAP"), Lives));

        ClickWhenSettled("ButtonBuy20");
        ClickWhenSettled("ServiceDialogue/Card/Confirm");
        ClickWhenSettled("ButtonOk");
        ClickWhenSettled("ButtonMissingSkulls");
        bot.Menus.GoHome();

        // The pack's 20 lives go to the bonus count and the missing skull costs 10 of them, which
        // leaves 10.
        Assert.Equal(((0, 10), AchievementFlag.All), (Lives, Game.userData.getBattleValue(1)));
        Assert.Equal(
            [("BUY_ENERGY", 99, 20), ("GET_MISSION_SKULL", 10, 1)],
            Sent("transaction").Select(trade => ((string?)trade["transactionName"],
                AmountOf(trade["productsSpent"]), AmountOf(trade["productsReceived"]))));
    }

    [Fact]
    public void TheTopBarSellsAPackAndUncoversItselfWhenAPurchaseCannotStart()
    {
        bot.Menus.Launch(() => HeadStart.Before(1));
        BasePanelView bar = World.FindComponent<BasePanelView>()!;
        ClickWhenSettled("ButtonGetLives");
        // A product that does not exist still puts up the cover. The next click can land only if
        // the cover has been taken away within the second's wait.
        IAPManager.instance!.Buy("unknown", bar.Node);
        Assert.NotNull(World.Find("ImageLoadingIAP"));

        ClickWhenSettled("ButtonBuy300");
        ClickWhenSettled("ServiceDialogue/Card/Confirm");
        Assert.Equal((true, false), (bar.panelReceiveLives.IsActive, bar.dialogueGetHeart.IsActive));
        Assert.EndsWith(" 300 Energies!", bar.textLivesReceive.Text);

        ClickWhenSettled("ButtonOk");
        // The 300 are added as bonus lives beside the full 10 regular ones, and closing the panel
        // frees the map.
        Assert.Equal(((10, 300), false), (Lives, Game.DialogueShowing));
    }

    private static UpgradeWeaponRecord PistolAt(int level) =>
        ConfigManager.instance.configUpgradeItem.GetConfigByIdLevel(GunIds.M1911, level)!;

    /// <summary>The amount of a product block's only line.</summary>
    private static int AmountOf(JsonNode? products)
    {
        // A block holds either a list of lines or one plain object. More than one entry at either
        // level fails the test, so no amount can be overlooked.
        JsonNode lines = Assert.Single(products!.AsObject()).Value!;
        return (int)(lines is JsonArray several ? Assert.Single(several)! : lines)["amount"]!;
    }

    private void ClickWhenSettled(string name)
    {
        driver.Wait(1);
        driver.Click(name);
    }

    /// <summary>
    /// Demands exactly one event of that name. The order of the parameters counts; the spacing of
    /// the literal does not.
    /// </summary>
    private void AssertSent(string name, string parameters) =>
        Assert.Equal(JsonNode.Parse(parameters)!.ToJsonString(), Assert.Single(Sent(name)).ToJsonString());

    /// <summary>Closes the file, and gives the parameters of every event of one name.</summary>
    private List<JsonNode> Sent(string name)
    {
        // Runs again on every call and once more in Dispose, so closing has to bear repetition.
        // What the game does after the first call is not in the file.
        services.Dispose();
        return
        [
            .. File.ReadLines(folder.File(StandInServices.EventFileName))
                .Select(line => JsonNode.Parse(line)!)
                .Where(sent => (string?)sent["event"] == name)
                .Select(sent => sent["parameters"]!),
        ];
    }
}
