/*
 * Checks how the game adapts to its device: detail level, slow processors, low memory, screen
 * shape, network reachability and the log console. Tests change the simulated Device, Screen or
 * Settings first, then boot, start a routine or query DeviceInfo, and step frames where the result
 * takes time.
 */
using RProject;

namespace Ashvale.Tests;

public sealed class DeviceTests : GameTest
{
    [Fact]
    public void ADesktopGetsFullDetailAndItsRefreshRate()
    {
        Assert.Equal(PerformanceLevel.High, DeviceInfo.instance.performanceLevel);
        Assert.Equal((1, 60), (Preferences.GetInt(SaveKeys.Quality), Quality.TargetFrameRate));
        Assert.NotNull(RUtil.GetCurFontByLang());
    }

    [Theory]
    [InlineData(4, "Any", false)]
    [InlineData(2, "Any", true)]
    [InlineData(2, "Processor rev 3 (v7l)", true)]
    [InlineData(2, "Processor rev 10 (v7l)", false)]
    public void FewCoresAreSlowUnlessTheyAreOfALateRevision(int cores, string processor, bool slow)
    {
        (Device.ProcessorCount, Device.ProcessorType, Device.GraphicsMemoryMb) = (cores, processor, 256);

        // With two cores, revision 3 still counts as slow and revision 10 does not; four cores
        // pass whatever the processor text says.
        Assert.Equal(slow, DeviceInfo.instance.isDeviceLowPerformance());
    }

    [Fact]
    public void LittleMemoryHoldsTheStartUpForFiveSeconds()
    {
        Device.MemoryMb = 900;
        Boot();

        // The two waits bracket the limit: the state must hold at 4.5 seconds and have moved on by
        // 5.5.
        StepSeconds(4.5f);
        Assert.Equal(GameState.GAME_STATE_CHECK_REQUIREMENT, Game.gameCurState);
        StepSeconds(1);
        Assert.Equal(GameState.GAME_STATE_CHECK_SAVEGAME, Game.gameCurState);
    }

    [Theory]
    [InlineData(1200, 900, 750, 0.8333f)]
    [InlineData(1280, 720, 720, 1f)]
    public void ANarrowScreenIsCutToSixteenByTen(int width, int height, int cutHeight, float scale)
    {
        Screen.Resize(width, height);

        Game.StartRoutine(Game.WaitForScreenChange(true));
        Step(3);

        // A width of 1200 allows a height of 1200 * 10 / 16 = 750, and 750 / 900 gives the scale
        // 0.8333. At 1280 by 720 the screen is already wider than 16:10 and stays uncut.
        Assert.Equal((width, cutHeight, true), (Screen.Width, Screen.Height, Screen.IsFullScreen));
        Assert.Equal(scale, Game.scaleGO, 1e-3f);
    }

    [Fact]
    public void TheSecondReachabilityTestStandsInForTheFirst()
    {
        using var server = new LoopbackServer("here");
        Settings.Set("reachabilityUrlInChina", $"http://{server.Host}/");

        Game.StartRoutine(Game.CheckInternetConnection());

        LoopbackServer.Await(() => Game.isNetworkAvailable);
    }

    [Fact]
    public void TheConsoleShowsAllButWarningsNewestFirst()
    {
        BoxLogs console = new Node("Console").Add<BoxLogs>();
        Log.Info("first");
        Log.Warning("unseen");
        Log.Info("second");

        Input.MoveMouseTo(Screen.Size - new Vector2(50, 50));
        Input.Tap(MouseButton.Left);
        Step(3);

        Assert.True(console.isShowLogBoard);
        // The (?s) option lets the dot match line breaks, so the text in brackets after a message
        // may span several lines.
        Assert.Matches(@"(?s)^--> second\(.*\)\n--> first\(", console.strConsoleLogs);
        Assert.DoesNotContain("unseen", console.strConsoleLogs);
    }
}
