/*
 * Sends GET, form and body requests to the game server and reports each result through a callback.
 * The public overloads fill in a missing host or port from curServer and end in Send, whose
 * routine starts the request, polls it each frame until it is done or waitTime has passed, decodes
 * the text, calls back and frees the lane. Each kind of request has its own Lane, and only
 * RequestGET turns a call away while its lane is busy. Body requests report 1 for success, while
 * GET and form requests report the code found in the answer.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace RProject;

/// <summary>The client of the game server. It never blocks and never raises: callbacks get a result code.</summary>
public class HttpClient : Component
{
    public const int Answered = 1;
    public const int NotSent = 901;
    public const int Failed = 902;

    public ServerHost curServer = new(NetworkInfos.SERVER_IP, NetworkInfos.SERVER_LOGPAYMENT_PORT);
    public float waitTime = 15;

    private readonly Lane gets = new();
    private readonly Lane forms = new();
    private readonly Lane bodies = new();

    static HttpClient() => World.OnReset(() => instance = null);

    public static HttpClient? instance
    {
        // A stored client that no longer exists reads as null, so callers need only a null check,
        // and the assignment in OnCreate lets a new client take its place.
        get => field.Exists() ? field : null;
        private set;
    }

    public static bool isInternetReachable => Device.IsOnline;

    public bool isRequestingGET => gets.IsBusy;

    public bool isRequestingPOST => forms.IsBusy;

    public bool isRequestingDataPOST => bodies.IsBusy;

    /// <summary>
    /// Despite its name this is the moment on the Time.Now clock when the latest GET started, not a
    /// duration; it is 0 before the first one. The two properties below work alike.
    /// </summary>
    public float elapsedTimeGET => gets.StartTime;

    public float elapsedTimePOST => forms.StartTime;

    public float elapsedTimeDataPOST => bodies.StartTime;

    public static string GetRequestAPI(string host, string api, string port) => GameSettings.Address(host, api, port);

    /// <summary>The headers that the server expects with a JSON body, in its own spelling.</summary>
    public static Dictionary<string, string> JsonHeader() => new() { ["ContentType"] = "application/json" };

    public void RequestGET(string api, Action<int, JsonNode?>? response) => RequestGET(api, curServer.port, response);

    public void RequestGET(string api, string port, Action<int, JsonNode?>? response) =>
        RequestGET(curServer.host, api, port, response);

    /// <summary>The code is the answer's own member "code". Only one GET runs at a time.</summary>
    public void RequestGET(string host, string api, string port, Action<int, JsonNode?>? response)
    {
        // A refused GET is answered within this very call, so the callback may run before
        // RequestGET returns.
        if (isRequestingGET)
        {
            response?.Invoke(NotSent, null);
            return;
        }

        string url = GetRequestAPI(host, api, port);
        Send(gets, () => WebRequest.Get(url), ReadCoded, response, request => request.Error is null
            ? $"Request response. Url: {url}, {api}, Response: {Log.Quote(request.Text)}"
            : $"Request Error. Url: {url},{api}, Error: {Log.Quote(request.Error)}");
    }

    public void RequestPOST(string api, Dictionary<string, object> parameters, Action<int, JsonNode?>? response) =>
        RequestPOST(api, curServer.port, parameters, response);

    public void RequestPOST(
        string api, string port, Dictionary<string, object> parameters, Action<int, JsonNode?>? response) =>
        RequestPOST(curServer.host, api, port, parameters, response);

    /// <summary>Posts a form. The code is the answer's own member "code".</summary>
    public void RequestPOST(
        string host, string api, string port, Dictionary<string, object> parameters, Action<int, JsonNode?>? response)
    {
        // The values are copied to text right away, so later changes to the caller's dictionary do
        // not reach the request. A null value becomes an empty field.
        Dictionary<string, string> fields = parameters.ToDictionary(entry => entry.Key, entry => $"{entry.Value}");
        Send(forms, () => WebRequest.PostForm(GetRequestAPI(host, api, port), fields), ReadCoded, response, request =>
            request.Error is { } error
                ? Log.Quote(error)
                : $"Request response. Url: {api}, Response: {Log.Quote(request.Text)}");
    }

    public void RequestDataPOSTResponseJson(
        string api, Dictionary<string, string> header, string body, Action<int, JsonNode?>? response) =>
        RequestDataPOSTResponseJson(api, curServer.port, header, body, response);

    public void RequestDataPOSTResponseJson(
        string api, string port, Dictionary<string, string> header, string body, Action<int, JsonNode?>? response) =>
        RequestDataPOSTResponseJson(curServer.host, port, api, header, body, response);

    /// <summary>
    /// Here the port comes before the api, unlike in the string variant below. Both are strings, so
    /// a swapped pair still compiles.
    /// </summary>
    public void RequestDataPOSTResponseJson(
        string host, string port, string api, Dictionary<string, string> header, string body,
        Action<int, JsonNode?>? response) => Send(bodies, Post(host, api, port, header, body), ReadJson, response);

    public void RequestDataPOSTResponseString(
        string api, Dictionary<string, string> header, string body, Action<int, string?>? response) =>
        RequestDataPOSTResponseString(api, curServer.port, header, body, response);

    public void RequestDataPOSTResponseString(
        string api, string port, Dictionary<string, string> header, string body, Action<int, string?>? response) =>
        RequestDataPOSTResponseString(curServer.host, api, port, header, body, response);

    /// <summary>
    /// The text is handed over unparsed, so whatever arrives without an error counts as Answered.
    /// </summary>
    public void RequestDataPOSTResponseString(
        string host, string api, string port, Dictionary<string, string> header, string body,
        Action<int, string?>? response) =>
        Send(
            bodies, Post(host, api, port, header, body), text => (Answered, text), response,
            request => Log.Quote(request.Text));

    public void RequestPOSTPaymentResponseJson(
        string api, Dictionary<string, string> header, string body, Action<int, JsonNode?>? response) =>
        RequestPOSTPaymentResponseJson(curServer.host, curServer.port, api, header, body, response);

    public void RequestPOSTPaymentResponseJson(
        string host, string port, string api, Dictionary<string, string> header, string body,
        Action<int, JsonNode?>? response) =>
        Send(bodies, Post(host, api, port, header, body), ReadJson, response, request => Log.Quote(request.Text));

    protected override void OnCreate() => instance ??= this;

    /// <summary>
    /// Nothing is sent yet: the returned function lets Send create the request only after its
    /// connectivity check.
    /// </summary>
    private static Func<WebRequest> Post(
        string host, string api, string port, Dictionary<string, string> header, string body) =>
        () => WebRequest.Post(GetRequestAPI(host, api, port), Encoding.UTF8.GetBytes(body), header);

    /// <summary>
    /// Text that is not a JSON object counts as Failed, even though the server did reply.
    /// </summary>
    private static (int, JsonNode?) ReadJson(string text) =>
        Json.ParseObject(text) is { } answer ? (Answered, answer) : (Failed, null);

    /// <summary>
    /// The server's code passes through unchanged: an answer of {"code": 5} gives 5 together with
    /// the whole object.
    /// </summary>
    private static (int, JsonNode?) ReadCoded(string text) =>
        Json.ParseObject(text) is { } answer ? (Json.Int(answer["code"]), answer) : (Failed, null);

    /// <summary>
    /// Does not look at IsBusy itself, so a caller that wants one request at a time must check its
    /// lane first, as RequestGET does.
    /// </summary>
    private void Send<T>(
        Lane lane, Func<WebRequest> start, Func<string, (int Code, T? Answer)> read, Action<int, T?>? response,
        Func<WebRequest, string>? logLine = null)
        where T : class
    {
        if (!isInternetReachable)
        {
            response?.Invoke(NotSent, null);
            return;
        }

        // The lane is marked before the routine starts, so a second GET in the same frame is
        // already refused.
        lane.StartTime = Time.Now;
        lane.IsBusy = true;
        StartRoutine(Await());

        IEnumerator<Wait> Await()
        {
            using WebRequest request = start();
            // The limit is measured from the lane's shared start time. With a waitTime of 15, a
            // post begun at 0 and another begun at 10 may both wait until 25.
            while (!request.IsDone && Time.Now - lane.StartTime <= waitTime)
            {
                yield return Wait.NextFrame;
            }

            // A request that is done when the loop ends counts as ended even if the limit has
            // passed too. Otherwise it timed out: it is not logged, its text is not read, and the
            // code is Failed.
            bool hasEnded = request.IsDone;
            if (hasEnded && logLine is not null && CDebug.IsDevelopmentBuild())
            {
                CDebug.Log(logLine(request));
            }

            (int code, T? answer) = hasEnded && request.Error is null ? read(request.Text) : (Failed, null);
            // The lane is still busy while the callback runs, so a GET started from inside a GET's
            // callback is refused with NotSent; a follow-up has to wait until the callback has
            // returned.
            World.Guard(() => response?.Invoke(code, answer));
            lane.IsBusy = false;
        }
    }

    /// <summary>The requests of one kind. They share a start time, so a later one extends the wait.</summary>
    private sealed class Lane
    {
        public float StartTime { get; set; }

        public bool IsBusy { get; set; }
    }
}
