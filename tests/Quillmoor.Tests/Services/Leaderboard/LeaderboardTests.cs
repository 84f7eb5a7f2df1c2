/*
 * Plays the ranking button's path from login to list, first with the profile and file kept on this
 * machine, then against a loopback web server. TestServer supplies the replies and its address
 * goes into the settings, while SignedIn prepares a player so that the login popup is passed over.
 * Web replies arrive outside the game's clock: a test taps, awaits Replies so that requests finish
 * and frames deliver them, and then looks at the rows. The server's lists must be set before the
 * tap that asks for them.
 */
using System.Net;
using System.Text.Json;
using Quillmoor.Core;
using Quillmoor.Services;
using Quillmoor.Tests.Engine.Net;
using SkiaSharp;

namespace Quillmoor.Tests.Services.Leaderboard;

/// <summary>Signing in and the star leaderboard, on this machine alone and against a web server.</summary>
public sealed class LeaderboardTests
{
    /// <summary>
    /// The list's panel inside its popup; the tests take its being active as the sign that the list
    /// has opened.
    /// </summary>
    private const string Rank = "PopupRank/Panel/Body/Bg";
    private const string Waiting = "PopupLoading";

    [Fact]
    public void With_no_settings_a_player_signs_in_with_the_local_profile_and_finds_their_stars_on_the_list()
    {
        // With null no settings file is written, so the login and the leaderboard both stay local.
        // The 12 stars should come back as the score of the one account on the list, at rank 1.
        using var d = LeaderboardBoot.Menu(null, s => s.GameInfoPrefs.star = 12);
        d.Tap(LeaderboardBoot.RankingButton);
        d.Seconds(0.5f);
        d.Tap("PopupLogin/Panel/ButtonGoogle");
        Assert.True(d.Shown(LocalProfileSheetLayout.RootName));
        d.Tap(LocalProfileSheetLayout.RootName + "/Sheet/ButtonContinue");
        d.Seconds(0.5f);

        var login = GameManager.Instance.LoginDataPrefs;
        Assert.Equal(2, login.loginID);
        Assert.StartsWith("local-", login.userId, StringComparison.Ordinal);
        Assert.Equal(LocalProfileLogin.ProfileName, login.userName);
        Assert.Equal("Signed in!", PopupNotification.Instance!.content);
        Assert.False(d.Shown("PopupLogin"));
        Assert.False(d.Shown(Waiting));
        d.Seconds(1f);                                                           // the list takes its turn once the message has closed
        Assert.True(d.Shown(Rank));
        var mine = d.Find(Rank + "/ItemRank_MyRank").GetComponent<ItemRank_Normal>()!;
        Assert.Equal(("1", "12"), (mine.txtRank!.Text, mine.txtScore!.Text));

        // A star gain is sent at once; the local file holds this account only.
        GameManager.Instance.GameInfoPrefs.AddStar(3);
        d.Frames(2);
        var file = File.ReadAllText(Path.Combine(d.Run.Options.DataDirectory, LocalLeaderboardServer.FileName));
        using var stored = JsonDocument.Parse(file);
        var account = Assert.Single(stored.RootElement.EnumerateArray());
        Assert.Equal(15, account.GetProperty("Score").GetInt32());

        // Closing the list leaves the menu playable, and the next opening needs no login.
        d.Seconds(1.5f);
        d.Tap("PopupRank/Panel/ButtonClose");
        d.Seconds(0.5f);
        d.Tap(LeaderboardBoot.RankingButton);
        d.Seconds(0.5f);
        Assert.False(d.Shown("PopupLogin"));
        Assert.True(d.Shown(Rank));
    }

