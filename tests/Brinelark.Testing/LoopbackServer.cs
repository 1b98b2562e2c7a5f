using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Web;

namespace Brinelark.Testing;

/// <summary>A request as the server received it. The path includes the query; header names ignore case.</summary>
public sealed record ServedRequest(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body)
{
    /// <summary>The fields of a form POST.</summary>
    public NameValueCollection Form => HttpUtility.ParseQueryString(Body);
}

/// <summary>What the server answers.</summary>
public sealed record ServerReply(byte[] Body, int Status = 200)
{
    public ServerReply(string text, int status = 200) : this(Encoding.UTF8.GetBytes(text), status) { }

    /// <summary>A redirect to <paramref name="location"/>.</summary>
    public static ServerReply Redirect(string location, int status = 302) => new([], status) { Location = location };

    public string? Location { get; init; }
}

/// <summary>A web server on a free port of this machine, which keeps what it was asked.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener;
    private readonly CancellationTokenSource _closing = new();
    private readonly ConcurrentQueue<ServedRequest> _requests = new();
    private readonly Func<ServedRequest, ServerReply?> _answer;

    /// <summary>Gives every request the same answer.</summary>
    public LoopbackServer(string text = "", int status = 200) : this(_ => new ServerReply(text, status)) { }

    /// <param name="answer">Runs on another thread. With no reply the caller is left waiting until it times out.</param>
    /// <param name="port">The port to listen on; 0 picks a free one.</param>
    public LoopbackServer(Func<ServedRequest, ServerReply?> answer, int port = 0)
    {
        (_answer, _listener) = (answer, new TcpListener(IPAddress.Loopback, port));
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}";
        Task.Run(async () =>
        {
            while (true)
                _ = Serve(await _listener.AcceptTcpClientAsync(_closing.Token));
        });
    }

    /// <summary>Such as "http://127.0.0.1:40123", without a closing slash.</summary>
    public string Url { get; }

    public IReadOnlyList<ServedRequest> Requests => [.. _requests];

    /// <summary>A server that takes requests and never answers.</summary>
    public static LoopbackServer Silent() => new(_ => null);

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
    }

    private async Task Serve(TcpClient client)
    {
        using var stream = client.GetStream();
        var request = await Read(new StreamReader(stream, Encoding.Latin1));
        _requests.Enqueue(request);
        if (_answer(request) is not { } reply)
        {
            await Task.Delay(Timeout.Infinite, _closing.Token);
            return;
        }

        var location = reply.Location is null ? "" : $"Location: {reply.Location}\r\n";
        var head = $"HTTP/1.1 {reply.Status} Reply\r\n{location}Content-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. reply.Body]);
    }

    private static async Task<ServedRequest> Read(StreamReader reader)
    {
        var start = (await reader.ReadLineAsync() ?? "").Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(':', 2) is [var name, var value])
            headers[name] = value.Trim();

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new ServedRequest(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }
}
