/*
 * Checks that a rewarded video pays whoever asked for it, once, and only when watched to the end.
 * A request through AdsVideoController names a waiting screen or a callback and becomes the
 * pending one, replacing any before it. When the ad network reports a reward, it goes to that
 * screen through the handler registered for its code in RewardRoutes, or to the callback. Watched
 * ads are counted apart from payment, so tests check both.
 */
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Services;

namespace Quillmoor.Tests.Services;

/// <summary>The rewarded-video contract, through the stand-in that draws in the window.</summary>
public sealed class RewardedVideoTests
{
    private const string Close = StandInAdLayout.RootName + "/Card/ButtonClose";

    private static GameDriver Start()
    {
        // The handler registered for LoseHeart is what ShowAdsHeart pays through, and it fits only
        // a WaitingScreen. Without it a watched heart video would count but pay nothing.
        var d = ServicesDriver.Start(boot: run => RewardRoutes.Register<WaitingScreen>(RewardCodes.LoseHeart, s => s.VideoSuccess()));
        d.Frames(2);
        return d;
    }

    [Fact]
    public void A_watched_video_pays_its_waiting_screen_once_and_counts_one_watched_ad()
    {
        using var d = Start();
        var screen = d.Screen();
        AdsVideoController.ShowAdsHeart(screen.Transform, screen);
        d.Seconds(StandInAdNetwork.VideoSeconds - 0.5f);
        Assert.Equal(0, screen.paid);
        // The countdown rounds up: with half a second left it still reads 1.
        Assert.Equal(1, d.Find(StandInAdLayout.RootName).GetComponent<StandInAdCard>()!.Countdown!.Number);
        d.Seconds(1);
        Assert.Equal(1, screen.paid);
        Assert.Equal(1, d.WatchedAds());
        Assert.Null(ObjectPath.Find(d.Run, StandInAdLayout.RootName));
        // Time runs on after the payment so that a repeated reward would show.
        d.Seconds(5);
        Assert.Equal(1, screen.paid);
    }

    [Fact]
    public void Closing_the_video_early_pays_nothing_and_counts_nothing()
    {
        using var d = Start();
        var screen = d.Screen();
        AdsVideoController.ShowAdsHeart(screen.Transform, screen);
        d.Seconds(1);
        d.Tap(Close);
        d.Seconds(5);
        Assert.Equal(0, screen.paid);
        Assert.Equal(0, d.WatchedAds());
    }

    [Fact]
    public void The_video_takes_the_pointer_from_the_game_beneath_until_it_ends()
    {
        using var d = Start();
        AdsVideoController.ShowRewarded(PlacementKeys.skip, () => { });
        d.Frames(1);
        Assert.Throws<DriverException>(() => d.Tap("Canvas/Screen"));
        d.Seconds(StandInAdNetwork.VideoSeconds);
        // This tap lands because the video has ended. The press count of 1 shows that the refused
        // tap was dropped and not delivered later.
        d.Tap("Canvas/Screen");
        Assert.Equal(1, d.Screen().presses);
    }

    [Fact]
    public void The_callback_form_runs_its_callback_and_a_later_request_takes_over_an_earlier_video()
    {
        using var d = Start();
        var screen = d.Screen();
        var called = 0;
        // The heart video starts; before it ends a callback request replaces the pending request (its own
        // video can't show while one is up). The running video's reward goes to the callback.
        AdsVideoController.ShowAdsHeart(screen.Transform, screen);
        d.Seconds(1);
        AdsVideoController.ShowRewarded(PlacementKeys.win_double, () => called++);
        // One second has already played, so a full video length is more than enough for the
        // running video to finish.
        d.Seconds(StandInAdNetwork.VideoSeconds);
        Assert.Equal((0, 1), (screen.paid, called));
        Assert.Equal(1, d.WatchedAds());

        // With no video up, a new request shows its own, so the callback's total rises to 2.
        AdsVideoController.ShowRewarded(PlacementKeys.win_double, () => called++);
        d.Seconds(StandInAdNetwork.VideoSeconds + 0.1f);
        Assert.Equal((0, 2), (screen.paid, called));
    }

