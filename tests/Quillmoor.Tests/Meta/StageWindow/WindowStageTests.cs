/*
 * Covers the stage window: the page it opens on, turning pages, starting a stage, and the heart
 * video. Stage ids count from 0 while labels and button names count from 1, so id 13 is labelled
 * 14. A page holds WindowStage.PageSize stages, and key_stage, the furthest open stage, decides
 * the first page, the place of the marker and which buttons can be tapped. Open loads the menu
 * with arranged values and shows the window through the menu's controller.
 */
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Meta;
using Quillmoor.Services;

namespace Quillmoor.Tests.Meta.StageWindow;

public sealed class WindowStageTests
{
    private const string Window = "Popups/WindowStage";
    private const string Stages = Window + "/Panel/Body/Stages";
    private const string Start = "Canvas/Start/ButtonStart";

    private static GameDriver Open(Action<GameManager> arrange)
    {
        var d = MetaBoot.Menu(arrange);
        MetaBoot.Controller.OnclickWindowStage();
        d.Seconds(0.4f);
        return d;
    }

    private static WindowStage Shown => WindowStage.Instance!;

    /// <summary>
    /// Joins the labels of the page in button order, so one comparison checks the whole page.
    /// </summary>
    private static string Labels() =>
        string.Join(",", Shown.stageCon.Select(s => s.textStage!.Text));

    /// <summary>
    /// Text of the short notice that GameManager shows, used where a tap is refused.
    /// </summary>
    private static string Toast() => GameManager.Instance.Noti!.GetComponent<NotificationToast>()!.textNotifice!.Text;

    [Fact]
    public void It_opens_on_the_page_of_the_current_stage_with_the_marker_on_its_button()
    {
        using var d = Open(s => s.key_stage = 13);
        var w = Shown;
        // Stage 13 lies within ids 0 to 19, the first page. Pages count from 0 too, but the label
        // shows them from 1.
        Assert.Equal(0, w.countPage);
        Assert.Equal(WindowStage.LastPageFor(Tables.LevelMap.Count), w.maxPage);
        Assert.Equal("1,2,3,4,5,6,7,8,9,10,11,12,13,14,15,16,17,18,19,20", Labels());
        Assert.Equal($"1 / {w.maxPage + 1}", w.textPage!.Text);
        Assert.Same(w.stageCon[13].Transform, w.selectStage!.Transform.Parent);
        Assert.True(w.selectStage.ActiveInHierarchy);
        // Buttons up to and including the current stage can be tapped; the next one is already
        // grey and locked.
        Assert.True(w.stageCon[13].btn!.Interactable);
        Assert.False(w.stageCon[14].btn!.Interactable);
        Assert.Equal(KitArt.Find("ui/button-gold"), w.stageCon[13].imgStage!.Sprite);
        Assert.Equal(KitArt.Find("ui/button-grey"), w.stageCon[14].imgStage!.Sprite);
        // On the first page there is nothing to go back to, so that arrow is hidden.
        Assert.False(Shown.btnBackPage!.ActiveSelf);
    }

    [Fact]
    public void A_stored_stage_past_the_table_opens_on_its_page_and_the_label_counts_to_it()
    {
        // Stage 45 lies on page 2 (ids 40 to 59), however short the level order is.
        using var d = Open(s => s.key_stage = 45);
        var w = Shown;
        // 45 / 20 gives page 2, and 45 - 40 gives button 5 on it, labelled 46.
        Assert.Equal(2, w.countPage);
        Assert.Equal("41,42,43,44,45,46,47,48,49,50,51,52,53,54,55,56,57,58,59,60", Labels());
        Assert.Same(w.stageCon[5].Transform, w.selectStage!.Transform.Parent);
        Assert.EndsWith($" / {w.maxPage + 1}", w.textPage!.Text);
        Assert.StartsWith("3 / ", w.textPage.Text);
    }

    [Fact]
    public void With_every_stage_cleared_the_last_page_ends_at_the_last_stage_and_marks_it()
    {
        // One past the last id, which is how a fully cleared game is stored.
        using var d = Open(s => s.key_stage = Tables.LevelMap.Count);
        var w = Shown;
        var count = Tables.LevelMap.Count;
        // Taking 1 off first keeps a full last page from adding an empty one: 40 stages give 39 /
        // 20 = 1, so pages 0 and 1.
        Assert.Equal((count - 1) / WindowStage.PageSize, w.maxPage);
        Assert.Equal(w.maxPage, w.countPage);
        Assert.EndsWith(count.ToString(System.Globalization.CultureInfo.InvariantCulture), Labels());
        // No stage has the stored id, so the marker falls back to the last real stage.
        Assert.Same(w.stageCon[(count - 1) % WindowStage.PageSize].Transform, w.selectStage!.Transform.Parent);
        Assert.All(w.stageCon, s => Assert.True(s.btn!.Interactable));
    }

