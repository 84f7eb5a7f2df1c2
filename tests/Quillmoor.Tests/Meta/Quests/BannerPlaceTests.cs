/*
 * Checks where the achievement banner stands relative to popup windows, and when it gives way to
 * them. One test opens a window, shows the banner over it and compares their rectangles before
 * tapping the close button. The other opens and dismisses the lucky wheel around a live banner and
 * follows its card between a place out of sight and a resting place. Both let game time pass
 * between steps, since the positions are read only after the windows and the banner have had time
 * to move.
 */
using Brisvane;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Meta;
using Quillmoor.Tests.Core.UI;

namespace Quillmoor.Tests.Meta.Quests;

/// <summary>The completion banner, shown over the tallest windows, leaves their close buttons free to tap.</summary>
public sealed class BannerPlaceTests
{
    /// <summary>
    /// These names serve both as switch cases and as object names in the popup paths, so a new
    /// entry needs its own case in the test and a popup object of the same name.
    /// </summary>
    public static TheoryData<string> Windows => [nameof(PopupQuest), nameof(PopupShopDecor), nameof(PopupMapDecor), nameof(LuckyWheel), nameof(Quillmoor.Meta.DailyReward)];

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_banner_over_a_tall_window_keeps_clear_of_its_close_button(string window)
    {
        using var d = PopupStage.Boot();
        GameManager.Instance.TutorialPrefs.tutFirstBuyDecorComplete = true;
        switch (window)
        {
            case nameof(PopupQuest): PopupQuest.Show(null, null); break;
            case nameof(PopupShopDecor): PopupShopDecor.Show(RoomType.Room_1, 0); break;
            case nameof(PopupMapDecor): PopupMapDecor.Show(null, RoomType.Room_1); break;
            case nameof(LuckyWheel): LuckyWheel.Show(false, null, null); break;
            case nameof(Quillmoor.Meta.DailyReward): Quillmoor.Meta.DailyReward.Show(null, null); break;
        }
        d.Seconds(0.5f);
        PopupAchievementNotification.Show("Wheel spins today: 3", 4);
        d.Seconds(0.8f);
        var close = d.Find($"Popups/{window}/Panel/ButtonClose");
        var banner = PopupAchievementNotification.Instance!.tfNotification!.SceneObject;
        // Both rectangles are measured in the close button's canvas, which puts their corners in
        // one coordinate space.
        var canvas = close.GetComponentInParent<Canvas>()!.Transform;
        var (a, b) = close.GetComponent<RectTransform>()!.BoundsIn(canvas);
        var (p, q) = banner.GetComponent<RectTransform>()!.BoundsIn(canvas);
        // Two rectangles overlap only when their spans cross on both axes. The comparisons are
        // strict, so touching edges pass: a button spanning 0 to 10 and a banner spanning 10 to 20
        // fail p.X < b.X, as 10 < 10 is false.
        Assert.False(a.X < q.X && p.X < b.X && a.Y < q.Y && p.Y < b.Y, $"the banner {p}..{q} lies over the close button {a}..{b}");

        // A real tap shows that the button can be reached, and the banner must outlive the window
        // it was shown over.
        d.Tap(close);
        d.Seconds(0.5f);
        Assert.False(d.Shows($"Popups/{window}"));
        Assert.NotNull(PopupAchievementNotification.Instance);
    }

    [Fact]
    public void A_banner_waits_out_of_sight_while_its_place_covers_a_title_and_steps_back_for_a_popup_opened_under_it()
    {
        using var d = PopupStage.Boot();
        LuckyWheel.Show(true, null, null);                                       // its ribbon stands where the banner rests
        d.Seconds(0.5f);
        PopupAchievementNotification.Show("Wheel spins today: 3", 4);
        d.Seconds(2f);
        var banner = PopupAchievementNotification.Instance!;
        // Holds the two anchors and the moving card once; Near reads their positions anew at each
        // call.
        var (away, rest, card) = (banner.tfPos1!, banner.tfPos2!, banner.tfNotification!);
        Assert.True(banner.WaitsForRoom);
        Assert.True(Near(away, card));

        LuckyWheel.Dismiss();
        d.Seconds(1.2f);
        Assert.False(banner.WaitsForRoom);
        Assert.True(Near(rest, card));

        // This time the wheel opens while the banner is already resting, so the banner has to
        // withdraw instead of merely delaying its entrance.
        LuckyWheel.Show(true, null, null);
        d.Seconds(0.4f);
        Assert.True(banner.WaitsForRoom);
        Assert.True(Near(away, card));
        LuckyWheel.Dismiss();
        d.Seconds(0.7f + 3.2f);                                                  // back for a whole stay
        Assert.NotNull(PopupAchievementNotification.Instance);
        Assert.True(Near(rest, card));
    }

    /// <summary>
    /// Compares X and Y only, within a hundredth of a unit, so a difference in depth does not
    /// matter.
    /// </summary>
    private static bool Near(Transform a, Transform b) =>
        System.Numerics.Vector2.Distance(new(a.Position.X, a.Position.Y), new(b.Position.X, b.Position.Y)) < 0.01f;
}
