/*
 * Looks each setting up in Settings under a fixed key on every access, so no value is cached here;
 * only the callback method's name is a compile-time constant.
 */
namespace RProject;

/// <summary>The settings of the push-notification service.</summary>
public static class NotificationConstants
{
    public const string callBackMethod = "NotifySuccess";

    public static string apiKey => Settings.Get("notificationApiKey");

    public static string secretKey => Settings.Get("notificationSecretKey");

    public static string projectNo => Settings.Get("notificationProjectNumber");

    public static string userId => Settings.Get("notificationUserId");

    public static string gameObjectName => Settings.Get("notificationReceiver");
}
