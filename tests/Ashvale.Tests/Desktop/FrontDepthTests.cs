using Ashvale.Desktop.Rendering;

namespace Ashvale.Tests;

public sealed class FrontDepthTests
{
    /// <summary>
    /// The hands and the gun are drawn first, and the depth test then keeps whatever lies nearer in the depth buffer:
    /// a limb or a stone that comes at the eye must still lie behind them there, or it is drawn through the hand.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 500f)]
    [InlineData(0.05f, 40f)]
    [InlineData(0.3f, 1000f)]
    public void Nothing_of_the_world_however_near_lies_over_what_is_drawn_in_front(float near, float far)
    {
        var projection = new Matrix4x4
        {
            M11 = 1,
            M22 = 1,
            M33 = (far + near) / (far - near),
            M43 = -2 * far * near / (far - near),
            M34 = 1,
        };
        float[] distances = [near, near * 1.001f, near * 1.05f, near * 1.2f, 0.1f, 0.5f, 1, 10, far * 0.999f, far];

        distances = [.. distances.Where(distance => distance >= near)];
        float nearestWorld = distances.Min(distance => DepthAt(projection, distance, inFront: false));
        float farthestFront = distances.Max(distance => DepthAt(projection, distance, inFront: true));

        Assert.True(
            farthestFront < nearestWorld, $"in front to {farthestFront:0.0000}, the world from {nearestWorld:0.0000}");
    }

    /// <summary>Where a point straight ahead lies in the depth buffer, as the driver lays it.</summary>
    private static float DepthAt(in Matrix4x4 projection, float distance, bool inFront)
    {
        Vector4 clip = Vector4.Transform(new Vector4(0, 0, distance, 1), projection);
        (float spanNear, float spanFar) = FrameRenderer.DepthSpanOf(inFront);
        return spanNear + ((spanFar - spanNear) * ((clip.Z / clip.W) + 1) / 2);
    }
}