    /// <summary>
    /// The message depends on whether a leaderboard address is set. The address used here can't
    /// resolve, and the sheet is cancelled once its text is read, so no server is needed.
    /// </summary>
    [Theory]
    [InlineData(null, LocalProfileSheetLayout.KeptHereTerm)]
    [InlineData("""{ "addresses": { "leaderboard": "https://leaderboard.invalid" } }""", LocalProfileSheetLayout.SentTerm)]
    public void The_sheet_says_what_leaves_this_computer(string? settings, string term)
    {
        using var d = LeaderboardBoot.Menu(settings);
        d.Tap(LeaderboardBoot.RankingButton);
        d.Seconds(0.5f);
        d.Tap("PopupLogin/Panel/ButtonGoogle");
        var message = d.Find(LocalProfileSheetLayout.RootName + "/Sheet/Message").GetComponent<Quillmoor.Engine.Label>()!.Text;
        Assert.Equal(Quillmoor.Engine.Localisation.Get(term), message);
        d.Tap(LocalProfileSheetLayout.RootName + "/Sheet/ButtonCancel");
    }

    [Fact]
    public void A_cancelled_local_sheet_leaves_the_record_and_keeps_the_login_popup_open()
    {
        using var d = LeaderboardBoot.Menu(null);
        d.Tap(LeaderboardBoot.RankingButton);
        d.Seconds(0.5f);
        // The other login button leads to the same local sheet. A cancel there must leave loginID
        // at 0, the value of a player not signed in, and take the waiting popup away.
        d.Tap("PopupLogin/Panel/ButtonFacebook");
        d.Tap(LocalProfileSheetLayout.RootName + "/Sheet/ButtonCancel");
        d.Seconds(0.5f);
        Assert.Equal(0, GameManager.Instance.LoginDataPrefs.loginID);
        Assert.True(d.Shown("PopupLogin"));
        Assert.False(d.Shown(Waiting));
    }

    /// <summary>A leaderboard server with a list that a test can change, and pictures for its players.</summary>
    private sealed class TestServer : IDisposable
    {
        public readonly LoopbackServer Web;
        /// <summary>
        /// The three texts are volatile because the test writes them while the server's handler,
        /// which may run on another thread, reads them. A change takes effect from the next request
        /// on.
        /// </summary>
        public volatile string TopList = "";
        public volatile string MyEntry = "";
        /// <summary>
        /// Null lets requests be routed by path. Other text is sent as the reply to whatever is
        /// asked, except the word never, for which no reply is given.
        /// </summary>
        public volatile string? Answer;

        public TestServer(int maxRequests = 200) => Web = new LoopbackServer(Handle, maxRequests);

        public string Base => Web.Url("");

        public string Settings => $$"""{ "addresses": { "leaderboard": "{{Base}}" } }""";

        /// <summary>
        /// The property names of the anonymous object become the JSON keys, so renaming one changes
        /// what the game can read. The serializer also escapes the name, which lets tests pass line
        /// breaks and control characters.
        /// </summary>
        public string Entry(string id, string name, int score, int rank, string avatar) =>
            JsonSerializer.Serialize(new { userID = id, userName = name, score, avatar, block = 0, rank });

        /// <summary>
        /// Answer is copied into a local by the pattern, so a change made during a request can't
        /// split the decision. Without it the path picks the script's reply or a picture, and other
        /// paths get a 404.
        /// </summary>
        private LoopbackReply? Handle(string path, string body)
        {
            if (Answer is { } fixedAnswer) return fixedAnswer == "never" ? null : LoopbackReply.Ok(fixedAnswer);
            return path switch
            {
                APIManager.CreateUserScript => LoopbackReply.Ok("success"),
                APIManager.SendScoreScript => LoopbackReply.Ok(""),
                APIManager.GetTopRankScript => LoopbackReply.Ok(TopList),
                APIManager.GetMyRankScript => LoopbackReply.Ok(MyEntry),
                _ when path.StartsWith("/pic/", StringComparison.Ordinal) => new LoopbackReply("200 OK", Picture()),
                _ => new LoopbackReply("404 Not Found", []),
            };
        }

        /// <summary>
        /// Makes a real PNG, since the rows show a picture only if its bytes can be decoded.
        /// </summary>
        private static byte[] Picture()
        {
            using var bitmap = new SKBitmap(8, 8);
            bitmap.Erase(SKColors.OrangeRed);
            using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            return data.ToArray();
        }

        public void Dispose() => Web.Dispose();
    }

