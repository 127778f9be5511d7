/*
 * Checks the loading manager from the logo scene to the map, into battle and back, including loads
 * that are replaced or that fail. Most tests launch the game, step it frame by frame and look at
 * the current loading, at announced events or at logged errors. ProbeLoading is a small load of
 * eight steps that records the frame of each step and can throw at a chosen one, which lets
 * StepFrames compare a failing load with a steady one.
 */
using Ashvale.Content;
using Ashvale.Content.Screens;
using KFramework;
using RProject;

namespace Ashvale.Tests;

public sealed class LoadingTests : FrontEndTest
{
    private static LoadingManager Loader => LoadingManager.instance;

    [Fact]
    public void TheLogoLeadsThroughTheFirstLoadToTheMapAndABattleLeadsBackThroughTheMapLoad()
    {
        Launch(() =>
        {
            Step(2);
            Assert.IsType<FirstLoading>(Loader.currentLoading);
            Assert.InRange(Time.RealNow, 1, 2.2f);
        });
        Assert.Equal((GameState.GAME_STATE_MAP, "Map"), (Game.gameCurState, SceneLoader.Current));
        Assert.Equal(34, Map.locationModels.Count);

        Game.PlayMap(4);
        AwaitLoad();
        Game.SwitchState(GameState.GAME_STATE_LOADING_MAP);
        Step(2);
        Assert.IsType<MapLoading>(Loader.currentLoading);
        AwaitLoad();
        AssertNear(new Vector3(0, 0.6f, 0), Camera.Main!.Node.Position);
    }

    // The window holds the first picture for the seconds that the logo scene takes to build.
    [Fact]
    public void TheTitleOfTheFirstPictureGoesBeforeTheLogoFadesInWhereItStood()
    {
        World.Roots.ToList().ForEach(root => root.DestroyNow());
        GlobalData.Clear();
        Catalogue.Install();
        FrontEnd.BuildStandIn();
        Step();
        Assert.True(IsTitleShown());

        SceneLoader.Load(0);
        Step();
        CanvasGroup logo = Shown("Logo").Require<CanvasGroup>();
        Assert.Single(World.Roots, root => root.Name == "Curtain" && root.IsActive);
        int together = 0;
        StepUntil(() =>
        {
            // Counts frames in which the title and any part of the logo are visible together; the
            // test requires none.
            together += IsTitleShown() && logo.Alpha > 0 ? 1 : 0;
            return logo.Alpha >= 1;
        }, what: "the logo");
        Assert.Equal((0, false), (together, IsTitleShown()));
    }

    [Fact]
    public void ABattleLoadHoldsItsLastStepAndAnnouncesItsEndInOrder()
    {
        LaunchVeteran();
        List<string> heard = [];
        int startFrame = 0;
        Loader.LoadingSceneStart += () => startFrame = Time.Frame;
        Loader.LoadingSceneEnd += () => heard.Add("end");
        // Each entry records isGameStarted at the moment of the event, so the expected list also
        // proves that the battle starts between the state change and the stop event.
        Game.EventBus.register(typeof(StateChangedEvent), _ => heard.Add($"changed {Game.isGameStarted}"));
        Game.EventBus.register(typeof(GameEvent), e =>
        {
            if (e is GameEvent { state: GameEvent.State.StopLoading } stop)
            {
                heard.Add($"stop {stop.scene} {Game.isGameStarted} {Time.Frame - startFrame}");
            }
        });

        Game.PlayMap(1);
        AwaitLoad();

        // The 102 is the number of frames from the start event to the stop event, so a change in
        // the length or pacing of the load shows up here.
        Assert.Equal(["end", "changed False", "stop Hospital True 102"], heard);
        Assert.Equal((SceneID.End, 0f), (Loader.GetLoadingScene(), Loader.GetProgress()));
    }

    [Fact]
    public void AReplacedLoaderDoesNotStartTheBattleASecondTime()
    {
        Application.Options = new LaunchOptions(Dev: true);
        LaunchVeteran();
        int starts = 0;
        void Count(LogLevel level, string message, string trace) => starts += message == "OnLoadedBattle" ? 1 : 0;
        Log.Written += Count;
        Game.PlayMap(1);
        // Ten frames are far fewer than a battle load takes, so the next call replaces a loader
        // that is still running.
        Step(10);
        Loader.LoadToScene(SceneID.Hospital);
        AwaitLoad();
        Log.Written -= Count;

        Assert.Equal(1, starts);
    }

    [Fact]
    public void AListenerThatFailsAtTheEndOfALoadDoesNotKeepThePlayerWaiting()
    {
        Launch(() => Loader.LoadingSceneEnd += () =>
        {
            // Queued before the throw, so that it runs after the exception has been recorded; run
            // at once, it would find no error.
            Loader.CallAfter(0, () => Assert.Single(TakeErrors()));
            throw new InvalidOperationException();
        });

        Assert.True(Menu.Node.IsActive);
    }

    [Fact]
    public void AStepThatFailsMovesNoLaterStepOfItsLoad()
    {
        LaunchVeteran();
        // The baseline: -1 is passed so that no step fails.
        int[] steady = StepFrames(failing: -1);

        int[] failed = StepFrames(failing: 3);

        Assert.Single(TakeErrors());
        Assert.Equal(steady, failed);
    }

    /// <summary>The frames, counted from the load's start, in which each step of a short load ran.</summary>
    private int[] StepFrames(int failing)
    {
        var probe = new ProbeLoading(Loader, failing);
        int start = Time.Frame;
        Loader.Run(probe);
        // Two frames more than the eight steps, after which the load must have ended even if a
        // step threw.
        Step(probe.numberLoadingSteps + 2);
        Assert.Null(Loader.currentLoading);
        return [.. probe.Frames.Select(frame => frame - start)];
    }

    private static bool IsTitleShown()
    {
        Node? title = World.Find("Waiting/Title");
        // A parent's transparency hides the title too, so the whole chain is checked: a title at 1
        // under a group at 0.5 counts as not shown.
        for (Node? node = title; node is not null; node = node.Parent)
        {
            if (node.Get<CanvasGroup>() is { Alpha: < 1 })
            {
                return false;
            }
        }

        return title is not null;
    }

    private sealed class ProbeLoading : Loading
    {
        private readonly int failing;

        public ProbeLoading(LoadingManager manager, int failing)
            : base(manager)
        {
            this.failing = failing;
            numberLoadingSteps = 8;
        }

        public List<int> Frames { get; } = [];

        public override void RunStep(int step)
        {
            base.RunStep(step);
            // Recorded before the throw, so the failing step has its frame in the list and both
            // runs give lists of equal length.
            Frames.Add(Time.Frame);
            if (step == failing)
            {
                throw new InvalidOperationException("a step of the probe failed");
            }
        }
    }
}
