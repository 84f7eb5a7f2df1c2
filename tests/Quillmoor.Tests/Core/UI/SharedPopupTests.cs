/*
 * Plays the shared popups, the toast and the achievement banner through a booted game and checks
 * what shows on screen and what the game state holds afterwards. Each test boots its own game with
 * PopupStage, opens something by a static or GameManager call, moves the clock on with Seconds or
 * Frames and taps objects by their path. The waits carry much of the meaning: pairs of them stand
 * just before and just after a deadline. Where Time.TimeScale is changed first, the test tells
 * real time, game time and frame count apart.
 */
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Core.UI;

public sealed class SharedPopupTests
{
    /// <summary>An ad network whose video ends at once, paid or, when it isn't ready to pay, closed.</summary>
    private sealed class Ads(bool ready) : Quillmoor.Services.IAdNetwork
    {
        /// <summary>
        /// Placements in the order they were asked for; the skip test compares the whole list, so a
        /// second request would fail it too.
        /// </summary>
        public List<string> Asked { get; } = [];

        public event Action? RewardedVideoClosed;
        public event Action<string>? RewardedVideoRewarded;
        /// <summary>
        /// This event and the ones below are never raised here, so their accessors drop the handler
        /// instead of storing it.
        /// </summary>
        public event Action<string>? InterstitialLoadFailed { add { } remove { } }
        public event Action? InterstitialClosed { add { } remove { } }
        public event Action? BannerLoaded { add { } remove { } }
        public event Action<string>? BannerLoadFailed { add { } remove { } }
        public event Action<Quillmoor.Services.AdImpression?>? ImpressionSucceeded { add { } remove { } }

        public void ShowRewardedVideo(string placement)
        {
            Asked.Add(placement);
            // The reward comes before the close, and both are raised inside the call, so the whole
            // video is over when it returns. When ready is false the close comes alone, which is
            // how a video that doesn't pay looks to the listener.
            if (ready) RewardedVideoRewarded?.Invoke(placement);
            RewardedVideoClosed?.Invoke();
        }

        /// <summary>
        /// Stays true even when ready is false, so the unpaid case gets as far as showing a video.
        /// </summary>
        public bool IsRewardedVideoAvailable() => true;

        public void ValidateIntegration() { }

        public void Init(string appKey) { }

        public void LoadInterstitial() { }

        public bool IsInterstitialReady() => false;

        public void ShowInterstitial(string? placement) { }

        public void LoadBanner() { }

        public void DisplayBanner() { }
    }

    [Fact]
    public void A_message_shown_twice_is_one_popup_with_the_second_text_closing_a_real_second_after_it()
    {
        using var d = PopupStage.Boot();
        // With game time stopped, only a timer on real time can close the message.
        Time.TimeScale = 0;
        PopupNotification.Show("first");
        d.Seconds(0.5f);
        PopupNotification.Show("second");
        var popup = PopupNotification.Instance!;
        Assert.Equal("second", popup.txtContent!.Text);
        // This is 1.4 seconds after the first show but 0.9 after the second, so a one-second timer
        // left over from the first would already have closed the popup. The next wait brings it to
        // 1.05 seconds after the second.
        d.Seconds(0.9f);
        Assert.Same(popup, PopupNotification.Instance);
        d.Seconds(0.15f);
        Assert.Null(PopupNotification.Instance);
        // Instance is cleared first; the extra wait gives the hide time to end. The object is then
        // inactive but still under Popups, and there is just one of it after two shows.
        d.Seconds(0.4f);
        Assert.False(popup.SceneObject.ActiveSelf);
        Assert.Single(d.Find("Popups").Transform.Children, c => c.Name == nameof(PopupNotification));

        PopupNotification.Show("third");                                         // the OK button closes it at once
        d.Seconds(0.4f);
        d.Tap("PopupNotification/Panel/ButtonOk");
        Assert.Null(PopupNotification.Instance);
    }

    [Fact]
    public void Reward_rows_pay_each_show_once_grow_as_needed_and_hide_the_spare_ones()
    {
        using var d = PopupStage.Boot();
        var state = GameManager.Instance;
        var coins = Coins(5);
        PopupReward.Show([.. coins, new RewardInfo(CurrencyType.Gem, 3)]);
        PopupReward.Show([.. Coins(3)]);
        var popup = PopupReward.Instance!;
        // The first show needed five coin rows and one gem row. The second needs three, so the
        // other three stay in the list but inactive.
        Assert.Equal(6, popup.itemRewards.Count);
        Assert.Equal([true, true, true, false, false, false], popup.itemRewards.Select(r => r.SceneObject.ActiveSelf));
        // The first show pays 1 to 5, which is 15, and the second 1 to 3, which is 6. A total of
        // 21 proves that the second show didn't pay the first list again.
        Assert.Equal(1 + 2 + 3 + 4 + 5 + 1 + 2 + 3, state.totalCoin);
        Assert.Equal(3, state.totalGem);
        Assert.Equal("x3", popup.itemRewards[2].txtNumberReward!.Text);
        Assert.NotNull(popup.itemRewards[2].imgIcon!.Sprite);

        // An empty list is a valid show: it hides the rows left from before and leaves the total
        // at 21.
        PopupReward.Show([]);
        Assert.All(popup.itemRewards, r => Assert.False(r.SceneObject.ActiveSelf));
        Assert.Equal(21, state.totalCoin);
        d.Frames(1);
        // Three shows give three sounds, however many rows each had. The stage's clip holds a full
        // sample rate of samples, so one frame later none has run out.
        Assert.Equal(3, PopupStage.Sounding(d, "merge"));
    }

