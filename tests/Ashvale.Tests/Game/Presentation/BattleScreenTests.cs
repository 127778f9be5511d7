/*
 * Plays battles to their end or into a pause and checks the screens that follow: what a retry, the
 * way home and missing skulls cost in lives, and what is shown with and without a headset.
 * EnterWithLives starts the game, sets the lives and opens the first mission; Win or
 * Battle.ExitBattle ends it; Click, Press and GazeAt then work the screens as a player would.
 * Tests for the headset set its option before the launch. A life is taken when a battle ends or is
 * left, not when it starts, and the expected numbers rely on that.
 */
using RProject;

namespace Ashvale.Tests;

public sealed class BattleScreenTests : BattleTest
{
    private static IngameGUIController Screens => World.FindComponent<IngameGUIController>()!;

    private static (int Regular, int Bonus) Lives => (Game.userData.lives, Game.userData.livesPlus);

    [Fact]
    public void EveryBattleCostsOneLifeHoweverItEnds()
    {
        // Regular lives go first: 2 and 4 become 1 and 4, then 0 and 4, and only then do the bonus
        // lives fall to 3 and 2.
        EnterWithLives(2, 4);
        Press(Key.Escape);
        Click(Screens.panelPauseController, "ButtonRetry");
        AwaitBattle();
        Assert.Equal((1, 4), Lives);

        Battle.ExitBattle(-1, true);
        Click(Screens.panelLoseGame, "ButtonRetry");
        AwaitBattle();
        Assert.Equal((0, 4), Lives);

        Win(skulls: 1);
        Click(Screens.panelWinGame, "ButtonRetry");
        AwaitBattle();
        Assert.Equal((0, 3), Lives);

        Press(Key.Escape);
        Click(Screens.panelPauseController, "ButtonHome");
        AwaitMap();
        Assert.Equal((0, 2), Lives);
        Assert.Equal(1f, Time.Scale);
        // The third battle was won but then retried, and such a win must leave no value above 0.
        Assert.True(Game.userData.getBattleValue(FirstMission) <= 0);
    }

    [Fact]
    public void LosingTheFocusPausesAndThePauseOffersRetryOnlyForTwoLives()
    {
        EnterWithLives(1, 0);
        World.NotifyFocus(false);
        World.NotifyFocus(true);
        Step();
        Assert.Equal((0f, false), (Time.Scale, Input.MouseCaptured));
        Assert.False(Screens.pauseController.pauseView.IsActive || Screens.endgame.viewLoose.IsActive);

        // The battle under way has not yet cost its life, so a retry needs two, one for this
        // battle and one for the next. With a single life the click leaves the pause open.
        Click(Screens.panelPauseController, "ButtonRetry");
        Assert.True(Screens.panelPauseController.IsActive);
        Assert.Equal("Needs 2 energy, you have 1", RetryNote(Screens.panelPauseController));

        // The usual sensitivity stands in the middle of its slider.
        Slider slider = Screens.panelPauseController.GetInChildren<Slider>()!;
        Assert.Equal((10f, 0.5f), (slider.Value, slider.Handle!.Anchor.X));
        // The text shows ten percent for each unit, so the middle, 10, is 100% and 15 is 150%.
        slider.Value = 15;
        Step();
        Assert.Equal("Sensitivity: 150%", Screens.textSensitivity!.Text);

        Press(Key.Escape);
        Assert.Equal((1f, true, (1, 0)), (Time.Scale, Input.MouseCaptured, Lives));
    }

    /// <summary>
    /// A missing skull costs ten lives, paid from what the battle itself leaves. With 8 and 30 the
    /// win leaves 37; two skulls take 20, first the 7 regular and then 13 bonus, so 17 remain. In
    /// the last row 5 cannot pay for 10, so the store opens and nothing more is taken.
    /// </summary>
    [Theory]
    [InlineData(0b001, 8, 30, "20/37", 0, 17)]
    [InlineData(0b101, 10, 1, "10/10", 0, 0)]
    [InlineData(0b011, 6, 0, "10/5", 5, 0)]
    public void MissingSkullsAreBoughtWithLivesOrSendThePlayerToTheStore(
        int skulls, int regular, int bonus, string counter, int regularLeft, int bonusLeft)
    {
        EnterWithLives(regular, bonus);
        Win(skulls);
        // The counter is found by its place among the children, so a change in the panel's order
        // breaks this line.
        Assert.Equal(counter, Screens.panelWinGame.Children[9].Children[3].Require<Label>().Text);

        Click(Screens.panelWinGame, "ButtonMissingSkulls");
        // In these rows a purchase uses up the regular lives and a refusal leaves 5, so
        // regularLeft alone tells them apart.
        bool isBought = regularLeft == 0;
        Assert.Equal((regularLeft, bonusLeft), Lives);
        Assert.Equal(!isBought, Screens.panelGetLivesIGM.IsActive);
        if (!isBought)
        {
            Press(Key.Escape);
        }

        Press(Key.Escape);
        AwaitMap();
        Assert.Equal(isBought ? 0b111 : skulls, Game.userData.getBattleValue(FirstMission));
    }

