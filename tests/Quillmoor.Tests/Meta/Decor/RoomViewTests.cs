/*
 * Checks what a decor room shows for the player's purchases: which items are visible, where each
 * group's hammer stands and how a new item makes its entrance. Purchases are either arranged
 * before the scene opens, and are then visible at once, or made through the shop, and then reach
 * the room after a delay. The waits between the asserts are therefore part of what is tested, and
 * a change to the shop's or the entrance's timing has to be matched here.
 */
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Meta;

namespace Quillmoor.Tests.Meta.Decor;

public sealed class RoomViewTests
{
    /// <summary>Whether the group's hammer stands on the spot of that item.</summary>
    private static bool OnSpot(Room_1 room, int group, int item)
    {
        // Only X and Y are compared, within a thousandth, so the hammer's depth plays no part.
        var p = room.Hammers[group].Transform.Position;
        return Vector2.Distance(new Vector2(p.X, p.Y), room.hammerGroups[group].GetHammerPoint(item)!.GetPosition()) < 1e-3f;
    }

    [Fact]
    public void A_fresh_room_shows_no_item_and_every_hammer_on_its_first_spot()
    {
        using var s = DecorStage.Boot();
        var room = s.Room(RoomType.Room_1);
        for (var g = 0; g < room.Hammers.Length; g++)
        {
            Assert.All(room.Group(g), o => Assert.False(o.ActiveSelf));
            Assert.True(room.Hammers[g].SceneObject.ActiveSelf);
            Assert.True(OnSpot(room, g, 0));
        }
    }

    [Fact]
    public void A_bought_item_appears_a_second_later_and_the_hammer_moves_on_then_goes_after_the_last()
    {
        using var s = DecorStage.Boot(p =>
        {
            p.totalCoin = 1000;
            // Group 1 has its first item already.
            p.decorPrefs.decorPrefs_Items_Room_1[1].Unlock();
        });
        var d = s.D;
        var room = s.Room(RoomType.Room_1);
        Assert.True(room.objGroup_1[0].ActiveSelf);
        // The hammer stands on the spot of the next item to buy: with one bought that is index 1.
        Assert.True(OnSpot(room, 1, 1));

        d.Tap(s.Hammer(RoomType.Room_1, 1));
        d.Seconds(0.4f);
        d.Tap(s.Row(1).btnBuyByCoin!);
        d.Seconds(0.9f);
        // At 0.9 seconds after the purchase the item is still hidden and at 1.1 it is active,
        // which brackets the one second delay.
        Assert.False(room.objGroup_1[1].ActiveSelf);
        d.Seconds(0.2f);
        var item = room.objGroup_1[1];
        Assert.True(item.ActiveSelf);
        // The item grows in: it is under half size just after it appears and at full size half a
        // second later.
        Assert.True(item.Transform.LocalScale.X < 0.5f);
        d.Seconds(0.5f);
        Assert.Equal(1f, item.Transform.LocalScale.X, 3);
        Assert.True(OnSpot(room, 1, 2));

        // The third item is paid in gems here; without them the shop says so and nothing is bought. (The
        // quest banner of the first purchase now stands over the window's hammer: the shop button serves.)
        d.Tap(DecorStage.Shop);
        d.Seconds(0.4f);
        d.Tap(s.Row(1).btnBuyByCoin!);
        d.Frames(2);
        var note = PopupNotification.Instance!;
        Assert.Equal("Not enough gems!", note.txtContent!.Text);
        Assert.Equal(2, DecorStage.Prefs.decorPrefs_Items_Room_1[1].GetItemClaimedLength());
        // Exactly the price of the third item, so the balance ends at 0.
        GameManager.Instance.totalGem = 5;
        // Waits for the notice to go before tapping again. The shop has stayed open after the
        // refusal, so the same row can be used.
        d.Until(() => !note.SceneObject.ActiveSelf, 3f);
        d.Tap(s.Row(1).btnBuyByCoin!);
        d.Seconds(1.6f);
        Assert.True(room.objGroup_1[2].ActiveSelf);
        // With all three items bought there is no next spot, so the hammer is hidden.
        Assert.False(room.Hammers[1].SceneObject.ActiveSelf);
        Assert.Equal(0, GameManager.Instance.totalGem);
    }

    [Fact]
    public void The_moving_items_play_their_entrance_and_then_idle()
    {
        using var s = DecorStage.Boot(p => p.totalCoin = 1000);
        var d = s.D;
        // The fire is the hearth's second item.
        s.BuyFromHammer(RoomType.Room_1, 0);
        // This purchase is made step by step because BuyFromHammer waits 1.6 seconds, too long to
        // catch the entrance.
        d.Tap(s.Hammer(RoomType.Room_1, 0));
        d.Seconds(0.4f);
        d.Tap(s.Row(0).btnBuyByCoin!);
        d.Seconds(1.1f);
        var fire = s.Room(RoomType.Room_1).objGroup_0[1].GetComponent<ItemDecor>()!;
        // At 1.1 seconds the fire has only just appeared and plays its entrance; by 1.7 it has
        // gone over to idle.
        Assert.Equal(AnimKeys.born, fire.anim!.GetCurrent(0)!.Name);
        d.Seconds(0.6f);
        Assert.Equal(AnimKeys.idle, fire.anim.GetCurrent(0)!.Name);
    }

    [Fact]
    public void Reentering_the_scene_shows_the_room_last_chosen_with_what_was_bought()
    {
        using var s = DecorStage.Boot(p =>
        {
            p.key_stage = Data.levelUnlockRoom2;
            p.decorPrefs.currentRoom = RoomType.Room_2;
            // One Unlock per group buys just its first item, so index 0 must show and index 1 must
            // not.
            foreach (var group in p.decorPrefs.decorPrefs_Items_Room_2) group.Unlock();
        });
        Assert.Equal(RoomType.Room_2, s.Game.RoomType);
        var room = s.Room(RoomType.Room_2);
        Assert.True(room.SceneObject.ActiveSelf);
        Assert.All(Enumerable.Range(0, 5), g =>
        {
            Assert.True(room.Group(g)[0].ActiveSelf);
            Assert.False(room.Group(g)[1].ActiveSelf);
        });
        // Both rooms exist in the scene, and the one not chosen is only inactive.
        Assert.False(s.Room(RoomType.Room_1).SceneObject.ActiveSelf);
    }
}
