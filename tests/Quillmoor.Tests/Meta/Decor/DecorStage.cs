using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Meta;
using Quillmoor.Services;

namespace Quillmoor.Tests.Meta.Decor;

/// <summary>A review service that only counts the asks, so that no sheet covers the screen.</summary>
internal sealed class CountingReview : IReviewService
{
    public int Asks { get; private set; }

    public void RequestReviewFlow(Action<ReviewReply, ReviewInfo?> done) => Asks++;

    public void LaunchReviewFlow(ReviewInfo info, Action<ReviewReply> done) { }
}

/// <summary>
/// The game booted headless with the decor scene open for a player past stage 8 (a stand-in first stage and
/// the menu's own scene are there to leave to), and the ways to reach its objects by name.
/// </summary>
internal sealed class DecorStage : IDisposable
{
    public const string Shop = "Canvas/Bar/ButtonShopDecor";
    public const string Rooms = "Canvas/Bar/ButtonNext";
    public const string Stars = "Canvas/Bar/DecorStar/ButtonDecorStar";
    public const string Play = "Canvas/Bar/ButtonStartGame";
    public const string Home = "Canvas/ButtonHome";
    public const string StageScene = "DecorTestStage";

    private DecorStage(GameDriver d, CountingReview review) => (D, Review) = (d, review);

    public GameDriver D { get; }
    public CountingReview Review { get; }

    public static DecorStage Boot(Action<GameManager>? arrange = null, string? savedPreferences = null, bool open = true, Action<GameRun>? tables = null)
    {
        var review = new CountingReview();
        var d = new GameDriver(new DriverOptions
        {
            Boot = run =>
            {
                if (savedPreferences is not null) File.Copy(savedPreferences, Path.Combine(run.Options.DataDirectory, "preferences.json"));
                run.SetService<IReviewService>(review);
                QuillmoorGame.Install(run);
                tables?.Invoke(run);
                foreach (var type in (ReadOnlySpan<int>)[0, 1, 2, 3, 4, 5])
                    run.Scenes.Register(SceneKeys.OfStageType(type)!, scene => scene.Add(PopupFrameworkLayout.Manager()));
                run.Scenes.Register(MetaBoot.Blank, scene => scene.Add(PopupFrameworkLayout.Manager()));
                run.Scenes.LoadNow(MetaBoot.Blank);
                if (savedPreferences is null)
                {
                    var s = GameManager.Instance;
                    s.tutorialMain = 2;
                    s.key_stage = Data.levelShowDecor;
                    // The first-purchase tutorial covers the screen; the tests that follow it turn it back on.
                    s.TutorialPrefs.tutFirstBuyDecorComplete = true;
                    arrange?.Invoke(s);
                }
            },
        });
        var stage = new DecorStage(d, review);
        if (open) stage.Open();
        return stage;
    }

    /// <summary>Loads the scene and waits for its arrival cover to lift.</summary>
    public void Open()
    {
        D.Run.Scenes.LoadNow(SceneKeys.Decor);
        D.Seconds(PopupDecorLoading.LoadingWait + 0.4f);
    }

    public GameDecor Game => SceneObject.FindFirst<GameDecor>()!;

    public Room_1 Room(RoomType room) => Game.View(room)!;

    public static DecorPrefs Prefs => GameManager.Instance.decorPrefs;

    public string Hammer(RoomType room, int group) => $"Canvas/Rooms/{room}/Hammers/Hammer{group}";

    public ItemShopDecor Row(int group) => PopupShopDecor.Instance!.items[group];

    /// <summary>Opens the shop from the group's hammer and buys its next item with the row's buy button.</summary>
    public void BuyFromHammer(RoomType room, int group)
    {
        ClearBanner();
        D.Tap(Hammer(room, group));
        D.Seconds(0.4f);
        D.Tap(Row(group).btnBuyByCoin!);
        D.Seconds(1.6f);
    }

    /// <summary>A completion banner that came in over the room's top hammers is sent away by a tap on it.</summary>
    private void ClearBanner()
    {
        if (PopupAchievementNotification.Instance is not { WaitsForRoom: false } banner) return;
        D.Seconds(0.8f);
        if (banner.SceneObject.ActiveInHierarchy) D.Tap(banner.tfNotification!.SceneObject);
        D.Frames(1);
    }

    /// <summary>Opens the shop from the group's hammer and buys its next item by a video.</summary>
    public void VideoFromHammer(RoomType room, int group)
    {
        D.Tap(Hammer(room, group));
        D.Seconds(0.4f);
        D.Tap(Row(group).btnButtonWatchVideo!);
        D.Seconds(StandInAdNetwork.VideoSeconds + 0.5f);
        D.Seconds(1.6f);
    }

    /// <summary>Moves the trusted time on, as hours passing on the device would.</summary>
    public static void Later(TimeSpan by) => TrustedClock.Current.Offset += by;

    public void Dispose() => D.Dispose();
}
