namespace Ashvale.Tests;

public sealed class SlicesTests
{
    private const int Smallest = 8;

    /// <summary>
    /// Runs follow each other at once, as steps do, so a pool thread still leaving one run meets the next: an item
    /// done twice or never, or a run that returns before its slices are done, shows in the counts.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(Smallest * 2 - 1, 1)]
    [InlineData(Smallest * 2, 2)]
    [InlineData(301, 34)]
    public void EveryItemIsDoneOnceInEachOfManyRunsInARow(int count, int expectedSlices)
    {
        int[] visits = new int[count];
        int emptySlices = 0;
        var slices = new Slices((first, end) =>
        {
            if (end <= first)
            {
                Interlocked.Increment(ref emptySlices);
            }

            for (int i = first; i < end; i++)
            {
                Interlocked.Increment(ref visits[i]);
            }
        }, Smallest);

        const int Runs = 2000;
        for (int run = 1; run <= Runs; run++)
        {
            slices.Run(count);
            Assert.All(visits, seen => Assert.Equal(run, seen));
        }

        Assert.Equal(count > 0 ? 0 : Runs, emptySlices);
        Assert.Equal(expectedSlices, slices.LastSliceCount);
    }

    [Fact]
    public void AFailingSliceIsThrownAsItWasAfterTheOthersAndTheNextRunGoesOn()
    {
        const int Count = Smallest * 4;
        int done = 0;
        bool fails = true;
        var slices = new Slices((first, end) =>
        {
            if (fails && first == 0)
            {
                throw new InvalidOperationException("The first slice broke.");
            }

            Interlocked.Add(ref done, end - first);
        }, Smallest, mostThreads: 4);

        var thrown = Assert.Throws<InvalidOperationException>(() => slices.Run(Count));
        Assert.Equal("The first slice broke.", thrown.Message);
        Assert.Equal(Count - Smallest, done);

        (fails, done) = (false, 0);
        slices.Run(Count);
        Assert.Equal(Count, done);
    }

    [Fact]
    public void ARunAllocatesNextToNothingOnTheCallingThread()
    {
        long sum = 0;
        var slices = new Slices((first, end) => Interlocked.Add(ref sum, end - first), Smallest);

        // The first wait that blocks makes the event's handle, once.
        for (int run = 0; run < 100; run++)
        {
            slices.Run(300);
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int run = 0; run < 100; run++)
        {
            slices.Run(300);
        }

        // The pool's queue takes a new segment now and then; a task or closure for each run would be hundreds of bytes.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 100.0, 0, 16);
        Assert.Equal(300 * 200, Interlocked.Read(ref sum));
    }
}