    [Fact]
    public void Closing_the_rewards_starts_the_hide_before_the_callback_runs()
    {
        using var d = PopupStage.Boot();
        // Null means that the callback never ran. Assert.False rejects null as well, so the one
        // check covers both the call and its order.
        bool? openWhenCalled = null;
        PopupReward.Show([new RewardInfo(CurrencyType.Star, 2)], () => openWhenCalled = PopupReward.Instance is not null);
        d.Seconds(0.4f);
        d.Tap("PopupReward/Panel/ButtonClose");
        Assert.False(openWhenCalled);
    }

    [Fact]
    public void The_loading_spinner_turns_a_fixed_step_a_frame_and_its_cancel_button_only_when_asked()
    {
        using var d = PopupStage.Boot();
        var cancels = 0;
        // Half speed shows that the spinner's step doesn't depend on game time: three frames still
        // turn it by 30 degrees, 10 a frame, towards lower angles.
        Time.TimeScale = 0.5f;
        PopupLoading.Show(() => cancels++, showButtonCancel: false);
        var spinner = PopupLoading.Instance!.objLoading!.Transform;
        d.Seconds(0.4f);
        Assert.Throws<DriverException>(() => d.Tap("PopupLoading/Panel/ButtonCancel"));
        var before = spinner.LocalRotationZ;
        d.Frames(3);
        Assert.True(MathF.Abs(before - 30 - spinner.LocalRotationZ) < 1e-3f, $"{before} then {spinner.LocalRotationZ}");

        // The popup is still open here, so a second show has to be enough to bring the cancel
        // button up.
        PopupLoading.Show(() => cancels++, showButtonCancel: true);
        d.Seconds(0.4f);
        d.Tap("PopupLoading/Panel/ButtonCancel");
        Assert.Equal(1, cancels);
        Assert.NotNull(PopupLoading.Instance);                                   // the caller closes it
        PopupLoading.Dissmiss();
        Assert.Null(PopupLoading.Instance);
    }

    [Fact]
    public void The_stuck_notice_runs_the_loss_after_two_seconds_of_game_time_unless_closed_first()
    {
        using var d = PopupStage.Boot();
        var losses = 0;
        // The popup must open on real time while its countdown runs on game time, so with the
        // clock stopped three seconds open it fully and cause no loss.
        Time.TimeScale = 0;
        PopupGameStuck.Show(() => losses++);
        var popup = PopupGameStuck.Instance!;
        d.Seconds(3f);
        Near(Vector3.One, popup.bgScale!.LocalScale);                   // open, but the game clock stands still
        Assert.Equal(0, losses);
        // The player has no close button here; the code that showed the popup dismisses it.
        Assert.Null(popup.Transform.Find("Panel/ButtonClose"));
        Time.TimeScale = 1;
        d.Seconds(1.9f);
        Assert.Equal(0, losses);
        // Game time since the clock restarted goes from 1.9 to 2.05 seconds, across the two-second
        // limit.
        d.Seconds(0.15f);
        Assert.Equal(1, losses);

        PopupGameStuck.Dismiss();
        d.Seconds(0.4f);
        PopupGameStuck.Show(() => losses++);
        d.Seconds(1f);
        // Dismissed after one second, the countdown must be cancelled. Three more seconds would
        // take it well past two, and the count has to stay at the one loss from before.
        PopupGameStuck.Dismiss();
        d.Seconds(3f);
        Assert.Equal(1, losses);
    }

    /// <summary>
    /// The rows are a paid video with a callback, a paid one with nothing to run, and an unpaid one
    /// with a callback. Only the first runs the callback and closes the popup.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1, false)]
    [InlineData(true, false, 0, true)]
    [InlineData(false, true, 0, true)]
    public void A_skip_runs_and_closes_only_when_the_video_pays_and_there_is_something_to_run(bool ready, bool withCallback, int skips, bool staysOpen)
    {
        var ads = new Ads(ready);
        // The hook runs after QuillmoorGame.Install, so the fake network is set after whatever the
        // install does.
        using var d = PopupStage.Boot(run => run.SetService<Quillmoor.Services.IAdNetwork>(ads));
        // The watched-ads quest is already reached, so the watched ad opens no completion banner.
        foreach (var quest in GameManager.Instance.QuestPrefs.lstQuestData[5].quests) quest.rewardState = RewardState.UNLOCKED;
        var ran = 0;
        PopupSkip.Show(withCallback ? () => ran++ : null);
        d.Seconds(0.4f);
        d.Tap("PopupSkip/Panel/ButtonVideo");
        // The video is asked for once in each case, even when there is no callback to run.
        Assert.Equal(["skip"], ads.Asked);
        Assert.Equal(skips, ran);
        Assert.Equal(staysOpen, PopupSkip.Instance is not null);
    }

