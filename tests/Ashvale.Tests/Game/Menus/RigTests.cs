/*
 * Drives the player's view with mouse, gaze and tap, on a flat screen and in a headset, and checks
 * which view, capture and scene result. Launch options are set first, then the game is launched, a
 * mission is started where needed and its load awaited before the camera is read. GazeAndTap
 * stands in for a headset user: it steers the real camera on to a target by mouse movement and
 * then taps. One test stops at the moment when the map exists but the save has not been loaded.
 */
using RProject;

namespace Ashvale.Tests;

public sealed class RigTests : FrontEndTest
{
    /// <summary>
    /// Looked up at each use, because the tests load scenes between one use and the next.
    /// </summary>
    private static Node Eye => Camera.Main!.Node;

    [Fact]
    public void TheMouseTurnsTheHeadOnlyWhileTheBattleRuns()
    {
        LaunchVeteran();
        Assert.False(Input.MouseCaptured);
        Game.PlayMap(1);
        AwaitLoad();
        AssertNear(new Vector3(0, 2, 0), Eye.Position);

        Player.adjustmentAcceleration = 20;
        // The sideways 100 turns the yaw to 280 degrees, while fifty times as much vertical
        // movement ends at a pitch of only 22, so the pitch is held at a limit.
        Input.MoveMouseBy(new Vector2(100, 5000));
        Step();
        AssertNear(new Vector3(280, 22, 0), Eye.Euler, 0.1f);

        Tap(Key.Escape);
        Assert.False(Input.MouseCaptured);
        Click("ButtonRetry");
        AwaitLoad();
        // A retry starts out facing forward again; the turn made before it must not be carried
        // over.
        AssertNear(Vector3.Forward, Eye.Forward);
    }

    [Fact]
    public void InTheHeadsetTheGazeWorksTheMapAndTheBattleStaysInStereo()
    {
        Application.Options = new LaunchOptions(Headset: true);
        LaunchVeteran();
        Assert.Equal((true, true, false), (Screen.Stereo, Input.MouseCaptured, Game.hasHandController));

        GazeAndTap(Shown("ModeSwitch"));
        Assert.False(Screen.Stereo);
        GazeAndTap(Shown("ModeSwitch"));
        Assert.True(Screen.Stereo);

        // The settings stand in the room, where the gaze works them too.
        GazeAndTap(Shown("Settings"));
        Assert.True(Input.MouseCaptured);
        Click("ButtonDone");
        Assert.Null(World.Find("ButtonDone"));

        // Two taps on the location, with no other button between them, are enough to load the
        // battle.
        GazeAndTap(BringRound(1));
        GazeAndTap(BringRound(1));
        AwaitLoad();
        Assert.Equal(("Hospital", true), (SceneLoader.Current, Screen.Stereo));
    }

    [Fact]
    public void InTheHeadsetNoMissionStartsBeforeTheSaveHasLoaded()
    {
        Application.Options = new LaunchOptions(Headset: true);
        StartAfresh();
        StepUntil(() => Menu is not null && Map is not null, what: "the map model");
        // Guards the test itself: the clicks below prove something only if the save is still
        // unloaded when they arrive.
        Assert.False(Game.HasLoadedSave);

        Node location = Map.city.Require($"Location{RDefine.BASE_LEVEL_ID}");
        // Both ways into a mission are tried, two clicks on its location and the play button, and
        // neither may queue the loading state.
        Menu.onButtonClicked(new ButtonEvent(ButtonEvent.State.Clicked, location));
        Menu.onButtonClicked(new ButtonEvent(ButtonEvent.State.Clicked, location));
        Menu.ClickToPlay();
        Step();
        Assert.NotEqual(GameState.GAME_STATE_LOADING_SENCE, Game.gameNextState);
    }

    // Touch look in battle leaves the stereo view for a player with a hand controller, never for one who aims by head.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyAPlayerWithAHandControllerLeavesTheStereoViewInBattle(bool inHeadset)
    {
        Application.Options = new LaunchOptions(Headset: inHeadset);
        LaunchVeteran();
        // Stereo is switched on by hand in both cases, so a flat view at the end means that the
        // battle itself turned it off.
        Screen.Stereo = true;
        Game.PlayMap(1);
        AwaitLoad();
        StepSeconds(2);

        Assert.Equal(GameState.GAME_STATE_ACTION_PHRASE, Game.gameCurState);
        Assert.Equal((!inHeadset, inHeadset), (Game.hasHandController, Screen.Stereo));
    }

    [Fact]
    public void ARestingGazeClicksAnArmedButtonAgainAndAgainWhileTimeStandsStill()
    {
        Application.Options = new LaunchOptions(Headset: true);
        LaunchVeteran();
        Game.PlayMap(1);
        AwaitLoad();
        // With scaled time stopped, the gaze clicks below can come only from a clock that ignores
        // the scale.
        Time.Scale = 0;
        var button = new Node("Target") { Position = Eye.Position + Eye.Forward * 2, Layer = (int)RLayer.UI };
        button.Add<BoxCollider>();
        button.Add<VRButton>();
        int clicks = 0;
        Game.EventBus.register(typeof(ButtonEvent), e =>
        {
            // Arming again on each event lets the same button be clicked repeatedly although the
            // gaze never leaves it.
            VRButton.Arm(button);
            clicks += e is ButtonEvent { state: ButtonEvent.State.Clicked } ? 1 : 0;
        });

        // No click after 1.4 seconds and two after 3.2 put the wait for one between 1.4 and 1.6
        // seconds. The tap then adds a third without that wait.
        StepSeconds(1.4f);
        Assert.Equal(0, clicks);
        StepSeconds(1.8f);
        Assert.Equal(2, clicks);
        Input.Tap(MouseButton.Left);
        Step(3);
        Assert.Equal(3, clicks);
    }

    /// <summary>
    /// Aims by repeated correction, measuring the remaining error afresh on each pass and moving by
    /// half of it. An error of 90 degrees becomes 45, then 22.5, and is below a thousandth of a
    /// degree after 20 passes. The target needs a collider, whose centre is what is aimed at.
    /// </summary>
    private static void GazeAndTap(Node target)
    {
        float gain = Eye.GetInParent<HeadMotion>()!.Gain;
        for (int correction = 0; correction < 20; correction++)
        {
            Vector3 wanted = Quaternion.Looking(target.Require<Collider>().Bounds.Centre - Eye.Position).ToEuler();
            // DeltaAngle takes the short way round, so going from 350 to 10 degrees is 20 and not
            // -340. The pitch is negated because vertical mouse movement runs against the Euler
            // angle.
            var off = new Vector2(Maths.DeltaAngle(Eye.Euler.Y, wanted.Y), -Maths.DeltaAngle(Eye.Euler.X, wanted.X));
            Input.MoveMouseBy(off / gain / 2);
            Step();
        }

        Input.Tap(MouseButton.Left);
        Step(3);
    }
}
