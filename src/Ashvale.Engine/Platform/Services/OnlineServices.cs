namespace Ashvale.Engine;

/// <summary>The outside services that the host has installed; each is absent until it does.</summary>
public static class OnlineServices
{
    static OnlineServices() => World.OnReset(() =>
    {
        Analytics = null;
        CustomEvents = null;
        Attribution = null;
        Store = null;
        RewardedVideo = null;
        Games = null;
    });

    public static IAnalyticsService? Analytics { get; set; }

    /// <summary>The engine's own analytics, which need no set-up.</summary>
    public static IEventRecorder? CustomEvents { get; set; }

    public static IAttributionService? Attribution { get; set; }

    public static IStoreService? Store { get; set; }

    public static IRewardedVideoService? RewardedVideo { get; set; }

    public static IGamesService? Games { get; set; }
}
