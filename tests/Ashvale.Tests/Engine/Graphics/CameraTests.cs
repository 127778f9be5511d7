/*
 * Checks that the camera's ways of relating world and screen agree: WorldToScreen,
 * ScreenPointToRay and the WorldToClip matrix that RenderFrame collects for drawing. The stereo
 * tests collect a frame with Screen.Stereo set, which yields two views, left eye first, and
 * compare where a point falls in each.
 */
namespace Ashvale.Tests;

public sealed class CameraTests : WorldTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void Rays_screen_points_and_the_drawn_picture_agree(float orthographicSize)
    {
        var node = new Node("Eye") { Position = new Vector3(1, 2, 3), Euler = new Vector3(20, 70, 10) };
        Camera camera = node.Add<Camera>(lens => lens.OrthographicSize = orthographicSize);
        // One to the right, half up and six ahead of a tilted eye. Being off both axes, it would
        // reveal a mirrored or swapped one, and the 6 returns below as the pixel's depth.
        Vector3 point = node.PointToWorld(new Vector3(1, 0.5f, 6));

        Vector3 pixel = camera.WorldToScreen(point);
        Ray ray = camera.ScreenPointToRay(new Vector2(pixel.X, pixel.Y));
        var frame = new RenderFrame();
        frame.Collect();
        Vector4 clip = Vector4.Transform(point, frame.Views[0].WorldToClip);

        Assert.True(pixel.X > Screen.Width / 2 && pixel.Y > Screen.Height / 2, "Up and right of the axis.");
        AssertNear(point, ray.PointAt(Vector3.Distance(ray.Origin, point)));
        // Dividing by W gives -1 to 1 across the picture. Adding one and halving makes that 0 to
        // 1, which the screen size turns into pixels.
        AssertNear(pixel, new Vector3((clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size, 6), 0.05f);
    }

    [Fact]
    public void In_stereo_each_eye_has_half_the_window_and_the_cursor_works_in_both()
    {
        new Node("Eye").Add<Camera>();
        Screen.Stereo = true;
        var frame = new RenderFrame();
        frame.Collect();

        Assert.Equal([new Rect(0, 0, 640, 720), new Rect(640, 0, 640, 720)], frame.Views.ToArray().Select(v => v.Area));
        Assert.True(frame.Views[0].Eye.X < frame.Views[1].Eye.X);
        // The middle of the left half is the middle of the overlay, and the window's far corner is
        // the overlay's far corner, so each half spans the whole overlay.
        Assert.Equal(Screen.OverlaySize / 2, Screen.WindowToOverlay(new Vector2(320, 360)));
        Assert.Equal(Screen.OverlaySize, Screen.WindowToOverlay(Screen.Size));
    }

    // Each eye looks ahead from its own side of the head, so a point shifts between the two pictures by the eye
    // separation over its distance: a near one far, a distant one hardly, and never up or down.
    [Theory]
    [InlineData(0.5f)]
    [InlineData(4)]
    [InlineData(400)]
    public void In_stereo_a_point_shifts_between_the_eyes_by_the_separation_over_its_distance(float distance)
    {
        var node = new Node("Eye") { Position = new Vector3(1, 2, 3), Euler = new Vector3(10, 70, 0) };
        Camera camera = node.Add<Camera>(lens => lens.EyeSeparation = 0.07f);
        Vector3 point = node.PointToWorld(new Vector3(0.1f, -0.05f, 1) * distance);
        Screen.Stereo = true;
        var frame = new RenderFrame();
        frame.Collect();

        Vector2 left = OnPicture(frame.Views[0], point);
        Vector2 right = OnPicture(frame.Views[1], point);
        // The field of view is vertical, so the width follows from the shape of one eye's picture,
        // 640 by 720. With a lens of 60 degrees and a distance of 4, half the width is about 2.05
        // and the shift 0.07 / 2.05 = 0.034.
        float halfWidthSeen = distance * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2) * 640 / 720;
        Assert.Equal(0.07f / halfWidthSeen, left.X - right.X, 1e-4f);
        Assert.Equal(left.Y, right.Y, 1e-5f);
        // The mean of both eyes is what the head's middle would see. The distance cancels out,
        // because the point's sideways offset grows with it.
        Assert.Equal(0.1f / MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2) * 720 / 640,
            (left.X + right.X) / 2, 1e-4f);
    }

    /// <summary>Where a point falls on one eye's picture, from -1 to 1 across it.</summary>
    private static Vector2 OnPicture(View view, Vector3 point)
    {
        Vector4 clip = Vector4.Transform(point, view.WorldToClip);
        return clip.AsVector2() / clip.W;
    }
}