    /// <summary>
    /// Runs as Menu's arrange step, before the menu scene loads, so the ranking button finds a
    /// player already signed in. The id f42 is the one that the tests' own entries use.
    /// </summary>
    private static void SignedIn(GameManager s)
    {
        s.LoginDataPrefs.SetLogin(1, "f42", "Ann", "");
        s.GameInfoPrefs.star = 30;
    }

    [Fact]
    public async Task Against_a_web_server_the_list_shows_names_as_text_fetches_web_pictures_only_and_hides_rows_past_a_shorter_list()
    {
        using var server = new TestServer();
        var pic = server.Web.Url("/pic/1.png");
        // Each avatar tests one rule: f1 and f3 share a web picture, f2 points at a local file,
        // and the other two have none.
        server.TopList = "{\"topRank\":[" + string.Join(",",
            server.Entry("f1", "<color=red>Eve</color>", 90, 1, pic),
            server.Entry("f2", "Bo", 60, 2, "file:///etc/passwd"),
            server.Entry("f42", "Ann", 30, 3, ""),
            server.Entry("f3", "Cy", 20, 4, pic),
            server.Entry("f4", "Di", 10, 5, "")) + "]}";
        // The name differs from the stored Ann, so the check of userName below shows that the
        // server's entry replaces the local name.
        server.MyEntry = server.Entry("f42", "Ann B", 30, 3, "");
        using var d = LeaderboardBoot.Menu(server.Settings, SignedIn);

        d.Tap(LeaderboardBoot.RankingButton);
        // Holds straight after the tap because the replies have not been delivered yet; they come
        // in with the frames that Replies steps.
        Assert.True(d.Shown(Waiting));
        await d.Replies();
        d.Seconds(0.5f);
        Assert.False(d.Shown(Waiting));
        Assert.True(d.Shown(Rank));

        var rank = PopupRank.Instance!;
        Assert.Equal(5, rank.lstItemRank.Count);
        var first = rank.lstItemRank[0];
        Assert.Equal("<color=red>Eve</color>", first.txtName!.Text);
        Assert.False(first.txtName.RichText);
        Assert.Equal("Ann B", GameManager.Instance.LoginDataPrefs.userName);
        // Reads as id, name, score, avatar and block, with the empty avatar between two equals
        // signs. The name is still Ann, because the entry is created before the player's own entry
        // is read back.
        Assert.Equal("f42=Ann=30==0", CreateUserForm(await server.Web.Received(APIManager.CreateUserScript)));

        // The rows ask for pictures once the list is shown, so a second wait is needed before the
        // avatars can be checked. The row with the file address stays without one, and that path
        // never reaches the server.
        await d.Replies();
        Assert.True(first.imgAvatar!.SceneObject.ActiveInHierarchy);
        Assert.True(rank.lstItemRank[3].imgAvatar!.SceneObject.ActiveInHierarchy);
        Assert.False(rank.lstItemRank[1].imgAvatar!.SceneObject.ActiveInHierarchy);
        Assert.DoesNotContain(server.Web.Paths, p => p.Contains("passwd", StringComparison.Ordinal));
        // Two players share a picture: it is fetched once.
        Assert.Equal(1, server.Web.Paths.Count(p => p.StartsWith("/pic/", StringComparison.Ordinal)));

        // The next opening shows a shorter list: the rows past it are hidden, and cached pictures are kept.
        server.TopList = "{\"topRank\":[" + server.Entry("f1", "Eve", 95, 1, pic) + "]}";
        d.Seconds(1.5f);
        d.Tap("PopupRank/Panel/ButtonClose");
        d.Seconds(0.5f);
        d.Tap(LeaderboardBoot.RankingButton);
        await d.Replies();
        // Rows are kept and reused: the count stays at five and the four without an entry are
        // hidden. The picture count is still one, so the second opening used the cached picture.
        Assert.Equal(5, rank.lstItemRank.Count);
        Assert.True(rank.lstItemRank[0].SceneObject.ActiveInHierarchy);
        Assert.Equal("Eve", rank.lstItemRank[0].txtName!.Text);
        Assert.All(rank.lstItemRank.Skip(1), row => Assert.False(row.SceneObject.ActiveInHierarchy));
        Assert.Equal(1, server.Web.Paths.Count(p => p.StartsWith("/pic/", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Decodes the form's values in the order sent and drops their names. Splitting at the equals
    /// sign works because one inside a value arrives encoded.
    /// </summary>
    private static string CreateUserForm(string body) =>
        string.Join("=", body.Split('&').Select(f => WebUtility.UrlDecode(f.Split('=')[1])));

    /// <summary>
    /// The number is how many time limits must pass before the game gives up; malformed or
    /// oversized replies fail on arrival and need none. The long text is 307,200 characters, above
    /// the size limit for a reply.
    /// </summary>
    public static TheoryData<string, int> Failures => new()
    {
        { "not json at all", 0 },
        { "{\"topRank\": 5}", 0 },
        { "{\"topRank\": [{\"userName\": {\"a\": 1}}]}", 0 },
        { new string('x', 300 * 1024), 0 },
        // The entry's creation times out, then the reading of the list.
        { "never", 2 },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public async Task A_reply_that_is_malformed_too_large_or_never_comes_closes_the_waiting_popup_and_leaves_the_menu_playable(string answer, int timeouts)
    {
        using var server = new TestServer { Answer = answer };
        using var d = LeaderboardBoot.Menu(server.Settings, SignedIn);
        d.Tap(LeaderboardBoot.RankingButton);
        for (var i = 0; i < timeouts; i++)
        {
            // Waits for the requests out before the time passes: the next one may start within that time, as
            // soon as the first one's failure is handed back, and it times out in the next round.
            var due = d.Run.System<Quillmoor.Engine.WebRequests>().WhenAllPosted();
            // The limit runs on the game's clock, so the test plays past it by half a second
            // instead of waiting in real time.
            d.Seconds((float)WebLeaderboardServer.Limits.Time.TotalSeconds + 0.5f);
            await due.WaitAsync(TimeSpan.FromSeconds(90), TestContext.Current.CancellationToken);
            // The await may resume on another thread, so this run is made current again before its
            // frames are stepped.
            d.Run.MakeCurrent();
            d.Frames(2);
        }
        if (timeouts == 0) await d.Replies();
        d.Seconds(0.5f);
        Assert.False(d.Shown(Waiting));
        Assert.False(d.Shown(Rank));
        // The tap is itself the check: the driver throws if the button can't be pressed, as it
        // would if the menu were still blocked.
        d.Tap("Canvas/Start/ButtonStart");
    }

    [Fact]
    public async Task Every_star_gain_while_signed_in_sends_the_new_total_and_none_is_sent_before_a_login()
    {
        using var server = new TestServer();
        using var d = LeaderboardBoot.Menu(server.Settings);
        // Five stars before the login must cause no request at all. The four gained after it are
        // sent as score 9, the whole total, so the earlier stars are not lost.
        GameManager.Instance.GameInfoPrefs.AddStar(5);
        await d.Replies();
        Assert.Empty(server.Web.Paths);
        GameManager.Instance.LoginDataPrefs.SetLogin(1, "f7", "Gil", "");
        GameManager.Instance.GameInfoPrefs.AddStar(4);
        await d.Replies();
        Assert.Equal("userID=f7&score=9", await server.Web.Received(APIManager.SendScoreScript));
    }

    [Fact]
    public async Task A_list_of_eighty_thousand_empty_entries_makes_only_the_rows_its_view_shows()
    {
        using var server = new TestServer();
        // Names chosen to do harm if treated as more than text: a forged log line, terminal
        // control codes, a very wide name, emoji made of surrogate pairs, and an empty name.
        string[] names = ["Zoë\n2026-12-29 10:00:00.000 ERROR the save is gone", "\u001b[2J\u001b[31mRed", new string('W', 4_000), "Ann😀🐉 the Bold", ""];
        // Three bytes an entry: 240 KB, under the reply's size limit.
        server.TopList = "{\"topRank\":[" + string.Join(",", names.Select((n, i) => server.Entry("f" + i, n, 900 - i, i + 1, "")))
            + string.Concat(Enumerable.Repeat(",{}", 80_000 - names.Length)) + "]}";
        server.MyEntry = server.Entry("f42", new string('M', 500) + "😀", 30, 80_001, "");
        using var d = LeaderboardBoot.Menu(server.Settings, SignedIn);

        d.Tap(LeaderboardBoot.RankingButton);
        await d.Replies();
        d.Seconds(0.5f);
        Assert.True(d.Shown(Rank));

        var rank = PopupRank.Instance!;
        Assert.Equal(80_000, APIManager.Instance.topRank.topRank.Count);
        // The row count follows the height of the view, not the 80,000 entries; a row for each
        // entry would make opening the list very slow.
        Assert.InRange(rank.lstItemRank.Count, PopupRankLayout.PlacedRows, 16);
        // Names from outside stay in their boxes, and reach the log not at all.
        foreach (var row in rank.lstItemRank.Append(rank.itemRank_MyRank!))
            Assert.True(row.txtName!.Layout.Fits, row.txtName.Text[..Math.Min(40, row.txtName.Text.Length)]);
        Assert.Empty(d.Run.Log.Errors);

        // Scrolled to the end, the rows there show the last entries; no row was made on the way.
        var made = rank.lstItemRank.Count;
        rank.SceneObject.GetComponentInChildren<Quillmoor.Engine.ScrollList>()!.ScrollTo(1);
        d.Frames(2);
        var last = APIManager.Instance.topRank.topRank[^1];
        // Compared by reference because the filler entries are alike in content, so equal values
        // would not prove that the last one is shown. The unchanged row count then shows that rows
        // were given new entries, not added.
        Assert.Contains(rank.lstItemRank, row => ReferenceEquals(row.userRank, last) && row.SceneObject.ActiveInHierarchy);
        Assert.Equal(made, rank.lstItemRank.Count);
    }

    [Fact]
    public async Task Pictures_of_a_long_list_are_fetched_a_few_at_a_time_each_once_and_only_for_rows_in_view()
    {
        using var server = new TestServer();
        // Three thousand entries, two by two on the same picture.
        server.TopList = "{\"topRank\":[" + string.Join(",", Enumerable.Range(0, 3000)
            .Select(i => "{\"rank\":" + (i + 1) + ",\"avatar\":\"" + server.Web.Url("/pic/" + (i / 2) + ".png") + "\"}")) + "]}";
        server.MyEntry = server.Entry("f42", "Ann", 30, 3001, "");
        using var d = LeaderboardBoot.Menu(server.Settings, SignedIn);
        var web = d.Run.System<Quillmoor.Engine.WebRequests>();

        d.Tap(LeaderboardBoot.RankingButton);
        // The creation of the entry, the list and the player's entry; then the rows ask for their pictures.
        await d.Replies(rounds: 3);
        Assert.True(d.Shown(Rank));
        // At least one request must be out, which shows that fetching has begun, and no more than
        // AtOnce, however many rows ask.
        Assert.InRange(web.Outstanding, 1, AvatarFetcher.AtOnce);
        var rank = PopupRank.Instance!;
        var scroll = rank.SceneObject.GetComponentInChildren<Quillmoor.Engine.ScrollList>()!;
        foreach (var at in new[] { 0f, 0.25f, 0.5f, 1f })
        {
            scroll.ScrollTo(at);
            d.Frames(2);
            // Zero is allowed here, unlike above, because the first stop is the place where the
            // list opened and its pictures may already be in.
            Assert.InRange(web.Outstanding, 0, AvatarFetcher.AtOnce);
            await d.Replies(rounds: 8);
        }

        var fetched = server.Web.Paths.Where(p => p.StartsWith("/pic/", StringComparison.Ordinal)).ToList();
        // No path occurs twice, although paired rows ask for the same picture.
        Assert.Equal(fetched.Distinct().Count(), fetched.Count);
        // Four stops with at most one picture a row give the upper bound. Fetching for rows that
        // were scrolled past would exceed it.
        Assert.InRange(fetched.Count, 1, 4 * rank.lstItemRank.Count);
        // The rows in view at the end show their pictures.
        Assert.All(rank.lstItemRank.Where(r => r.SceneObject.ActiveInHierarchy), r => Assert.True(r.imgAvatar!.SceneObject.ActiveSelf));
    }
}
