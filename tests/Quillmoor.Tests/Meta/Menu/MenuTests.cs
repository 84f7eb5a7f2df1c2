/*
 * Runs the main menu through the driver: the start button, the heart countdown, the back key, the
 * counted clicks that lead to an interstitial, and the gem video. Saved values are set in the
 * lambda given to MetaBoot.Menu, so they are in place when the menu opens and catches up on
 * hearts. After that the tests tap objects by path, advance game time and read GameManager or the
 * labels. The waits are fitted to the menu's own delays and must change along with them.
 */
using System.Globalization;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Meta.Menu;

public sealed class MenuTests
{
    private const string Start = "Canvas/Start/ButtonStart";

    /// <summary>
    /// Counts back in ticks from the trusted clock, so the age given here is the part of the 360 s
    /// that has already passed.
    /// </summary>
    private static string StampAgo(double seconds) =>
        (TrustedTime.NowValue - TimeSpan.FromSeconds(seconds).Ticks).ToString(CultureInfo.InvariantCulture);

    [Fact]
    public void With_hearts_the_start_button_stores_the_stage_and_loads_its_scene_a_fifth_of_a_second_later()
    {
        using var d = MetaBoot.Menu(s => s.key_stage = 0);
        d.Tap(Start);
        Assert.Equal(0, Data.stage);
        Assert.Equal(2, GameManager.Instance.tutorialMain);
        d.Seconds(0.25f);
        Assert.Equal(SceneKeys.FindHome, d.Run.Scenes.Active.Name);
    }

    /// <summary>
    /// The stamp is only 10 s old, so catching up earns nothing and the count is still zero at the
    /// tap. The click is counted all the same.
    /// </summary>
    [Fact]
    public void Without_a_heart_the_start_button_shows_the_toast_and_stays_in_the_menu()
    {
        using var d = MetaBoot.Menu(s =>
        {
            s.key_heart = 0;
            s.saveTimeCooldownHeart = StampAgo(10);
        });
        d.Tap(Start);
        Assert.Equal("No hearts left! A new one comes soon.", GameManager.Instance.Noti!.GetComponent<NotificationToast>()!.textNotifice!.Text);
        Assert.Equal(1, GameManager.Instance.countClickMain);
        // Well past the fifth of a second after which a successful start would have changed the
        // scene.
        d.Seconds(1f);
        Assert.Equal(SceneKeys.Menu, d.Run.Scenes.Active.Name);
        Assert.Equal(2, GameManager.Instance.tutorialMain);
    }

    /// <summary>
    /// A key_stage equal to the table's count is one past the last zero-based index, so the stage
    /// is held at n - 1 and the label stops at n of n.
    /// </summary>
    [Fact]
    public void With_every_stage_cleared_the_start_button_plays_the_last_and_the_label_shows_the_count_twice()
    {
        using var d = MetaBoot.Menu(s => s.key_stage = Tables.LevelMap.Count);
        var n = Tables.LevelMap.Count;
        Assert.Equal($"Level {n}/{n}", d.Find("Canvas/Level").GetComponent<Label>()!.Text);
        Assert.Equal(n - 1, MetaBoot.Controller.stage);
    }

