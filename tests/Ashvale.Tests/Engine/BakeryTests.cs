/*
 * Checks that Bakery.WithScratch runs no more bakes at once than it has slots, and that a bake
 * which throws gives its slot back. Four times as many bakes as slots are started, and each counts
 * itself in a shared number whose peak is kept.
 */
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
            // Holds the slot long enough for bakes to overlap.
            Thread.Sleep(20);
            Interlocked.Decrement(ref running);
            return i % 2 == 0 ? i : throw new InvalidOperationException("A bake failed.");
        }

        Task[] bakes = [.. Enumerable.Range(0, Bakery.ScratchSlotCount * 4)
            .Select(i => Task.Factory.StartNew(
                () => Bakery.WithScratch(() => Bake(i)),
                TaskCreationOptions.LongRunning))];
        // A lost slot would leave bakes waiting for ever; the limit turns that into a failure.
        TimeSpan patience = TimeSpan.FromSeconds(30);
        await Assert.ThrowsAsync<InvalidOperationException>(() => Task.WhenAll(bakes).WaitAsync(patience));

        // Half of them failed, more than there are slots, so a slot kept by a failure would leave none.
        Assert.InRange(most, 1, Bakery.ScratchSlotCount);
        Assert.Equal(1, await Task.Run(() => Bakery.WithScratch(() => 1)).WaitAsync(patience));
    }

    private static void InterlockedMax(ref int most, int value)
    {
        int seen;
        // If another thread changes the peak between the read and the exchange, the exchange fails
        // and the loop reads again, so a higher value is never overwritten by a lower one.
        while (value > (seen = Volatile.Read(ref most)) && Interlocked.CompareExchange(ref most, value, seen) != seen)
        {
        }
    }
}
