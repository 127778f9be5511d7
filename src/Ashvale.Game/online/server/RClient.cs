/*
 * Posts requests about a player's stored data as JSON through HttpClient, on the logic port. The
 * Do methods build or take a body and hand it to Post, while LoadUserData and SaveUserData answer
 * FAILED at once and send nothing.
 */
using System.Text.Json.Nodes;

namespace RProject;

/// <summary>The client for the player's data on the game server. Loading and saving are switched off.</summary>
public class RClient : Component
{
    public void LoadUserData(Action<int> callback) => callback(SaveLoadResultCode.FAILED);

    public void SaveUserData(Action<int> callback) => callback(SaveLoadResultCode.FAILED);

    public void LoadUserDataToCompareInGame(Action<int, JsonNode?> callback)
    {
        if (!HttpClient.isInternetReachable)
        {
            callback(SaveLoadResultCode.FAILED, null);
        }
    }

    /// <summary>
    /// The answer's body is dropped, so the callback sees only HttpClient's code: Answered, NotSent
    /// or Failed.
    /// </summary>
    public void AskUserDataVisible(Action<int> callback) =>
        DoAskUserDataVisible(RSystem.instance.userData.ggid, (code, _) => callback(code));

    public void DoLoadUserData(string id, Action<int, JsonNode?> response) => Post("askuserdata", IdBody(id), response);

    public void DoAskUserDataVisible(string id, Action<int, JsonNode?> response) =>
        Post("visibledatauser", IdBody(id), response);

    public void DoSaveUserData(string content, Action<int, JsonNode?> response) =>
        Post("saveuserdata", content, response);

    private static string IdBody(string id) => new JsonObject { ["ggid"] = id }.ToJsonString();

    /// <summary>
    /// The response is called only when an HttpClient exists; with none, the post is skipped
    /// silently.
    /// </summary>
    private static void Post(string path, string body, Action<int, JsonNode?> response) =>
        HttpClient.instance?.RequestDataPOSTResponseJson(
            path, NetworkInfos.SERVER_LOGIC_PORT, HttpClient.JsonHeader(), body, response);
}
