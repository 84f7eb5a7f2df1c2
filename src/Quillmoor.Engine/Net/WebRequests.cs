using System.Net;

namespace Quillmoor.Engine;

/// <summary>
/// The run's web client: GET and form POST, each with a time limit and a limit on the size of the reply. The
/// work happens on other threads and the reply comes back through <see cref="GameRun.Post"/>, so the callback
/// runs on the main thread at the start of a later frame and a slow server never holds up a frame. The time
/// limit runs on the run's clock. Requests still out when the run ends are dropped unanswered.
/// A redirect is followed only to the same scheme, host and port, and only a few times, so a form never goes
/// to a host it wasn't meant for. A failure's text never holds the address (which may carry a password or a
/// key), and what the server said in it is escaped and cut short.
/// </summary>
public sealed class WebRequests : IFrameSystem, IDisposable
{
    private readonly CancellationTokenSource shutdown = new();
    /// <summary>How many redirects a request follows before it fails.</summary>
    public const int MaxRedirects = 3;

    private readonly HttpClient client = new(new SocketsHttpHandler { AutomaticDecompression = DecompressionMethods.All, AllowAutoRedirect = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private GameRun? run;
    private readonly List<WebRequest> outstanding = [];

    /// <summary>
    /// Completes once every request started so far has its reply handed to the run (to be delivered at the next
    /// frame), however it ended. For tests and tools that must not wait on the wall clock.
    /// </summary>
    public Task WhenAllPosted()
    {
        var tasks = new Task[outstanding.Count];
        for (var i = 0; i < tasks.Length; i++) tasks[i] = outstanding[i].Posted;
        return Task.WhenAll(tasks);
    }

    /// <summary>How many requests are out, their replies not yet delivered.</summary>
    public int Outstanding => outstanding.Count;

    /// <summary>The current run's web client.</summary>
    public static WebRequests Current => GameRun.Current.System<WebRequests>();

    public FramePhase Phase => FramePhase.Input;

    /// <summary>How long a request may take, from its start to the last byte of its reply.</summary>
    public TimeSpan TimeLimit { get; set; } = TimeSpan.FromSeconds(15);

    /// <summary>The largest reply accepted, in bytes; a larger one fails the request.</summary>
    public long SizeLimit { get; set; } = 8 * 1024 * 1024;

    public void Attach(GameRun run) => this.run = run;

    // Replies arrive through the run's queue of posted work; there is nothing to do a frame.
    public void Step() { }

    /// <summary>GETs the address; <paramref name="limits"/> replaces the client's own for this request.</summary>
    public WebRequest Get(string url, Action<WebReply>? done = null, WebLimits? limits = null) =>
        Start(new WebRequest("GET", url), null, done, limits);

    /// <summary>POSTs the fields as a URL-encoded form, in the order given.</summary>
    public WebRequest PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields, Action<WebReply>? done = null, WebLimits? limits = null)
    {
        var form = fields.ToArray();
        return Start(new WebRequest("POST", url), () => new FormUrlEncodedContent(form), done, limits);
    }

    public void Dispose()
    {
        shutdown.Cancel();
        client.Dispose();
        shutdown.Dispose();
    }

    /// <summary>Starts the request; <paramref name="form"/> makes the body of a POST (null for a GET).</summary>
    private WebRequest Start(WebRequest request, Func<HttpContent>? form, Action<WebReply>? done, WebLimits? limits)
    {
        var owner = run ?? throw new InvalidOperationException("WebRequests is not attached to a run.");
        var timeLimit = limits?.Time ?? TimeLimit;
        var sizeLimit = limits?.Size ?? SizeLimit;
        var token = shutdown.Token;
        outstanding.Add(request);
        // The time limit counts from the start, on the run's clock, so it is made here and not on the worker.
        var timer = new CancellationTokenSource(timeLimit, owner.Clock);
        _ = Task.Run(async () =>
        {
            var reply = await Send(request.Url, form, timer, timeLimit, sizeLimit, token).ConfigureAwait(false);
            if (reply is null) return;
            owner.Post(() =>
            {
                outstanding.Remove(request);
                request.Deliver(reply);
                done?.Invoke(reply);
            });
            request.MarkPosted();
        }, CancellationToken.None);
        return request;
    }

    /// <summary>The reply, or null when the run ended first.</summary>
    private async Task<WebReply?> Send(string url, Func<HttpContent>? form, CancellationTokenSource owned, TimeSpan timeLimit, long sizeLimit, CancellationToken shutdownToken)
    {
        using var timer = owned;
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(timer.Token, shutdownToken);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || !IsWeb(address))
            return WebReply.Failure("not a web address (it must start with http:// or https://)");
        var method = form is null ? HttpMethod.Get : HttpMethod.Post;
        try
        {
            for (var redirects = 0; ; redirects++)
            {
                using var request = new HttpRequestMessage(method, address) { Content = method == HttpMethod.Post ? form!() : null };
                using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, linked.Token).ConfigureAwait(false);
                var status = (int)response.StatusCode;
                if (status is 301 or 302 or 303 or 307 or 308 && response.Headers.Location is { } location)
                {
                    if (redirects == MaxRedirects) return WebReply.Failure($"more than {MaxRedirects} redirects", status);
                    if (!Uri.TryCreate(address, location, out var next) || !SameServer(address, next))
                        return WebReply.Failure($"HTTP {status}: a redirect to another server is not followed", status);
                    // As browsers do: 307 and 308 send the same form again, the others fetch the new address.
                    if (status is not (307 or 308)) method = HttpMethod.Get;
                    address = next;
                    continue;
                }
                if (response.Content.Headers.ContentLength > sizeLimit)
                    return WebReply.Failure($"the reply is larger than {sizeLimit} bytes", status);
                var body = await ReadCapped(response.Content, sizeLimit, linked.Token).ConfigureAwait(false);
                if (body is null) return WebReply.Failure($"the reply is larger than {sizeLimit} bytes", status);
                return response.IsSuccessStatusCode
                    ? new WebReply(true, status, body, null)
                    : WebReply.Failure($"HTTP {status} {LogText.Outside(response.ReasonPhrase, 80)}".TrimEnd(), status, body);
            }
        }
        catch (OperationCanceledException) when (shutdownToken.IsCancellationRequested)
        {
            return null;
        }
        catch (OperationCanceledException) when (timer.IsCancellationRequested)
        {
            return WebReply.Failure($"timed out after {timeLimit.TotalSeconds:0.###} s");
        }
        // The runtime's own messages name the host and port; ours say what went wrong and nothing of where.
        catch (HttpRequestException e)
        {
            return WebReply.Failure(Describe(e.HttpRequestError));
        }
        catch (IOException)
        {
            return WebReply.Failure("the connection broke off");
        }
        catch (InvalidOperationException)
        {
            return WebReply.Failure("the request can't be sent");
        }
    }

    private static bool IsWeb(Uri address) => address.Scheme is "http" or "https";

    private static bool SameServer(Uri from, Uri to) =>
        IsWeb(to) && Uri.Compare(from, to, UriComponents.SchemeAndServer, UriFormat.Unescaped, StringComparison.OrdinalIgnoreCase) == 0;

    private static string Describe(HttpRequestError error) => error switch
    {
        HttpRequestError.NameResolutionError => "the server's name can't be found",
        HttpRequestError.ConnectionError => "no connection to the server",
        HttpRequestError.SecureConnectionError => "no secure connection to the server",
        HttpRequestError.InvalidResponse or HttpRequestError.ResponseEnded => "the server's reply can't be read",
        HttpRequestError.ProxyTunnelError => "the proxy refused the connection",
        _ => "the request failed",
    };

    /// <summary>The whole body, or null as soon as it passes the limit (without reading the rest).</summary>
    private static async Task<byte[]?> ReadCapped(HttpContent content, long limit, CancellationToken token)
    {
        await using var stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        using var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        while (true)
        {
            var read = await stream.ReadAsync(chunk, token).ConfigureAwait(false);
            if (read == 0) return buffer.ToArray();
            if (buffer.Length + read > limit) return null;
            buffer.Write(chunk, 0, read);
        }
    }
}

/// <summary>How long one request may take and how many bytes its reply may hold.</summary>
public readonly record struct WebLimits(TimeSpan Time, long Size);
