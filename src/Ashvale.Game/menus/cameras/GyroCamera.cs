/*
 * Copies the gyroscope's attitude, converted by FromSensor, into the node's local rotation at each
 * update, and prints sensor and screen readings on a panel. A stereo screen stops the turning but
 * not the panel.
 */
namespace RProject;

/// <summary>Turns a camera with the phone's gyroscope while the stereo view is off.</summary>
public class GyroCamera : Component
{
    private const int WidthsPerFontSize = 40;

    /// <summary>From the sensor's right-handed frame into the world's left-handed one.</summary>
    public static Quaternion FromSensor(Quaternion q) => new(q.X, q.Y, -q.Z, -q.W);

    protected override void OnCreate()
    {
        // The sensor is switched on where supported and not switched off again here; without
        // support the component disables itself.
        Gyroscope.Enabled |= Gyroscope.IsSupported;
        Enabled &= Gyroscope.IsSupported;
    }

    protected override void OnUpdate()
    {
        if (!Screen.Stereo)
        {
            Node.LocalRotation = FromSensor(Gyroscope.Attitude);
        }
    }

    protected override void OnPanel()
    {
        // Whole-number division: a screen 1920 wide gives 48, and one under 40 gives 0.
        int fontSize = Screen.Width / WidthsPerFontSize;
        string[] lines =
        [
            $"Supports Gyro: {Gyroscope.IsSupported}",
            $"Orientation: {(Screen.Width > Screen.Height ? "Landscape" : "Portrait")}",
            $"input.gyro.attitude: {Gyroscope.Attitude}",
            $"iphone width/font: {Screen.Width} : {fontSize}",
        ];
        float height = fontSize * Font.LineHeight;
        for (int i = 0; i < lines.Length; i++)
        {
            Panel.Label(new Rect(0, i * height, Screen.Width, height), lines[i], fontSize);
        }
    }
}
