/*
 * Checks the order of events around the decor's covers and the sale of a locked room. Most steps
 * are tested on both sides of a timing constant: a moment before it nothing may have changed, a
 * moment after it the change must be there. A new delay therefore belongs in PopupDecorLoading,
 * from which these waits are taken.
 */
using Quillmoor.Core;
using Quillmoor.Meta;

namespace Quillmoor.Tests.Meta.Decor;

public sealed class DecorMovesTests
{
    [Fact]
    public void Home_closes_the_cover_loads_the_menu_and_the_menu_lifts_the_cover_after_its_own_clip()
    {
        using var s = DecorStage.Boot();
        var d = s.D;
        d.Tap(DecorStage.Home);
        Assert.Equal(AnimKeys.end, PopupDecorLoading.Instance!.anim!.GetCurrent(0)!.Name);
        // Stops a tenth of a second short of the scene change; the next wait goes a tenth past it.
        d.Seconds(PopupDecorLoading.NextSceneWait - 0.1f);
        Assert.Equal(SceneKeys.Decor, d.Run.Scenes.Active.Name);
        d.Seconds(0.2f);
        Assert.Equal(SceneKeys.Menu, d.Run.Scenes.Active.Name);
        d.Frames(2);
        Assert.Equal(AnimKeys.home, PopupDecorLoading.Instance!.anim!.GetCurrent(0)!.Name);
        // The menu has used up the return marker by the time its own clip plays.
        Assert.Equal(BackToMainType.None, GameManager.Instance.backToMainType);
        d.Seconds(PopupDecorLoading.Loading2Wait - 0.2f);
        Assert.NotNull(PopupDecorLoading.Instance);
        d.Seconds(0.3f);
        Assert.Null(PopupDecorLoading.Instance);
    }

    [Fact]
    public void The_first_purchase_pointer_waits_for_the_arrival_cover_to_lift()
    {
        // The decor is not opened by the stage, so the test can load it itself and count from the
        // start of the cover.
        using var s = DecorStage.Boot(p => p.TutorialPrefs.tutFirstBuyDecorComplete = false, open: false);
        var d = s.D;
        d.Run.Scenes.LoadNow(SceneKeys.Decor);
        d.Seconds(PopupDecorLoading.LoadingWait - 0.1f);
        // A pointer not created yet and one created but inactive both count as not shown.
        Assert.True(PopupTutorial.Instance is not { } early || !early.SceneObject.ActiveSelf);
        d.Seconds(0.2f);
        Assert.True(PopupTutorial.Instance is { } tip && tip.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_room_changes_under_its_cover_and_choosing_the_room_shown_changes_nothing()
    {
        using var s = DecorStage.Boot(p => p.key_stage = Data.levelUnlockRoom3);
        var d = s.D;
        d.Tap(DecorStage.Rooms);
        d.Seconds(0.4f);
        // Room 1 is already on show, so the tap closes the map and no cover appears.
        d.Tap("Popups/PopupMapDecor/Panel/Body/ButtonMap1");
        d.Seconds(0.4f);
        Assert.Null(PopupMapDecor.Instance);
        Assert.Null(PopupDecorLoading.Instance);

        d.Tap(DecorStage.Rooms);
        d.Seconds(0.4f);
        Assert.True(PopupMapDecor.Instance!.objLights[0].ActiveSelf);
        Assert.All(PopupMapDecor.Instance.objLockRooms, l => Assert.False(l.ActiveSelf));
        d.Tap("Popups/PopupMapDecor/Panel/Body/ButtonMap3");
        // The old room must stay until the cover has closed; the swap falls between this wait and
        // the next.
        d.Seconds(PopupDecorLoading.NextRoomWait - 0.1f);
        Assert.Equal(RoomType.Room_1, s.Game.RoomType);
        d.Seconds(0.2f);
        Assert.Equal(RoomType.Room_3, s.Game.RoomType);
        Assert.Equal(RoomType.Room_3, DecorStage.Prefs.currentRoom);
        Assert.True(s.Room(RoomType.Room_3).SceneObject.ActiveSelf);
        Assert.False(s.Room(RoomType.Room_1).SceneObject.ActiveSelf);
        d.Seconds(PopupDecorLoading.NextRoomAfter);
        Assert.Null(PopupDecorLoading.Instance);
    }

    [Fact]
    public void A_room_not_open_yet_is_for_sale_and_too_few_gems_buy_nothing()
    {
        // One gem short of the price, the nearest case that must still be refused.
        using var s = DecorStage.Boot(p => p.totalGem = Data.priceRoom3 - 1);
        var d = s.D;
        d.Tap(DecorStage.Rooms);
        d.Seconds(0.4f);
        d.Tap("Popups/PopupMapDecor/Panel/Body/ButtonMap3");
        d.Seconds(0.4f);
        Assert.Equal("This room opens by itself at stage 30. Open it now with gems?", PopupUnlockRoom.Instance!.txtContent!.Text);
        d.Tap("Popups/PopupUnlockRoom/Panel/ButtonBuy");
        d.Frames(2);
        Assert.False(DecorStage.Prefs.isUnlockRoom3);
        Assert.Equal(Data.priceRoom3 - 1, GameManager.Instance.totalGem);
        // The refused offer stays open, with the gems, the lock and the room shown all unchanged.
        Assert.NotNull(PopupUnlockRoom.Instance);
        Assert.Equal(RoomType.Room_1, s.Game.RoomType);
    }
}
