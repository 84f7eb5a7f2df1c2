/*
 * Boots the game headless for scene tests and swaps its ad network for a recorder. Start installs
 * the game, registers empty scenes under the later keys, sets the recorder if one is given, and
 * runs the caller's hook last, so the hook sees the finished setup and can still change it.
 */
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Services;

namespace Quillmoor.Tests.Core.Scenes;

/// <summary>The game booted headless, with stand-in scenes for the ones that come later and an ads recorder.</summary>
internal static class GameBoot
{
    public static readonly string[] LaterScenes = [SceneKeys.Menu, SceneKeys.Dungeon, SceneKeys.FindTheWay, SceneKeys.FindHome];

    public static GameDriver Start(Action<GameRun>? before = null, bool withLaterScenes = true, BannerRecorder? banner = null, bool failOnErrors = true) => new(new DriverOptions
    {
        FailOnErrors = failOnErrors,
        Boot = run =>
        {
            QuillmoorGame.Install(run);
            if (withLaterScenes)
                foreach (var name in LaterScenes) run.Scenes.Register(name, _ => { });
            // Runs after Install so that the recorder is the network in place when the scenes
            // start; with null the run keeps what Install left.
            if (banner is not null) run.SetService<IAdNetwork>(banner);
            before?.Invoke(run);
        },
    });
}

/// <summary>An ad network that only notes when the banner was asked for, in game time.</summary>
internal sealed class BannerRecorder : IAdNetwork
{
    public List<double> Requests { get; } = [];

    /// <summary>
    /// Reads the clock of the current run, so it needs a run in progress.
    /// </summary>
    public void LoadBanner() => Requests.Add(GameRun.Current.Time.Time);

    public void ValidateIntegration() { }
    public void Init(string appKey) { }
    public void LoadInterstitial() { }
    public bool IsInterstitialReady() => false;
    public void ShowInterstitial(string? placement) { }
    public bool IsRewardedVideoAvailable() => false;
    public void ShowRewardedVideo(string placement) { }
    public void DisplayBanner() { }

    /// <summary>
    /// Empty accessors accept a subscription and forget it, so no handler is called back from this
    /// network.
    /// </summary>
    public event Action? RewardedVideoClosed { add { } remove { } }
    public event Action<string>? RewardedVideoRewarded { add { } remove { } }
    public event Action<string>? InterstitialLoadFailed { add { } remove { } }
    public event Action? InterstitialClosed { add { } remove { } }
    public event Action? BannerLoaded { add { } remove { } }
    public event Action<string>? BannerLoadFailed { add { } remove { } }
    public event Action<AdImpression?>? ImpressionSucceeded { add { } remove { } }
}
