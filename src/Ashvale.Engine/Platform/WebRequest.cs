using System.Text;

namespace Ashvale.Engine;

/// <summary>One HTTP exchange off the main thread, bounded in time and size; poll <see cref="IsDone"/>.</summary>
public sealed class WebRequest : IDisposable
{
    public const int MaxAnswerBytes = 8 * 1024 * 1024;

    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient
    {
        MaxResponseContentBufferSize = MaxAnswerBytes,
        Timeout = TimeSpan.FromSeconds(60),
    });

    private readonly CancellationTokenSource cancellation = new();
    private readonly Task<Outcome> exchange;

    private WebRequest(
        HttpMethod method, string url, HttpContent? body, IReadOnlyDictionary<string, string>? headers = null)
    {
        Url = url;
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? address) || address.Scheme is not ("http" or "https"))
        {
            exchange = Task.FromResult(new Outcome([], "No server is set, or its address is not valid."));
            return;
        }

        var message = new HttpRequestMessage(method, address) { Content = body };
        foreach ((string name, string value) in headers ?? new Dictionary<string, string>())
        {
            if (!message.Headers.TryAddWithoutValidation(name, value))
            {
                body?.Headers.TryAddWithoutValidation(name, value);
            }
        }

        exchange = Task.Run(() => Exchange(message, cancellation.Token));
    }

    public string Url { get; }

    public bool IsDone => exchange.IsCompleted;

    /// <summary>Why the request failed; none while it runs and after a success.</summary>
    public string? Error => IsDone ? exchange.Result.Error : null;

    public byte[] Bytes => IsDone ? exchange.Result.Bytes : [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public static WebRequest Get(string url) => new(HttpMethod.Get, url, null);

    public static WebRequest Post(string url, byte[] body, IReadOnlyDictionary<string, string>? headers) =>
        new(HttpMethod.Post, url, new ByteArrayContent(body), headers);

    public static WebRequest PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields) =>
        new(HttpMethod.Post, url, new FormUrlEncodedContent(fields));

    /// <summary>What a routine yields to resume when the request has ended.</summary>
    public Wait UntilDone() => Wait.Until(() => IsDone);

    /// <summary>Abandons the request if it still runs.</summary>
    public void Dispose() => _ = cancellation.CancelAsync();

    private static async Task<Outcome> Exchange(HttpRequestMessage message, CancellationToken cancel)
    {
        try
        {
            using HttpResponseMessage answer = await Client.Value.SendAsync(message, cancel);
            return answer.IsSuccessStatusCode
                ? new Outcome(await answer.Content.ReadAsByteArrayAsync(cancel), null)
                : new Outcome([], $"{(int)answer.StatusCode} {answer.ReasonPhrase}");
        }
        catch (Exception error)
        {
            // Whatever a peer provokes is this request's error, never the game's.
            return new Outcome([], error.Message);
        }
        finally
        {
            message.Dispose();
        }
    }

    private sealed record Outcome(byte[] Bytes, string? Error);
}
