/*
 * Appends each reported event to one list in the order of the calls, for tests to search by name.
 * Only the analytics Start sets IsStarted; the attribution Start does nothing.
 */
using System.Text.Json.Nodes;

namespace Ashvale.Tests;

/// <summary>Keeps the events that the game reports to the outside.</summary>
public sealed class RecordedEvents : IAnalyticsService, IAttributionService
{
    public List<(string Name, JsonObject Parameters)> All { get; } = [];

    public bool IsStarted { get; private set; }

    public string ClientVersion { get; set; } = "";

    /// <summary>
    /// Keeps the order of reporting, and is empty if the name never came.
    /// </summary>
    public List<JsonObject> Named(string name) => [.. All.Where(one => one.Name == name).Select(one => one.Parameters)];

    public void Record(string name, JsonObject parameters) => All.Add((name, parameters));

    public void Start(AnalyticsAccount account) => IsStarted = true;

    public void Start(string developerKey, string userId, string applicationId, string callbackNodeName)
    {
    }
}
