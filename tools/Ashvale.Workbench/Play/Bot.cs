using RProject;

namespace Ashvale.Workbench.Play;

/// <summary>A whole player: goes shopping, starts a mission, fights it out and comes home.</summary>
public sealed class Bot(Driver driver, Skill skill, int seed = 1)
{
    private const float LongestBattle = 30 * 60;
    private const float SecondsBeforePause = 10;

    private readonly List<BattleReport> battles = [];

    public event Action<BattleReport>? Fought;

    public Menus Menus { get; } = new(driver);

    public Fighter Fighter { get; } = new(skill, seed);

    /// <summary>Whether it spends its cash. It collects and equips the guns that it wins either way.</summary>
    public bool BuysUpgrades { get; init; } = true;

    public IReadOnlyList<BattleReport> Battles => battles;

    private static RSystem Game => RSystem.instance;

    /// <summary>Collects what has been won, takes up the newest gun and spends all that it can on it.</summary>
    public void Shop()
    {
        Menus.CollectGuns();
        int newest = GunCraftController.instance.gunModels.Last(gun => Game.HasGun(gun.gunId)).gunId;
        Menus.Equip(newest);
        while (BuysUpgrades && Game.canUpgradeGun(newest))
        {
            Menus.Upgrade(newest);
        }
    }

    /// <summary>Plays a mission from the map back to the map, with a pause on the way.</summary>
    public BattleReport Play(int mission)
    {
        Menus.StartMission(mission);
        if (VRController.instance.isCardboard && !Screen.Stereo)
        {
            throw new PlayException("The headset view is not in stereo in the battle.");
        }

        var watch = new BattleWatch(Fighter);
        Fight(watch, SecondsBeforePause);
        if (!Game.isGameFinished() && !Gameplay.instance.willWinThisMatch())
        {
            Fighter.LetGo();
            Menus.Pause();
            Menus.Resume();
        }

        Fight(watch, LongestBattle);
        driver.WaitFor("the end of the battle", () => Game.isGameEnded, seconds: 0);
        BattleReport report = watch.Report();
        battles.Add(report);
        Fought?.Invoke(report);
        Fighter.LetGo();
        Menus.GoHome();
        return report;
    }

    /// <summary>Fights in the running battle until it ends or the time is up.</summary>
    public void Fight(float seconds = LongestBattle) => Fight(new BattleWatch(Fighter), seconds);

    private void Fight(BattleWatch watch, float seconds)
    {
        for (float fought = 0; fought < seconds && !Game.isGameEnded; fought += Driver.FrameTime)
        {
            Fighter.Act();
            driver.Step();
            watch.Observe();
        }
    }
}
