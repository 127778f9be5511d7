namespace Ashvale.Desktop.Services;

/// <summary>Installs what a desktop has in place of the online services. Nothing leaves the machine.</summary>
/// <remarks>They need no window, so a headless run installs them too.</remarks>
public sealed class StandInServices : IDisposable
{
    public const string EventFileName = "events.jsonl";

    private const int MaxEventFileBytes = 1024 * 1024;

    private readonly BoundedLineFile events;

    public StandInServices(string folder)
    {
        events = new BoundedLineFile(Path.Combine(folder, EventFileName), MaxEventFileBytes);
        OnlineServices.Analytics = new EventFile("analytics", events);
        OnlineServices.CustomEvents = new EventFile("engine", events);
        OnlineServices.Attribution = new EventFile("attribution", events);
        OnlineServices.Store = new SimulatedStore(new PurchaseLedger(Path.Combine(folder, "purchases.tsv")));
        OnlineServices.RewardedVideo = new PlaceholderVideo();
        OnlineServices.Games = new SignedOutGames();
    }

    /// <summary>Waits until every recorded event is in the file.</summary>
    public void Dispose() => events.Dispose();
}
