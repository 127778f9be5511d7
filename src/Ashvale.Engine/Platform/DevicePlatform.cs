namespace Ashvale.Engine;

/// <summary>The family of devices that the game runs on.</summary>
public enum DevicePlatform
{
    Desktop,
    Android,
    IPhone,
    WindowsPhone,
}
