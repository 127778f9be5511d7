using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;

namespace Ashvale.Tests;

/// <summary>A real listener on loopback that answers as well or as badly as a test tells it to.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    /// <param name="answer">Given the request's path and the connection, which is closed afterwards.</param>
    public LoopbackServer(Action<string, Stream> answer)
    {
        listener.Start();
        new Thread(() => Serve(answer)) { IsBackground = true }.Start();
    }

    public LoopbackServer(string body)
        : this((_, client) => Reply(client, Encoding.UTF8.GetBytes(body)))
    {
    }

    public string Port => $"{((IPEndPoint)listener.LocalEndpoint).Port}";

    public string Host => $"127.0.0.1:{Port}";

    /// <summary>Each request as it arrived, headers and body.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public static void Reply(Stream client, byte[] body, int status = 200, int? length = null)
    {
        string head = $"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Length: {length ?? body.Length}\r\n\r\n";
        client.Write([.. Encoding.ASCII.GetBytes(head), .. body]);
    }

    /// <summary>Runs frames in which no game time passes, until the network has done its part.</summary>
    /// <returns>The longest of those frames.</returns>
    public static TimeSpan Await(Func<bool> condition)
    {
        TimeSpan longest = TimeSpan.Zero;
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    long start = Stopwatch.GetTimestamp();
                    World.Step(0);
                    longest = new[] { longest, Stopwatch.GetElapsedTime(start) }.Max();
                    return condition();
                },
                TimeSpan.FromSeconds(30)),
            "The exchange did not end.");
        return longest;
    }

    public void Dispose() => listener.Dispose();

    private static string ReadRequest(Stream client)
    {
        string request = "";
        while (!request.EndsWith("\r\n\r\n", StringComparison.Ordinal) && client.ReadByte() is >= 0 and int next)
        {
            request += (char)next;
        }

        byte[] body = new byte[int.Parse("0" + Regex.Match(request, @"Content-Length: (\d+)").Groups[1].Value)];
        client.ReadExactly(body);
        return request + Encoding.UTF8.GetString(body);
    }

    private void Serve(Action<string, Stream> answer)
    {
        try
        {
            while (true)
            {
                using TcpClient client = listener.AcceptTcpClient();
                string request = ReadRequest(client.GetStream());
                Requests.Enqueue(request);
                answer(request.Split(' ').ElementAtOrDefault(1) ?? "", client.GetStream());
            }
        }
        catch (Exception error) when (error is IOException or SocketException or InvalidOperationException)
        {
            // The client hung up or the test is over.
        }
    }
}
