/*
 * Checks how heroes move about the decor rooms and where they are drawn. A hero walks from point
 * to point along nearestPoints, and its place in the room's tree decides what it is painted over.
 * Some tests watch this in a running scene frame by frame; another takes the room plan and samples
 * each walk against the furniture without moving a hero. The last one swaps in its own price table
 * to try a room with more groups than places.
 */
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
        // The first walk is let finish, so that the point read next is one the hero stands at.
        d.Until(() => !hero.isRunning, 60f, "an arrival");
        var from = hero.curDecorPoint!;
        d.Until(() => hero.Tween is { IsActive: true }, 60f, "the next walk");
        // curDecorPoint already names the target once a walk has begun, so it must be a neighbour
        // of the point just left.
        Assert.Contains(hero.curDecorPoint!, from.nearestPoints);
        Assert.Equal(AnimKeys.run, hero.anim!.GetCurrent(0)!.Name);
        var start = hero.Transform.Position;
        d.Frames(10);
        var goingLeft = hero.Transform.Position.X < start.X;
        // A positive ScaleX goes with walking left, a negative one with walking right.
        Assert.Equal(goingLeft, hero.anim.ScaleX > 0);

        d.Until(() => !hero.isRunning, 30f, "the arrival");
        var p = hero.Transform.Position;
        var point = hero.curDecorPoint!.Transform.Position;
        // The hero may stop up to offset away from the point on either axis; the extra thousandth
        // absorbs rounding.
        var offset = hero.curDecorPoint.offset + 1e-3f;
        Assert.InRange(p.X, point.X - offset, point.X + offset);
        Assert.InRange(p.Y, point.Y - offset, point.Y + offset);
        // Z follows Y, so a hero standing lower in the room also has the lower Z.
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
        // Hero 3 is unlocked too but does not walk: the room takes the first three.
        Assert.Equal([0, 1, 2], s.Game.heroDecors.Select(h => h.heroID));
        DrawnUnderTheHammers(s.Room(RoomType.Room_1), s.Game.heroDecors);

        d.Tap(DecorStage.Rooms);
        d.Seconds(0.4f);
        d.Tap("Popups/PopupMapDecor/Panel/Body/ButtonMap3");
        // Covers both halves of the room cover, before and after the swap, with a little to spare.
        d.Seconds(PopupDecorLoading.NextRoomWait + PopupDecorLoading.NextRoomAfter + 0.2f);
        Assert.Equal(RoomType.Room_3, s.Game.RoomType);
        DrawnUnderTheHammers(s.Room(RoomType.Room_3), s.Game.heroDecors);
        Assert.All(s.Game.heroDecors, h => Assert.True(h.SceneObject.ActiveInHierarchy));
        d.Until(() => s.Game.heroDecors.Exists(h => h.Tween is { IsActive: true }), 60f, "a hero walking");
        // Each hero's current point must belong to room 3, so none still walks by the points of
        // room 1.
        Assert.All(s.Game.heroDecors, h => Assert.Contains(h.curDecorPoint!, s.Room(RoomType.Room_3).heroPoint!.decorPoints));
    }

    [Fact]
    public void The_heroes_are_drawn_among_the_items_by_depth_as_they_walk()
    {
        using var s = DecorStage.Boot(p =>
        {
            p.unlockHero[1] = 1;
            p.unlockHero[2] = 1;
        });
        var d = s.D;
        var layer = s.Room(RoomType.Room_1).heroLayer!;
        Assert.Equal(3, layer.Children.Count(c => c.SceneObject.GetComponent<HeroDecor>() is not null));
        for (var frame = 0; frame < 1500; frame++)
        {
            d.Frames(1);
            // Comparing each child with the one before it is enough to prove the whole layer
            // sorted by depth.
            for (var i = 1; i < layer.Children.Count; i++)
                Assert.True(FloorDepthOrder.Depth(layer.Children[i - 1]) <= FloorDepthOrder.Depth(layer.Children[i]),
                    $"frame {frame}: {layer.Children[i - 1].SceneObject.Name} is drawn over the nearer {layer.Children[i].SceneObject.Name}");
        }
    }

    /// <summary>The part of an item that stands on the floor: its lowest band, as deep as furniture reaches.</summary>
    private static (float Left, float Right, float Bottom, float Top)? Footprint(DecorRoomPlan.Item item)
    {
        // Flat items have no footprint, so heroes may walk over them.
        if (DecorRoomLayout.IsFlat(item)) return null;
        var bottom = item.Position.Y - item.Size.Y / 2;
        // Position is the item's centre. The band is 40% of the height, at most 90: an item 100
        // high blocks 40, one 300 high blocks 90 and not 120.
        return (item.Position.X - item.Size.X / 2, item.Position.X + item.Size.X / 2, bottom, bottom + MathF.Min(item.Size.Y * 0.4f, 90));
    }

    [Fact]
    public void Every_room_s_walk_points_and_walks_keep_the_heroes_feet_on_the_open_floor()
    {
        using var s = DecorStage.Boot(p => p.key_stage = Data.levelUnlockRoom3);
        // Room kept free on each side of the hero's centre, in the units of the room plan.
        const float feet = 60;
        foreach (var type in new[] { RoomType.Room_1, RoomType.Room_2, RoomType.Room_3 })
        {
            var room = s.Room(type);
            var space = room.heroLayer!;
            var plan = DecorRoomPlan.Rooms[(int)type].SelectMany(g => g).ToList();
            var points = room.heroPoint!.decorPoints;
            foreach (var point in points)
            {
                Assert.NotEmpty(point.nearestPoints);
                var at = point.Transform.Position;
                // Points are placed in world units and the plan in the layer's own, so both ends
                // of a walk are converted first.
                var here = space.InverseTransformPoint(new System.Numerics.Vector2(at.X, at.Y));
                // Converts the stopping offset to layer units by mapping a second point that far
                // to the right and measuring the gap.
                var reach = MathF.Abs(space.InverseTransformPoint(new System.Numerics.Vector2(at.X + point.offset, at.Y)).X - here.X);
                foreach (var next in point.nearestPoints)
                {
                    var to = next.Transform.Position;
                    var there = space.InverseTransformPoint(new System.Numerics.Vector2(to.X, to.Y));
                    // Walks are straight lines, sampled in steps of a fiftieth of their length.
                    for (var t = 0f; t <= 1f; t += 0.02f)
                    {
                        var p = System.Numerics.Vector2.Lerp(here, there, t);
                        // Inside the room's floor, below the wall and above the bar.
                        Assert.InRange(p.Y - reach, -DecorRoomLayout.Height / 2, -200);
                        foreach (var item in plan)
                        {
                            if (Footprint(item) is not { } f) continue;
                            // Being past any one of the four edges is enough. With reach 10 and a
                            // left edge at 100, a hero at x = 30 just clears it, as 30 + 60 + 10 =
                            // 100.
                            var clear = p.X + feet + reach <= f.Left || p.X - feet - reach >= f.Right || p.Y - reach >= f.Top || p.Y + reach <= f.Bottom;
                            Assert.True(clear, $"{type}: a hero walking from {here} to {there} stands in the {item.Name} at {p}");
                        }
                    }
                }
            }
        }
    }

    // The interface draws depth first: whatever comes later in the room's tree is painted over what came before.
    private static void DrawnUnderTheHammers(Room_1 room, List<HeroDecor> heroes)
    {
        var order = new List<SceneObject>();
        Walk(room.Transform, order);
        var firstHammer = room.Hammers.Min(h => order.IndexOf(h.SceneObject));
        // The lower bound of 0 also fails a hero that is missing from the room's tree, whose index
        // would be -1.
        Assert.All(heroes, h => Assert.InRange(order.IndexOf(h.SceneObject), 0, firstHammer - 1));
        Assert.All(room.Hammers, h => Assert.True(h.SceneObject.ActiveSelf));
    }

    private static void Walk(Transform t, List<SceneObject> order)
    {
        // A parent is listed before its children, and siblings in their order, which matches the
        // order of painting.
        order.Add(t.SceneObject);
        foreach (var child in t.Children) Walk(child, order);
    }

    [Fact]
    public void A_room_of_more_than_five_groups_shows_the_first_five_and_sells_the_rest_without_a_place()
    {
        var table = new DB_Decor();
        // Six groups of two items, each item at 10 coins; the other two rooms need just one group
        // to have something to sell.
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
        // Scrolls the list so that the sixth row can be tapped.
        d.Drag("Popups/PopupShopDecor/Panel/Body/Scroll", new System.Numerics.Vector2(0, 700), 20);
        d.Seconds(1f);
        d.Tap(s.Row(5).btnBuyByCoin!);
        d.Seconds(1.6f);
        // The purchase is recorded and paid for, 100 - 10 = 90, while none of the five groups
        // placed in the room shows an item.
        Assert.Equal(1, DecorStage.Prefs.decorPrefs_Items_Room_1[5].GetItemClaimedLength());
        Assert.Equal(90, GameManager.Instance.totalCoin);
        Assert.All(Enumerable.Range(0, 5), g => Assert.All(room.Group(g), o => Assert.False(o.ActiveSelf)));
    }
}
