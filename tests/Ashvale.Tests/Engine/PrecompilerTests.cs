/*
 * Checks that methods prepared ahead of time need no JIT compilation at their first call, by
 * comparing the runtime's count of methods compiled on this thread before and after calling them.
 * Each test has its own sample class, because methods already compiled for one test would let the
 * other pass without any preparation.
 */
using System.Runtime;

namespace Ashvale.Tests;

public sealed class PrecompilerTests
{
    [Fact]
    public void WhatIsPreparedIsNotCompiledAgainAtItsFirstCall()
    {
        Precompiler.Prepare([typeof(Sample)]);

        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        // 3 * 2 + 2 * 4 = 14.
        int sum = Sample.Thrice(2) + new Sample.Inner(4).Twice();
        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        Assert.Equal(14, sum);
        Assert.Equal(0, compiled);
    }

    [Fact]
    public void ABudgetOfNoTimeStillPreparesEverythingOneMethodAFrame()
    {
        // Starts at one for the last MoveNext, which returns false but still counts as a frame of
        // work, so the total can match the number that Prepare returns.
        int frames = 1;
        using IEnumerator<Wait> steps = Precompiler.PrepareGradually([typeof(Gradual)], TimeSpan.Zero);
        while (steps.MoveNext())
        {
            frames++;
        }

        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        int sum = Gradual.Thrice(2) + new Gradual.Inner(4).Twice();
        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        Assert.Equal(14, sum);
        Assert.Equal(0, compiled);
        Assert.Equal(Precompiler.Prepare([typeof(Gradual)]), frames);
    }

    private static class Sample
    {
        public static int Thrice(int value) => 3 * value;

        public static T Echo<T>(T value) => value;

        public sealed class Inner(int value)
        {
            public int Twice() => 2 * value;
        }
    }

    private static class Gradual
    {
        public static int Thrice(int value) => 3 * value;

        public sealed class Inner(int value)
        {
            public int Twice() => 2 * value;
        }
    }
}
