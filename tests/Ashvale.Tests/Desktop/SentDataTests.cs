/*
 * Checks that SentData returns memory to the system each time enough bytes have been counted, by
 * comparing what the garbage collector has committed before and after. Pictures are counted,
 * dropped and handed back one at a time, as in a load.
 */
using System.Runtime.CompilerServices;
using Ashvale.Desktop.Rendering;

namespace Ashvale.Tests;

/// <summary>Run alone, so that no other test's allocations blur what the process hands back.</summary>
[CollectionDefinition(nameof(SentDataTests), DisableParallelization = true)]
public sealed class AloneForMemory;

[Collection(nameof(SentDataTests))]
public sealed class SentDataTests
{
    private const int Megabyte = 1 << 20;

    [Fact]
    public void The_data_of_a_load_sent_to_the_card_is_handed_back_to_the_system_every_so_often_and_only_then()
    {
        const int Pictures = 12;
        var sent = new SentData(handBackEvery: 16 * Megabyte);
        byte[] held = Picture(Megabyte, 7);
        byte[]?[] pictures = [.. Enumerable.Range(0, Pictures).Select(_ => Picture(4 * Megabyte, 1))];
        // The committed size is the one noted at the latest collection, so one is run first to
        // make it current.
        GC.Collect(0);
        long before = CommittedBytes();

        var handBacks = new List<int>();
        for (int i = 0; i < Pictures; i++)
        {
            sent.Count(pictures[i]!.Length);
            // The reference must go before the hand-back, or the picture would still be alive and
            // its memory could not be returned.
            pictures[i] = null;
            sent.HandBackIfDue();
            handBacks.Add(sent.HandBacks);
        }

        // Four pictures of 4 MB reach the 16 MB limit, so the count rises at the 4th, 8th and
        // 12th.
        Assert.Equal([0, 0, 0, 1, 1, 1, 1, 2, 2, 2, 2, 3], handBacks);
        Assert.InRange(CommittedBytes(), 0, before - (40 * Megabyte));
        // Data still in use must come through the hand-backs unchanged.
        Assert.All(held, value => Assert.Equal(7, value));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static byte[] Picture(int length, byte value)
    {
        var pixels = new byte[length];
        Array.Fill(pixels, value);
        return pixels;
    }

    private static long CommittedBytes() => GC.GetGCMemoryInfo(GCKind.Any).TotalCommittedBytes;
}
