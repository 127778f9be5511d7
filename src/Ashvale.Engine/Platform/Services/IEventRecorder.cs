using System.Text.Json.Nodes;

namespace Ashvale.Engine;

/// <summary>Takes named events and owns them from then on. Recording never throws and never blocks.</summary>
public interface IEventRecorder
{
    void Record(string name, JsonObject parameters);
}
