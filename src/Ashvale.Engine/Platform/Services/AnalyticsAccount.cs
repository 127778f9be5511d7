namespace Ashvale.Engine;

/// <summary>Where analytics events go, and under which keys.</summary>
public sealed class AnalyticsAccount
{
    public string DevelopmentKey { get; init; } = "";

    public string CollectUrl { get; init; } = "";

    public string EngageUrl { get; init; } = "";

    public bool UseApplicationVersion { get; init; }
}