    [Fact]
    public void AClosedRetrySaysWhyAndOnlyTheSkullsWonNowArriveOnTheWinPanel()
    {
        EnterWithLives(0, 0);
        Battle.ExitBattle(-1, true);
        StepSeconds(0.3f);
        Assert.Equal("Out of energy", RetryNote(Screens.panelLoseGame));
        Press(Key.Escape);
        AwaitMap();

        Game.userData.lives = 2;
        Game.userData.setBattleValue(FirstMission, AchievementFlag.ReachCash);
        Play(FirstMission);
        // Win would step 0.3 seconds, but the new skull has to be seen while it is still growing,
        // so its calls are made here with a single step.
        Battle.ExitBattle(1, false);
        Game.flagAchievement = AchievementFlag.None;
        Game.EventBus.post(new GameEvent(GameEvent.State.BattleEnd, FirstMission) { result = 1 });
        Step();

        // The cash skull was won in an earlier battle: it stands there at once, while this win's skull grows in.
        Node[] skulls = [.. Screens.panelSkull.Children.Skip(3)];
        Assert.Equal((Vector3.One, true), (skulls[2].LocalScale, skulls[2].IsActive));
        Assert.True(skulls[0].LocalScale.X < 1f);
        Assert.False(RetryNoteShown(Screens.panelWinGame));
    }

    [Fact]
    public void TheHeadsetsScreensAreWorkedByGazeAndHomeMustBeConfirmed()
    {
        Application.Options = Application.Options with { Headset = true };
        EnterWithLives(10, 0);
        Press(Key.Escape);
        Assert.False(Screens.panelPauseController.IsActive);
        GazeAt("Pause_Resume", 1.6f);
        Assert.Equal(1f, Time.Scale);

        // A player who pauses while looking down is not already looking at a button.
        Aim(new Vector3(0, -14, 100));
        Press(Key.Escape);
        StepSeconds(2);
        Assert.Equal(0f, Time.Scale);
        // The first gaze only turns the button's text into Confirm. Time stays stopped until the
        // gaze has rested there for another 1.6 seconds.
        GazeAt("Pause_Home", 1.6f);
        Assert.Equal(("Confirm", 0f), (Screens.pauseController.homeText!.Text, Time.Scale));
        StepSeconds(1.6f);
        AwaitMap();

        Play(FirstMission);
        Win(skulls: 1);
        GazeAt("Ingame_Home", 1.6f);
        AwaitMap();
        // Going home from the pause took one life and the won battle another, so 10 become 8.
        Assert.Equal((8, 0), Lives);
        Assert.Equal(1, Game.userData.getBattleValue(FirstMission));
    }

    // Once won the base is secured and the map refuses it; neither view may offer a way back into it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBasesWinOffersNoRetryAndAnyOtherWinDoes(bool inHeadset)
    {
        Application.Options = Application.Options with { Headset = inHeadset };
        Launch();
        foreach (int mission in (int[])[RDefine.BASE_LEVEL_ID, FirstMission])
        {
            Game.userData.setBattleValue(mission, 0);
            Play(mission);
            Battle.ExitBattle(1, false);
            Game.EventBus.post(new GameEvent(GameEvent.State.BattleEnd, mission) { result = 1 });
            StepSeconds(1);
            // The headset's view has no retry node at all when none is offered, while the flat
            // panel keeps its button and switches it off.
            bool offered = inHeadset
                ? World.Find("Ingame_Retry") is not null
                : Screens.panelWinGame.Require("ButtonRetry").IsActive;
            Assert.Equal(mission != RDefine.BASE_LEVEL_ID, offered);
            if (inHeadset)
            {
                // Home makes room for a retry button by standing at 122, and takes the middle when
                // it is alone.
                Assert.Equal(offered ? 122f : 0f, World.Find("Ingame_Home")!.LocalPosition.X);
            }

            Gameplay.instance.Save();
            Game.SwitchState(GameState.GAME_STATE_LOADING_MAP);
            AwaitMap();
        }
    }

