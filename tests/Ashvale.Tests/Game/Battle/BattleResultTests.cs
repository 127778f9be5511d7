/*
 * Checks how a battle ends and what is kept of it: lives, cash, the mission's value, music and the
 * result itself. Battles are won by shooting, by SetExitBattle or by the death of the last zombie,
 * and lost by PlayerDead or by standing idle. The result panel is then answered through
 * ResumeGame, whose action name decides between a retry and the way home. Some tests boot the game
 * again, one of them after a second process was halted, to read what was saved.
 */
using Ashvale.Content.Campaign;
using RProject;

namespace Ashvale.Tests;

public sealed class BattleResultTests : BattleTest
{
    private static IngameGUIController Panels => World.FindComponent<IngameGUIController>()!;

    [Fact]
    public void FiveBattlesInARowCostOneLifeEachAndOnlyAWinTakenHomePays()
    {
        Launch();
        Game.AddGameMoneyInvi(1);
        int lives = Game.userData.lives;

        // Each of the five battles takes one life on entry, so the expected count falls by one
        // after every load, however the battle before it ended.
        Play(FirstMission);
        Win();
        Panels.ResumeGame("WinToRetry");
        AwaitBattle();
        // The win is followed by a retry, so its cash is dropped and the balance is still the 1
        // given at the start.
        Assert.Equal((lives - 1, 1), (Game.userData.lives, Game.gameMoney));

        // Nobody shoots here, so the zombies reach the player and the battle is lost.
        StepUntil(() => Game.isGameEnded, 200, "the zombies to win");
        Assert.Equal(-1, Game.BattleResult);
        Panels.ResumeGame("LoseToRetry");
        AwaitBattle();
        Assert.Equal(lives - 2, Game.userData.lives);

        Leave("PhaseToRetry");
        AwaitBattle();
        Assert.Equal(lives - 3, Game.userData.lives);

        Leave("PhaseToHome");
        AwaitMap();
        Assert.Equal((lives - 4, 1), (Game.userData.lives, Game.gameMoney));
        // The mission was won once above, but that win was retried and not taken home, so it has
        // left no value behind.
        Assert.True(Game.userData.getBattleValue(FirstMission) < 1);

        Play(FirstMission);
        int earned = Win();
        Panels.ResumeGame("WinToHome");
        AwaitMap();
        Assert.Equal((lives - 5, 1 + earned), (Game.userData.lives, Game.gameMoney));
        Assert.True(Game.userData.getBattleValue(FirstMission) >= 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingTheGamePaysOnlyOnTheWayHome(bool isGoingHome)
    {
        EnterRange();
        // The kill earns 10, which is the difference between the two balances expected below.
        Kill(Stand(0, 6, health: 10), ZombiePart.BodyUpper);
        if (isGoingHome)
        {
            Battle.SetExitBattle(1, 0);
            Step(2);
            Panels.ResumeGame("WinToHome");
        }

        World.NotifyQuit();
        GameTest.Boot();

        // EnterRange gives 1 and the kill is worth 10, so the balance after the new boot is 11 if
        // the win went home and 1 if the game closed during the battle.
        Assert.Equal(isGoingHome ? 11 : 1, Game.gameMoney);
        Assert.Equal(isGoingHome, Game.userData.getBattleValue(FirstMission) >= 1);
    }

    // Frames after Home; the first falls between the writes that a win and its cash were once given.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(8)]
    [InlineData(30)]
    public void AGameKilledAfterAFirstWinKeepsTheWinAndItsCashTogether(int frames)
    {
        using var folder = new TemporaryFolder();
        // The second process plays WinAndGoHome on this folder and is done with once it has
        // written its first line. The folder path and the frame count travel in one argument,
        // split at the bar.
        SecondProcess.FirstLineOf(WinAndGoHome, $"{folder.Path}|{frames}");

        using (DataFolder.Open(folder.Path))
        {
            GameTest.Boot();
            // The cash and the win are compared as a pair, so a save that holds only one of them
            // fails.
            Assert.Equal((11, true), (Game.gameMoney, Game.userData.getBattleValue(FirstMission) >= 1));
        }
    }

    [Fact]
    public void AnEndlessRunPaysItsCashTimesTheTimeSurvived()
    {
        Launch();
        // The mission is looked up by its level's isEndless, so the test doesn't depend on a fixed
        // id.
        Play(City.Missions.First(mission => MapZombieGenerator.instance.GetLevel(mission.Id)!.isEndless()).Id);
        Battle.AddTotalReward(new() { typeGift = eTypeLuckyGift.GameMoney, number = 100 });

        // The playing time is set just before the death, because it decides the factor by which
        // the cash is paid.
        Game.mapPlayingTime = 129;
        Player.PlayerDead();
        StepUntil(() => Game.isGameEnded, 1);
        Panels.ResumeGame("EndlessToHome");
        AwaitMap();

        // The reward of 100 is paid six times over for a playing time of 129.
        Assert.Equal(600, Game.gameMoney);
    }

    [Fact]
    public void TheMusicStopsForAPauseAndComesBack()
    {
        var music = new SoundClip("music", 600, () => []);
        EnterRange(prepare: () => Resources.Register("Sound/Music/Zone1", () => music));
        // The music has to be playing before the first Escape, or the silence expected during the
        // pause would prove nothing.
        StepUntil(() => VRSoundManager.instance.getBGChanel() is { IsPlaying: true }, 10, "the music");

        // The first Escape pauses and must silence the music, the second resumes and must bring it
        // back.
        foreach (bool isPlaying in new[] { false, true })
        {
            Input.Tap(Key.Escape);
            StepSeconds(0.5f);
            Assert.Equal(isPlaying, VRSoundManager.instance.getBGChanel()!.IsPlaying);
        }
    }

    [Fact]
    public void ALocationOfAZoneWithoutMusicIsFoughtInSilence()
    {
        EnterRange(prepare: () => MapZombieGenerator.instance.GetLevel(FirstMission)!.zoneId = 99);
        StepSeconds(1);

        Assert.False(VRSoundManager.instance.getBGChanel() is { IsPlaying: true });
    }

    [Fact]
    public void HeadShotsBuildAComboThatABodyShotBreaks()
    {
        EnterRange();
        List<int> pay = [];
        foreach (bool isHead in new[] { true, true, true, true, false, true })
        {
            ZombieBase zombie = Stand(0, 6, health: 10);
            // Waits until the zombie has finished appearing, so that each blow meets it in the
            // same state.
            StepUntil(() => !zombie.isAppearing());
            int before = Cash;
            Kill(zombie, isHead ? ZombiePart.Head : ZombiePart.BodyUpper);
            pay.Add(Cash - before);
        }

        // A body kill pays 10. Head kills in a row pay 20, 30 and 40 and then stay at 40; the body
        // shot pays 10 and the next head shot starts at 20 again.
        Assert.Equal([20, 30, 40, 40, 10, 20], pay);
    }

    [Fact]
    public void ALateDeathChangesNeitherTheResultNorTheRewardsOfALostBattle()
    {
        EnterRange();
        ZombieBase last = Stand(0, 20, health: 10);
        // With the schedule at its end the death of the last zombie could win the battle, which is
        // the case that must not overturn the loss.
        StepUntil(() => MapZombieGenerator.instance.isReachEnd(), 120, "the schedule's end");
        Player.PlayerDead();
        StepUntil(() => Game.isGameEnded, 1);

        Kill(last, ZombiePart.Head);
        // The same death is reported a second time, and the count of living zombies must still end
        // at 0 and not below.
        Battle.ReallyDead(last);
        StepSeconds(2);

        Assert.Equal((-1, 0, 0), (Game.BattleResult, Cash, Battle.currZombieAlive));
    }

    [Theory]
    [InlineData(ZombieModel.Homeless, 9, "No spawn point")]
    [InlineData(ZombieModel.Nurse, 0, "No zombie Nurse")]
    public void ALastTravellerThatCannotSpawnIsDroppedAndTheBattleWon(ZombieModel kind, int door, string error)
    {
        EnterRange();
        StepUntil(() => MapZombieGenerator.instance.isReachEnd(), 120, "the schedule's end");
        ZombieTraveler traveller = Traveller(kind, 10);
        // The range has a single door, so number 9 leads nowhere; the Nurse gets the valid door 0
        // and fails for want of a zombie.
        traveller.spawnPoint = door;

        // EnterRange has unregistered this handler from the event bus, so the test calls it
        // directly.
        Battle.OnZombieTravelEvent(new ZombieTravelEvent(ZombieTravelEvent.Reason.ReachTarget) { zombie = traveller });
        Step(3);

        Assert.Contains(error, Assert.Single(TakeErrors()));
        Assert.Equal(1, Game.BattleResult);
    }

    /// <summary>For the second process: wins a first battle worth $10, goes Home, and waits to be killed.</summary>
    private static void WinAndGoHome(string argument)
    {
        string[] parts = argument.Split('|');
        DataFolder.Open(parts[0]);
        var test = new BattleResultTests();
        test.EnterRange();
        Kill(Stand(0, 6, health: 10), ZombiePart.BodyUpper);
        Battle.SetExitBattle(1, 0);
        Step(2);
        Panels.ResumeGame("WinToHome");
        Step(int.Parse(parts[1]));
        // Reached only after the given number of frames, so the parent can end this process at a
        // chosen moment of the way home.
        SecondProcess.Halt("home");
    }

    /// <summary>
    /// Deals the zombie's whole health in one blow, without the gun, so neither aim nor the gun's
    /// damage matters. The three frames let the death be counted.
    /// </summary>
    private static void Kill(ZombieBase zombie, ZombiePart part)
    {
        zombie.BeHit(zombie.totalHP, part, zombie.Node.Position, Vector3.Forward, false, false);
        Step(3);
    }

    /// <summary>
    /// Opens the pause with Escape and needs two frames for it before the panel can take the
    /// action.
    /// </summary>
    private static void Leave(string action)
    {
        Input.Tap(Key.Escape);
        Step(2);
        Panels.ResumeGame(action);
    }

    /// <summary>Shoots the oldest zombie in the head until the battle ends; returns the cash earned.</summary>
    private int Win()
    {
        Input.Press(MouseButton.Left);
        StepUntil(() =>
        {
            // The pattern fails on an empty list or a zombie without a head, and then the aim
            // stays where it was for that frame.
            if (Battle.zombies is [{ headPart: { } head }, ..])
            {
                Aim(CentreOf(head));
            }

            return Game.isGameEnded;
        }, 200, "the win");
        Input.ReleaseAll();
        Assert.Equal(1, Game.BattleResult);
        // Cash is read while the result is shown, before ResumeGame leaves this battle.
        return Cash;
    }
}
