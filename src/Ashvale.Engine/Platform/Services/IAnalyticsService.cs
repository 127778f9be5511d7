namespace Ashvale.Engine;

/// <summary>The service that collects gameplay events.</summary>
public interface IAnalyticsService : IEventRecorder
{
    bool IsStarted { get; }

    string ClientVersion { get; set; }

    void Start(AnalyticsAccount account);
}
