/*
 * Serves analytics and attribution by appending each event to a bounded local file, stamped with
 * the time, client version and service name. Both Start overloads mark the service as started, and
 * the one taking an account also settles which version later events carry.
 */
using System.Text.Json.Nodes;

namespace Ashvale.Desktop.Services;

/// <summary>Writes one service's events to a local file, one JSON object per line. Keys are never written.</summary>
internal sealed class EventFile(string service, BoundedLineFile file) : IAnalyticsService, IAttributionService
{
    public bool IsStarted { get; private set; }

    public string ClientVersion { get; set; } = Application.Version;

    public void Start(AnalyticsAccount account)
    {
        ClientVersion = account.UseApplicationVersion ? Application.Version : ClientVersion;
        IsStarted = true;
    }

    public void Start(string developerKey, string userId, string applicationId, string callbackNodeName) =>
        IsStarted = true;

    public void Record(string name, JsonObject parameters)
    {
        // Adding parameters that already belong to another JSON tree throws
        // InvalidOperationException, and writing a NaN throws ArgumentException. Such an event is
        // logged and dropped, and the caller carries on.
        try
        {
            file.Append(new JsonObject
            {
                ["time"] = Time.UtcNow,
                ["version"] = ClientVersion,
                ["service"] = service,
                ["event"] = name,
                ["parameters"] = parameters,
            }.ToJsonString());
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException)
        {
            Log.Warning($"The event \"{name}\" could not be recorded: {error.Message}");
        }
    }
}
