/*
 * Drives the running game step by step and checks its main state machine: start-up, state
 * requests, the Escape key, pausing, dialogues, the slowed win, restarts and tutorial reports. A
 * test usually starts to collect posted events first, then makes a request on Game, and then
 * steps, because a requested state is applied during a step and not at the call. Game must be read
 * again after a boot or a restart, since the RSystem behind it may have been replaced.
 */
using RProject;

namespace Ashvale.Tests;

public sealed class MainLoopTests : GameTest
{
    [Fact]
    public void TheStartUpWaitsForTheSaveAndThenAsksForTheMap()
    {
        List<GameEvent> posted = Posted<GameEvent>();
        // A whole second passes without progress: the save check has no time limit that would let
        // it through here. Adding the GPGSv component is what lets the next step go on to the map.
        StepSeconds(1);
        Assert.Equal(GameState.GAME_STATE_CHECK_SAVEGAME, Game.gameCurState);

        new Node("Start-up").Add<GPGSv>();
        Step();

        Assert.Equal(GameState.GAME_STATE_LOADING_MAP, Game.gameCurState);
        Assert.Equal(SceneID.Map, Assert.Single(posted, e => e.state == GameEvent.State.StartLoading).scene);
        Assert.True(Player.abTestingManager.isInit);
    }

    [Fact]
    public void OnlyTheLastRequestIsAppliedAndARepeatPostsNothing()
    {
        List<GameEvent> loads = Posted<GameEvent>();
        List<GameStateEvent> changes = Posted<GameStateEvent>();

        // All three requests come before a step, so the last replaces the earlier ones. Together
        // they leave one GameEvent and one state change, and the loading state is never entered,
        // which is why the loading scene is not the map.
        Game.SwitchState(GameState.GAME_STATE_LOADING_MAP);
        Game.SwitchState(GameState.GAME_STATE_LOADING_MAP);
        Game.SwitchState(GameState.GAME_STATE_MAP);
        Step(2);

        Assert.Single(loads);
        Assert.Equal(GameState.GAME_STATE_MAP, Assert.Single(changes).state);
        Assert.NotEqual(SceneID.Map, LoadingManager.instance.GetLoadingScene());
    }

    [Fact]
    public void EscapeClosesOneOpenMenuAtATimeAndThenAsksToLeave()
    {
        Game.SwitchState(GameState.GAME_STATE_MAP);
        Step();
        Node[] menus = [new("Bottom"), new("Closed"), new("Top"), new("Destroyed")];
        // Menus close in the reverse of this order. The first Escape passes over the destroyed and
        // the inactive one and closes Top, the second closes Bottom and ends the dialogue flag,
        // and the third finds nothing open and asks to leave.
        Array.ForEach(menus, Game.AddSubMenuEnter);
        menus[1].SetActive(false);
        menus[3].DestroyNow();
        Game.DialogueShowing = true;

        Assert.Equal((true, true, false), Escape());
        Assert.False(menus[2].ActiveSelf);
        Assert.Equal((false, false, false), Escape());
        Assert.Equal((false, false, true), Escape());
        // Reading the exit request also clears it: Escape has just read true, so this read gives
        // false. Escape must therefore read it just once per key press.
        Assert.False(Game.RequestExitGame() || Application.QuitRequested);

        (bool BottomOpen, bool Showing, bool Asked) Escape()
        {
            Input.Tap(Key.Escape);
            Step(3);
            return (menus[0].ActiveSelf, Game.DialogueShowing, Game.RequestExitGame());
        }
    }

    /// <summary>
    /// The scale is 0 in the background in both cases. On return the game counts as unpaused either
    /// way, but an open pause menu keeps the scale at 0.
    /// </summary>
    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0f)]
    public void TimeRunsAgainAfterTheBackgroundUnlessThePauseMenuIsOpen(bool menuOpen, float scale)
    {
        List<PauseGameEvent> posted = Posted<PauseGameEvent>();
        Game.pauseMenuOpened = menuOpen;

        World.NotifyPause(true);
        Assert.Equal((true, 0f), (Game.isGamePaused, Time.Scale));
        World.NotifyPause(false);

        Assert.Equal((false, scale), (Game.isGamePaused, Time.Scale));
        Assert.Equal([true, false], posted.Select(e => e.isPause));
    }

    [Fact]
    public void AStoryDialogueOpensOnceAndNeverOverAnother()
    {
        List<DialogEvent> posted = Posted<DialogEvent>();

        // A true result does not mean that the asked dialogue opened: the call for 4 returns true
        // while 3 is still the one talking, and posts no second event.
        Assert.True(Game.CheckDialog(3) && Game.CheckDialog(4));
        Assert.Equal((3, false), (Game.CurrentTalking, Game.IsOpenDialogue(4)));
        Assert.Single(posted);
        Boot();

        // Dialogue 3 stays seen across the new boot, and even forceShow does not bring it back.
        Assert.False(Game.CheckDialog(3, forceShow: true));
    }

    [Fact]
    public void AWinSlowsTheGameForFourUnpausedSeconds()
    {
        Game.BattleResult = 1;
        // The slow motion is timed in stepped seconds, not scaled ones: 3 and 1.1 make 4.1, past
        // the limit of four, while at scale 0.2 they would count as only 0.82. The five seconds at
        // scale 0 between them do not count.
        StepSeconds(3);
        Assert.Equal(0.2f, Time.Scale);

        Time.Scale = 0;
        StepSeconds(5);
        Assert.True(Game.IsRunLastHit());

        Time.Scale = 0.2f;
        StepSeconds(1.1f);
        Assert.Equal((1f, false), (Time.Scale, Game.IsRunLastHit()));
    }

    [Fact]
    public void TheGameCanBeRestartedTwiceInARow()
    {
        for (int restart = 0; restart < 2; restart++)
        {
            // Kept before the restart, because Game leads to the replacement afterwards.
            RSystem old = Game;
            old.SwitchState(GameState.GAME_STATE_MAP);
            Step();
            // This flag is static and outlives the RSystem, yet the new game must still begin at
            // the save check.
            RSystem.isDataSync = true;
            old.RestartGame(0.1f);
            StepSeconds(0.5f);

            Assert.False(old.Exists());
            Assert.Equal(GameState.GAME_STATE_CHECK_SAVEGAME, Game.gameCurState);
        }

        StepSeconds(3);
        Assert.Single(World.FindComponents<ResetGame>());
    }

    [Fact]
    public void TutorialStepsAreReportedOnceEachInOrder()
    {
        // A reported name starts with the step plus one, so step 1 gives "2_GAME_LOADING_START". A
        // repeated step sends nothing, and the optional number becomes a suffix, as in
        // "13_UPGRADE_4".
        Preferences.SetInt(SaveKeys.TutorialStep, -3);
        Game.TrackStepTutorial(1);
        Game.TrackStepTutorial(1);
        Preferences.SetInt(SaveKeys.TutorialStep, 12);
        Game.TrackStepTutorial(12, 4);
        Game.TrackStepTutorial(13);
        Game.TrackStepTutorial(13);

        Assert.Equal(
            ["2_GAME_LOADING_START", "13_UPGRADE_4", "14_CONTINUE"],
            Reports.Named("tutorial").Select(sent => (string?)sent["tutorialStepName"]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DeveloperToolsFollowTheLaunchOption(bool dev)
    {
        // The option has to be in place before the boot, which takes the developer flags from it.
        Application.Options = new LaunchOptions(Dev: dev);
        Boot();

        Assert.Equal((dev, dev, dev), (Game.useNewCheat, Game.isUseCheat, CDebug.IsDevelopmentBuild()));
    }
}
