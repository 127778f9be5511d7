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
        Vector3 point = node.PointToWorld(new Vector3(1, 0.5f, 6));

        Vector3 pixel = camera.WorldToScreen(point);
        Ray ray = camera.ScreenPointToRay(new Vector2(pixel.X, pixel.Y));
        var frame = new RenderFrame();
        frame.Collect();
        Vector4 clip = Vector4.Transform(point, frame.Views[0].WorldToClip);

        Assert.True(pixel.X > Screen.Width / 2 && pixel.Y > Screen.Height / 2, "Up and right of the axis.");
        AssertNear(point, ray.PointAt(Vector3.Distance(ray.Origin, point)));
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
        Assert.Equal(Screen.OverlaySize / 2, Screen.WindowToOverlay(new Vector2(320, 360)));
        Assert.Equal(Screen.OverlaySize, Screen.WindowToOverlay(Screen.Size));
    }
}