    [Fact]
    public void With_no_video_to_show_the_skip_shows_the_failure_message()
    {
        // Written in the boot hook, where the run's options give the data directory and before the
        // driver is handed to the test.
        using var d = PopupStage.Boot(run => File.WriteAllText(Path.Combine(run.Options.DataDirectory, "settings.json"), """{ "ads": { "rewarded": false } }"""));
        PopupSkip.Show(() => { });
        d.Seconds(0.4f);
        d.Tap("PopupSkip/Panel/ButtonVideo");
        Assert.Equal(Localisation.Get(Quillmoor.Services.AdsVideoController.FailLoadAdsTerm), PopupNotification.Instance!.content);
        // Outlasts the message, which closes after a second, so it can't be over the close button
        // when that is tapped.
        d.Seconds(1.5f);
        d.Tap("PopupSkip/Panel/ButtonClose");
        Assert.Null(PopupSkip.Instance);
    }

    [Fact]
    public void A_toast_slides_in_stays_and_leaves_and_a_second_one_replaces_it_at_once()
    {
        using var d = PopupStage.Boot();
        var hud = d.Find("Hud").Transform;
        // Must be set before the show: the toast takes it as its X scale, which is checked below
        // as 0.8.
        Data.aspectRatio = 0.8f;
        GameManager.Instance.ShowNotification("one", hud);
        var first = GameManager.Instance.Noti!;
        GameManager.Instance.ShowNotification("two", hud);
        var toast = GameManager.Instance.Noti!;
        // Both toasts were made with no frame between them; this one lets the removal of the first
        // take effect.
        d.Frames(1);
        Assert.True(first.IsDestroyed);
        Assert.Equal("two", toast.GetComponent<NotificationToast>()!.textNotifice!.Text);
        Assert.Equal(new Vector3(0.8f, 1, 1), toast.Transform.LocalScale);
        Assert.Equal(new Vector2(0, 150), toast.GetComponent<RectTransform>()!.AnchoredPosition);
        var board = toast.GetComponent<NotificationToast>()!.Board!;
        d.Seconds(0.5f);
        Assert.Equal(0f, board.AnchoredPosition.X, 2);
        // Half a second in, the board rests at X 0; at about 1.8 seconds the whole toast is gone.
        d.Seconds(1.3f);
        Assert.False(toast.IsAlive());
    }

    [Fact]
    public void A_toast_of_another_board_type_stays_until_the_next_one()
    {
        using var d = PopupStage.Boot();
        var hud = d.Find("Hud").Transform;
        GameManager.Instance.ShowNotification("stay", hud);
        var toast = GameManager.Instance.Noti!;
        // Changed after the show but before a frame runs, so the board never starts to move. Five
        // seconds is far longer than the toast in the test above lives.
        toast.GetComponent<NotificationToast>()!.typeBoard = 1;
        var board = toast.GetComponent<NotificationToast>()!.Board!;
        var at = board.AnchoredPosition;
        d.Seconds(5f);
        Assert.True(toast.IsAlive());
        Assert.Equal(at, board.AnchoredPosition);
        GameManager.Instance.ShowNotification("next", hud);
        d.Frames(1);
        Assert.False(toast.IsAlive());
    }

    [Fact]
    public void The_banner_slides_in_real_time_stays_and_leaves_and_a_new_one_starts_over()
    {
        using var d = PopupStage.Boot();
        // Tells the clocks apart: the 4.95 real seconds from the second show to the last check are
        // only 2.97 seconds of game time.
        Time.TimeScale = 0.6f;
        PopupAchievementNotification.Show("first", 2);
        var banner = PopupAchievementNotification.Instance!;
        // tfPos2 marks where the banner rests while shown; tfPos1 marks where it starts and where
        // it ends up after leaving.
        var shown = banner.tfPos2!.Position;
        d.Seconds(0.5f);
        PopupAchievementNotification.Show("second", 3);
        // The second show puts the banner back at the start at once, though the first had already
        // been sliding for half a second.
        Near(banner.tfPos1!.Position, banner.tfNotification!.Position);
        Assert.Equal("second", banner.txtNotification!.Text);
        d.Seconds(0.7f);
        Near(shown, banner.tfNotification.Position);
        // The banner is still at rest 4.2 seconds after the second show, and closed and back at
        // its start by 4.95.
        d.Seconds(3.5f);
        Near(shown, banner.tfNotification.Position);
        Assert.NotNull(PopupAchievementNotification.Instance);
        d.Seconds(0.75f);
        Assert.Null(PopupAchievementNotification.Instance);
        Near(banner.tfPos1.Position, banner.tfNotification.Position);
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, was {actual}");

    /// <summary>
    /// Amounts run from 1 to n, so each row has its own number and the sum shows which lists were
    /// paid: Coins(5) is 15, Coins(3) is 6.
    /// </summary>
    private static IEnumerable<RewardInfo> Coins(int n) => Enumerable.Range(1, n).Select(i => new RewardInfo(CurrencyType.Coin, i));
}
