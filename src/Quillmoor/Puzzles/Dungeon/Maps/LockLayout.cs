/*
 * Builds the scene objects of one lock from its map record. The root carries the LockDungeon
 * component and stays put, while its child, the bar, is what the drag moves. The bar takes the
 * wall and the arrow along, so the passage opens as it leaves. Sizes come from the run's length in
 * cells, and the component's class from the direction.
 */
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Puzzles.Dungeon;

/// <summary>A lock: a wooden bar over its cells, a pick box a little larger, and a round arrow showing its pull.</summary>
public static class LockLayout
{
    public const float BarThickness = 0.36f;

    public static SceneObject Build(MapData map, MapLock l)
    {
        var a = MapLook.CellCentre(map.Columns, map.Rows, l.X0, l.Y0);
        var b = MapLook.CellCentre(map.Columns, map.Rows, l.X1, l.Y1);
        // The midpoint of the end cells: a run from x 2 to 4 centres on cell 3, one from 2 to 3 on
        // their shared edge.
        var centre = (a + b) / 2;
        var length = l.Length * MapLook.Cell;
        // A single cell has no run to follow, so its bar lies across its pull: flat for up or
        // down, upright for left or right.
        var horizontal = l.X1 > l.X0 || (l.X1 == l.X0 && l.Y1 == l.Y0 && l.Direction is LockDirection.Up or LockDirection.Down);
        var along = horizontal ? new Vector2(length, BarThickness) : new Vector2(BarThickness, length);
        var pick = horizontal ? new Vector2(length, MapLook.Cell) : new Vector2(MapLook.Cell, length);
        // The wall stops short of the bar's ends so that only the bar's own cells close.
        var wallSize = horizontal ? new Vector2(length - 0.1f, BarThickness) : new Vector2(BarThickness, length - 0.1f);
        var wall = new SceneObject("Wall") { new BoxCollider { Size = wallSize } };
        wall.Layer = Layers.Of(MapLook.WallLayer);
        var arrow = new SceneObject("Pull")
        {
            new SpriteRenderer { Sprite = Assets.Sprite("dungeon/pull"), Size = new Vector2(0.46f), SortingLayer = MapLook.FloorLayer, SortingOrder = MapLook.BarOrder + 1 },
        };
        arrow.Transform.LocalEulerAngles = new Vector3(0, 0, l.Direction switch
        {
            LockDirection.Up => 90,
            LockDirection.Down => -90,
            LockDirection.Left => 180,
            _ => 0,
        });
        var bar = new SceneObject("Bar")
        {
            new BoxCollider { Size = pick },
            new SpriteRenderer { Sprite = Assets.Sprite("dungeon/bar"), DrawMode = SpriteDrawMode.Sliced, Size = along, SortingLayer = MapLook.FloorLayer, SortingOrder = MapLook.BarOrder },
            wall,
            arrow,
        };
        // LockDungeon.Pick casts against this layer and looks for the component on the hit
        // object's parent, so the bar must stay a direct child of the root.
        bar.Layer = Layers.Of(LockDungeon.PickLayer);
        LockDungeon component = l.Direction switch
        {
            LockDirection.Up when l.Tutorial => new LockDungeonTut(),
            LockDirection.Up => new LockDungeon_Up(),
            LockDirection.Down => new LockDungeon_Down(),
            LockDirection.Left => new LockDungeon_Left(),
            _ => new LockDungeon_Right(),
        };
        // LockDungeon.OnCreate reads its rest position from tfLock, so it is set before the
        // component joins an object.
        component.tfLock = bar.Transform;
        var root = new SceneObject("Lock" + l.Id) { component, bar };
        if (component is LockDungeonTut tut)
        {
            var hand = new SceneObject("Hand")
            {
                new SpriteRenderer { Sprite = Assets.Sprite("ui/hand"), Size = new Vector2(0.8f, 0.86f), SortingLayer = PopupTutorial.TopLayer, SortingOrder = PopupTutorial.TopOrder + 10 },
                new Bob { offset = new Vector2(0, 0.5f) },
            }.At(0.3f, -0.4f);
            root.Add(hand);
            tut.hand = hand.Transform;
        }
        return root.At(centre.X, centre.Y);
    }
}
