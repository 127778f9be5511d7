/*
 * Checks how a pool hands out, takes back and forgets copies of a dormant template node. The
 * constructor gives every test its own pool, named Sparks, and a template carrying a Counter; the
 * tests then spawn, despawn or destroy instances and compare object identity to see whether a node
 * was reused. Counter notes the position at each enable, which shows that a node is placed before
 * it is enabled.
 */
using System.Runtime.CompilerServices;

namespace Ashvale.Tests;

public sealed class PoolTests : WorldTest
{
    private readonly Pool pool;
    private readonly Node template;

    public PoolTests()
    {
        pool = new Node("Pool").Add<Pool>(made => made.Name = "Sparks");
        template = World.BuildDormant(() => new Node("Spark").Add<Counter>().Node);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnInstanceIsReusedAndEnabledAtEachSpawn(bool keepActive)
    {
        Node first = pool.Spawn(template);
        Assert.True(pool.Despawn(first, keepActive));
        // Stored twice, the node would be handed out again by the last spawn while still in use.
        Assert.False(pool.Despawn(first));
        Assert.Equal(keepActive, first.IsActive);

        Assert.Same(first, Pool.Find("Sparks")!.Spawn(template, Vector3.One, Quaternion.Identity));
        // Exactly two entries, even when keepActive left the node active: a respawn must still
        // enable it afresh.
        Assert.Equal([Vector3.Zero, Vector3.One], first.Require<Counter>().EnabledAt);
        Assert.NotSame(first, pool.Spawn(template));
    }

    [Fact]
    public void InstancesThatWereDestroyedOrHungElsewhereDoNoHarm()
    {
        var host = new Node("Host");
        Node lost = pool.Spawn(template);
        Node returned = pool.Spawn(template);
        lost.SetParent(host);
        returned.SetParent(host);
        pool.Despawn(returned);
        host.DestroyNow();

        Assert.Empty(pool.Spawned);
        // Despawn must have taken this node out of host, or it would have died with it.
        Assert.Same(returned, pool.Spawn(template));
        pool.Preload(template, 3);
        pool.Clear();
        Step();
        Assert.Empty(pool.Node.Children);
    }

    [Fact]
    public void AnInstanceDestroyedWhileOutIsNotKeptInMemory()
    {
        WeakReference lost = SpawnAndDestroy();

        pool.Spawn(template);
        Step();
        GC.Collect();

        Assert.False(lost.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that no local of the caller's frame still refers to the instance when
    /// the collector runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference SpawnAndDestroy()
    {
        Node instance = pool.Spawn(template);
        instance.DestroyNow();
        return new WeakReference(instance);
    }

    private sealed class Counter : Component
    {
        public List<Vector3> EnabledAt { get; } = [];

        protected override void OnEnable() => EnabledAt.Add(Node.Position);
    }
}
