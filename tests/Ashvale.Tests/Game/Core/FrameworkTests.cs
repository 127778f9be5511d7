/*
 * Exercises the event bus, singleton components, state machine, segment geometry, node paths and
 * processor grading, without starting the game itself. The tests share one bus field, but xUnit
 * builds a new instance of the class for every test, so no registration carries over. Handlers and
 * state callbacks append to a local record as they run, and the asserts compare that record with
 * the expected order.
 */
using KFramework;
using RProject;

namespace Ashvale.Tests;

public sealed class FrameworkTests : WorldTest
{
    private readonly SimpleEventBus bus = new();

    /// <summary>
    /// The first post gives "12": the handlers were gathered before the first one removed the
    /// second, so the second still runs, and the repeated registration adds no call. The pause
    /// event reaches neither of them, and the last post adds "1".
    /// </summary>
    [Fact]
    public void APostCallsTheHandlersThatItFoundOnceEach()
    {
        string calls = "";
        Handler second = _ => calls += "2";
        Handler first = _ =>
        {
            calls += "1";
            bus.unregister(typeof(DialogEvent), second);
        };
        Array.ForEach([first, second, first], handler => bus.register(typeof(DialogEvent), handler));

        bus.post(new DialogEvent());
        bus.post(new PauseGameEvent(true));
        bus.post(new DialogEvent());

        Assert.Equal("121", calls);
    }

    [Fact]
    public void ADestroyedComponentHearsNothingMore()
    {
        Listener listener = Listener.instance;
        bus.register(typeof(DialogEvent), listener.Hear);
        bus.post(new DialogEvent());
        listener.Node.DestroyNow();
        bus.post(new DialogEvent());

        Assert.Equal(1, listener.Heard);
    }

    [Fact]
    public void SingletonsAreMadeOnDemandExceptTheGameState()
    {
        // Reading the game state's instance must not create it, whereas the next read, of
        // Listener, makes a root node named after the type.
        Assert.Null(RSystem.instance);
        Listener first = Listener.instance;
        Assert.Same(first, Listener.instance);
        Assert.Equal("[@Listener]", Assert.Single(World.Roots).Name);

        first.Node.DestroyNow();
        Assert.False(Listener.IsInstanceValid());
        Assert.NotSame(first, Listener.instance);
    }

    [Fact]
    public void ASecondPersistentObjectOfANameIsDestroyed()
    {
        Node[] nodes = [new("System"), new("System")];
        Array.ForEach(nodes, node => node.Add<GlobalData>());

        Assert.Equal([nodes[0]], World.Roots);
    }

    [Fact]
    public void QueuedSwitchesTakeOneUpdateEach()
    {
        var machine = new SimpleStateMachine();
        List<(int, int)> calls = [];
        foreach (int state in (int[])[7, 8])
        {
            machine.addState(state, (id, phase) => calls.Add((id, phase)));
            machine.switchState(state);
        }

        // The first update enters 7 (phase 0), the second leaves 7 (phase 2) and enters 8, and the
        // third runs 8 (phase 1). The duration restarts with a switch, hence 0.5 and not 1.5.
        Array.ForEach([0.5f, 0.5f, 0.5f], machine.update);

        Assert.Equal([(7, 0), (7, 2), (8, 0), (8, 1)], calls);
        Assert.Equal(0.5f, machine.getDuration());
    }

    [Fact]
    public void SegmentDistancesAgreeWithASearchAlongOneOfThem()
    {
        // The fixed seed repeats the same points on every run, and small whole coordinates make
        // parallel, crossing and zero-length segments likely.
        var random = new Random(1);
        Vector3 Point() => new(random.Next(-3, 4), random.Next(-3, 4), random.Next(-1, 2));
        for (int i = 0; i < 500; i++)
        {
            (Vector3 a, Vector3 b, Vector3 c, Vector3 d) = (Point(), Point(), Point(), Point());
            (Vector3 first, Vector3 second, int where) = (default, default, 0);
            // No segment is longer than the root of 76, about 8.7, so the samples lie at most
            // 0.018 apart and the search errs by far less than the tolerance of 0.01.
            float searched = Enumerable.Range(0, 501)
                .Min(step => MathfEx.SqrDistancePointToSegment(Vector3.Lerp(a, b, step / 500f), c, d, ref where));

            Assert.Equal(searched, MathfEx.SqrDistanceSegmentToSegment(a, b, c, d, ref first, ref second), 0.01f);
            Assert.Equal(searched, Vector3.DistanceSquared(first, second), 0.01f);
        }
    }

    [Fact]
    public void NodesAreFoundAndNamedByTheirPaths()
    {
        var root = new Node("Root");
        var bone = new Node("HeadBone", new Node("Arm", root));
        const StringMatchOptions Loosely = StringMatchOptions.StartWith | StringMatchOptions.IgnoreCase;

        Assert.Same(bone, Utils.FindChildByName(root, "head", Loosely));
        // The search covers what hangs under the root, not the root itself.
        Assert.Null(Utils.FindChildByName(root, "Root"));
        Assert.Equal("Arm/HeadBone", Utils.GetGameObjectRelativeName(bone, root));
        // A node that is no ancestor of the bone gives the whole path, with a leading slash.
        Assert.Equal("/Root/Arm/HeadBone", Utils.GetGameObjectRelativeName(bone, new Node("Other")));
    }

    /// <summary>
    /// With two cores the ARMv7 revision tips the result, 3 against 10; for X64 the core count
    /// does, 2 against 4.
    /// </summary>
    [Theory]
    [InlineData(2, "ARMv7 Processor rev 3 (v7l)", PerformanceLevel.Low)]
    [InlineData(2, "ARMv7 Processor rev 10 (v7l)", PerformanceLevel.High)]
    [InlineData(2, "X64", PerformanceLevel.Low)]
    [InlineData(4, "X64", PerformanceLevel.High)]
    public void WeakProcessorsGetTheLowProfile(int cores, string type, PerformanceLevel expected)
    {
        (Device.ProcessorCount, Device.ProcessorType) = (cores, type);

        Assert.Equal(expected, DeviceInfo.instance.performanceLevel);
    }

    private sealed class Listener : SingletonMono<Listener>
    {
        public int Heard { get; private set; }

        public void Hear(Event e) => Heard++;
    }
}
