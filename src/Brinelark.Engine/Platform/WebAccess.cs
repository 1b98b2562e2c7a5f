using System.Text;

namespace Brinelark.Engine.Platform;

/// <summary>One HTTP request. An empty address, or one that is not http or https, fails without any connection.</summary>
public sealed record WebCall(string Url)
{
    /// <summary>Makes the request a form POST.</summary>
    public IReadOnlyList<KeyValuePair<string, string>>? Form { get; init; }

    public IReadOnlyList<KeyValuePair<string, string>> Headers { get; init; } = [];

    /// <summary>Real seconds for the whole exchange.</summary>
    public float Timeout { get; init; } = 10;

    /// <summary>A longer answer is a failure.</summary>
    public int MaxBytes { get; init; } = 8 << 20;
}

/// <summary>An answer, or the reason why there is none. A status outside 200 to 299 is an error too.</summary>
public sealed record WebAnswer(byte[] Body, string? Error = null, int Status = 0)
{
    public bool Succeeded => Error is null;
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');
}

/// <summary>HTTP off the main thread. Every request ends with a result, on a later frame.</summary>
public sealed class WebAccess : IDisposable
{
    private HttpClient? _client;
    private int _pending;

    /// <summary>How many requests have gone out in this run.</summary>
    public int RequestsSent { get; private set; }

    public bool IsBusy => Volatile.Read(ref _pending) > 0;

    public Operation<WebAnswer> Get(string url) => Send(new WebCall(url));

    public Operation<WebAnswer> Send(WebCall call)
    {
        var (operation, completions) = (new Operation<WebAnswer>(), Completions);
        if (!Links.IsWeb(call.Url))
        {
            completions.Post(() => operation.Finish(new WebAnswer([],
                call.Url.Length == 0 ? "No address is set" : "Not a web address")));
            return operation;
        }

        // Redirects are followed here, not by the handler, so that one to any other scheme ends the request.
        var client = _client ??= new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false })
        {
            Timeout = System.Threading.Timeout.InfiniteTimeSpan,
        };
        RequestsSent++;
        Interlocked.Increment(ref _pending);
        Task.Run(async () =>
        {
            var answer = await Exchange(client, call);
            completions.Post(() => operation.Finish(answer));
            Interlocked.Decrement(ref _pending);
        });
        return operation;
    }

    public void Dispose() => _client?.Dispose();

    private const int MaxRedirects = 10;

    private static async Task<WebAnswer> Exchange(HttpClient client, WebCall call)
    {
        using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(call.Timeout));
        try
        {
            var (url, form) = (new Uri(call.Url), call.Form);
            for (var redirects = 0; ; redirects++)
            {
                using var request = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, url);
                request.Content = form is null ? null : new FormUrlEncodedContent(form);
                foreach (var (name, value) in call.Headers)
                    request.Headers.TryAddWithoutValidation(name, value);

                using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
                var status = (int)response.StatusCode;
                if (status is 301 or 302 or 303 or 307 or 308)
                {
                    if (redirects == MaxRedirects)
                        return new WebAnswer([], "Too many redirects", status);
                    if (response.Headers.Location is not { } location || !Uri.TryCreate(url, location, out var next) ||
                        next.Scheme is not ("http" or "https"))
                        return new WebAnswer([], "Redirected away from the web", status);

                    // As browsers do: only 307 and 308 send a form again.
                    (url, form) = (next, status is 307 or 308 ? form : null);
                    continue;
                }

                await response.Content.LoadIntoBufferAsync(call.MaxBytes, deadline.Token);
                var body = await response.Content.ReadAsByteArrayAsync(deadline.Token);
                return new WebAnswer(body, response.IsSuccessStatusCode ? null : $"HTTP {status}", status);
            }
        }
        catch (OperationCanceledException)
        {
            return new WebAnswer([], "Request timed out");
        }
        catch (Exception error)
        {
            // Whatever a host sends, the request ends in a failure rather than a faulted task.
            return new WebAnswer([], error.Message);
        }
    }
}
