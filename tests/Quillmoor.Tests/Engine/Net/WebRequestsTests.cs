using Microsoft.Extensions.Time.Testing;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Engine.Net;

public sealed class WebRequestsTests : IDisposable
{
    private readonly LoopbackServer server = new();
    private readonly FakeTimeProvider clock = new();
    private readonly GameRun run;
    private readonly WebRequests web;

    public WebRequestsTests()
    {
        run = new GameRun(new RunOptions { Clock = clock, Headless = true });
        web = run.System<WebRequests>();
        web.SizeLimit = 1000;
    }

    public void Dispose()
    {
        run.Dispose();
        server.Dispose();
    }

    [Fact]
    public async Task A_form_reply_arrives_on_the_main_thread_at_the_start_of_a_later_frame()
    {
        WebReply? got = null;
        var thread = -1;
        var request = web.PostForm(server.Url("/echo"), [new("userID", "a b&c"), new("score", "12"), new("name", "Nguyễn")], reply =>
        {
            got = reply;
            thread = Environment.CurrentManagedThreadId;
        });
        Assert.False(request.IsDone);

        await request.Posted;
        Assert.Null(got);
        var mainThread = Environment.CurrentManagedThreadId;
        run.Step();

        Assert.True(request.IsDone);
        Assert.Equal(mainThread, thread);
        Assert.True(got!.Succeeded);
        Assert.Equal(200, got.Status);
        Assert.Equal("userID=a+b%26c&score=12&name=Nguy%E1%BB%85n", got.Text);
    }

    public static TheoryData<string, string, string> Failures => new()
    {
        { "GET", "/missing", "HTTP 404" },
        { "GET", "/big", "larger than 1000 bytes" },
        { "GET", "/big-chunked", "larger than 1000 bytes" },
        { "POST", "/big", "larger than 1000 bytes" },
        { "GET", "not a web address", "not a web address" },
        { "GET", "ftp://127.0.0.1/file", "not a web address" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public async Task Error_statuses_oversized_replies_and_bad_addresses_fail(string method, string path, string error)
    {
        var url = path.StartsWith('/') ? server.Url(path) : path;
        var request = method == "GET" ? web.Get(url) : web.PostForm(url, []);
        await request.Posted;
        run.Step();
        Assert.False(request.Reply!.Succeeded);
        Assert.Contains(error, request.Reply.Error, StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_server_that_never_answers_fails_the_request_when_the_run_clock_passes_the_time_limit()
    {
        web.TimeLimit = TimeSpan.FromSeconds(5);
        var request = web.Get(server.Url("/never"));
        await server.Received("/never");
        clock.Advance(TimeSpan.FromSeconds(4));
        run.Step();
        Assert.False(request.IsDone);

        clock.Advance(TimeSpan.FromSeconds(1.5));
        await request.Posted;
        run.Step();
        Assert.False(request.Reply!.Succeeded);
        Assert.Contains("timed out", request.Reply.Error, StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_routine_can_wait_for_a_reply_and_an_error_in_the_callback_is_logged()
    {
        run.Scenes.Register("Test", _ => { });
        run.Scenes.LoadNow("Test");
        var waiter = run.Scenes.Active.Add(new SceneObject("Waiter") { new Waiter() }).GetComponent<Waiter>()!;
        waiter.Request = web.Get(server.Url("/hello"), _ => throw new InvalidOperationException("boom"));
        await waiter.Request.Posted;
        run.Frames(2);
        Assert.Equal("success", waiter.Seen);
        Assert.Single(run.Log.Errors, e => e.Contains("boom", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_redirect_to_another_server_is_not_followed_and_the_form_never_reaches_it()
    {
        using var other = new LoopbackServer(maxRequests: 5, lifetimeSeconds: 20);
        using var redirecting = new LoopbackServer((_, _) => LoopbackReply.Redirect(307, other.Url("/steal")), maxRequests: 5, lifetimeSeconds: 20);
        var request = web.PostForm(redirecting.Url("/score"), [new("userID", "f123"), new("score", "40")]);
        await request.Posted;
        run.Step();

        Assert.False(request.Reply!.Succeeded);
        Assert.Contains("another server", request.Reply.Error, StringComparison.Ordinal);
        Assert.Equal(0, other.Accepted);
    }

    [Fact]
    public async Task A_redirect_loop_ends_after_a_few_requests()
    {
        using var looping = new LoopbackServer((path, _) => LoopbackReply.Redirect(302, path), maxRequests: 60, lifetimeSeconds: 20);
        var request = web.Get(looping.Url("/loop"));
        await request.Posted;
        run.Step();

        Assert.False(request.Reply!.Succeeded);
        Assert.Contains("redirects", request.Reply.Error, StringComparison.Ordinal);
        Assert.Equal(WebRequests.MaxRedirects + 1, looping.Paths.Count);
    }

    [Theory]
    [InlineData(307, "userID=f123")]
    [InlineData(303, "")]
    public async Task A_redirect_on_the_same_server_is_followed_and_only_307_and_308_post_again(int code, string posted)
    {
        using var moving = new LoopbackServer((path, body) => path == "/old" ? LoopbackReply.Redirect(code, "/new") : LoopbackReply.Ok("got " + body),
            maxRequests: 5, lifetimeSeconds: 20);
        var request = web.PostForm(moving.Url("/old"), [new("userID", "f123")]);
        await request.Posted;
        run.Step();

        Assert.True(request.Reply!.Succeeded, request.Reply.Error);
        Assert.Equal("got " + posted, request.Reply.Text);
        Assert.Equal(["/old", "/new"], moving.Paths);
    }

    [Fact]
    public async Task No_failure_text_holds_the_address_or_the_servers_raw_words()
    {
        using var rude = new LoopbackServer((_, _) => new LoopbackReply("500 \u001b[2Jgone", []), maxRequests: 5, lifetimeSeconds: 20);
        var closed = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        closed.Start();
        var closedPort = ((System.Net.IPEndPoint)closed.LocalEndpoint).Port;
        closed.Stop();
        string[] addresses =
        [
            "ftp://user:PASSWORD@127.0.0.1/file",
            "http://user:PASSWORD@PASSWORD.invalid/x?key=PASSWORD",
            $"http://user:PASSWORD@127.0.0.1:{closedPort}/x?key=PASSWORD",
            rude.Url("/x?key=PASSWORD"),
        ];
        var requests = addresses.Select(a => web.Get(a)).ToArray();
        await web.WhenAllPosted();
        run.Step();

        Assert.All(requests, r =>
        {
            Assert.False(r.Reply!.Succeeded);
            Assert.DoesNotContain("PASSWORD", r.Reply.Error, StringComparison.Ordinal);
            Assert.DoesNotContain("127.0.0.1", r.Reply.Error, StringComparison.Ordinal);
            Assert.DoesNotContain('\u001b', r.Reply.Error!);
        });
        Assert.Contains("\\u001b", requests[^1].Reply!.Error, StringComparison.Ordinal);
    }

    private sealed class Waiter : Component
    {
        public WebRequest Request = null!;
        public string? Seen;

        protected internal override void OnStart() => StartRoutine(Watch());

        private System.Collections.IEnumerator Watch()
        {
            yield return Quillmoor.Engine.Wait.Until(() => Request.IsDone);
            Seen = Request.Reply!.Text;
        }
    }
}
