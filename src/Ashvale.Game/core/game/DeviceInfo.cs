/*
 * Measures the device on the first use of instance and keeps the result until the world is reset.
 * The constructor picks the form factor, then the performance level, and on a low screen also
 * changes the global texture limit, so the first access has a side effect. The field initializers
 * run before it and supply the model and the list that isDeviceLowPerformance compares.
 */
namespace RProject;

/// <summary>Classifies the screen and the processor once, for the code that decides how much to draw.</summary>
public class DeviceInfo
{
    private const float DefaultDpi = 300;
    private const float TabletInches = 6;
    private const int MediumHeight = 500;
    private const int LargeHeight = 900;
    private const int HalfTextureHeight = 480;
    private const string RevisionMark = "rev";

    private static DeviceInfo? profile;

    public readonly List<string> lowDeviceList = ["asus ASUS_T00I"];
    public string deviceModel = Device.Model;
    public float dpi = Device.Dpi > 0 ? Device.Dpi : DefaultDpi;
    public FormFactor formFactor;
    public bool isHighres = Screen.Height >= MediumHeight && Screen.Width > 320;
    public PerformanceLevel performanceLevel = PerformanceLevel.High;

    static DeviceInfo() => World.OnReset(() => profile = null);

    private DeviceInfo()
    {
        // The tablet test comes first, whatever the height. For the rest, 499 is small, 500 to 899
        // medium, and 900 or more large.
        formFactor = isTablet() ? FormFactor.tablet
            : Screen.Height < MediumHeight ? FormFactor.small
            : Screen.Height < LargeHeight ? FormFactor.medium
            : FormFactor.large;
        if (isDeviceLowPerformance())
        {
            performanceLevel = PerformanceLevel.Low;
            CDebug.Log("Using low profile");
        }

        CDebug.Log($"Screen size: h = {Screen.Height} w = {Screen.Width}");
        if (Screen.Height <= HalfTextureHeight)
        {
            CDebug.Log("Low resolution using half texture size");
            Quality.TextureSizeLimit = 1;
        }

        CDebug.Log($"level {Quality.Level}");
        CDebug.Log($"texture level {Quality.TextureSizeLimit}");
    }

    public static DeviceInfo instance => profile ??= new DeviceInfo();

    /// <summary>
    /// Divides the diagonal in pixels by the density: 1920 by 1080 is about 2203 pixels, so 6.9
    /// inches at 320 dpi is a tablet and 5.0 inches at 440 is not.
    /// </summary>
    public bool isTablet() =>
        new Vector2(Screen.Width, Screen.Height).Length() / (Device.Dpi > 0 ? Device.Dpi : 1) >= TabletInches;

    public bool isDeviceLowPerformance()
    {
        if (lowDeviceList.Contains(deviceModel))
        {
            return true;
        }

        // An unknown revision is null, and null >= 6 is false, so such a processor does not count
        // as fast.
        bool isFastDualCore = ProcessorRevision() >= 6
            && Device.ProcessorCount >= 2
            && Device.MemoryMb >= 512
            && Device.GraphicsMemoryMb >= 250;
        // Four or more cores are not low here; two cores with revision 7, 1024 MB and 256 MB of
        // graphics memory escape it too, but not with 200 MB.
        return Device.ProcessorCount <= 3 && !isFastDualCore;
    }

    private static int? ProcessorRevision()
    {
        int mark = Device.ProcessorType.IndexOf(RevisionMark, StringComparison.Ordinal);
        if (mark < 0)
        {
            return null;
        }

        string[] words = Device.ProcessorType[(mark + RevisionMark.Length)..].Trim().Split(' ');
        // "rev 3 (v7l)" gives 3; a number with no word after it gives null.
        return words.Length > 1 && int.TryParse(words[0], out int revision) ? revision : null;
    }
}
