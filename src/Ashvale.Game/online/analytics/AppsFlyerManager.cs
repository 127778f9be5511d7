/*
 * Starts the attribution service when the component starts and passes events to it as JSON;
 * without a service both steps do nothing.
 */
using System.Text.Json.Nodes;

namespace RProject;

/// <summary>Reports events to the attribution service, each with the player's identifier.</summary>
public class AppsFlyerManager : SingletonMono<AppsFlyerManager>
{
    private const string ApplicationId = "vodezu.vudariru.ash.vale";
    private const string CallbackNodeName = "AppsFlyerTrackerCallbacks";

    public void TrackAppsFlyer(string afiAppEvent) => TrackAppsFlyer(afiAppEvent, []);

    public void TrackAppsFlyer(string afiAppEvent, Dictionary<string, string> paramAppsFlyer)
    {
        // Writes into the caller's dictionary, and Add throws if the key exists. Pass a new
        // dictionary for each event, without a UserID entry.
        paramAppsFlyer.Add("UserID", RSystem.instance.userData.udid);
        JsonObject parameters = [];
        foreach ((string name, string value) in paramAppsFlyer)
        {
            parameters[name] = value;
        }

        OnlineServices.Attribution?.Record(afiAppEvent, parameters);
    }

    protected override void OnStart() => OnlineServices.Attribution?.Start(
        GameSettings.AttributionKey, RSystem.instance.userData.udid, ApplicationId, CallbackNodeName);
}
