using Ashvale.Workbench.Play;
using RProject;

namespace Ashvale.Tests;

public sealed class GazeAimTests
{
    private const int LibrarySteps = 46;

    // In the headset the gun fires at a body only while the head is still: a bot that aims at bodies alone fires
    // there about as often as on the flat screen only if its head comes to rest on them.
    [Fact]
    public void ABotAimingAtBodiesFiresAsOftenByGazeAsByHand()
    {
        Skill bodiesOnly = Skill.Average with { HeadShotShare = 0 };
        int byHand = RoundsFiredInTwentySeconds(bodiesOnly, inHeadset: false);
        int byGaze = RoundsFiredInTwentySeconds(bodiesOnly, inHeadset: true);
        Assert.True(byGaze > 0.7f * byHand, $"{byGaze} rounds fired by gaze, {byHand} by hand");
    }

    private static int RoundsFiredInTwentySeconds(Skill skill, bool inHeadset)
    {
        using var game = new HeadlessGame(seed: 1, inHeadset);
        var bot = new Bot(new Driver(game.Step), skill);
        bot.Menus.Launch(() => HeadStart.Before(LibrarySteps));
        bot.Menus.StartMission(LibrarySteps);
        bot.Fight(seconds: 20);
        return Gameplay.instance.numberOfShootedAmmo;
    }
}