    [Fact]
    public void InTheHeadsetAReturnToTheGameOpensThePauseScreenAndEscapeClosesAndOpensIt()
    {
        Application.Options = Application.Options with { Headset = true };
        EnterWithLives(10, 0);
        Node view = Screens.pauseController.pauseView;
        // Time stops while the player is away, but the pause view opens only after the return.
        World.NotifyFocus(false);
        World.NotifyPause(true);
        Step();
        Assert.Equal((false, 0f), (view.IsActive, Time.Scale));

        World.NotifyPause(false);
        World.NotifyFocus(true);
        Step();
        Assert.Equal((true, 0f, false), (view.IsActive, Time.Scale, Screens.panelPauseController.IsActive));

        Press(Key.Escape);
        Assert.Equal((false, 1f), (view.IsActive, Time.Scale));
        Press(Key.Escape);
        Assert.Equal((true, 0f, false), (view.IsActive, Time.Scale, Screens.panelPauseController.IsActive));
    }

    [Fact]
    public void WithoutHandButtonsATapResumesAHoldRetriesForFreeAndAnEarlierPressDoesNeither()
    {
        Application.Options = Application.Options with { Headset = true };
        EnterWithLives(10, 0);
        VRController.instance.useButtonWithHand = false;
        // This press begins before the menu opens, so neither its long hold nor its release may
        // count as a retry or a tap there.
        Input.Press(MouseButton.Left);
        Step(2);
        Press(Key.Escape);
        Aim(Vector3.Up * 100f + Vector3.Forward);
        StepSeconds(1f);
        Input.Release(MouseButton.Left);
        Step(2);
        Assert.True(Game.pauseMenuOpened);

        Input.Tap(MouseButton.Left);
        Step(3);
        Assert.False(Game.pauseMenuOpened);

        Aim(Vector3.Forward * 100f);
        Press(Key.Escape);
        Aim(Vector3.Up * 100f + Vector3.Forward);
        Input.Press(MouseButton.Left);
        StepSeconds(0.6f);
        Assert.Equal((true, (10, 0)), (Game.isLoading, Lives));
    }

    [Fact]
    public void TheHeadsetsLossTitleEndsOnTheFrameThatReachesItsTime()
    {
        Application.Options = Application.Options with { Headset = true };
        EnterWithLives(10, 0);
        Battle.ExitBattle(-1, true);
        EndGameController result = Screens.endgame;
        Assert.Equal(EndGameController.State.FadeTitle, result._state);

        // Frames of a sixteenth of a second add up to the title's two seconds without a rounding error.
        int frames = (int)(EndGameController.TIME_FADE_TITLE * 16);
        // Two seconds make 32 frames. The comparison works both ways, so the title may end neither
        // before the 32nd frame nor after it.
        for (int frame = 1; frame <= frames; frame++)
        {
            World.Step(1f / 16);
            Assert.Equal(frame == frames, result._state == EndGameController.State.FadeAll);
        }
    }

    /// <summary>
    /// The skulls are set after ExitBattle and before the event, so that whoever handles the event
    /// sees this value, whatever ExitBattle left there.
    /// </summary>
    private static void Win(int skulls)
    {
        Battle.ExitBattle(1, false);
        Game.flagAchievement = skulls;
        Game.EventBus.post(new GameEvent(GameEvent.State.BattleEnd, FirstMission) { result = 1 });
        StepSeconds(0.3f);
    }

    /// <summary>
    /// A disabled label keeps its text, so the note must be known to be shown before its words mean
    /// anything.
    /// </summary>
    private static string RetryNote(Node panel)
    {
        Assert.True(RetryNoteShown(panel));
        return panel.Require("ButtonRetry").Require("Needs").Require<Label>().Text;
    }

    private static bool RetryNoteShown(Node panel) =>
        panel.Require("ButtonRetry").Require("Needs").Require<Label>().Enabled;

    private static void Press(Key key)
    {
        Input.Tap(key);
        Step(3);
    }

    /// <summary>
    /// The position is read only after 0.3 seconds, which gives a panel that has just opened time
    /// to settle, and the pointer must be there before the tap.
    /// </summary>
    private static void Click(Node panel, string button)
    {
        StepSeconds(0.3f);
        Input.MoveMouseTo(panel.Require(button).Require<Widget>().CentreOnScreen);
        Input.Tap(MouseButton.Left);
        Step(3);
    }

    private static void GazeAt(string button, float seconds)
    {
        Aim(World.Find(button)!.Position);
        StepSeconds(seconds);
    }

    /// <summary>
    /// The lives are set between Launch and Play, so that the launch cannot replace them and the
    /// battle finds them in place.
    /// </summary>
    private void EnterWithLives(int regular, int bonus)
    {
        Launch();
        (Game.userData.lives, Game.userData.livesPlus) = (regular, bonus);
        Game.userData.setBattleValue(FirstMission, 0);
        Play(FirstMission);
    }
}
