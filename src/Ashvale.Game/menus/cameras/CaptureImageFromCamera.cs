/*
 * Saves the camera's view as a PNG: TakeHiResShot only raises a flag, and the next late update
 * takes the picture and writes it in the same call.
 */
namespace RProject;

/// <summary>A developer tool that writes what its camera sees to a large picture file, on request or on K.</summary>
public class CaptureImageFromCamera : Component
{
    public int resWidth = 4096;
    public int resHeight = 4096;

    private bool takeHiResShot;

    public static string ScreenShotName(int width, int height) =>
        $"{Application.DataPath ?? "."}/screen_{width}x{height}_{Time.UtcNow.ToLocalTime():yyyy-MM-dd_HH-mm-ss}.png";

    public void TakeHiResShot() => takeHiResShot = true;

    protected override void OnLateUpdate()
    {
        if (!takeHiResShot && !Input.WentDown(Key.K))
        {
            return;
        }

        // Cleared before the capture, so a request that yields no picture is dropped with a
        // warning rather than tried again each frame.
        takeHiResShot = false;
        if (Node.Require<Camera>().Capture(resWidth, resHeight) is not { } picture)
        {
            Log.Warning("A screenshot needs a window.");
            return;
        }

        string path = ScreenShotName(resWidth, resHeight);
        File.WriteAllBytes(path, Png.Encode(picture));
        CDebug.Log($"Took screenshot to: {path}");
    }
}
