/*
 * Turns a parsed MapData into one scene tree. Build makes the path grid and the search first,
 * because the map's MapDungeon component holds both, then adds rooms, locks, units and, where the
 * map has them, ropes. Rooms makes each cell either a floor picture or a solid block on the stone
 * layer, one of the two layers in the grid's wall mask. Cells and units are both placed through
 * MapLook.CellCentre with the same column and row counts, so a unit stands in the middle of its
 * own cell.
 */
using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Puzzles.Dungeon;

/// <summary>
/// Builds a map's template from its file: stone floor and walls, the locks, the path grid with the units as
/// its children, and the pegs and ropes of a rope map.
/// </summary>
public static class MapLayout
{
    public static SceneObject Build(MapData map)
    {
        // A node's diameter equals a cell's side (2 * 0.4 = 0.8) and the grid's size is a whole
        // number of cells, so 10 columns span 8 world units, the width of ten nodes. Change
        // MapLook.Cell and both follow.
        var grid = new Grid
        {
            WallMask = MapLook.Walls,
            vGridWorldSize = new Vector2(map.Columns * MapLook.Cell, map.Rows * MapLook.Cell),
            fNodeRadius = MapLook.Cell / 2,
            fDistanceBetweenNodes = 0,
        };
        var search = new Game.Pathfinding.Pathfinding { GridReference = grid };
        var units = new SceneObject("PathFinding") { grid, search };
        var root = new SceneObject("Map") { new MapDungeon { grids = grid, pathFinding = search } };
        root.Add(Rooms(map));
        var locks = new SceneObject("Locks");
        foreach (var l in map.Locks) locks.Add(LockLayout.Build(map, l));
        root.Add(locks);
        root.Add(units);
        // The hero comes first, so its lists and its mission are sorted as the others'.
        foreach (var u in map.Units.OrderBy(u => u.Kind == MapKind.Hero ? 0 : 1))
        {
            var at = MapLook.CellCentre(map.Columns, map.Rows, u.X, u.Y);
            units.Add(UnitLayout.Build(u).At(at.X, at.Y));
        }
        if (map.Ropes.Count > 0) root.Add(RopeLayout.Build(map));
        return root;
    }

    private static SceneObject Rooms(MapData map)
    {
        var rooms = new SceneObject("Rooms");
        var floor = Assets.Sprite("dungeon/floor");
        var floorAlt = Assets.Sprite("dungeon/floor-alt");
        var wall = Assets.Sprite("dungeon/wall");
        var size = new Vector2(MapLook.Cell);
        for (var y = 0; y < map.Rows; y++)
        {
            for (var x = 0; x < map.Columns; x++)
            {
                var at = MapLook.CellCentre(map.Columns, map.Rows, x, y);
                var cell = map.Cells[x, y];
                if (cell == MapCell.Floor)
                {
                    // The other floor picture depends on position alone, so a map looks the same
                    // each time it is built: row 0 has it at x = 0, 5, 10, row 1 at x = 1, 6, 11.
                    var sprite = (x * 7 + y * 3) % 5 == 0 ? floorAlt : floor;
                    rooms.Add(new SceneObject("Floor") { new SpriteRenderer { Sprite = sprite, Size = size, SortingLayer = MapLook.FloorLayer, SortingOrder = MapLook.FloorOrder } }.At(at.X, at.Y));
                    continue;
                }
                // Both walls and voids get a collider of exactly one cell; a void has no picture,
                // so the backdrop shows through while the cell stays closed.
                var block = new SceneObject(cell == MapCell.Wall ? "Wall" : "Void") { new BoxCollider { Size = size } }.At(at.X, at.Y);
                block.Layer = Layers.Of(MapLook.StoneLayer);
                if (cell == MapCell.Wall)
                    block.Add(new SpriteRenderer { Sprite = wall, Size = size * 1.02f, SortingLayer = MapLook.FloorLayer, SortingOrder = MapLook.WallOrder });
                rooms.Add(block);
            }
        }
        return rooms;
    }
}