    [Fact]
    public void A_reward_whose_screen_is_gone_pays_nothing_and_the_game_goes_on()
    {
        using var d = Start();
        var screen = d.Screen();
        var called = 0;
        AdsVideoController.ShowAdsHeart(screen.Transform, screen);
        // The scene change destroys the waiting screen while the video plays on, so the reward
        // arrives without a living target. It is dropped without an error.
        d.Run.Scenes.Load("Other");
        d.Seconds(StandInAdNetwork.VideoSeconds + 0.1f);
        Assert.True(screen.IsDestroyed);
        Assert.Equal(0, screen.paid);

        d.Run.Scenes.Load("Screen");
        d.Frames(1);
        var next = d.Screen();
        // The transform ties the callback to its screen. Once the scene with that screen is gone,
        // the callback is not run even though the video finishes.
        AdsVideoController.ShowRewarded(PlacementKeys.win_double, () => called++, next.Transform);
        d.Seconds(1);
        d.Run.Scenes.Load("Other");
        d.Seconds(StandInAdNetwork.VideoSeconds);
        Assert.Equal(0, called);
        // Both videos were watched to the end.
        Assert.Equal(2, d.WatchedAds());
    }

    [Fact]
    public void A_code_pays_only_a_screen_of_its_registered_type_and_codes_without_screens_pay_the_callback()
    {
        var network = new ScriptedAdNetwork();
        using var d = ServicesDriver.Start(boot: run =>
        {
            run.SetService<IAdNetwork>(network);
            RewardRoutes.Register<WaitingScreen>(RewardCodes.Menu, s => s.VideoSuccess());
        });
        // An OtherScreen asks under a code whose handler expects a WaitingScreen, so the handler
        // must not be called with it.
        var wrong = d.Find("Canvas/Screen").AddComponent(new OtherScreen());
        var called = 0;
        AdsVideoController.ShowAds(wrong.Transform, wrong);
        network.Reward(PlacementKeys.coin_reward);
        AdsVideoController.ShowAdsLuckyWheel(wrong.Transform, wrong);   // no handler registered for code 5
        network.Reward(PlacementKeys.lucky_wheel);
        AdsVideoController.ShowRewarded(PlacementKeys.spin_gift, () => called++);
        // The request has to come first, since this changes the code of the entry it left pending.
        // The callback is still paid, because a code without a registered screen does not stand in
        // its way.
        PendingVideoCode(d, 13);
        network.Reward(PlacementKeys.spin_gift);
        Assert.Equal(1, called);
        Assert.Equal(0, d.Screen().paid);
        // All three rewards count as watched ads, although only the last one paid anybody.
        Assert.Equal(3, d.WatchedAds());
        Assert.Contains("video coin_reward", network.Calls);
    }

    [Fact]
    public void With_two_controllers_listening_a_reward_pays_once()
    {
        using var d = Start();
        // Two controllers now hear the same reward. If each acted on it, both the payment and the
        // watched count would be 2.
        d.Run.Scenes.Active.Add(new SceneObject("Second") { new AdsVideoController() });
        d.Frames(1);
        var screen = d.Screen();
        AdsVideoController.ShowAdsHeart(screen.Transform, screen);
        d.Seconds(StandInAdNetwork.VideoSeconds + 0.1f);
        Assert.Equal(1, screen.paid);
        Assert.Equal(1, d.WatchedAds());
    }

    [Fact]
    public void With_rewarded_videos_turned_off_a_request_shows_the_no_video_toast_or_message_and_never_pays()
    {
        using var d = ServicesDriver.Start("""{ "ads": { "rewarded": false } }""", boot: run =>
            RewardRoutes.Register<WaitingScreen>(RewardCodes.SkipLose, s => s.VideoSuccess()));
        var screen = d.Screen();
        var called = 0;
        var noVideo = Localisation.Get(AdsVideoController.FailLoadAdsTerm);
        AdsVideoController.ShowAdsSkipLose(screen.Transform, screen);
        d.Frames(1);
        // A request with a screen puts its message on a toast beneath that screen; the callback
        // form, given no transform, uses the notification popup instead.
        Assert.Equal(noVideo, d.Find("Canvas/Screen/NotificeToast").GetComponentInChildren<Label>()!.Text);
        AdsVideoController.ShowRewarded(PlacementKeys.skip, () => called++);
        Assert.Equal(noVideo, PopupNotification.Instance!.content);
        // Waiting longer than a whole video shows that none was started and that no reward arrives
        // late.
        d.Seconds(StandInAdNetwork.VideoSeconds + 1);
        Assert.Null(ObjectPath.Find(d.Run, StandInAdLayout.RootName));
        Assert.Equal((0, 0), (screen.paid, called));
    }

    private static void PendingVideoCode(GameDriver d, int code)
    {
        // PendingVideo.Current is reached statically, so this driver's run is made current before
        // its entry is changed.
        d.Run.MakeCurrent();
        PendingVideo.Current.type = code;
    }
}
