namespace RProject;

/// <summary>The rows of the key table that hold the offer wall's ids.</summary>
public enum TapjoyKeyID
{
    APP_ID_ANDROID = 1,
    SECRET_ID_ANDROID,
    APP_ID_IOS,
    SECRET_ID_IOS,
}
