namespace Ashvale.Engine;

/// <summary>Which eye a picture is for.</summary>
public enum StereoEye
{
    Left = -1,
    Both = 0,
    Right = 1,
}