    [Fact]
    public void Strokes_and_arrows_turn_pages_but_never_past_either_end_and_the_marker_comes_back()
    {
        // Everything is cleared, so the window opens on the last page and one stroke can test that
        // end at once.
        using var d = Open(s => s.key_stage = Tables.LevelMap.Count);
        var w = Shown;
        var last = w.maxPage;
        Assert.Equal(last, w.countPage);
        // A stroke to the left on the last page does nothing.
        d.Drag(Stages + "/Stage1", new Vector2(-300, 0));
        Assert.Equal(last, w.countPage);
        Assert.False(w.btnNextPage!.ActiveSelf);
        // To the right goes back a page, where the marker isn't shown.
        d.Drag(Stages + "/Stage1", new Vector2(300, 0));
        Assert.Equal(last - 1, w.countPage);
        // The marker belongs to the current stage's page and is hidden on the others.
        Assert.False(w.selectStage!.ActiveInHierarchy);
        Assert.True(w.stageCon[0].btn!.Interactable);
        // A stroke more up than sideways turns nothing; the arrow turns back to the current stage's page.
        d.Drag(Stages + "/Stage1", new Vector2(120, 400));
        // The stroke went 120 sideways but 400 up, so it isn't taken as a page turn.
        Assert.Equal(last - 1, w.countPage);
        d.Tap(Window + "/Panel/Body/ButtonNext");
        Assert.Equal(last, w.countPage);
        Assert.True(w.selectStage.ActiveInHierarchy);
        // One tap for each page between the last and the first.
        for (var page = last; page > 0; page--) d.Tap(Window + "/Panel/Body/ButtonBack");
        Assert.Equal(0, w.countPage);
        // The same stroke that turned back a page before must now do nothing.
        d.Drag(Stages + "/Stage1", new Vector2(300, 0));
        Assert.Equal(0, w.countPage);
        Assert.False(Shown.btnBackPage!.ActiveSelf);
    }

    [Fact]
    public void A_stage_button_loads_its_stage_and_without_a_heart_only_says_so()
    {
        // Each half has its own driver, disposed before the next starts, so the second begins from
        // a fresh game.
        using (var d = Open(s => s.key_stage = 3))
        {
            // Named from 1, so Stage2 stands for id 1.
            d.Tap(Stages + "/Stage2");
            Assert.Equal(1, Data.stage);
            d.Seconds(0.3f);
            Assert.Equal(SceneKeys.FindHome, d.Run.Scenes.Active.Name);
        }
        using (var d = Open(s => s.key_stage = 3))
        {
            // Taken away after the window is open, so the check for a heart must be made at the
            // tap.
            GameManager.Instance.key_heart = 0;
            // Set to a value other than the tapped id, so that a refused tap can be seen to leave
            // it alone.
            Data.stage = 3;
            d.Tap(Stages + "/Stage2");
            Assert.Equal("No hearts left! A new one comes soon.", Toast());
            d.Seconds(0.5f);
            Assert.Equal(SceneKeys.Menu, d.Run.Scenes.Active.Name);
            Assert.Equal(3, Data.stage);
        }
    }

    [Fact]
    public void A_button_set_to_a_stage_past_the_level_order_says_more_are_coming()
    {
        // No page reaches past the end now; a level order that shrinks under an open window still could.
        using var d = Open(s => s.key_stage = Tables.LevelMap.Count);
        // Forces a state that paging doesn't reach: Count is one past the last id. Raising
        // keyStage as well keeps the button from being locked, so the tap gets as far as the
        // message.
        Shown.keyStage = Tables.LevelMap.Count;
        Shown.stageCon[0].SetStage(Tables.LevelMap.Count);
        d.Tap($"{Stages}/Stage1");
        Assert.Equal("You have played every level. More are coming soon!", Toast());
        d.Seconds(0.5f);
        Assert.Equal(SceneKeys.Menu, d.Run.Scenes.Active.Name);
    }

    [Fact]
    public void The_heart_video_pays_one_heart_and_hides_its_button_while_full_hearts_offer_none()
    {
        using (var d = Open(s => s.key_heart = 5))
        {
            // With five hearts no video is offered, and the notVideo object stands in the button's
            // place.
            Assert.False(Shown.btnWatch!.ActiveInHierarchy);
            Assert.True(Shown.notVideo!.ActiveInHierarchy);
        }
        using (var d = Open(s =>
        {
            s.key_heart = 2;
            // The cooldown starts from the present, so no past waiting time can add a heart and
            // blur the result.
            s.saveTimeCooldownHeart = TrustedTime.NowValue.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }))
        {
            var stamp = GameManager.Instance.saveTimeCooldownHeart;
            d.Tap(Window + "/Panel/ButtonWatch");
            d.Seconds(StandInAdNetwork.VideoSeconds + 0.5f);
            Assert.Equal(3, GameManager.Instance.key_heart);
            // A heart from a video doesn't restart or shift the cooldown.
            Assert.Equal(stamp, GameManager.Instance.saveTimeCooldownHeart);
            // After a paid video both objects are hidden, unlike with full hearts, where notVideo
            // is shown.
            Assert.False(Shown.btnWatch!.ActiveInHierarchy);
            Assert.False(Shown.notVideo!.ActiveInHierarchy);
        }
    }

    [Fact]
    public void Without_a_heart_the_start_button_opens_the_window_and_the_back_key_closes_it_and_frees_the_menu()
    {
        using var d = MetaBoot.Menu(s =>
        {
            s.key_heart = 0;
            s.saveTimeCooldownHeart = TrustedTime.NowValue.ToString(System.Globalization.CultureInfo.InvariantCulture);
        });
        d.Tap(Start);
        d.Seconds(0.4f);
        // Kept in a variable because Instance is already null right after the back key, while the
        // object itself is checked later.
        var window = WindowStage.Instance!;
        Assert.True(MetaBoot.Controller.showWindow);
        d.Back();
        Assert.Null(WindowStage.Instance);
        Assert.False(d.Run.QuitRequested);
        // The menu is checked only after the closing has had time to finish, although Instance is
        // cleared at once.
        d.Seconds(0.4f);
        Assert.False(MetaBoot.Controller.showWindow);
        Assert.False(window.SceneObject.ActiveSelf);
    }
}
