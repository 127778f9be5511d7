/*
 * Checks that a spline is travelled at constant speed, with its rotation facing along the way.
 */
namespace Ashvale.Tests;

public sealed class SplineTests : WorldTest
{
    [Fact]
    public void EqualFractionsCoverEqualDistancesFacingAhead()
    {
        Vector3 end = new(6f, 0f, 12f);
        // The points lie 4, about 7.3 and about 5.5 apart, so giving each stretch an equal share
        // of the fraction would fail the length check.
        Spline spline = Spline.Through(new Node("Path"), Vector3.Zero, new(0f, 0f, 4f), new(1f, 2f, 11f), end);

        AssertNear(Vector3.Zero, spline.PositionAt(0f));
        AssertNear(end, spline.PositionAt(1f));
        for (int i = 0; i < 50; i++)
        {
            Vector3 step = spline.PositionAt((i + 1) / 50f) - spline.PositionAt(i / 50f);
            Assert.Equal(spline.Length / 50f, step.Length(), 0.01f);
            Assert.InRange(Vector3.Angle(step, spline.RotationAt((i + 0.5f) / 50f).Rotate(Vector3.Forward)), 0f, 2f);
        }
    }
}
