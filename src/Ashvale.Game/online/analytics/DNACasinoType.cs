namespace RProject;

/// <summary>How a turn at the casino was paid for.</summary>
public enum DNACasinoType
{
    Free,
    VideoAds,
    Gold,
}
