using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>
/// One room's view: its backdrop, its items where the plan puts them (the moving ones as figures), a hammer
/// spot on every item and a hammer a group, the walk points of its floor; its heroes stand among the items,
/// each drawn by its depth, under the hammers.
/// </summary>
public static class DecorRoomLayout
{
    public const float Width = 1080f;
    public const float Height = 1400f;
    public const float HammerSize = 120f;

    /// <summary>Half the side of the square around a walk point where a hero stands, in world units.</summary>
    public const float StandOffset = 0.15f;

    // Each room's walk points (room pixels) on the open floor, clear of where the furniture stands, and which
    // of them lead to which along straight lines that keep clear of it too.
    private static readonly Vector2[][] Walk =
    [
        [new(-390, -320), new(-390, -490), new(-100, -490), new(0, -560), new(200, -600), new(400, -600), new(400, -390), new(400, -320), new(0, -320)],
        [new(-400, -260), new(-100, -260), new(200, -260), new(400, -300), new(-240, -500), new(60, -500), new(150, -560), new(150, -610), new(400, -610)],
        [new(-400, -280), new(-250, -300), new(-400, -420), new(0, -400), new(-200, -490), new(100, -500), new(400, -490), new(0, -535)],
    ];
    private static readonly int[][][] Paths =
    [
        [[1, 8], [0, 2], [1, 3], [2, 4], [3, 5], [4], [7], [6, 8], [7, 0]],
        [[1], [0, 2], [1, 3], [2], [5], [4, 6], [5, 7], [6, 8], [7]],
        [[1, 2], [0], [0, 3, 4], [2, 4], [2, 3, 5], [4, 6, 7], [5], [5]],
    ];

    public static Room_1 Build(SceneObject parent, GameDecor gameDecor, RoomType room)
    {
        var index = (int)room;
        var view = new Room_1 { GameDecor = gameDecor, RoomType = room };
        var obj = new SceneObject(room.ToString()) { RectTransform.Fill(), view };
        if (KitArt.Find(DecorPaths.Backdrop(room)) is { } backdrop)
            obj.Add(new SceneObject("Backdrop") { RectTransform.Fill(), new Image { Sprite = backdrop, RaycastTarget = false } });

        var plan = DecorRoomPlan.Rooms[index];
        var items = new SceneObject("Items") { RectTransform.Fill() };
        var spots = new SceneObject("HammerSpots") { RectTransform.Fill() };
        var hammers = new SceneObject("Hammers") { RectTransform.Fill() };
        obj.Add(items);
        obj.Add(spots);
        var groups = new SceneObject[plan.Length][];
        view.Hammers = new Hammer[plan.Length];
        view.hammerGroups = new HammerGroup[plan.Length];
        // Floor pieces first, so that what stands on them is drawn over them.
        var order = new List<(int G, int I)>();
        for (var g = 0; g < plan.Length; g++)
            for (var i = 0; i < plan[g].Length; i++) order.Add((g, i));
        order.Sort((a, b) => Depth(plan[a.G], a.I).CompareTo(Depth(plan[b.G], b.I)));
        for (var g = 0; g < plan.Length; g++) groups[g] = new SceneObject[plan[g].Length];
        foreach (var (g, i) in order) groups[g][i] = Item(items, room, g, i, plan[g][i], Depth(plan[g], i));

        for (var g = 0; g < plan.Length; g++)
        {
            var group = new HammerGroup { hammerPoints = new HammerPoint[plan[g].Length] };
            var groupObj = new SceneObject("Group" + g) { RectTransform.Fill(), group };
            for (var i = 0; i < plan[g].Length; i++)
            {
                var p = plan[g][i];
                var spot = new HammerPoint();
                groupObj.Add(new SceneObject("Spot" + i) { RectTransform.At(p.Position.X, p.Position.Y + p.Size.Y * 0.2f, 10, 10), spot });
                group.hammerPoints[i] = spot;
            }
            spots.Add(groupObj);
            view.hammerGroups[g] = group;
            var hammer = new Hammer();
            var button = new Game.UI.UIButton();
            button.OnClick.Add(hammer.ButtonHammer);
            hammers.Add(new SceneObject("Hammer" + g)
            {
                RectTransform.At(0, 0, HammerSize, HammerSize),
                new Image { Color = Color.Clear },
                button,
                hammer,
                new SceneObject("Bubble")
                {
                    RectTransform.Fill(),
                    KitArt.Picture("ui/bubble", KitStyle.Cream),
                    new Bob { offset = new Vector2(0, 14), period = 1.2f },
                    new SceneObject("Icon") { RectTransform.At(0, 4, 84, 84), KitArt.Picture("icons/hammer", KitStyle.Gold) },
                },
            });
            view.Hammers[g] = hammer;
        }
        view.objGroup_0 = groups.Length > 0 ? groups[0] : [];
        view.objGroup_1 = groups.Length > 1 ? groups[1] : [];
        view.objGroup_2 = groups.Length > 2 ? groups[2] : [];
        view.objGroup_3 = groups.Length > 3 ? groups[3] : [];
        view.objGroup_4 = groups.Length > 4 ? groups[4] : [];

        var heroPoint = new HeroPoint();
        var walkObj = new SceneObject("HeroPoint") { RectTransform.Fill(), heroPoint };
        var walk = Walk[index];
        var paths = Paths[index];
        var points = new DecorPoint[walk.Length];
        for (var k = 0; k < walk.Length; k++)
        {
            points[k] = new DecorPoint { offset = StandOffset };
            walkObj.Add(new SceneObject("Point" + k) { RectTransform.At(walk[k].X, walk[k].Y, 10, 10), points[k] });
        }
        for (var k = 0; k < walk.Length; k++)
        {
            var near = new DecorPoint[paths[k].Length];
            for (var j = 0; j < near.Length; j++) near[j] = points[paths[k][j]];
            points[k].nearestPoints = near;
        }
        heroPoint.decorPoints = points;
        view.heroPoint = heroPoint;
        obj.Add(walkObj);
        // The heroes walk among the items, each drawn by its depth, and under the hammers, so that none hides a hammer.
        items.Add(new FloorDepthOrder());
        view.heroLayer = items.Transform;
        obj.Add(hammers);
        parent.Add(obj);
        return view;
    }

