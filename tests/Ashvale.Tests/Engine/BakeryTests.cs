namespace Ashvale.Tests;

public sealed class BakeryTests
{
    [Fact]
    public async Task LargeBakesRunFewAtATimeAndOneThatFailsGivesBackItsSlot()
    {
        int running = 0;
        int most = 0;
        int Bake(int i)
        {
            int now = Interlocked.Increment(ref running);
            InterlockedMax(ref most, now);
            Thread.Sleep(20);
            Interlocked.Decrement(ref running);
            return i % 2 == 0 ? i : throw new InvalidOperationException("A bake failed.");
        }

        Task[] bakes = [.. Enumerable.Range(0, Bakery.ScratchSlotCount * 4)
            .Select(i => Task.Factory.StartNew(
                () => Bakery.WithScratch(() => Bake(i)),
                TaskCreationOptions.LongRunning))];
        TimeSpan patience = TimeSpan.FromSeconds(30);
        await Assert.ThrowsAsync<InvalidOperationException>(() => Task.WhenAll(bakes).WaitAsync(patience));

        // Half of them failed, more than there are slots, so a slot kept by a failure would leave none.
        Assert.InRange(most, 1, Bakery.ScratchSlotCount);
        Assert.Equal(1, await Task.Run(() => Bakery.WithScratch(() => 1)).WaitAsync(patience));
    }

    [Fact]
    public void WithoutAWindowOnlyWhatTheRulesWillReadIsMadeAheadAndOnAnotherThread()
    {
        int drawnBy = 0;
        int ruledBy = 0;
        using var made = new ManualResetEventSlim();
        var forDrawing = new Asset<string>(() =>
        {
            drawnBy = Environment.CurrentManagedThreadId;
            return "mesh";
        });
        var forRules = new Asset<string>(() =>
        {
            ruledBy = Environment.CurrentManagedThreadId;
            made.Set();
            return "clip";
        });

        Assert.False(Bakery.IsOpen);
        forDrawing.Request();
        forRules.RequestForRules();

        Assert.True(made.Wait(TimeSpan.FromSeconds(30)));
        Assert.NotEqual(Environment.CurrentManagedThreadId, ruledBy);
        Assert.Equal("clip", forRules.Value);
        Assert.False(forDrawing.IsMade);
        Assert.Equal(0, drawnBy);
    }

    private static void InterlockedMax(ref int most, int value)
    {
        int seen;
        while (value > (seen = Volatile.Read(ref most)) && Interlocked.CompareExchange(ref most, value, seen) != seen)
        {
        }
    }
}
