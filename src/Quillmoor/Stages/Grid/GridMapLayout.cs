using System.Numerics;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// A board of cells with a node on each, in cell order from the top row down, left to right. The spacing
/// is what makes the reach circle round the hero's feet take in exactly the eight neighbouring cells: a
/// unit's tap box two cells off stays outside it (FindHome's circle of 1.7 on its cells, TrapBoss's 1.8 on
/// its taller ones).
/// </summary>
public static class GridMapLayout
{
    /// <summary>The FindHome board: 7 rows of 4.</summary>
    public const string Path = "UIFindHome/Board";
    public const int Columns = 4;
    public const int Rows = 7;
    public const float CellWidth = 1.3f;
    public const float CellHeight = 1.25f;
    private const float Rim = 0.32f;

    /// <summary>The board centred on the origin of its object, with <paramref name="columns"/> x <paramref name="rows"/> nodes.</summary>
    public static SceneObject Build(int columns, int rows) => Build(columns, rows, CellWidth, CellHeight, BoardLook.Meadow);

    /// <summary>The sprites and tint of a board: its frame and its two alternating cells.</summary>
    public readonly record struct BoardLook(string Frame, string Cell, string CellAlt, Color Tint)
    {
        public static BoardLook Meadow { get; } = new("ui/board", "ui/cell", "ui/cell-alt", Color.White);
    }

    /// <summary>A board of cells <paramref name="cellWidth"/> by <paramref name="cellHeight"/> apart, in the given look.</summary>
    public static SceneObject Build(int columns, int rows, float cellWidth, float cellHeight, BoardLook look)
    {
        var width = columns * cellWidth;
        var height = rows * cellHeight;
        var board = new SceneObject("Board")
        {
            new SpriteRenderer
            {
                Sprite = Assets.Sprite(look.Frame),
                Color = look.Tint,
                DrawMode = SpriteDrawMode.Sliced,
                Size = new Vector2(width + 2 * Rim, height + 2 * Rim),
                SortingLayer = "Background",
                SortingOrder = 1,
            },
        };
        var grid = new GridMap { nodeMaps = new NodeMap[columns * rows] };
        var nodes = new SceneObject("Nodes") { grid };
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var i = row * columns + column;
                var x = (column - (columns - 1) / 2f) * cellWidth;
                var y = ((rows - 1) / 2f - row) * cellHeight;
                var size = new Vector2(cellWidth - 0.1f, cellHeight - 0.1f);
                var highlight = Cell("Highlight", "ui/cell-highlight", 3, size, Color.White).Inactive();
                highlight.Add(new HighlightMap());
                var node = new NodeMap { objHighlight = highlight, x = column, y = row };
                grid.nodeMaps[i] = node;
                nodes.Add(new SceneObject($"Node {i}")
                {
                    node,
                    Cell("Cell", (row + column) % 2 == 0 ? look.Cell : look.CellAlt, 2, size, look.Tint),
                    highlight,
                }.At(x, y));
            }
        }
        board.Add(nodes);
        return board;
    }

    private static SceneObject Cell(string name, string sprite, int order, Vector2 size, Color tint) => new(name)
    {
        new SpriteRenderer
        {
            Sprite = Assets.Sprite(sprite),
            DrawMode = SpriteDrawMode.Sliced,
            Size = size,
            Color = tint,
            SortingLayer = "Background",
            SortingOrder = order,
        },
    };
}
