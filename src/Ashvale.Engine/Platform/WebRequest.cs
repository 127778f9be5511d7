using System.Text;

namespace Ashvale.Engine;

/// <summary>One HTTP exchange off the main thread, bounded in time and size; poll <see cref="IsDone"/>.</summary>
public sealed class WebRequest : IDisposable
{
    public const int MaxAnswerBytes = 8 * 1024 * 1024;

    private const int MaxRedirects = 5;

    // Redirects are followed here, and only to the server that was asked.
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient(
        new SocketsHttpHandler { AllowAutoRedirect = false })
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
        Uri asked = message.RequestUri!;
        try
        {
            for (int redirects = 0; ; redirects++)
            {
                using HttpResponseMessage answer = await Client.Value.SendAsync(message, cancel);
                int status = (int)answer.StatusCode;
                if (status is not (301 or 302 or 303 or 307 or 308))
                {
                    return answer.IsSuccessStatusCode
                        ? new Outcome(await answer.Content.ReadAsByteArrayAsync(cancel), null)
                        : new Outcome([], $"{status} {answer.ReasonPhrase}");
                }

                Uri? target = answer.Headers.Location is { } location ? new Uri(message.RequestUri!, location) : null;
                if (target is null || !IsSameServer(asked, target))
                {
                    return new Outcome([], $"{status}: the answer points to another server, which is not asked.");
                }

                if (redirects == MaxRedirects)
                {
                    return new Outcome([], $"{status}: the server sent the request on too many times.");
                }

                message = Redirected(message, target, status);
            }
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

    /// <summary>
    /// Whether an address is served by the same server as the one asked: the same host on the same port, in the same
    /// scheme or moved from plain http to https on their standard ports. Another port may be another program's.
    /// </summary>
    private static bool IsSameServer(Uri asked, Uri target)
    {
        if (!string.Equals(target.IdnHost, asked.IdnHost, StringComparison.OrdinalIgnoreCase))
        {
            return false;
        }

        bool isUpgrade = asked is { Scheme: "http", Port: 80 } && target is { Scheme: "https", Port: 443 };
        return isUpgrade || (target.Scheme == asked.Scheme && target.Port == asked.Port);
    }

    /// <summary>The request to send to a redirect's address: the same for 307 and 308, else a plain GET.</summary>
    private static HttpRequestMessage Redirected(HttpRequestMessage sent, Uri target, int status)
    {
        bool keepsMethod = status is 307 or 308;
        var next = new HttpRequestMessage(keepsMethod ? sent.Method : HttpMethod.Get, target)
        {
            Content = keepsMethod ? sent.Content : null,
        };
        foreach ((string name, IEnumerable<string> values) in sent.Headers)
        {
            next.Headers.TryAddWithoutValidation(name, values);
        }

        return next;
    }

    private sealed record Outcome(byte[] Bytes, string? Error);
}
