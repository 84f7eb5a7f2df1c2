using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Services;
using Quillmoor.Stages;

namespace Quillmoor.Tests.Stages.Endings;

/// <summary>
/// The installed game with a stand-in FindHome scene that holds a camera, the head-up display and the popup
/// layer, a menu to go back to, and an ad network that records what it is asked and pays when told to.
/// </summary>
internal static class EndingStage
{
    public static GameDriver Boot(FakeAds ads, Action<GameRun>? before = null) => new(new DriverOptions
    {
        Boot = run =>
        {
            QuillmoorGame.Install(run);
            Assets.Registry.Register(TableAssets.ResourcePath("DB_LevelMap"), LevelMap());
            run.SetService<IAdNetwork>(ads);
            run.Scenes.Register(SceneKeys.FindHome, Build);
            run.Scenes.Register(SceneKeys.Menu, scene => scene.Add(new SceneObject("Menu")));
            run.Scenes.Register(SceneKeys.JoinHero, Build);
            before?.Invoke(run);
        },
        FirstScene = SceneKeys.FindHome,
    });

    public const int Stages = 12;

    /// <summary>Twelve FindHome stages, so that wins can go on past the first stages.</summary>
    private static DB_LevelMap LevelMap()
    {
        var map = new DB_LevelMap();
        for (var i = 0; i < Stages; i++) map.decors[i] = new DB_LevelMap_Model { level = i, type = 0, level_of_type = i };
        return map;
    }

    public static void Build(Scene scene)
    {
        scene.Add(new SceneObject("Main Camera") { new Camera { OrthographicSize = 6 } }.At(0, 0, -10));
        scene.Add(ShowUIWinLoseLayout.Build());
        scene.Add(PopupFrameworkLayout.Manager());
    }

    public static ShowUIWinLose Hud => SceneObject.FindFirst<ShowUIWinLose>()!;

    /// <summary>Sets the heart stamp to the given age (negative: in the future).</summary>
    public static void StampAge(TimeSpan age) =>
        GameManager.Instance.saveTimeCooldownHeart = (TrustedTime.NowValue - age.Ticks).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>How long ago the stamp was set.</summary>
    public static TimeSpan StampAge()
    {
        var stamp = long.Parse(GameManager.Instance.saveTimeCooldownHeart, System.Globalization.CultureInfo.InvariantCulture);
        return TimeSpan.FromTicks(TrustedTime.NowValue - stamp);
    }
}

/// <summary>An ad network whose rewarded video is always ready and pays only when the test says.</summary>
internal sealed class FakeAds : IAdNetwork
{
    public List<string> Rewarded { get; } = [];
    public List<string> Interstitials { get; } = [];
    public bool InterstitialReady { get; set; }

    public void Pay() => RewardedVideoRewarded?.Invoke(Rewarded[^1]);

    public void ValidateIntegration() { }

    public void Init(string appKey) { }

    public void LoadInterstitial() { }

    public bool IsInterstitialReady() => InterstitialReady;

    public void ShowInterstitial(string? placement) => Interstitials.Add(placement ?? "");

    public bool IsRewardedVideoAvailable() => true;

    public void ShowRewardedVideo(string placement) => Rewarded.Add(placement);

    public void LoadBanner() { }

    public void DisplayBanner() { }

    public event Action? RewardedVideoClosed;
    public event Action<string>? RewardedVideoRewarded;
    public event Action<string>? InterstitialLoadFailed;
    public event Action? InterstitialClosed;
    public event Action? BannerLoaded;
    public event Action<string>? BannerLoadFailed;
    public event Action<AdImpression?>? ImpressionSucceeded;

    // The unused events are part of the contract; touching them keeps the compiler quiet.
    public void Silence()
    {
        RewardedVideoClosed?.Invoke();
        InterstitialLoadFailed?.Invoke("");
        InterstitialClosed?.Invoke();
        BannerLoaded?.Invoke();
        BannerLoadFailed?.Invoke("");
        ImpressionSucceeded?.Invoke(null);
    }
}