    /// <summary>
    /// The 1000 s earn two hearts for 720 s and leave 80 s to wait. The label has already counted
    /// one second down, hence 01:19.
    /// </summary>
    [Fact]
    public void The_countdown_shows_at_once_and_the_last_heart_hides_it()
    {
        using var d = MetaBoot.Menu(s =>
        {
            s.key_heart = 2;
            s.saveTimeCooldownHeart = StampAgo(1000);
        });
        var label = d.Find("Canvas/Top/Hearts/Cooldown").GetComponent<Label>()!;
        Assert.Equal(4, GameManager.Instance.key_heart);
        Assert.Equal("01:19", label.Text);
        Assert.Equal("4", d.Find("Canvas/Top/Hearts/Number").GetComponent<Label>()!.Text);
        d.Seconds(80f);
        Assert.Equal(5, GameManager.Instance.key_heart);
        Assert.False(label.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void Back_from_a_pause_the_hearts_earned_while_away_are_there_at_once()
    {
        using var d = MetaBoot.Menu(s =>
        {
            s.key_heart = 1;
            s.saveTimeCooldownHeart = StampAgo(0);
        });
        d.Seconds(10f);
        d.Run.SetPaused(true);
        d.Frames(1);
        // Twenty minutes away: three hearts' worth, the countdown standing still meanwhile.
        TrustedClock.Current.Offset += TimeSpan.FromMinutes(20);
        d.Run.SetPaused(false);
        d.Frames(1);
        // 1210 s since the stamp: three hearts, and 130 s into the next one.
        Assert.Equal(4, GameManager.Instance.key_heart);
        // 360 less 130 leaves 230 s, and the label again stands one second lower, at 229 s.
        Assert.Equal("03:49", d.Find("Canvas/Top/Hearts/Cooldown").GetComponent<Label>()!.Text);
        d.Seconds(230f);
        Assert.Equal(5, GameManager.Instance.key_heart);
    }

    /// <summary>
    /// With 350 s of the 360 gone, the countdown ends within the 11 s. It must neither cut the six
    /// hearts back to five nor add a seventh, and RunTimeSingle must not go on repeating.
    /// </summary>
    [Fact]
    public void A_heart_bought_during_the_countdown_is_kept_when_the_countdown_ends()
    {
        using var d = MetaBoot.Menu(s =>
        {
            s.key_heart = 4;
            s.saveTimeCooldownHeart = StampAgo(350);
        });
        GameManager.Instance.key_heart = 6;
        d.Seconds(11f);
        Assert.Equal(6, GameManager.Instance.key_heart);
        Assert.False(MetaBoot.Controller.IsInvoking(MetaBoot.Controller.RunTimeSingle));
    }

    [Fact]
    public void A_heart_bought_up_to_five_stops_the_countdown_and_hides_it()
    {
        using var d = MetaBoot.Menu(s =>
        {
            s.key_heart = 4;
            s.saveTimeCooldownHeart = StampAgo(100);
        });
        var label = d.Find("Canvas/Top/Hearts/Cooldown").GetComponent<Label>()!;
        var stamp = GameManager.Instance.saveTimeCooldownHeart;
        Assert.True(label.SceneObject.ActiveInHierarchy);
        GameManager.Instance.key_heart = 5;            // bought in the shop, which writes the count directly
        d.Seconds(1.5f);
        Assert.False(label.SceneObject.ActiveInHierarchy);
        Assert.False(MetaBoot.Controller.IsInvoking(MetaBoot.Controller.RunTimeSingle));
        // A countdown that runs out writes a new stamp, so the unchanged one shows that it was
        // stopped early.
        Assert.Equal(stamp, GameManager.Instance.saveTimeCooldownHeart);
    }

    [Fact]
    public void The_back_key_quits_the_bare_menu_but_not_while_a_window_is_open()
    {
        using var d = MetaBoot.Menu();
        var menu = MetaBoot.Controller;
        // The flag alone holds the back key, so no real window is needed here.
        menu.showWindow = true;
        d.Back();
        Assert.False(d.Run.QuitRequested);
        // A window that closes in a frame hands the back key back from the next frame on.
        menu.HideHighest();
        d.Frames(1);
        d.Back();
        Assert.True(d.Run.QuitRequested);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(0, 3)]
    public void The_menu_interstitial_is_due_after_two_or_three_counted_clicks(int remote, int clicks)
    {
        using var d = MetaBoot.Menu(s => s.RemotePrefs.level_show_ad_full = remote);
        // The interstitial time gate opens 45 s after the start.
        d.Seconds(Quillmoor.Services.GameController.StartDelay + 1f);
        // Starting at 1 makes one click fewer than the number due: with remote 0 there are two
        // here, and the quest button below gives the third.
        for (var i = 1; i < clicks; i++)
        {
            // The daily button opens its window; closing it is no menu click.
            d.Tap("Canvas/ButtonDaily");
            d.Seconds(0.4f);
            d.Tap("Popups/DailyReward/Panel/ButtonClose");
            d.Seconds(0.5f);
        }
        Assert.Equal(clicks - 1, GameManager.Instance.countClickMain);
        d.Tap("Canvas/ButtonQuest");
        // The count falling back to zero is the sign that the interstitial was due on this click.
        Assert.Equal(0, GameManager.Instance.countClickMain);
    }

    [Fact]
    public void The_menu_video_flies_eight_gems_and_then_credits_ten()
    {
        using var d = MetaBoot.Menu(s => s.totalGem = 3);
        MetaBoot.Controller.VideoSuccess();
        // One frame in, the gems are still flying and the total must not have changed yet.
        d.Frames(1);
        Assert.Equal(3, GameManager.Instance.totalGem);
        d.Seconds(0.5f);
        Assert.Equal(13, GameManager.Instance.totalGem);
        Assert.Equal("13", d.Find("Canvas/Top/Gems/Number").GetComponent<Label>()!.Text);
    }

    [Fact]
    public void The_free_gems_button_plays_the_menu_video_and_it_pays_ten_gems_once()
    {
        using var d = MetaBoot.Menu(s => s.totalGem = 3);
        d.Tap("Canvas/ButtonVideo");
        Assert.Equal(1, GameManager.Instance.countClickMain);
        d.Seconds(Quillmoor.Services.StandInAdNetwork.VideoSeconds + 1f);
        Assert.Equal(13, GameManager.Instance.totalGem);
        // Leaves time for a second payment to show itself, if there were one.
        d.Seconds(2f);
        Assert.Equal(13, GameManager.Instance.totalGem);
    }
}
