/*
 * Checks the stars that a room's bought items earn by the hour: the amount the popup offers, the
 * button and countdown on the decor bar, and the collect. The amount follows from timeStar_Room_1,
 * a stamp in ticks that the tests set back from the trusted time in place of waiting. The theory
 * shows the popup on PopupStage, while the other tests open the whole decor scene to reach the
 * bar.
 */
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Meta;
using Quillmoor.Tests.Core.UI;

namespace Quillmoor.Tests.Meta.Decor;

public sealed class DecorStarTests
{
    private const string Countdown = "Canvas/Bar/DecorStar/ButtonDecorStar/Countdown/Time";

    /// <summary>
    /// Buys the first item of each of the first groups, one per group, so items may not exceed the
    /// number of groups in the room.
    /// </summary>
    private static void Buy(GameManager p, int items)
    {
        for (var i = 0; i < items; i++) p.decorPrefs.decorPrefs_Items_Room_1[i].Unlock();
    }

    /// <summary>
    /// Stars are whole hours, at most five, times the items bought. So 179 minutes is 2 hours and 2
    /// x 3 = 6, 270 minutes is 4 hours and 12, and two days still count as five hours, 15.
    /// </summary>
    public static TheoryData<int, int, int> Waits => new()
    {
        // minutes since the room's clock started, items bought, stars offered
        { 179, 3, 6 },
        { 270, 3, 12 },
        { 300, 3, 15 },
        { 2 * 24 * 60, 3, 15 },
        { 59, 3, 0 },
        // a clock turned back before the stamp
        { -90, 3, 0 },
        { 300, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void The_star_popup_offers_each_bought_item_a_star_an_hour_up_to_five(int minutes, int items, int stars)
    {
        using var d = PopupStage.Boot();
        var p = GameManager.Instance;
        Buy(p, items);
        p.decorPrefs.timeStar_Room_1 = TrustedTime.NowValue - TimeSpan.FromMinutes(minutes).Ticks;
        PopupDecorStar.Show(RoomType.Room_1);
        d.Seconds(0.4f);
        var popup = PopupDecorStar.Instance!;
        Assert.Equal(stars, popup.numberStar);
        Assert.Equal(stars.ToString(System.Globalization.CultureInfo.InvariantCulture), popup.txtNumStar!.Text);
        // The hourly rate depends on the items alone, so it reads 3/h even where no star is
        // offered yet.
        Assert.Equal($"{items}/h", popup.txtStarOf!.Text);
    }

    [Fact]
    public void With_nothing_bought_the_star_button_is_hidden()
    {
        using var s = DecorStage.Boot();
        Assert.False(SceneObject.FindFirst<TimeDecorStar>()!.objTimeStar!.ActiveSelf);
    }

    [Fact]
    public void A_collect_pays_restarts_the_room_clock_and_the_countdown_and_counts_for_the_quest()
    {
        using var s = DecorStage.Boot(p =>
        {
            Buy(p, 2);
            p.decorPrefs.timeStar_Room_1 = TrustedTime.NowValue - TimeSpan.FromHours(3.5).Ticks;
        });
        var d = s.D;
        // Three and a half hours of the five are gone, which leaves 01:30:00; opening the scene
        // uses up the last three seconds.
        Assert.Equal("01:29:57", d.Find(Countdown).GetComponent<Label>()!.Text);
        d.Tap(DecorStage.Stars);
        d.Seconds(0.4f);
        var before = GameManager.Instance.GameInfoPrefs.star;
        d.Tap("Popups/PopupDecorStar/Panel/ButtonCollect");
        d.Frames(2);
        // Three whole hours times two items pay 6; the started half hour pays nothing and is lost,
        // as the countdown goes back to five hours.
        Assert.Equal(before + 6, GameManager.Instance.GameInfoPrefs.star);
        Assert.Equal(1, GameManager.Instance.QuestPrefs.lstQuestData[3].count);
        Assert.Equal("0", PopupDecorStar.Instance!.txtNumStar!.Text);
        Assert.Equal("05:00:00", d.Find(Countdown).GetComponent<Label>()!.Text);
        d.Seconds(3f);
        Assert.Equal("04:59:57", d.Find(Countdown).GetComponent<Label>()!.Text);

        // Nothing to collect: nothing happens.
        d.Tap("Popups/PopupDecorStar/Panel/ButtonCollect");
        d.Frames(2);
        Assert.Equal(before + 6, GameManager.Instance.GameInfoPrefs.star);
        Assert.Equal(1, GameManager.Instance.QuestPrefs.lstQuestData[3].count);
    }

    [Fact]
    public void The_countdown_ends_on_the_collect_now_text()
    {
        using var s = DecorStage.Boot(p =>
        {
            Buy(p, 1);
            // Six seconds are left when the stamp is set and opening the scene takes some of them,
            // so a small range is accepted. Four more seconds then pass zero.
            p.decorPrefs.timeStar_Room_1 = TrustedTime.NowValue - TimeSpan.FromSeconds(Data.maxTimeDecor - 6).Ticks;
        });
        Assert.Matches("^00:0[1-3]$", s.D.Find(Countdown).GetComponent<Label>()!.Text);
        s.D.Seconds(4f);
        Assert.Equal("Collect now!", s.D.Find(Countdown).GetComponent<Label>()!.Text);
    }
}
