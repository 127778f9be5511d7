/*
 * Tests the order in which the world calls its components, and when nodes, scenes, routines and
 * delayed calls begin and end. Probes made by Watched write their callbacks into the shared list
 * of calls, and TakeCalls joins that list into one string and empties it. A test therefore steps
 * the world, takes the calls and compares the whole sequence, and takes them once beforehand where
 * the setting up should not count.
 */
namespace Ashvale.Tests;

public sealed class WorldOrderTests : WorldTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void ASceneIsBuiltThenCreatedThenStartedThenUpdated()
    {
        int seenAtCreation = 0;
        SceneLoader.Register("Scene", () =>
        {
            Watched("a").WhenCreated = _ =>
            {
                // Finds both a and b although b has not been created yet, since the whole scene is
                // built before the first creation callback.
                seenAtCreation = World.FindComponents<Probe>().Length;
                Watched("made");
            };
            Watched("b");
        });
        SceneLoader.Load("Scene");
        Step();

        Assert.Equal(2, seenAtCreation);
        // The node made during a's creation is created and enabled before a itself is enabled, so
        // it also starts and updates ahead of a.
        Assert.Equal(
            "a.create made.create made.enable a.enable b.create b.enable "
                + "made.start a.start b.start made.update a.update b.update",
            TakeCalls());
    }

    // Late updates must see the pose of the clips, and the end of the frame what every phase before it did.
    [Fact]
    public void AFrameRunsFixedStepsThenUpdatesThenClipsThenLateUpdatesThenItsEnd()
    {
        var figure = new Node("figure");
        var arm = new Node("Arm", figure);
        ClipPlayer player = figure.Add<ClipPlayer>();
        // The clip moves the arm to x = time, so the arm's position tells whoever reads it how far
        // the clip has played.
        player.Add(new ClipBuilder("Reach", 1f).Position("Arm", time => new Vector3(time, 0f, 0f)).Build()
            .AddEvent(new("clip", 0f)));
        Phases phases = figure.Add<Phases>(phase => phase.Report = calls.Add);
        Probe doomed = Watched("doomed");
        // Gets creation, enabling and start out of the way, so that the frame examined below holds
        // only its regular phases.
        World.Step(0.01f);
        TakeCalls();

        IEnumerator<Wait> ToTheEnd()
        {
            yield return Wait.EndOfFrame;
            calls.Add($"end({arm.LocalPosition.X:0.000})");
        }

        phases.WhenUpdated = () =>
        {
            // Asked for before doomed has had its update, which must still come; its disabling and
            // destruction close the frame.
            doomed.Node.Destroy();
            player.Play("Reach");
            phases.CallAfter(0f, () => calls.Add("delayed"));
            phases.StartRoutine(ToTheEnd());
        };
        phases.WhenLate = () => calls.Add($"late({arm.LocalPosition.X:0.000})");
        // Long enough for two fixed steps. The clip starts during the update and is advanced by
        // the same 0.045, so the late update and the routine both read 0.045.
        World.Step(0.045f);

        Assert.Equal(
            "fixed fixed update doomed.update delayed clip late(0.045) end(0.045) doomed.disable doomed.destroy",
            TakeCalls());
    }

    [Fact]
    public void AHeldLoadLeavesTheOldSceneRunningAndAnUnloadSparesOnlyKeptRoots()
    {
        Probe old = Watched("old");
        Node? leftBehind = null;
        // A node created while the old scene is being torn down belongs to that scene and must go
        // with it.
        old.WhenDestroyed = _ => leftBehind = new Node("made while unloading");
        var kept = new Node("kept");
        kept.KeepAcrossScenes();
        SceneLoader.Register("Next", () => Watched("new"));
        SceneLoad load = SceneLoader.LoadInBackground("Next");
        // While activation is held back, progress stops at 0.9 and the old scene keeps running.
        load.AllowActivation = false;
        Step(3);
        Assert.Equal((0.9f, false, true), (load.Progress, load.IsDone, old.IsRunning));
        Assert.Null(World.Find("new"));
        TakeCalls();

        load.AllowActivation = true;
        // A single frame removes the old scene and takes the new one through creation, start and
        // first update.
        Step();
        Assert.Equal("old.disable old.destroy new.create new.enable new.start new.update", TakeCalls());
        Assert.Equal((true, false, false), (kept.Exists(), old.Exists(), leftBehind.Exists()));
    }

    [Fact]
    public void DestroyWaitsForTheEndOfTheFrameAndAThrowingCallbackStopsNothing()
    {
        Probe first = Watched("first");
        Probe second = Watched("second");
        Step();
        TakeCalls();
        first.WhenUpdated = _ =>
        {
            // The destruction is requested before the throw, and second still gets this frame's
            // update before it goes.
            second.Node.Destroy();
            throw new InvalidOperationException("on purpose");
        };
        Step();

        Assert.Equal("first.update second.update second.disable second.destroy", TakeCalls());
        Assert.Contains("on purpose", Assert.Single(TakeErrors()));
        Assert.False(second.Exists());
        // A destroyed component and its node can still be read, although Exists says they are
        // gone.
        Assert.Equal("second", second.Node.Name);
    }

    [Fact]
    public void AnInactiveNodeIsFoundByPathButNotByNameAndIsCreatedOnlyOnceActive()
    {
        var root = new Node("root");
        var child = new Node("child", root);
        child.SetActive(false);
        child.Add<Probe>(probe => probe.Report = calls.Add);
        Step();
        Assert.Same(child, root.Find("child"));
        Assert.Null(World.Find("child"));
        Assert.Empty(calls);

        // Switched on twice before its first frame, it still starts and updates once.
        child.SetActive(true);
        child.SetActive(false);
        child.SetActive(true);
        Step();
        Assert.Equal("child.create child.enable child.disable child.enable child.start child.update", TakeCalls());
    }

    [Fact]
    public void RoutinesWaitInTheirOwnTimeAndDieWithTheirOwnersActivity()
    {
        // The wait comes as a function, so it is built only when the routine reaches it.
        IEnumerator<Wait> Steps(string name, Func<Wait> wait)
        {
            calls.Add($"{name}.begun");
            yield return wait();
            calls.Add($"{name}.done");
        }

        Probe owner = new Node("owner").Add<Probe>();
        Time.Scale = 0;
        owner.StartRoutine(Steps("game", () => Wait.Seconds(0.5f)));
        owner.StartRoutine(Steps("real", () => Wait.RealSeconds(0.5f)));
        // Starting a routine runs it at once to its first wait, so it reports that it has begun
        // even though it is stopped straight away.
        owner.StopRoutine(owner.StartRoutine(Steps("stopped", () => Wait.NextFrame)));
        Assert.Equal("game.begun real.begun stopped.begun", TakeCalls());
        StepSeconds(1);
        // With the scale at 0 only the wait in real seconds ends, while the frame count still
        // rises by 60 over the second.
        Assert.Equal(("real.done", 60), (TakeCalls(), Time.Frame));

        Time.Scale = 1;
        // Switching the owner off ends the waiting game routine for good. Switching it on again
        // does not revive it, even with game time running.
        owner.Node.SetActive(false);
        owner.Node.SetActive(true);
        StepSeconds(1);
        Assert.Empty(calls);
    }

    [Fact]
    public void DelayedCallsOutliveRoutinesAndInactivityButNotTheirOwner()
    {
        int count = 0;
        Probe owner = new Node("owner").Add<Probe>();
        // The first call comes after 0.5 seconds and the next ones a second apart, at 1.5 and 2.5,
        // so three seconds give three calls.
        owner.CallRepeating(0.5f, 1, () => count++);
        owner.StopAllRoutines();
        owner.Node.SetActive(false);
        StepSeconds(3);
        Assert.Equal(3, count);

        owner.Node.DestroyNow();
        StepSeconds(3);
        Assert.Equal(3, count);
    }

    [Fact]
    public void AStallAdvancesGameTimeByTheCapOnly()
    {
        // One step of 30 seconds passes in full on the real clock, while game time moves by no
        // more than Time.MaxDelta.
        World.Step(30);
        Assert.Equal((Time.MaxDelta, 30f), (Time.Now, Time.RealNow));
    }

    private Probe Watched(string name) => new Node(name).Add<Probe>(probe => probe.Report = calls.Add);

    private string TakeCalls()
    {
        string taken = string.Join(' ', calls);
        calls.Clear();
        return taken;
    }

    private sealed class Phases : Component, IClipEventReceiver
    {
        public Action<string>? Report { get; set; }

        public Action? WhenUpdated { get; set; }

        public Action? WhenLate { get; set; }

        public void OnClipEvent(ClipEvent clipEvent) => Report?.Invoke(clipEvent.Name);

        protected override void OnFixedUpdate() => Report?.Invoke("fixed");

        protected override void OnUpdate()
        {
            Report?.Invoke("update");
            WhenUpdated?.Invoke();
            // Cleared after the call, so the action runs in one update only. An action assigned
            // from within the callback would be cleared as well.
            WhenUpdated = null;
        }

        protected override void OnLateUpdate() => WhenLate?.Invoke();
    }
}
