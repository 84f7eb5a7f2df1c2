using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quillmoor.Tests.Engine.Net;

/// <summary>What the server sends back: a status line's code and text, the body's bytes and any more header lines.</summary>
internal sealed record LoopbackReply(string Status, byte[] Body, string Headers = "")
{
    public static LoopbackReply Ok(string body) => new("200 OK", Encoding.UTF8.GetBytes(body));

    public static LoopbackReply Redirect(int code, string location) => new($"{code} Moved", [], $"Location: {location}\r\n");
}

/// <summary>
/// A small web server on 127.0.0.1, on a port the system picks, that answers each path in its own way (or as
/// the handler given says: by path with its query, and body; null never answers). It records the requests it
/// received, and a test can wait for one to arrive. It is bounded: it stops by itself after a number of
/// requests or a lifetime, whichever comes first, so a client that loops can't keep it busy.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly ConcurrentDictionary<string, TaskCompletionSource<string>> received = new();
    private readonly ConcurrentBag<TcpClient> clients = [];

    private readonly ConcurrentQueue<string> paths = new();
    private readonly Func<string, string, LoopbackReply?>? handler;

    private readonly int maxRequests;
    private int accepted;

    public LoopbackServer(Func<string, string, LoopbackReply?>? handler = null, int maxRequests = 200, int lifetimeSeconds = 60)
    {
        this.handler = handler;
        this.maxRequests = maxRequests;
        listener.Start();
        stop.Token.Register(listener.Stop);
        stop.CancelAfter(TimeSpan.FromSeconds(lifetimeSeconds));
        _ = Task.Run(AcceptLoop);
    }

    /// <summary>How many connections it has taken.</summary>
    public int Accepted => Volatile.Read(ref accepted);

    /// <summary>Every request's path and query so far, in the order they came.</summary>
    public IReadOnlyList<string> Paths => [.. paths];

    public string Url(string path) => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}{path}";

    /// <summary>The body of the first request to the path, once it has arrived.</summary>
    public Task<string> Received(string path) => Slot(path).Task;

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        foreach (var c in clients) c.Dispose();
        stop.Dispose();
    }

    private TaskCompletionSource<string> Slot(string path) =>
        received.GetOrAdd(path, _ => new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously));

    private async Task AcceptLoop()
    {
        while (!stop.IsCancellationRequested && Volatile.Read(ref accepted) < maxRequests)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            Interlocked.Increment(ref accepted);
            clients.Add(client);
            _ = Task.Run(() => Serve(client));
        }
    }

    private async Task Serve(TcpClient client)
    {
        try
        {
            var stream = client.GetStream();
            var (path, body) = await ReadRequest(stream);
            paths.Enqueue(path);
            Slot(path).TrySetResult(body);
            if (handler is not null)
            {
                if (handler(path, body) is not { } answer) return;
                await Reply(stream, answer.Status, answer.Body, answer.Headers);
                client.Dispose();
                return;
            }
            switch (path)
            {
                case "/never":
                    return;
                case "/missing":
                    await Reply(stream, "404 Not Found", "nope");
                    break;
                case "/echo":
                    await Reply(stream, "200 OK", body);
                    break;
                case "/big":
                    await Reply(stream, "200 OK", new string('x', 5000));
                    break;
                case "/big-chunked":
                    await ReplyChunked(stream, new string('x', 5000));
                    break;
                default:
                    await Reply(stream, "200 OK", "success");
                    break;
            }
            client.Dispose();
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException or SocketException)
        {
        }
    }

    private static async Task<(string Path, string Body)> ReadRequest(NetworkStream stream)
    {
        var bytes = new List<byte>();
        var one = new byte[1];
        while (!EndsWithBlankLine(bytes))
        {
            if (await stream.ReadAsync(one) == 0) throw new IOException("closed");
            bytes.Add(one[0]);
        }
        var head = Encoding.ASCII.GetString(bytes.ToArray()).Split("\r\n");
        var path = head[0].Split(' ')[1];
        var length = head.Select(h => h.Split(':', 2)).Where(h => h[0].Equals("Content-Length", StringComparison.OrdinalIgnoreCase))
            .Select(h => int.Parse(h[1].Trim(), System.Globalization.CultureInfo.InvariantCulture)).FirstOrDefault();
        var body = new byte[length];
        await stream.ReadExactlyAsync(body);
        return (path, Encoding.UTF8.GetString(body));
    }

    private static bool EndsWithBlankLine(List<byte> b) =>
        b.Count >= 4 && b[^4] == '\r' && b[^3] == '\n' && b[^2] == '\r' && b[^1] == '\n';

    private static Task Reply(NetworkStream stream, string status, string body) => Reply(stream, status, Encoding.UTF8.GetBytes(body));

    private static async Task Reply(NetworkStream stream, string status, byte[] payload, string headers = "")
    {
        await stream.WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\n{headers}Content-Length: {payload.Length}\r\nConnection: close\r\n\r\n"));
        await stream.WriteAsync(payload);
    }

    private static async Task ReplyChunked(NetworkStream stream, string body)
    {
        await stream.WriteAsync(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nTransfer-Encoding: chunked\r\nConnection: close\r\n\r\n"));
        foreach (var part in body.Chunk(1000))
            await stream.WriteAsync(Encoding.ASCII.GetBytes($"{part.Length:x}\r\n{new string(part)}\r\n"));
        await stream.WriteAsync(Encoding.ASCII.GetBytes("0\r\n\r\n"));
    }
}
