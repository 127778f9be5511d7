namespace Ashvale.Engine;

/// <summary>The service that relates installs and purchases to their origin.</summary>
public interface IAttributionService : IEventRecorder
{
    void Start(string developerKey, string userId, string applicationId, string callbackNodeName);
}
