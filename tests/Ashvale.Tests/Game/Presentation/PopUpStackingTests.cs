/*
 * Checks the offset that PopUpStacking.Offset gives a number: its lift, plus the smallest shift
 * that clears the rectangles already placed and keeps it within Bounds.
 */
using RProject;

namespace Ashvale.Tests;

public sealed class PopUpStackingTests
{
    private const float Gap = PopUpStacking.Gap;

    private static readonly Rect Bounds = new(0.02f, 0.02f, 0.96f, 0.76f);

    /// <summary>
    /// Bounds end at 0.98 across and 0.78 up, so a rectangle reaching 1.05 across moves by -0.07.
    /// In the last two rows the way up leaves the bounds or meets a second rectangle, so the number
    /// goes below the first.
    /// </summary>
    public static TheoryData<Rect, float, Rect[], Vector2> Cases => new()
    {
        { new(0.4f, 0.4f, 0.1f, 0.05f), 0, [], Vector2.Zero },
        { new(0.4f, 0.4f, 0.1f, 0.05f), 0.1f, [], new(0, 0.1f) },
        { new(0.95f, 0.4f, 0.1f, 0.05f), 0, [], new(-0.07f, 0) },
        { new(0.4f, 0.75f, 0.1f, 0.05f), 0, [], new(0, -0.02f) },
        { new(0.4f, 0.4f, 0.1f, 0.05f), 0, [new(0.42f, 0.38f, 0.1f, 0.05f)], new(0, 0.03f + Gap) },
        { new(0.4f, 0.4f, 0.1f, 0.05f), 0, [new(0.42f, 0.43f, 0.1f, 0.05f)], new(0, -0.02f - Gap) },
        { new(0.4f, 0.7f, 0.1f, 0.05f), 0, [new(0.4f, 0.7f, 0.1f, 0.08f)], new(0, -0.05f - Gap) },
        { new(0.4f, 0.4f, 0.1f, 0.05f), 0, [new(0.4f, 0.4f, 0.1f, 0.05f), new(0.4f, 0.45f + Gap, 0.1f, 0.05f)],
            new(0, -0.05f - Gap) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ANumberMovesAsLittleAsItMustToLieOnNoneAndStayInTheBounds(
        Rect natural, float lift, Rect[] placed, Vector2 move)
    {
        Vector2 found = PopUpStacking.Offset(natural, lift, [.. placed], Bounds);

        Assert.Equal(move.X, found.X, 4);
        Assert.Equal(move.Y, found.Y, 4);
    }
}
