using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Meta;

namespace Quillmoor.Tests.Meta.Decor;

public sealed class DecorHeroTests
{
    [Fact]
    public void A_hero_walks_between_neighbouring_points_facing_its_way_and_stands_lower_in_front()
    {
        using var s = DecorStage.Boot();
        var d = s.D;
        var hero = Assert.Single(s.Game.heroDecors);
        Assert.Equal(0, hero.heroID);
        // From one arrival to the next walk.
        d.Until(() => hero.Tween is { IsActive: true }, 60f, "a walk");
        d.Until(() => !hero.isRunning, 60f, "an arrival");
        var from = hero.curDecorPoint!;
        d.Until(() => hero.Tween is { IsActive: true }, 60f, "the next walk");
        Assert.Contains(hero.curDecorPoint!, from.nearestPoints);
        Assert.Equal(AnimKeys.run, hero.anim!.GetCurrent(0)!.Name);
        var start = hero.Transform.Position;
        d.Frames(10);
        var goingLeft = hero.Transform.Position.X < start.X;
        Assert.Equal(goingLeft, hero.anim.ScaleX > 0);

        d.Until(() => !hero.isRunning, 30f, "the arrival");
        var p = hero.Transform.Position;
        var point = hero.curDecorPoint!.Transform.Position;
        var offset = hero.curDecorPoint.offset + 1e-3f;
        Assert.InRange(p.X, point.X - offset, point.X + offset);
        Assert.InRange(p.Y, point.Y - offset, point.Y + offset);
        Assert.Equal(p.Y, p.Z, 3);
        Assert.Equal(AnimKeys.idle, hero.anim.GetCurrent(0)!.Name);
    }

    [Fact]
    public void The_heroes_walk_in_the_room_shown_drawn_under_its_hammers_and_move_over_with_a_room_change()
    {
        using var s = DecorStage.Boot(p =>
        {
            p.key_stage = Data.levelUnlockRoom3;
            p.unlockHero[1] = 1;
            p.unlockHero[2] = 1;
            p.unlockHero[3] = 1;
        });
        var d = s.D;
        Assert.Equal([0, 1, 2], s.Game.heroDecors.Select(h => h.heroID));
        DrawnUnderTheHammers(s.Room(RoomType.Room_1), s.Game.heroDecors);

        d.Tap(DecorStage.Rooms);
        d.Seconds(0.4f);
        d.Tap("Popups/PopupMapDecor/Panel/Body/ButtonMap3");
        d.Seconds(PopupDecorLoading.NextRoomWait + PopupDecorLoading.NextRoomAfter + 0.2f);
        Assert.Equal(RoomType.Room_3, s.Game.RoomType);
        DrawnUnderTheHammers(s.Room(RoomType.Room_3), s.Game.heroDecors);
        Assert.All(s.Game.heroDecors, h => Assert.True(h.SceneObject.ActiveInHierarchy));
        d.Until(() => s.Game.heroDecors.Exists(h => h.Tween is { IsActive: true }), 60f, "a hero walking");
        Assert.All(s.Game.heroDecors, h => Assert.Contains(h.curDecorPoint!, s.Room(RoomType.Room_3).heroPoint!.decorPoints));
    }

    [Fact]
    public void The_hero_lower_on_the_floor_is_drawn_in_front_as_the_heroes_walk()
    {
        using var s = DecorStage.Boot(p =>
        {
            p.unlockHero[1] = 1;
            p.unlockHero[2] = 1;
        });
        var d = s.D;
        var layer = s.Room(RoomType.Room_1).heroLayer!;
        Assert.Equal(3, layer.Children.Count);
        for (var frame = 0; frame < 1500; frame++)
        {
            d.Frames(1);
            for (var i = 1; i < layer.Children.Count; i++)
                Assert.True(layer.Children[i - 1].Position.Y >= layer.Children[i].Position.Y, $"frame {frame}: a hero higher up is drawn over a lower one");
        }
    }

    // The interface draws depth first: whatever comes later in the room's tree is painted over what came before.
    private static void DrawnUnderTheHammers(Room_1 room, List<HeroDecor> heroes)
    {
        var order = new List<SceneObject>();
        Walk(room.Transform, order);
        var firstHammer = room.Hammers.Min(h => order.IndexOf(h.SceneObject));
        Assert.All(heroes, h => Assert.InRange(order.IndexOf(h.SceneObject), 0, firstHammer - 1));
        Assert.All(room.Hammers, h => Assert.True(h.SceneObject.ActiveSelf));
    }

    private static void Walk(Transform t, List<SceneObject> order)
    {
        order.Add(t.SceneObject);
        foreach (var child in t.Children) Walk(child, order);
    }

    [Fact]
    public void A_room_of_more_than_five_groups_shows_the_first_five_and_sells_the_rest_without_a_place()
    {
        var table = new DB_Decor();
        for (var g = 0; g < 6; g++) table.room_1[g] = new DB_Decor_Model { name = "Decor/Room1_Group0", currencyModels = [new(CurrencyType.Coin, 10), new(CurrencyType.Coin, 10)] };
        table.room_2[0] = table.room_1[0];
        table.room_3[0] = table.room_1[0];
        using var s = DecorStage.Boot(p => p.totalCoin = 100, tables: _ => Assets.Registry.Register(TableAssets.ResourcePath(nameof(DB_Decor)), table));
        var d = s.D;
        Assert.Equal(6, DecorStage.Prefs.decorPrefs_Items_Room_1.Count);
        var room = s.Room(RoomType.Room_1);
        Assert.All(room.Hammers, h => Assert.True(h.SceneObject.ActiveSelf));
        d.Tap(DecorStage.Shop);
        d.Seconds(0.4f);
        Assert.Equal(6, PopupShopDecor.Instance!.items.Count(r => r.SceneObject.ActiveSelf));
        d.Drag("Popups/PopupShopDecor/Panel/Body/Scroll", new System.Numerics.Vector2(0, 700), 20);
        d.Seconds(1f);
        d.Tap(s.Row(5).btnBuyByCoin!);
        d.Seconds(1.6f);
        Assert.Equal(1, DecorStage.Prefs.decorPrefs_Items_Room_1[5].GetItemClaimedLength());
        Assert.Equal(90, GameManager.Instance.totalCoin);
        Assert.All(Enumerable.Range(0, 5), g => Assert.All(room.Group(g), o => Assert.False(o.ActiveSelf)));
    }
}
