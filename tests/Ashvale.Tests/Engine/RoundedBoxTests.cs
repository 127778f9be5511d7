/*
 * Compares the quick overlap test of rounded boxes, which answers true, false or null for
 * undecided, with the exact one. Random pairs show that a quick answer agrees with the exact one,
 * and a fixed pair shows where it gives up.
 */
namespace Ashvale.Tests;

public sealed class RoundedBoxTests
{
    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 0f)]
    [InlineData(false, 0.03f)]
    [InlineData(true, 0.03f)]
    public void TheQuickOverlapTestAgreesWithTheExactOne(bool isUpright, float margin)
    {
        // The fixed seed makes a failing pair number repeatable.
        var random = new Random(7);
        int decided = 0;
        for (int pair = 0; pair < 4000; pair++)
        {
            var a = Shape(random, isUpright, Vector3.Zero);
            var b = Shape(random, isUpright, new Vector3(Next(random, 2.5f), Next(random, 2.5f), Next(random, 2.5f)));

            bool? quick = a.Screen(b, margin);

            bool exact = a.ExactlyOverlaps(b, margin);
            Assert.True(quick is null || quick == exact, $"pair {pair}: {a} and {b} give {quick}, not {exact}");
            Assert.Equal(exact, a.Overlaps(b, margin));
            decided += quick is null ? 0 : 1;
        }

        // At least 90 percent must be decided, since a Screen that returned null each time would
        // pass the checks above.
        Assert.InRange(decided, 3600, 4000);
    }

    [Fact]
    public void BoxesSideBySideAreLeftToTheExactTestOnlyWhereTheyAlmostTouch()
    {
        var turn = Quaternion.FromEuler(0, 30, 0);
        var box = new RoundedBox(Vector3.Zero, turn, new Vector3(0.3f, 0.9f, 0.2f), 0);
        var side = Vector3.Transform(Vector3.Right, turn);

        // Each box reaches 0.3 along side, so they touch at 0.6: 0.5 overlaps, 0.7 leaves a gap of
        // 0.1, and a margin of 0.1 just closes that gap.
        Assert.True(box.Screen(box with { Centre = side * 0.5f }, 0));
        Assert.Null(box.Screen(box with { Centre = side * 0.6f }, 0));
        Assert.False(box.Screen(box with { Centre = side * 0.7f }, 0));
        Assert.Null(box.Screen(box with { Centre = side * 0.7f }, 0.1f));
    }

    private static RoundedBox Shape(Random random, bool isUpright, Vector3 centre)
    {
        var rotation = isUpright
            ? Quaternion.FromEuler(0, Next(random, 180), 0)
            : Quaternion.Normalize(new Quaternion(Next(random, 1), Next(random, 1), Next(random, 1), Next(random, 1)));
        var half = new Vector3(Size(random), Size(random), Size(random));
        return new RoundedBox(centre, rotation, half, random.Next(3) == 0 ? Size(random) / 2 : 0);
    }

    /// <summary>
    /// One size in five is zero, which gives flat or pointlike boxes; the rest lie between 0.05 and
    /// 1.05.
    /// </summary>
    private static float Size(Random random) => random.Next(5) == 0 ? 0 : 0.05f + (float)random.NextDouble();

    private static float Next(Random random, float reach) => ((float)random.NextDouble() * 2 - 1) * reach;
}