    // Rugs and carpets lie flat under everything; otherwise what stands higher up the picture is further back, but
    // an item that stands on its group's first piece (a teapot on its table, a fire in its hearth) comes just after it.
    private static float Depth(DecorRoomPlan.Item[] group, int i)
    {
        var item = group[i];
        if (IsFlat(item)) return float.MinValue;
        var first = group[0];
        var bottom = item.Position.Y - item.Size.Y / 2;
        var firstBottom = first.Position.Y - first.Size.Y / 2;
        if (i > 0 && !IsFlat(first) && bottom > firstBottom && bottom < first.Position.Y + first.Size.Y / 2) return -firstBottom + 0.5f + i * 0.01f;
        return -bottom;
    }

    /// <summary>What lies flat on the floor, drawn under everything that stands: the rugs, and the carpet that runs up the room.</summary>
    public static bool IsFlat(DecorRoomPlan.Item item) =>
        item.Size.X > item.Size.Y * 2.5f || item.Name.EndsWith("carpet", StringComparison.Ordinal);

    private static SceneObject Item(SceneObject items, RoomType room, int g, int i, DecorRoomPlan.Item item, float depth)
    {
        var rect = RectTransform.At(item.Position.X, item.Position.Y, item.Size.X, item.Size.Y);
        var name = "Item" + g + "_" + i;
        SceneObject obj;
        if (item.Animated)
        {
            var anim = new SkeletonGraphic { DataPath = DecorPaths.Figure(room, g, i), StartingClip = AnimKeys.idle, StartingLoop = true, UnscaledTime = false };
            obj = new SceneObject(name) { rect, anim, new ItemDecor { anim = anim } };
        }
        else
        {
            obj = new SceneObject(name) { rect, new Image { Sprite = DecorArt.ItemIcon(room, g, i), PreserveAspect = true, RaycastTarget = false } };
        }
        obj.Add(new ItemDepth { depth = depth });
        items.Add(obj);
        obj.SetActive(false);
        return obj;
    }
}
