/*
 * Checks the end of a battle against a boss, from the deadly blow to the result panel. MeetRocky
 * sets up the range with a boss that can be hurt, and Slay kills it with one blow. The tests then
 * follow the finale while it runs, skip it, or let the boss die in a battle already lost. The last
 * test instead looks at which boss animations are loaded for a mission.
 */
using Ashvale.Content.Campaign;
using RProject;

namespace Ashvale.Tests;

public sealed class BossFinaleTests : BattleTest
{
    private static IngameGUIController Screens => World.FindComponent<IngameGUIController>()!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheResultStaysOutOfSightUntilTheBossHasBurst(bool inHeadset)
    {
        Application.Options = Application.Options with { Headset = inHeadset };
        ZombieBase boss = MeetRocky();
        // On the screen the result counts as seen once its panel is active, in the headset while
        // the endgame transition is strictly between 0 and 1.
        bool IsResultSeen() =>
            inHeadset ? Screens.endgame.transitionTime is > 0 and < 1 : Screens.panelWinGame.IsActive;

        Slay(boss);
        // Also stops when the result shows too early, so that the assertion below fails instead of
        // the wait. Otherwise the boss has shrunk to almost nothing.
        StepUntil(() => IsResultSeen() || boss.Node.LocalScale.X < 0.01f, what: "the burst");
        StepSeconds(2);
        // Two seconds after the burst the battle has ended, but the result must still be hidden.
        Assert.Equal((true, false), (Game.isGameEnded, IsResultSeen()));

        StepUntil(IsResultSeen, 2, "the result");
    }

    [Fact]
    public void ABossThatDiesAfterThePlayerDoesNotWinTheLostBattle()
    {
        ZombieBase boss = MeetRocky();
        Player.PlayerDead();
        StepUntil(() => Game.isGameEnded, 1);

        Slay(boss);
        // Either event ends the wait: a lose panel that closes before the boss is gone is caught
        // by the assertion.
        StepUntil(() => boss.isDespawned || !Screens.panelLoseGame.IsActive, what: "the boss's removal");

        Assert.Equal((-1, true), (Game.BattleResult, Screens.panelLoseGame.IsActive));
    }

    [Fact]
    public void EscapeSkipsTheFinaleAndKeepsTheWin()
    {
        Slay(MeetRocky());
        StepUntil(() => Game.isGameEnded);

        Input.Tap(Key.Escape);
        AwaitMap();
        // Five more seconds on the map give any leftover step of the finale time to show itself in
        // the win or the time scale.
        StepSeconds(5);

        Assert.True(Game.userData.getBattleValue(FirstMission) >= 1);
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(ZombieModel.Rocky, AnimGlobalState.Boss)]
    [InlineData(ZombieModel.Butcher, AnimGlobalState.Butcher)]
    [InlineData(ZombieModel.Troll, AnimGlobalState.Troll)]
    public void ABossesMovementsAndTheirsAloneAreReadWhileItsBattleLoads(ZombieModel kind, AnimGlobalState movements)
    {
        Launch();
        Play(City.Missions.First(at => MapZombieGenerator.instance.KindsAt(at.Id).Contains(kind)).Id);

        AnimGlobalState[] bosses = [AnimGlobalState.Boss, AnimGlobalState.Butcher, AnimGlobalState.Troll];
        // The other two bosses' slots must be null, so loading all three would fail as well.
        Assert.Equal([movements], bosses.Where(boss => AnimationLoader.Shared.animMap[(int)boss] is not null));
    }

    private static void Slay(ZombieBase boss) =>
        boss.BeHit(1_000_000, ZombiePart.Head, boss.Node.Position, Vector3.Forward, false, false);

    private ZombieBase MeetRocky()
    {
        EnterRange();
        Aim(Vector3.Back);
        ZombieBase boss = Stand(0, 12, 1000, ZombieModel.Rocky);
        // A protected boss might not take the blow, so Slay has to wait for this.
        StepUntil(() => !boss.isProtected());
        return boss;
    }
}
