/*
 * Checks how the configuration endpoint's reply decides whether attribution starts, and in which
 * environment. Launch boots a driver with a Recording service, loads the first scene, runs two
 * frames and awaits the replies, so the asserts see a settled state. A LoopbackServer plays the
 * endpoint and keeps the paths it was asked for, while the flags are read back from Preferences.
 * Launch hands over the running driver, and the caller has to dispose it.
 */
using pelmark.config;
using Quillmoor.Engine;
using Quillmoor.Services;
using Quillmoor.Tests.Engine.Net;
using Quillmoor.Tests.Services.Leaderboard;

namespace Quillmoor.Tests.Services.Login;

/// <summary>Attribution starts as the configuration endpoint's last readable answer says.</summary>
public sealed class AttributionTests
{
    private sealed class Recording : IAttributionSdk
    {
        public List<AttributionEnvironment> Starts { get; } = [];

        public void Start(AttributionConfig config) => Starts.Add(config.Environment);

        public void TrackEvent(string eventToken) { }

        public void TrackAdRevenue(string source, string payload) { }
    }

    /// <summary>The first scene, with the stored flags and the endpoint's answer (null: no address set).</summary>
    private static async Task<(Recording Sdk, GameDriver Driver)> Launch(LoopbackServer? server, int? storedStart = null)
    {
        var sdk = new Recording();
        // Without a server the settings are an empty object, so no address is configured. The
        // doubled dollar sign makes only double braces interpolate, which leaves the single ones
        // as JSON.
        var settings = server is null ? "{}" : $$"""{ "addresses": { "attribution": "{{server.Url("")}}" } }""";
        var d = ServicesDriver.Start(settings, run =>
        {
            run.SetService<IAttributionSdk>(sdk);
            // The flag is written during boot so that it is already stored when the first scene
            // loads below.
            if (storedStart is { } s) run.System<PreferenceStore>().SetInt(AdjustRemoteConfig.StartKey, s);
            run.Scenes.Register(Quillmoor.Core.SceneKeys.LoadingFirst, scene => scene.Add(new SceneObject("Camera") { new Camera() }));
        });
        d.Run.Scenes.LoadNow(Quillmoor.Core.SceneKeys.LoadingFirst);
        d.Frames(2);
        await d.Replies();
        return (sdk, d);
    }

    /// <summary>
    /// The columns are the reply, the start and sandbox flags expected afterwards, and the
    /// environments started. A key missing from a readable reply leaves start at 1 and sandbox at
    /// 0, hence Production for "{}". In the first unreadable row isStart is a number where the
    /// readable rows use strings, and that discards the valid isSandbox beside it too.
    /// </summary>
    public static TheoryData<string, int, int, AttributionEnvironment[]> Replies => new()
    {
        { "{\"isStart\":\"0\"}", 0, 0, [] },
        { "{\"isSandbox\":\"1\"}", 1, 1, [AttributionEnvironment.Sandbox] },
        { "{}", 1, 0, [AttributionEnvironment.Production] },
        { "null", 1, 0, [AttributionEnvironment.Production] },
        // Unreadable replies count as errors: the stored flags stand, and nothing half-read is kept.
        { "{\"isSandbox\":\"1\",\"isStart\":1}", 1, 0, [AttributionEnvironment.Production] },
        { "<html>busy</html>", 1, 0, [AttributionEnvironment.Production] },
        { "[\"1\"]", 1, 0, [AttributionEnvironment.Production] },
    };

    [Theory]
    [MemberData(nameof(Replies))]
    public async Task A_reply_sets_the_stored_flags_and_the_start(string reply, int start, int sandbox, AttributionEnvironment[] starts)
    {
        using var server = new LoopbackServer((_, _) => LoopbackReply.Ok(reply));
        var (sdk, d) = await Launch(server);
        using (d)
        {
            Assert.Equal(starts, sdk.Starts);
            // StartKey is read with a default of 1, so this holds both when 1 was stored and when
            // nothing was written.
            Assert.Equal((start, sandbox), (Preferences.GetInt(AdjustRemoteConfig.StartKey, 1), Preferences.GetInt(AdjustRemoteConfig.SandboxKey)));
            Assert.Equal("/Adjust/adjust-remote.php?os=Android&packageName=com.quillmoor.game", Assert.Single(server.Paths));
        }
    }

    [Fact]
    public async Task Without_an_address_nothing_is_asked_and_a_stored_refusal_keeps_it_off()
    {
        var (sdk, d) = await Launch(null, storedStart: 0);
        using (d)
        {
            Assert.Empty(sdk.Starts);
            // No request may be outstanding here, which shows that a missing address skips the
            // call instead of letting it fail.
            Assert.True(d.Run.System<WebRequests>().WhenAllPosted().IsCompleted, "a request went out");
            // A second manager arriving with a reloaded first scene goes; the first one keeps its state.
            var first = AdjustManager.S;
            d.Run.Scenes.LoadNow(Quillmoor.Core.SceneKeys.LoadingFirst);
            d.Frames(2);
            Assert.Same(first, AdjustManager.S);
            Assert.Single(SceneObject.FindAll<AdjustManager>());
        }
    }

    [Fact]
    public void The_package_name_is_escaped_in_the_query()
    {
        // An unescaped ampersand would end the packageName value and begin another parameter, so
        // it becomes %26, the equals sign %3D and the space %20.
        Assert.Equal("http://h/Adjust/adjust-remote.php?os=Android&packageName=a%26b%3Dc%20d",
            AdjustRemoteConfig.Address("http://h/", "a&b=c d"));
    }
}
