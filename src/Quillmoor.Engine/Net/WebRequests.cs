using System.Net;

namespace Quillmoor.Engine;

/// <summary>
/// The run's web client: GET and form POST, each with a time limit and a limit on the size of the reply. The
/// work happens on other threads and the reply comes back through <see cref="GameRun.Post"/>, so the callback
/// runs on the main thread at the start of a later frame and a slow server never holds up a frame. The time
/// limit runs on the run's clock. Requests still out when the run ends are dropped unanswered.
/// </summary>
public sealed class WebRequests : IFrameSystem, IDisposable
{
    private readonly CancellationTokenSource shutdown = new();
    private readonly HttpClient client = new(new SocketsHttpHandler { AutomaticDecompression = DecompressionMethods.All })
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
        Start(new WebRequest("GET", url), () => new HttpRequestMessage(HttpMethod.Get, url), done, limits);

    /// <summary>POSTs the fields as a URL-encoded form, in the order given.</summary>
    public WebRequest PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields, Action<WebReply>? done = null, WebLimits? limits = null)
    {
        var form = fields.ToArray();
        return Start(new WebRequest("POST", url),
            () => new HttpRequestMessage(HttpMethod.Post, url) { Content = new FormUrlEncodedContent(form) }, done, limits);
    }

    public void Dispose()
    {
        shutdown.Cancel();
        client.Dispose();
        shutdown.Dispose();
    }

    private WebRequest Start(WebRequest request, Func<HttpRequestMessage> message, Action<WebReply>? done, WebLimits? limits)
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
            var reply = await Send(message, timer, timeLimit, sizeLimit, token).ConfigureAwait(false);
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
    private async Task<WebReply?> Send(Func<HttpRequestMessage> message, CancellationTokenSource owned, TimeSpan timeLimit, long sizeLimit, CancellationToken shutdownToken)
    {
        using var timer = owned;
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(timer.Token, shutdownToken);
        try
        {
            using var request = message();
            if (request.RequestUri is not { IsAbsoluteUri: true, Scheme: "http" or "https" })
                return WebReply.Failure($"not a web address: {request.RequestUri}");
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, linked.Token).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            if (response.Content.Headers.ContentLength > sizeLimit)
                return WebReply.Failure($"the reply is larger than {sizeLimit} bytes", status);
            var body = await ReadCapped(response.Content, sizeLimit, linked.Token).ConfigureAwait(false);
            if (body is null) return WebReply.Failure($"the reply is larger than {sizeLimit} bytes", status);
            return response.IsSuccessStatusCode
                ? new WebReply(true, status, body, null)
                : WebReply.Failure($"HTTP {status} {response.ReasonPhrase}", status, body);
        }
        catch (OperationCanceledException) when (shutdownToken.IsCancellationRequested)
        {
            return null;
        }
        catch (OperationCanceledException) when (timer.IsCancellationRequested)
        {
            return WebReply.Failure($"timed out after {timeLimit.TotalSeconds:0.###} s");
        }
        catch (Exception e) when (e is HttpRequestException or IOException or UriFormatException or InvalidOperationException)
        {
            return WebReply.Failure(e.Message);
        }
    }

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
