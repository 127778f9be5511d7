namespace RProject;

/// <summary>The stores that the game is built for.</summary>
public enum Store
{
    GOOGLE_DAYDREAM,
    OCULUS_SAMSUNG_GEAR_VR,
    OCULUS_RIFT,
    STEAM_HTC_VIVE,
    AMAZON,
    IOS,
}
