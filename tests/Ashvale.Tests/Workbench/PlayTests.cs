using Ashvale.Content.Campaign;
using Ashvale.Workbench.Play;
using RProject;

namespace Ashvale.Tests;

public sealed class PlayTests
{
    private static RSystem Game => RSystem.instance;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewPlayerWinsTheFirstMissionsAndUpgrades(bool inHeadset)
    {
        using var game = new HeadlessGame(seed: 1, inHeadset);
        var bot = new Bot(new Driver(game.Step), Skill.Good);

        Goals.Missions(bot, count: 2);

        Assert.Equal([(4, true), (1, true)], bot.Battles.Select(battle => (battle.Mission.id, battle.Won)));
        Assert.Equal(RSystem.MaxLives - 2, Game.userData.lives);
    }

    // The headset's pause screen does not charge for a retry.
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void APlayerWithoutLivesGetsOneAndCanRetryOrLeaveFromThePause(bool inHeadset, int livesLeft)
    {
        using var game = new HeadlessGame(seed: 1, inHeadset);
        var menus = new Menus(new Driver(game.Step));
        menus.Launch(() =>
        {
            HeadStart.Before(missionId: 2);
            Game.AddLives(-RSystem.MaxLives);
        });

        menus.StartMission(2);
        Assert.Equal(1, Game.userData.lives);

        Game.AddLives(1);
        menus.Pause();
        menus.Retry();
        menus.Pause();
        menus.GoHome();
        Assert.Equal((livesLeft, 0), (Game.userData.lives, Game.userData.getBattleValue(2)));
    }

    [Fact]
    public void ABetterGunLastsLongerInAnEndlessMission()
    {
        const int Railyard = 107;
        Assert.True(SecondsSurvived(GunIds.Minigun) > 1.3f * SecondsSurvived(GunIds.M1911));

        static float SecondsSurvived(int gun)
        {
            using var game = new HeadlessGame(seed: 1);
            var bot = new Bot(new Driver(game.Step), Skill.Good);
            Goals.Location(bot, Railyard, gun);
            return bot.Battles.Single().Seconds;
        }
    }

    [Fact]
    public void ALoggedErrorAndAStallEachStopTheBot()
    {
        using var game = new HeadlessGame(seed: 1);
        var bot = new Bot(new Driver(game.Step), Skill.Good);
        bot.Menus.Launch();
        bot.Menus.StartMission(MapZombieLocation.BaseId);

        Log.Error("Something broke");
        Assert.Contains("Something broke", Assert.Throws<PlayException>(() => bot.Fight()).Message);

        MapZombieGenerator.instance.isRunning = false;
        Assert.StartsWith("Stalled", Assert.Throws<PlayException>(() => bot.Fight()).Message);
    }
}
